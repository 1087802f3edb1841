/*
 * Turns taps into jumps and the player's trigger contacts into the state of the match. The jump
 * line glides the camera over and then opens play by setting canJump, isStartGame and GamePlay
 * together. After that OnFrame takes taps and runs the shield, while OnStep remembers the last
 * footing. The die box and the finish write the outcome into JR_GameManager, which offers the
 * revive or shows the end. A revive comes back through JR_LevelManager, which sets isProtect,
 * moves the cat to PosDrop and calls OnResetDie.
 */
namespace Quillmoor.Game.Minigames.Skipping;

/// <summary>Jumps on a tap.</summary>
public sealed class JR_Player : JR_Character
{
    const float ShieldSeconds = 5;

    /// <summary>
    /// Far enough back that a tap at time 0 already passes the cooldown.
    /// </summary>
    float lastJumpTime = -10;
    /// <summary>
    /// Tells the shield's first frame from the later ones, as isProtect is switched on from
    /// outside.
    /// </summary>
    bool protectRunning;
    bool reachedJumpLine;
    /// <summary>
    /// The drop point for a fall that the rope did not cause.
    /// </summary>
    Vector3 lastStood;

    public float jumpCooldown { get; init; } = 0.4f;

    /// <summary>Where a revive puts it.</summary>
    public Vector3 PosDrop { get; set; }

    /// <summary>The shield after a revive is on.</summary>
    public bool isProtect { get; set; }

    public float protectTimer { get; private set; }
    public required Particles part_Protect { get; init; }
    public required Particles fxRevive { get; init; }

    protected override float Loudness => 1;

    static JR_GameManager Match => JR_GameManager.Ins!;

    // Presses on buttons and keys behind a paused screen would come out as a jump nobody meant.
    static bool IsTapped =>
        !GameManager.ins!.isPause && (Keys.Pressed(Key.Space) || Pointer.Pressed && !UIRaycast.IsPointerOverUI);

    static Vector3 CameraPlace => Camera.Main!.Node.Position;

    protected override void OnStep()
    {
        base.OnStep();
        if (!IsKnockedOff && IsGrounded())
            lastStood = rb.Position;
    }

    protected override void OnFrame()
    {
        var toCamera = (CameraPlace - Node.Position).Flat;
        // With the camera almost straight above, within about 0.03 units, there is no level
        // direction to turn the mark to.
        if (toCamera.LengthSquared() > 0.001f)
            _charSkin.obj_mark.Rotation = Quaternion.Look(toCamera);

        if (Match.gameState != Jr_GameState.GamePlay || !canJump)
            return;
        if (IsTapped)
            TryJump();
        if (isProtect)
            WearShieldDown();
    }

    protected override void OnTriggerBegin(Collider other)
    {
        // Once the match is decided, a late fall or a second touch of the finish must not change
        // the result.
        if (Match.gameState == Jr_GameState.Finish)
            return;
        switch (other.Node.Tag)
        {
            case RopeTags.DieBox:
                Die();
                break;
            case RopeTags.JumpLine:
                ReachJumpLine();
                break;
            case RopeTags.Finish:
                Win();
                break;
        }
    }

    public void Inint()
    {
        ActiveSkin();
        canJump = hasFinished = reachedJumpLine = false;
        PosDrop = Vector3.Zero;
        DropShield();
        fxRevive.Node.Active = true;
    }

    public void ActiveSkin()
    {
        if (!Wear(DataManager.ins!.playerData.idSkin, marked: true))
            return;
        (_charSkin._outline.Color, _charSkin._outline.Enabled) = (Palette.White, true);
        ChangeAnim(Constant.ANIM_IDLE);
    }

    public void MoveToStartPointPlayer()
    {
        ChangeAnim(Constant.ANIM_RUN);
        Node.MoveTo(Node.Position with { Z = Course.startPointPlayer.Position.Z }, speed).Linear();
    }

    public void RunToStart() => MoveToStartPointPlayer();

