namespace Quillmoor.Game.Minigames.PerfectMatch;

/// <summary>The tiles, the stage floor with the drop cut round them, and the giant TV at the back.</summary>
public static class BoardSet
{
    /// <summary>From the board's edge to the stage floor: the drop that a cat who runs off the edge falls into.</summary>
    public const float Gap = 1.6f;

    /// <summary>The stage floor, a little below the tiles' tops so that the board stands proud of it.</summary>
    public const float FloorHeight = -0.45f;

    static readonly Color Deep = Color.Hex(0x1A1248);

    static readonly Mesh Tile = Shape.Mesh(s =>
    {
        s.RoundedBox(
            new Xyz(MatchScene.TileSize, 0.6f, MatchScene.TileSize),
            0.14f,
            Coat.Gradient(Palette.Purple, Palette.Lilac)
        );
        s.RoundedBox(
            new Xyz(MatchScene.TileSize + 0.06f, 0.12f, MatchScene.TileSize + 0.06f),
            0.05f,
            Palette.Gold,
            at: (0, 0.12f, 0)
        );
    });

    static readonly Mesh Card = Shape.Mesh(s => s.Ground(3.5f, 3.5f, Palette.White));
    static readonly Mesh Face = Shape.Mesh(s => s.Ground(3.62f, 3.62f, Palette.White));

    static readonly Model Bulb = new(
        Shape.Mesh(s => s.Ball(0.16f, Palette.Yellow, segments: 6)),
        new Material { Glow = 1 }
    );
    static readonly Model RedBulb = new(
        Shape.Mesh(s => s.Ball(0.3f, Palette.Red, segments: 8)),
        new Material { Glow = 1 }
    );

    // The TV is leant back to face the camera above the board; its node is the middle of the picture.
    static readonly Mesh Frame = Shape.Mesh(s =>
    {
        s.RoundedBox(new Xyz(10.4f, 8.2f, 0.9f), 0.45f, Coat.Gradient(Palette.Coral, Palette.Pink), segments: 2);
        s.RoundedBox(new Xyz(10.9f, 0.5f, 1.0f), 0.2f, Palette.Gold, at: (0, -4.1f, 0));
        s.RoundedBox(new Xyz(9.2f, 7.2f, 0.3f), 0.15f, Palette.Plum, at: (0, 0, -0.4f));
        s.Cylinder(0.8f, 0.5f, Palette.Gold, at: (0, 4.4f, 0), segments: 16);
    });

    static readonly Model Glass = new(Shape.Mesh(s => s.Ground(8.8f, 6.8f, Palette.White)), Pictures.Studio);

    static readonly Mesh Plinth = Shape.Mesh(s =>
    {
        s.RoundedBox(new Xyz(11.5f, 1.6f, 3.2f), 0.3f, Coat.Gradient(Palette.Plum, Palette.Purple), segments: 2);
        s.RoundedBox(new Xyz(11.8f, 0.3f, 3.5f), 0.12f, Palette.Gold, at: (0, 0.8f, 0));
    });

    static readonly Model Star = new(
        Shape.Mesh(s => s.Extrude(Outlines.Star(5, 1.3f, 0.6f), 0.3f, Palette.Yellow, bevel: 0.06f)),
        new Material { Glow = 0.6f, Gloss = 1 }
    );

    static readonly Model Rail = new(
        Shape.Mesh(s => s.Box(new Xyz(1, 0.25f, 1), Palette.Gold)),
        new Material { Glow = 0.3f }
    );

    static readonly Material Unshaded = new() { Glow = 0.55f };

    /// <summary>A tile at <paramref name="at"/>, with its painted face and the picture on it.</summary>
    public static Visual AddTile(Node board, Vector3 at, int face)
    {
        var tile = board.Add("Tile", at: at);
        tile.With(new Visual { Mesh = Tile, CastsShadow = false });
        tile.With(new BoxCollider { Size = new(MatchScene.TileSize, 0.6f, MatchScene.TileSize), Friction = 0 });
        // Under the picture, so a tile whose picture is hidden still reads as a tile of the show.
        tile.Add("Face", at: Vector3.Up * 0.305f)
            .With(
                new Visual
                {
                    Mesh = Face,
                    Material = Pictures.Faces[face % Pictures.Faces.Length],
                    CastsShadow = false,
                }
            );
        var picture = tile.Add("Picture", at: Vector3.Up * 0.315f);
        return picture.With(
            new Visual
            {
                Mesh = Card,
                Material = Pictures.Blank,
                CastsShadow = false,
            }
        );
    }

    public sealed record Tv(Visual Target, Visual Screen, Node Question, Node Siren);

