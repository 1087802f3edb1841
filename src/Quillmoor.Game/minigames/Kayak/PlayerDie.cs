using Quillmoor.Game.Sea;

namespace Quillmoor.Game.Minigames.KayakRace;

/// <summary>One rower: a cat and its paddle, thrown clear when the boat blows up.</summary>
public sealed class PlayerDie : Component
{
    /// <summary>The cat's animation controller; its skin is put on by the scene.</summary>
    public Animator? anim => wearer._charSkin._animator;

    public required SkinWearer wearer { get; init; }

    /// <summary>The body's root: what jumps.</summary>
    public Node hips => Node;
    public required Node padle { get; init; }
    public Body? paddleRb { get; private set; }

    /// <summary>Over the side to a landing place, the paddle flying off the other way.</summary>
    public void Thrown(Node landing)
    {
        Node.SetParent(null);
        hips.JumpTo(landing.Position, 3, 1.3f).Linear();
        wearer.ChangeAnim("fall");
        ExplosionPaddle();
        WaitTillDie(0.8f);
    }

    public void ExplosionPaddle()
    {
        padle.SetParent(null);
        paddleRb = padle.With(new Body { Mass = 0.3f, AngularDrag = 0.5f });
        paddleRb.AddExplosion(Chance.Range(300f, 500f), padle.Position, 30, 10);
        paddleRb.AddTorque(
            (Chance.Value < 0.5f ? -Vector3.UnitX : Vector3.UnitX) * Chance.Range(10f, 20f),
            ForceMode.Impulse
        );
        Tween.Call(this, 1.4f, StopFalling);
    }

    public void StopFalling()
    {
        if (paddleRb.Live is { } paddle)
            paddle.Locks = AxisLocks.All;
        Tween.Call(this, 0.5f, () => padle.Live?.Remove());
    }

    public void WaitTillDie(float time) => Tween.Call(this, time, Die);

    /// <summary>Into the water with a splash, and out of sight under it.</summary>
    public void Die()
    {
        Effects.Splash.Fire(hips.Position, scale: 0.8f);
        SoundManager.Play(Sounds.Splash, 0.8f);
        hips.MoveBy(new Vector3(0, -2.5f, 0), 1.2f);
        Tween.Call(this, 1.3f, () => hips.Active = false);
    }
}
