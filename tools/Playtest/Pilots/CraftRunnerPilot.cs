/*
 * Steers by simulating the run ahead for a row of lanes. Each frame, Play moves the player's
 * position through the headings still pending, since a new order only takes effect after the
 * hand's reaction time. Choose then scores every lane with Imagine, which asks the forecast for
 * obstacles and floor, and the chosen heading joins the queue.
 */
using Quillmoor.Game.Minigames.ObstacleRace;

namespace Quillmoor.Playtest;

/// <summary>Imagines running for each lane of the road, takes the safest, and waits when none will do.</summary>
public sealed class CraftRunnerPilot : Pilot
{
    const float Tick = 1 / 30f;
    const float Horizon = 0.95f;
    const float Comfort = 0.6f;
    const float Girth = 0.35f;

    /// <summary>The headings that the hand has been told and has not yet acted on; null stands still.</summary>
    readonly Queue<float?> pending = new();

    RaceForecast? forecast;
    float lane;

    public override Minigame Minigame => Minigame.CraftRunner;

    public override int HardestLevel => 5;

    /// <summary>
    /// False until Play has built the forecast, unless the player is dead, since a comparison with
    /// null fails.
    /// </summary>
    public override bool InDanger => Player._isDead || forecast?.Clearance(Player.Node.Position, 0) < 1.6f;

    static Craft_PlayerController Player => Craft_PlayerController.Ins!;

    public override void Play(Hand hand)
    {
        if (!Craft_GameManager.Ins!.isStartGame)
        {
            // Headings left from before the start would push the predicted position off.
            pending.Clear();
            return;
        }
        forecast ??= new RaceForecast(Craft_GameManager.Ins!.transMap);
        var from = Player.Node.TruePosition;
        forecast.LookAround(from);
        foreach (var told in pending)
            from += Pace(Player._isJump ? 0 : told) * Clock.FrameLength;

        var heading = Player._isJump ? 0 : Choose(from);
        if (heading is { } yaw)
            hand.Drag(Vector3.AtYaw(yaw).XZ * 200);
        else
            hand.Release();
        // Queues what the hand really holds: a heading it is not pressing counts as standing
        // still.
        pending.Enqueue(hand.IsDown ? heading : null);
        // Keeps one entry per frame of reaction, rounded: at 0.25 s and 60 frames a second the
        // limit is 15.5, so 15 stay.
        if (pending.Count > Hand.Reaction / Clock.FrameLength + 0.5f)
            pending.Dequeue();
    }

    static Vector3 Pace(float? heading) => heading is { } yaw ? Vector3.AtYaw(yaw) * Player.speed : Vector3.Zero;

    /// <summary>
    /// Aims 1.4 ahead, so a lane 1.4 to the side means 45 degrees.
    /// </summary>
    static float HeadingFor(float x, Vector3 from) => Math.Clamp(new Vector3(x - from.X, 0, 1.4f).Yaw, -60, 60);

    float? Choose(Vector3 from)
    {
        var (best, bestScore, bestClearance) = (lane, float.MinValue, 0f);
        for (var x = -3.2f; x < 3.3f; x += 0.4f)
        {
            var clearance = Imagine(from, x);
            // Clearance dominates: 0.1 more of it outweighs a shift of 1 unit. Among equally clear
            // lanes, the one near the present lane and the middle wins.
            var score = 20 * clearance - MathF.Abs(x - lane) - 0.3f * MathF.Abs(x);
            if (score > bestScore)
                (best, bestScore, bestClearance) = (x, score, clearance);
        }
        lane = best;
        return bestClearance < Comfort / 2 && Imagine(from, null) > bestClearance ? null : HeadingFor(best, from);
    }

    /// <summary>The closest shave on the way to a lane, or while standing still.</summary>
    float Imagine(Vector3 place, float? x)
    {
        // Starting at Comfort caps the result, so room beyond that earns a lane nothing.
        var closest = Comfort;
        for (var time = Hand.Reaction; time < Hand.Reaction + Horizon && !forecast!.IsOnPad(place); time += Tick)
        {
            if (x is { } goal)
                place += Pace(HeadingFor(goal, place)) * Tick;
            closest = MathF.Min(closest, forecast.Clearance(place, time) - Girth);
            // A missing floor scores far below zero, and a later fall beats an earlier one: -2.5
            // at 0.5 s, -2.1 at 0.9 s.
            if (!forecast.HasFloor(place))
                return time - 3;
        }
        return closest;
    }
}
