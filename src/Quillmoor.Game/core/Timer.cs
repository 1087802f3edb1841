namespace Quillmoor.Game;

/// <summary>Delayed calls that live on an owner and are dropped when it is switched off.</summary>
public static class Timer
{
    public delegate void Task();

    /// <summary>Runs the task after some game time; at once for a delay of exactly 0.</summary>
    public static void Schedule(Component? owner, float delay, Task task) => Start(owner, delay, task, DoTask);

    /// <summary>As <see cref="Schedule"/>, but the time also passes while the game is paused.</summary>
    public static void ScheduleRealtime(Component? owner, float delay, Task task) =>
        Start(owner, delay, task, DoTaskRealtime);

    static void Start(Component? owner, float delay, Task task, Func<Task, float, IEnumerator<Wait>> routine)
    {
        if (owner is not { IsRunning: true })
            return;
        if (delay == 0)
            task();
        else
            owner.Run(routine(task, delay));
    }

    static IEnumerator<Wait> DoTask(Task task, float delay)
    {
        yield return Wait.Seconds(delay);
        task();
    }

    static IEnumerator<Wait> DoTaskRealtime(Task task, float delay)
    {
        yield return Wait.RealSeconds(delay);
        task();
    }
}
