/*
 * Sets up a picture at the far end of the kitchen table: two cats, each posed part way through a
 * move with a utensil in its paw, and a third utensil hung in the air between them.
 */
namespace Quillmoor.Game.Minigames.KnifeArena;

/// <summary>The catalogue's picture: a spoon in flight between two cats, under the kitchen window.</summary>
static class GameMovePoster
{
    [Resource("Posters/GameMove")]
    static void Build(Node root)
    {
        Kitchen.AddScenery(root);
        AddCat(root, skin: 0, new(-1.5f, 0, 14), yaw: 140, "Attack", weapon: 7);
        AddCat(root, skin: 4, new(1.9f, 0, 15), yaw: 215, "pose_4", weapon: 1);
        Cutlery.All[2].AddCentred(root.Add("Throw", at: new(0.3f, 1.9f, 14)), new(0, 0, -65), rim: 12);
        // The lens stands at z 7.6, six to eight units short of the cats.
        root.Add("Camera", at: new(0, 1.8f, 7.6f), turn: new(0, 0, 0))
            .With(new Camera { FieldOfView = 40, Atmosphere = KitchenLight.Moonlight });
    }

    static void AddCat(Node root, int skin, Vector3 place, float yaw, string move, int weapon)
    {
        var cat = Skins.All[skin].Spawn(root, place, Quaternion.Euler(0, yaw, 0));
        cat._animator.Play(move, at: 0.5f);
        Cutlery.All[weapon].Held.Spawn(cat.weaponTrans);
    }
}
