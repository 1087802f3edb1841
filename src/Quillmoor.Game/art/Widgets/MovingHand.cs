/*
 * Plays a hand, and a ripple under its fingertip, through one gesture in a loop. Each animation
 * step adds to the age, Lap turns that into a position from 0 to 1 within the lap, and the
 * gesture's case poses the hand and ripple from it. The track picture for Drag is drawn from the
 * same Loop that moves the hand, so the two agree.
 */
namespace Quillmoor.Game;

public enum Gesture
{
    Tap,
    Hold,

    /// <summary>Steering in every direction.</summary>
    Drag,
    DragSideways,
    SwipeUp,
}

/// <summary>Acts out a gesture over and over, also while the game is paused.</summary>
public sealed class MovingHand : Component
{
    /// <summary>
    /// Tracks are 460 wide with their middle at 230, and their line is 28 thick, so a reach above
    /// 216 would be cut off.
    /// </summary>
    const float Reach = 170;

    static readonly Picture LoopTrack = Track(
        "M" + string.Concat(Enumerable.Range(0, 64).Select(i => OnTrack(Loop(i / 64f)))) + "Z"
    );
    static readonly Picture SidewaysTrack = Track("M44 230H416M76 198L44 230L76 262M384 198L416 230L384 262");
    static readonly Picture UpwardTrack = Track("M230 280V50M198 82L230 50L262 82");

    float age;

    public required Gesture Gesture { get; init; }
    public required UIRect Hand { get; init; }
    public required Image Ripple { get; init; }

    /// <summary>The line that the fingertip follows, if it moves.</summary>
    public static Picture? TrackOf(Gesture gesture) =>
        gesture switch
        {
            Gesture.Drag => LoopTrack,
            Gesture.DragSideways => SidewaysTrack,
            Gesture.SwipeUp => UpwardTrack,
            _ => null,
        };

    protected override void OnEnable()
    {
        age = 0;
        // Poses at once, so that nothing left from an earlier showing is seen.
        OnAnimate();
    }

    protected override void OnAnimate()
    {
        age += Clock.FrameLength;
        switch (Gesture)
        {
            case Gesture.Tap:
                var tap = Lap(0.8f);
                // One ramp minus a later one presses and lets go: 0 up to 0.1, 1 from 0.3 to 0.45,
                // and 0 again from 0.9.
                Pose(Vector2.Zero, Between(0.1f, 0.3f, tap) - Between(0.45f, 0.9f, tap));
                Spread(Maths.InverseLerp(0.28f, 1, tap));
                break;
            case Gesture.Hold:
                var hold = Lap(2.2f);
                Pose(Vector2.Zero, Between(0, 0.1f, hold) - Between(0.8f, 0.95f, hold));
                (Ripple.FillWay, Ripple.Fill) = (FillWay.Clockwise, Maths.InverseLerp(0.1f, 0.75f, hold));
                // Faded out by 0.9, so the full ring is not seen jumping back to empty when the
                // lap restarts.
                Ripple.Color = Palette.Yellow.WithAlpha(1 - Between(0.8f, 0.9f, hold));
                break;
            case Gesture.SwipeUp:
                var swipe = Lap(1.2f);
                Slide(
                    new Vector2(0, float.Lerp(-40, 150, Between(0.15f, 0.55f, swipe) - Between(0.75f, 1, swipe))),
                    Between(0, 0.15f, swipe) - Between(0.55f, 0.75f, swipe)
                );
                break;
            case Gesture.DragSideways:
                Slide(Loop(Lap(2)) with { Y = 0 }, 1);
                break;
            // Drag comes here, as would any gesture without a case.
            default:
                Slide(Loop(Lap(2.6f)), 1);
                break;
        }
    }

    float Lap(float seconds) => age / seconds % 1;

    void Pose(Vector2 fingertip, float pressed)
    {
        // This places the pivot, which Hud puts at the fingertip, so scale and tilt leave the
        // fingertip where it is.
        Hand.AnchoredPosition = fingertip + new Vector2(26, -22) * (1 - pressed);
        Hand.Node.LocalScale = new Vector3(float.Lerp(1.08f, 0.9f, pressed));
        Hand.Node.LocalAngles = new Vector3(0, 0, float.Lerp(14, 26, pressed));
    }

    void Spread(float progress)
    {
        Ripple.Node.LocalScale = new Vector3(MathF.Sqrt(progress));
        Ripple.Alpha = 1 - progress * progress;
    }

    void Slide(Vector2 fingertip, float pressed)
    {
        Pose(fingertip, pressed);
        Ripple.Rect.AnchoredPosition = fingertip;
        Ripple.Node.LocalScale = new Vector3(0.42f * pressed);
        Ripple.Color = Palette.Yellow;
    }

    static float Between(float from, float to, float lap) => Maths.SmoothStep(Maths.InverseLerp(from, to, lap));

    /// <summary>
    /// A lying figure of eight, as the height swings twice per lap: at 0.125 it is at 120, 61.
    /// </summary>
    static Vector2 Loop(float lap) => new(Maths.Sin(lap * 360) * Reach, Maths.Sin(lap * 720) * Reach * 0.36f);

    /// <summary>
    /// Picture y runs down, hence the minus.
    /// </summary>
    static string OnTrack(Vector2 point) => FormattableString.Invariant($"{230 + point.X:F1} {230 - point.Y:F1} ");

    static Picture Track(string line) =>
        new(
            460,
            460,
            canvas =>
            {
                canvas.Stroke(line, 28, Palette.Ink.WithAlpha(0.45f));
                canvas.Stroke(line, 16, Palette.White);
            }
        );
}
