namespace Quillmoor.Game.Minigames.Tiles;

/// <summary>
/// A puff of the cloud bed. From the tower, far above and through the haze, a plainer puff looks the same, and the bed
/// lies under every floor, hidden or not; a cat that has fallen in sees the full one.
/// </summary>
public sealed class BedPuff : Drawable
{
    const float PlainBeyond = 45;

    public required Mesh Full { get; init; }

    public required Mesh Plain { get; init; }

    public override void Draw(DrawList list)
    {
        var far = Vector3.DistanceSquared(list.View.Position, Node.Position) > PlainBeyond * PlainBeyond;
        list.Add(far ? Plain : Full, Material.Default, Node.WorldMatrix, Color.White);
    }
}
