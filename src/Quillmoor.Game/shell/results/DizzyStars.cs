/*
 * Places four icons on a flat ellipse at each animation step, by the real-time clock.
 */
namespace Quillmoor.Game;

/// <summary>Stars that circle a dazed head, also while the game is paused.</summary>
public sealed class DizzyStars : Component
{
    const int Count = 4;

    protected override void OnCreate()
    {
        for (var i = 0; i < Count; i++)
            Node.AddIcon(Icons.Star, 84);
    }

    protected override void OnAnimate()
    {
        for (var i = 0; i < Count; i++)
        {
            // The offsets are 0, 90, 180 and 270 degrees; at 150 degrees a second a lap takes 2.4
            // seconds.
            var (star, angle) = (Node.Children[i], Clock.RealTime * 150 + i * 360 / Count);
            // At 1 a star is lowest and largest (scale 1.15), at -1 highest and smallest (0.55).
            var nearness = Maths.Cos(angle);
            star.Rect.AnchoredPosition = new(230 * Maths.Sin(angle), -45 * nearness);
            star.LocalScale = new Vector3(0.85f + 0.3f * nearness);
            star.LocalAngles = new Vector3(0, 0, angle);
        }
    }
}
