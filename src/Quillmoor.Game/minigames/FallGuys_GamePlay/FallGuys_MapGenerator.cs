/*
 * Builds the tower of five floors at the start of a round. OnStart picks one tile shape for the
 * whole tower, and InitFloor spawns the floors, colours them and starts a BuildFloor routine for
 * each. That routine waits a frame and hands the shape's offsets to Lay, which takes tiles from
 * the pool and trims the grid to a disc. Bots and the landing sound work out the floor from
 * distanceBetweenFloor and the height, so the spacing and the top-first order must stay in step
 * with them.
 */
using BrickType = Quillmoor.Game.Minigames.Tiles.FallGuys_Constant.BrickType;

namespace Quillmoor.Game.Minigames.Tiles;

/// <summary>Chooses the round's tile shape and lays the floors.</summary>
public sealed class FallGuys_MapGenerator : Component
{
    public const int distanceBetweenFloor = 15;
    public const int numberFloor = 5;

    public static FallGuys_MapGenerator? ins
    {
        get => field.Live;
        private set;
    }

    /// <summary>
    /// Both tables are indexed by BrickType, so their order must follow the enum.
    /// </summary>
    static readonly float[] disteHor = [1.75f, 1.5f, 3, 2.05f];
    static readonly float[] distVer = [1.52f, 1.5f, 1.52f, 0.88f];

    readonly List<int> lastMaterialid = [];
    FallGuys_ObjectPooling objectPooling = null!;

    public required IReadOnlyList<Color> mats { get; init; }
    public required Template<FallGuys_Floor> FloorTemplate { get; init; }

    /// <summary>Top first.</summary>
    public List<FallGuys_Floor> floorList { get; } = [];
    public BrickType randomFloorType { get; private set; }

    /// <summary>How many floors have their tiles.</summary>
    public int floorIndex { get; private set; }

    protected override void OnCreate() => ins = this;

    protected override void OnEnable()
    {
        lastMaterialid.Clear();
        floorIndex = 0;
    }

    protected override void OnStart()
    {
        objectPooling = FallGuys_ObjectPooling.ins!;
        randomFloorType =
            DataManager.ins!.GetLevel(Minigame.FallGuys_GamePlay) == 1
                ? BrickType.Hexagon
                : (BrickType)Chance.Range(0, FallGuys_Constant.TYPE_NUM);
        InitFloor();
    }

    public void InitFloor()
    {
        for (var i = 0; i < numberFloor; i++)
        {
            var floor = FloorTemplate.Spawn(Node, Vector3.Down * distanceBetweenFloor * i);
            floor.Node.Name = $"Floor {i}";
            // The colour is set before InitMap because tiles are painted from it as they are laid.
            floor.mat = DealColour();
            floorList.Add(floor);
            InitMap(floor);
        }
    }

    public void InitMap(FallGuys_Floor f) => Run(BuildFloor(f));

    public IEnumerator<Wait> BuildFloor(FallGuys_Floor f)
    {
        yield return Wait.Frame;
        Action<FallGuys_Floor, float, float> build = randomFloorType switch
        {
            BrickType.Hexagon => BuildHexagonMap,
            BrickType.Square => BuildSquareMap,
            BrickType.Rectangle => BuildRectangleMap,
            _ => BuildTriangleMap,
        };
        // Half sizes, because Lay counts from minus to plus: 30 gives -15 to 14. An odd mapHeight
        // would give fractional rows, none of them even, for shapes other than the triangle.
        build(f, f.mapWidth * 0.5f, f.mapHeight * 0.5f);
        floorIndex++;
    }

    public void BuildHexagonMap(FallGuys_Floor f, float Xmax, float Zmax) =>
        Lay(f, BrickType.Hexagon, Xmax, Zmax, oddShift: new(0.875f, 0, 0));

    public void BuildSquareMap(FallGuys_Floor f, float Xmax, float Zmax) =>
        Lay(f, BrickType.Square, Xmax, Zmax, oddShift: new(0.75f, 0, 0));

    public void BuildRectangleMap(FallGuys_Floor f, float Xmax, float Zmax) =>
        Lay(f, BrickType.Rectangle, Xmax, Zmax, oddShift: new(1.52f, 0, 0));

    /// <summary>Two rows make one strip, of triangles that point each way in turn.</summary>
    public void BuildTriangleMap(FallGuys_Floor f, float Xmax, float Zmax) =>
        Lay(f, BrickType.Triangle, Xmax, 2 * Zmax, oddShift: new(1.025f, 0, -0.3f), evenYaw: 60);

    public static void MoveToRealPosition(FallGuys_Brick brick, Vector3 position)
    {
        brick.Node.Position = position;
        brick.ActiveMesh();
    }

    void Lay(FallGuys_Floor floor, BrickType shape, float xMax, float zMax, Vector3 oddShift, float evenYaw = 0)
    {
        var tag = shape.ToString();
        for (var column = -xMax; column < xMax; column++)
        for (var row = -zMax; row < zMax; row++)
        {
            // Compared with 0 because a negative odd row leaves a negative remainder: -3 % 2 is
            // -1.
            var isOdd = row % 2 != 0;
            // A hexagon at column 2, row 3 gets (3.5, 0, 4.56), and the odd shift moves x to
            // 4.375. That is about 6.3 from the centre, so a radius of 6 drops it and 7 keeps it.
            var place = new Vector3(column * disteHor[(int)shape], 0, row * distVer[(int)shape]);
            if (isOdd)
                place += oddShift;
            if (place.Length() > floor.radius)
                continue;

            var brick = objectPooling.SpawnFromPool(tag).Get<FallGuys_Brick>()!;
            // Must precede MoveToRealPosition, whose ActiveMesh reads the floor's colour.
            brick.floorParent = floor;
            brick.Node.Angles = new Vector3(0, isOdd ? 0 : evenYaw, 0);
            MoveToRealPosition(brick, floor.Node.Position + place);
        }
    }

    /// <summary>A colour that no floor has yet, for as long as there is one.</summary>
    Color DealColour()
    {
        // With 3 colours, the fourth floor starts a new deal and may repeat the third's.
        if (lastMaterialid.Count == mats.Count)
            lastMaterialid.Clear();
        lastMaterialid.Add(Chance.Pick([.. Enumerable.Range(0, mats.Count).Except(lastMaterialid)]));
        return mats[lastMaterialid[^1]];
    }
}
