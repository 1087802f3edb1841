using Quillmoor.Game.Minigames.Dodge;

namespace Quillmoor.Playtest;

/// <summary>Walks to the nearest unmarked cell, but never across a lane whose monster is about to come.</summary>
public sealed class DodgePilot : Pilot
{
    /// <summary>Below the lawn, where the stick hides nothing.</summary>
    static readonly Vector2 Thumb = new(540, 300);

    /// <summary>The ways it has decided on that the hand has not carried out yet, one for each frame.</summary>
    readonly Queue<Vector3> underway = new();
    List<LaneWarning>? lanes;

    public override Minigame Minigame => Minigame.Scene_BongBauDuc;

    public override int HardestLevel => 4;

    public override bool InDanger => Lanes.Count(lane => lane.Charged is > 3 and < 6) > 1;

    static BongBauDuc_GameManager Match => BongBauDuc_GameManager.ins!;

    List<LaneWarning> Lanes => lanes ??= World.FindAll<LaneWarning>();

    public override bool Begin(Hand hand)
    {
        if (!Match.isStartGame)
            hand.Tap("Begin");
        return Match.isStartGame;
    }

    public override void Play(Hand hand)
    {
        var player = BongBauDuc_Player.ins!;
        // Where it will be by the time the hand obeys.
        var place = underway.Aggregate(
            player.Node.Position,
            (at, way) => at + way * player.moveSpeed * Clock.FrameLength
        );
        var goal = Match
            .locations.Where((_, cell) => Match.locationAlive[cell])
            .DefaultIfEmpty(place)
            .MinBy(cell => Vector3.Distance(cell, place));
        var way = (goal - place).Flat;
        var isCutOff = Lanes.Any(lane =>
            IsAboutToBeHit(lane, place + way.Normalized * 0.6f) && !IsAboutToBeHit(lane, place)
        );
        way = way.Length() < 0.3f || isCutOff ? Vector3.Zero : way.Normalized;
        hand.Drag(way.XZ * 100, Thumb);
        underway.Enqueue(way);
        if (underway.Count > Hand.ReactionFrames)
            underway.Dequeue();
    }

    static bool IsAboutToBeHit(LaneWarning lane, Vector3 point)
    {
        var inLane = lane.Node.ToLocal(point);
        return lane.SecondsToCharge < 0.5f
            && MathF.Abs(inLane.X) < lane.Cell.X / 2 + 0.15f
            && inLane.Z > lane.Charged - 1;
    }
}
