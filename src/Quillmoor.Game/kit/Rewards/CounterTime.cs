namespace Quillmoor.Game;

/// <summary>A countdown that its owner advances once a frame.</summary>
public sealed class CounterTime
{
    Action? CounterDoneAction;
    float totalTime;
    float time;

    /// <summary>The seconds that have passed.</summary>
    public float m_Time => totalTime - time;

    public void CounterStart(Action? startAction, Action? doneAction, float time)
    {
        startAction?.Invoke();
        CounterDoneAction = doneAction;
        totalTime = this.time = time;
    }

    public void CounterExecute()
    {
        if (time <= 0)
            return;
        time = MathF.Max(0, time - Clock.Delta);
        if (time == 0)
            CounterExit();
    }

    public void CounterExit() => CounterDoneAction?.Invoke();
}
