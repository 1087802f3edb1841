namespace Quillmoor.Game.Minigames.Skipping;

/// <summary>The catalogue's picture: cats in the air as the rope sweeps under them.</summary>
static class RopePoster
{
    [Resource("Posters/JumpRope")]
    static void Build(Node root)
    {
        var plan = Bridges.All[0];
        var farBank = Valley.Build(root);
        farBank.LocalPosition = Bridges.EndOf(plan);
        Bridges.Build(root, plan);
        var rig = RopeRig.Build(root, farBank);
        rig.Rope.LocalAngles = new Vector3(0, 0, 14);
        rig.Pose();

        (int Skin, Vector3 Place)[] jumpers =
        [
            (0, new(-1.2f, 1.4f, 8)),
            (4, new(0.8f, 2, 12)),
            (2, new(-3.2f, 1.6f, 14)),
        ];
        foreach (var (skin, place) in jumpers)
            Skins.All[skin].Spawn(root, place, Quaternion.Euler(0, 165, 0))._animator.Play("Jump", at: 0.4f);
        root.Add("Camera", at: new(1, 3.6f, 1), turn: new(-1, -8, 0))
            .With(new Camera { FieldOfView = 48, Atmosphere = Valley.Sky });
    }
}
