/*
 * Carries the player's cat from its first stand to the goal. OnStart notes the start and joins the
 * hub's events; OnFrame then tests the ground, counts hesitation and, in walk mode, steers. Solid
 * contacts end a hop and hand panels to LandOn, while triggers mean a goal or a fall. Both are
 * reported to the hub, whose events come back to set isGoal or, on a time-out, to clear canFX.
 * Those two flags also gate the walking and hopping code.
 */
using static Quillmoor.Game.Minigames.GlassGame3.GlassGameSetting;

namespace Quillmoor.Game.Minigames.GlassGame3;

/// <summary>The player's cat: its landings, falls, hints, revival and goal. How it moves is in the other two files.</summary>
public sealed partial class ManagePlayerGlass : GlassSingleton<ManagePlayerGlass>
{
    public const int FallSound = 0;
    public const int GlassSound = 3;
    public const int HopSound = 4;
    public const int WaterSound = 9;

    /// <summary>
    /// Revive returns here, not to revivePost, which only serves the hesitation test.
    /// </summary>
    Vector3 startPost;

    /// <summary>The panel last landed on.</summary>
    Vector3 revivePost;

    /// <summary>
    /// Set while airborne and cleared on landing, so that a cat walking from panel to panel without
    /// leaving the ground chimes only once.
    /// </summary>
    bool canSoundOnGlass = true;
    bool canFxHint = true;

    public required SkinWearer Wearer { get; init; }
    public required Body rig { get; init; }
    public required SoundObject Voice { get; init; }
    public required Node headShot { get; init; }
    public required Particles fxRevive1 { get; init; }
    public required float detectGround { get; init; }

    /// <summary>Seconds of hesitation after which the hint is suggested.</summary>
    public required float limitTimeStay { get; init; }
    public required Image imgstayTime { get; init; }

    public CharSkin charSkin => Wearer._charSkin;
    public Animator animator => Wearer.anim;

    /// <summary>The row that the next hop aims at.</summary>
    public Node nextGlass { get; private set; } = null!;

    /// <summary>In play: neither fallen nor out of time.</summary>
    public bool canFX { get; private set; } = true;

    public bool canJump { get; private set; } = true;
    public bool isGameStart { get; private set; }
    public bool isOnGround { get; private set; }
    public bool isGoal { get; private set; }

    /// <summary>Seconds spent near the last landing or the start.</summary>
    public float cdTime { get; private set; }

    static GlassGameHandle Hub => GlassGameHandle.Instance!;

    protected override void OnStart()
    {
        LoadSkin();
        nextGlass = GenGlass.Instance!.groundStart;
        startPost = revivePost = Node.Position;
        GlassGameHandle.OnGlassGameStart += OnStartGame;
        GlassGameHandle.OnGoal += OnPlayerGotGoal;
        GlassGameHandle.OnGameOver += OnGameOver;
    }

    protected override void OnFrame()
    {
        isOnGround = Physics.TouchesSphere(Node.Position, detectGround, Physics.Mask(0), triggers: false);
        canJumpTest |= isOnGround;
        canSoundOnGlass |= !isOnGround;
        // Empties as the wait grows: with a limit of 10 s and 4 s waited, the fill is 0.6. The
        // limit must not be zero.
        imgstayTime.Fill = (limitTimeStay - cdTime) / limitTimeStay;
        if (isGameStart)
            CountHesitation();
        if (!Hub.isNewGamePlay)
            Walk();
    }

    protected override void OnTriggerBegin(Collider other)
    {
        // Whatever is neither goal nor bot counts as a fall, so a new harmless trigger in the
        // cat's path needs a case of its own here.
        var touched = other.Node;
        if (touched.Tag.Contains(GoalTag))
            Hub.ReportGoal();
        else if (!touched.Tag.Contains(BotTag))
            FallInto(touched);
    }

    protected override void OnContactBegin(Contact contact)
    {
        rig.Velocity = rig.Velocity.NoLongerThan(0.3f);
        // The hop's own coroutine does not clear this flag, so tap mode refuses another hop until
        // something solid is touched.
        IsHopping = false;
        if (contact.Other.Node.IsPanel)
            LandOn(contact.Other.Node);
        else if (contact.Other.Node.IsWater)
        {
            animator.SetTrigger(Constant.ANIM_FALL_END);
            Voice.PlayIfOn(WaterSound);
            GlassEffects.Show(GlassEffects.fxWater, contact.Point, 1.5f);
        }
    }

    public void LoadSkin()
    {
        Wearer.Wear(DataManager.ins!.playerData.idSkin, marked: true);
        // Only a walker has rivals to be told apart from.
        (charSkin._outline.Enabled, charSkin._outline.Color) = (!Hub.isNewGamePlay, Palette.White);
    }

    public void ChangeAnim(string newAnim) => Wearer.ChangeAnim(newAnim);

    public void PlayerUseHint() =>
        AdsManager.Ins!.ShowRewardedAd(
            "glass_hint",
            () => this.Live?.ActiveHint(),
            null,
            "rw_hit_glass",
            "scene_minigame_glass"
        );

