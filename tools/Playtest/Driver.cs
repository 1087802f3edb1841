namespace Quillmoor.Playtest;

/// <summary>The real game from boot, on a manual clock and with no window, worked by the pointer.</summary>
public sealed class Driver : Stage
{
    /// <summary>The buttons that take an ad or the consent form away without giving anything up.</summary>
    static readonly string[] Dismissals = ["Close ad", "Give consent"];

    readonly string? temporaryFolder;

    Driver(App app, Setup setup, string? temporaryFolder)
        : base(app)
    {
        Setup = setup;
        this.temporaryFolder = temporaryFolder;
    }

    public Setup Setup { get; }

    public PlayerData Record => DataManager.ins!.playerData;

    public bool IsAtHome => Scene.Current.Name == Constant.SCENE_HOME && IsOpen(UIID.UICMainMenu) && !IsLoading;

    public bool IsLoading => IsOpen(UIID.UICLoading2) || IsOpen(UIID.UICLoadingBack);

    /// <summary>Launches and returns at once, at the first frame of the boot.</summary>
    public static Driver Launch(Setup setup)
    {
        var folder = setup.DataFolder ?? Directory.CreateTempSubdirectory("quillmoor-").FullName;
        setup.WriteRecord(folder);
        var calendar = setup.Calendar ?? new ManualCalendar();
        var app = Launcher.Start(folder, setup.Settings, setup.Seed, calendar, setup.Scene, setup.Providers);
        var driver = new Driver(app, setup, setup.DataFolder is null ? folder : null);
        setup.WriteShellLevel();
        return driver;
    }

    /// <summary>Launches and runs until the loading is over: at the home menu, or in the setup's minigame.</summary>
    public static Driver Arrive(Setup setup)
    {
        var game = Launch(setup);
        game.PlayUntil(() => setup.Scene is { } scene ? game.IsIn(scene) : game.IsAtHome);
        return game;
    }

    /// <summary>Launches into a scene by its name: a minigame of the table, a stand-alone scene or any other.</summary>
    public static Driver Into(string scene, int level = 1, int seed = 1, AdOutcome ads = AdOutcome.Shows) =>
        Arrive(
            Setup.ForScene(scene) with
            {
                Level = level,
                Seed = seed,
                Settings = new Settings { AdOutcome = ads },
            }
        );

    public static Driver Into(Minigame minigame, int level = 1, int seed = 1, AdOutcome ads = AdOutcome.Shows) =>
        Arrive(
            new Setup
            {
                Minigame = minigame,
                Level = level,
                Seed = seed,
                Settings = new Settings { AdOutcome = ads },
            }
        );

    public bool IsOpen(UIID screen) => UIManager.ins?.IsOpenedUI(screen) == true;

    public bool IsIn(Minigame minigame) => IsIn(minigame.ToString());

    public bool IsIn(string scene) => Scene.Current.Name == scene && !IsLoading;

    /// <summary>The button with this name or label, if a press would reach it now.</summary>
    public PressableButton? Find(string button) =>
        UIRaycast.PressableButtons().FindLast(found => found.Name == button || found.Label == button);

    public bool TryTap(params ReadOnlySpan<string> buttons)
    {
        foreach (var button in buttons)
        {
            if (Find(button) is not { } found)
                continue;
            if (Pointer.Held)
                Release();
            TapAt(found.Point);
            return true;
        }
        return false;
    }

    /// <summary>Waits until the button can be pressed and has come to rest, sitting through any ads, and presses it.</summary>
    public void Tap(string button, float within = 20)
    {
        Vector2? last = null;
        PlayUntil(IsAtRest, within, $"the button \"{button}\"");
        TryTap(button);

        bool IsAtRest()
        {
            var (before, now) = (last, last = Find(button)?.Point);
            return before is not null && now is not null && Vector2.Distance(before.Value, now.Value) < 4;
        }
    }

    /// <summary>Closes an ad that can be closed now. Rewarded ads are watched to their end.</summary>
    public bool TryDismissAd() => (App.IsHeld || Frames % 15 == 0) && TryTap(Dismissals);

    /// <summary>Runs until the condition holds, sitting through any ads on the way.</summary>
    public void PlayUntil(
        Func<bool> condition,
        float seconds = 60,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!TryPlayUntil(condition, seconds))
            throw new TimeoutException($"Waited {seconds} s for {what}. {Whereabouts()}");
    }

    public bool TryPlayUntil(Func<bool> condition, float seconds)
    {
        for (var end = Seconds + seconds; !condition(); )
        {
            if (Seconds >= end)
                return false;
            if (!TryDismissAd())
                Frame();
        }
        return true;
    }

    /// <summary>Lets some time pass, sitting through any ads.</summary>
    public void Play(float seconds) => TryPlayUntil(() => false, seconds);

    /// <summary>Scrolls the home menu's catalogue to a minigame and presses its card.</summary>
    public void Choose(Minigame minigame)
    {
        PlayUntil(() => IsAtHome);
        var card = World.FindAll<MiniGameItemUI>().First(item => item.current == minigame).btnPlay;
        var list = card.Node.GetInParents<ScrollView>()!;
        PlayUntil(ScrolledTo, 20, $"the card of {minigame}");
        TapAt(card.Rect.ScreenArea.Centre);

        bool ScrolledTo()
        {
            var (view, place) = (list.Rect.ScreenArea, card.Rect.ScreenArea.Centre);
            Run(0.4f);
            if (place != card.Rect.ScreenArea.Centre)
                return false;
            if (view.Contains(place))
                return UIRaycast.At(place)?.IsUnder(card.Node) == true;
            Pointer.ReportMove(view.Centre);
            Pointer.ReportWheel(place.Y > view.Max.Y || place.X < view.Min.X ? 1 : -1);
            return false;
        }
    }

    /// <summary>Where the game stands, for the message of a failure.</summary>
    public string Whereabouts() =>
        $"Scene: {Scene.Current.Name}. Open: {string.Join(", ", Enum.GetValues<UIID>().Where(IsOpen))}. "
        + $"Buttons: {string.Join(", ", UIRaycast.PressableButtons().Select(button => button.Name))}.";

    public override void Dispose()
    {
        try
        {
            base.Dispose();
        }
        finally
        {
            if (Directory.Exists(temporaryFolder))
                Directory.Delete(temporaryFolder, recursive: true);
        }
    }
}
