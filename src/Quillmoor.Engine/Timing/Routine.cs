/*
 * Runs iterators that yield waits. Start runs one to its first yield at once; from then on
 * ResumeAll, given a phase, advances the active routines whose wait has that phase and is due.
 * Stopping only sets a flag, and the shared list drops dead routines in the EndOfFrame pass.
 */
namespace Quillmoor.Engine;

/// <summary>Timed behaviour told top to bottom, resumed by the frame loop.</summary>
public sealed class Routine
{
    static List<Routine> running = [];

    readonly Component owner;
    readonly IEnumerator<Wait> steps;
    readonly string? name;
    /// <summary>
    /// Compared with the node's current count, so switching the node off and on again still ends
    /// the routine.
    /// </summary>
    readonly int ownerTimesSwitchedOff;
    Wait wait = Wait.Frame;
    double due;
    int waitingSinceFrame;
    bool ended;

    Routine(Component owner, IEnumerator<Wait> steps, string? name)
    {
        this.owner = owner;
        this.steps = steps;
        this.name = name;
        ownerTimesSwitchedOff = owner.Node.TimesSwitchedOff;
        ended = !owner.Node.ActiveInWorld;
    }

    public static int Count => running.Count;

    public bool IsActive => !ended && !owner.IsRemoved && owner.Node.TimesSwitchedOff == ownerTimesSwitchedOff;

    double Now => wait.OnRealTime ? Clock.ExactRealTime : Clock.ExactTime;

    public void Stop() => ended = true;

    internal static Routine Start(Component owner, IEnumerator<Wait> steps, string? name)
    {
        var routine = new Routine(owner, steps, name);
        if (routine.IsActive)
        {
            running.Add(routine);
            routine.Resume(first: true);
        }
        return routine;
    }

    internal static void StopAll(Component owner, string? name)
    {
        foreach (var routine in running)
            if (routine.owner == owner && routine.name == name)
                routine.Stop();
    }

    internal static void ResumeAll(Phase phase)
    {
        // With the count fixed beforehand, a routine started during this pass is not resumed again
        // in it.
        for (int i = 0, count = running.Count; i < count; i++)
            if (running[i] is var routine && routine.wait.Phase == phase && routine.IsActive)
                routine.Resume(first: false);
        if (phase == Phase.EndOfFrame)
            running.RemoveAll(static routine => !routine.IsActive);
    }

    /// <summary>
    /// Seconds(1) begun at 0 is due once Now passes 0.9999; a zero length still waits for a later
    /// frame.
    /// </summary>
    bool IsDue() =>
        wait.Phase != Phase.Frame
        || (Clock.Frame > waitingSinceFrame && Now > due - Clock.Slack && wait.Condition?.Invoke() != false);

    void Resume(bool first)
    {
        try
        {
            if (!first && !IsDue())
                return;
            if (!steps.MoveNext())
            {
                ended = true;
                return;
            }
            wait = steps.Current;
            // Now picks its clock from the wait, so the new wait must be assigned first.
            due = Now + wait.Length;
            waitingSinceFrame = Clock.Frame;
        }
        catch (Exception exception)
        {
            ended = true;
            Log.Fault(exception);
        }
    }
}
