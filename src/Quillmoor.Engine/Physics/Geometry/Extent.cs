/*
 * Gives colliders and queries a cheap box to test before exact shapes: they build one, move or
 * grow it, then ask whether it overlaps another or where a ray enters. Growing, joining or placing
 * returns a new box. Nothing checks that Min stays below Max, though the tests rely on it.
 */
namespace Quillmoor.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Extent(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public static Extent Around(Vector3 center, Vector3 half) => new(center - half, center + half);

    public static Extent Of(ReadOnlySpan<Vector3> points)
    {
        // Starting from the first point keeps the origin out of the box; no points give a
        // zero-sized box at the origin.
        var extent = points.IsEmpty ? default : new Extent(points[0], points[0]);
        foreach (var point in points)
            extent = new(Vector3.Min(extent.Min, point), Vector3.Max(extent.Max, point));
        return extent;
    }

    /// <summary>
    /// A negative amount shrinks it, as Convex.Bounds does to leave the radius out of the turn.
    /// </summary>
    public Extent Grown(float by) => new(Min - new Vector3(by), Max + new Vector3(by));

    public Extent Joined(in Extent other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>All that the box covers on its way along <paramref name="motion"/>.</summary>
    public Extent Swept(Vector3 motion) => Joined(new(Min + motion, Max + motion));

    /// <summary>The box around this one once it is turned about the origin and then moved.</summary>
    public Extent Placed(Vector3 position, Quaternion rotation)
    {
        var turn = Matrix4x4.CreateFromQuaternion(rotation);
        var half = Size / 2;
        // The rows are the turned axes, so halves (1, 1, 0) turned 45° about z reach 1.41 in x and
        // y.
        var reach =
            Vector3.Abs(new(turn.M11, turn.M12, turn.M13)) * half.X
            + Vector3.Abs(new(turn.M21, turn.M22, turn.M23)) * half.Y
            + Vector3.Abs(new(turn.M31, turn.M32, turn.M33)) * half.Z;
        return Around(position + Vector3.Transform(Center, turn), reach);
    }

    /// <summary>
    /// Touching faces count.
    /// </summary>
    public bool Overlaps(in Extent other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public bool Contains(in Extent other) =>
        Vector3.LessThanOrEqualAll(Min, other.Min) && Vector3.LessThanOrEqualAll(other.Max, Max);

    /// <summary>Where a ray enters the box, and through which face. From inside: at 0, through none.</summary>
    public bool Cast(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        (distance, normal) = (0, default);
        float exit = float.MaxValue;
        for (int axis = 0; axis < 3; axis++)
        {
            // Nearly parallel to these two faces, so only the origin decides, without dividing by
            // almost zero.
            if (MathF.Abs(direction[axis]) < 1e-9f)
            {
                if (origin[axis] < Min[axis] || origin[axis] > Max[axis])
                    return false;
                continue;
            }
            float toMin = (Min[axis] - origin[axis]) / direction[axis];
            float toMax = (Max[axis] - origin[axis]) / direction[axis];
            if (MathF.Min(toMin, toMax) > distance)
            {
                distance = MathF.Min(toMin, toMax);
                normal = Vector3.Zero.WithElement(axis, -MathF.Sign(direction[axis]));
            }
            // The nearest far face ends the passage; a box behind the origin makes this negative,
            // below distance, and so misses.
            exit = MathF.Min(exit, MathF.Max(toMin, toMax));
        }
        return distance <= exit;
    }
}
