using static Quillmoor.Game.Palette;

namespace Quillmoor.Game;

/// <summary>How the fail screen looks.</summary>
public static class FailLayout
{
    [Resource("UI/UICFail")]
    static void Build(Node root)
    {
        CanvasFail screen = null!;
        root.Stretch().AddBackdrop(Navy, Plum).Node.With(new FadesIn());
        root.AddImage("Glow", WidgetArt.Glow, Purple).Sized(1000, 1000).At(0, 110);
        root.AddImage("Shadow", WidgetArt.Disc, Ink.WithAlpha(0.6f)).Sized(420, 80).At(0, -195);
        CatViewer.AddTo(root, 860, "Idle", Expression.Dazed).At(0, 200);
        root.AddRect("Stars", 0, 0).At(0, 400).With(new DizzyStars());
        var level = ResultHeading.AddTo(root, "You're out!", Red);

        var retry = root.AddButton("Retry", Green, () => screen.Btn_retry(), Icons.Retry, 620, 180)
            .At(Anchor.Bottom, 0, 540);
        var home = root.AddButton("Home", Blue, () => screen.Btn_home(), Icons.Home, 460, 140)
            .At(Anchor.Bottom, 0, 340);
        screen = root.With(
            new CanvasFail
            {
                txtLevel = level,
                RetryLose = retry,
                HomeLose = home,
            }
        );
    }
}
