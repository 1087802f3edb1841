namespace Quillmoor.Engine;

// Queries see every collider where its node is at that moment, and triggers too unless told otherwise.
public static partial class Physics
{
    /// <summary>A cast that starts this deep in a surface still finds it, as one from a standing figure's feet must.</summary>
    const float Leeway = 0.02f;

    /// <summary>Further than anything in a scene, yet safe to calculate with.</summary>
    const float Far = 10_000;

    /// <summary>The first collider along a ray, or null. Colliders that the ray starts inside are passed over.</summary>
    public static RayHit? CastRay(
        Vector3 origin,
        Vector3 direction,
        float length = Far,
        int layers = UsualLayers,
        bool triggers = true
    )
    {
        direction = direction.Normalized;
        if (direction == default)
            return null;
        var start = origin - direction * Leeway;
        var candidates =
            length < 10
                ? Simulation.Colliders.Within(Extent.Of([start, origin + direction * length]))
                : Simulation.Colliders.Along(start, direction);
        RayHit? nearest = null;
        foreach (var entry in candidates)
            if (Admits(entry, layers, triggers) && Cast(entry, origin, direction, length) is { } hit)
                (nearest, length) = (hit, hit.Distance);
        return nearest;
    }

    /// <inheritdoc cref="CastRay(Vector3, Vector3, float, int, bool)"/>
    public static RayHit? CastRay(Ray ray, float length = Far, int layers = UsualLayers, bool triggers = true) =>
        CastRay(ray.Origin, ray.Direction, length, layers, triggers);

    /// <summary>A ray in the x-y plane, for which depth does not count: it meets each collider at its middle.</summary>
    public static RayHit? CastRay2D(
        Vector2 origin,
        Vector2 direction,
        float length = Far,
        int layers = UsualLayers,
        bool triggers = true
    )
    {
        var heading = new Vector3(direction.Normalized, 0);
        if (heading == default)
            return null;
        var reach = Extent.Around(new(origin, 0), new(Leeway, Leeway, Far)).Swept(heading * MathF.Min(length, Far));
        RayHit? nearest = null;
        foreach (var entry in Simulation.Colliders.Within(reach))
            if (
                Admits(entry, layers, triggers)
                && Cast(entry, new(origin, entry.Bounds.Center.Z), heading, length) is { } hit
            )
                (nearest, length) = (hit, hit.Distance);
        return nearest;
    }

    /// <summary>The first collider that a moving ball would touch, or null. Those it starts inside are passed over.</summary>
    public static RayHit? CastSphere(
        Vector3 origin,
        float radius,
        Vector3 direction,
        float length = Far,
        int layers = UsualLayers,
        bool triggers = true
    )
    {
        var ball = Convex.Sphere(origin, radius);
        direction = direction.Normalized;
        length = MathF.Min(length, Far);
        RayHit? nearest = null;
        foreach (var entry in Simulation.Colliders.Within(ball.Bounds.Swept(direction * length)))
        {
            if (!Admits(entry, layers, triggers))
                continue;
            foreach (var piece in Simulation.Pieces(entry, ball.Bounds.Swept(direction * length)))
            {
                if (
                    !Gap.Sweep(ball, direction * length, piece, out var fraction, out var gap)
                    || gap.Distance < -Leeway
                )
                    continue;
                length *= fraction;
                nearest = new(entry.Collider, gap.Point, gap.Normal, length);
            }
        }
        return nearest;
    }

    /// <summary>Whether any collider reaches into a ball.</summary>
    public static bool TouchesSphere(Vector3 center, float radius, int layers = UsualLayers, bool triggers = true) =>
        !OverlapSphere(center, radius, layers, triggers).IsEmpty;

    /// <summary>The colliders that reach into a ball, oldest first. Use or copy them before the next overlap test.</summary>
    public static ReadOnlySpan<Collider> OverlapSphere(
        Vector3 center,
        float radius,
        int layers = UsualLayers,
        bool triggers = true
    ) => Overlap(Convex.Sphere(center, radius), layers, triggers);

    /// <summary>The colliders that reach into a box, oldest first. Use or copy them before the next overlap test.</summary>
    public static ReadOnlySpan<Collider> OverlapBox(
        Vector3 center,
        Vector3 size,
        Quaternion? rotation = null,
        int layers = UsualLayers,
        bool triggers = true
    ) => Overlap(Convex.Box(center, rotation ?? Quaternion.Identity, size / 2), layers, triggers);

    static ReadOnlySpan<Collider> Overlap(Convex solid, int layers, bool triggers)
    {
        var (found, bounds) = (Simulation.Overlapping, solid.Bounds);
        found.Clear();
        foreach (var entry in Simulation.Colliders.Within(bounds))
        {
            if (!Admits(entry, layers, triggers) || !bounds.Overlaps(entry.Bounds))
                continue;
            foreach (var piece in Simulation.Pieces(entry, bounds))
            {
                if (Gap.Between(solid, piece).Distance > 0)
                    continue;
                found.Add(entry.Collider);
                break;
            }
        }
        return System.Runtime.InteropServices.CollectionsMarshal.AsSpan(found);
    }

    static bool Admits(ColliderEntry entry, int layers, bool triggers) =>
        (layers >> entry.Collider.Node.Layer & 1) != 0 && (triggers || !entry.Collider.IsTrigger);

    static RayHit? Cast(ColliderEntry entry, Vector3 origin, Vector3 direction, float length)
    {
        var start = origin - direction * Leeway;
        if (!entry.Bounds.Cast(start, direction, out var distance, out _) || distance - Leeway > length)
            return null;
        if (!entry.Collider.Cast(entry.Solid, start, direction, out distance, out var normal))
            return null;
        distance -= Leeway;
        // The leeway is for the ground underfoot, not for the caster's own round bottom, which the ray only grazes.
        if (distance > length || (distance < 0.001f && Vector3.Dot(normal, direction) > -0.5f))
            return null;
        distance = MathF.Max(0, distance);
        return new(entry.Collider, origin + direction * distance, normal, distance);
    }
}
