namespace Quillmoor.Playtest;

/// <summary>
/// All that a pilot can do, with a person's limits: everything happens 0.15 s after it is decided (or later, to play like
/// a slower person), and there are at most eight presses a second.
/// </summary>
public sealed class Hand
{
    public const int QuickestReactionFrames = 9;

    /// <summary>Frames between a decision and its effect; never fewer than <see cref="QuickestReactionFrames"/>.</summary>
    public static int ReactionFrames
    {
        get;
        set => field = Math.Max(QuickestReactionFrames, value);
    } = QuickestReactionFrames;

    public static float Reaction => ReactionFrames * Clock.FrameLength;

    /// <summary>A place clear of every HUD, for presses whose place does not matter.</summary>
    public static readonly Vector2 Rest = new(540, 560);

    const int FramesBetweenPresses = 8;

    readonly Queue<(int Due, Action Act)> decided = new();
    int frame;
    int lastPress = -FramesBetweenPresses;
    Vector2 place = Rest;

    /// <summary>Whether it will be down once everything decided has happened.</summary>
    public bool IsDown { get; private set; }

    public bool CanPress => !IsDown && frame - lastPress >= FramesBetweenPresses;

    /// <summary>Puts the finger down, unless it is down or was pressed too recently.</summary>
    public bool Press(Vector2? point = null)
    {
        if (!CanPress)
            return false;
        var at = place = point ?? Rest;
        (IsDown, lastPress) = (true, frame);
        Decide(() => Pointer.ReportButton(at, held: true));
        return true;
    }

    public void MoveTo(Vector2 point)
    {
        place = point;
        Decide(() => Pointer.ReportMove(point));
    }

    public void Release()
    {
        if (!IsDown)
            return;
        IsDown = false;
        var at = place;
        Decide(() => Pointer.ReportButton(at, held: false));
    }

    public bool Tap(Vector2? point = null)
    {
        Release();
        var pressed = Press(point);
        Release();
        return pressed;
    }

    /// <summary>Presses a key and lets it go a frame later, counted and paced like a press of the pointer.</summary>
    public bool Strike(Key key)
    {
        if (!CanPress)
            return false;
        lastPress = frame;
        Decide(() => Keys.Report(key, isHeld: true));
        decided.Enqueue((frame + ReactionFrames + 1, () => Keys.Report(key, isHeld: false)));
        return true;
    }

    /// <summary>Taps the button of this name, if it can be pressed now.</summary>
    public bool Tap(string button) =>
        UIRaycast.PressableButtons().FindLast(found => found.Name == button) is { } target && Tap(target.Point);

    /// <summary>Holds a drag of this many pixels from where the finger went down; up on screen is +y.</summary>
    public void Drag(Vector2 pixels, Vector2? from = null)
    {
        if (IsDown)
            MoveTo((from ?? Rest) + pixels);
        else
            Press(from);
    }

    internal void Advance()
    {
        frame++;
        while (decided.TryPeek(out var next) && next.Due <= frame)
            decided.Dequeue().Act();
    }

    /// <summary>Drops what was decided, when a screen has interrupted the play.</summary>
    internal void Lift()
    {
        decided.Clear();
        IsDown = false;
        foreach (var key in Enum.GetValues<Key>())
            if (Keys.Held(key))
                Keys.Report(key, isHeld: false);
        Pointer.ReportButton(Pointer.Position, held: false);
    }

    void Decide(Action act) => decided.Enqueue((frame + ReactionFrames, act));
}
