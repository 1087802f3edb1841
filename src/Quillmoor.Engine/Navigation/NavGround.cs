namespace Quillmoor.Engine;

/// <summary>
/// The walkable ground at one height as one walker sees it now. Nothing is baked, which is what lets
/// areas and obstacles move, come and go for free.
/// </summary>
sealed class NavGround
{
    /// <summary>Areas join across a crack this wide, and a point this far out still counts as on them.</summary>
    const float Tolerance = 0.02f;

    /// <summary>Areas within this height of each other are one floor.</summary>
    public const float Rise = 0.5f;

    /// <summary>An obstacle whose node is further above or below is not in the way.</summary>
    public const float Headroom = 2.5f;

    readonly List<(PlacedShape Shape, float Height)> areas = [];
    readonly List<(PlacedShape Shape, float Margin)> barriers = [];

    public Vector2 Min { get; private set; }
    public Vector2 Max { get; private set; }

    public NavGround Survey(float height, float radius, Node? walker)
    {
        areas.Clear();
        barriers.Clear();
        (Min, Max) = (new(float.MaxValue), new(float.MinValue));
        foreach (var area in Navigation.Areas)
        {
            if (MathF.Abs(area.Node.Position.Y - height) > Rise)
                continue;
            var placed = new PlacedShape(area.Shape, area.Node);
            areas.Add((placed, area.Node.Position.Y));
            Min = Vector2.Min(Min, placed.Middle - new Vector2(placed.Reach));
            Max = Vector2.Max(Max, placed.Middle + new Vector2(placed.Reach));
            foreach (var hole in area.Holes)
                barriers.Add((new(hole, area.Node), 0));
        }
        foreach (var obstacle in Navigation.Obstacles)
            if (obstacle.Carves && IsInTheWay(obstacle, height, walker))
                barriers.Add((new(obstacle.Shape, obstacle.Node), radius));
        return this;
    }

    public static bool IsInTheWay(NavObstacle obstacle, float height, Node? walker) =>
        MathF.Abs(obstacle.Node.Position.Y - height) < Headroom && (walker == null || !obstacle.Node.IsUnder(walker));

    /// <summary>Whether an area lies within <paramref name="range"/> of a point, whatever stands on it.</summary>
    public bool IsNear(Vector2 point, float range)
    {
        foreach (var (area, _) in areas)
            if (area.Distance(point, out _) <= range)
                return true;
        return false;
    }

    public bool Contains(Vector2 point) => Room(point) >= 0;

    /// <summary>Whether a straight walk stays on the ground.</summary>
    public bool IsClear(Vector2 from, Vector2 to)
    {
        const float shortestStride = 0.1f;
        var (length, heading) = (Vector2.Distance(from, to), (to - from).Normalized);
        for (var walked = shortestStride; walked < length; )
        {
            var room = Room(from + heading * walked);
            if (room < 0)
                return false;
            walked += MathF.Max(room, shortestStride);
        }
        return true;
    }

    /// <summary>The nearest place to stand, if there is one within <paramref name="range"/>.</summary>
    public Vector2? Nearest(Vector2 point, float range)
    {
        if (Room(point) >= Tolerance)
            return point;
        Vector2? best = null;
        foreach (var (area, _) in areas)
        {
            if (area.IsBeyond(point, range))
                continue;
            var candidate = point;
            // Out of a barrier may be off the area, and the other way round; a few rounds settle into the corner.
            for (var round = 0; round < 4; round++)
            {
                if (area.Distance(candidate, out var edge) > 0)
                    candidate = edge;
                foreach (var (barrier, margin) in barriers)
                    candidate = barrier.KeepOut(candidate, margin);
                if (!Contains(candidate))
                    continue;
                if (Vector2.Distance(candidate, point) is var distance && distance <= range)
                    (best, range) = (candidate, distance);
                break;
            }
        }
        return best ?? (barriers.Count > 0 ? SearchAround(point, range) : null);
    }

    public float HeightAt(Vector2 point)
    {
        var (nearest, height) = (float.MaxValue, areas[0].Height);
        foreach (var area in areas)
            if (
                !area.Shape.IsBeyond(point, Tolerance)
                && area.Shape.Distance(point, out _) is var distance
                && distance < nearest
            )
                (nearest, height) = (distance, area.Height);
        return height;
    }

    /// <summary>How far one can go from a point in any direction, at least; negative off the ground.</summary>
    public float Room(Vector2 point)
    {
        var room = float.MinValue;
        foreach (var (area, _) in areas)
        {
            if (area.IsBeyond(point, Tolerance))
                continue;
            room = MathF.Max(room, -area.Distance(point, out _));
            if (room > 0)
                break;
        }
        foreach (var (barrier, margin) in barriers)
            if (!barrier.IsBeyond(point, room + margin + Tolerance))
                room = MathF.Min(room, barrier.Distance(point, out _) - margin);
        return room + Tolerance;
    }

    /// <summary>For a point deep among barriers that overlap.</summary>
    Vector2? SearchAround(Vector2 point, float range)
    {
        range = MathF.Min(range, Vector2.Distance(Min, Max));
        for (var distance = 0.1f; distance <= range; distance = distance * 1.2f + 0.1f)
        for (var yaw = 0; yaw < 360; yaw += 15)
            if (point + Vector3.AtYaw(yaw).XZ * distance is var candidate && Contains(candidate))
                return candidate;
        return null;
    }
}
