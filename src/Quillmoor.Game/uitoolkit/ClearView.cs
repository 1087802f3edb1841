namespace Quillmoor.Game.UIToolkit;

/// <summary>
/// The part of the screen that a scene's cards leave clear, above the banner: where a moving piece must stay to be
/// seen. Cards along the top close it from above, cards along the bottom from below.
/// </summary>
public sealed class ClearView(Camera camera, params Node[] cards)
{
    /// <summary>Kept free at the screen's sides and along the cards' edges.</summary>
    public const float Margin = 12;

    public Camera Camera => camera;

    /// <summary>The clear part of the screen, in its pixels.</summary>
    public Area Area
    {
        get
        {
            var (bottom, top) = (Widgets.BannerHeight, Screen.Size.Y);
            foreach (var card in cards)
            {
                var area = card.Rect.ScreenArea;
                if (area.Centre.Y > Screen.Size.Y / 2)
                    top = MathF.Min(top, area.Min.Y);
                else
                    bottom = MathF.Max(bottom, area.Max.Y);
            }
            return new Area(new(Margin, bottom + Margin), new(Screen.Size.X - Margin, top - Margin));
        }
    }

    /// <summary>How far, in pixels, the points fall outside the clear part; 0 when all of them are inside.</summary>
    public float Overshoot(ReadOnlySpan<Vector3> points)
    {
        var clear = Area;
        var most = 0f;
        foreach (var point in points)
        {
            var seen = camera.WorldToScreen(point);
            if (seen.Z <= 0)
                return float.MaxValue;
            var outside = Vector2.Max(clear.Min - seen.XY, seen.XY - clear.Max);
            most = MathF.Max(most, MathF.Max(outside.X, outside.Y));
        }
        return most;
    }

    /// <summary>Whether the points are all inside the clear part.</summary>
    public bool Shows(ReadOnlySpan<Vector3> points) => Overshoot(points) <= 0;
}
