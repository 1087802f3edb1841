/*
 * Turns the held pointer into running and its release into attacks. OnStep calls Move while the
 * pointer is held, and otherwise Stand, which picks a victim and starts AttackRoutine;
 * isPlayingAttackAnim keeps Stand out until that routine ends, and Move cuts it short. A throw
 * goes through SpawnBullet, while melee only bares the blade for a time. SetDied and Revive clear
 * and set Match.isGamePlaying, which halts and resumes the whole fight.
 */
namespace Quillmoor.Game.Minigames.KnifeArena;

/// <summary>Runs while the pointer is held, and attacks the first bot in range when it is let go.</summary>
public sealed class Move_player : Move_Fighter
{
    const float MeleeRange = 3.375f;

    public static Move_player? Ins
    {
        get => field.Live;
        private set;
    }

    /// <summary>
    /// Held so that Move can break off an attack; null when none is under way.
    /// </summary>
    Routine? AttackCoroutine;

    public required CharacterController controller { get; init; }

    /// <summary>The ring that shows the range.</summary>
    public required Node Cycle { get; init; }
    public required float range { get; set; }
    public required float speed { get; set; }
    public int Hp { get; set; } = 1;
    public bool isCanMove { get; set; } = true;
    public Vector3 moveDirection { get; private set; }
    public float weaponScale { get; private set; } = 1;

    protected override void OnCreate()
    {
        Ins = this;
        // The win's show is big; made now, it costs nothing in the frame of the win.
        Effects.WinFirework.Prebuild();
        ActiveSkin();
        ChangeAnim(Constant.ANIM_IDLE);
    }

    protected override void OnStep()
    {
        if (_isDead || !Match.isGamePlaying)
            return;
        if (Hp <= 0)
        {
            isCanMove = false;
            return;
        }
        if (Pointer.Held && isCanMove)
            Move();
        else if (!isPlayingAttackAnim)
            Stand();
        // The controller may lift the cat as it moves; above 0.1 it is put back on the ground.
        if (Node.Position.Y > 0.1f)
            Node.Position = Node.Position.Flat;
    }

    /// <summary>Puts on the selected skin; the weapon passes to its paw.</summary>
    public void ActiveSkin()
    {
        if (!Wear(DataManager.ins!.playerData.idSkin))
            return;
        tran_Rotate.LocalAngles = new Vector3(0, 160, 0);
        tran_Rotate.LocalScale = new Vector3(Stature);
        _charSkin._outline.Enabled = true;
        // Divided by Stature because the node scaled just above enlarges the blade again: (3.375 -
        // 0.5) / 1.25 = 2.3 here, which is 2.875 in the arena, half a unit short of the range.
        BladeModel.Fit(_charSkin.knife, Cutlery.All[0].Mesh, (MeleeRange - 0.5f) / Stature, Palette.Yellow);
        _curWeapon = _charSkin.knife;
        // Null on the first call and throughout melee, where SetWeapon returns before storing it.
        // The speed scale of 1 has no effect, since only melee reads it.
        if (_weapon is not null)
            SetWeapon(_weapon, knife, weaponScale, 1);
    }

    public void SetWeapon(Template? weap, Template<Move_DamageEntity>? weapThrow, float scale, float speedScale)
    {
        var blade = _charSkin.knife.Hidden();
        // Melee ignores the weapon and its scale and uses the skin's own blade; only the speed
        // scale counts, so 1.25 gives a speed of 7.5.
        if (Match.IsMelee)
        {
            (_curWeapon, range, speed) = (blade, MeleeRange, 6 * speedScale);
            Cycle.LocalScale = new Vector3(1.95f);
            return;
        }
        (_weapon, weaponScale) = (weap, scale);
        // The first child stays in the paw; later ones are weapons from earlier calls to Hold,
        // which would otherwise pile up.
        foreach (var held in transWeapon.Children.Skip(1))
            held.Remove();
        if (weap is not null && weapThrow is not null)
            (_curWeapon, knife) = (Hold(weap, scale), weapThrow);
    }

    public override void SetDied()
    {
        // With nobody else on the roster the match is already won, so a late hit must not kill.
        if (_isDead || !Match.isGamePlaying || Match.listEnemy.Count == 1)
            return;
        _curWeapon.Active = Match.isGamePlaying = false;
        _isDead = true;
        Act(Move_Ani_State.Dead, Constant.ANIM_DIE);
        SoundManager.Play(Sounds.Die);
        Move_CameraFollow.Ins!.Node.Shake(0.35f, 0.4f);
        Run(ie_Die());
    }

    public void Revive()
    {
        // Before isGamePlaying is set, so that the countdown it restarts does not lose a second at
        // once.
        Match.SetEnable(true);
        Match.isGamePlaying = true;
        _isDead = false;
        Act(Move_Ani_State.Idle, Constant.ANIM_IDLE);
        Effects.Revive.Fire(Node.Position);
        SoundManager.Play(Sounds.Revive);
        Match.SetSlient();
        // The last bot may have fallen, or the time run out, while the player was down; CheckWin
        // counts neither until _isDead is cleared.
        Match.CheckWin();
    }

