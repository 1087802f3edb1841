namespace Quillmoor.Engine;

/// <summary>The left mouse button, which is also the one finger. No press is lost, however short.</summary>
public static class Pointer
{
    // Any two frames in a row hold a physics step, so step hooks see every press and every release too.
    const int FramesBetweenChanges = 2;

    static Queue<(Vector2 Position, bool Held)> changes = new();
    static Vector2 latest;
    static float latestWheel;
    static int framesSinceChange = FramesBetweenChanges;
    static bool stepSawChange;

    /// <summary>In pixels of the <see cref="Screen"/>.</summary>
    public static Vector2 Position { get; private set; }

    /// <summary>Where it last went down. A physics step may first see the press a frame later, and further on.</summary>
    public static Vector2 PressPosition { get; private set; }

    /// <summary>How far it moved since the last frame.</summary>
    public static Vector2 Delta { get; private set; }

    public static bool Held { get; private set; }

    /// <summary>How many presses the game has taken since the launch: one count to check that none was dropped.</summary>
    public static int Presses { get; private set; }

    /// <summary>Went down in this frame; inside a physics step, since the last step.</summary>
    public static bool Pressed => Held && JustChanged;

    public static bool Released => !Held && JustChanged;

    /// <summary>Notches of the wheel in this frame, positive away from the player.</summary>
    public static float Wheel { get; private set; }

    /// <summary>One while it is held and in the frame in which it lifts, as a touch screen counts.</summary>
    public static int TouchCount => Held || Released ? 1 : 0;

    /// <summary>Whether presses or releases are still waiting for their frame.</summary>
    public static bool HasBacklog => changes.Count > 0;

    static bool JustChanged =>
        Clock.InStep ? !stepSawChange && framesSinceChange < FramesBetweenChanges : framesSinceChange == 0;

    public static void ReportMove(Vector2 position) => latest = position;

    public static void ReportButton(Vector2 position, bool held) => changes.Enqueue((latest = position, held));

    public static void ReportWheel(float notches) => latestWheel += notches;

    internal static void Advance()
    {
        var before = Position;
        framesSinceChange = Math.Min(framesSinceChange + 1, FramesBetweenChanges);
        while (changes.TryPeek(out var repeated) && repeated.Held == Held)
            changes.Dequeue();

        if (changes.Count == 0)
            Position = latest;
        else if (framesSinceChange == FramesBetweenChanges)
        {
            (Position, Held) = changes.Dequeue();
            if (Held)
                (PressPosition, Presses) = (Position, Presses + 1);
            framesSinceChange = 0;
            stepSawChange = false;
        }

        Delta = Pressed ? Vector2.Zero : Position - before;
        (Wheel, latestWheel) = (latestWheel, 0);
    }

    internal static void StepDone() => stepSawChange = true;
}
