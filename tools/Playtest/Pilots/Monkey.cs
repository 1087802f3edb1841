namespace Quillmoor.Playtest;

/// <summary>Presses and drags at random, and then has to find its way home by the buttons.</summary>
public sealed class Monkey(Driver game, int seed)
{
    static readonly string[] WaysHome =
    [
        "Close ad",
        "Skip ad",
        "Give consent",
        "Close",
        "Home",
        "No thanks",
        "Claim",
        "Continue",
        "OK",
        "Start",
    ];

    readonly Random random = new(seed);

    /// <summary>The scene that it goes back to from home, so that most of its time is spent there.</summary>
    public string? Haunt { get; init; }

    public Outcome Play(float seconds)
    {
        for (var end = game.Seconds + seconds; game.Seconds < end; )
        {
            if (Haunt is { } haunt && IsHomeAndFree() && random.Next(2) == 0)
                Revisit(haunt);
            Fidget(buttonChance: 0.35);
        }
        return GoHome() ? Outcome.Home : Outcome.Stuck;
    }

    public bool GoHome()
    {
        // Some matches have no way out but their end, so it fidgets on until a button shows.
        for (var end = game.Seconds + 300; game.Seconds < end; game.Run(0.3f))
        {
            if (IsHomeAndFree())
                return true;
            if (!game.TryTap(WaysHome))
                Fidget(buttonChance: 0.1);
        }
        return false;
    }

    // A minigame is chosen by its card; a scene without one is reached only as the command line reaches it.
    void Revisit(string scene)
    {
        if (Setup.ForScene(scene).Minigame is var minigame and not Minigame.None)
            game.Choose(minigame);
        else
            GameManager.ins!.GoStraightTo(scene);
    }

    bool IsHomeAndFree() => game.IsAtHome && !App.IsHeld && !GameManager.ins!.isPause && game.Find("Play") is not null;

    public void Fidget(double buttonChance)
    {
        var roll = random.NextDouble();
        if (roll < buttonChance)
            PressAButton();
        else if (roll < 0.65)
            game.TapAt(Anywhere());
        else if (roll < 0.95)
            Drag();
        else if (roll < 0.98)
            game.Type(random.GetItems(Enum.GetValues<Key>(), 1)[0]);
        else
            Pointer.ReportWheel(random.Next(-3, 4));
        game.Run(random.Next(3) == 0 ? 0 : random.NextSingle() * 0.4f);
    }

    void PressAButton()
    {
        var buttons = UIRaycast.PressableButtons();
        if (buttons.Count == 0)
            return;
        var button = buttons[random.Next(buttons.Count)];
        // Otherwise it would seldom see a match to its end.
        if (button.Name is "Home" or "Settings" && random.Next(25) != 0)
            return;
        for (var presses = random.Next(4) == 0 ? 3 : 1; presses > 0; presses--)
            game.TapAt(button.Point);
    }

    void Drag()
    {
        game.Press(Anywhere());
        for (var strokes = random.Next(1, 4); strokes > 0; strokes--)
        {
            game.DragTo(Anywhere(), random.NextSingle() * 0.4f);
            game.Run(random.NextSingle() * 0.6f);
        }
        game.Release();
    }

    Vector2 Anywhere() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;
}
