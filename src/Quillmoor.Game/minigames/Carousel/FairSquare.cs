/*
 * Builds the still surroundings of the ride as a few large meshes centred on the origin. Build is
 * the full entry, adding clouds to what AddScenery hangs on a node. Distances run outward from the
 * ride: paving from 11, lamps at 15.5, onlookers from 16.4, stalls from 18. Wires and lanterns
 * both take their places from OnWire, so a change to the sag or the poles' height moves them
 * together.
 */
namespace Quillmoor.Game.Minigames.Roundabout;

/// <summary>The paved square around the ride, with its stalls, lamps and onlookers.</summary>
static class FairSquare
{
    const float LampRing = 15.5f;

    /// <summary>
    /// Stays above Ground, because static fields are filled in written order and the paving's
    /// colours are mixed from this one.
    /// </summary>
    static readonly Color Paving = Color.Hex(0x45368C);

    /// <summary>Keeps the stalls quieter than the ride.</summary>
    static readonly Material Twilit = new() { Color = Color.Hex(0x9C84C4) };

    static readonly Mesh Ground = Shape.Mesh(s =>
    {
        for (var course = 0; course < 6; course++)
        {
            // The count is even in all six courses, from 32 to 52, so the light and dark stones
            // still alternate where a course closes on itself.
            var stones = 32 + 4 * course;
            for (var stone = 0; stone < stones; stone++)
                s.Ring(
                    11 + 2 * course,
                    13 + 2 * course,
                    0,
                    Coat.By(point =>
                        Color.Lerp(Paving, Palette.Orange, Lamplight(point) + (stone + course) % 2 * 0.04f)
                    ),
                    segments: 1,
                    from: stone * 360f / stones,
                    sweep: 360f / stones
                );
        }
        // A plain bed lies 0.05 below the stones, and the navy ground starts at 23.9, inside the
        // bed's edge at 24, so no gap opens between them.
        s.Ring(10, 24, 0, Paving, at: (0, -0.05f, 0), segments: 48);
        s.Ring(23.9f, 400, 0, Palette.Navy, at: (0, -0.05f, 0), segments: 48);
        s.Hills(150, grass: Palette.Plum);
    });

    static readonly Mesh Stalls = Shape.Mesh(s =>
    {
        s.Circle(
            [
                Props.Booth(Palette.Teal),
                Props.Booth(Palette.Pink),
                Props.Booth(Palette.Orange),
                Props.Booth(Palette.Blue),
            ],
            9,
            20,
            scale: 1.35f,
            from: -90,
            sweep: 180
        );
        s.Circle([Props.Balloons(0), Props.Balloons(1), Props.Balloons(2)], 8, 18, scale: 1.3f, from: -80, sweep: 160);
        // The bound is included here, giving six poles from -100 to 100; the wires in Lamps stop
        // before 100, giving the five spans between them.
        for (var yaw = -100; yaw <= 100; yaw += 40)
            s.Add(Props.Pole(4), at: Vector3.AtYaw(yaw) * LampRing);
        s.Add(Props.Tent(), at: (-10, 0, 32), scale: 1.6f);
        s.Add(Props.Tent(Palette.Blue), at: (12, 0, 35), scale: 1.8f);
        s.Add(Props.BigWheel(), at: (-20, 0, 66), scale: 1.7f);
        s.Circle(
            [Props.Tree(), Props.Pine(), Props.FruitTree()],
            20,
            (42, 52),
            scale: (1.8f, 2.6f),
            from: -55,
            sweep: 110
        );
        s.Mirrored(() => s.Row([Props.Pine(), Props.Tree()], 3, (19, 0, 27), (26, 0, 10), scale: (1.4f, 1.8f)));
    });

