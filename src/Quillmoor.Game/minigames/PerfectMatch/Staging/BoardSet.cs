namespace Quillmoor.Game.Minigames.PerfectMatch;

/// <summary>The tiles, the frame of lamps around them and the giant TV.</summary>
public static class BoardSet
{
    static readonly Color Lacquer = Color.Hex(0x2B2168);
    static readonly Color Screen = Color.Hex(0x1B2F7A);

    static readonly Mesh Tile = Shape.Mesh(s =>
    {
        s.RoundedBox(new Xyz(MatchScene.TileSize, 0.6f, MatchScene.TileSize), 0.14f, Lacquer);
        s.RoundedBox(
            new Xyz(MatchScene.TileSize + 0.06f, 0.12f, MatchScene.TileSize + 0.06f),
            0.05f,
            Palette.Gold,
            at: (0, 0.12f, 0)
        );
    });

    static readonly Mesh Card = Shape.Mesh(s => s.Ground(3.5f, 3.5f, Palette.White));

    static readonly Model Bulb = new(
        Shape.Mesh(s => s.Ball(0.16f, Palette.Yellow, segments: 6)),
        new Material { Glow = 1 }
    );
    static readonly Model RedBulb = new(
        Shape.Mesh(s => s.Ball(0.3f, Palette.Red, segments: 8)),
        new Material { Glow = 1 }
    );

    static readonly Mesh Frame = Shape.Mesh(s =>
    {
        s.RoundedBox(new Xyz(12, 8.4f, 0.9f), 0.4f, Palette.Pink, segments: 2);
        s.RoundedBox(new Xyz(10.6f, 7, 0.3f), 0.15f, Palette.Plum, at: (0, 0, -0.4f));
        s.Rod((-4.2f, -4, 0.3f), (-4.6f, -16, 0.3f), 0.35f, Palette.Gold);
        s.Rod((4.2f, -4, 0.3f), (4.6f, -16, 0.3f), 0.35f, Palette.Gold);
        s.Cylinder(0.8f, 0.5f, Palette.Gold, at: (0, 4.4f, 0), segments: 16);
    });

    static readonly Model Glass = new(Shape.Mesh(s => s.Ground(10, 6.6f, Screen)), new Material { Glow = 0.8f });

    static readonly Model Star = new(
        Shape.Mesh(s => s.Extrude(Outlines.Star(5, 1.3f, 0.6f), 0.3f, Palette.Yellow, bevel: 0.06f)),
        new Material { Glow = 0.6f, Gloss = 1 }
    );

    static readonly Model Rail = new(
        Shape.Mesh(s => s.Box(new Xyz(1, 0.25f, 1), Palette.Purple)),
        new Material { Glow = 0.3f }
    );

    /// <summary>A tile at <paramref name="at"/>, and the picture on it.</summary>
    public static Visual AddTile(Node board, Vector3 at)
    {
        var tile = board.Add("Tile", at: at);
        tile.With(new Visual { Mesh = Tile, CastsShadow = false });
        tile.With(new BoxCollider { Size = new(MatchScene.TileSize, 0.6f, MatchScene.TileSize), Friction = 0 });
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

    /// <summary>The TV on its two legs, its screen facing the board.</summary>
    public static Tv AddTv(Node board, Vector3 foot, float scale)
    {
        var tv = board.Add("TV", Frame, at: foot + Vector3.Up * 5.6f * scale, scale: scale);
        var glass = tv.Add("Glass", Glass, at: new(0, 0, -0.57f), turn: new(-90, 0, 0));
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
        for (var i = 0; i < 10; i++)
            siren.Add("Lamp", RedBulb, at: new(-5.4f + 1.2f * i, 4.35f, -0.5f));
        siren.With(new Blinking { Every = 0.25f });
        for (var i = 0; i < 14; i++)
        {
            tv.Add("Bulb", Bulb, at: new(-5.6f + i * 0.86f, -4.0f, -0.5f));
        }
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
            for (var i = 0; i <= 2 * width; i += 2)
                board.Add(
                    "Bulb",
                    Bulb,
                    at: middle + across * sign * half + along * (i - width) / 2 + Vector3.Down * 0.55f
                );
        }
    }
}
