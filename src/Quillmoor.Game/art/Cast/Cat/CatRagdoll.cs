/*
 * Hangs sphere colliders on the joints that CatRig names, so that a cat can fall limp. Of returns
 * the ragdoll already on the skin's node, or has Build attach one and fill it piece by piece.
 */
namespace Quillmoor.Game;

/// <summary>Gives a cat the seven pieces on which it can go limp.</summary>
public static class CatRagdoll
{
    /// <summary>The skin's ragdoll, made when first asked for.</summary>
    public static Ragdoll Of(CharSkin skin) => skin.Node.Get<Ragdoll>() ?? World.Build(() => Build(skin.Node));

    static Ragdoll Build(Node cat)
    {
        var ragdoll = cat.With(new Ragdoll());
        // The masses of the seven pieces add up to 1. Centres are measured from each piece's own
        // joint, and the hips' joint lies at the feet.
        Piece("Hips", center: new(0, 0.54f, 0), radius: 0.29f, mass: 0.4f, swing: 0);
        Piece("Head", center: new(0, CatMeshes.HeadRise, 0), radius: 0.44f, mass: 0.25f, swing: 35);
        Piece("Tail", center: new(0, 0.1f, -0.16f), radius: 0.08f, mass: 0.07f, swing: 70);
        foreach (var side in (string[])["Left", "Right"])
        {
            Piece($"{side}Arm", center: new(0, -0.2f, 0), radius: 0.1f, mass: 0.07f, swing: 110);
            Piece($"{side}Leg", center: new(0, -0.2f, 0.02f), radius: 0.12f, mass: 0.07f, swing: 70);
        }
        return ragdoll;

        // The names must match the nodes of the rig, as a missing one isn't handled here.
        void Piece(string name, Vector3 center, float radius, float mass, float swing) =>
            ragdoll.AddPiece(cat.Find(name)!, new SphereCollider { Center = center, Radius = radius }, mass, swing);
    }
}
