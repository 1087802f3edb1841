namespace Quillmoor.Game.Minigames.Walls;

/// <summary>The court of painted tiles, the book it lies in, and the playroom around it.</summary>
public static class Court
{
    public const float Cell = 2;

    /// <summary>Where the walls are hinged, on the far side of the court.</summary>
    public const float HingeZ = 5;

    /// <summary>From the hinge to the first row: the strip that the walls are bound in.</summary>
    public const float Spine = 1.5f;

    public const float HalfWidth = 2.5f * Cell;
    public const float FarZ = HingeZ - Spine;
    public const float NearZ = FarZ - 5 * Cell;
    public static readonly Vector3 Middle = new(0, 0, (FarZ + NearZ) / 2);

    static readonly Color[] Paints = [Palette.Cream, Palette.Sky, Palette.Yellow, Palette.Mint, Palette.Pink];

    /// <summary>The middle of a cell, numbered as a wall's pieces: row 0 by the hinge, five to a row.</summary>
    public static Vector3 CellAt(int cell) => new((cell % 5 - 2) * Cell, 0, FarZ - (cell / 5 + 0.5f) * Cell);

    static readonly Mesh Tiles = Shape.Mesh(s =>
    {
        for (var cell = 0; cell < 25; cell++)
        {
            var (x, y) = (cell % 5, cell / 5);
            var paint = (x + y) % 2 == 0 ? Palette.Cream : Paints[1 + (x + 2 * y) % 4];
            s.RoundedBox((Cell - 0.08f, 0.2f, Cell - 0.08f), 0.06f, paint, at: CellAt(cell) + new Vector3(0, -0.1f, 0));
            // A painted dot in each tile, so that a cell reads as a place to stand.
            s.Disc(0.22f, Color.Lerp(paint, Palette.Wood, 0.25f), at: CellAt(cell) + new Vector3(0, 0.005f, 0));
        }
    });

    /// <summary>The open book: its boards under the court and behind it, where the pages rest.</summary>
    static readonly Mesh Book = Shape.Mesh(s =>
    {
        const float board = HalfWidth + 0.6f;
        s.RoundedBox((2 * board, 0.35f, FarZ - NearZ + 1.2f), 0.12f, Palette.Red, at: (0, -0.36f, Middle.Z));
        s.RoundedBox((2 * board, 0.35f, 12.6f), 0.12f, Palette.Red, at: (0, -0.36f, HingeZ + 6.2f));
        // The stack of pages still to come, and the spine between the two boards.
        s.RoundedBox((2 * HalfWidth, 0.5f, 11.3f), 0.08f, Palette.Cream, at: (0, -0.42f, HingeZ + 5.9f));
        s.Cylinder(0.45f, 2 * board, Palette.Plum, at: (0, -0.4f, HingeZ), turn: (0, 0, 90));
        foreach (var side in (float[])[-1, 1])
            s.Box((0.2f, 0.3f, FarZ - NearZ + 0.4f), Palette.Gold, at: (side * (HalfWidth + 0.25f), -0.05f, Middle.Z));
    });

