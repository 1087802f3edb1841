namespace Quillmoor.Game.Minigames.Spinner;

/// <summary>The catalogue's picture: a cat in mid-air over the saw.</summary>
static class SpinnerPoster
{
    [Resource("Posters/Scene_burnstile")]
    static void Build(Node root)
    {
        Crater.Build(root);
        BasaltRing.AddSlabs(root);
        var arm = root.Add("Arm", SawModels.Hub, turn: new(0, 168, 0));
        SawModels.DressLow(arm);
        Skins
            .All[0]
            .Spawn(root, new Vector3(0.55f, 1.1f, -7), Quaternion.Euler(0, 160, 0))
            ._animator.Play("Jump", at: 0.5f);
        Skins
            .All[6]
            .Spawn(root, new Vector3(-2.5f, 0, -4.4f), Quaternion.Euler(0, 230, 0))
            ._animator.Play("Run", at: 0.2f);
        root.Add("Camera", at: new(-0.9f, 3.5f, -12.2f), turn: new(17, 3, 0))
            .With(new Camera { FieldOfView = 38, Atmosphere = Crater.Sky with { Ambient = Palette.Rose } });
    }
}
