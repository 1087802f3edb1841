namespace Quillmoor.Game.Minigames.WhackAMole;

/// <summary>The midway at dusk around the stalls: a sandy walk, lamp strings, tents and the big wheel behind.</summary>
static class Fairground
{
    static readonly Mesh Ground = Shape.Mesh(s =>
    {
        s.StripedGround(40, 26, 1.6f, Palette.Sand, Palette.Tint(Palette.Wood, 0.45f), at: (0, 0, 4));
        s.Mirrored(() => s.Ground(200, 400, Palette.Grass.Darker(0.1f), at: (120, 0, 0), cells: 4));
        s.Ground(40, 300, Palette.Grass.Darker(0.1f), at: (0, 0, 167), cells: 4);
        s.Ground(40, 120, Palette.Grass.Darker(0.14f), at: (0, 0, -69), cells: 2);
        s.Mirrored(() => s.Box((0.3f, 0.25f, 26), Palette.Cream, at: (20, 0.12f, 4)));
    });

    static readonly Mesh Scenery = Shape.Mesh(s =>
    {
        s.Add(Props.Tent(Palette.Purple), at: (-10, 0, 22), turn: (0, 20, 0), scale: 1.2f);
        s.Add(Props.Tent(Palette.Red), at: (11, 0, 25), turn: (0, -15, 0), scale: 1.35f);
        s.Add(Props.BigWheel(), at: (2, 0, 48));
        s.Add(Props.Booth(Palette.Teal), at: (-6, 0, 15), turn: (0, 10, 0));
        s.Add(Props.Booth(Palette.Orange), at: (6.5f, 0, 15.5f), turn: (0, -12, 0));
        s.Mirrored(() =>
        {
            s.Add(Props.LampPost(), at: (7.2f, 0, 5));
            s.Add(Props.LampPost(), at: (7.6f, 0, -2.5f));
            s.Add(Props.Balloons(1), at: (6.8f, 1.6f, 9.5f), scale: 0.8f);
            s.Add(Props.Barrel(Palette.Wood), at: (6.3f, 0, 8.8f), turn: (0, 30, 0));
            s.Add(Props.Crate(), at: (6.6f, 0, -1), turn: (0, 20, 0), scale: 0.9f);
        });
        s.Row(
            [Props.Tree(), Props.Pine(), Props.FruitTree()],
            7,
            (-30, 0, 40),
            (30, 0, 44),
            scale: (2, 2.8f),
            stray: 2
        );
        s.Row([Props.Pine(), Props.Tree()], 5, (-26, 0, 30), (-16, 0, 4), scale: (1.6f, 2.2f), stray: 1.5f);
        s.Row([Props.Pine(), Props.Tree()], 5, (26, 0, 30), (16, 0, 4), scale: (1.6f, 2.2f), stray: 1.5f);
    });

    static readonly Model Lights = new(
        Shape.Mesh(s =>
        {
            // Behind the stalls and above them, to light the sky without crossing a bulb or a mole.
            s.Add(Props.LampString((-9, 6.5f, 12), (9, 6.5f, 12), sag: 0.9f));
            s.Add(Props.Bunting((-9, 6.2f, 12.2f), (9, 6.2f, 12.2f), sag: 1.2f));
            s.Add(Props.Bunting((-7.2f, 3.3f, 5), (-7.6f, 3.3f, -2.5f), sag: 0.4f));
            s.Add(Props.Bunting((7.2f, 3.3f, 5), (7.6f, 3.3f, -2.5f), sag: 0.4f));
        }),
        Material.Default
    );

    public static void Build(Scene scene)
    {
        scene.Add("Ground", Ground).Get<Visual>()!.CastsShadow = false;
        scene.Add("Scenery", Scenery);
        scene.Add("Lights", Lights).Get<Visual>()!.CastsShadow = false;
        scene.AddClouds(radius: (60, 90), height: (22, 34));
    }
}
