/*
 * Builds the playing field once, in OnStart, since the controller may still change its bounds in
 * OnCreate. InitMap2 copies those bounds, asks Refusal whether they can be laid, and spawns the
 * bricks; LoadVatCanMap then picks a layout, which LoadVatCan places under vc1 to vc3. Last, the
 * bricks found in the world go to the player controller, so this has to follow the laying. A
 * refused floor leaves Laid empty, but the obstacles are still placed.
 */
namespace Quillmoor.Game.Minigames.SutDat;

/// <summary>Lays a staggered grid of hexagonal bricks over the match's map, then the obstacles of the level.</summary>
public sealed class Sut_Dat_InitMap : Component
{
    public const int MostRows = 1000;
    public const int MostColumns = 10000;

    /// <summary>A floor bigger than this many bricks is refused rather than built.</summary>
    public const int MostBricks = 20000;

    /// <summary>
    /// About half of the 1.72 step in offsetHorizontal1, so that odd rows sit between the bricks of
    /// even ones; change the two together.
    /// </summary>
    const float RowShift = 0.872f;

    public required Template<Sut_Dat_Brick> brick { get; init; }
    public required Sut_Dat_GameController controller { get; init; }
    public required Node Bricks { get; init; }
    public Data_VatCan? data_vatcanTest { get; init; }
    public required IReadOnlyList<Data_VatCan> listDataVatCan { get; init; }
    public required Node vc1 { get; init; }
    public required Node vc2 { get; init; }
    public required Node vc3 { get; init; }

    public float minX { get; private set; }
    public float maxX { get; private set; }
    public float minZ { get; private set; }
    public float maxZ { get; private set; }
    public Vector3 offsetHorizontal1 { get; init; } = new(1.72f, 0, 0);
    public Vector3 offsetVertical1 { get; init; } = new(0, 0, 1.5f);
    public Vector3 initPos1 { get; private set; }

    /// <summary>Every brick laid, row by row.</summary>
    public List<Sut_Dat_Brick> Laid { get; } = [];

    protected override void OnStart()
    {
        InitMap2();
        LoadVatCanMap();
        Sut_Dat_PlayerController.instance!.L_Script = [.. World.FindAll<Sut_Dat_Brick>()];
    }

    /// <summary>Lays the bricks. A step that would never cross the map, or a map too big to lay, is refused.</summary>
    public void InitMap2()
    {
        (minX, maxX, minZ, maxZ) = (controller.minX, controller.maxX, controller.minZ, controller.maxZ);
        // Origins sit 0.28 below zero, which puts the brick faces at height 0.
        initPos1 = new Vector3(minX, -Sut_Dat_Brick.TopAboveOrigin, minZ);
        if (Refusal() is { } reason)
        {
            Log.Warning($"No floor: {reason}");
            return;
        }
        for (var i = 0; i < MostRows; i++)
        {
            // The anchor only marks where the row starts. The inner loop lays a brick of its own
            // at the same place for j = 0.
            var anchor = brick.Spawn(Bricks, initPos1 + i * offsetVertical1);
            if (i % 2 == 1)
                anchor.Node.Position += Vector3.Right * RowShift;
            for (var j = 0; j < MostColumns; j++)
            {
                var laid = brick.Spawn(Bricks, anchor.Node.Position + j * offsetHorizontal1);
                Laid.Add(laid);
                // Tested after laying, so the row ends with one brick past the edge. From -5 to 5
                // an even row runs up to 5.32, which makes 7 bricks.
                if (laid.Node.Position.X > maxX)
                    break;
            }
            var rowZ = anchor.Node.Position.Z;
            anchor.Node.Active = false;
            // The anchor comes from the brick template, so under its old tag it could pass for
            // whole floor in searches by tag.
            anchor.Node.Tag = Tags.Anchor;
            anchor.Enabled = false;
            anchor.Node.Name = "NonObject";
            if (rowZ > maxZ)
                break;
        }
    }

    /// <summary>Places the layout of the level: 0 to 4 their own, any other a random one of 2 to 4.</summary>
    public void LoadVatCanMap()
    {
        if (data_vatcanTest is not null)
            LoadVatCan(data_vatcanTest);
        var level = GameManager.ins!.levelMinigame;
        // Below 0 the timings are the scene's own, as at level 2, and so is the layout.
        if (level < 0)
            level = 2;
        // Level 3 takes index 3 and so needs four entries; a shorter list places nothing. Levels
        // above 4 need five, as the draw goes up to index 4.
        if (level <= 4)
        {
            if (listDataVatCan.Count >= level + 1)
                LoadVatCan(listDataVatCan[level]);
        }
        else if (listDataVatCan.Count >= 5)
            LoadVatCan(listDataVatCan[Chance.Range(2, 5)]);
    }

    public void LoadTest()
    {
        if (data_vatcanTest is not null)
            LoadVatCan(data_vatcanTest);
    }

    public void LoadVatCan(Data_VatCan dtvc)
    {
        Place(1, dtvc.vat_can_s1, dtvc.vatcan_1, vc1);
        Place(2, dtvc.vat_can_s2, dtvc.vatcan_2, vc2);
        Place(3, dtvc.vat_can_s3, dtvc.vatcan_3, vc3);

        static void Place(int kind, List<VatCan> list, Template? template, Node parent)
        {
            if (list.Count == 0)
            {
                Log.Info($"list{kind} rong");
                return;
            }
            if (template is null)
                return;
            foreach (var record in list)
            {
                var placed = template.Spawn(parent);
                // Local values: moving or scaling the parent node shifts every obstacle of that
                // kind.
                placed.LocalPosition = record.localPos;
                placed.LocalAngles = record.localRot;
                placed.LocalScale = record.localScale;
            }
        }
    }

    string? Refusal()
    {
        var (across, along) = (offsetHorizontal1.X, offsetVertical1.Z);
        // Written as a negated test so that NaN is refused too; across <= 0 would be false for NaN
        // and let it through.
        if (!(across > 0) || !(along > 0))
            return $"the steps {offsetHorizontal1} and {offsetVertical1} must both be forward";
        if (!float.IsFinite(minX) || !float.IsFinite(maxX) || !float.IsFinite(minZ) || !float.IsFinite(maxZ))
            return "the map's bounds are not numbers";
        // An upper estimate of what the loops lay: 10 / 1.72 + 2 is about 7.8 for a row of 7. The
        // 2 covers the first brick and the one past the edge, and Max keeps reversed bounds from
        // giving a negative count.
        var columns = Math.Min(MostColumns, Math.Max(0, (maxX - minX) / across) + 2);
        var rows = Math.Min(MostRows, Math.Max(0, (maxZ - minZ) / along) + 2);
        return columns * rows > MostBricks
            ? $"{columns:0} by {rows:0} bricks is more than {MostBricks}; the map is ({minX}, {minZ}) to ({maxX}, {maxZ})"
            : null;
    }
}
