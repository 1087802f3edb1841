using static Quillmoor.Game.Palette;

namespace Quillmoor.Game.Minigames.WhackAMole;

/// <summary>
/// A fairground stall that faces -z: a striped back and awning, a sign of four bulbs, and a barrel in front with its
/// mole. The cat stands between the barrel and the back.
/// </summary>
public static class StallModel
{
    public const float Width = 2.7f;

    /// <summary>From the cat to its barrel, toward the camera.</summary>
    public const float BarrelAhead = 1.2f;

    /// <summary>The mole's holder: its popped and knocked heights are measured down from here.</summary>
    public const float MoleHolder = 1.72f;

    /// <summary>Where the four bulbs hang, above the barrel.</summary>
    public const float SignHeight = 3.05f;

    /// <summary>What the cat stands on, so that its hammer comes down on the mole.</summary>
    public const float Step = 0.55f;

    /// <summary>Cocoa, darker than the tub's wood and warmer than the dusk light on the cats behind.</summary>
    static readonly Color Fur = Color.Hex(0x8C5434);

    public static readonly Color[] Stripes = [Red, Blue, Purple, Teal];

    public static readonly Material BulbOff = new() { Color = Tint(Lilac, 0.5f), Gloss = 0.8f };
    public static readonly Material BulbOn = new() { Color = Yellow.Lighter(0.35f), Glow = 1 };

    public static readonly Mesh Bulb = Shape.Mesh(s =>
    {
        s.Ball(0.25f, White, segments: 12);
        s.Cylinder(0.11f, 0.14f, Gold, at: (0, 0.25f, 0), segments: 6);
    });

    /// <summary>A wide-mouthed tub, 1 tall, that the mole lives in; its dark mouth hides the mole when it is down.</summary>
    public static readonly Mesh Barrel = Shape.Mesh(s =>
    {
        s.Lathe(
            [new(0, 0), new(0.46f, 0), new(0.58f, 0.4f), new(0.58f, 0.68f), new(0.54f, 1), new(0.47f, 1.02f)],
            Coat.Wedges(Wood, Shade(Wood, 0.16f), 14),
            segments: 14
        );
        s.Disc(0.48f, Plum, at: (0, 0.96f, 0), segments: 14);
        s.Lathe([new(0.55f, 0.14f), new(0.58f, 0.28f)], Slate, segments: 14);
        s.Lathe([new(0.58f, 0.78f), new(0.555f, 0.92f)], Slate, segments: 14);
    });

    public static Model Stall(Color stripe) =>
        new(
            Shape.Mesh(s =>
            {
                var half = Width / 2;
                // The back wall, and the awning that leans out over the cat.
                s.Box((Width, 2.7f, 0.12f), Coat.Stripes(stripe, Cream, 6), at: (0, 1.35f, 0.75f));
                s.Box(
                    (Width + 0.3f, 0.12f, 1.4f),
                    Coat.Stripes(stripe, Cream, 7),
                    at: (0, 3.85f, 0.2f),
                    turn: (-14, 0, 0)
                );
                s.Mirrored(() =>
                {
                    s.Rod((half, 0, 0.7f), (half, 3.9f, 0.7f), 0.08f, Cream);
                    s.Rod((half, 0, -BarrelAhead - 0.35f), (half, 3.5f, -BarrelAhead - 0.35f), 0.08f, Cream);
                    s.Ball(0.14f, Gold, at: (half, 3.55f, -BarrelAhead - 0.35f), segments: 8);
                });
                for (var i = 0; i < 9; i++)
                    s.Cylinder(
                        0.17f,
                        0.06f,
                        i % 2 == 0 ? stripe : Cream,
                        at: ((i - 4) * Width / 9, 3.62f, -0.5f),
                        turn: (90, 0, 0),
                        segments: 8
                    );
                // The sign that carries the bulbs, across the front posts.
                s.RoundedBox((Width + 0.1f, 0.62f, 0.14f), 0.07f, Plum, at: (0, SignHeight, -BarrelAhead - 0.3f));
                s.RoundedBox(
                    (Width - 0.1f, 0.46f, 0.05f),
                    0.05f,
                    Shade(stripe, 0.3f),
                    at: (0, SignHeight, -BarrelAhead - 0.38f)
                );
                // The step the cat stands on, and a mat in front.
                s.RoundedBox((1.1f, Step, 0.9f), 0.06f, Wood, at: (0, Step / 2, 0));
                s.Cylinder(
                    0.85f,
                    0.03f,
                    Coat.Wedges(Sand, Tint(stripe, 0.6f), 12),
                    at: (0, 0.015f, -BarrelAhead),
                    segments: 16
                );
            }),
            Material.Default
        );

