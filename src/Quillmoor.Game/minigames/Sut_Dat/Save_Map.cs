namespace Quillmoor.Game.Minigames.SutDat;

/// <summary>Captures hand-placed obstacles as a layout, for whoever lays out a level. The layout is kept in memory only.</summary>
public sealed class Save_Map : Component
{
    public Template? vc1 { get; init; }
    public Template? vc2 { get; init; }
    public Template? vc3 { get; init; }
    public required Node vat_can_1 { get; init; }
    public required Node vat_can_2 { get; init; }
    public required Node vat_can_3 { get; init; }
    public List<Node> tv1 { get; private set; } = [];
    public List<Node> tv2 { get; private set; } = [];
    public List<Node> tv3 { get; private set; } = [];

    public Data_VatCan? Saved { get; private set; }

    public Data_VatCan Save()
    {
        var layout = new Data_VatCan
        {
            vatcan_1 = vc1,
            vatcan_2 = vc2,
            vatcan_3 = vc3,
        };
        (tv1, tv2, tv3) = (
            Capture(vat_can_1, layout.vat_can_s1),
            Capture(vat_can_2, layout.vat_can_s2),
            Capture(vat_can_3, layout.vat_can_s3)
        );
        return Saved = layout;

        // The holder comes first; a holder alone holds nothing worth keeping.
        static List<Node> Capture(Node holder, List<VatCan> into)
        {
            List<Node> all = [.. holder.SelfAndDescendants()];
            if (all.Count >= 2)
                into.AddRange(all.Select(node => new VatCan(node.LocalPosition, node.LocalAngles, node.LocalScale)));
            return all;
        }
    }
}
