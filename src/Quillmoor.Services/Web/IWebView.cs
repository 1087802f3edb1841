namespace Quillmoor.Services;

/// <summary>Makes web views: pages shown inside the interface.</summary>
public interface IWebViews
{
    /// <summary>A view of this many pixels; it starts its page engine at once and says when it is ready.</summary>
    IWebView Open(int width, int height);
}

/// <summary>Where a web view stands.</summary>
public enum WebViewState
{
    Starting,
    Ready,

    /// <summary>There is no page engine here, or it failed; <see cref="IWebView.Failure"/> says which.</summary>
    Unavailable,
}

/// <summary>
/// A page shown inside the interface that trades text messages with the page's script. Its events come in the frame
/// loop. The page's script reaches the app through <c>window.app</c>: <c>app.postMessage(text)</c> sends, and
/// <c>app.onMessage(handler)</c> hears what the app posts; <c>app</c> exists before the page's own script runs, and
/// an event "appready" on the window says so as well.
/// </summary>
public interface IWebView : IDisposable
{
    WebViewState State { get; }

    /// <summary>One line that says why the view is unavailable, or null.</summary>
    string? Failure { get; }

    int Width { get; }
    int Height { get; }

    /// <summary>A message that the page's script sent.</summary>
    event Action<string>? MessageReceived;

    /// <summary>A new picture of the page, encoded as PNG, after it has loaded or changed.</summary>
    event Action<byte[]>? Painted;

    /// <summary>Raised once, when <see cref="State"/> leaves <see cref="WebViewState.Starting"/>.</summary>
    event Action? StateChanged;

    /// <summary>Shows a page made from this text.</summary>
    void LoadHtml(string html);

    /// <summary>Hands a message to the page's script.</summary>
    void Post(string message);

    /// <summary>Clicks the page at a point in its own pixels, from its top left.</summary>
    void Click(float x, float y);
}
