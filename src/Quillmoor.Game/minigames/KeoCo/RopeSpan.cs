namespace Quillmoor.Game.Minigames.TugOfWar;

/// <summary>A taut stretch of rope along z, between two ends that move.</summary>
public sealed class RopeSpan : Component
{
    const float Radius = 0.15f;

    /// <summary>One unit long, so that its scale is its length.</summary>
    public static readonly Mesh Cord = Shape.Mesh(s =>
        s.Tube([(0, 0, 0), (0, 0, 1)], Radius, Coat.Bands(Palette.Cream, Palette.Gold, 60))
    );

    public required Func<float> From { get; init; }
    public required Func<float> To { get; init; }

    protected override void OnLateFrame()
    {
        Node.Position = Site.Middle with { Y = Site.DeckHeight + Site.RopeHeight, Z = From() };
        Node.LocalScale = new(1, 1, To() - From());
    }
}
