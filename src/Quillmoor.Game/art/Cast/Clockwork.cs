namespace Quillmoor.Game;

/// <summary>What the wind-up toys have in common.</summary>
public static class Clockwork
{
    public static readonly Material Enamel = new() { Gloss = 0.7f };

    /// <summary>A brass key one unit wide, its shaft running from the origin toward -z.</summary>
    public static readonly Mesh Key = Shape.Mesh(s =>
    {
        s.Rod(0, (0, 0, -0.5f), 0.065f, Palette.Shade(Palette.Gold, 0.2f), segments: 8);
        s.Ball(0.12f, Palette.Gold, (0, 0, -0.5f), segments: 8);
        s.Mirrored(() => s.Torus(0.17f, 0.075f, Palette.Gold, (0.27f, 0, -0.52f), (60, 0, 0), segments: 16, sides: 8));
    });
}
