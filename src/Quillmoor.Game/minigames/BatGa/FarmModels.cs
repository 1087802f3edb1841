/*
 * Builds the static look of the chicken-catching yard from simple shapes. The meshes are made
 * once, as static fields, and Build places the scenery ones in a scene; Chicken, Mark and Glow are
 * left for other code to place. The layout comes from Pens: floors, fences, coops, hay and flags
 * follow its constants, its fence runs and its drop points, so that what is drawn agrees with
 * where bodies are stopped. Pens are numbered 0 to 3 in one order throughout, shared by
 * PenColours, the floor quadrants and Pens.DropPoints.
 */
namespace Quillmoor.Game.Minigames.ChickenCatch;

/// <summary>The toy-box farmyard: felt chickens, painted fences, pens in four colours, straw in the middle.</summary>
static class FarmModels
{
    /// <summary>The colour of each pen, A to D.</summary>
    public static readonly Color[] PenColours = [Palette.Coral, Palette.Blue, Palette.Yellow, Palette.Purple];

    /// <summary>About 0.75 tall, looking along +z: a round felt body, a painted-wood beak and a red comb.</summary>
    public static readonly Mesh Chicken = Shape.Mesh(s =>
    {
        // Shared by body and head, so that the two balls read as one piece of felt.
        var felt = Coat.Gradient(Palette.Shade(Palette.Cream, 0.12f), Palette.White);
        s.Ball(0.3f, felt, at: (0, 0.36f, 0), scale: (1, 0.9f, 1.12f), segments: 10);
        s.Ball(0.19f, felt, at: (0, 0.62f, 0.17f), segments: 8);
        // Wings, a little darker, held to the sides.
        s.Mirrored(() =>
            s.Ball(
                0.16f,
                Palette.Shade(Palette.Cream, 0.2f),
                at: (0.25f, 0.38f, -0.02f),
                scale: (0.35f, 0.8f, 1.2f),
                segments: 6
            )
        );
        // A quarter turn about x lays the cone down, so that its tip points along +z, the way the
        // chicken looks.
        s.Cone(0.06f, 0.14f, Palette.Orange, at: (0, 0.6f, 0.38f), turn: (90, 0, 0), segments: 6);
        s.Ball(0.045f, Palette.Red, at: (0, 0.5f, 0.33f), scale: (0.8f, 1.4f, 0.8f), segments: 6);
        // Pairs are (z, y), not (x, y). The head's top is at 0.62 + 0.19 = 0.81, so these balls
        // sit half sunk along its crown, the middle one highest.
        foreach (var (z, y) in (ReadOnlySpan<(float, float)>)[(0.1f, 0.84f), (0.18f, 0.82f), (0.02f, 0.81f)])
            s.Ball(0.06f, Palette.Red, at: (0, y, z), segments: 6);
        // The eye's centre is about 0.185 from the head's, just within its radius of 0.19, so
        // roughly half of each eye shows.
        s.Mirrored(() => s.Ball(0.035f, Palette.Ink, at: (0.1f, 0.66f, 0.32f), segments: 6));
        // The tail's three felt feathers.
        foreach (var turn in (ReadOnlySpan<float>)[-25, 0, 25])
            s.Ball(
                0.09f,
                Palette.Tint(Palette.Brown, 0.4f),
                at: (MathF.Sin(turn * Maths.ToRadians) * 0.08f, 0.55f, -0.3f),
                turn: (-30, turn, 0),
                scale: (0.6f, 1.4f, 0.6f),
                segments: 6
            );
        // The legs run from y = 0 to 0.12, which puts the mesh's origin at the feet and their tops
        // just inside the body.
        s.Mirrored(() => s.Cylinder(0.03f, 0.12f, Palette.Orange, at: (0.1f, 0.06f, 0), segments: 5));
    });

