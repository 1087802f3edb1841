/*
 * Builds the scenery of the sailing race in one pass, with nothing kept afterwards. Bay lays the
 * water first, then the shores, the finish and the hills, and last the floats that mark the lane.
 * Most places derive from SailScene's HalfWidth and FinishZ, so the scenery follows the course
 * when those change, and Lane tints the waves by the same half width.
 */
using Quillmoor.Game.Sea;

namespace Quillmoor.Game.Minigames.Sailing;

/// <summary>The bay's look: a swell of open blue, beaches with huts and palms each side, a crowd and a lighthouse at the finish, green hills far off.</summary>
public static class SailModel
{
    /// <summary>How far past the course edge the beaches begin: a bay, wider than its lane.</summary>
    const float Beach = 5;

    /// <summary>The course a shade brighter than the bay, turquoise shallows toward the beaches.</summary>
    static Color Lane(Vector3 at)
    {
        var off = MathF.Abs(at.X) - SailScene.HalfWidth;
        // With a half width of 13, the tint goes from white at 11 from the middle to pale blue at
        // 14.
        var deep = Color.Lerp(Color.White, new Color(0.7f, 0.84f, 1), Maths.InverseLerp(-2, 1, off));
        // The turquoise comes in over the last 3 units before the beach, from 15 to 18.
        return Color.Lerp(deep, new Color(0.6f, 1, 0.88f), Maths.InverseLerp(Beach - 3, Beach, off));
    }

    public static void Bay(Scene scene)
    {
        scene.Add("Deep water", Props.Water(400, Palette.Blue), at: new(0, -0.55f, 0));
        // Negating x and z together is a half turn, which keeps the faces' winding; negating just
        // one would mirror the mesh.
        scene
            .Add("Sea")
            .With(
                new Waves
                {
                    Dimension = 48,
                    UVScale = 3,
                    Place = new(60, 0, 200),
                    Material = Props.SeaSurface(Palette.Blue),
                    Shading = Lane,
                    Octaves =
                    [
                        new(new(1.0f, 0.7f), new(6, 6), 0.55f),
                        new(new(0.5f, 1.2f), new(12, 9), 0.3f, alternate: true),
                    ],
                }
            )
            .Node.LocalScale = new Vector3(-5, 1, -5);
        Shore.Banks(
            scene,
            SailScene.HalfWidth,
            Beach,
            -30,
            SailScene.FinishZ + 42,
            Palette.Lime,
            Props.Palm(),
            huts: true
        );
        Shore.StartJetties(scene, SailScene.HalfWidth, Beach, -4);
        Shore.FarShore(scene, SailScene.FinishZ + 40, 90, Props.Palm());
        Shore.Stands(scene, SailScene.FinishZ - 1, SailScene.HalfWidth + Beach + 1.2f, width: 12);
        // These three distances are fixed and don't move with FinishZ.
        foreach (var z in (float[])[36, 76, 116])
            Shore.Bunting(scene, z, SailScene.HalfWidth + Beach, 11);
        scene.Add("Lighthouse", Props.Lighthouse(), at: new(SailScene.HalfWidth + 13, 0, SailScene.FinishZ + 14));
        for (var z = 10; z < 260; z += 34)
            foreach (var side in new[] { -1, 1 })
            {
                // The sine shifts each pair between 41 and 53 from the middle, the same on both
                // sides, so the rows look uneven but the layout stays the same on every run.
                var x = side * (SailScene.HalfWidth + 34 + 6 * MathF.Sin(z * 0.3f));
                scene
                    .Add(
                        "Island",
                        Props.Hill(12 + 3 * MathF.Abs(MathF.Sin(z * 0.7f)), 7, Palette.Leaf),
                        at: new(x, -0.6f, z)
                    )
                    .Get<Visual>()!
                    .CastsShadow = false;
            }
        // z starts below zero, where the remainder can be negative: -4 / 4 % 2 is -1, which still
        // counts as white, and -4 % 7 gives a period of 1.18, still above zero.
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
