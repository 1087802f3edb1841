namespace Quillmoor.Engine;

/// <summary>Everyday arithmetic. Angles are degrees.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Adds, stopping at the type's ends instead of wrapping round: for counts that outlive any session.</summary>
    public static int AddSaturating(int value, int amount) =>
        (int)Math.Clamp((long)value + amount, int.MinValue, int.MaxValue);

    /// <summary>Mixes without going past either end.</summary>
    public static float Lerp(float from, float to, float t) => float.Lerp(from, to, Clamp01(t));

    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float t)
    {
        t = Clamp01(t);
        return t * t * (3 - 2 * t);
    }

    /// <summary>A point of the quadratic curve that leans toward <paramref name="control"/>.</summary>
    public static Vector3 Bezier(Vector3 start, Vector3 control, Vector3 end, float t) =>
        Vector3.Lerp(Vector3.Lerp(start, control, t), Vector3.Lerp(control, end, t), t);

    /// <summary>
    /// A point of the curve that these control points pull toward, any number of them, by repeated interpolation
    /// (t kept within 0 to 1); no points give the origin, one point gives itself.
    /// </summary>
    public static Vector2 Bezier(ReadOnlySpan<Vector2> points, float t)
    {
        if (points.Length <= 1)
            return points.Length == 1 ? points[0] : Vector2.Zero;
        t = Clamp01(t);
        Span<Vector2> work = points.Length <= 32 ? stackalloc Vector2[points.Length] : new Vector2[points.Length];
        points.CopyTo(work);
        for (var count = points.Length - 1; count > 0; count--)
        for (var i = 0; i < count; i++)
            work[i] += t * (work[i + 1] - work[i]);
        return work[0];
    }

    public static float MoveTowards(float from, float to, float step) =>
        Math.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    /// <summary>Wraps into 0 up to, but not including, <paramref name="length"/>.</summary>
    public static float Repeat(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped < length ? Math.Max(wrapped, 0) : 0;
    }

    public static float PingPong(float value, float length) => length - Math.Abs(Repeat(value, 2 * length) - length);

    /// <summary>The shortest turn from one angle to another, -180 to 180.</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from + 180, 360) - 180;

    public static float LerpAngle(float from, float to, float t) => from + DeltaAngle(from, to) * Clamp01(t);

    public static float Sin(float degrees) => MathF.Sin(degrees * ToRadians);

    public static float Cos(float degrees) => MathF.Cos(degrees * ToRadians);
}