    /// <summary>A soft shadow-disc in white, tinted with the pen's colour where it stands under a character.</summary>
    public static readonly Mesh Mark = Shape.Mesh(s =>
    {
        // White lets a tint come out as the pen's own colour. At 0.03 it clears the straw at 0.01
        // and the straw's rim at 0.015.
        s.Ring(0.55f, 0.75f, 0, Palette.White, at: (0, 0.03f, 0), segments: 20);
    });

    /// <summary>
    /// Lifted to 0.05, above the straw, its rim and Mark, so that flat layers do not flicker
    /// through one another.
    /// </summary>
    public static readonly Mesh Glow = Shape.Mesh(s => s.Halo(1.7f, Palette.Gold, at: (0, 0.05f, 0)));

    /// <summary>
    /// Must stay below PenColours, which it reads: static fields are initialised in textual order.
    /// </summary>
    static readonly Mesh Ground = Shape.Mesh(s =>
    {
        // The grass lies lowest, at -0.02; pens at 0, straw at 0.01 and its rim at 0.015 follow,
        // since layers at equal height would flicker.
        s.Ground(200, 200, Palette.Grass.Darker(0.08f), at: (0, -0.02f, 0), cells: 4);
        // Each pen's floor in a soft wash of its colour, the middle in straw.
        for (var pen = 0; pen < 4; pen++)
        {
            // The signs of x and z for each pen, matching Pens.Quadrant: pen 1 is +x, -z, as
            // B_area is.
            var (x, z) = pen switch
            {
                0 => (1, 1),
                1 => (1, -1),
                2 => (-1, -1),
                _ => (-1, 1),
            };
            // Each square has a side of 14.5 and its centre 7.25 out on both axes, so it reaches
            // from the middle to the wall and the four tile the yard.
            s.Ground(
                Pens.Yard,
                Pens.Yard,
                Palette.Tint(PenColours[pen], 0.55f),
                at: (x * Pens.Yard / 2, 0, z * Pens.Yard / 2)
            );
        }
        // Covers the inner corners of the four squares. It has as many sides as the ring of
        // fences, 28, so that its edge is as angular as theirs.
        s.Disc(
            Pens.CenterRadius,
            Coat.Gradient(Palette.Sand, Palette.Tint(Palette.Wood, 0.5f)),
            at: (0, 0.01f, 0),
            segments: Pens.RingRuns
        );
        s.Ring(
            Pens.CenterRadius - 0.02f,
            Pens.CenterRadius + 0.5f,
            0,
            Palette.Shade(Palette.Sand, 0.15f),
            at: (0, 0.015f, 0),
            segments: Pens.RingRuns
        );
    });

    /// <summary>
    /// Drawn from the same runs that stop and clip bodies, so a change to Pens.Fences moves both
    /// the picture and the barrier.
    /// </summary>
    static readonly Mesh Fences = Shape.Mesh(s =>
    {
        foreach (var run in Pens.Fences)
        {
            var along = run.To - run.From;
            var middle = (run.From + run.To) / 2;
            // The yaw that turns +x onto the run. A run's Y is the world's z, and a positive yaw
            // swings +x toward -z, hence the minus: a divider going out along +z gets -90.
            var yaw = MathF.Atan2(-along.Y, along.X) * Maths.ToDegrees;
            // Paint and height tell the two kinds apart: fences that can be hopped are cream and
            // low (0.75), the yard wall is bare wood and taller (1.1).
            var paint = run.Hoppable ? Palette.Cream : Palette.Wood;
            s.Add(
                Props.Fence(along.Length(), paint),
                at: (middle.X, 0, middle.Y),
                turn: (0, yaw, 0),
                scale: run.Hoppable ? (1, 0.75f, 1) : (1, 1.1f, 1)
            );
        }
    });

