namespace Quillmoor.Game;

/// <summary>A card of the roulette. It lights up under the pointer, and comes back on the right when it leaves on the left.</summary>
public sealed class Card_MiniGameMove : Component
{
    const float LeftEnd = -790;

    public required Node WhiteBG { get; init; }
    public required Node YellowBG { get; init; }

    /// <summary>Where a card that has left the strip joins it again.</summary>
    public static float FindSpawnPosition(float x, RandomCard strip) => x + strip.Length;

    protected override void OnEnable() => Light(false);

    protected override void OnLateFrame()
    {
        if (RandomCard.ins is not { } strip)
            return;
        var x = Node.LocalPosition.X - Clock.Delta * strip.cardRunSpeed;
        if (x < LeftEnd)
            x = FindSpawnPosition(x, strip);
        Node.LocalPosition = Node.LocalPosition with { X = x };
        Light(x is >= -120 and < 120);
    }

    void Light(bool lit) => (YellowBG.Active, WhiteBG.Active) = (lit, !lit);
}
