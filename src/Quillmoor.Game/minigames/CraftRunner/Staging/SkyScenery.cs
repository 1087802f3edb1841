/*
 * Builds five patches of scenery once, and Patch deals them out in turn to the stretches of a
 * road.
 */
namespace Quillmoor.Game.Minigames.ObstacleRace;

/// <summary>The clouds, islets and balloons that hang beside and below each stretch of the road.</summary>
static class SkyScenery
{
    static readonly Mesh[] Patches = [.. Enumerable.Range(0, 5).Select(Build)];

    /// <summary>
    /// Wraps round, so 5 gives patch 0 again; the number must not be negative.
    /// </summary>
    public static Mesh Patch(int number) => Patches[number % Patches.Length];

    static Mesh Build(int variant) =>
        Shape.Mesh(s =>
        {
            // The fixed seed gives a variant the same layout on every run. Values are drawn in
            // call order, so a new call to Between shifts those after it.
            var random = new Random(variant + 3);
            float Between(float low, float high) => low + (high - low) * random.NextSingle();
            // Gives -1 for even variants and 1 for odd ones, which swaps the sides from patch to
            // patch.
            var side = variant % 2 * 2 - 1;

            s.Add(Props.Cloud(variant), at: (side * Between(5, 9), Between(-13, -10), Between(-5, 5)), scale: 1.2f);
            s.Add(
                Props.Cloud(variant + 1),
                at: (-side * Between(12, 24), Between(-20, -12), Between(-5, 5)),
                scale: 1.9f
            );
            using (s.Place(at: (side * Between(14, 22), Between(-7, -1), 0)))
            {
                // The balloon needs no islet, so the lambda returns early, and the using still
                // ends the placement.
                if (variant == 2)
                {
                    s.Add(Props.AirBalloon(Palette.Purple), scale: 1.3f);
                    return;
                }
                s.Add(Props.Island(4.5f));
                s.Add(
                    variant == 1 ? Props.Tent(Palette.Blue)
                        : variant == 3 ? Props.Pine()
                        : Props.FruitTree(),
                    scale: variant == 1 ? 0.9f : 1.3f
                );
                s.Add(Props.Bush(), at: (-side * 2.6f, 0, -2.2f));
            }
        });
}
