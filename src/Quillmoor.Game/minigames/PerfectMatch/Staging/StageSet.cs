namespace Quillmoor.Game.Minigames.PerfectMatch;

/// <summary>The studio around the board: the drop beneath it, arches of lamps, and beams that sweep the dark.</summary>
public static class StageSet
{
    static readonly Color Deep = Color.Hex(0x120F3A);
    static readonly Color Glow = Color.Hex(0x3A2A9A);

    static readonly Model Pit = new(
        Shape.Mesh(s => s.Ground(160, 160, Coat.Gradient(Deep, Glow), cells: 8)),
        new Material { Glow = 0.6f }
    );

    static readonly Model Grid = new(
        Shape.Mesh(s =>
        {
            for (var i = -6; i <= 6; i++)
            {
                s.Box(new Xyz(0.12f, 0.05f, 90), Palette.Purple, at: (i * 6, 0, 0));
                s.Box(new Xyz(90, 0.05f, 0.12f), Palette.Purple, at: (0, 0, i * 6));
            }
        }),
        new Material { Glow = 1 }
    );

    static readonly Model Arch = new(
        Shape.Mesh(s =>
        {
            s.Rod((-18, -20, 0), (-18, 14, 0), 0.6f, Palette.Plum);
            s.Rod((18, -20, 0), (18, 14, 0), 0.6f, Palette.Plum);
            s.Rod((-18, 14, 0), (18, 14, 0), 0.6f, Palette.Plum);
        }),
        Material.Default
    );

    static readonly Model ArchBulb = new(
        Shape.Mesh(s => s.Ball(0.35f, Palette.Gold, segments: 6)),
        new Material { Glow = 1 }
    );

    static readonly Model Beam = new(
        Shape.Mesh(s => s.Cone(2.2f, 26, Palette.Tint(Palette.Lilac, 0.4f), at: (0, -26, 0), segments: 12)),
        new Material { Glow = 1, Blend = Blend.Additive }
    );

    public static void Build(Scene scene)
    {
        scene.Add("Pit", Pit, at: new(0, -34, 10)).Get<Visual>()!.CastsShadow = false;
        scene.Add("Grid", Grid, at: new(0, -33.9f, 10)).Get<Visual>()!.CastsShadow = false;
        for (var row = 0; row < 3; row++)
        {
            var arch = scene.Add("Arch", Arch, at: new(0, 0, 24 + row * 12));
            arch.Get<Visual>()!.CastsShadow = false;
            var lamps = arch.Add("Lamps");
            for (var i = 0; i <= 24; i++)
            {
                var t = i / 24f;
                var at =
                    t < 1 / 3f ? new Vector3(-18, -6 + 60 * t, 0)
                    : t < 2 / 3f ? new Vector3(-18 + 108 * (t - 1 / 3f), 14, 0)
                    : new Vector3(18, 14 - 60 * (t - 2 / 3f), 0);
                lamps.Add("Lamp", ArchBulb, at: at + Vector3.Back * 0.6f);
            }
            lamps.With(new Blinking { Every = 0.4f + 0.1f * row });
        }
        foreach (var (x, yaw) in ((float, float)[])[(-14, 25), (14, -25)])
        {
            var beam = scene.Add("Beam", at: new(x, 22, 22));
            beam.Add("Cone", Beam, turn: new(0, 0, 0)).Get<Visual>()!.CastsShadow = false;
            beam.LocalAngles = new(0, 0, yaw);
            beam.With(new Swaying { Degrees = 18, Seconds = 5 + x / 14 });
        }
    }
}

/// <summary>Rocks about its own z axis, to either side of where it was set.</summary>
public sealed class Swaying : Component
{
    public float Degrees { get; init; }
    public float Seconds { get; init; } = 4;

    Vector3 rest;
    float t;

    protected override void OnStart() => rest = Node.LocalAngles;

    protected override void OnFrame()
    {
        t += Clock.Delta;
        Node.LocalAngles = rest + new Vector3(0, 0, Degrees * MathF.Sin(MathF.Tau * t / Seconds));
    }
}
