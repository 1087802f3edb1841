namespace Quillmoor.Engine;

/// <summary>Time as the game sees it: counted in frames, whatever the machine does.</summary>
public static class Clock
{
    public const float FrameLength = 1f / 60;
    public const float StepLength = 0.02f;

    /// <summary>Forgives the rounding of floats, so that a wait of one second is sixty frames.</summary>
    internal const float Slack = 1e-4f;

    static double frameDelta = 1.0 / 60;
    static double unstepped;

    /// <summary>How fast game time runs, from the next frame on.</summary>
    public static float Scale { get; set; } = 1;

    public static int Frame { get; private set; }

    /// <summary>Game seconds that this frame lasts, or this step while one runs.</summary>
    public static float Delta => InStep ? StepLength : (float)frameDelta;

    public static float Time => (float)ExactTime;

    public static float RealTime => (float)ExactRealTime;

    public static bool InStep { get; private set; }

    /// <summary>
    /// Real seconds between the last two frames that were shown, as the window measured them. Logic never reads it
    /// (a frame is always a sixtieth); it is for telling how the machine keeps up. One frame's length where nothing
    /// is shown.
    /// </summary>
    public static float MeasuredDelta { get; private set; } = FrameLength;

    /// <summary>How far this frame lies between the last physics step and the next, 0 to 1.</summary>
    public static float StepBlend => Math.Clamp((float)(unstepped / StepLength), 0, 1);

    public static TimeProvider Calendar { get; internal set; } = null!;

    public static DateTimeOffset UtcNow => Calendar.GetUtcNow();

    public static DateTime LocalNow => Calendar.GetLocalNow().DateTime;

    internal static double ExactTime { get; private set; }

    internal static double ExactRealTime => Frame / 60.0;

    /// <summary>For the window, each time it has shown a frame.</summary>
    public static void Measured(TimeSpan sinceLastShown) => MeasuredDelta = (float)sinceLastShown.TotalSeconds;

    internal static void Advance()
    {
        Frame++;
        frameDelta = Scale / 60.0;
        ExactTime += frameDelta;
        unstepped += frameDelta;
    }

    internal static bool BeginStep() => InStep = unstepped > StepLength - Slack;

    internal static void EndStep()
    {
        unstepped -= 0.02;
        InStep = false;
    }
}
