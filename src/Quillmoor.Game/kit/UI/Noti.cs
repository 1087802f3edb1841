/*
 * Starts an endless coroutine on enabling, which builds a fresh wiggle sequence on the node each
 * round.
 */
namespace Quillmoor.Game;

/// <summary>Wiggles a badge every two seconds.</summary>
public sealed class Noti : Component
{
    Sequence? rotateSequence;

    public float rotateAngle { get; init; } = 15;

    public float rotateDuration { get; init; } = 0.08f;

    public void DoAnim()
    {
        // Stopped before the pose is reset, or a sequence still running would go on writing the
        // angle.
        rotateSequence?.Stop();
        Node.LocalScale = Vector3.One;
        Node.LocalRotation = Quaternion.Identity;
        // With the defaults: 0.08 s out to -15 degrees, swings of 0.16 s between -15 and 15, then
        // 0.08 s back to 0.
        rotateSequence = new Sequence(Node)
            .Add(Turn(0, -rotateAngle, rotateDuration).Eased(Ease.OutSine))
            .Add(Turn(-rotateAngle, rotateAngle, 2 * rotateDuration).Eased(Ease.InOutSine).BackAndForth(4))
            .Add(Turn(-rotateAngle, 0, rotateDuration).Eased(Ease.OutSine));
    }

    public void Loop() => Run(WiggleForEver());

    protected override void OnEnable() => Loop();

    IEnumerator<Wait> WiggleForEver()
    {
        while (true)
        {
            yield return Wait.Frame;
            DoAnim();
            yield return Yielders.Get(2);
        }
    }

    Tween Turn(float from, float to, float seconds) =>
        Tween.Value(Node, from, to, seconds, angle => Node.LocalAngles = new Vector3(0, 0, angle));
}
