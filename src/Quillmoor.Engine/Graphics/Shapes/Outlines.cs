namespace Quillmoor.Engine;

/// <summary>Common outlines to extrude, centred on the origin and running anticlockwise.</summary>
public static class Outlines
{
    /// <summary>A regular polygon with a corner at the top; with many sides, a circle.</summary>
    public static Vector2[] Polygon(int sides, float radius) => Polar(sides, _ => radius);

    /// <summary>A star with a point at the top; with many shallow points, a saw blade or a rosette.</summary>
    public static Vector2[] Star(int points, float outer, float inner) =>
        Polar(2 * points, i => i % 2 == 0 ? outer : inner);

    /// <summary>Evenly spread points, the first at the top, each as far out as <paramref name="radiusOf"/> says.</summary>
    public static Vector2[] Polar(int count, Func<int, float> radiusOf) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(i => new Vector2(-float.SinPi(2f * i / count), float.CosPi(2f * i / count)) * radiusOf(i)),
        ];

    public static Vector2[] Rectangle(float width, float height) =>
        [
            new(-width / 2, -height / 2),
            new(width / 2, -height / 2),
            new(width / 2, height / 2),
            new(-width / 2, height / 2),
        ];

    public static Vector2[] RoundedRectangle(float width, float height, float radius, int steps = 3) =>
        [
            .. Rectangle(width - 2 * radius, height - 2 * radius)
                .SelectMany(
                    (centre, corner) =>
                        Enumerable
                            .Range(0, steps + 1)
                            .Select(step => 1 + (corner + (float)step / steps) / 2)
                            .Select(halfTurns =>
                                centre + new Vector2(float.CosPi(halfTurns), float.SinPi(halfTurns)) * radius
                            )
                ),
        ];

    public static Vector2[] Heart(float width, int points = 20) =>
        [
            .. Enumerable
                .Range(0, points)
                .Select(i => MathF.Tau * i / points)
                .Select(t =>
                    new Vector2(
                        -16 * MathF.Pow(MathF.Sin(t), 3),
                        2.5f + 13 * MathF.Cos(t) - 5 * MathF.Cos(2 * t) - 2 * MathF.Cos(3 * t) - MathF.Cos(4 * t)
                    ) * (width / 32)
                ),
        ];

    /// <summary>Positive when the outline runs anticlockwise.</summary>
    public static float Area(IReadOnlyList<Vector2> outline) =>
        outline.Select((point, i) => Vector2.Cross(point, outline[(i + 1) % outline.Count])).Sum() / 2;

    /// <summary>An anticlockwise outline with every side moved inward.</summary>
    internal static List<Vector2> Inset(List<Vector2> outline, float by) =>
        [
            .. outline.Select(
                (point, i) =>
                {
                    var before = Vector2.Normalize(point - outline[(i + outline.Count - 1) % outline.Count]);
                    var after = Vector2.Normalize(outline[(i + 1) % outline.Count] - point);
                    // The floor keeps the mitre of a needle-sharp corner from shooting through the far side.
                    var mitre = (before + after) / MathF.Max(1 + Vector2.Dot(before, after), 0.25f);
                    return point + new Vector2(-mitre.Y, mitre.X) * by;
                }
            ),
        ];

    internal static List<Vector2> WithoutRepeats(ReadOnlySpan<Vector2> line, bool closed)
    {
        const float Touching = 1e-12f;
        List<Vector2> points = [];
        foreach (var point in line)
            if (points.Count == 0 || Vector2.DistanceSquared(point, points[^1]) > Touching)
                points.Add(point);
        if (closed && points.Count > 1 && Vector2.DistanceSquared(points[0], points[^1]) <= Touching)
            points.RemoveAt(points.Count - 1);
        return points;
    }
}
