namespace Quillmoor.Game.Minigames.CandyCutting;

/// <summary>The clock, the two hints, the hearts and the red flash of a miss. All start hidden.</summary>
sealed class CandyHud
{
    static readonly Picture RedEdges = new(
        135,
        240,
        canvas =>
        {
            for (var width = 4; width <= 30; width++)
                canvas.Stroke("M0 0H135V240H0Z", width, Color.Hex(0xFF1F3D, 0.11f));
        }
    );

    public CandyHud(Scene scene)
    {
        var hud = scene.AddCanvas("HUD");
        Warning = hud.AddImage("Warning", RedEdges).Node.Hidden();
        Warning.Rect.Stretch(0, 0, 0, 0);

        TopBar = hud.AddTopBar(() => CameraMoving.Ins!.Btn_home(), () => CameraMoving.Ins!.Btn_openSettting()).Hidden();
        TopBar.AddWheelButton(() => CameraMoving.Ins!.Btn_openSpin());
        Clock = hud.AddClock().Hidden();
        FlyingClock = hud.AddClockFlyIn(Clock);
        FlyingClock.FadeSeconds = 1;

        // Below the flight's view of the counter, and above the tins once they are on screen.
        Ad1 = AddAd(hud, "Ad 1").At(Anchor.Bottom, 0, Widgets.BannerHeight + 85);
        Ad2 = AddAd(hud, "Ad 2").At(Anchor.Top, 0, -250);

        ChooseHint = hud.AddStartHint("Pick a tin", Gesture.Tap).At(Anchor.Bottom, 0, 620).Hidden();
        ChooseHint.GetInChildren<MovingHand>(includeInactive: true)!.Node.At(230, 110);

        CutHint = hud.AddRect("Cutting hint").Hidden();
        CutHint.AddLevelLabel($"Level {DataManager.ins!.GetLevel(Minigame.TachKeo)}");
        CutHint
            .AddPlate(1000, 108, radius: 54)
            .At(Anchor.Bottom, 0, 290)
            .Node.AddLabel("Tap the dark pieces. Spare the shape!", 48);
        Hand = CutHint.AddHand(Gesture.Tap).Node.Hidden();
        var hearts = CutHint.AddRow(14).At(Anchor.Top, 0, -320);
        hearts.With(
            new MissMeter { Hearts = [.. Enumerable.Range(0, 3).Select(_ => hearts.AddIcon(Icons.Heart, 120))] }
        );
    }

    static Node AddAd(Node hud, string name) => hud.AddNativeAd(name, 760, 150).Node.Hidden();

    /// <summary>Shows both ad cards, which go as the choice of a tin begins and ends.</summary>
    public void ShowAds()
    {
        foreach (var ad in (ReadOnlySpan<Node>)[Ad1, Ad2])
        {
            ad.Active = true;
            ad.Get<NativeAdHolder>()!.FetchAd();
        }
    }

    public Node Ad1 { get; }
    public Node Ad2 { get; }
    public Node Warning { get; }
    public Node TopBar { get; }
    public Text Clock { get; }
    public ClockFlyIn FlyingClock { get; }
    public Node ChooseHint { get; }
    public Node CutHint { get; }
    public Node Hand { get; }
}
