namespace Quillmoor.Game.Minigames.BallThrow;

/// <summary>The screen over the boardwalk: the way home, the clock, the player's score, the hint and the four aims.</summary>
sealed class BallThrowHud
{
    public const float AimWidth = 230;
    public const float AimHeight = 200;

    /// <summary>Where the middle of the start hint stands over the screen's foot.</summary>
    public const float HintHeight = 440;

    public BallThrowHud(Scene scene)
    {
        Canvas = scene.AddCanvas("HUD");
        // Behind everything: a tap anywhere before the start begins the countdown.
        StartArea = Canvas.AddTapArea("Tap to start", () => TimeGame_Manager.instance!.Btn_TapToStart()).Node;
        CrateArea = Canvas.AddTapArea("Crates", () => CrateArea!.Get<CrateTaps>()?.Tapped()).Node.Hidden();
        Canvas.AddHomeButton(StandaloneMatch.Home);

        Info = Canvas.AddMinigameInfo().Hidden();
        Clock = Info.AddClock("0:26");
        Score = Info.AddCounter("Score", Icons.Star, "0", 260).At(Anchor.TopRight, -150, -100);
        Score.Node.With(new PopOnChange { Text = Score, From = 1.4f });

        Hint = Canvas.AddStartHint("Tap a crate when its crab is up", Gesture.Tap).At(Anchor.Bottom, 0, HintHeight);
        Hint.Active = true;

        CountdownPanel = Canvas.AddRect("Countdown panel").Hidden();
        Countdown = CountdownPanel.AddCountdown("3");
        CountdownPanel.AddRibbon("Get ready!", 700, Palette.Blue).At(Anchor.Top, 0, -430);

        Aims = Canvas
            .AddRect("Aims", 1080, AimHeight + 40)
            .At(Anchor.Bottom, 0, Widgets.BannerHeight + AimHeight / 2 + 30);
        Aims.Active = false;
    }

    public Node Canvas { get; }
    public Node StartArea { get; }

    /// <summary>Over the scene once the game runs: a tap near a crate throws at it.</summary>
    public Node CrateArea { get; }
    public Node Info { get; }
    public Text Clock { get; }
    public Text Score { get; }
    public Node Hint { get; }
    public Node CountdownPanel { get; }
    public Text Countdown { get; }

    /// <summary>One button a crate, in the order they stand from left to right.</summary>
    public Node Aims { get; }

    public Button AddAim(string name, Color paint, float x, Action aim)
    {
        return Aims.AddButton("", paint, aim, Icons.ArrowUp, AimWidth, AimHeight).Named(name).At(x, 0);
    }
}
