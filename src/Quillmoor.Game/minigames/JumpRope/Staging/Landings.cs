/*
 * Makes the meshes of the landings, one for each plan letter in each of eight paints, and keeps
 * them in a static table from which Of only looks one up. Each letter has a builder that draws
 * around x = z = 0 with the walking surface at y = 0, where Bridges lays the collider's top. The
 * number handed to a builder varies colours, tilts and details, and Trestle and Post carry a
 * landing down to the valley floor.
 */
using static Quillmoor.Game.Palette;

namespace Quillmoor.Game.Minigames.Skipping;

/// <summary>The toys that the bridges are made of. Each has its top at y = 0 and stands on the valley floor.</summary>
static class Landings
{
    /// <summary>
    /// Being even, it keeps odd and even landings apart after wrapping: landing 9 takes mesh 1, so
    /// every second landing of planks still has its trestle.
    /// </summary>
    const int Paints = 8;
    const float Depth = -Valley.Floor;

    /// <summary>
    /// A plan letter without an entry here throws when its bridge is built.
    /// </summary>
    static readonly Dictionary<char, Mesh[]> Kinds = new()
    {
        ['='] = InEveryPaint(Planks),
        ['x'] = InEveryPaint(Chimes),
        ['r'] = InEveryPaint(Raft),
        ['b'] = InEveryPaint(Blocks),
        ['d'] = InEveryPaint(Drum),
        ['o'] = InEveryPaint(Domino),
        ['f'] = InEveryPaint(Flower),
    };

    public static Mesh Of(char kind, int number) => Kinds[kind][number % Paints];

    static Mesh[] InEveryPaint(Action<Shape, int> build) =>
        [.. Enumerable.Range(0, Paints).Select(number => Shape.Mesh(s => build(s, number)))];

    /// <summary>
    /// Wraps, so builders may pass numbers beyond the end of the palette.
    /// </summary>
    static Color Paint(int number) => Festive[number % Festive.Count];

    /// <summary>
    /// Three planks fill a whole hop, so neighbouring landings form one deck. Each turns a little
    /// by its number: landing 1 gets -1, 0 and 1 degrees.
    /// </summary>
    static void Planks(Shape s, int number)
    {
        for (var i = -1; i <= 1; i++)
            s.RoundedBox(
                (Bridges.Width + (i == 0 ? 0.25f : 0), 0.3f, Bridges.Hop / 3 - 0.06f),
                0.07f,
                i == 0 ? Tint(Wood, 0.35f) : Wood,
                at: (0, -0.15f, i * Bridges.Hop / 3),
                turn: (0, (number + i) % 3 - 1, 0)
            );
        s.Mirrored(() =>
        {
            // Centred at -0.5 and 0.4 high, the beams meet the planks' undersides at -0.3.
            s.Box((0.3f, 0.4f, Bridges.Hop), Brown, at: (1.1f, -0.5f, 0));
            s.Disc(0.09f, Brown, at: (1.3f, 0.01f, 0), segments: 8);
        });
        if (number % 2 == 1)
            Trestle(s, Brown);
    }

    static void Chimes(Shape s, int number)
    {
        for (var i = 0; i < 3; i++)
        {
            var z = (i - 1) * Bridges.Hop / 3;
            // Three numbers to a landing let the colours run on along the bridge: landing 0 takes
            // 0 to 2, landing 1 takes 3 to 5.
            s.RoundedBox((Bridges.Width + 0.3f, 0.26f, 0.78f), 0.1f, Paint(3 * number + i), at: (0, -0.13f, z));
            s.Mirrored(() => s.Dome(0.12f, Cream, at: (1.25f, 0, z), segments: 6));
        }
        s.Mirrored(() => s.Box((0.3f, 0.4f, Bridges.Hop), Cream, at: (1.15f, -0.46f, 0)));
        if (number % 2 == 1)
            Trestle(s, Purple);
    }

    static void Raft(Shape s, int number)
    {
        for (var i = -1; i <= 1; i++)
            s.RoundedBox(
                (Bridges.Width, 0.3f, 0.56f),
                0.07f,
                Tint(Wood, i == 0 ? 0.35f : 0),
                at: (0, -0.15f, 0.6f * i)
            );
        s.Mirrored(() => s.Box((0.3f, 0.4f, Bridges.Short), Brown, at: (1.1f, -0.5f, 0)));
        // A raft has a gap before and after it, so each one gets legs, unlike the planks.
        Trestle(s, Paint(number));
    }

