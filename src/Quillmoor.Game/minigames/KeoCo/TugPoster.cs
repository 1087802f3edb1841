/*
 * Composes a still of the match from its own canyon, towers and rope, with four posed cats on the
 * player's side and a camera off to their side.
 */
namespace Quillmoor.Game.Minigames.TugOfWar;

/// <summary>The catalogue's picture: a team straining at the edge of the drop.</summary>
static class TugPoster
{
    [Resource("Posters/KeoCo")]
    static void Build(Node root)
    {
        Canyon.AddTo(root);
        Towers.AddTo(root);
        var middle = root.Add("Middle", at: Site.Middle);

        // The cord is one unit long, so from -10 a scale of 20 takes it to +10, right across the
        // gap.
        middle.Add("Rope", RopeSpan.Cord, new(0, Site.RopeHeight + 0.2f, -10)).LocalScale = new(1.3f, 1.3f, 20);
        (int Skin, float Z, string Move)[] cats =
        [
            (0, -4.9f, "Pull"),
            (4, -6.7f, "Pull"),
            (2, -8.5f, "Slip"),
            (1, -10.3f, "Pull"),
        ];
        foreach (var (skin, z, move) in cats)
        {
            var cat = Skins.All[skin].Spawn(middle, new Vector3(0.3f, 0, z), Quaternion.Euler(0, -35, 0));
            cat.Node.LocalScale = new(1.5f);
            cat._animator.Play(move, at: 0.3f);
        }
        var camera = middle.Add("Camera", at: new(-5.8f, 2.7f, -1.6f));
        // The aim is a world position, hence Site.Middle, while the camera's own place is relative
        // to it.
        camera.LookAt(Site.Middle + new Vector3(0, 0.9f, -5.7f));
        camera.With(
            new Camera
            {
                FieldOfView = 36,
                Atmosphere = TugScene.Sky,
                Far = 700,
            }
        );
    }
}
