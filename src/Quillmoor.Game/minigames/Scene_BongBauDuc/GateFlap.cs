namespace Quillmoor.Game.Minigames.Dodge;

/// <summary>Lets a shut gate be trampled flat by a monster on its way out, and spring back.</summary>
public sealed class GateFlap : Component
{
    const float Flat = -88;
    const float Fall = 0.06f,
        Lie = 0.35f,
        Rise = 0.6f;

    // Played from the moment of the trampling rather than by tweens, which would cost every passing monster a few
    // objects.
    float? trampledAt;

    public required Node Door { get; init; }

    protected override void OnTriggerBegin(Collider other)
    {
        // Its own monster finds it sunk already.
        if (other.Node.Tag != BongBauDuc_Fish.Tag || Door.Position.Y < -0.01f)
            return;
        Door.StopTweens();
        trampledAt = Clock.Time;
    }

    protected override void OnAnimate()
    {
        if (trampledAt is not { } since)
            return;
        var t = Clock.Time - since;
        var pitch =
            t < Fall ? Flat * Ease.OutQuad.At(t / Fall)
            : t < Fall + Lie ? Flat
            : Flat * (1 - Ease.OutElastic.At(Math.Min((t - Fall - Lie) / Rise, 1)));
        Door.LocalAngles = new Vector3(pitch, 0, 0);
        if (t >= Fall + Lie + Rise)
            trampledAt = null;
    }
}
