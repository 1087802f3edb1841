namespace Quillmoor.Game.Minigames.PerfectMatch;

/// <summary>
/// The studio around the stage: the dark drop far beneath the board, a curtain at the back, the audience in two
/// stands behind the TV and lamps strung overhead.
/// </summary>
public static class StageSet
{
    /// <summary>The studio's far end; the board and the TV stand well in front of it.</summary>
    const float Back = 32;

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

    public static void Build(Scene scene)
    {
        scene.Add("Pit", Pit, at: new(0, -34, 10)).Get<Visual>()!.CastsShadow = false;
        scene.Add("Grid", Grid, at: new(0, -33.9f, 10)).Get<Visual>()!.CastsShadow = false;

        var floor = BoardSet.FloorHeight;
        scene.Add("Curtain", Props.Curtain(90, 16, Palette.Red), at: new(0, floor, Back)).Get<Visual>()!.CastsShadow =
            false;
        foreach (var side in (float[])[-1, 1])
        {
            var crowd = Crowd.InStand(
                scene,
                12,
                rows: 2,
                at: new(side * 12.5f, floor, Back - 11),
                yaw: side * 14,
                paint: Palette.Purple
            );
            crowd.Node.LocalScale = new Vector3(1.4f);
            crowd.Node.Get<Visual>()!.CastsShadow = false;
            // Far off and thin: their shadows would cost more than they show.
            scene
                .Add(
                    "Lamps",
                    Props.LampString((side * 3, 7.5f, Back - 4), (side * 24, 9, Back - 14), sag: 1.2f, bulb: 0.28f)
                )
                .Get<Visual>()!
                .CastsShadow = false;
            scene
                .Add(
                    "Bunting",
                    Props.Bunting((side * 2, 6.2f, Back - 2), (side * 22, 7.5f, Back - 8), sag: 1, pennant: 0.8f)
                )
                .Get<Visual>()!
                .CastsShadow = false;
        }
    }
}
