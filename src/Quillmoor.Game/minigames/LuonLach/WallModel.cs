namespace Quillmoor.Game.Minigames.Walls;

/// <summary>A wall: a giant page of thick painted boards, bound at the hinge by a strip with brass rings.</summary>
public static class WallModel
{
    const float Board = Court.Cell - 0.1f;
    const float Thickness = 0.5f;

    static readonly Color[] Paints =
    [
        Palette.Coral,
        Palette.Sky,
        Palette.Yellow,
        Palette.Mint,
        Palette.Lilac,
        Palette.Orange,
    ];

    /// <summary>White, so that each wall's tint gives it its colour; a printed star on each face, as it flips.</summary>
    static readonly Model Piece = new(
        Shape.Mesh(s =>
        {
            s.RoundedBox((Board, Thickness, Board), 0.12f, Palette.White);
            var print = Color.Lerp(Palette.White, Palette.Ink, 0.18f);
            s.Disc(0.5f, print, at: (0, Thickness / 2 + 0.005f, 0));
            s.Disc(0.5f, print, at: (0, -Thickness / 2 - 0.005f, 0), turn: (180, 0, 0));
            s.Ring(0.62f, 0.72f, 0, print, at: (0, Thickness / 2 + 0.005f, 0));
        }),
        Material.Default
    );

    static readonly Model Binding = new(
        Shape.Mesh(s =>
        {
            s.RoundedBox(
                (2 * Court.HalfWidth, 0.3f, Court.Spine - 0.1f),
                0.1f,
                Palette.Plum,
                at: (0, 0.15f, Court.Spine / 2)
            );
            for (var ring = -2; ring <= 2; ring++)
                s.Torus(0.3f, 0.08f, Palette.Gold, at: (ring * Court.Cell, 0, 0.2f), turn: (0, 0, 90));
        }),
        Material.Default
    );

    public static Color PaintOf(int wall) => Paints[wall % Paints.Length];

    public static readonly Template<LuonLach_Trap> Wall = new(
        "Wall",
        root =>
        {
            root.Add("Binding", Binding);
            var pieces = new Node[25];
            for (var i = 0; i < 25; i++)
            {
                var (x, row) = (i % 5, i / 5);
                var piece = root.Add(
                    "Piece",
                    Piece,
                    at: new(Court.CellAt(x).X, Thickness / 2, Court.Spine + (row + 0.5f) * Court.Cell)
                );
                (piece.Tag, piece.Layer) = (LuonLach_Trap.Tag, WallLayers.Wall);
                // A little smaller than the board, so that a cat at the edge of its hole is given the benefit.
                piece.With(new BoxCollider { Size = new(Board - 0.3f, Thickness, Board - 0.3f), IsTrigger = true });
                pieces[i] = piece;
            }
            return root.With(
                new LuonLach_Trap
                {
                    childrenTrap = pieces[..20],
                    hangCuoi = pieces[20..],
                    chop = root.Add("Chop", at: new(0, 0.6f, Court.Spine + 5 * Court.Cell)),
                }
            );
        }
    );
}
