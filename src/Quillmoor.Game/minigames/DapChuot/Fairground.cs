/*
 * Builds the scenery that surrounds the stalls and takes no part in play. The static fields each
 * shape a mesh or model once, and Build places them in the scene along with props made on the
 * spot. SideTrees and Corner are shaped for the +x side only, and Build puts each down a second
 * time with x negated for the other side.
 */
namespace Quillmoor.Game.Minigames.WhackAMole;

/// <summary>The midway at dusk around the stalls: a sandy walk, lamp strings, tents and the big wheel behind.</summary>
static class Fairground
{
    /// <summary>
    /// The pieces meet edge to edge: the walk covers x -20 to 20 and z -9 to 17, the side lawns
    /// start at x 20, and the far and near lawns at z 17 and z -9. If the walk is resized or moved,
    /// the others must follow.
    /// </summary>
    static readonly Mesh Ground = Shape.Mesh(s =>
    {
        s.StripedGround(40, 26, 1.6f, Palette.Sand, Palette.Tint(Palette.Wood, 0.45f), at: (0, 0, 4));
        s.Mirrored(() => s.Ground(200, 400, Palette.Grass.Darker(0.1f), at: (120, 0, 0), cells: 4));
        s.Ground(40, 300, Palette.Grass.Darker(0.1f), at: (0, 0, 167), cells: 4);
        s.Ground(40, 120, Palette.Grass.Darker(0.14f), at: (0, 0, -69), cells: 2);
        // A low kerb on each seam between walk and side lawn, as long as the walk.
        s.Mirrored(() => s.Box((0.3f, 0.25f, 26), Palette.Cream, at: (20, 0.12f, 4)));
    });

    // In patches, so that each can be culled and thinned with distance on its own.
    static readonly Mesh BackTrees = Shape.Mesh(s =>
        s.Row([Props.Tree(), Props.Pine(), Props.FruitTree()], 7, (-30, 0, 40), (30, 0, 44), scale: (2, 2.8f), stray: 2)
    );

    static readonly Mesh SideTrees = Shape.Mesh(s =>
        s.Row([Props.Pine(), Props.Tree()], 5, (16, 0, 4), (26, 0, 30), scale: (1.6f, 2.2f), stray: 1.5f)
    );

    static readonly Mesh Corner = Shape.Mesh(s =>
    {
        s.Add(Props.LampPost(), at: (0.4f, 0, 7.5f));
        s.Add(Props.LampPost());
        s.Add(Props.Balloons(1), at: (0, 1.6f, 12), scale: 0.8f);
        s.Add(Props.Barrel(Palette.Wood), at: (-0.5f, 0, 11.3f), turn: (0, 30, 0));
        s.Add(Props.Crate(), at: (-0.2f, 0, 1.5f), turn: (0, 20, 0), scale: 0.9f);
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
        scene.Add("Big top", Props.Tent(Palette.Purple), at: new(-10, 0, 22), turn: new(0, 20, 0), scale: 1.2f);
        scene.Add("Big top", Props.Tent(Palette.Red), at: new(11, 0, 25), turn: new(0, -15, 0), scale: 1.35f);
        scene.Add("Big wheel", Props.BigWheel(), at: new(2, 0, 48));
        scene.Add("Booth", Props.Booth(Palette.Teal), at: new(-6, 0, 15), turn: new(0, 10, 0));
        scene.Add("Booth", Props.Booth(Palette.Orange), at: new(6.5f, 0, 15.5f), turn: new(0, -12, 0));
        scene.Add("Trees", BackTrees);
        scene.Add("Trees", SideTrees);
        // The scale of -1 in x replaces the 1 passed in and mirrors the trees, so their row runs
        // from x -16 to -26.
        scene.Add("Trees", SideTrees, turn: new(0, 0, 0), scale: 1).LocalScale = new Vector3(-1, 1, 1);
        // Corner is shaped about its own origin, so its balloons at z 12 end up at z 9.5.
        scene.Add("Corner", Corner, at: new(7.2f, 0, -2.5f));
        scene.Add("Corner", Corner, at: new(-7.2f, 0, -2.5f)).LocalScale = new Vector3(-1, 1, 1);
        scene.Add("Lights", Lights).Get<Visual>()!.CastsShadow = false;
        scene.AddClouds(radius: (60, 90), height: (22, 34));
    }
}
