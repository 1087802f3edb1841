namespace Quillmoor.Game.Minigames.Tiles;

/// <summary>
/// A ring on the tile or pad under the player, with a point the way it faces: on the pads it picks the player out of
/// the line-up, and in the air it tells where it will land.
/// </summary>
public sealed class LandingRing : Drawable
{
    static readonly Mesh Ring = Shape.Mesh(s =>
    {
        s.Ring(0.46f, 0.58f, 0, Palette.White);
        s.Ring(0.58f, 0.68f, 0, Palette.Blue);
        s.Triangle((-0.36f, 0, 0.72f), (0, 0, 1.2f), (0.36f, 0, 0.72f), Palette.Blue);
        s.Triangle((-0.18f, 0.01f, 0.81f), (0, 0.01f, 1.05f), (0.18f, 0.01f, 0.81f), Palette.White);
    });

    Vector3? spot;

    public required FallGuys_PlayerController Player { get; init; }

    protected override void OnLateFrame() =>
        spot =
            !FallGuys_GameManager.ins!.endGame
            && Physics.CastRay(Node.Position + Vector3.Up, Vector3.Down, 20, triggers: false) is { } hit
            && (hit.Node.Tag == FallGuys_Constant.BrickTag || hit.Node.Get<FakeBrick>() is not null)
                ? hit.Point + Vector3.Up * 0.07f
                : null;

    public override void Draw(DrawList list)
    {
        if (spot is not { } place)
            return;
        var placement = Matrix4x4.CreateFromQuaternion(Player.tran_Rotate.Rotation) with { Translation = place };
        list.Add(Ring, Material.Unlit, placement, Color.White);
    }
}
