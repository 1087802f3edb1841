using BrickType = Quillmoor.Game.Minigames.Tiles.FallGuys_Constant.BrickType;

namespace Quillmoor.Game.Minigames.Tiles;

/// <summary>One kind of tile: a solid that meets its neighbours without a gap, and a smaller sweet to show for it.</summary>
public sealed class TileShape
{
    /// <summary>How far a tile's top lies above its floor's height; anything lower has fallen in.</summary>
    public const float Top = 0.25f;

    const float Thickness = 0.5f;
    const float Seam = 0.055f;

    /// <summary>In the order of <see cref="BrickType"/>.</summary>
    public static readonly IReadOnlyList<TileShape> All =
    [
        new(BrickType.Hexagon, Outlines.Polygon(6, 1.012f)),
        new(BrickType.Square, Outlines.Rectangle(1.5f, 1.5f)),
        new(BrickType.Rectangle, Outlines.Rectangle(3, 1.52f)),
        new(BrickType.Triangle, [.. Outlines.Polygon(3, 1.18f).Select(corner => -corner)]),
    ];

    TileShape(BrickType type, Vector2[] outline)
    {
        Tag = type.ToString();
        Hull = [.. Ring(outline, 0, Top), .. Ring(outline, 0, Top - Thickness)];
        Mesh = Shape.Mesh(s => Mould(s, outline, underside: true));
        Topside = Shape.Mesh(s => Mould(s, outline, underside: false));
        Template = new Template(Tag, Build);
    }

    public static TileShape Hexagon => All[(int)BrickType.Hexagon];

    public string Tag { get; }
    public Vector3[] Hull { get; }
    public Mesh Mesh { get; }

    /// <summary>The tile without its underside, for a floor below the camera, which can never show it.</summary>
    public Mesh Topside { get; }
    public Template Template { get; }

    void Build(Node root)
    {
        root.Tag = FallGuys_Constant.BrickTag;
        root.With(new ConvexCollider { Points = Hull });
        root.With(
            new FallGuys_Brick { poolingTag = Tag, mesh = root.With(new TileLook { Mesh = Mesh, Topside = Topside }) }
        );
    }

    /// <summary>A pale face with a bevel and dark sides, so that a hole has a rim. White, to be tinted.</summary>
    static void Mould(Shape s, Vector2[] outline, bool underside)
    {
        var face = Ring(outline, Seam + 0.13f, Top);
        var shoulder = Ring(outline, Seam, Top - 0.09f);
        var foot = Ring(outline, Seam + 0.04f, Top - Thickness);
        var (pale, dark) = (Color.Hex(0xF4EEF6), Color.Hex(0xB9A6CC));
        for (var i = 0; i < outline.Length; i++)
        {
            var next = (i + 1) % outline.Length;
            Band(face, shoulder, Color.White);
            Band(shoulder, foot, dark);
            if (i == 0 || next == 0)
                continue;
            s.Triangle(face[0], face[next], face[i], pale);
            if (underside)
                s.Triangle(foot[0], foot[i], foot[next], dark);

            void Band(Vector3[] upper, Vector3[] lower, Color paint)
            {
                s.Triangle(upper[i], upper[next], lower[next], paint);
                s.Triangle(upper[i], lower[next], lower[i], paint);
            }
        }
    }

    /// <summary>The outline at a height, with every side moved in by the same distance.</summary>
    static Vector3[] Ring(Vector2[] outline, float inset, float height) =>
        [
            .. outline.Select(
                (corner, i) =>
                {
                    var before = Vector2.Normalize(outline[(i + outline.Length - 1) % outline.Length] - corner);
                    var after = Vector2.Normalize(outline[(i + 1) % outline.Length] - corner);
                    var sine = MathF.Abs(before.X * after.Y - before.Y * after.X);
                    return (corner + (before + after) * inset / sine).OnGround with { Y = height };
                }
            ),
        ];
}
