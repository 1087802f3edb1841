/*
 * Builds a scene with a web page on one card and a running message list on another. The panel
 * opens and draws the page, WebViewCommunication answers it, and MessagesShown listens to both
 * sides. Requests come to the list straight from the view's event, while answers are recognised
 * among the lines written to the log.
 */
namespace Quillmoor.Game.UIToolkit.Scripts;

/// <summary>The web view's test page on a card, with the messages that pass each way listed beneath it.</summary>
public static class WebViewScene
{
    public const string Name = "WebViewTest";

    /// <summary>
    /// Serves as both the page's own pixel size and the size of the rectangle it is drawn in, so
    /// one page pixel covers one interface unit.
    /// </summary>
    static readonly Vector2 PageSize = new(880, 1060);

    [Scene(Name)]
    static void Build(Scene scene)
    {
        // The bench shows round the cards, as in the toolkit's other scenes.
        Workbench.Build(scene);
        Workbench.AddCamera(scene, new(0, 25, -17.5f), 58);
        var hud = Workbench.AddHud(scene);
        hud.AddRibbon("Web view", 620, Palette.Orange).At(Anchor.Top, 40, -105);

        // The card is 60 larger than the page each way, 940 by 1120. Half the page's height goes
        // into the offset, -220 - 530 = -750, so the card moves down as the page grows.
        var card = hud.AddCard("Page card", PageSize.X + 60, PageSize.Y + 60).At(Anchor.Top, 0, -220 - PageSize.Y / 2);
        var page = card.Node.AddRect("Page", PageSize.X, PageSize.Y).With(new Image { Color = Palette.Cream });
        var status = card.Node.AddParagraph("", PageSize.X - 120, 300, 50).At(0, 0);
        var panel = page.Node.With(
            new WebViewPanel
            {
                PageSize = PageSize,
                Page = page,
                Status = status,
            }
        );
        card.Node.With(new WebViewCommunication { webViewPrefab = panel });

        var log = hud.AddCard("Messages", 940, 400).At(Anchor.Bottom, 0, 340).Node;
        log.AddLabel("Messages", 54).Sized(860, 70).At(Anchor.Top, 0, -52);
        var lines = log.AddParagraph("Press a button on the page.", 860, 270, 36).At(Anchor.Top, 0, -235);
        log.With(new MessagesShown { View = panel, Lines = lines });
    }

    /// <summary>Lists the last few messages from the page and the app's answers.</summary>
    sealed class MessagesShown : Component
    {
        const int Kept = 5;

        public required WebViewPanel View { get; init; }
        public required Text Lines { get; init; }

        readonly List<string> lines = [];

        protected override void OnStart()
        {
            View.View.MessageReceived += text => Add($"Page: {text}");
            Log.Written += Heard;
            // Read once, at start; the first message added later replaces whatever text stands
            // here.
            if (View.View.State == WebViewState.Unavailable)
                Lines.Value = "No page, so no messages.";
        }

        /// <summary>
        /// The log would otherwise go on calling, and holding, a removed component.
        /// </summary>
        protected override void OnRemove() => Log.Written -= Heard;

        /// <summary>
        /// Only the three answer lines pass, with their opening words cut off: "Sending width to
        /// JavaScript: 1080" is listed as "App: 1080". No line can match two of them, so each
        /// answer is added once.
        /// </summary>
        void Heard(LogLevel level, string text)
        {
            foreach (
                var said in (string[])
                    [
                        "Sending response to JavaScript: ",
                        "Sending width to JavaScript: ",
                        "Sending height to JavaScript: ",
                    ]
            )
                if (text.StartsWith(said, StringComparison.Ordinal))
                    Add($"App: {text[said.Length..]}");
        }

        void Add(string line)
        {
            // The new line goes in first, so a sixth pushes out the oldest and five remain.
            lines.Add(line);
            if (lines.Count > Kept)
                lines.RemoveAt(0);
            Lines.Value = string.Join('\n', lines);
        }
    }
}
