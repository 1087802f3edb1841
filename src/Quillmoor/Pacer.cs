namespace Quillmoor.Desktop;

/// <summary>Counts the frames of logic that real time owes the game.</summary>
public sealed class Pacer(TimeSpan start)
{
    /// <summary>After a longer stall the game carries on from where it was, rather than racing past the player.</summary>
    public const int MostFramesAtOnce = 15;

    static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1.0 / 60);

    public TimeSpan NextFrameAt { get; private set; } = start;

    public int TakeDueFrames(TimeSpan now)
    {
        if (now < NextFrameAt)
            return 0;
        var due = (long)((now - NextFrameAt) / FrameLength) + 1;
        NextFrameAt += FrameLength * due;
        return (int)Math.Min(due, MostFramesAtOnce);
    }

    /// <summary>Owes nothing for the time up to now.</summary>
    public void Forgive(TimeSpan now) => NextFrameAt = now;
}
