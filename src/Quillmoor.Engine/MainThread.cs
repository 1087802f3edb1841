using System.Collections.Concurrent;

namespace Quillmoor.Engine;

/// <summary>Brings work from any thread into the frame loop.</summary>
public static class MainThread
{
    static ConcurrentQueue<Action> queue = new();

    /// <summary>
    /// A way to post to this launch only. A worker takes it before it starts, so that a late reply cannot land in a
    /// later launch.
    /// </summary>
    public static Action<Action> Mailbox => queue.Enqueue;

    /// <summary>Runs the work at the start of the next frame.</summary>
    public static void Post(Action work) => queue.Enqueue(work);

    internal static void Drain()
    {
        for (var left = queue.Count; left > 0 && queue.TryDequeue(out var work); left--)
            Guard.Run(work);
    }
}
