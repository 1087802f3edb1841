namespace Quillmoor.Game;

/// <summary>The soft light around flames and bulbs, gathered into one mesh so that many cost one draw.</summary>
public static class Halos
{
    /// <summary>What a mesh of halos wears.</summary>
    public static readonly Material Light = new() { Blend = Blend.Additive, Glow = 1 };

    /// <summary>A glow that fades to its rim. It lies flat, or is tipped toward a camera that looks along +z.</summary>
    public static void Halo(this Shape s, float radius, Color colour, Xyz at = default, float tip = 0)
    {
        var fading = Coat.By(point =>
            colour.WithAlpha(colour.A * MathF.Pow(Maths.Clamp01(1 - point.Length() / radius), 2))
        );
        using var place = s.Place(at, turn: (-tip, 0, 0));
        s.Disc(radius * 0.45f, fading, segments: 10);
        s.Ring(radius * 0.45f, radius, 0, fading, segments: 10);
    }
}
