/*
 * Hangs a tinted bow or pompom on a cat: AddTo makes the node with its component, and the
 * late-frame step copies the pose of the current skin's face onto it, so the trinket stays in
 * place through a change of skin.
 */
namespace Quillmoor.Game.Minigames.TugOfWar;

/// <summary>A trinket in the team's colour that rides on the head of whatever skin its cat wears.</summary>
public sealed class Hairdo : Component
{
    public static readonly IReadOnlyList<string> Styles = ["Bow", "Pompom"];

    static readonly Mesh Bow = Shape.Mesh(s =>
    {
        using var _ = s.Place(at: (0, 0.2f, -0.48f), turn: (25, 0, 0));
        s.Ball(0.09f, Palette.White, segments: 6);
        s.Mirrored(() => s.Cone(0.15f, 0.3f, Palette.White, at: (0.15f, 0, 0), turn: (0, 0, 90), segments: 5));
    });

    static readonly Mesh Pompom = Shape.Mesh(s => s.Ball(0.15f, Palette.White, at: (0, 0.3f, -0.44f), segments: 8));

    public required G8_PlayerController Cat { get; init; }

    public static Node AddTo(G8_PlayerController cat, string style, Color colour)
    {
        // Any style but the first, even an unknown name, gets the pompom.
        var hair = cat.Node.Add(style, style == Styles[0] ? Bow : Pompom);
        var visual = hair.Get<Visual>()!;
        (visual.Tint, visual.CastsShadow) = (colour, false);
        return hair.With(new Hairdo { Cat = cat }).Node;
    }

    protected override void OnLateFrame()
    {
        // While the cat is undressed the trinket keeps its last pose.
        if (Cat.IsDressed)
            Node.SetPose(Cat._charSkin.Look.Face.Position, Cat._charSkin.Look.Face.Rotation);
    }
}
