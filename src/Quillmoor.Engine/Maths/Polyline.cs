namespace Quillmoor.Engine;

/// <summary>A path of straight segments between points, measured so that it can be followed at an even pace.</summary>
public sealed class Polyline
{
    readonly Vector3[] points;
    readonly float[] distances;

    public Polyline(IReadOnlyList<Vector3> points)
    {
        if (points.Count == 0)
            throw new ArgumentException("A path needs at least one point.", nameof(points));
        this.points = [.. points];
        distances = new float[this.points.Length];
        for (var i = 1; i < distances.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(this.points[i - 1], this.points[i]);
    }

    public float Length => distances[^1];

    /// <summary>The summed lengths of the segments between the points.</summary>
    public static float LengthOf(IReadOnlyList<Vector3> points)
    {
        var length = 0f;
        for (var i = 1; i < points.Count; i++)
            length += Vector3.Distance(points[i - 1], points[i]);
        return length;
    }

    /// <summary>The point at this share of its length; shares outside 0..1 stop at the ends.</summary>
    public Vector3 At(float share)
    {
        if (Length <= 0)
            return points[^1];
        var distance = Maths.Clamp01(share) * Length;
        var found = Array.BinarySearch(distances, distance);
        if (found >= 0)
            return points[found];
        var after = Math.Min(~found, points.Length - 1);
        return Vector3.Lerp(
            points[after - 1],
            points[after],
            Maths.InverseLerp(distances[after - 1], distances[after], distance)
        );
    }
}
