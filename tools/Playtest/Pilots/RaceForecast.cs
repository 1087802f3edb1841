/*
 * Collects the course's floors, jump pads and traps once, and then answers questions about places
 * on it. Each trap is kept as a Hazard with a function that gives its position some seconds ahead,
 * worked out from its state at the time of asking. LookAround must run before Clearance, which
 * measures only against the traps it picked out and gives float.MaxValue when there are none.
 */
using Quillmoor.Game.Minigames.ObstacleRace;

namespace Quillmoor.Playtest;

/// <summary>The obstacle race's floors and pads, and where its traps are about to be.</summary>
sealed class RaceForecast
{
    readonly List<Extent> floors = [];
    readonly List<Extent> pads = [];
    readonly List<Hazard> hazards = [];
    List<Hazard> near = [];

    public RaceForecast(Node course)
    {
        foreach (var collider in course.GetAllInChildren<Collider>())
            if (collider.Node.Layer == Causeway.GroundLayer)
                floors.Add(collider.Bounds);
            else if (collider.Node.Tag == RaceTags.JumpBox)
                pads.Add(collider.Bounds);

        foreach (var trap in course.GetAllInChildren<SpinningTrap>())
            hazards.Add(
                new(trap.Trans_Rotate, new(1, 2, trap is Craft_TrapSaw ? 0.2f : 0.9f), time => Slid(trap, time))
            );
        foreach (var cycle in course.GetAllInChildren<TrapCycle>())
        {
            var part = cycle.Node.GetInChildren<Collider>()!.Node;
            // Taken once in the cycle's own space, so that Swung can carry the part along with any
            // later pose.
            var offset = cycle.Node.ToLocal(part.Position);
            hazards.Add(new(part, new(1.15f, 1.15f, 1.15f), time => Swung(cycle, offset, time)));
        }
    }

    /// <summary>
    /// Keeps traps whose part now lies between 4 behind the place and 14 ahead of it in Z.
    /// </summary>
    public void LookAround(Vector3 place) =>
        near = hazards.FindAll(hazard => MathF.Abs(hazard.Part.Position.Z - place.Z - 5) < 9);

    public bool IsOnPad(Vector3 place) => Covers(pads, place, margin: 0.2f);

    public bool HasFloor(Vector3 place) => Covers(floors, place, margin: 0.4f);

    /// <summary>How far the nearest trap will be from a runner's middle, at some seconds from now.</summary>
    public float Clearance(Vector3 place, float seconds)
    {
        var least = float.MaxValue;
        foreach (var hazard in near)
        {
            // Gap between the runner's middle, taken at height 0.8, and the trap's box along each
            // axis; negative where they overlap.
            var apart = Vector3.Abs(hazard.PlaceIn(seconds) - (place with { Y = 0.8f })) - hazard.Reach;
            // Boxes touch only if they overlap on all three axes, so the largest gap counts: gaps
            // of 2, -2 and -0.9 leave 2 clear.
            least = MathF.Min(least, MathF.Max(MathF.Max(apart.X, apart.Y - 0.45f), apart.Z));
        }
        return least;
    }

    /// <summary>
    /// The margin narrows only the X sides; Z ends count in full, so areas that meet end to end
    /// leave no gap between them.
    /// </summary>
    static bool Covers(List<Extent> areas, Vector3 place, float margin)
    {
        foreach (var area in areas)
            if (
                place.Z >= area.Min.Z
                && place.Z <= area.Max.Z
                && place.X > area.Min.X + margin
                && place.X < area.Max.X - margin
            )
                return true;
        return false;
    }

    static Vector3 Slid(SpinningTrap trap, float seconds)
    {
        var place = trap.Trans_Rotate.Position;
        // Folds the travel back at either end: from 1 at speed 2 between -2 and 2, one second
        // gives 5 along a span of 4, which folds to 3 and puts it back at 1.
        if (trap.Move)
            place.X =
                trap.OffsetMin
                + Maths.PingPong(
                    place.X - trap.OffsetMin + trap._dir * trap.speed * seconds,
                    trap.OffsetMax - trap.OffsetMin
                );
        return place;
    }

    static Vector3 Swung(TrapCycle cycle, Vector3 offset, float seconds)
    {
        var (position, rotation) = cycle.PoseIn(seconds);
        return cycle.Node.Parent!.ToWorld(position + rotation * offset);
    }

    sealed record Hazard(Node Part, Vector3 Reach, Func<float, Vector3> PlaceIn);
}
