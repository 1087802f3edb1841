namespace Quillmoor.Game.UIToolkit.Crowd;

/// <summary>A crowd bot, which runs the way it faces, ever faster for a second or so.</summary>
public sealed class AIPlayer : PlayerBase
{
    public int charState;
    public float timeRun_AI,
        timeIdle_AI;
    public int randomForwardMax;

    protected override void OnCreate()
    {
        AIPlayer = this;
        isCanControl = true;
    }

    /// <summary>One physics step of running.</summary>
    public void Move()
    {
        timeMove += Clock.Delta;
        moveDirection = tran_Rotate.Forward;
        // Two builds of character: the heavier ones start slower and top out lower.
        var speed = idChar is 8 or 3 ? 285 + MathF.Min(470 * timeMove, 570) : 340 + MathF.Min(560 * timeMove, 660);
        rigid.Velocity = moveDirection * Clock.Delta * speed;
    }
}
