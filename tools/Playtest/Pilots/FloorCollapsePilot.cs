using Quillmoor.Game.Minigames.SutDat;

namespace Quillmoor.Playtest;

/// <summary>Keeps running over whole ice, away from every shadow that will have landed by the time it gets there.</summary>
public sealed class FloorCollapsePilot : Pilot
{
    const int FramesBetweenLooks = 6;
    const int Ways = 16;
    const float Clearance = 2.4f;
    const float Threat = 3.1f;

    /// <summary>How far from a landing the bricks may go: a shadow on the way is a hole to be, not only a ball.</summary>
    const float HoleReach = 1.5f;

    /// <summary>Low on the screen, under the floe, where the thumb hides little.</summary>
    static readonly Vector2 Thumb = new(540, 420);

    readonly Queue<(int Due, bool Down, Vector3 Heading)> plans = new();
    Vector3 heading = Vector3.Forward;
    int frames;

    public override string Scene => "Sut_Dat";

    /// <summary>From level 4 on the pauses are as short as they get.</summary>
    public override int HardestLevel => 4;

    public override bool InDanger =>
        World
            .FindAll<Sut_Dat_SnowBall>()
            .Exists(ball =>
                ball.IsFalling && ball.LandsAt - Clock.Time < 0.6f && Flat(ball.Target - Cat.Node.Position) < 2.5f
            );

    static Sut_Dat_MyPlayer Cat => Sut_Dat_PlayerController.instance!.myPlayer;

    public override bool Begin(Hand hand)
    {
        if (!Sut_Dat_GameController.instance!.isPlay)
            hand.Tap();
        return Sut_Dat_GameController.instance.isPlay;
    }

    public override void Play(Hand hand)
    {
        if (frames++ % FramesBetweenLooks != 0)
        {
            if (hand.IsDown)
                hand.Drag(heading.XZ * 150, Thumb);
            return;
        }
        // Where it will be by the time the hand obeys. A slow hand has several decisions on their way at once, and
        // runs the cat through them; a quick one has at most one, and looks ahead along the run it is on.
        var place =
            Hand.ReactionFrames > 2 * FramesBetweenLooks
                ? Foresee()
                : Cat.Node.Position + Cat.tran_Rotate.Forward * (hand.IsDown ? Cat.speed * Hand.Reaction : 0);
        var falling = World.FindAll<Sut_Dat_SnowBall>().FindAll(ball => ball.IsFalling);
        // Standing still is safe from the balls aimed ahead of it; it only moves off a shadow or a scrap of ice.
        var threatened =
            falling.Exists(ball => Flat(ball.Target - place) < Threat) || Room(place) < 5 || !IsFirm(place);
        if (!threatened)
        {
            Stop(hand);
            return;
        }
        var best = Enumerable
            .Range(0, Ways)
            .Select(i => Vector3.AtYaw(360f / Ways * i))
            .Select(way => (Way: way, Promise: Promise(place, way, falling)))
            .MaxBy(option => option.Promise);
        // On a scrap of ice, stopping where it is may beat every way out.
        if (IsFirm(place) && StayPromise(place, falling) > best.Promise)
        {
            Stop(hand);
            return;
        }
        heading = best.Way;
        hand.Drag(heading.XZ * 150, Thumb);
        plans.Enqueue((frames + Hand.ReactionFrames, true, heading));
    }

    void Stop(Hand hand)
    {
        hand.Release();
        plans.Enqueue((frames + Hand.ReactionFrames, false, heading));
    }

    /// <summary>Runs the cat on, frame by frame, through what the hand has been told and has not yet done.</summary>
    Vector3 Foresee()
    {
        while (plans.TryPeek(out var done) && done.Due <= frames)
            plans.Dequeue();
        var (at, way, held) = (Cat.Node.Position, Cat.tran_Rotate.Forward, Pointer.Held);
        var step = Cat.speed * Clock.FrameLength;
        var pending = plans.GetEnumerator();
        var next = pending.MoveNext() ? pending.Current : ((int Due, bool Down, Vector3 Heading)?)null;
        for (var frame = frames + 1; frame <= frames + Hand.ReactionFrames; frame++)
        {
            while (next is { } plan && plan.Due <= frame)
            {
                (held, way) = (plan.Down, plan.Down ? plan.Heading : way);
                next = pending.MoveNext() ? pending.Current : null;
            }
            if (held)
                at += way * step;
        }
        return at;
    }

    static float StayPromise(Vector3 at, List<Sut_Dat_SnowBall> falling)
    {
        var promise = 1.5f + 0.35f * Room(at);
        foreach (var ball in falling)
        {
            var wait = MathF.Max(0, ball.LandsAt - Clock.Time - Hand.Reaction);
            var miss = Flat(ball.Target - at);
            if (miss < Clearance + 0.6f)
                promise -= (Clearance + 0.6f - miss) * 6 / (0.4f + wait);
        }
        return promise;
    }

    static int Room(Vector3 at) => Enumerable.Range(0, 8).Count(i => IsWhole(at + Vector3.AtYaw(45 * i) * 1.8f));

    static bool IsFirm(Vector3 at) =>
        IsWhole(at) && Enumerable.Range(0, 8).All(i => IsWhole(at + Vector3.AtYaw(45 * i) * 0.75f));

    /// <summary>How far it can run that way on whole ice, how much ice it ends among, and how clear of landings it stays.</summary>
    float Promise(Vector3 from, Vector3 way, List<Sut_Dat_SnowBall> falling)
    {
        const float Stride = 0.4f;
        var (speed, controller) = (Cat.speed, Sut_Dat_GameController.instance!);
        var promise = 1.5f * Vector3.Dot(way, heading) - 0.2f * Vector3.Dot(way, from.Flat);
        var end = from;
        var steps = 0;
        for (; steps < 15; steps++)
        {
            var next = end + way * Stride;
            var outside =
                next.X < controller.minX + 0.4f
                || next.X > controller.maxX + 0.6f
                || next.Z < controller.minZ - 0.2f
                || next.Z > controller.maxZ + 0.2f;
            // The body is wider than a point: an edge at its side tips it in too.
            var side = Vector3.Cross(Vector3.Up, way) * 0.45f;
            if (outside || !IsWhole(next) || !IsWhole(next + side) || !IsWhole(next - side))
                break;
            // A shadow that will have landed by the time it gets there is a hole by then.
            var arrives = Hand.Reaction + (steps + 1) * Stride / speed;
            if (
                falling.Exists(ball =>
                    ball.LandsAt - Clock.Time < arrives + 0.2f && Flat(ball.Target - next) < HoleReach
                )
            )
                break;
            end = next;
        }
        promise += steps * 0.25f;
        if (steps < 5)
            promise -= 8 - steps;
        // Room around where it ends up, so that it is not cornered on a scrap of ice.
        promise += 0.35f * Room(end);
        foreach (var ball in falling)
        {
            var wait = MathF.Max(0, ball.LandsAt - Clock.Time - Hand.Reaction);
            var there = from + way * MathF.Min(speed * wait, Vector3.Distance(from, end));
            var miss = Flat(ball.Target - there);
            if (miss < Clearance + 0.6f)
                promise -= (Clearance + 0.6f - miss) * 6 / (0.4f + wait);
        }
        return promise;
    }

    static bool IsWhole(Vector3 point) =>
        Physics.CastRay(point + Vector3.Up, Vector3.Down, 2, triggers: false)?.Node.Tag == Tags.WholeBrick;

    static float Flat(Vector3 v) => v.Flat.Length();
}
