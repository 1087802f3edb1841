namespace Quillmoor.Engine;

/// <summary>The small functions of time that clips are written with.</summary>
public static class Motion
{
    /// <summary>Swings between -1 and 1, once for each whole <paramref name="t"/>.</summary>
    public static float Wave(float t) => MathF.Sin(t * MathF.Tau);

    /// <summary>Bounces from 0 to 1 and back like a ball, once for each whole <paramref name="t"/>.</summary>
    public static float Hop(float t)
    {
        t -= MathF.Floor(t);
        return 4 * t * (1 - t);
    }

    /// <summary>Eases from 0 to 1 between two moments.</summary>
    public static float Rise(float t, float from, float to)
    {
        t = Math.Clamp((t - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Eases from 0 to 1 and back between two moments.</summary>
    public static float Pulse(float t, float from, float to) =>
        Rise(t, from, (from + to) / 2) - Rise(t, (from + to) / 2, to);

    /// <summary>Eases through keys given as pairs: time, value, time, value...</summary>
    public static float Through(float t, params ReadOnlySpan<float> keys)
    {
        for (var i = 2; i < keys.Length; i += 2)
            if (t < keys[i])
                return float.Lerp(keys[i - 1], keys[i + 1], Rise(t, keys[i - 2], keys[i]));
        return keys[^1];
    }

    /// <summary>A scale that is taller by <paramref name="amount"/> (or squashed, below 0) at the same volume.</summary>
    public static Vector3 Stretch(float amount)
    {
        var girth = 1 / MathF.Sqrt(1 + amount);
        return new(girth, 1 + amount, girth);
    }
}
