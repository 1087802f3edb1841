namespace Quillmoor.Game.Minigames.SutDat;

/// <summary>
/// Rings the whole spot that a ball will hit from the moment it is dropped, while its shadow grows inside: the growing
/// shadow says when, the ring says where, early enough to step away.
/// </summary>
public sealed class LandingRing : Component
{
    const float FadeIn = 0.25f;

    float age;

    public required Visual Look { get; init; }

    /// <summary>Its size in the world, whatever the scale of the shadow that carries it.</summary>
    public required float Size { get; init; }

    public required float Alpha { get; init; }

    protected override void OnEnable() => age = 0;

    protected override void OnLateFrame()
    {
        var carried = Node.Parent!.LocalScale;
        if (carried.X <= 0 || carried.Y <= 0)
            return;
        Node.LocalScale = new Vector3(Size / carried.X, 1 / carried.Y, Size / carried.Z);
        age += Clock.Delta;
        Look.Tint = Look.Tint with { A = Alpha * MathF.Min(1, age / FadeIn) };
    }
}
