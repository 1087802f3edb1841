namespace Quillmoor.Game.Minigames.Arena;

/// <summary>The screen that the arenas share. All of it starts hidden, to leave the pre-start panel a clear view.</summary>
public sealed class ArenaHud
{
    /// <summary>How far the top of the HUD rises on a screen without a notch.</summary>
    public const float NotchLift = 50;

    /// <param name="hint">One line that says what to do.</param>
    /// <param name="joystick">The scene's stick, to be laid under everything else.</param>
    /// <param name="timed">Whether the match has a clock.</param>
    public ArenaHud(Scene scene, string hint, Gesture gesture, Joystick? joystick = null, bool timed = true)
    {
        Canvas = scene.AddCanvas("HUD");
        Joystick = joystick is null ? null : Canvas.AddJoystick(joystick);

        Top = Canvas.AddRect("Under the notch");
        Top.Rect.AnchoredPosition = new(0, -NotchLift);
        Info = Top.AddMinigameInfo().Hidden();
        TopBar = Info.AddTopBar(() => GameManager.ins!.LeaveMinigame());
        Time = Info.AddClock();
        Time.Node.Active = timed;
        Level = Info.AddLevelLabel();
        if (!timed)
            Level.At(Anchor.Top, 0, -100);
        Survivors = Info.AddSurvivors();

        StartPanel = Canvas.AddStartHint(hint, gesture).Hidden();
        Countdown = Canvas.AddCountdown().Hidden();
        FlyingClock = Canvas.AddClockFlyIn(Time);
    }

    /// <summary>
    /// The result card of a stand-alone match. Such a scene has no pre-start panel to leave by, so its home button is
    /// up from the first frame rather than dropping in with the rest at the start.
    /// </summary>
    public StandaloneMatch AddStandaloneMatch()
    {
        TopBar.SetParent(Top, keepWorldPose: false);
        // Over a screen-wide tap-to-start too, so that the button can be pressed.
        Top.MoveToFront();
        return Canvas.AddStandaloneMatch();
    }

    /// <summary>Where an arena adds pieces of its own.</summary>
    public Node Canvas { get; }
    public Joystick? Joystick { get; }

    /// <summary>What the notch lift moves.</summary>
    public Node Top { get; }

    /// <summary>Home button, clock, level and survivors; it drops in when shown.</summary>
    public Node Info { get; }

    /// <summary>The home button's bar.</summary>
    public Node TopBar { get; }
    public Text Time { get; }
    public Text Level { get; }
    public Text Survivors { get; }

    /// <summary>The hint and its moving hand. The pointer passes through it.</summary>
    public Node StartPanel { get; }

    /// <summary>The big 3-2-1.</summary>
    public Text Countdown { get; }
    public ClockFlyIn FlyingClock { get; }
}
