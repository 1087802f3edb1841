using Quillmoor.Game.Minigames.Tiles;

namespace Quillmoor.Playtest;

/// <summary>Never stops running, and takes the way with the most whole tiles ahead.</summary>
public sealed class TilesPilot : Pilot
{
    const int FramesBetweenLooks = 6;

    /// <summary>Low down, where the stick hides little.</summary>
    static readonly Vector2 Thumb = new(800, 330);

    Vector3 heading = Vector3.Forward;
    int frames;

    public override Minigame Minigame => Minigame.FallGuys_GamePlay;

    /// <summary>The first with a random tile shape.</summary>
    public override int HardestLevel => 2;

    public override bool InDanger => Player.isJumping;

    static FallGuys_PlayerController Player => FallGuys_PlayerController.ins!;

    public override bool Begin(Hand hand)
    {
        if (!FallGuys_GameManager.ins!.startSetupGame)
            hand.Tap();
        return FallGuys_GameManager.ins!.startSetupGame;
    }

    public override void Play(Hand hand)
    {
        if (frames++ % FramesBetweenLooks == 0)
        {
            // Where it will be by the time the hand obeys.
            var place = Player.Node.Position + Player.moveDirection * Player.speed * Hand.Reaction;
            heading = Enumerable.Range(0, 16).Select(i => Vector3.AtYaw(22.5f * i)).MaxBy(way => Promise(place, way));
        }
        hand.Drag(heading.XZ * 120, Thumb);
    }

    float Promise(Vector3 from, Vector3 way)
    {
        var promise = 0.25f * Vector3.Dot(way, heading) - 0.01f * Vector3.Dot(way, from.Flat);
        for (var step = 1; step <= 6; step++)
            if (TileUnder(from + way * 0.75f * step) is { } tile)
                promise += (tile.IsDoomed ? 0.3f : 1) / step;
        return promise;
    }

    static FallGuys_Brick? TileUnder(Vector3 point) =>
        Physics.CastRay(point + Vector3.Up * 0.5f, Vector3.Down, 14, triggers: false)?.Node.Get<FallGuys_Brick>();
}
