using Quillmoor.Game.Sea;

namespace Quillmoor.Game.Minigames.KayakRace;

/// <summary>The gorge's look: the rippling channel, beaches and sandstone cliffs each side, buoy lines along the edges, a crowd at the finish.</summary>
public static class KayakModel
{
    /// <summary>The racing lane clear, greener shallows toward the beaches.</summary>
    static Color Shallows(Vector3 at) =>
        Color.Lerp(
            Color.White,
            new Color(0.78f, 1, 0.86f),
            Maths.InverseLerp(KayakScene.HalfWidth - 3, KayakScene.HalfWidth + 1.5f, MathF.Abs(at.X))
        );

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
    public static Model Warning => Props.WarningSign();

    /// <summary>Warm sandstone, so that the gorge reads as sunny rather than cold.</summary>
    static readonly Color Sandstone = Color.Lerp(Palette.Sand, Palette.Coral, 0.5f);

    /// <summary>How far past the course edge the beaches begin.</summary>
    const float Beach = 1.6f;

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
                    UVScale = 2,
                    Place = new(40, 0, 150),
                    Material = Props.SeaSurface(Palette.Teal),
                    Shading = Shallows,
                    Octaves =
                    [
                        new(new(1.2f, 0.8f), new(6, 6), 0.5f),
                        new(new(0.6f, 1.4f), new(14, 10), 0.22f, alternate: true),
                    ],
                }
            )
            .Node.LocalScale = new Vector3(-3.4f, 1, -3.4f);
        Shore.Banks(
            scene,
            KayakScene.HalfWidth,
            Beach,
            -24,
            KayakScene.FinishZ + 36,
            Palette.Grass,
            Props.Pine(),
            huts: true
        );
        Shore.StartJetties(scene, KayakScene.HalfWidth, Beach, -3);
        Shore.FarShore(scene, KayakScene.FinishZ + 34, 60, Props.Pine());
        Shore.Stands(scene, KayakScene.FinishZ - 1, KayakScene.HalfWidth + Beach + 1.2f);
        foreach (var z in (float[])[22, 46, 70])
            Shore.Bunting(scene, z, KayakScene.HalfWidth + Beach, 9);
        for (var z = -10; z < 190; z += 14)
            foreach (var side in new[] { -1, 1 })
            {
                var x = side * (KayakScene.HalfWidth + 16 + 2 * MathF.Sin(z * 0.37f));
                scene
                    .Add(
                        "Cliff",
                        Props.Mountain(9, 12 + 6 * MathF.Abs(MathF.Sin(z * 0.21f)), Sandstone, Palette.Leaf),
                        at: new(x, -0.5f, z)
                    )
                    .Get<Visual>()!
                    .CastsShadow = false;
                if (z % 28 == 4)
                    scene.Add(
                        "Rock",
                        Props.Rock(Palette.Stone),
                        at: new(side * (KayakScene.HalfWidth + Beach + 0.4f), -0.2f, z + 5),
                        scale: 1.1f
                    );
            }
        scene.Add("Lighthouse", Props.Lighthouse(), at: new(-KayakScene.HalfWidth - 13, 0, KayakScene.FinishZ + 16));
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
