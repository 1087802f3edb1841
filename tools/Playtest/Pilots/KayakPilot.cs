/*
 * Steers by one tap at a time: Lane scores positions across the water against the hazards ahead,
 * and Play turns the best one into a wanted yaw and taps the side that brings the boat nearer to
 * it. Hazards and Ahead also serve InDanger, so both judge the same obstacles.
 */
using Quillmoor.Game.Minigames.KayakRace;
using Quillmoor.Game.Sea;

namespace Quillmoor.Playtest;

/// <summary>Picks the lane ahead that is clear of flags, the log and the bomb, and paddles on the side that turns toward it.</summary>
public sealed class KayakPilot : Pilot
{
    const float Clearance = 2.6f;
    const float LookAhead = 16;

    bool lastLeft;

    public override string Scene => "Kayak";

    public override bool InDanger =>
        KayakController.ins is { canMove: true } boat
        && Hazards().Any(h => Ahead(boat.Node.Position, h) && MathF.Abs(h.X - boat.Node.Position.X) < 1.5f);

    public override bool Begin(Hand hand)
    {
        if (SailingGameManager.ins!.firstInteract)
            return true;
        hand.Tap("Begin");
        return false;
    }

    public override void Play(Hand hand)
    {
        if (KayakController.ins is not { canControl: true, canMove: true } boat || !hand.CanPress)
            return;
        var at = boat.Node.Position;
        var lane = Lane(at);
        // Ten degrees for each unit off the lane: 2 units ask for a yaw of 20, and from 3 units on
        // it stays at 30.
        var wanted = Math.Clamp((lane - at.X) * 10, -30, 30);
        var yaw = boat.Yaw;
        // A left tap turns it right, a right tap left; between the two it runs straight, alternating.
        var left = yaw < wanted - 4 || (yaw <= wanted + 4 && !lastLeft);
        if (hand.Tap(HalfScreenTaps.Point(left)))
            lastLeft = left;
    }

    static float Lane(Vector3 at)
    {
        var ahead = Hazards().Where(h => Ahead(at, h)).ToList();
        var best = at.X;
        var bestScore = float.MinValue;
        for (var x = -6.5f; x <= 6.5f; x += 0.5f)
        {
            // Min throws on an empty list, so open water gets a room larger than Clearance
            // instead.
            var room = ahead.Count == 0 ? 99 : ahead.Min(h => MathF.Abs(h.X - x));
            // Room beyond Clearance earns nothing more, so the nearest clear lane wins. With the
            // boat and one hazard both at X 0, staying scores 0, 2.5 scores 22 and 3 scores 22.4;
            // -3 ties with 3 and is kept because it was tried first.
            var score = MathF.Min(room, Clearance) * 10 - MathF.Abs(x - at.X) - 0.2f * MathF.Abs(x);
            if (score > bestScore)
                (best, bestScore) = (x, score);
        }
        return best;
    }

    static bool Ahead(Vector3 at, Vector3 hazard) => hazard.Z > at.Z - 1 && hazard.Z < at.Z + LookAhead;

    static IEnumerable<Vector3> Hazards() =>
        TrapManager.ins is { } traps
            ? traps
                .flagTrap.Where(flag => flag.ActiveInWorld)
                .Append(traps.fishTrap)
                .Append(traps.bombTrap)
                .Select(n => n.Position)
            : [];
}
