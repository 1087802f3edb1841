using System.Diagnostics.Tracing;

namespace Quillmoor.Playtest;

/// <summary>
/// Tells which types the frames allocate, from the runtime's sample of one allocation in about every 100 KB. Run it
/// without a display, so that the samples are the frames' own.
/// </summary>
sealed class AllocationSampler : EventListener
{
    const long GcKeyword = 0x1;
    const int AllocationTick = 10;

    readonly List<(DateTime At, string Type, long Bytes)> ticks = [];
    readonly List<(DateTime Start, DateTime End)> frames = [];

    /// <summary>Counts what falls within this frame, and not the driver's or the pilot's work between frames.</summary>
    public void Frame((DateTime Start, DateTime End) span) => frames.Add(span);

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
            EnableEvents(source, EventLevel.Verbose, (EventKeywords)GcKeyword);
    }

    protected override void OnEventWritten(EventWrittenEventArgs written)
    {
        if (written.EventId != AllocationTick || written.Payload is not { } payload)
            return;
        var names = written.PayloadNames!;
        var type = payload[names.IndexOf("TypeName")] as string ?? "?";
        var amount = Convert.ToInt64(payload[names.IndexOf("AllocationAmount64")]);
        lock (ticks)
            ticks.Add((written.TimeStamp.ToUniversalTime(), type, amount));
    }

    /// <summary>The types that took the most, with their share of the sampled bytes.</summary>
    public IEnumerable<object> Top(int count)
    {
        // The runtime hands its events over late and in a batch, so they are matched to frames only at the end.
        Thread.Sleep(1500);
        List<(DateTime At, string Type, long Bytes)> inFrames;
        lock (ticks)
            inFrames = [.. ticks.Where(tick => InAFrame(tick.At))];
        var sampled = Math.Max(1, inFrames.Sum(tick => tick.Bytes));
        ticks.Clear();
        frames.Clear();
        return
        [
            .. inFrames
                .GroupBy(tick => tick.Type)
                .Select(group => (Type: group.Key, Bytes: group.Sum(tick => tick.Bytes)))
                .OrderByDescending(pair => pair.Bytes)
                .Take(count)
                .Select(pair => new { pair.Type, Share = Math.Round((double)pair.Bytes / sampled, 3) }),
        ];
    }

    bool InAFrame(DateTime at)
    {
        var (low, high) = (0, frames.Count - 1);
        while (low <= high)
        {
            var middle = (low + high) / 2;
            if (at < frames[middle].Start)
                high = middle - 1;
            else if (at > frames[middle].End)
                low = middle + 1;
            else
                return true;
        }
        return false;
    }
}
