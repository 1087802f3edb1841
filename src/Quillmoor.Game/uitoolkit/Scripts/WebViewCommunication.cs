/*
 * Loads a test page into a web view and answers the requests its buttons post. Once started, it
 * waits for the view to leave its starting state, then either logs why there is no page or
 * subscribes and loads the HTML. From then on each message from the page reaches OnMessage, which
 * posts the screen's width, height or both back, and the page's script puts that text in its
 * response line.
 */
using System.Globalization;

namespace Quillmoor.Game.UIToolkit.Scripts;

/// <summary>A test page for the web view, which asks the app for the screen's size in three ways.</summary>
public sealed class WebViewCommunication : Component
{
    /// <summary>
    /// Must be set before OnStart, and its panel must already have opened its View, since Begin
    /// reads that at once.
    /// </summary>
    public WebViewPanel webViewPrefab = null!;

    /// <summary>The test page. Its buttons post their requests; the app's replies replace the waiting line.</summary>
    public const string TestPage = """
        <!DOCTYPE html>
        <html>
        <head>
        <meta charset="utf-8">
        <title>Web view test</title>
        <style>
          html { background: #fff4dc; }
          body { margin: 0; padding: 48px 50px; font: 800 44px/1.3 sans-serif; color: #3a1785; text-align: center; }
          h1 { font-size: 84px; margin: 0 0 18px; color: #ff6f3c; }
          p { margin: 0 0 40px; }
          button { display: block; width: 100%; margin: 0 0 30px; padding: 34px 0; border: 0; border-radius: 48px;
                   font: 800 58px sans-serif; color: white; background: #3fbf5f; box-shadow: 0 10px 0 #24833b; }
          button:active { transform: translateY(8px); box-shadow: 0 2px 0 #24833b; }
          #response { margin-top: 44px; padding: 34px; border-radius: 40px; background: #3a1785; color: white;
                      font-size: 46px; overflow-wrap: break-word; }
        </style>
        </head>
        <body>
        <h1>Ask the app</h1>
        <p>Press a button: the app answers with the size of its screen.</p>
        <button onclick="app.postMessage('GetDimensions')">Get Dimensions</button>
        <button onclick="app.postMessage('GetWidth')">Get Width</button>
        <button onclick="app.postMessage('GetHeight')">Get Height</button>
        <p id="response">Waiting for the app…</p>
        <script>
          function listen() { app.onMessage(text => document.getElementById("response").textContent = text); }
          if (window.app) listen(); else window.addEventListener("appready", listen);
        </script>
        </body>
        </html>
        """;

    protected override void OnStart() => Run(Begin());

    IEnumerator<Wait> Begin()
    {
        var view = webViewPrefab.View;
        // Waits for anything other than Starting, not for Ready, so that a view that fails ends
        // the wait too.
        yield return Wait.Until(() => view.State != WebViewState.Starting);
        if (view.State != WebViewState.Ready)
        {
            Log.Warning(view.Failure ?? "The web view is not available.");
            yield break;
        }
        // Subscribed before the page is loaded, so that no message from it can arrive unheard.
        view.MessageReceived += OnMessage;
        view.LoadHtml(TestPage);
    }

    /// <summary>
    /// Removing a handler that was never added does nothing, so this also holds when the view
    /// failed and Begin stopped early.
    /// </summary>
    protected override void OnRemove() => webViewPrefab.View.MessageReceived -= OnMessage;

    public void OnMessage(string message)
    {
        Log.Info("Message received from JavaScript: " + message);
        var (width, height) = (Text(Screen.Width), Text(Screen.Height));
        switch (message)
        {
            case "GetDimensions":
                Log.Info("Dimensions asked for");
                // The doubled braces give single ones in the text. A screen of 1080 by 1920 yields
                // { "width": "1080", "height": "1920" }, with both numbers as strings.
                var reply = $"{{ \"width\": \"{width}\", \"height\": \"{height}\" }}";
                // MessagesShown in WebViewScene picks out this line and the two like it below by
                // their opening words, so the wording must change in both places.
                Log.Info("Sending response to JavaScript: " + reply);
                webViewPrefab.View.Post(reply);
                break;
            case "GetWidth":
                Log.Info("Width asked for");
                Log.Info($"Sending width to JavaScript: {width}");
                webViewPrefab.View.Post(width);
                break;
            case "GetHeight":
                Log.Info("Height asked for");
                Log.Info($"Sending height to JavaScript: {height}");
                webViewPrefab.View.Post(height);
                break;
            default:
                // Nothing is posted back, so the page keeps showing its previous line.
                Log.Warning("Unexpected message: " + message);
                break;
        }
    }

    /// <summary>
    /// The cast drops the fraction rather than rounding: 1079.6 becomes 1079. The invariant culture
    /// keeps the digits the same under any system language.
    /// </summary>
    static string Text(float pixels) => ((int)pixels).ToString(CultureInfo.InvariantCulture);
}
