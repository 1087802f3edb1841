/*
 * Spawns five cats in a row on a floor with a low block, starts them running, then flings them all
 * as ragdolls and shoots the fall four times. The floor and the block carry colliders, so the
 * bodies have something to land on. The short run before the fling means that the ragdolls take
 * over from a running cat.
 */
namespace Quillmoor.Playtest;

/// <summary>Cats knocked over a block, from the blow until they lie still.</summary>
static class RagdollSheet
{
    [Sheet("ragdoll")]
    static void Shoot(Studio studio)
    {
        var scene = Scene.Current;
        Block(new(0, -0.5f, 0), new(60, 1, 60), Color.Hex(0x9BD77A));
        // It spans x from -0.3 to 2.7, so of the five cats those at x = 0 and 1.5 start straight
        // in front of it.
        Block(new(1.2f, 0.3f, 1.6f), new(3, 0.6f, 1), Color.Hex(0xF2B45A));
        scene.Add("Camera", at: new(0, 5, -5.5f), turn: new(34, 0, 0)).With(new Camera { FieldOfView = 45 });
        var cats = Enumerable
            .Range(0, 5)
            .Select(i => Skins.All[i * 3].Spawn(scene.Add("Place", at: new(i * 1.5f - 3, 0, -1), turn: new(0, 180, 0))))
            .ToList();
        cats.ForEach(cat => cat._animator.SetTrigger("run"));
        studio.Run(0.4f);
        foreach (var cat in cats)
        {
            CatRagdoll
                .Of(cat)
                .Fling(new(0, 5, 2), spin: new(Chance.Range(3f, 7f), Chance.Range(-3f, 3f), Chance.Range(-3f, 3f)));
            cat._animator.SetTrigger("die");
        }
        // These are waits between shots: the pictures fall 0.25, 0.75, 1.35 and 4.35 s after the
        // fling.
        foreach (var (index, seconds) in new[] { 0.25f, 0.5f, 0.6f, 3 }.Index())
        {
            studio.Run(seconds);
            studio.Shoot($"ragdoll-{index}", 900, 560);
        }

        void Block(Vector3 at, Vector3 size, Color color) =>
            scene.Add("Block", Shape.Mesh(shape => shape.Box(size, color)), at).With(new BoxCollider { Size = size });
    }
}