    /// <summary>
    /// Leaves canJump and reachedJumpLine as they were, so a revived cat can jump at once without
    /// repeating the start.
    /// </summary>
    public void OnResetDie() => StandUp();

    protected override void OnAnimationEvent(string name) => SoundManager.Play(Sounds.Footstep, 0.5f);

    void TryJump()
    {
        if (Clock.Time - lastJumpTime >= jumpCooldown)
        {
            // Set before the jump is tried, so a tap in mid-air also uses the cooldown: one at 1.0
            // seconds blocks taps until 1.4.
            lastJumpTime = Clock.Time;
            if (Jump())
                SoundManager.Play(Sounds.Spring, 0.5f);
        }
        Tween.Call(this, 0.4f, static () => SoundManager.PlayEfxSound(SoundManager.ins!.soundjump, 1));
    }

    /// <summary>
    /// While isProtect is on, JR_CheckPlayer keeps its trigger disabled, so the rope passes through
    /// the bots as well. The time runs only during GamePlay.
    /// </summary>
    void WearShieldDown()
    {
        if (!protectRunning)
        {
            (protectRunning, protectTimer, part_Protect.Node.Active) = (true, 0, true);
            part_Protect.Play();
        }
        protectTimer += Clock.Delta;
        if (protectTimer >= ShieldSeconds)
            DropShield();
    }

    void DropShield()
    {
        (isProtect, protectRunning, protectTimer) = (false, false, 0);
        part_Protect.Stop();
        part_Protect.Node.Active = false;
    }

    void Die()
    {
        // For a cat knocked off by the rope, JR_CheckPlayer has already chosen the drop point.
        if (!IsKnockedOff)
            PosDrop = lastStood;
        Match.time.Active = false;
        Vanish();
        Match.lose = true;
        SoundManager.PlayEfxSound(SoundManager.ins!.soundDie);
        Match.gameState = Jr_GameState.Revive;
        // On a first death, lose and Revive are enough: JR_GameManager sees them in OnFrame and
        // makes the offer. Only a later death ends the match here.
        if (!Match.revived)
            return;
        Match.TimeReset();
        Match.showLosse();
        Match.isStartGame = false;
    }

    void ReachJumpLine()
    {
        if (reachedJumpLine)
            return;
        reachedJumpLine = true;
        ChangeAnim(Constant.ANIM_IDLE);
        JR_Camera.Ins!.MoveToGamePlay2(1.8f);
        // The same 1.8 seconds as the glide, so play opens as the camera arrives. Change both
        // together.
        Tween.Call(this, 1.8f, StartJumping);
    }

    void StartJumping()
    {
        canJump = Match.isStartGame = true;
        Match.showTime();
        Match.gameState = Jr_GameState.GamePlay;
        SoundManager.Play(Sounds.Go);
    }

    void Win()
    {
        // Must come before MoveCameraWin, which looks up the level below the current one: winning
        // level 3 raises it to 4, and the camera takes the view for 3.
        DataManager.ins!.IncreaseLevel(Minigame.JumpRope);
        Log.Info("Win");
        (canJump, hasFinished) = (false, true);
        Match.isStartGame = false;
        Match.gameState = Jr_GameState.Finish;
        Match.TimeReset();
        DropShield();
        JR_Camera.Ins!.MoveCameraWin(2);
        Effects.Confetti.Fire(rb.Position, scale: 1.4f);
        SoundManager.Play(Sounds.Hooray);
        // The glide takes 2 seconds, so the cat turns to a camera that is nearly in place. The
        // fireworks follow at 2.2 seconds and the victory screen at 3.7.
        Tween.Call(this, 1.8f, Celebrate);
    }

    void Celebrate()
    {
        Node.Rotation = Quaternion.Look((CameraPlace - Node.Position).Flat);
        ChangeAnim(Constant.ANIM_WIN);
        // The rope stays off until JR_Rope.OnInitt turns it on for the next round.
        Course.listBot[0].ActiveRope(false);
        Tween.Call(this, 0.4f, () => Run(Match.Show_EndGame()));
    }
}
