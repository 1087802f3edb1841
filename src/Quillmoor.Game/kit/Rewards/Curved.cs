/*
 * Flies a unit along a Bezier curve, one step a frame, and scales its model on the way. SetTarget
 * starts the routine Fly, which calls doneAction one frame after the last step.
 */
namespace Quillmoor.Game;

/// <summary>A pooled unit that arcs over to a target, even a moving one.</summary>
public sealed class Curved : GameUnit
{
    const float HZ = 0.02f;
    const float ControlHeight = 7;

    public required Node model { get; init; }

    /// <summary>The model's scale along the flight.</summary>
    public required Curve curve { get; init; }

    public void SetTarget(Vector3 startPos, Node target, Action? doneAction)
    {
        model.LocalScale = Vector3.One;
        Run(Fly(startPos, target, doneAction));
    }

    public override void OnInit() => throw new NotImplementedException("A flight begins with SetTarget.");

    public override void OnDespawn() => throw new NotImplementedException("A flight ends by itself.");

    IEnumerator<Wait> Fly(Vector3 start, Node target, Action? doneAction)
    {
        // Fixed at the start; only the curve's end follows a moving target.
        var control = ((start + target.Position) / 2) with { Y = ControlHeight };
        // Steps 0 to 50 give t from 0 to 1, so a flight takes 51 frames at any frame rate.
        for (var step = 0; step * HZ <= 1; step++)
        {
            var t = step * HZ;
            tf.Position = Maths.Bezier(start, control, target.Position, t);
            model.LocalScale = new Vector3(curve.At(t + HZ));
            yield return Wait.Frame;
        }
        doneAction?.Invoke();
    }
}
