using Quillmoor.Game.Minigames.PerfectMatch;

namespace Quillmoor.Playtest;

/// <summary>
/// Waits in the middle of the board while the pictures show, and once the TV shows the one to find, runs to the
/// nearest tile that carries it, shoving aside whoever is in the way.
/// </summary>
public sealed class PerfectMatchPilot : Pilot
{
    /// <summary>Close enough to a tile's middle to stop.</summary>
    const float Arrived = 0.7f;

    /// <summary>Low down, where the stick hides little.</summary>
    static readonly Vector2 Thumb = new(540, 420);

    public override string Scene => "PerfectMatch";

    /// <summary>Beyond this the board, pace and crowd stay as they are.</summary>
    public override int HardestLevel => 4;

    /// <summary>The show begins with the first push of the stick; a little longer than a whole match, as if it had.</summary>
    public override float? IdleNeverStartsFor => 45;

    public override bool InDanger => Match.Live is { demNguocBaGiay: true } && !OnTarget(Player.Node.Position);

    static PerfectMatch_GameManager Match => PerfectMatch_GameManager.ins!;
    static PerfectMatch_PlayerControll Player => PerfectMatch_PlayerControll.ins!;

    public override bool Begin(Hand hand)
    {
        if (PerfectMatch_UIManager.ins.Live is not { demNguocBatDauGame: true })
        {
            hand.Release();
            return true;
        }
        hand.Drag(new Vector2(0, 60), Thumb);
        return false;
    }

    public override void Play(Hand hand)
    {
        if (Match.Live is null || Player.Live is null)
            return;
        var place = Player.Node.Position;
        var goal = Match.TVs[0].Node.Active && Match.demNguocBaGiay ? NearestTarget(place) : Waiting(place);
        var way = (goal - place).Flat;
        if (way.Length() < Arrived)
            hand.Release();
        else
            hand.Drag(way.XZ.Normalized * 110, Thumb);
    }

    /// <summary>Between drops it stays on a tile that stands; while pictures show, it drifts to the board's middle.</summary>
    static Vector3 Waiting(Vector3 place)
    {
        if (!Match.demNguocHienThiTheBai)
            return place;
        var tiles = Match.planes.Select(plane => plane.Node.Parent!.Position).ToList();
        var middle = tiles.Aggregate(Vector3.Add) / tiles.Count;
        return tiles.MinBy(tile => Vector3.Distance(tile, middle)) is var tile && tiles.Count % 2 == 1 ? tile : middle;
    }

    static Vector3 NearestTarget(Vector3 place)
    {
        var target = Match.TVs[0].Material;
        var tiles = Match.planes.Where(plane => plane.Material == target).Select(plane => plane.Node.Parent!.Position);
        return tiles.DefaultIfEmpty(place).MinBy(tile => Vector3.Distance(tile.Flat, place.Flat));
    }

    static bool OnTarget(Vector3 place)
    {
        var target = Match.TVs[0].Material;
        return Match.planes.Any(plane =>
            plane.Material == target
            && MathF.Abs(plane.Node.Parent!.Position.X - place.X) < MatchScene.TileSize / 2
            && MathF.Abs(plane.Node.Parent!.Position.Z - place.Z) < MatchScene.TileSize / 2
        );
    }
}
