/*
 * Poses the doll behind a goal with three cats in front of her, all facing a low camera that looks
 * up the lane. It spawns bare models without Doll or Bot components, so the eye colour is set by
 * hand.
 */
namespace Quillmoor.Game.Minigames.RedLight;

/// <summary>The catalogue's picture: cats racing away from under the doll's red eyes.</summary>
static class Game1Poster
{
    [Resource("Posters/Game1")]
    static void Build(Node root)
    {
        Meadow.AddGoal(root, at: new(0, 0, 4));
        var doll = DollModel.Template.Spawn(root, new Vector3(0.5f, 0, 21), Quaternion.Euler(0, 180, 0));
        doll.EyeColor = Palette.Red;
        (int Skin, Vector3 Place)[] runners =
        [
            (0, new(-1.5f, 0, -3)),
            (4, new(2.3f, 0, -1.5f)),
            (2, new(-4.4f, 0, 1.5f)),
        ];
        // The start time depends on the skin number, so the cats are caught in different strides:
        // 0.2, 0.88 and 0.54.
        foreach (var (skin, place) in runners)
            Skins
                .All[skin]
                .Spawn(root, place, Quaternion.Euler(0, 170, 0))
                ._animator.Play("Run", at: skin * 0.17f + 0.2f);
        root.Add("Camera", at: new(0, 1.7f, -9), turn: new(-6, 0, 0))
            .With(new Camera { FieldOfView = 42, Atmosphere = Skies.Noon });
    }
}
