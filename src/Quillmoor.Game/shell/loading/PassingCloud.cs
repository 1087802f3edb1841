/*
 * Moves each cloud left by its own width-based speed every frame and puts it back on the right
 * once it is past the left edge.
 */
namespace Quillmoor.Game;

/// <summary>A painted cloud that crosses the screen leftward, over and over.</summary>
public sealed class PassingCloud : Component
{
    /// <summary>
    /// Half a lap reaches 250 units past the screen's edge, so a cloud up to 500 wide is out of
    /// sight when it jumps.
    /// </summary>
    static float Lap => Screen.Width + 500;

    static readonly Picture Puff = new(
        320,
        160,
        canvas =>
        {
            using var paint = Brush.Fade(Palette.White, Color.Hex(0xDCEBFF), 80, 156);
            canvas.Trace(
                "M52 156A46 46 0 0 1 58 64A66 66 0 0 1 182 44A44 44 0 0 1 258 76A41 41 0 1 1 274 156Z",
                paint,
                filled: true,
                width: 0
            );
        }
    );

    public static void AddTo(Node parent, float x, float y, float width) =>
        parent.AddImage("Cloud", Puff).Sized(width, width / 2).At(Anchor.Bottom, x, y).Node.With(new PassingCloud());

    protected override void OnAnimate()
    {
        // Larger ones are nearer, and so pass faster.
        var rect = Node.Rect;
        var x = rect.AnchoredPosition.X - 0.25f * rect.Size.X * Clock.FrameLength;
        // Adding a whole lap, instead of setting a fixed start, keeps the overshoot.
        rect.AnchoredPosition = rect.AnchoredPosition with { X = x < -Lap / 2 ? x + Lap : x };
    }
}
