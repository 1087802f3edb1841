using Quillmoor.Game.Sea;

namespace Quillmoor.Game.Minigames.Sailing;

/// <summary>The bay's look: a swell of open blue, sandy islands with palms each side, and lighthouses far off.</summary>
public static class SailModel
{
    public static void Bay(Scene scene)
    {
        scene.Add("Deep water", Props.Water(400, Palette.Blue), at: new(0, -0.55f, 0));
        scene
            .Add("Sea")
            .With(
                new Waves
                {
                    Dimension = 48,
                    UVScale = 3,
                    Place = new(60, 0, 200),
                    Material = Props.SeaSurface(Palette.Blue),
                    Octaves =
                    [
                        new(new(1.0f, 0.7f), new(6, 6), 0.55f),
                        new(new(0.5f, 1.2f), new(12, 9), 0.3f, alternate: true),
                    ],
                }
            )
            .Node.LocalScale = new Vector3(-5, 1, -5);
        for (var z = -20; z < 220; z += 26)
            foreach (var side in new[] { -1, 1 })
            {
                var x = side * (SailScene.HalfWidth + 12 + 4 * MathF.Sin(z * 0.3f));
                scene.Add(
                    "Island",
                    Props.Island(6 + 2 * MathF.Abs(MathF.Sin(z * 0.7f)), Palette.Sand, Palette.Wood),
                    at: new(x, -0.4f, z)
                );
                scene.Add("Palm", Props.Tree(Palette.Leaf), at: new(x - side * 1.5f, 0.6f, z + 1), scale: 1.2f);
            }
        for (var z = -8; z < SailScene.FinishZ + 8; z += 4)
            foreach (var side in new[] { -1, 1 })
                scene
                    .Add(
                        "Lane float",
                        Props.Balloon(z / 4 % 2 == 0 ? Palette.Yellow : Palette.White),
                        at: new(side * SailScene.HalfWidth, -0.3f, z),
                        scale: 0.55f
                    )
                    .With(new Bobbing { Height = 0.1f, Period = 1.5f + (z % 7) * 0.08f });
    }
}
