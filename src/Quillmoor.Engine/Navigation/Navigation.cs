namespace Quillmoor.Engine;

/// <summary>Questions about the walkable ground, which is every <see cref="NavArea"/> that is switched on.</summary>
public static class Navigation
{
    internal static List<NavArea> Areas { get; private set; } = [];
    internal static List<NavObstacle> Obstacles { get; private set; } = [];
    internal static List<NavAgent> Agents { get; private set; } = [];
    internal static NavGround Ground => field ??= new();

    // Half a megabyte of scratch grid, made once for the process: made at a launch's first search, it was that
    // frame's whole cost. A search starts afresh whatever the last one left in it.
    internal static readonly PathFinder Paths = new();

    /// <summary>The nearest walkable point within <paramref name="range"/>, or null.</summary>
    public static Vector3? Sample(Vector3 point, float range) =>
        Sample(point, range, NavAgent.UsualRadius, walker: null);

    /// <summary>
    /// Fills <paramref name="corners"/> with a way from one point to another, both ends included, and says whether it
    /// gets there. If not, it ends as near as one can get.
    /// </summary>
    public static bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        if (Sample(from, NavAgent.Grip) is not { } start)
            return false;
        var ground = Ground.Survey(start.Y, NavAgent.UsualRadius, walker: null);
        List<Vector2> path = [];
        var arrives = Paths.Find(ground, start.XZ, ground.Nearest(to.XZ, float.MaxValue) ?? start.XZ, path);
        corners.Add(start);
        for (var i = path.Count - 1; i >= 0; i--)
            corners.Add(path[i].OnGround with { Y = ground.HeightAt(path[i]) });
        return arrives && ground.Contains(to.XZ);
    }

    internal static Vector3? Sample(Vector3 point, float range, float radius, Node? walker)
    {
        Vector3? best = null;
        var surveyed = float.NaN;
        foreach (var area in Areas)
        {
            var height = area.Node.Position.Y;
            if (MathF.Abs(height - point.Y) > range || MathF.Abs(height - surveyed) < 0.01f)
                continue;
            surveyed = height;
            if (Ground.Survey(height, radius, walker).Nearest(point.XZ, range) is not { } found)
                continue;
            var place = found.OnGround with { Y = Ground.HeightAt(found) };
            if (Vector3.Distance(place, point) is var distance && distance <= range)
                (best, range) = (place, distance);
        }
        return best;
    }

    internal static void Step()
    {
        // All look before any moves, so that none is favoured by its place in the list.
        foreach (var agent in Agents)
            agent.Locate();
        foreach (var agent in Agents)
            agent.Steer();
        foreach (var agent in Agents)
            agent.Walk();
    }
}
