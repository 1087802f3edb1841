/*
 * Builds a still of the third bridge from the same valley, bridge and rope as the level, setting
 * by hand what play would move.
 */
namespace Quillmoor.Game.Minigames.Skipping;

/// <summary>The catalogue's picture: cats in the air as the rope sweeps under them.</summary>
static class RopePoster
{
    [Resource("Posters/JumpRope")]
    static void Build(Node root)
    {
        var plan = Bridges.All[2];
        var farBank = Valley.Build(root);
        // Has to come before Pose, which looks the cord up by this exact length.
        farBank.LocalPosition = Bridges.EndOf(plan);
        Bridges.Build(root, plan);
        var rig = RopeRig.Build(root, farBank);
        // Leaves the cord about 4.3 - 4 * cos 14 = 0.42 high, below both cats.
        rig.Rope.LocalAngles = new Vector3(0, 0, 14);
        rig.Pose();

        (int Skin, Vector3 Place)[] jumpers = [(0, new(0, 1.1f, 8)), (4, new(0.3f, 1.5f, 11.5f))];
        foreach (var (skin, place) in jumpers)
            Skins.All[skin].Spawn(root, place, Quaternion.Euler(0, 150, 0))._animator.Play("Jump", at: 0.4f);
        root.Add("Camera", at: new(2.5f, 2.9f, 3.4f), turn: new(1.5f, -17, 0))
            .With(new Camera { FieldOfView = 47, Atmosphere = Valley.Sky });
    }
}
