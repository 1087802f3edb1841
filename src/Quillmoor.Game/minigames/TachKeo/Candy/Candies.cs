/*
 * Builds, for each CandyShape, the template of a candy made of a glazed figure, outline pieces and
 * outer pieces. TemplateOf has Mould cut and model the pieces once, and the template's callback
 * then adds a node with a collider and a body for each. The material lists and All follow the
 * order of CandyShape.All, so one index means the same shape in all four.
 */
namespace Quillmoor.Game.Minigames.CandyCutting;

/// <summary>A candy of each shape.</summary>
public static class Candies
{
    const float Thickness = 0.1f;
    const float Unit = 0.01f;

    static readonly Color Amber = Color.Hex(0xF7B955);
    static readonly Color[] Toffees = [Color.Hex(0xB4481A), Color.Hex(0xCE6420)];

    public static readonly IReadOnlyList<Material> Whole = Glazes(cracks: 0);
    public static readonly IReadOnlyList<Material> CrackedOnce = Glazes(cracks: 1);
    public static readonly IReadOnlyList<Material> CrackedTwice = Glazes(cracks: 2);
    /// <summary>
    /// Must stay below Whole and the colours: static fields are set in the order written, and
    /// TemplateOf reads them while this one is being filled.
    /// </summary>
    public static readonly IReadOnlyList<Template> All = [.. CandyShape.All.Select(TemplateOf)];

    sealed record Moulding(string Tag, Vector3 Place, Model Model, MeshData Solid);

    static Material[] Glazes(int cracks) =>
        [.. CandyShape.All.Select(shape => new Material { Picture = CandyGlaze.Of(shape, cracks), Glow = 0.4f })];

    static Template TemplateOf(CandyShape shape, int index)
    {
        // Cut as the scene first loads, so that opening the tin costs no slow frame.
        Moulding[] mouldings = [.. Mould(new CandyCut(shape), Whole[index])];
        return new(
            $"{shape.Name} candy",
            root =>
            {
                var pieces = root.Add("Pieces");
                foreach (var (tag, place, model, solid) in mouldings)
                {
                    var piece = pieces.Add(tag, model, place);
                    piece.Tag = tag;
                    // Kinematic bodies hold the pieces still against gravity and knocks for as
                    // long as that flag is on.
                    piece.With(
                        new CandyPiece
                        {
                            Collider = piece.With(new MeshCollider(solid.Positions, solid.Indices)),
                            Body = piece.With(new Body { IsKinematic = true }),
                        }
                    );
                }
            }
        );
    }

    static IEnumerable<Moulding> Mould(CandyCut cut, Material glaze)
    {
        var figure = new Mesh(() =>
        {
            var data = Shape.Build(s => Pour(s, cut.Figure, Palette.White, bevel: 0.012f));
            // Maps the model back onto the shape's 100-unit grid, whose middle is picture point
            // 0.5. A corner at grid x 75 lies 25 * GridScale * Unit from the middle; divided by
            // 100 * Unit * GridScale that is 0.25, so its u is 0.75.
            return data with
            {
                Uvs = [.. data.Positions.Select(p => p.XZ / (100 * Unit * cut.GridScale) + new Vector2(0.5f))],
            };
        });
        yield return Moulded(CandyTags.Shape, cut.Figure, new(figure, glaze));

        foreach (var (i, piece) in cut.Outline.Index())
        {
            var mesh = Shape.Mesh(s =>
            {
                // The pearl needs no offset, because Pour shifts the piece's middle to the origin.
                Pour(s, piece, Toffees[i % 2], bevel: 0.014f);
                // A sugar pearl marks a safe place to tap.
                s.Ball(0.032f, Palette.Cream, at: (0, Thickness / 2, 0), scale: (1, 0.5f, 1));
            });
            yield return Moulded(CandyTags.Outline, piece, new(mesh, Material.Default));
        }

        foreach (var piece in cut.Outer)
            yield return Moulded(
                CandyTags.Outer,
                piece,
                new(Shape.Mesh(s => Pour(s, piece, Amber, bevel: 0.01f)), Material.Default)
            );
    }

    /// <summary>
    /// The solid is poured a second time without a bevel, for the collider alone. The place puts
    /// back the middle that Pour takes away, with the same scale and flipped y; if the two differ,
    /// the pieces no longer fit together.
    /// </summary>
    static Moulding Moulded(string tag, CandyCut.Piece piece, Model model) =>
        new(
            tag,
            new Vector3(piece.Middle.X, 0, -piece.Middle.Y) * Unit,
            model,
            Shape.Build(s => Pour(s, piece, Amber, bevel: 0))
        );

    static void Pour(Shape s, CandyCut.Piece piece, Color colour, float bevel)
    {
        // A piece may have been cut into several loops, and each becomes its own slab. With its
        // middle at (10, 20), a point at (30, 50) becomes (0.2, -0.3).
        foreach (var edge in piece.Edges)
            s.Slab(
                [.. edge.Select(point => (point - piece.Middle) * new Vector2(Unit, -Unit))],
                Thickness,
                colour,
                bevel: bevel
            );
    }
}
