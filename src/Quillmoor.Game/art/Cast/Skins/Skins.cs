/*
 * Turns the wardrobe into templates that spawn a rig, and pairs each with a portrait picture. One
 * index serves as the id for both, taken from the order of Wardrobe.Outfits. Sit sets the stage
 * for a portrait: it spawns the skin, poses it and aims a camera by its height.
 */
namespace Quillmoor.Game;

/// <summary>The skins by id.</summary>
public static class Skins
{
    /// <summary>A template's name is the one the player sees.</summary>
    public static readonly IReadOnlyList<Template<CharSkin>> All =
    [
        .. Wardrobe.Outfits.Select(outfit => new Template<CharSkin>(outfit.Name, root => CatRig.Build(root, outfit))),
    ];

    /// <summary>
    /// Must stay below All: static fields are set in written order, and this one reads All.Count.
    /// </summary>
    static readonly Picture[] Portraits =
    [
        .. Enumerable.Range(0, All.Count).Select(id => new Picture(256, 256) { Stage = stage => Sit(stage, id) }),
    ];

    /// <summary>The whole figure, waving, on a clear square.</summary>
    public static Picture Portrait(int id) => Portraits[id];

    static void Sit(Node stage, int id)
    {
        var skin = All[id].Spawn(stage, rotation: Quaternion.Euler(0, 166, 0));
        skin._animator.Play("Wave", at: 0.5f);
        skin._outline.Enabled = true;
        (skin._outline.Color, skin._outline.Width) = (Palette.Ink, 17);

        // Skins under 1.95 are framed as if that tall, so Biscuit at 1.7 looks small instead of
        // filling the picture.
        var height = MathF.Max(skin.Look.Outfit.Height, 1.95f);
        var camera = stage.Add("Camera", at: new(0, height / 2 + 0.9f, -3.3f * height));
        camera.LookAt(Vector3.Up * height * 0.49f);
        camera.With(
            new Camera
            {
                FieldOfView = 19.5f,
                Background = Color.Clear,
                Atmosphere = new() { SunDirection = new Vector3(0.4f, -0.45f, 0.8f).Normalized },
            }
        );
    }
}