    public void ActiveHint()
    {
        GlassGameHandle.OnHintAllGlass?.Invoke();
        SoundManager.Play(Sounds.Sparkle);
        ManageUIGlass.Instance!.canGlobalCD = true;
    }

    public void ResetFxHint() => (cdTime, canFxHint) = (0, true);

    /// <summary>Back to the start of the bridge. What was broken stays broken.</summary>
    public void Revive()
    {
        nextGlass = GenGlass.Instance!.groundStart;
        Node.SetPose(startPost, Quaternion.Identity);
        rig.Velocity = Vector3.Zero;
        canJump = canFX = charSkin.obj_mark.Active = true;
        animator.SetTrigger(Constant.ANIM_IDLE);
        cdTime = 0;
        // The hub answers by setting canCallRevive and clearing isLosse2; without that the next
        // fall would go unreported and the tap buttons would stay hidden.
        GlassGameHandle.OnPlayerReviveComplete?.Invoke();
        Tween.Call(this, 0.8f, ShowRevival);
    }

    public void GotShot()
    {
        GlassEffects.Show(GlassEffects.fxHeadShot, headShot.Position, 1.5f);
        animator.SetTrigger("gotShot");
        GlassGameHandle.OnPlayerFall?.Invoke();
    }

    /// <summary>
    /// Skips ReportGoal, and with it the level increase and the checks for a match already decided.
    /// </summary>
    public void SetPlayerWon() => GlassGameHandle.OnGoal?.Invoke();

    /// <summary>Only waits: what follows a fall is the HUD's to decide.</summary>
    public IEnumerator<Wait> Fail()
    {
        yield return Cache.GetWFS(0.2f);
    }

    /// <inheritdoc cref="Fail"/>
    public IEnumerator<Wait> ActiveFall()
    {
        yield return Cache.GetWFS(1.5f);
    }

    void OnStartGame() => isGameStart = true;

    void OnGameOver() => canFX = false;

    void OnPlayerGotGoal()
    {
        // A win can be declared from anywhere, as CheatUI does, and a cat more than 5 units off is
        // then put on the goal place. At least one node must carry that tag, or the index fails.
        var goal = World.FindTagged(GoalPlaceTag)[0].Position;
        if (Vector3.Distance(Node.Position, goal) > 5)
            Node.Position = goal;
        UserData.CountCrossing();
        animator.SetTrigger(Constant.ANIM_WIN);
        isGoal = true;
        charSkin.obj_mark.Active = charSkin._outline.Enabled = false;
        Node.TurnTo(Quaternion.Identity, 0.2f);
    }

    void CountHesitation()
    {
        // Either circle counts as staying. A cat 6 units from its last panel and 7 from the start
        // still adds time; at 6 and 9 the count drops to zero.
        var stays = Vector3.Distance(Node.Position, revivePost) < 4 || Vector3.Distance(Node.Position, startPost) < 8;
        cdTime = stays ? cdTime + Clock.Delta : 0;
        if (cdTime <= limitTimeStay || !canFxHint || isGoal)
            return;
        canFxHint = false;
        GlassGameHandle.OnOverLimitTimeStay?.Invoke();
    }

    void LandOn(Node panel)
    {
        // A panel without a row, or a row without a next one, keeps the present aim.
        nextGlass = panel.Row?.nextGround ?? nextGlass;
        if (canSoundOnGlass)
        {
            Voice.PlayIfOn(GlassSound);
            GameManager.ins!.Vibrate(floatSoftVibrate);
            GlassEffects.Chime.Fire(Node.Position);
        }
        canSoundOnGlass = false;
        revivePost = panel.Position;
        // Landing re-arms the hint but leaves cdTime running; only distance, a revival or
        // ResetFxHint zeroes it.
        canFxHint = true;
        panel.Row?.Bear();
    }

    void FallInto(Node trigger)
    {
        var isFallZone = trigger.Tag.Contains(FallZone);
        // Once a fall through glass has cleared canFX, other triggers are ignored, but the fall
        // zone still repeats the shake, animation and sound. The effects, the break and
        // OnGlassBroke belong to the first trigger alone.
        if (!canFX && !isFallZone)
            return;
        GameManager.ins!.Vibrate(floatHardVibrate);
        animator.SetTrigger(Constant.ANIM_FALL);
        Voice.PlayIfOn(FallSound);
        if (canFX)
        {
            canJump = canFX = charSkin.obj_mark.Active = false;
            GlassEffects.Show(GlassEffects.fxFail, Node.Position, 1.5f);
            if (!isFallZone)
                GlassEffects.Show(GlassEffects.fxBrokeGlass, Node.Position + Vector3.Down * 1.5f, 3.5f, Node.Rotation);
            if (trigger.IsPanel)
                trigger.Row!.Break();
            else
                GlassGameHandle.OnGlassBroke?.Invoke(trigger);
        }
        Hub.ReportFall();
    }

    void ShowRevival()
    {
        fxRevive1.Node.Active = true;
        fxRevive1.Play();
    }
}