    static readonly Mesh Room = Shape.Mesh(s =>
    {
        s.StripedGround(300, 300, 1.4f, Palette.Wood, Palette.Wood.Darker(0.08f), at: (0, -0.55f, 0));
        s.Mirrored(() =>
        {
            s.Add(Props.BlockPile(0), at: (HalfWidth + 2.6f, -0.55f, 1), scale: 1.4f);
            s.Add(Props.Block(Palette.Blue, 1), at: (HalfWidth + 2.2f, -0.55f, -5.5f), turn: (0, 20, 0), scale: 1.5f);
            s.Add(Props.RingStack(), at: (HalfWidth + 3.5f, -0.55f, -9), scale: 1.1f);
            s.Add(Props.Balloons(), at: (HalfWidth + 4.5f, 1.5f, 9), scale: 1.3f);
            s.Add(Props.Crate(), at: (HalfWidth + 6, -0.55f, 4), turn: (0, 30, 0), scale: 1.8f);
            s.Add(Props.Flag(Palette.Orange, 4), at: (HalfWidth + 1.4f, -0.55f, HingeZ));
        });
        s.Add(Props.BeachBall(), at: (-HalfWidth - 2.4f, -0.55f, -12), scale: 1.4f);
        s.Add(Props.Block(Palette.Coral, 2), at: (HalfWidth + 2.2f, -0.55f, -13), turn: (0, -15, 0), scale: 1.3f);
        // Far off, a wall of the playroom with a window to the sky.
        s.Box((80, 26, 1), Palette.Lilac.Lighter(0.25f), at: (0, 12.5f, 34));
        s.Box((80, 1.2f, 1.4f), Palette.Cream, at: (0, 0.05f, 33.5f));
        s.Box((18, 11, 0.4f), Palette.Sky, at: (0, 13, 33.4f));
        s.Box((18.8f, 0.6f, 0.6f), Palette.Cream, at: (0, 7.5f, 33.2f));
        s.Box((0.6f, 11.6f, 0.6f), Palette.Cream, at: (0, 13, 33.2f));
        // Striped paper above a painted skirting, so that the wall reads as a room's and not as a sky.
        for (var x = -38f; x <= 38; x += 4)
            s.Box((1.6f, 22, 0.2f), Palette.Lilac.Lighter(0.4f), at: (x, 15, 33.45f));
        s.Box((80, 4.4f, 0.5f), Palette.Plum.Lighter(0.15f), at: (0, 2.2f, 33.3f));
        s.Box((80, 0.5f, 0.7f), Palette.Cream, at: (0, 4.4f, 33.2f));
        s.Mirrored(() =>
        {
            // A window each side, and a shelf of toys above each.
            s.Box((10, 9, 0.4f), Palette.Sky.Lighter(0.1f), at: (23, 12, 33.3f));
            s.Box((10.8f, 0.6f, 0.6f), Palette.Cream, at: (23, 7.5f, 33.1f));
            s.Box((10.8f, 0.6f, 0.6f), Palette.Cream, at: (23, 16.5f, 33.1f));
            s.Box((0.6f, 9.6f, 0.6f), Palette.Cream, at: (23, 12, 33.1f));
            s.Box((14, 0.5f, 2.2f), Palette.Wood, at: (12, 21, 32.4f));
            s.Add(Props.BlockPile(1), at: (9, 21.25f, 32.4f), scale: 1.3f);
            s.Add(Props.RingStack(), at: (14, 21.25f, 32.4f), scale: 1.2f);
            s.Add(Props.Block(Palette.Yellow, 3), at: (17, 21.25f, 32.4f), turn: (0, 25, 0), scale: 1.3f);
            // A framed picture of a star, and one of a ball, hung on the paper.
            s.Box((5, 5, 0.3f), Palette.Gold, at: (31, 21, 33.2f));
            s.Box((4.2f, 4.2f, 0.3f), Palette.Mint, at: (31, 21, 33.05f));
            s.Add(Props.Star(Palette.Coral), at: (31, 21, 32.8f), turn: (-90, 0, 0), scale: 1.6f);
        });
        s.Add(Props.Bunting((-40, 27, 33), (0, 27, 33), sag: 2.5f, pennant: 1.4f));
        s.Add(Props.Bunting((0, 27, 33), (40, 27, 33), sag: 2.5f, pennant: 1.4f));
        s.Add(Props.Bunting((-30, 31, 33), (30, 31, 33), sag: 3, pennant: 1.2f));
    });

    public static void Build(Node parent)
    {
        parent.Add("Tiles", Tiles).Get<Visual>()!.CastsShadow = false;
        parent.Add("Book", Book).Get<Visual>()!.CastsShadow = false;
        parent.Add("Room", Room);
    }
}
