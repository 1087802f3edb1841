using Quillmoor.Game.Minigames.Sailing;
using Quillmoor.Game.Sea;

namespace Quillmoor.Playtest;

/// <summary>
/// Keeps both sails up on open water by tapping for the sail that looks the emptier, and turns for a clear lane ahead
/// with the arrow keys.
/// </summary>
public sealed class SailPilot : Pilot
{
    const float Clearance = 3.2f;
    const float LookAhead = 30;

    bool lastLeft;

    public override string Scene => "Sail";

    public override bool InDanger =>
        Sail_GameManager.Ins is { isPause: false } race
        && race.obstacles.Any(h =>
            Ahead(race.player.Node.Position, h.Position) && MathF.Abs(h.Position.X - race.player.Node.Position.X) < 1.6f
        );

    public override bool Begin(Hand hand)
    {
        if (Sail_GameManager.Ins!.isPause == false)
            return true;
        hand.Tap("Begin");
        return false;
    }

    public override void Play(Hand hand)
    {
        if (Sail_GameManager.Ins is not { } race || !hand.CanPress || race.player.isDead || !race.player.canControl)
            return;
        var boat = race.player;
        var at = boat.Node.Position;
        var lane = Lane(race, at);
        var wanted = Math.Clamp((lane - at.X) * 6, -35, 35);
        var error = wanted - boat.Yaw;
        // The left arrow raises the right sail, which turns the boat left; the right arrow the other way.
        if (error > 6)
            hand.Strike(Key.Right);
        else if (error < -6)
            hand.Strike(Key.Left);
        else
        {
            // A tap on the left raises the right sail: it goes to the sail that looks the emptier, in turn when alike.
            var (leftCloth, rightCloth) = (Filled(boat.anim_sL), Filled(boat.anim_sR));
            lastLeft = MathF.Abs(leftCloth - rightCloth) > 0.05f ? rightCloth < leftCloth : !lastLeft;
            hand.Tap(HalfScreenTaps.Point(lastLeft));
        }
    }

    /// <summary>How full a sail's cloth is drawn, from its mast's height.</summary>
    static float Filled(Sail sail) => sail.Node.LocalScale.Y;

    static float Lane(Sail_GameManager race, Vector3 at)
    {
        var ahead = race.obstacles.Select(n => n.Position).Where(h => Ahead(at, h)).ToList();
        var (best, bestScore) = (at.X, float.MinValue);
        for (var x = -10f; x <= 10f; x += 0.5f)
        {
            var room = ahead.Count == 0 ? 99 : ahead.Min(h => MathF.Abs(h.X - x));
            var score = MathF.Min(room, Clearance) * 10 - MathF.Abs(x - at.X) - 0.2f * MathF.Abs(x);
            if (score > bestScore)
                (best, bestScore) = (x, score);
        }
        return best;
    }

    static bool Ahead(Vector3 at, Vector3 hazard) => hazard.Z > at.Z - 1 && hazard.Z < at.Z + LookAhead;
}
