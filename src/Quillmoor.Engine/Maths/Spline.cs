namespace Quillmoor.Engine;

/// <summary>A Catmull-Rom curve through points, measured so that it can be followed at an even pace.</summary>
public sealed class Spline
{
    const int SamplesPerSpan = 16;

    readonly Vector3[] points;
    readonly float[] distances;
    readonly bool closed;

    /// <param name="closed">Whether it runs on from the last point back into the first, without a corner.</param>
    public Spline(Vector3[] points, bool closed = false)
    {
        (this.points, this.closed) = (points, closed);
        distances = new float[(closed ? points.Length : points.Length - 1) * SamplesPerSpan + 1];
        for (var i = 1; i < distances.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(Sample(i - 1), Sample(i));
    }

    public float Length => distances[^1];

    /// <summary>The point at this share of its length.</summary>
    public Vector3 At(float share)
    {
        var distance = Maths.Clamp01(share) * Length;
        var found = Array.BinarySearch(distances, distance);
        if (found >= 0)
            return Sample(found);
        var before = ~found - 1;
        return Sample(before + Maths.InverseLerp(distances[before], distances[before + 1], distance));
    }

    Vector3 Sample(float sample)
    {
        var span = (int)(sample / SamplesPerSpan);
        var t = sample / SamplesPerSpan - span;
        var (a, b, c, d) = (Point(span - 1), Point(span), Point(span + 1), Point(span + 2));
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    Vector3 Point(int index) =>
        points[closed ? (index + points.Length) % points.Length : Math.Clamp(index, 0, points.Length - 1)];
}
