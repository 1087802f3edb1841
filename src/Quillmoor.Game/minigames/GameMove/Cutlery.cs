/*
 * Models the arena's weapons from simple solids, each as a name and a function that draws into a
 * Shape. Handle, Bowl and Cleaver draw the parts that several weapons share. BladeModel scales a
 * weapon by reach / Length, so a new one should end near y = 1.35 or its tip will not match the
 * arc; the present ones end between about 1.28 and 1.4.
 */
using static Quillmoor.Game.Palette;

namespace Quillmoor.Game.Minigames.KnifeArena;

/// <summary>The arena's weapons. Each is gripped at the origin, points up and shows its flat side to -z.</summary>
public static class Cutlery
{
    /// <summary>From the grip to the tip.</summary>
    public const float Length = 1.35f;

    /// <summary>
    /// Stays above All because static fields are initialised from top to bottom, and a weapon drawn
    /// while All is being filled would otherwise get an unset colour.
    /// </summary>
    static readonly Color Steel = Tin.Lighter(0.45f);

    /// <summary>By weapon id.</summary>
    public static readonly IReadOnlyList<Utensil> All =
    [
        new(
            "Knife",
            s =>
            {
                Handle(s, Red);
                s.Extrude(
                    [new(-0.1f, 0.4f), new(0.2f, 0.4f), new(0.21f, 0.9f), new(0.1f, 1.2f), new(-0.1f, 1.38f)],
                    0.07f,
                    Steel
                );
            }
        ),
        new(
            "Fork",
            s =>
            {
                Handle(s, Blue, neck: 0.8f);
                s.RoundedBox((0.46f, 0.2f, 0.09f), 0.04f, Steel, at: (0, 0.85f, 0));
                // Three tines, at -1, 0 and 1, spread slightly from 0.17 to 0.19 apart. They start
                // at 0.9, inside the head that ends at 0.95, so no gap shows.
                for (var tine = -1; tine <= 1; tine++)
                    s.Rod(
                        (tine * 0.17f, 0.9f, 0),
                        (tine * 0.19f, 1.36f, 0),
                        0.06f,
                        Steel,
                        endRadius: 0.025f,
                        segments: 4
                    );
            }
        ),
        new(
            "Spoon",
            s =>
            {
                Handle(s, Green, neck: 0.8f);
                Bowl(s, Steel, (0.25f, 0.33f, 0.07f));
            }
        ),
        new(
            "Whisk",
            s =>
            {
                Handle(s, Pink);
                // Each hoop is stretched 1.9 times along z and then stood upright, reaching from
                // about 0.34 to 1.4. Its foot is thus sunk in the handle, and three hoops turned
                // about the axis look like six wires.
                s.Around(
                    3,
                    _ =>
                        s.Torus(
                            0.25f,
                            0.028f,
                            Steel,
                            at: (0, 0.87f, 0),
                            turn: (90, 0, 0),
                            scale: (1.1f, 1, 1.9f),
                            segments: 10,
                            sides: 3
                        )
                );
            }
        ),
        new(
            "Rolling Pin",
            s =>
            {
                // Needs no Handle: this one capsule runs right through the barrel and sticks out
                // at both ends as the grips.
                s.Capsule(0.075f, 1.6f, Red, at: (0, 0.57f, 0), segments: 6);
                s.Cylinder(0.19f, 0.95f, Sand, at: (0, 0.57f, 0), segments: 10, bevel: 0.04f);
            }
        ),
        new(
            "Spatula",
            s =>
            {
                Handle(s, Yellow, neck: 0.8f);
                s.Extrude(Outlines.RoundedRectangle(0.52f, 0.6f, 0.1f, 2), 0.06f, Teal, at: (0, 1.04f, 0));
                // The slots are not cut out. They are dark boxes 0.08 deep in a blade 0.06 thick,
                // so they show on its surface.
                for (var slot = -1; slot <= 1; slot++)
                    s.Box((0.05f, 0.36f, 0.08f), Ink, at: (slot * 0.13f, 1.06f, 0));
            }
        ),
        new(
            "Ladle",
            s =>
            {
                Handle(s, Purple, neck: 0.9f);
                Bowl(s, Orange, (0.3f, 0.3f, 0.17f));
            }
        ),
        new("Cleaver", s => Cleaver(s, Brown, Steel)),
        new(
            "Frying Pan",
            s =>
            {
                Handle(s, Wood, neck: 0.6f);
                s.Cylinder(0.42f, 0.12f, Slate, at: (0, 0.93f, 0), turn: (90, 0, 0));
                // The pan's faces lie 0.06 from its middle. The egg white reaches 0.11 and the
                // yolk 0.16, so each shows above the layer below it, on both sides of the pan.
                s.Ball(1, White, at: (0, 0.93f, 0), scale: (0.3f, 0.27f, 0.11f), segments: 8);
                s.Ball(1, Gold, at: (0.04f, 0.95f, 0), scale: (0.13f, 0.13f, 0.16f), segments: 6);
            }
        ),
        new(
            "Pizza Wheel",
            s =>
            {
                Handle(s, Orange, neck: 0.95f);
                // Twelve shallow points, from 0.34 to 0.41, give the wheel a toothed rim.
                s.Extrude(Outlines.Star(12, 0.41f, 0.34f), 0.04f, Steel, at: (0, 0.95f, 0));
                s.Ball(0.12f, Red, at: (0, 0.95f, 0), segments: 6);
            }
        ),
        new(
            "Chopsticks",
            s =>
                s.Mirrored(() =>
                    s.Rod(
                        (0.07f, -0.2f, 0),
                        (0.15f, 1.36f, 0),
                        0.075f,
                        Coat.Bands(Red, Cream, 5),
                        endRadius: 0.035f,
                        segments: 5
                    )
                )
        ),
        new(
            "Mallet",
            s =>
            {
                s.Capsule(0.08f, 1.3f, Wood, at: (0, 0.45f, 0), segments: 6);
                s.RoundedBox((0.56f, 0.4f, 0.36f), 0.05f, Lilac, at: (0, 1.08f, 0));
                s.Mirrored(() => s.Cone(0.17f, 0.2f, Steel, at: (0.38f, 1.08f, 0), turn: (0, 0, -90), segments: 4));
            }
        ),
        new(
            "Gold Cleaver",
            s =>
            {
                Cleaver(s, Purple, Yellow);
                // Thicker than the blade, 0.12 against 0.08, so the star shows on both sides.
                s.Extrude(Outlines.Star(5, 0.17f, 0.08f), 0.12f, Red, at: (0.13f, 0.78f, 0));
            }
        ),
        new(
            "Honey Dipper",
            s =>
            {
                s.Capsule(0.07f, 1.2f, Wood, at: (0, 0.4f, 0), segments: 6);
                // The balls are 0.22 high but only 0.18 apart, so they merge and leave grooves
                // between them.
                foreach (var (height, radius) in new[] { (0.86f, 0.2f), (1.04f, 0.27f), (1.22f, 0.2f) })
                    s.Ball(1, Gold, at: (0, height, 0), scale: (radius, 0.11f, radius), segments: 8);
            }
        ),
    ];

