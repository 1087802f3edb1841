/*
 * Sets up a still scene from the race's own meshes, without Causeway, traps that move or
 * colliders, so a change to those models changes the picture too.
 */
namespace Quillmoor.Game.Minigames.ObstacleRace;

/// <summary>The catalogue's picture: a cat in mid-leap between a saw and a spiked drum.</summary>
static class CraftRunnerPoster
{
    [Resource("Posters/CraftRunner")]
    static void Build(Node root)
    {
        // Four stretches, 12 apart, carry the road from z = -6 to 42, well past the finish gate.
        // The remainder lets the fourth reuse the first of three verges.
        for (var i = 0; i < 4; i++)
        {
            var stretch = root.Add("Stretch", CausewayModels.Cliff, at: new(0, 0, i * Causeway.Length));
            stretch.Add("Lawn", CausewayModels.Lawn).Get<Visual>()!.Tint = Palette.Lime;
            stretch.Add("Verges", CausewayModels.Verges[i % 3]);
            stretch.Add("Sky", SkyScenery.Patch(i)).Unshadowed();
        }
        root.Add("Slot", TrapModels.LongSlot);
        root.Add("Saw", TrapModels.Blade, at: new(-2.3f, 0.8f, 0), scale: 1.15f);
        root.Add("Drum", TrapModels.Drum, at: new(2.7f, 0, 2));
        root.Add("Pad", CausewayModels.Pad, at: new(0.3f, 0, -2.6f));
        root.Add("Finish", CausewayModels.FinishGate, at: new(0, 0, 12));
        Skins
            .All[0]
            .Spawn(root, new Vector3(0.1f, 1.6f, -5.6f), Quaternion.Euler(0, 165, 8))
            ._animator.Play("Run", at: 0.25f);
        // Stands behind the near end of the road and looks along +z, tipped 9 degrees down.
        root.Add("Camera", at: new(0, 3.6f, -10.5f), turn: new(9, 0, 0))
            .With(new Camera { FieldOfView = 42, Atmosphere = Skies.Noon });
    }
}
