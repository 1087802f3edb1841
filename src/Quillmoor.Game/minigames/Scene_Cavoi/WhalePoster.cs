namespace Quillmoor.Game.Minigames.Whale;

/// <summary>The catalogue's picture: a cat wading for its life in front of the open jaws.</summary>
static class WhalePoster
{
    [Resource("Posters/Scene_Cavoi")]
    static void Build(Node root)
    {
        Harbour.Build(root);
        new WhaleModel(root).UpperHinge.LocalAngles = Vector3.Lerp(
            Cavoi_GameManager.hamTrenNgoam,
            Cavoi_GameManager.hamTrenHa,
            0.45f
        );
        Skins.All[0].Spawn(root, new Vector3(-0.5f, 0, 6), Quaternion.Euler(0, 190, 0))._animator.Play("Run", at: 0.2f);
        root.Add("Crate", Props.Crate(), new(1.7f, -0.2f, 8), new(8, 30, 6), 1.2f);
        root.Add("Camera", at: new(0, 2.6f, -0.5f), turn: new(1, 0, 0))
            .With(new Camera { FieldOfView = 41, Atmosphere = Storm.Sky });
    }
}
