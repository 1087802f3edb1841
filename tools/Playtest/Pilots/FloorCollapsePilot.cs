using Quillmoor.Game.Minigames.SutDat;

namespace Quillmoor.Playtest;

/// <summary>Keeps running over whole ice, away from every shadow that will have landed by the time it gets there.</summary>
public sealed class FloorCollapsePilot : Pilot
{
    const int FramesBetweenLooks = 6;
    const int Ways = 16;
    const float Clearance = 1.9f;

    /// <summary>Low on the screen, under the floe, where the thumb hides little.</summary>
    static readonly Vector2 Thumb = new(540, 420);

    Vector3 heading = Vector3.Forward;
    int frames;

    public override string Scene => "Sut_Dat";

    /// <summary>From level 4 on the pauses are as short as they get.</summary>
    public override int HardestLevel => 4;

    public override bool InDanger =>
        World.FindAll<Sut_Dat_SnowBall>().Exists(ball =>
            ball.IsFalling && ball.LandsAt - Clock.Time < 0.6f && Flat(ball.Target - Cat.Node.Position) < 2.5f
        );

    static Sut_Dat_MyPlayer Cat => Sut_Dat_PlayerController.instance.myPlayer;

    public override bool Begin(Hand hand)
    {
        if (!Sut_Dat_GameController.instance.isPlay)
            hand.Tap();
        return Sut_Dat_GameController.instance.isPlay;
    }

    public override void Play(Hand hand)
    {
        if (frames++ % FramesBetweenLooks == 0)
        {
            // Where it will be by the time the hand obeys.
            var place = Cat.Node.Position + Cat.tran_Rotate.Forward * (hand.IsDown ? Cat.speed * Hand.Reaction : 0);
            var falling = World.FindAll<Sut_Dat_SnowBall>().FindAll(ball => ball.IsFalling);
            heading = Enumerable.Range(0, Ways)
                .Select(i => Vector3.AtYaw(360f / Ways * i))
                .MaxBy(way => Promise(place, way, falling));
        }
        hand.Drag(heading.XZ * 150, Thumb);
    }

    float Promise(Vector3 from, Vector3 way, List<Sut_Dat_SnowBall> falling)
    {
        var speed = Cat.speed;
        var controller = Sut_Dat_GameController.instance;
        // Keeping on course reads better, and the middle of the floe lasts longest.
        var promise = 0.4f * Vector3.Dot(way, heading) - 0.05f * Vector3.Dot(way, from.Flat);
        for (var step = 1; step <= 5; step++)
        {
            var ahead = from + way * 0.8f * step;
            if (ahead.X < controller.minX + 0.5f || ahead.X > controller.maxX || MathF.Abs(ahead.Z) > controller.maxZ)
                promise -= 2f / step;
            else if (!IsWhole(ahead))
            {
                promise -= 4f / step;
                break;
            }
            else
                promise += 0.5f / step;
        }
        foreach (var ball in falling)
        {
            var wait = MathF.Max(0, ball.LandsAt - Clock.Time + Hand.Reaction);
            var there = from + way * speed * MathF.Min(wait, 2.5f);
            var miss = Flat(ball.Target - there);
            if (miss < Clearance + 1)
                promise -= (Clearance + 1 - miss) * 3 / (0.5f + wait);
        }
        return promise;
    }

    static bool IsWhole(Vector3 point) =>
        Physics.CastRay(point + Vector3.Up, Vector3.Down, 2, triggers: false)?.Node.Tag == Tags.WholeBrick;

    static float Flat(Vector3 v) => v.Flat.Length();
}
