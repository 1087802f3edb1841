/*
 * Holds the state and moves that the player and the bots build their steps from. Jump and
 * AddImpact only store a velocity and an impact; the runner moves when its subclass's OnStep
 * spends them through Fall and GiveWayToImpact, once a step each. Race needs a live
 * Craft_GameManager.
 */
namespace Quillmoor.Game.Minigames.ObstacleRace;

/// <summary>What the player and the bots share: being thrown, shoved and knocked out, and finishing.</summary>
public abstract class Runner : SkinWearer, Craft_IPush
{
    public const float gravity = -9.8f;

    /// <summary>Only its vertical part is ever set.</summary>
    protected Vector3 velocity;

    public required CharacterController controller { get; init; }
    public required AudioSource au_StepFoot { get; init; }
    public required AudioSource au_Shoot { get; init; }

    public float speed { get; set; }
    public bool isCanMove { get; set; }
    public bool isInGround { get; protected set; }
    public bool isWin { get; private set; }
    /// <summary>
    /// The manager sets it after a win too, so it means out of play, not only killed.
    /// </summary>
    public bool _isDead { get; set; }
    public bool _isJump { get; protected set; }

    /// <summary>A shove that fades out.</summary>
    public Vector3 impact { get; protected set; }

    public Craft_Ani_State ani { get; private set; }

    protected static Craft_GameManager Race => Craft_GameManager.Ins!;

    protected bool IsBelowCourse => Node.Position.Y < Race.fallCheck.Position.Y;

    public virtual void Jump()
    {
        _isJump = true;
        Log.Info(FormattableString.Invariant($"{-0.5f * gravity / (speed * speed)}"));
        // The root of 127.4, about 11.3; the player's pull of 19.6 lets that rise 127.4 / 39.2 =
        // 3.25 units. It replaces the old speed, so a jump in mid-air launches afresh.
        velocity.Y = MathF.Sqrt(-13 * gravity);
    }

    public virtual void AddImpact(Vector3 dir, float force)
    {
        dir = dir.Normalized;
        Log.Info(FormattableString.Invariant($"{dir} {force}"));
        // A dir of (3, -4, 0) with force 15 adds (0.6, 0.8, 0) * 15 / 3 = (3, 4, 0): a downward
        // shove lifts instead.
        impact += (dir with { Y = MathF.Abs(dir.Y) }) * force / 3;
    }

    protected override void OnAnimationEvent(string name)
    {
        if (name is "FootL" or "FootR" && isInGround && SoundManager.SoundIsOn)
            au_StepFoot.PlayOneShot(Sounds.Footstep);
    }

    protected void Show(Craft_Ani_State state)
    {
        ani = state;
        ChangeAnim(
            state switch
            {
                Craft_Ani_State.Run => "run",
                Craft_Ani_State.Dead => "die",
                Craft_Ani_State.Win => "win",
                _ => "idle",
            }
        );
    }

    protected void Fall(float pull)
    {
        velocity.Y += pull * Clock.Delta;
        controller.Move(velocity * Clock.Delta);
    }

    protected void GiveWayToImpact()
    {
        if (impact.Length() > 0.2f)
            controller.Move(impact * Clock.Delta);
        // A step of 0.02 seconds keeps nine tenths: 10 fades to 9, then 8.1.
        impact *= 1 - Maths.Clamp01(5 * Clock.Delta);
    }

    /// <summary>
    /// Clearing isCanMove ends a bot's steps, and isWin spares it in KillAll; the player's steps
    /// end through Game_Finish.
    /// </summary>
    protected void Celebrate()
    {
        (isWin, isCanMove, controller.Enabled) = (true, false, false);
        Show(Craft_Ani_State.Win);
        tran_Rotate.TurnTo(new Vector3(0, 180, 0), 0.3f);
    }

    protected void KnockOut()
    {
        _isDead = true;
        Show(Craft_Ani_State.Dead);
    }

    protected void Vanish()
    {
        if (!tran_Rotate.Active)
            return;
        Effects.Poof.Fire(tran_Rotate.Position);
        tran_Rotate.Active = false;
    }
}