    /// <summary>
    /// The grip ends at y = 0.44, so the default neck barely leaves it and suits heads that start
    /// that low. A higher head needs a neck that reaches into it: the spatula's blade starts at
    /// 0.74 and its neck ends at 0.8.
    /// </summary>
    static void Handle(Shape s, Color paint, float neck = 0.45f)
    {
        s.Capsule(0.1f, 0.66f, paint, at: (0, 0.11f, 0), segments: 6);
        s.Rod((0, 0.35f, 0), (0, neck, 0), 0.05f, Steel, segments: 4);
    }

    /// <summary>
    /// The size holds half extents, as it scales a ball of radius 1.
    /// </summary>
    static void Bowl(Shape s, Color metal, Xyz size)
    {
        s.Ball(1, metal, at: (0, 1.04f, 0), scale: size, segments: 14);
        // Narrower but 1.5 times as deep, the second ball breaks through the first and shows as an
        // oval about 0.6 of the bowl's size. At equal depth it would be hidden inside.
        s.Ball(
            1,
            Shade(metal, 0.35f),
            at: (0, 1.04f, 0),
            scale: (size.X * 0.72f, size.Y * 0.72f, size.Z * 1.5f),
            segments: 14
        );
    }

    static void Cleaver(Shape s, Color grip, Color metal)
    {
        Handle(s, grip);
        s.Extrude(Outlines.RoundedRectangle(0.5f, 0.88f, 0.07f, 2), 0.08f, metal, at: (0.15f, 0.86f, 0));
        // The white cutting edge is a little thicker than the blade and overhangs its side, which
        // ends at x = 0.4, so it is not buried in the metal.
        s.Box((0.09f, 0.8f, 0.09f), White, at: (0.38f, 0.86f, 0));
        s.Ball(0.06f, Ink, at: (0.03f, 1.15f, 0), segments: 6);
    }
}
