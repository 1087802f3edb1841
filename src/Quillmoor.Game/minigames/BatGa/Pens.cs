using System.Collections.Immutable;

namespace Quillmoor.Game.Minigames.ChickenCatch;

/// <summary>One straight run of fence on the ground plane. Only the inner fences can be hopped; the yard wall cannot.</summary>
public readonly record struct FenceRun(Vector2 From, Vector2 To, bool Hoppable)
{
    public Vector2 Closest(Vector2 point)
    {
        var along = To - From;
        var t = Math.Clamp(Vector2.Dot(point - From, along) / along.LengthSquared(), 0, 1);
        return From + along * t;
    }

    /// <summary>Where the path from <paramref name="a"/> to <paramref name="b"/> crosses it, as a fraction of the path.</summary>
    public float? Crossing(Vector2 a, Vector2 b)
    {
        var (r, s) = (b - a, To - From);
        var denominator = Cross(r, s);
        if (MathF.Abs(denominator) < 1e-6f)
            return null;
        var t = Cross(From - a, s) / denominator;
        var u = Cross(From - a, r) / denominator;
        return t is >= 0 and <= 1 && u is >= 0 and <= 1 ? t : null;
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}

/// <summary>The farmyard's plan: the centre ring, four pens by quadrant, and the fences between them.</summary>
public static class Pens
{
    /// <summary>Closer to the middle than this is the centre.</summary>
    public const float CenterRadius = 9;

    /// <summary>The yard wall stands this far out along each axis.</summary>
    public const float Yard = 14.5f;

    public const int RingRuns = 28;

    /// <summary>Where a carrier heads to drop its chicken, by pen.</summary>
    public static readonly Vector3[] DropPoints = [new(11, 0, 11), new(11, 0, -11), new(-11, 0, -11), new(-11, 0, 11)];

    // Not an interface: every chicken and bot walks the fences each frame, and a foreach over an interface boxes its
    // enumerator.
    public static readonly ImmutableArray<FenceRun> Fences = [.. Build()];

    static FenceRun[] Build()
    {
        var runs = new List<FenceRun>();
        for (var i = 0; i < RingRuns; i++)
            runs.Add(
                new(
                    Vector3.AtYaw(i * 360f / RingRuns).XZ * CenterRadius,
                    Vector3.AtYaw((i + 1) * 360f / RingRuns).XZ * CenterRadius,
                    true
                )
            );
        foreach (var axis in (Vector2[])[new(1, 0), new(-1, 0), new(0, 1), new(0, -1)])
            runs.Add(new(axis * (CenterRadius - 0.1f), axis * Yard, true));
        Vector2[] corners = [new(Yard, Yard), new(Yard, -Yard), new(-Yard, -Yard), new(-Yard, Yard)];
        for (var i = 0; i < 4; i++)
            runs.Add(new(corners[i], corners[(i + 1) % 4], false));
        return [.. runs];
    }

    /// <summary>The area of a point; one exactly on an axis, outside the centre, keeps <paramref name="was"/>.</summary>
    public static myArea AreaOf(Vector3 point, myArea was)
    {
        if (point.Flat.Length() < CenterRadius)
            return myArea.Center_area;
        return Quadrant(point) ?? was;
    }

    /// <summary>The pen whose quadrant holds the point, whatever its distance; none on an axis.</summary>
    public static myArea? Quadrant(Vector3 point) =>
        (point.X, point.Z) switch
        {
            (> 0, > 0) => myArea.A_area,
            (> 0, < 0) => myArea.B_area,
            (< 0, < 0) => myArea.C_area,
            (< 0, > 0) => myArea.D_area,
            _ => null,
        };

    public static bool InPen(Vector3 point, myArea pen) => point.Flat.Length() > CenterRadius && Quadrant(point) == pen;

    /// <summary>A hoppable fence that a look of <paramref name="length"/> along <paramref name="forward"/> meets.</summary>
    public static FenceRun? FenceAhead(Vector3 from, Vector3 forward, float length)
    {
        var (a, b) = (from.XZ, (from + forward.Flat.Normalized * length).XZ);
        foreach (var run in Fences)
            if (run.Hoppable && run.Crossing(a, b) is not null)
                return run;
        return null;
    }

    /// <summary>
    /// How far along a hop, knock-back or lunge may go: up to a little before the first fence in its way, other than
    /// the one it hops.
    /// </summary>
    public static Vector3 Clip(Vector3 from, Vector3 to, FenceRun? hopped = null, float margin = 0.45f)
    {
        var (a, b) = (from.XZ, to.XZ);
        var first = 1f;
        foreach (var run in Fences)
            if (run != hopped && run.Crossing(a, b) is { } t && t < first)
                first = t;
        if (first >= 1)
            return to;
        var length = (b - a).Length();
        var allowed = MathF.Max(0, first * length - margin);
        return from + (to - from).Flat.Normalized * allowed;
    }

    /// <summary>
    /// Where a hop of 4 over <paramref name="fence"/> lands: straight on if nothing else is in the way, else the nearest
    /// heading aside that clears the fence by a body's width; none when every one is blocked.
    /// </summary>
    public static Vector3? HopLanding(Vector3 from, Vector3 direction, FenceRun fence)
    {
        foreach (var aside in (ReadOnlySpan<float>)[0, 25, -25, 50, -50])
        {
            var way = Quaternion.Euler(new Vector3(0, aside, 0)) * direction.Flat.Normalized;
            var to = from + 4 * way;
            if (fence.Crossing(from.XZ, to.XZ) is not { } crossing)
                continue;
            var landing = Clip(from, to, fence);
            if ((landing - from).Flat.Length() > crossing * 4 + 0.8f)
                return landing with { Y = 0 };
        }
        return null;
    }

    /// <summary>A step from <paramref name="from"/> to <paramref name="to"/>, held back by every fence.</summary>
    public static Vector3 Slide(Vector3 from, Vector3 to, float radius)
    {
        var point = to.XZ;
        foreach (var run in Fences)
        {
            var closest = run.Closest(point);
            var away = point - closest;
            var distance = away.Length();
            if (distance >= radius)
                continue;
            // Pushed back to the side it came from, so that a fast step cannot land on the far side.
            var side = from.XZ - run.Closest(from.XZ);
            var normal = distance > 1e-4f && Vector2.Dot(away, side) > 0 ? away / distance : side.Normalized;
            if (normal == Vector2.Zero)
                continue;
            point = closest + normal * radius;
        }
        // Where a divider meets the wall two pushes can add up to one through the wall; the yard holds whatever.
        var inside = Yard - radius;
        return new Vector3(Math.Clamp(point.X, -inside, inside), to.Y, Math.Clamp(point.Y, -inside, inside));
    }

    /// <summary>
    /// The way a hop goes: straight on far out, and near the ring turned into the outward sector of the body's quadrant.
    /// </summary>
    public static Vector3 HopDirection(Vector3 position, Vector3 forward)
    {
        if (position.Flat.Length() >= 8.5f || position.X == 0 || position.Z == 0)
            return forward;
        var a = Maths.Repeat(forward.Yaw, 360);
        float? yaw = (position.X > 0, position.Z > 0) switch
        {
            (true, true) when a is > 0 and < 15 or > 225 and < 360 => 15,
            (true, true) when a is >= 48 and < 180 => 48,
            (true, false) when a is >= 0 and < 130 => 130,
            (true, false) when a is >= 165 and <= 270 => 165,
            (false, false) when a is >= 45 and <= 195 => 195,
            (false, false) when a is >= 230 and <= 360 => 230,
            (false, true) when a is >= 180 and <= 312 => 312,
            (false, true) when a is >= 345 and <= 360 or >= 0 and <= 90 => 345,
            _ => null,
        };
        return yaw is { } turned ? Vector3.AtYaw(turned) * forward.Flat.Length() + Vector3.Up * forward.Y : forward;
    }

    /// <summary>
    /// Where to walk next on the way to <paramref name="goal"/>. From the centre into a pen, first to the gate: the
    /// stretch of ring in the middle of that pen, where a hop cannot land in a neighbour's pen. Elsewhere straight on:
    /// the fence in the way is hopped.
    /// </summary>
    public static Vector3 Route(Vector3 from, Vector3 goal)
    {
        if (from.Flat.Length() >= CenterRadius || goal.Flat.Length() < CenterRadius || Quadrant(goal) is not { } pen)
            return goal;
        var bisector = DropPoints[(int)pen].Normalized;
        var gate = bisector * (CenterRadius - 1.2f);
        // At the gate, or past it, straight out along the middle of the pen, to meet the ring square on.
        var atGate = from.Flat.Length() > CenterRadius - 2 && Vector3.Angle(from.Flat, bisector) < 20;
        return atGate ? bisector * (CenterRadius + 4) : gate;
    }

    /// <summary>
    /// The pen of each character, drawn at random among the pens; with more characters than pens, the extra ones share
    /// pens in turn rather than waiting for a pen that never comes free.
    /// </summary>
    public static int[] HandOut(int characters, int pens)
    {
        var order = Enumerable.Range(0, pens).ToList();
        var handed = new int[characters];
        for (var i = 0; i < characters; i++)
        {
            if (i % pens == 0)
                Chance.Shuffle(order);
            handed[i] = order[i % pens];
        }
        return handed;
    }
}
