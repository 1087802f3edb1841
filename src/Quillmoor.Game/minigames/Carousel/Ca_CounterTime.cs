/*
 * Start stores an action and a duration; Execute takes off each frame's time and runs the action
 * in the frame that reaches zero, while Cancel drops both.
 */
namespace Quillmoor.Game.Minigames.Roundabout;

/// <summary>A countdown that its owner advances each frame.</summary>
public sealed class Ca_CounterTime
{
    Action? doneAction;
    float time;

    public bool IsRunning => time > 0;

    /// <summary>
    /// A time of zero or less leaves it idle: Execute then never runs the action.
    /// </summary>
    public void Start(Action doneAction, float time) => (this.doneAction, this.time) = (doneAction, time);

    public void Execute()
    {
        if (!IsRunning)
            return;
        time -= Clock.Delta;
        if (!IsRunning)
            Exit();
    }

    public void Exit() => doneAction?.Invoke();

    public void Cancel() => (doneAction, time) = (null, -1);
}
