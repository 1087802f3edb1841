namespace Quillmoor.Game.Minigames.Whale;

/// <summary>Shows on a cat how it fares: stars at a knock, strain under a box, fright near the mouth.</summary>
public sealed class Wader : Component
{
    const float FrightZ = 15;

    float knockedAt = float.MinValue;

    public required SkinWearer Cat { get; init; }

    protected override void OnContactBegin(Contact contact)
    {
        // A box that shoves a cat along touches it again and again.
        if (contact.Other.Node.Layer != Channel.BoxLayer || Clock.Time - knockedAt < 0.7f)
            return;
        knockedAt = Clock.Time;
        Effects.Bonk.Fire(Node.Position + Vector3.Up, scale: Cat is Cavoi_Player ? 1.3f : 0.7f);
        if (Cat is Cavoi_Player)
            SoundManager.Play(Sounds.Bonk);
    }

    protected override void OnLateFrame() =>
        Cat._charSkin.Look.Held =
            Cavoi_GameManager.ins!.isEndGame ? null
            : Clock.Time - knockedAt < 0.7f ? Expression.Strain
            : Node.Position.Z > FrightZ ? Expression.Fright
            : null;
}
