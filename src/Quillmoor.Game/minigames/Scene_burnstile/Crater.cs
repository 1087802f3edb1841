/*
 * Builds the scenery round the ring from meshes modelled straight ahead along +z at their full
 * distance, so turning a node about the parent's origin is enough to put it in place. Build lays
 * the lake, then goes round nine bays of 40 degrees, giving each a cliff and some a ledge or a
 * cascade. AddCrowd seats onlookers on those same ledges, so it needs the same parent as Build, or
 * the cats would stand beside the rock.
 */
namespace Quillmoor.Game.Minigames.Spinner;

/// <summary>The lava lake, the basalt ledges from which a crowd looks on, and the crater's wall.</summary>
public static class Crater
{
    public const float LavaLevel = -2.2f;

    const int Bays = 9;
    const float Shore = 19;

    /// <summary>Just behind the camera at its furthest from the ring, and low enough to show beneath the HUD.</summary>
    static readonly Vector3 Stand = new(0, -1.2f, 16.9f);

    static readonly Color Basalt = Color.Hex(0x54457F);
    static readonly Color Scorched = Color.Hex(0xE0563F);

    static readonly Mesh[] Cliffs = [.. Enumerable.Range(0, 3).Select(seed => Shape.Mesh(s => Cliff(s, seed)))];

    static readonly Mesh Ledge = Shape.Mesh(s =>
    {
        // The columns run from -3.5 to 3.5 and end at the height of Stand, so the seats from -3 to
        // 3 in AddCrowd have rock beneath them.
        for (var i = -2; i <= 2; i++)
            Column(s, Stand + Vector3.Right * (i * 1.75f), 1.15f, Stand.Y);
        s.Mirrored(() => s.Add(Props.Flag(Palette.Teal), at: Stand + Vector3.Right * 4));
    });

    /// <summary>Lava that pours down the steps of the cliff.</summary>
    static readonly Model Cascade = new(
        Shape.Mesh(s =>
        {
            for (var row = 0; row < 4; row++)
            {
                var (top, front) = (1.3f + row * 1.9f, Shore - 0.3f + row * 2.7f);
                s.RoundedBox(
                    (1.5f, 3.8f, 3.4f),
                    0.5f,
                    Coat.Stripes(Palette.Lava, Palette.Orange, 5),
                    (0, top - 1.9f, front + 1.7f),
                    segments: 2
                );
                s.RoundedBox((0.4f, 3.8f, 3.4f), 0.19f, Palette.Gold, (0.15f, top - 1.85f, front + 1.65f));
                // The splash at the foot lies on the lake for the lowest step and on the step
                // below for the others: row 1 has its top at 3.2 and its splash at 1.3, which is
                // the top of row 0.
                s.Ball(1, Palette.Gold, (0, row == 0 ? LavaLevel : top - 1.9f, front), scale: (1.15f, 0.4f, 0.7f));
            }
        }),
        Material.Unlit
    );

    public static Atmosphere Sky => Skies.Volcano with { FogStart = 26, FogEnd = 150 };

    public static void Build(Node parent)
    {
        var lake = AddScenery(parent, Props.Lava(220, plate: 2.4f), yaw: 0);
        lake.LocalPosition = Vector3.Up * LavaLevel;
        // Dimmed, or it would outshine the saws.
        lake.Get<Visual>()!.Tint = Color.Hex(0xE0C4D8);
        // In bays, so that those behind the camera are not drawn.
        for (var bay = 0; bay < Bays; bay++)
        {
            var yaw = bay * 360f / Bays;
            AddScenery(parent, Cliffs[bay % Cliffs.Length], yaw);
            if (HasLedge(bay))
                AddScenery(parent, Ledge, yaw);
            // The extra 20 degrees is half a bay, so a cascade hides the seam between two cliffs.
            // Leaving out bays 1, 4 and 7 puts one on either side of each ledge: 340 and 20 flank
            // the ledge at 0.
            if (bay % 3 != 1)
                AddScenery(parent, Cascade, yaw + 20);
        }
    }

    public static Crowd AddCrowd(Node parent)
    {
        var crowd = parent.Add("Crowd").With(new Crowd());
        foreach (var yaw in Enumerable.Range(0, Bays).Where(HasLedge).Select(bay => bay * 360f / Bays))
            for (var seat = -3; seat <= 3; seat++)
                crowd.Seat(Quaternion.Euler(0, yaw, 0) * (Stand + Vector3.Right * seat), yaw);
        return crowd;
    }

    /// <summary>
    /// Both Build and AddCrowd ask here, which keeps seats and ledges together.
    /// </summary>
    static bool HasLedge(int bay) => bay % 3 == 0;

    static Node AddScenery(Node parent, Model model, float yaw)
    {
        var node = parent.Add("Scenery", model, turn: new(0, yaw, 0));
        node.Get<Visual>()!.CastsShadow = false;
        return node;
    }

    static void Cliff(Shape s, int seed)
    {
        const float sweep = 360f / Bays;
        var random = new Random(seed + 4);
        for (var row = 0; row < 4; row++)
        for (var i = 0; i < 5; i++)
        {
            // Columns stand 8 degrees apart, and odd rows are shifted by 4 to fill the gaps of the
            // row in front. Row 0 starts at -20 and ends at 12, since the next bay's first column
            // stands at 20.
            var yaw = ((i + row % 2 / 2f) / 5 - 0.5f) * sweep;
            // The random part stays below the 1.9 between rows, so a row always rises above the
            // one in front: row 0 ends below 1.1 and row 1 starts at 1.3.
            var top = -0.6f + row * 1.9f + random.NextSingle() * 1.7f;
            Column(s, Vector3.AtYaw(yaw) * (Shore + 1.8f + row * 2.9f), 1.8f + row * 0.3f, top);
        }
        for (var i = 0; i < 3; i++)
        {
            // Low stumps out in the lake, one to each third of a bay's width. The draws come from
            // a seeded sequence, so adding or reordering one changes the rocks that follow it.
            var place = Vector3.AtYaw((i - 1 + random.NextSingle()) * sweep / 3) * (11.5f + 3 * random.NextSingle());
            Column(s, place, 0.45f + 0.4f * random.NextSingle(), LavaLevel + 0.3f + 0.7f * random.NextSingle());
        }
        s.Add(
            Props.Mountain(17, 17 + 5 * seed, Basalt, Palette.Orange),
            at: (0, LavaLevel, 47 + 3 * seed),
            turn: (0, 50 * seed, 0)
        );
    }

    /// <summary>
    /// Stands a hexagonal column in the lava. Only X and Z of the place count, and the top must be
    /// above LavaLevel, or the height would not be positive. The shade comes from the top's height,
    /// so columns of equal height match.
    /// </summary>
    static void Column(Shape s, Vector3 place, float radius, float top)
    {
        var height = top - LavaLevel;
        var paint = Color.Lerp(Basalt, Palette.Plum, Maths.Repeat(top * 3.7f, 1));
        var glow = Color.Lerp(paint, Scorched, 0.75f);
        s.Prism(6, radius, height, Coat.Gradient(glow, paint), place with { Y = top - height / 2 });
        // The cap is a little wider than the shaft and ends 0.01 above its top, so their faces
        // never coincide and flicker.
        s.Prism(
            6,
            radius + 0.04f,
            0.22f,
            Color.Lerp(paint, Palette.Stone, 0.45f),
            place with
            {
                Y = top - 0.1f,
            },
            bevel: 0.08f
        );
    }
}
