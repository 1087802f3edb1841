/*
 * Shapes the scenery in code and puts it under one parent. The meshes and models are static, and
 * their measures follow Channel, so that jetties and foam line up with where the cats may go.
 * Build adds them, switches off the shadows of the water, the jetties and the coast, and returns
 * the scroller on the stream, whose slide for a given speed Flow works out. Bolt and Rainbow are
 * for others to place, as Build does not add them.
 */
using static Quillmoor.Game.Palette;

namespace Quillmoor.Game.Minigames.Whale;

/// <summary>The channel between its two jetties, and the stormy sea around them.</summary>
public static class Harbour
{
    /// <summary>The line of foam just upstream of where a cat can wade.</summary>
    public const float WeirZ = Channel.RapidsZ - 0.9f;

    const float From = -10,
        To = 22;
    const float JettyWidth = 1.7f;
    const float Deck = 0.6f;
    /// <summary>
    /// 4.45 + 0.85 + 0.1 = 5.4 is the middle of a jetty, whose inner edge thus stands 0.1 outside
    /// the channel's half width.
    /// </summary>
    const float JettyX = Channel.HalfWidth + JettyWidth / 2 + 0.1f;

    /// <summary>How much water one picture covers; drawn out along the channel, it looks fast.</summary>
    static readonly Vector2 Tile = new(8, 19);
    static readonly Vector3 LighthousePlace = new(-16.5f, 0, 54);
    static readonly Color Crag = Color.Hex(0x5F6C9E);

    static readonly Mesh Stream = new(() =>
    {
        // Reaches from z -10 to 26. The 12 cells give Depth inner points to colour: on the axis
        // its blend is 0 up to z 4 and 0.5 at 10.5, while at x 5.4 it is at least 0.8.
        var sheet = Shape.Build(s =>
            s.Ground(2 * JettyX, 36, Coat.By(Depth), at: (0, Channel.WaterLevel, 8), cells: 12)
        );
        // Dividing the place by Tile makes one picture span 8 by 19 units. Flow divides by the
        // same 19, so a speed given there is in units along the channel.
        return sheet with { Uvs = [.. sheet.Positions.Select(position => position.XZ / Tile)] };
    });

    static readonly Model Weir = new(
        Shape.Mesh(s =>
        {
            for (var curl = -10; curl <= 10; curl++)
            {
                // The 21 curls, 0.45 apart, span x from -4.5 to 4.5. sway lies between -1 and 1
                // and varies their place and length, the teal ones being stretched by 1.2 to 2.2.
                var (x, sway) = (0.45f * curl, Maths.Sin(140 * curl));
                s.Disc(
                    0.3f,
                    Teal.Lighter(0.45f),
                    at: (x, 0, 0.2f + 0.1f * sway),
                    scale: (1, 1, 1.7f + 0.5f * sway),
                    segments: 12
                );
                // Lifted by 0.01 so that it does not flicker against the teal disc beneath.
                s.Disc(
                    0.29f,
                    Sky.Lighter(0.8f),
                    at: (x + 0.2f, 0.01f, 0.05f * sway),
                    scale: (1.1f, 1, 0.7f),
                    segments: 12
                );
            }
        }),
        Material.Unlit
    );

    static readonly Mesh Jetties = Shape.Mesh(s =>
        s.Mirrored(() =>
        {
            for (var plank = 0; From + 0.8f * plank < To; plank++)
            {
                // Planks 0.74 long at steps of 0.8 leave gaps of 0.06. From plank 34, at z 17.2,
                // red and cream take turns.
                var z = From + 0.8f * plank;
                // The last stretch warns of the mouth.
                var paint = z > 17 ? (plank % 2 == 0 ? Red : Cream) : Shade(Wood, 0.25f + 0.12f * (plank * 7 % 3));
                // The remainder turns the planks by -1, 1 and 0 in rotation, which looks roughly
                // laid yet comes out the same in each run.
                s.Box((JettyWidth, 0.18f, 0.74f), paint, at: (JettyX, Deck, z), turn: (0, plank * 5 % 3 - 1, 0));
            }
            s.Box(
                (JettyWidth - 0.2f, Deck, To - From),
                Shade(Brown),
                at: (JettyX, Deck / 2 - 0.05f, (From + To) / 2 - 0.4f)
            );
            for (var z = 1.5f; z < To; z += 4)
            {
                const float x = Channel.HalfWidth + 0.22f;
                s.Cylinder(0.24f, 1.5f, Brown, at: (x, 0.6f, z), segments: 8);
                s.Cylinder(0.27f, 0.14f, Cream, at: (x, 1.38f, z), segments: 8);
                // The rope runs from this post to 4 units upstream, sagging from 1.15 to 0.85
                // halfway.
                s.Tube([(x, 1.15f, z), (x, 0.85f, z - 2), (x, 1.15f, z - 4)], 0.06f, Sand, segments: 4, smooth: 3);
            }
            s.Torus(
                0.42f,
                0.15f,
                Coat.Wedges(Red, White, 8),
                at: (Channel.HalfWidth + 0.3f, 0.85f, 9.15f),
                turn: (75, 20, 0)
            );
            s.Add(Props.Barrel(), at: (JettyX + 0.3f, Deck, 11.6f), scale: 0.8f);
            s.Add(Props.Crate(Shade(Wood)), at: (JettyX + 0.25f, Deck, 15.4f), turn: (0, 20, 0), scale: 0.85f);
            s.Add(Props.Rock(Crag), at: (8.6f, -0.2f, 18), turn: (0, 40, 0), scale: 1.2f);
            s.Add(Props.Rock(Crag), at: (10.2f, -0.2f, 23), turn: (0, 170, 0), scale: 0.9f);
        })
    );

