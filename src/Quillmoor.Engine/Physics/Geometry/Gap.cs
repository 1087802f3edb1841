using Jitter2.Collision;

namespace Quillmoor.Engine;

/// <summary>How one solid lies to another.</summary>
/// <param name="Distance">Negative when they overlap.</param>
/// <param name="Point">The nearest point of the other.</param>
/// <param name="Normal">Out of the other, toward the first.</param>
readonly record struct Gap(float Distance, Vector3 Point, Vector3 Normal)
{
    const float Arrived = 0.0005f;

    public static Gap Between(in Convex solid, in Convex other)
    {
        var (a, b) = (solid with { Radius = 0 }, other with { Radius = 0 });
        if (
            NarrowPhase.Distance(
                a,
                b,
                a.Rotation,
                b.Rotation,
                a.Position,
                b.Position,
                out var own,
                out var point,
                out var inward,
                out float apart
            )
            && apart > 0.002f
        )
        {
            // The search gives no points when its first guess, centre to centre, was already right.
            if (own == point)
                point = b.Position + b.Rotation * b.Middle;
            var normal = -(Vector3)inward;
            return new(apart - solid.Radius - other.Radius, (Vector3)point + normal * other.Radius, normal);
        }

        // Barely touching cores have no reliable normal, so they are padded into a clear overlap.
        const float padding = 0.01f;
        (a.Radius, b.Radius) = (solid.Radius + padding, other.Radius);
        return NarrowPhase.MprEpa(
            a,
            b,
            a.Rotation,
            b.Rotation,
            a.Position,
            b.Position,
            out _,
            out point,
            out inward,
            out float depth
        )
            ? new(padding - depth, point, -(Vector3)inward)
            : new(padding, other.Position, Vector3.UnitY);
    }

    /// <summary>
    /// Whether <paramref name="solid"/> runs into <paramref name="other"/> along <paramref name="motion"/>,
    /// and after what fraction of it. Moving along or out of something it already touches is no hit.
    /// </summary>
    public static bool Sweep(Convex solid, Vector3 motion, in Convex other, out float fraction, out Gap hit)
    {
        var start = solid.Position;
        float grazing = motion.Length() * 0.002f;
        (fraction, hit) = (0, default);
        // The gap is convex in time, so stepping by distance over closing speed never overshoots.
        for (int i = 0; i < 16; i++)
        {
            hit = Between(solid, other);
            float closing = -Vector3.Dot(motion, hit.Normal);
            if (closing <= grazing)
                return false;
            if (hit.Distance <= Arrived)
                break;
            fraction += hit.Distance / closing;
            if (fraction > 1)
                return false;
            solid.Position = start + motion * fraction;
        }
        return true;
    }

    /// <summary>
    /// Turns the edge of something no higher than the solid's underside into level ground, so that
    /// nothing trips over the seam between two tiles.
    /// </summary>
    public Gap Levelled(in Convex solid, in Convex ground)
    {
        const float tolerance = 0.03f;
        float clearance = solid.Bottom - ground.Top;
        bool isSlope = Normal.Y is > 0.7f and < 0.9999f && ground.Top - Point.Y > 0.002f;
        return clearance > -tolerance && !isSlope ? new(clearance, Point with { Y = ground.Top }, Vector3.UnitY) : this;
    }
}
