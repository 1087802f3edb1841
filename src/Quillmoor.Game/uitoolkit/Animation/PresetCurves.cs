namespace Quillmoor.Game.UIHelper.UI.Animation;

/// <summary>The toolkit's ready-made curves, and the Bezier points that its paths follow.</summary>
public static class PresetCurves
{
    public static readonly Curve Linear = new(new(0, 0, 0, 1), new(1, 1, 1, 0));
    public static readonly Curve InOutEase = new(new(0, 0), new(1, 1));
    public static readonly Curve InEase = new(new(0, 0, 0, 0), new(1, 1, 2, 0));
    public static readonly Curve InOutClimb = new(new(0, 0, 0, 2), new(1, 1, 2, 0));
    public static readonly Curve InClimb = new(new(0, 0, 0, 2), new(1, 1, 0, 0));
    public static readonly Curve InOutBounce = new(new(0, 0), new(0.2f, -0.15f), new(0.8f, 1.15f), new(1, 1));
    public static readonly Curve InMiddleBounce = new(new(0, 0), new(0.5f, -0.15f), new(1, 1));
    public static readonly Curve OutMiddleBounce = new(new(0, 0), new(0.5f, 1.15f), new(1, 1));
    public static readonly Curve InBounce = new(new(0, 0), new(0.15f, -0.15f), new(1, 1));
    public static readonly Curve OutBounce = new(new(0, 0), new(0.85f, 1.15f), new(1, 1));
    public static readonly Curve InOutElastic = new(new(0, 0), new(0.5f, 1), new(1, 0));
    public static readonly Curve Bobble = new(
        new(0, 1),
        new(0.2f, 1.2f),
        new(0.4f, 0.9f),
        new(0.6f, 1.05f),
        new(0.8f, 0.98f),
        new(1, 1)
    );

    /// <summary>The point a share <paramref name="t"/> of the way from one point to the other, t kept within 0 to 1.</summary>
    public static Vector2 GetBrizerPos(float t, Vector2 p1, Vector2 p2) => p1 + Maths.Clamp01(t) * (p2 - p1);

    /// <summary>The point of the Bezier curve of these control points, by repeated interpolation.</summary>
    public static Vector2 GetBrizerRecusive(float t, Vector2[] points) => Maths.Bezier(points, t);
}