    static readonly Mesh Tubs = Shape.Mesh(s =>
    {
        // The tubs stand on the side the lamps leave open, with a gap at 180.
        foreach (var yaw in new[] { 120, 140, 160, 200, 220, 240 })
        {
            // The placement is disposed at the end of each pass, so one tub's turn does not add to
            // the next.
            using var place = s.Place(at: Vector3.AtYaw(yaw) * 14.2f, turn: (0, yaw, 0));
            s.Cylinder(0.8f, 0.6f, Coat.Wedges(Palette.Wood, Palette.Sand, 12), at: (0, 0.3f, 0), top: 1);
            s.Dome(0.9f, Palette.Leaf, at: (0, 0.6f, 0), scale: (1, 0.6f, 1));
            s.Around(
                5,
                i => s.Ball(0.2f, i % 2 == 0 ? Palette.Pink : Palette.Yellow, at: (0, 1.02f, 0.52f), segments: 6)
            );
            s.Ball(0.2f, Palette.Cream, at: (0, 1.18f, 0), segments: 6);
        }
    });

    static readonly Mesh Lamps = Shape.Mesh(s =>
    {
        // Eight points make seven straight pieces, enough to show the wire's sag.
        for (var yaw = -100; yaw < 100; yaw += 40)
            s.Tube([.. Enumerable.Range(0, 8).Select(i => (Xyz)OnWire(yaw, i / 7f))], 0.04f, Palette.Ink, segments: 3);
        foreach (var (i, place) in Lanterns().Index())
            s.Ball(0.3f, i % 2 == 0 ? Palette.Cream : Palette.Yellow, at: place, segments: 8);
    });

    static readonly Mesh LampGlow = Shape.Mesh(s =>
    {
        foreach (var place in Lanterns())
            s.Halo(1.1f, Palette.Gold, at: place, tip: 65);
    });

    /// <summary>Dusk, warmed by all the bulbs.</summary>
    public static Atmosphere Evening =>
        Skies.Dusk with
        {
            Sun = Color.Hex(0xFFF2DC),
            Ambient = Color.Hex(0xB69CDC),
            FogStart = 32,
            FogEnd = 130,
        };

    public static void Build(Scene scene)
    {
        AddScenery(scene.Add("Square"));
        scene.AddClouds(radius: (110, 170), height: (26, 55), size: 3.5f);
    }

    public static void AddScenery(Node parent)
    {
        Model[] scenery =
        [
            Ground,
            new(Stalls, Twilit),
            new(Lamps, Material.Unlit),
            new(LampGlow, Halos.Light),
            new(Tubs, Twilit),
        ];
        // The whole square goes without shadows; a model added to this list must carry a Visual,
        // or the loop fails on null.
        foreach (var model in scenery)
            parent.Add("Scenery", model).Get<Visual>()!.CastsShadow = false;

        var crowd = parent.Add("Onlookers").With(new Crowd());
        for (var i = 0; i < 20; i++)
        {
            // The uneven steps break up the row: neighbours stand 7.9, 7.9 and then 3.4 degrees
            // apart, from -62 to about 61. The distance alternates between 16.4 and 17.3.
            var yaw = -62 + 6.4f * i + i % 3 * 1.5f;
            crowd.Seat(Vector3.AtYaw(yaw) * (16.4f + i % 2 * 0.9f), yaw);
        }
    }

    /// <summary>How much the ride's bulbs warm the paving.</summary>
    static float Lamplight(Vector3 point) => 0.6f / (1 + MathF.Pow((point.Length() - 11) / 2.2f, 2));

    /// <summary>
    /// Whole division picks the span and the remainder the place on it, seven lanterns to a span.
    /// Lantern 9 is on span 1, from yaw -60, at (2 + 0.5) / 7, about 0.36 of the way. The half step
    /// keeps lanterns off the poles.
    /// </summary>
    static IEnumerable<Vector3> Lanterns() =>
        Enumerable.Range(0, 35).Select(i => OnWire(-100 + i / 7 * 40, (i % 7 + 0.5f) / 7) + Vector3.Down * 0.25f);

    /// <summary>
    /// The sag is zero at both poles and deepest halfway, 4.4 × 0.5 × 0.5 = 1.1, which brings the
    /// wire from 3.8 down to 2.7.
    /// </summary>
    static Vector3 OnWire(float fromYaw, float along) =>
        Vector3.Lerp(PoleTop(fromYaw), PoleTop(fromYaw + 40), along) + Vector3.Down * 4.4f * along * (1 - along);

    static Vector3 PoleTop(float yaw) => Vector3.AtYaw(yaw) * LampRing + Vector3.Up * 3.8f;
}
