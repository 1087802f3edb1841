/*
 * Builds a gate's meshes from one number, the width of the lane it closes. Arch and door are made
 * once per instance, while both sizes share the lit lamp and its rays. The pieces stay separate so
 * that a scene can move the door and show the lamp, at LampPlace, on nodes of their own.
 */
namespace Quillmoor.Game.Minigames.Dodge;

/// <summary>A picket door under a striped arch with a lamp on top. It faces +z.</summary>
sealed class GateModel(float width)
{
    /// <summary>
    /// DodgeScene.AddLanes compares with this very instance to tell columns from rows, so another
    /// model of the same width would be taken for a side gate.
    /// </summary>
    public static readonly GateModel Far = new(Lawn.CellWidth);
    public static readonly GateModel Side = new(Lawn.CellDepth);

    /// <summary>
    /// The ball is wider than the arch's cream one, 0.3 against 0.21, and shares its centre at
    /// LampPlace, so once shown it covers the unlit lamp.
    /// </summary>
    public static readonly Model LitLamp = new(
        Shape.Mesh(s =>
        {
            s.Ball(0.3f, Coat.Gradient(Palette.Red, Palette.Coral));
            s.Ball(0.1f, Palette.Cream, at: (0, 0.23f, 0), segments: 6);
        }),
        Material.Unlit
    );

    /// <summary>Short rays around a lit lamp.</summary>
    public static readonly Model Rays = new(
        Shape.Mesh(s =>
            s.Around(
                6,
                _ => s.Rod((0, 0.05f, 0.4f), (0, 0.12f, 0.68f), 0.035f, Palette.Yellow, endRadius: 0.08f, segments: 4)
            )
        ),
        Material.Unlit
    );

    public float Width => width;
    public Vector3 LampPlace => new(0, HeightOf(width) + 0.3f, 0);

    public Mesh Arch { get; } =
        Shape.Mesh(s =>
        {
            // The posts stop where the half ring begins, so the crown comes out at top. For a
            // width of 1.6, top is 1.83 and half is 0.73: posts 1.1 high carry a ring of radius
            // 0.73.
            var (half, top) = (width / 2 - 0.07f, HeightOf(width));
            s.Mirrored(() =>
                s.Cylinder(
                    0.09f,
                    top - half,
                    Coat.Bands(Palette.Cream, Palette.Blue, 4),
                    at: (half, (top - half) / 2, 0),
                    segments: 6
                )
            );
            s.Torus(
                half,
                0.1f,
                Palette.Blue,
                at: (0, top - half, 0),
                turn: (0, 90, 90),
                segments: 20,
                sides: 5,
                sweep: 180
            );
            s.Cylinder(0.22f, 0.14f, Palette.Gold, at: (0, top + 0.1f, 0), segments: 8);
            s.Ball(0.21f, Palette.Cream, at: (0, top + 0.3f, 0));
        });

    public Mesh Door { get; } =
        Shape.Mesh(s =>
        {
            var pitch = (width - 0.3f) / 4;
            for (var i = 0; i < 4; i++)
            {
                var height = i is 0 or 3 ? 0.95f : 1.15f;
                var half = pitch / 2 - 0.03f;
                s.Extrude(
                    [new(-half, 0), new(half, 0), new(half, height - half), new(0, height), new(-half, height - half)],
                    0.12f,
                    Palette.Gold,
                    at: ((i - 1.5f) * pitch, 0, 0)
                );
            }
            s.Box((width - 0.3f, 0.16f, 0.2f), Palette.Orange, at: (0, 0.55f, 0));
        });

    static float HeightOf(float width) => 0.55f + 0.8f * width;
}
