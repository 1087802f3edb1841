namespace Quillmoor.Game.Minigames.TugOfWar;

/// <summary>The catalogue's picture: two cats straining at the edges of the drop, under the blade.</summary>
static class TugPoster
{
    [Resource("Posters/KeoCo")]
    static void Build(Node root)
    {
        Canyon.AddTo(root);
        Towers.AddTo(root);
        var middle = root.Add("Middle", at: Site.Middle);
        middle.Add("Blade", Towers.Blade, Vector3.Up * 2.8f);
        middle.Add("Rope", RopeSpan.Cord, new(0, Site.RopeHeight + 0.2f, -10)).LocalScale = new(1.3f, 1.3f, 20);
        (int Skin, float Z, string Move)[] cats =
        [
            (0, -3.9f, "Pull"),
            (4, -5.7f, "Pull"),
            (2, 3.6f, "Slip"),
            (1, 5.4f, "Step"),
        ];
        foreach (var (skin, z, move) in cats)
        {
            var cat = Skins.All[skin].Spawn(middle, new Vector3(0.3f, 0, z), Quaternion.Euler(0, z < 0 ? -55 : 220, 0));
            cat.Node.LocalScale = new(1.5f);
            cat._animator.Play(move, at: 0.3f);
        }
        var camera = middle.Add("Camera", at: new(-12.5f, 3.4f, -4.5f));
        camera.LookAt(Site.Middle + new Vector3(0, 1.1f, -1.2f));
        camera.With(
            new Camera
            {
                FieldOfView = 42,
                Atmosphere = TugScene.Sky,
                Far = 700,
            }
        );
    }
}
