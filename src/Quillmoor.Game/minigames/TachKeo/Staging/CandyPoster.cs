/*
 * Poses the match's own cloth, shelves, tin and needle under the given root, with a skin and a
 * camera of its own, and without SweetShop.Build or the game's rules.
 */
namespace Quillmoor.Game.Minigames.CandyCutting;

/// <summary>The catalogue's picture: a cat beside a huge candy, under the shelves.</summary>
static class CandyPoster
{
    /// <summary>
    /// The Cat's place in CandyShape.All, counted from 0.
    /// </summary>
    const int CatCandy = 3;

    [Resource("Posters/TachKeo")]
    static void Build(Node root)
    {
        root.Add("Cloth", SweetShop.Cloth, at: new(0, 0, 4), scale: 1.4f);
        root.Add("Shelves", SweetShop.Shelves, at: new(0, 0, 9), scale: 0.35f);
        var tin = root.Add("Tin", Tins.Bodies[0], at: new(-0.7f, 1.6f, 0.2f), turn: new(-68, -10, 0), scale: 1.55f);
        // A child of the tin, so the tin's tilt and 1.55 scale carry over.
        Candies.All[CatCandy].Spawn(tin);
        tin.Add("Needle", Needle.Mesh, at: new(0.55f, 0.06f, 0.4f), turn: new(35, -120, 0), scale: 1.3f);
        Skins
            .All[0]
            .Spawn(root, new Vector3(1.3f, 0, -1.1f), Quaternion.Euler(0, 200, 0))
            ._animator.Play("Wave", at: 0.4f);
        root.Add("Camera", at: new(0, 2.4f, -5.6f), turn: new(12, 0, 0))
            .With(new Camera { FieldOfView = 42, Atmosphere = SweetShop.Light });
    }
}
