namespace Quillmoor.Engine;

/// <summary>A key of a <see cref="Curve"/>, with the slopes by which the curve arrives and leaves.</summary>
public readonly record struct CurveKey(float Time, float Value, float SlopeIn = 0, float SlopeOut = 0);

/// <summary>Cubic Hermite segments through keys in order of time; level beyond both ends.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    /// <summary>Straight lines from point to point.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) =>
        new([
            .. points.Select((p, i) => new CurveKey(p.Time, p.Value, Slope(points, i - 1, i), Slope(points, i, i + 1))),
        ]);

    /// <summary>A curve without corners through the points.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) =>
        new([
            .. points.Select(
                (p, i) => new CurveKey(p.Time, p.Value, Slope(points, i - 1, i + 1), Slope(points, i - 1, i + 1))
            ),
        ]);

    public float At(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            var (a, b) = (keys[i - 1], keys[i]);
            if (time >= b.Time)
                continue;
            var span = b.Time - a.Time;
            var t = (time - a.Time) / span;
            var bend = span * t * (1 - t) * (a.SlopeOut * (1 - t) - b.SlopeIn * t);
            return float.Lerp(a.Value, b.Value, Maths.SmoothStep(t)) + bend;
        }
        return keys[^1].Value;
    }

    static float Slope((float Time, float Value)[] points, int from, int to)
    {
        var (a, b) = (points[Math.Max(from, 0)], points[Math.Min(to, points.Length - 1)]);
        return b.Time > a.Time ? (b.Value - a.Value) / (b.Time - a.Time) : 0;
    }
}
