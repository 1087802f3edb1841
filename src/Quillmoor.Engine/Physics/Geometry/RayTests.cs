using Jitter2.Collision;

namespace Quillmoor.Engine;

/// <summary>Rays against single solids. A ray that starts inside a solid misses it.</summary>
static class RayTests
{
    public static bool Cast(in Convex solid, Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        (origin, direction) = (solid.ToLocal(origin), solid.Unturn(direction));
        if (!solid.LocalBounds.Cast(origin, direction, out distance, out normal))
            return false;
        if (solid.Kind != Convex.Core.Box || solid.Radius > 0)
        {
            // The search is more exact from close by.
            float skipped = MathF.Max(0, distance - 0.1f);
            if (
                !NarrowPhase.RayCast(solid, origin + direction * skipped, direction, out distance, out var found)
                || distance <= 0
            )
                return false;
            (distance, normal) = (distance + skipped, found);
        }
        normal = Vector3.Transform(normal, solid.Rotation);
        return distance > 0;
    }

    /// <summary>Hits either side of the triangle; the normal faces the ray.</summary>
    public static bool CastAtTriangle(
        Vector3 a,
        Vector3 b,
        Vector3 c,
        Vector3 origin,
        Vector3 direction,
        out float distance,
        out Vector3 normal
    )
    {
        // A little slack, so that no ray slips between two triangles.
        const float slack = 1e-4f;
        (distance, normal) = (0, Vector3.Cross(b - a, c - a));
        float facing = Vector3.Dot(direction, normal);
        if (MathF.Abs(facing) < 1e-12f)
            return false;
        var across = Vector3.Cross(direction, origin - a);
        float u = Vector3.Dot(c - a, across) / facing;
        float v = -Vector3.Dot(b - a, across) / facing;
        distance = Vector3.Dot(a - origin, normal) / facing;
        normal = Vector3.Normalize(facing > 0 ? -normal : normal);
        return distance > 0 && u >= -slack && v >= -slack && u + v <= 1 + slack;
    }
}
