using System.Diagnostics;
using Quillmoor.Game.UIToolkit.Scripts;
using SkiaSharp;

namespace Quillmoor.Tests;

public sealed class WebViewTests
{
    static readonly SKColor ButtonGreen = new(0x3f, 0xbf, 0x5f);

    [Fact]
    public void The_test_page_in_a_real_browser_engine_asks_by_its_buttons_and_shows_the_answers()
    {
        if (HeadlessWebViews.Locate() is null)
            Assert.Skip("No browser engine (chromium) is installed here, so the real page was not tried.");
        using var folder = new TempFolder();
        // Nothing here answers an ad or a form, so none is shown.
        var settings = new Settings { AdOutcome = AdOutcome.NoFill, ConsentForm = false };
        using var game = new Booted(Launcher.Start(folder.Root, settings, 1, new ManualCalendar(), WebViewScene.Name));
        game.RunUntil(() => Scene.Current.Name == WebViewScene.Name && World.Find<WebViewPanel>() is not null);
        var panel = World.Find<WebViewPanel>()!;
        var view = Assert.IsType<HeadlessWebView>(panel.View);
        byte[]? picture = null;
        view.Painted += png => picture = png;
        Assert.True(Await(game, () => picture is not null, 60), panel.View.Failure ?? "The page was never painted.");

        var buttons = GreenBands(picture!);
        Assert.Equal(3, buttons.Count);
        (int Button, string Answer)[] asks =
        [
            (0, """{ "width": "1080", "height": "1920" }"""),
            (1, "1080"),
            (2, "1920"),
        ];
        foreach (var (button, answer) in asks)
        {
            var area = panel.Page.Rect.ScreenArea;
            var (x, y) = (panel.PageSize.X / 2, buttons[button]);
            game.TapAt(area.Min + new Vector2(x / panel.PageSize.X, 1 - y / panel.PageSize.Y) * area.Size);
            var shown = "";
            Assert.True(
                Await(game, () => (shown = Response(game, view)) == answer, 20),
                $"The page shows \"{shown}\" after button {button}."
            );
        }
        string[] requests = ["GetDimensions", "GetWidth", "GetHeight"];
        Assert.Equal(
            requests.Select(request => "Message received from JavaScript: " + request),
            game.Logged.Where(line => line.Contains("Message received from JavaScript: ", StringComparison.Ordinal))
                .Select(line => line[line.IndexOf("Message", StringComparison.Ordinal)..])
        );
    }

    /// <summary>What the page's answer line shows, read while the frames run on.</summary>
    static string Response(Stage game, HeadlessWebView view)
    {
        var text = view.TextOfAsync("#response");
        Await(game, () => text.IsCompleted, 10);
#pragma warning disable xUnit1031 // Finished already: the frames ran until it was.
        return text.IsCompletedSuccessfully
            ? text.Result
            : text.Exception?.InnerException?.Message ?? "(still reading)";
#pragma warning restore xUnit1031
    }

    // Runs frames while the browser engine works in real time alongside.
    static bool Await(Stage game, Func<bool> condition, double seconds)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < seconds)
        {
            game.Frame();
            if (condition())
                return true;
            Thread.Sleep(5);
        }
        return false;
    }

    /// <summary>The middles of the page's green buttons, from the top, in its pixels; looked for left of their labels.</summary>
    static List<float> GreenBands(byte[] png)
    {
        using var bitmap = SKBitmap.Decode(png);
        List<float> middles = [];
        var start = -1;
        for (var y = 0; y <= bitmap.Height; y++)
        {
            var green = y < bitmap.Height && Near(bitmap.GetPixel(bitmap.Width * 3 / 20, y), ButtonGreen);
            if (green && start < 0)
                start = y;
            else if (!green && start >= 0)
            {
                if (y - start > 20)
                    middles.Add((start + y) / 2f);
                start = -1;
            }
        }
        return middles;
    }

    sealed class Booted(App app) : Stage(app);

    static bool Near(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) < 30;
}
