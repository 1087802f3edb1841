using Quillmoor.Game.Minigames.Walls;

namespace Quillmoor.Playtest;

/// <summary>
/// Walks to the nearest green ring, which marks a hole of the wall that comes next, and waits in it. It knows of a
/// hole only once its ring shows, as a person does.
/// </summary>
public sealed class WallsPilot : Pilot
{
    /// <summary>Below the court, where the stick hides nothing.</summary>
    static readonly Vector2 Thumb = new(540, 300);

    readonly Queue<Vector3> underway = new();

    public override string Scene => "LuonLach";

    public override int HardestLevel => WallLevels.All.Length - 1;

    /// <summary>A wall is coming down and the player is not yet in one of its holes.</summary>
    public override bool InDanger =>
        Match.currentTrap.Live is { Lift: > 110 } wall
        && LuonLach_Player.ins is { } player
        && !Enumerable.Range(0, 25).Any(cell => wall.IsHole(cell) && IsIn(player.Node.Position, cell));

    static LuonLach_GameManager Match => LuonLach_GameManager.ins!;

    public override bool Begin(Hand hand)
    {
        if (!Match.isStartGame)
            hand.Drag(new Vector2(0, 60), Thumb);
        return Match.isStartGame;
    }

    public override void Play(Hand hand)
    {
        if (LuonLach_Player.ins is not { } player || !Match.playerAlive)
        {
            hand.Release();
            underway.Clear();
            return;
        }
        // Where it will be by the time the hand obeys.
        var place = underway.Aggregate(
            player.Node.Position,
            (at, way) => at + way * player.moveSpeed * Clock.FrameLength
        );
        var way = Vector3.Zero;
        var rings = Enumerable
            .Range(0, 25)
            .Where(cell => Match.locations_tut[cell] is { IsOn: true } ring && ring.Node.ActiveInWorld);
        if (rings.Any())
        {
            var goal = rings.Select(cell => Match.locations[cell]).MinBy(cell => Vector3.Distance(cell, place));
            way = (goal - place).Flat;
            way = way.Length() < 0.25f ? Vector3.Zero : way.Normalized;
        }
        if (way == Vector3.Zero)
            hand.Release();
        else
            hand.Drag(way.XZ * 100, Thumb);
        underway.Enqueue(way);
        if (underway.Count > Hand.ReactionFrames)
            underway.Dequeue();
    }

    static bool IsIn(Vector3 at, int cell)
    {
        var middle = Court.CellAt(cell);
        return MathF.Abs(at.X - middle.X) < Court.Cell / 2 && MathF.Abs(at.Z - middle.Z) < Court.Cell / 2;
    }
}