    /// <summary>The TV on its plinth, leant back by <paramref name="lean"/>, its picture's middle at <paramref name="middle"/>.</summary>
    public static Tv AddTv(Node board, Vector3 middle, float scale, float lean)
    {
        var foot =
            middle
            + new Vector3(
                0,
                -4.3f * scale * MathF.Cos(lean * Maths.ToRadians),
                -4.3f * scale * MathF.Sin(lean * Maths.ToRadians)
            );
        board
            .Add("Plinth", at: foot with { Y = FloorHeight + 0.6f })
            .With(new Visual { Mesh = Plinth, CastsShadow = false });
        var tv = board.Add("TV", at: middle, turn: new(lean, 0, 0), scale: scale);
        tv.With(new Visual { Mesh = Frame, CastsShadow = false });
        var glass = tv.Add("Glass", Glass, at: new(0, 0, -0.57f), turn: new(-90, 0, 0));
        glass.Get<Visual>()!.CastsShadow = false;
        var target = tv.Add("Target", at: new(0, 0, -0.6f), turn: new(-90, 0, 0), scale: 1.7f)
            .With(
                new Visual
                {
                    Mesh = Card,
                    Material = Pictures.Blank,
                    CastsShadow = false,
                }
            );
        var question = tv.Add("Question", at: new(0, 0, -0.6f), turn: new(-90, 0, 0), scale: 1.7f);
        question.With(
            new Visual
            {
                Mesh = Card,
                Material = Pictures.Blank,
                CastsShadow = false,
            }
        );
        question.With(new Bobbing());
        tv.Add("Star", Star, at: new(0, 5.4f, 0)).With(new PerfectMatch_Rotation());
        var siren = tv.Add("Siren").Hidden();
        for (var i = 0; i < 8; i++)
            siren.Add("Lamp", RedBulb, at: new(-4.55f + 1.3f * i, 4.35f, -0.5f));
        siren.With(new Blinking { Every = 0.25f });
        var bulbs = tv.Add("Bulbs");
        for (var i = 0; i < 12; i++)
            bulbs.Add("Bulb", Bulb, at: new(-4.73f + i * 0.86f, -3.75f, -0.5f));
        for (var i = 0; i < 8; i++)
        {
            bulbs.Add("Bulb", Bulb, at: new(-4.95f, -3.1f + i * 0.86f, -0.5f));
            bulbs.Add("Bulb", Bulb, at: new(4.95f, -3.1f + i * 0.86f, -0.5f));
        }
        bulbs.With(new Blinking { Every = 0.35f });
        return new(target, glass.Get<Visual>()!, question, siren);
    }

    /// <summary>A rail of lamps under the board's edge: it marks the drop and holds nobody up.</summary>
    public static void AddFrame(Node board, Vector3 middle, float width)
    {
        var half = width / 2 + 0.3f;
        for (var side = 0; side < 4; side++)
        {
            var along = side % 2 == 0 ? Vector3.Right : Vector3.Forward;
            var across = side % 2 == 0 ? Vector3.Forward : Vector3.Right;
            var sign = side < 2 ? 1 : -1;
            var rail = board.Add("Rail", Rail, at: middle + across * sign * half + Vector3.Down * 0.75f);
            rail.LocalScale = along * (width + 0.8f) + new Vector3(0.3f, 1, 0.3f) - along * 0.3f;
            rail.Get<Visual>()!.CastsShadow = false;
            for (var i = 0; i <= 2 * width; i += 2)
                board.Add(
                    "Bulb",
                    Bulb,
                    at: middle + across * sign * half + along * (i - width) / 2 + Vector3.Down * 0.55f
                );
        }
    }

    /// <summary>
    /// The stage floor round the board, of warm planks, with the drop cut out under the board: walls that glow at
    /// the top and sink into the dark, so a falling tile is seen to go a long way down.
    /// </summary>
    public static void AddStage(Node board, Vector3 middle, float width)
    {
        var hole = width / 2 + Gap;
        board.Add("Floor", Floor(hole), at: middle with { Y = FloorHeight }).Get<Visual>()!.CastsShadow = false;
        board.Add("Drop", Drop(hole), at: middle with { Y = FloorHeight }).Get<Visual>()!.CastsShadow = false;
    }

    static Model Floor(float hole) =>
        new(
            Shape.Mesh(s =>
            {
                const float Reach = 70;
                var (plank, seam) = (Palette.Wood, Palette.Tint(Palette.Wood, 0.2f));
                var side = (Reach - hole) / 2;
                s.StripedGround(2 * Reach, Reach - hole, 1.3f, plank, seam, at: (0, 0, -hole - side));
                s.StripedGround(2 * Reach, Reach - hole, 1.3f, plank, seam, at: (0, 0, hole + side));
                s.StripedGround(Reach - hole, 2 * hole, 1.3f, plank, seam, at: (-hole - side, 0, 0));
                s.StripedGround(Reach - hole, 2 * hole, 1.3f, plank, seam, at: (hole + side, 0, 0));
                // A gilt lip round the drop.
                for (var i = 0; i < 4; i++)
                {
                    var turn = (0f, 90f * i, 0f);
                    using var _ = s.Place(turn: turn);
                    s.RoundedBox((2 * hole + 0.6f, 0.24f, 0.5f), 0.1f, Palette.Gold, at: (0, 0.06f, -hole - 0.2f));
                }
            }),
            Material.Default
        );

    static Model Drop(float hole) =>
        new(
            Shape.Mesh(s =>
            {
                const float Depth = 26;
                const float Lit = 2.4f;
                for (var i = 0; i < 4; i++)
                {
                    using var _ = s.Place(turn: (0, 90f * i, 0));
                    // Lit at the lip, and dark within a step of it: a hole that reads as deep.
                    s.Box(
                        (2 * hole, Lit, 0.4f),
                        Coat.Gradient(Palette.Plum, Palette.Pink),
                        at: (0, -Lit / 2, -hole - 0.2f)
                    );
                    s.Box(
                        (2 * hole, Depth - Lit, 0.4f),
                        Coat.Gradient(Deep, Palette.Shade(Palette.Plum, 0.1f)),
                        at: (0, -Lit - (Depth - Lit) / 2, -hole - 0.2f)
                    );
                    // Bands of light down the walls, fainter as they go, to show how deep it is.
                    for (var band = 1; band <= 3; band++)
                        s.Box(
                            (2 * hole, 0.18f, 0.1f),
                            Palette.Shade(Palette.Pink, 0.25f * band),
                            at: (0, -Lit - 1.6f * band * band, -hole + 0.05f)
                        );
                }
            }),
            Unshaded
        );
}
