namespace Quillmoor.Game;

/// <summary>Ranges, random orders and throws in a side wind.</summary>
public static class Ultities
{
    public static float gravity = 10;

    public static T ParseEnum<T>(string name)
        where T : struct, Enum => GameHelper.ToEnum<T>(name);

    /// <summary>A new list in random order.</summary>
    public static List<T> SortOrder<T>(IEnumerable<T> list)
    {
        List<T> order = [.. list];
        Chance.Shuffle(order);
        return order;
    }

    /// <summary>Maps a value from one range onto another.</summary>
    public static float GetValue(float value, float floor, float ceiling, float min, float max) =>
        floor == ceiling ? 0 : min + (value - floor) / (ceiling - floor) * (max - min);

    public static Vector2 CalculateLinePoint(Vector2 throwPoint, Vector2 force, float wind, float t) =>
        throwPoint + force * t + new Vector2(wind, -gravity) * (t * t / 2);

    public static float TimeToTarget(Vector2 throwPoint, Vector2 force, Vector2 target, float wind)
    {
        var way = target - throwPoint;
        return MathF.Sqrt(2 * (force.Y * way.X - force.X * way.Y) / (force.Y * wind + force.X * gravity));
    }

    /// <summary>The factor by which the force must grow for the throw to hit the target.</summary>
    public static float CaculateRatioVelocity(Vector2 throwPoint, Vector2 force, Vector2 target, float wind)
    {
        var t = TimeToTarget(throwPoint, force, target, wind);
        return (target.X - throwPoint.X - wind * t * t / 2) / t / force.X;
    }
}
