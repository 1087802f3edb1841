using Quillmoor.Game.Sea;

namespace Quillmoor.Game.Minigames.KayakRace;

/// <summary>The gorge's look: the rippling channel, cliffs each side, and buoy lines along the edges.</summary>
public static class KayakModel
{
    public static readonly Model Log = new(
        Shape.Mesh(s =>
        {
            s.Cylinder(0.4f, 3.2f, Palette.Brown, at: (0, 0.15f, 0), turn: (90, 0, 0), segments: 8);
            s.Cylinder(0.3f, 0.05f, Palette.Wood, at: (0, 0.15f, 1.61f), turn: (90, 0, 0), segments: 8);
        }),
        Material.Default
    );

    /// <summary>Two floats of a rope line, red and cream, each with its ball on top to bob.</summary>
    static readonly Template EdgeFloats = new(
        "Edge floats",
        root =>
        {
            root.With(new BubbleFloat());
            for (var i = 0; i < 2; i++)
                root.Add("Float", at: new(0, 0, 2 * i))
                    .Add("Top", Props.Balloon(i == 0 ? Palette.Red : Palette.Cream), scale: 0.5f);
        }
    );

    /// <summary>A round warning plate, face on to the camera.</summary>
    public static readonly Model Warning = new(
        Shape.Mesh(s =>
        {
            s.Cylinder(0.42f, 0.06f, Palette.Yellow, turn: (90, 0, 0), segments: 14);
            s.RoundedBox((0.12f, 0.4f, 0.04f), 0.05f, Palette.Red, at: (0, 0.07f, 0.05f));
            s.Ball(0.07f, Palette.Red, at: (0, -0.24f, 0.05f), segments: 6);
        }),
        Material.Unlit
    );

    public static void Gorge(Scene scene)
    {
        // Under the swell, so that no edge of the grid is ever seen.
        scene.Add("Deep water", Props.Water(300, Palette.Navy), at: new(0, -0.55f, 0));
        scene
            .Add("Sea", at: new(70, 0, 100), scale: 1)
            .With(
                new Waves
                {
                    Dimension = 48,
                    UVScale = 3,
                    Place = new(40, 0, 150),
                    Material = Props.SeaSurface(),
                    Octaves =
                    [
                        new(new(1.2f, 0.8f), new(6, 6), 0.6f),
                        new(new(0.6f, 1.4f), new(14, 10), 0.3f, alternate: true),
                    ],
                }
            )
            .Node.LocalScale = new Vector3(-3.4f, 1, -3.4f);
        for (var z = -10; z < 170; z += 12)
            foreach (var side in new[] { -1, 1 })
            {
                var x = side * (KayakScene.HalfWidth + 7 + 2 * MathF.Sin(z * 0.37f));
                scene.Add(
                    "Cliff",
                    Props.Mountain(7, 9 + 4 * MathF.Abs(MathF.Sin(z * 0.21f)), Palette.Stone),
                    at: new(x, -0.5f, z)
                );
                scene.Add(
                    "Rock",
                    Props.Rock(Palette.Slate),
                    at: new(side * (KayakScene.HalfWidth + 1.6f), -0.2f, z + 5),
                    scale: 1.3f
                );
                scene.Add("Pine", Props.Pine(), at: new(side * (KayakScene.HalfWidth + 4.5f), 1.5f, z + 3));
            }
        scene
            .Add("Edge floats", at: new(0, -0.45f, 4))
            .With(
                new BubbleGenerator
                {
                    bubbleFloat = EdgeFloats,
                    bubbleNumber = (int)((KayakScene.FinishZ + 12) / 4),
                    distanceX = KayakScene.HalfWidth,
                    distanceZ = 4,
                }
            );
    }
}
