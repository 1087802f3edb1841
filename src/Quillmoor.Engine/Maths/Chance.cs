namespace Quillmoor.Engine;

/// <summary>The run's one source of chance: the same seed and the same input give the same run.</summary>
public static class Chance
{
    static Random source = null!;

    /// <summary>From 0 up to 1.</summary>
    public static float Value => source.NextSingle();

    public static Vector3 InsideSphere
    {
        get
        {
            while (true)
                if (new Vector3(Value, Value, Value) * 2 - Vector3.One is var point && point.LengthSquared() <= 1)
                    return point;
        }
    }

    public static Vector2 InsideCircle => Vector3.AtYaw(Range(0f, 360)).XZ * MathF.Sqrt(Value);

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="below"/>.</summary>
    public static int Range(int min, int below) => below > min ? source.Next(min, below) : min;

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static bool OneIn(int count) => Range(0, count) == 0;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static void Shuffle<T>(IList<T> items)
    {
        for (var last = items.Count - 1; last > 0; last--)
        {
            var other = Range(0, last + 1);
            (items[last], items[other]) = (items[other], items[last]);
        }
    }

    // Neighbouring seeds give related sequences unless they are scrambled first.
    internal static void Seed(int seed) => source = new Random((int)BitOperations.Crc32C(0x9E3779B9, (uint)seed));
}
