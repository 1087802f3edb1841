namespace Quillmoor.Game.Minigames.Tiles;

/// <summary>What a cat makes of leaping and falling: flailing on the way down, and dust where it lands.</summary>
public sealed class FallActing : Component
{
    const float FlailSpeed = 7.5f;

    /// <summary>The move that the flailing stands in for; null on firm ground.</summary>
    string? interrupted;

    public required SkinWearer Cat { get; init; }
    public required Faller Faller { get; init; }

    public event Action? Fell;
    public event Action? Landed;

    protected override void OnAnimate()
    {
        var isFalling = Faller.Body.Velocity.Y < -FlailSpeed && !Faller.IsLeaping;
        // The step in which a leap ends is as fast as a fall.
        if (
            isFalling
            && interrupted is null
            && Physics.CastRay(Node.Position + Vector3.Up, Vector3.Down, 1.6f, triggers: false) is null
        )
        {
            Fell?.Invoke();
            Flail();
        }
        else if (isFalling && interrupted is not null && interrupted != Cat.currentAnim)
            Flail();
        else if (!isFalling && interrupted is not null)
            Land();
    }

    void Flail()
    {
        interrupted = Cat.currentAnim;
        Cat.anim.ResetTrigger(interrupted);
        Cat.anim.SetTrigger(Constant.ANIM_FALL);
    }

    void Land()
    {
        interrupted = null;
        Cat.anim.SetTrigger(Cat.currentAnim);
        if (Faller.Body.IsKinematic)
            return;
        Effects.Dust.Fire(Node.Position, scale: 1.3f);
        Landed?.Invoke();
    }
}