    public void Celebrate()
    {
        // Ends an attack in progress, which would otherwise put the idle animation over the win.
        StopRoutines();
        Act(Move_Ani_State.Win, Constant.ANIM_WIN);
        if (Match.IsMelee)
            _curWeapon.Active = false;
        tran_Rotate.TurnTo(new Vector3(0, 180, 0), 0.3f);
        Effects.Confetti.Fire(Node.Position);
        var camera = Move_CameraFollow.Ins!.Node;
        Effects.WinFirework.Spawn(camera, at: new Vector3(0, 1.2f, 9));
        SoundManager.Play(Sounds.Hooray);
    }

    /// <summary>Shows <see cref="Move_Fighter.ani"/> as the animator's flags.</summary>
    public void ReloadAnimation()
    {
        anim.SetBool("IsIdle", ani == Move_Ani_State.Idle);
        anim.SetBool("IsDead", ani == Move_Ani_State.Dead);
        anim.SetBool("IsAttack", ani == Move_Ani_State.Attack);
        anim.SetBool("IsWin", ani == Move_Ani_State.Win);
        anim.SetBool("IsDance", ani == Move_Ani_State.Dance);
        anim.SetBool("IsUlti", ani == Move_Ani_State.Ulti);
    }

    /// <summary>Does nothing: no indicator circles the player.</summary>
    public void SpawnFollower() { }

    protected override void OnAnimationEvent(string name) => SoundManager.Play(Sounds.Footstep, 0.35f);

    void Move()
    {
        Act(Move_Ani_State.Run, Constant.ANIM_RUN);
        // Running within the first 0.23 seconds of a throw cancels it, as the weapon has not left
        // the paw yet.
        AttackCoroutine?.Stop();
        (AttackCoroutine, isPlayingAttackAnim) = (null, false);
        moveDirection = tran_Rotate.Forward * speed;
        _curWeapon.Active = false;
        controller.Move(moveDirection * Clock.Delta);
        // A direction of almost no length gives no heading, so the cat keeps the way it faced.
        if (Move_TouchRotateSingle.eulerRotation.LengthSquared() >= 1e-10f)
            tran_Rotate.Rotation = Quaternion.Look(Move_TouchRotateSingle.eulerRotation);
    }

    void Stand()
    {
        if (ani == Move_Ani_State.Run)
            Act(Move_Ani_State.Idle, Constant.ANIM_IDLE);
        // Drawn again whenever it could be thrown, or every throw after the first step would leave an empty paw.
        if (_curWeapon != _charSkin.knife)
            _curWeapon.Active = true;
        victim = FirstInRange();
        // The paw stays hidden for 0.4 seconds after a throw, so a short run that cancels the
        // routine cannot be used to throw again at once.
        if (victim is null || !transWeapon.Active)
            return;
        Face(victim);
        AttackCoroutine = Run(AttackRoutine(victim));
    }

    /// <summary>Whom it would attack if it stood still now.</summary>
    public Move_Fighter? FirstInRange()
    {
        // Takes the first in roster order, not the nearest: with a range of 4, a bot at 3 that
        // stands earlier in the list is chosen over one at 2.
        for (var i = 1; i < Match.listEnemy.Count; i++)
            if (DistanceTo(Match.listEnemy[i]) < range)
                return Match.listEnemy[i];
        return null;
    }

    IEnumerator<Wait> AttackRoutine(Move_Fighter target)
    {
        SoundManager.PlayEfxSound(SoundManager.ins!.toiletCanNguoi, 1);
        isPlayingAttackAnim = true;
        Act(Move_Ani_State.Attack, Constant.ANIM_ATTACK);
        if (Match.IsMelee)
        {
            yield return Cache.GetWFS(0.15f);
            // The blade is bare from 0.15 to 1.25 seconds into the attack.
            _curWeapon.Active = true;
            yield return Cache.GetWFS(1.1f);
        }
        else
        {
            yield return Cache.GetWFS(0.23f);
            SpawnBullet(target, tran_Rotate, weaponScale);
            yield return Cache.GetWFS(0.26f);
        }
        _curWeapon.Active = false;
        ani = Move_Ani_State.Idle;
        // Death does not stop this routine, so without the check the idle animation would replace
        // the dying one.
        if (!_isDead)
            ChangeAnim(Constant.ANIM_IDLE);
        // isPlayingAttackAnim stays set through this second, which spaces out attacks for a player
        // who stands still.
        yield return Cache.GetWFS(1);
        (AttackCoroutine, isPlayingAttackAnim) = (null, false);
    }

    IEnumerator<Wait> ie_Die()
    {
        yield return Cache.GetWFS(2);
        // Revive brings the canvas back through SetEnable.
        Match.Canvas.Active = false;
        Match.ShowPopup_Revive(Revive);
    }
}