    static void Blocks(Shape s, int number)
    {
        for (var i = 0; i < 2; i++)
            s.Add(
                Props.Block(Paint(number + 3 * i), number + i),
                (1.44f * i - 0.72f, -1.42f, 0),
                scale: (1.42f, 1.42f, 1.8f)
            );
        // A tower for a leg: six boxes centred from -2.3 down to -11.05, so that the lowest sinks
        // into the floor at -11. Their turns repeat -14, 0 and 14.
        for (var i = 0; i < 6; i++)
            s.RoundedBox(1.75f, 0.12f, Tint(Paint(number + i + 1)), (0, -2.3f - 1.75f * i, 0), (0, i % 3 * 14 - 14, 0));
    }

    static void Drum(Shape s, int number)
    {
        using (s.Place(scale: (1, 1, 0.7f)))
        {
            s.Cylinder(
                1.45f,
                1.2f,
                Coat.Wedges(Paint(number), Tint(Paint(number), 0.5f), 16),
                (0, -0.62f, 0),
                segments: 16
            );
            s.Disc(1.45f, Cream);
            s.Torus(1.47f, 0.11f, Gold, (0, -0.06f, 0));
            s.Torus(1.47f, 0.11f, Gold, (0, -1.2f, 0));
        }
        // Outside the flattened scope above, so that the post stays round.
        Post(s, 0, 0.45f, Paint(number));
    }

    static void Domino(Shape s, int number)
    {
        s.RoundedBox((Bridges.Width + 0.3f, 0.5f, Bridges.Short), 0.14f, Cream, (0, -0.25f, 0), segments: 2);
        s.Ground(0.08f, 1.4f, Plum, (0, 0.01f, 0));
        for (var half = 0; half < 2; half++)
        {
            // Gives 2 to 5 pips, never the same on both halves, as they are 2 apart modulo 4:
            // landing 3 shows 5 and 3.
            var pips = 2 + (number + 2 * half) % 4;
            using (s.Place((1.5f * half - 0.75f, 0.01f, 0), (0, 45, 0)))
                s.Around(pips, _ => s.Disc(0.16f, Paint(number + 5 * half), (0, 0, 0.45f), segments: 10));
        }
        Trestle(s, Navy);
    }

    static void Flower(Shape s, int number)
    {
        Color[] petals = [Pink, White, Lilac, Coral];
        using (s.Place(scale: (1, 1, 0.68f)))
        {
            s.Cylinder(1.15f, 0.3f, Yellow, (0, -0.15f, 0), segments: 16, bevel: 0.08f);
            s.Around(
                10,
                _ => s.Ball(1, petals[number % 4], (0, -0.2f, 1.3f), scale: (0.46f, 0.16f, 0.55f), segments: 8)
            );
        }
        s.Cone(0.7f, 0.9f, Leaf, (0, -0.75f, 0), (180, 0, 0));
        s.Rod((0, -Depth, 0), (0, -0.5f, 0), 0.2f, Leaf);
        // The leaf changes sides with each landing: even numbers put it at x = -1, odd ones at 1,
        // with the tilt reversed.
        s.Ball(1, Grass, (number % 2 * 2 - 1, -3.5f, 0), (0, 0, number % 2 * 60 - 30), (1.1f, 0.12f, 0.5f), 8);
    }

    static void Trestle(Shape s, Color paint)
    {
        s.Box((Bridges.Width, 0.35f, 0.5f), Brown, (0, -0.8f, 0));
        s.Mirrored(() => Post(s, 1.1f, 0.22f, paint));
    }

    /// <summary>
    /// Centred at -6 and 11 long, a post runs from -0.5 to -11.5, half a unit into the ground.
    /// </summary>
    static void Post(Shape s, float x, float radius, Color paint) =>
        s.Cylinder(
            radius,
            Depth,
            Coat.Gradient(Shade(paint), Tint(paint, 0.15f)),
            (x, -0.5f - Depth / 2, 0),
            segments: 8
        );
}
