/*
 * Moves the player by a held pointer and turns the triggers it touches into jumps, deaths,
 * checkpoints or the finish. OnStep settles landing first, then picks one way of moving, then
 * applies gravity and shoves, all only while Race.isStartGame is true. A death or the finish hands
 * over to Craft_GameManager, which clears that flag and so halts the steps; its Game_Revive calls
 * the one here before setting the flag again.
 */
namespace Quillmoor.Game.Minigames.ObstacleRace;

/// <summary>The player's runner: hold to run, drag to steer.</summary>
public sealed class Craft_PlayerController : Runner, Craft_IHealth
{
    public static Craft_PlayerController? Ins
    {
        get => field.Live;
        private set;
    }

    bool wasBelowCourse;

    /// <summary>The ring at its feet, hidden while it is in the air.</summary>
    public required Node TargetObj { get; init; }

    public required int Hp { get; set; }
    public Vector3 moveDirection { get; private set; }

    /// <summary>Where a revive puts it.</summary>
    public Vector3 checkPoint { get; private set; }

    public required Node trailsSpeed { get; init; }
    public required Particles fxRevive { get; init; }
    public required Node SpeedSmoke { get; init; }

    protected override void OnCreate() => Ins = this;

    protected override void OnStart()
    {
        ActiveSkin();
        trailsSpeed.Active = SpeedSmoke.Active = fxRevive.Node.Active = false;
    }

    protected override void OnStep()
    {
        if (!Race.isStartGame)
            return;
        isInGround = controller.IsGrounded;
        // A jump starts at about 11.3 upward, so a controller that still reports ground on the
        // next step cannot cancel it: only a runner moving down lands.
        if (isInGround && velocity.Y < 0)
            Stand();
        if (_isDead)
        {
            controller.Enabled = true;
            Fall(2 * gravity);
            return;
        }

        // The order matters: no Hp stops running but not falling, and a jump overrules the
        // pointer. The last case replaces Run alone, so no other animation is cut short.
        if (Hp <= 0)
            isCanMove = false;
        else if (_isJump)
            FlyAhead();
        else if (Pointer.Held && isCanMove)
            RunAndSteer();
        else if (ani == Craft_Ani_State.Run)
            Show(Craft_Ani_State.Idle);
        Fall(2 * gravity);
        GiveWayToImpact();
        CryOutIfFalling();
    }

    protected override void OnTriggerBegin(Collider other)
    {
        // Without isWin, a second touch of the finish would raise the level again and start
        // another ending.
        if (_isDead || isWin)
            return;
        switch (other.Node.Tag)
        {
            case RaceTags.JumpBox:
                Jump();
                break;
            case RaceTags.DieBox:
                SetDied(revive: true);
                break;
            case RaceTags.Finish:
                DataManager.ins!.IncreaseLevel(Minigame.CraftRunner);
                Celebrate();
                Race.Game_Finish();
                break;
            case RaceTags.Respawn:
                checkPoint = other.Node.Position;
                other.Enabled = false;
                other.Node.Get<Checkpoint>()?.RaiseFlags();
                break;
        }
    }

    public void ActiveSkin()
    {
        if (!Wear(DataManager.ins!.playerData.idSkin, marked: true))
            return;
        checkPoint = Node.Position;
        Show(Craft_Ani_State.Idle);
    }

    public override void Jump()
    {
        Move_SoundController.PlaySoundEffect(Move_SoundController.Instance!.jump);
        TargetObj.Active = isInGround = false;
        base.Jump();
    }

    public override void AddImpact(Vector3 dir, float force)
    {
        base.AddImpact(dir, force);
        Log.Info(FormattableString.Invariant($"impact: {impact}"));
        SoundManager.Play(Sounds.Bonk);
    }

    public void TakeDame() => SetDied(revive: true);

    /// <param name="revive">False when the time is up, which is final.</param>
    public void SetDied(bool revive)
    {
        if (_isDead)
            return;
        Move_SoundController.PlaySoundEffect(Move_SoundController.Instance!.pDie);
        if (!revive)
        {
            if (SoundManager.SoundIsOn)
                au_Shoot.Play();
            Race.EfxBlood.Fire(Node.Position + Vector3.Up);
        }
        else if (!IsBelowCourse)
        {
            SoundManager.Play(Sounds.Splat);
            Effects.Splat.Fire(Node.Position);
        }
        KnockOut();
        // The player stays where it died, so one who has fallen vanishes in a cloud instead of hanging in the air.
        if (IsBelowCourse)
            Vanish();
        // The clock decides here as well: a DieBox touched with 12 seconds left leads to a revive
        // offer, one with 8 left to the fail screen, though the effects above are the same.
        Race.Game_Dead(revive && Race.timeValue > Craft_GameManager.LastSeconds);
        au_StepFoot.Enabled = false;
    }

    public void Game_Revive()
    {
        fxRevive.Node.Active = true;
        Node.Active = _isDead = false;
        Node.Position = checkPoint;
        // Whatever threw or shoved it to its death must not carry it off the checkpoint.
        (velocity, impact, _isJump) = (default, default, false);
        // Vanish may have hidden tran_Rotate, and SetDied disabled the footsteps, so both are
        // switched back on.
        Node.Active = tran_Rotate.Active = au_StepFoot.Enabled = true;
        fxRevive.Play();
        SoundManager.Play(Sounds.Revive);
        Show(Craft_Ani_State.Idle);
    }

    /// <summary>Only waits a second: the manager times what follows a death.</summary>
    public IEnumerator<Wait> ie_Die()
    {
        yield return Cache.GetWFS(1);
    }

    /// <summary>
    /// The -2 keeps pressing the controller onto the ground, so that it goes on reporting contact.
    /// _isJump is tested before it is cleared, so only a landing from a jump makes sound and dust.
    /// </summary>
    void Stand()
    {
        if (_isJump)
        {
            SoundManager.Play(Sounds.Land);
            Effects.Dust.Fire(Node.Position);
        }
        (TargetObj.Active, _isJump, velocity.Y) = (true, false, -2);
    }

    /// <summary>
    /// A jump cannot be steered: it goes along the world's forward axis at full speed, pointer held
    /// or not.
    /// </summary>
    void FlyAhead()
    {
        Show(Craft_Ani_State.Run);
        controller.Move(Vector3.Forward * speed * Clock.Delta);
        tran_Rotate.LocalRotation = Quaternion.Identity;
    }

    void RunAndSteer()
    {
        // Moves along the present heading first, so a drag turns the path from the next step on.
        // eulerRotation serves as a direction to look along; zero gives none and leaves the
        // heading alone.
        Show(Craft_Ani_State.Run);
        moveDirection = tran_Rotate.Forward * speed;
        controller.Move(moveDirection * Clock.Delta);
        if (Move_TouchRotateSingle.eulerRotation != Vector3.Zero)
            tran_Rotate.LocalRotation = Quaternion.Look(Move_TouchRotateSingle.eulerRotation);
    }

    /// <summary>
    /// Comparing with the last step makes the cry sound once per fall. Nothing dies here: that
    /// takes a DieBox, TakeDame or the time running out.
    /// </summary>
    void CryOutIfFalling()
    {
        if (IsBelowCourse && !wasBelowCourse)
        {
            SoundManager.Play(Sounds.Fall);
            TargetObj.Active = false;
        }
        wasBelowCourse = IsBelowCourse;
    }
}