    /// <summary>
    /// Brown and round, with a pink nose, buck teeth and a yellow hard hat, whose colour no stall, cat or light shares,
    /// so that a popped mole is seen at once; its origin is at its bottom.
    /// </summary>
    public static readonly Mesh Mole = Shape.Mesh(s =>
    {
        var fur = Fur;
        s.Capsule(0.36f, 1.05f, Coat.Gradient(fur.Darker(0.2f), fur.Lighter(0.1f)), at: (0, 0.52f, 0), segments: 12);
        s.Ball(0.24f, Cream, at: (0, 0.62f, -0.25f), scale: (1, 0.85f, 0.6f));
        s.Ball(0.11f, Pink, at: (0, 0.78f, -0.37f), segments: 8);
        s.Box((0.12f, 0.09f, 0.03f), White, at: (0, 0.64f, -0.37f));
        s.Mirrored(() =>
        {
            s.Ball(0.07f, Ink, at: (0.14f, 0.9f, -0.3f), segments: 8);
            s.Ball(0.025f, White, at: (0.16f, 0.93f, -0.36f), segments: 4);
            s.Ball(0.1f, fur, at: (0.28f, 0.98f, -0.05f), scale: (1, 1, 0.5f), segments: 8);
            s.Ball(0.11f, Rose, at: (0.34f, 0.42f, -0.22f), scale: (1, 0.6f, 0.8f), segments: 8);
        });
        s.Ball(0.33f, Yellow, at: (0, 0.98f, 0), scale: (1, 0.62f, 1), segments: 12);
        s.Cylinder(0.42f, 0.05f, Gold, at: (0, 0.96f, -0.04f), segments: 14);
        s.Ball(0.09f, Cream, at: (0, 1.08f, -0.3f), scale: (1, 1, 0.5f), segments: 8);
    });

    /// <summary>Squeezed-shut eyes over the open ones, shown while the mole sees stars.</summary>
    public static readonly Mesh Dazed = Shape.Mesh(s =>
        s.Mirrored(() =>
        {
            s.Ball(0.085f, Fur, at: (0.14f, 0.9f, -0.31f), segments: 8);
            s.Rod((0.07f, 0.95f, -0.39f), (0.2f, 0.9f, -0.39f), 0.028f, Ink, segments: 3);
            s.Rod((0.07f, 0.85f, -0.39f), (0.2f, 0.9f, -0.39f), 0.028f, Ink, segments: 3);
        })
    );

    /// <summary>A squeaky toy hammer for the right paw; it hangs down from the grip.</summary>
    public static readonly Template Hammer = new(
        "Hammer",
        root =>
            root.With(
                new Visual
                {
                    Mesh = Shape.Mesh(s =>
                    {
                        s.Rod((0, 0.05f, 0), (0, -0.62f, 0), 0.05f, Wood, segments: 6);
                        s.Cylinder(
                            0.19f,
                            0.52f,
                            Coat.Bands(Red, Yellow, 5),
                            at: (0, -0.74f, 0),
                            turn: (90, 0, 0),
                            segments: 10,
                            bevel: 0.06f
                        );
                    }),
                }
            )
    );

    /// <summary>A gold ring that turns at the player's feet.</summary>
    public static readonly Model Marker = new(
        Shape.Mesh(s =>
        {
            s.Ring(0.62f, 0.78f, 0, Gold, segments: 24);
            s.Around(4, _ => s.Ball(0.07f, Cream, at: (0, 0.02f, 0.7f), segments: 6));
        }),
        Material.Unlit
    );
}