    static readonly Mesh Coast = Shape.Mesh(s =>
    {
        using (s.Place(at: LighthousePlace))
        {
            s.Add(Props.Rock(Crag), at: (0, -0.5f, 0), scale: (4, 2.6f, 4));
            s.Cylinder(1.6f, 8, Coat.Bands(Red, Cream, 5), at: (0, 6, 0), top: 1.05f);
            s.Cylinder(1.6f, 0.35f, Navy, at: (0, 10.1f, 0));
            s.Cone(1.5f, 1.3f, Red, at: (0, 12.3f, 0));
        }
        foreach (
            var (x, z, height) in ((float, float, float)[])
                [(-38, 105, 15), (-24, 120, 10), (36, 110, 17), (50, 100, 11), (-58, 90, 13)]
        )
            s.Add(Props.Mountain(11, height, Crag, Teal), at: (x, -1, z));
    });

    /// <summary>
    /// Kept apart from the tower because it is unlit. Build puts it 11 above the lighthouse's foot,
    /// where it fills the space from 10.3 to 11.7 between gallery and roof.
    /// </summary>
    static readonly Model Lantern = new(Shape.Mesh(s => s.Cylinder(0.95f, 1.4f, Yellow)), Material.Unlit);

    static readonly Mesh Buoy = Shape.Mesh(s =>
    {
        s.Ball(0.6f, Coat.Wedges(Red, Cream, 6), segments: 12);
        s.Add(Props.Flag(Yellow), scale: 0.65f);
    });

    /// <summary>
    /// The corners go once round the outline, up the right side to (6, 40) and down the left, so
    /// their order must stay. The bolt's foot is at the origin.
    /// </summary>
    public static readonly Model Bolt = new(
        Shape.Mesh(s =>
            s.Cutout(
                [
                    new(0, 0),
                    new(3.2f, 13),
                    new(1, 12.4f),
                    new(4.6f, 24),
                    new(2.4f, 23.4f),
                    new(6, 40),
                    new(1.5f, 40),
                    new(-0.8f, 20.5f),
                    new(1.6f, 21),
                    new(-1.6f, 9.6f),
                    new(0.9f, 10.2f),
                ],
                Tint(Yellow, 0.6f)
            )
        ),
        Material.Unlit
    );

    public static readonly Model Rainbow = new(
        Shape.Mesh(s =>
        {
            Color[] bands = [Purple, Blue, Green, Yellow, Orange, Red];
            // Band i fills the radius from 13 + i to 14 + i, so neighbours meet: purple from 13 to
            // 14, red from 18 to 19.
            for (var i = 0; i < bands.Length; i++)
                s.Ring(13 + i, 14 + i, 0, Tint(bands[i]), turn: (-90, 0, 0), segments: 72, from: -90, sweep: 180);
        }),
        Material.Unlit
    );

    /// <summary>The slide of the picture that makes the water run at this speed.</summary>
    public static Vector2 Flow(float speed) => new(0, -speed / Tile.Y);

    /// <summary>Returns what moves the channel's water.</summary>
    public static ScrollingUVs_Layers Build(Node parent)
    {
        var ripples = new Material { Picture = Props.Water(color: Color.Hex(0x1CB2B4)).Material.Picture, Glow = 0.25f };
        var stream = parent.Add("Stream", new Model(Stream, ripples));
        Node[] shadowless =
        [
            stream,
            parent.Add("Sea", Props.Water(color: Color.Hex(0x13708C), flow: new(0.5f, 0.8f), ripple: 4)),
            parent.Add("Weir", Weir, new(0, Channel.WaterLevel + 0.02f, WeirZ)),
            parent.Add("Jetties", Jetties),
            parent.Add("Coast", Coast),
            parent.Add("Lantern", Lantern, LighthousePlace + Vector3.Up * 11),
        ];
        // Each node listed above must carry a Visual, or this throws.
        foreach (var node in shadowless)
            node.Get<Visual>()!.CastsShadow = false;
        foreach (var side in (int[])[-1, 1])
        {
            parent.Add("Lamp", Props.LampPost(), new(side * (JettyX + 0.3f), Deck, 13.4f), scale: 0.8f);
            parent.Add("Buoy", Buoy, new(side * 7.8f, 0.1f, 15 + side)).With(new Bobbing { Rock = 14, Period = 2 });
        }
        return stream.With(new ScrollingUVs_Layers());
    }

    /// <summary>The water darkens along the jetties and toward the mouth.</summary>
    static Color Depth(Vector3 onStream) =>
        Color.Lerp(
            White,
            Color.Hex(0x6F86C0),
            MathF.Max(0.8f * MathF.Pow(onStream.X / JettyX, 2), Maths.InverseLerp(4, 17, onStream.Z))
        );
}
