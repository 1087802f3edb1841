namespace Quillmoor.Game.Minigames.CandyCutting;

/// <summary>The cutter's needle: it shows where each tap landed and draws back out of the way.</summary>
public sealed class Needle : Component
{
    /// <summary>Its point is at the origin and its handle toward -z.</summary>
    public static readonly Mesh Mesh = Shape.Mesh(s =>
    {
        s.Rod((0, 0, 0), (0, 0, -0.36f), 0.003f, Palette.Tin.Lighter(0.4f), endRadius: 0.02f);
        s.Capsule(0.045f, 0.42f, Coat.Bands(Palette.Red, Palette.White, 7), at: (0, 0, -0.54f), turn: (90, 0, 0));
        s.Ball(0.065f, Palette.Teal, at: (0, 0, -0.76f));
    });

    public void Prick(Vector3 point)
    {
        Node.StopTweens();
        Node.Active = true;
        Node.Position = point;
        Node.MoveBy(Node.Forward * -0.25f, 0.22f).Eased(Ease.InQuad).Then(() => Node.Hidden());
    }
}