    static readonly Mesh Coop = Shape.Mesh(s =>
    {
        s.Box((1.6f, 1.1f, 1.3f), Coat.Bands(Palette.Red, Palette.Shade(Palette.Red, 0.15f), 4), at: (0, 0.55f, 0));
        s.Extrude([new(-1, 0), new(1, 0), new(0, 0.7f)], 1.5f, Palette.Shade(Palette.Brown, 0.1f), at: (0, 1.1f, 0));
        // The wall's face is at z = 0.65, so a door centred on 0.66 stands slightly proud of it.
        // Door and ramp mark +z as the front, which Build relies on.
        s.Box((0.5f, 0.55f, 0.05f), Palette.Ink, at: (0, 0.3f, 0.66f));
        s.Box((0.35f, 0.06f, 0.7f), Palette.Wood, at: (0, 0.12f, 0.95f), turn: (-20, 0, 0));
    });

    static readonly Mesh Hay = Shape.Mesh(s =>
    {
        // Laid on its side by the quarter turn about z; the centre's height equals the radius,
        // 0.6, so the bale rests on the ground.
        s.Cylinder(
            0.6f,
            0.9f,
            Coat.Bands(Palette.Yellow, Palette.Shade(Palette.Yellow, 0.12f), 5),
            at: (0, 0.6f, 0),
            turn: (0, 0, 90),
            segments: 10
        );
    });

    // In patches, so that each can be culled on its own.
    static readonly Mesh[] Trees =
    [
        Shape.Mesh(s =>
            s.Row(
                [Props.Tree(), Props.FruitTree(), Props.Pine()],
                8,
                (-26, 0, -24),
                (26, 0, -26),
                scale: (2, 2.8f),
                stray: 2
            )
        ),
        Shape.Mesh(s =>
            s.Row(
                [Props.Tree(), Props.Bush(), Props.FruitTree()],
                6,
                (-24, 0, 22),
                (24, 0, 24),
                scale: (1.6f, 2.2f),
                stray: 2
            )
        ),
        Shape.Mesh(s =>
            s.Row(
                [Props.Pine(), Props.Tree(), Props.Bush()],
                6,
                (20, 0, -18),
                (21, 0, 18),
                scale: (1.6f, 2.4f),
                stray: 1.5f
            )
        ),
        Shape.Mesh(s =>
            s.Row(
                [Props.Pine(), Props.Tree(), Props.Bush()],
                6,
                (-20, 0, -18),
                (-21, 0, 18),
                scale: (1.6f, 2.4f),
                stray: 1.5f
            )
        ),
    ];

    public static void Build(Scene scene)
    {
        scene.Add("Ground", Ground).Get<Visual>()!.CastsShadow = false;
        var fences = scene.Add("Fences", Fences);
        // All runs share one node, so the tag covers the wall as well as the fences that can be
        // hopped.
        fences.Tag = BatGa_Constants.BATGA_FENCE;
        for (var pen = 0; pen < 4; pen++)
        {
            var drop = Pens.DropPoints[pen];
            // Outward from the middle. For pen 0 the drop point (11, 0, 11) moves 2.2 along the
            // diagonal to about (12.6, 0, 12.6), still inside the wall at 14.5.
            var out_ = drop.Normalized;
            var corner = drop + out_ * 2.2f;
            // Faces back along the diagonal, so that the door looks at the middle of the yard.
            scene.Add("Coop", Coop, at: corner, turn: new(0, (-out_).Yaw, 0));
            // Outward in x but back toward the x axis in z, mirrored for each pen: pen 0 gets
            // (12.5, 0, 8.6), pen 2 (-12.5, 0, -8.6).
            scene.Add(
                "Hay",
                Hay,
                at: drop + new Vector3(drop.X > 0 ? 1.5f : -1.5f, 0, drop.Z > 0 ? -2.4f : 2.4f),
                turn: new(0, 30 * pen, 0)
            );
            scene.Add(
                "Flag",
                Props.Flag(PenColours[pen], 3.2f),
                at: corner + new Vector3(drop.X > 0 ? 1.3f : -1.3f, 0, 0)
            );
        }
        foreach (var patch in Trees)
            scene.Add("Trees", patch);
        scene.Add("Barn", Props.Tent(Palette.Red), at: new(-10, 0, -21), turn: new(0, 10, 0), scale: 1.3f);
        scene.AddClouds(radius: (60, 90), height: (22, 34));
    }
}
