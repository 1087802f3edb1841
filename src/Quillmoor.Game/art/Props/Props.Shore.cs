using static Quillmoor.Game.Palette;

namespace Quillmoor.Game;

// What stands along a course at sea: a lighthouse, beach huts, parasols, palms, mooring posts and a jetty.
public static partial class Props
{
    /// <summary>A striped lighthouse on its rock, about 13 tall; its lamp room is at y = 11.</summary>
    public static Model Lighthouse(Color? stripe = null) =>
        Made(
            stripe,
            s =>
            {
                s.Add(Rock(Stone), at: (0, -0.6f, 0), scale: (4, 2.4f, 4));
                s.Cylinder(1.6f, 8, Coat.Bands(stripe ?? Red, Cream, 5), at: (0, 5.6f, 0), top: 1.05f);
                s.Cylinder(1.5f, 0.3f, Navy, at: (0, 9.75f, 0));
                s.Cylinder(0.95f, 1.3f, Yellow, at: (0, 10.6f, 0));
                s.Cone(1.45f, 1.3f, stripe ?? Red, at: (0, 11.9f, 0));
                s.Ball(0.25f, Gold, at: (0, 12.6f, 0), segments: 6);
            }
        );

    /// <summary>A little striped hut with a peaked roof, 3 tall, its door facing -z.</summary>
    public static Model BeachHut(Color paint) =>
        Made(
            paint,
            s =>
            {
                s.Box((2, 0.25f, 2), Shade(Wood, 0.2f), at: (0, 0.12f, 0));
                s.Box((1.8f, 1.9f, 1.8f), Coat.Stripes(paint, Cream, 5), at: (0, 1.2f, 0));
                s.Cone(1.7f, 1.1f, paint.Lighter(0.1f), at: (0, 2.6f, 0), turn: (0, 45, 0), segments: 4);
                s.Box((0.7f, 1.3f, 0.05f), Shade(paint, 0.45f), at: (0, 0.95f, -0.91f));
            }
        );

    /// <summary>A beach parasol with its towel, 2.3 tall.</summary>
    public static Model Parasol(Color paint) =>
        Made(
            paint,
            s =>
            {
                s.Rod((0, 0, 0), (0.15f, 2.2f, 0), 0.05f, Cream, segments: 4);
                s.Lathe(
                    [new(1.3f, 1.9f), new(0.9f, 2.15f), new(0, 2.35f)],
                    Coat.Wedges(paint, White, 8),
                    at: (0.15f, 0, 0),
                    segments: 8
                );
                s.Box(
                    (0.9f, 0.04f, 1.7f),
                    Coat.Stripes(paint.Lighter(0.2f), White, 4),
                    at: (0.9f, 0.03f, 0.3f),
                    turn: (0, 15, 0)
                );
            }
        );

    /// <summary>A palm with a leaning trunk and a crown of fronds, about 4.5 tall.</summary>
    public static Model Palm() =>
        Made(
            null,
            s =>
            {
                s.Tube(
                    [(0, 0, 0), (0.3f, 2, 0), (1, 4, 0)],
                    0.2f,
                    Coat.Bands(Wood, Shade(Wood, 0.2f), 6),
                    segments: 6,
                    endRadius: 0.14f,
                    smooth: 3
                );
                s.Around(
                    6,
                    i =>
                    {
                        var tip = Quaternion.Euler(0, 60 * i + 15, 0) * new Vector3(1.9f, 0, 0);
                        s.Tube(
                            [(1, 4.1f, 0), (1 + tip.X * 0.5f, 4.5f, tip.Z * 0.5f), (1 + tip.X, 3.6f, tip.Z)],
                            0.2f,
                            Leaf.Lighter(0.1f * (i % 2)),
                            segments: 4,
                            endRadius: 0.05f,
                            smooth: 2
                        );
                    }
                );
                s.Ball(0.22f, Brown, at: (1, 3.9f, 0.15f), segments: 6);
                s.Ball(0.2f, Brown, at: (0.85f, 3.9f, -0.15f), segments: 6);
            }
        );

    /// <summary>A plank jetty along z, <paramref name="length"/> long and 2.4 wide, its deck at y = 0.6, on posts.</summary>
    public static Model Jetty(float length) =>
        Made(
            length,
            s =>
            {
                for (var plank = 0; plank * 0.6f < length; plank++)
                    s.Box(
                        (2.4f, 0.16f, 0.54f),
                        Shade(Wood, 0.1f + 0.1f * (plank * 7 % 3)),
                        at: (0, 0.6f, plank * 0.6f + 0.3f)
                    );
                s.Mirrored(() =>
                {
                    for (var z = 0.4f; z < length; z += 2.4f)
                    {
                        s.Cylinder(0.16f, 1.6f, Brown, at: (1.15f, 0.1f, z), segments: 6);
                        s.Cylinder(0.18f, 0.12f, Cream, at: (1.15f, 0.92f, z), segments: 6);
                    }
                });
            }
        );
}
