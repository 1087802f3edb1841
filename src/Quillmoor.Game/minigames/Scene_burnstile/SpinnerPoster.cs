namespace Quillmoor.Game.Minigames.Spinner;

/// <summary>The catalogue's picture: a cat in mid-air over the saw.</summary>
static class SpinnerPoster
{
    [Resource("Posters/Scene_burnstile")]
    static void Build(Node root)
    {
        Crater.Build(root);
        // Shrunk, so that the lava shows all around it.
        var ring = root.Add("Ring", scale: 0.45f);
        BasaltRing.AddSlabs(ring);
        var arm = root.Add("Arm", SawModels.Hub, turn: new(0, 160, 0), scale: 0.7f);
        SawModels.DressLow(arm);
        Skins
            .All[0]
            .Spawn(root, new Vector3(1.2f, 0.9f, -3.7f), Quaternion.Euler(0, 195, 0))
            ._animator.Play("Jump", at: 0.5f);
        Skins
            .All[6]
            .Spawn(root, new Vector3(-2, 0, -2.4f), Quaternion.Euler(0, 190, 0))
            ._animator.Play("Run", at: 0.2f);
        root.Add("Camera", at: new(-0.3f, 4.2f, -9.6f), turn: new(24, 1, 0))
            .With(new Camera { FieldOfView = 35, Atmosphere = Crater.Sky with { Ambient = Palette.Rose } });
    }
}
