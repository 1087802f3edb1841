/*
 * Runs a bot as a loop driven by OnStep. Reload picks a destination, Walk goes there and looks for
 * victims, Ie_Hunting chases one for a while, Ie_WaitAttack stops and gives warning, and
 * AttackOrWalkOn starts AttackRoutine or goes back to Reload. The routines and OnStep talk through
 * _isMove, canAttack and isPlayingAttackAnim. Init must come before the first step, because it
 * supplies AILevel and the first destination. SetWeapon must come before the bot walks, attacks or
 * dies, because Blade reads the weapon in hand.
 */
namespace Quillmoor.Game.Minigames.KnifeArena;

/// <summary>A bot: it wanders between waypoints, hunts whom it sees, stops, and attacks.</summary>
public sealed class Move_EnemyController : Move_Fighter
{
    readonly List<Move_Fighter> inReach = [];

    /// <summary>What marks a living bot.</summary>
    public required Node obj_circle { get; init; }
    public required Node transParentSkin { get; init; }
    public required NavAgent thisAgent { get; init; }
    /// <summary>
    /// BuildBot leaves it null, so the lines that switch it do nothing for those bots.
    /// </summary>
    public NavObstacle? thisObstacle { get; init; }
    public required SoundObject Voice { get; init; }
    public Move_AI_Config AILevel { get; private set; } = null!;

    /// <summary>It walks toward the player instead of a waypoint, and sees further.</summary>
    public bool playerHunter { get; set; }

    /// <summary>On its way to <see cref="_target"/>.</summary>
    public bool _isMove { get; private set; }
    public Node _target { get; private set; } = null!;
    public bool canAttack { get; private set; }

    /// <summary>It has stopped, and its attack is yet to come.</summary>
    public bool IsTakingAim { get; private set; }

    /// <summary>In melee, a longer reach means wider sight and a slower walk.</summary>
    public float range { get; private set; }

    /// <summary>Those it has seen and let go since it last chose a destination.</summary>
    public List<Move_Fighter> lstVictimOther { get; } = [];

    protected override Node SkinParent => transParentSkin;

    Node Blade => _curWeapon.Children[0];

    /// <summary>
    /// Set playerHunter before this call if the first destination is to be the player, since Reload
    /// reads it.
    /// </summary>
    public void Init(Move_AI_Config config)
    {
        WearRandom();
        AILevel = config;
        Reload();
        Node.Active = true;
        // So that the bots do not all breathe in step.
        anim.Enabled = false;
        Timer.Schedule(this, Chance.Value, () => anim.Enabled = true);
    }

    public void SetWeapon(Template weap, Template<Move_DamageEntity> weapThrow)
    {
        thisObstacle?.Enabled = true;
        // Done before Hold, or the new weapon would be switched off with the old.
        foreach (var held in transWeapon.Children)
            held.Active = false;
        range = Chance.Range(0.25f, 1);
        // The squared divisor is 1 at range 0.55. From a speed of 2.6, range 0.25 gives 2.6 / 0.49
        // = 5.3 and range 1 gives 2.6 / 2.1 = 1.2.
        if (Match.IsMelee)
            thisAgent.Speed /= (range + 0.45f) * (range + 0.45f);
        (_weapon, _curWeapon, knife) = (weap, Hold(weap, 1), weapThrow);
    }

    protected override void OnStep()
    {
        thisAgent.Enabled = !_isDead && Match.isGamePlaying;
        if (!thisAgent.Enabled)
        {
            Act(Move_Ani_State.Idle, Constant.ANIM_IDLE);
            return;
        }
        if (!canAttack && _isMove)
            Walk();
        if (!Match.isSlient && canAttack && !isPlayingAttackAnim)
            AttackOrWalkOn();
    }

    public override void SetDied()
    {
        if (_isDead)
            return;
        obj_circle.Active = Blade.Active = false;
        Node.Layer = Constant.LAYER_DIE;
        // Cuts short a pending hunt or attack. It must come before LeaveTheTable is started, or it
        // would stop that too.
        StopRoutines();
        Act(Move_Ani_State.Dead, Constant.ANIM_DIE);
        _isDead = true;
        // Off the list first, so that CheckWin sees the fighters without it.
        Match.listEnemy.Remove(this);
        Match.CheckWin();
        Enabled = thisAgent.Enabled = false;
        thisObstacle?.Enabled = false;
        if (SoundManager.SoundIsOn)
            Voice.PlaySound(currentSkin % Voice.listDataSound!.Length, 1);
        Run(LeaveTheTable());
    }

    /// <summary>Chooses a new destination.</summary>
    public void Reload()
    {
        canAttack = IsTakingAim = false;
        _target = playerHunter ? Move_player.Ins!.Node : Match.GetRandomPos();
        Node.Rotation = Quaternion.Look((_target.Position - Node.Position).Flat);
        tran_Rotate.LocalRotation = Quaternion.Identity;
        _isMove = thisAgent.Enabled = true;
        lstVictimOther.Clear();
        Act(Move_Ani_State.Idle, Constant.ANIM_IDLE);
    }

    /// <summary>Whether it can see a place: anywhere but within 60 degrees of straight behind.</summary>
    public bool checkAngle(Vector3 target) => Vector3.Angle(Node.Forward, Node.Position - target) > 60;

    /// <summary>Draws one of the fighters in reach, the player at double weight.</summary>
    public Move_Fighter? FindVictim()
    {
        inReach.Clear();
        foreach (var fighter in Match.listEnemy)
            if (fighter != this && DistanceTo(fighter) < AILevel.Ranger)
                inReach.Add(fighter);
        // The player is in listEnemy too, so this is its second entry: with two bots in reach as
        // well, it fills two places of four.
        if (DistanceTo(Move_player.Ins!) < AILevel.Ranger)
            inReach.Add(Move_player.Ins!);
        return inReach.Count == 0 ? null : Chance.Pick(inReach);
    }

    void Walk()
    {
        if (Vector3.Distance(Node.Position, _target.Position) < 0.5f)
        {
            Run(Ie_WaitAttack());
            return;
        }
        Blade.Active = false;
        Act(Move_Ani_State.Run, Constant.ANIM_RUN);
        // Set anew each step, because a hunted fighter moves.
        thisAgent.SetDestination(_target.Position);
        if (!Match.isSlient)
            CheckVictim();
    }

    void CheckVictim()
    {
        var sight = (Match.IsMelee ? range * 4 : AILevel.Ranger) + (playerHunter ? 2 : 0);
        foreach (var seen in Match.listEnemy)
        {
            if (
                seen == this
                || DistanceTo(seen) >= sight
                || !checkAngle(seen.Node.Position)
                || lstVictimOther.Contains(seen)
            )
                continue;
            // One roll per fighter and destination: at a rate of 20 about four in five are let go
            // and, once on lstVictimOther, are not rolled for again until Reload clears it. The
            // first in list order to pass is taken, near or far.
            if (Chance.Range(0, 100) < (seen is Move_player ? AILevel.rate_MoveToPlayer : AILevel.rate_MoveToEnemy))
            {
                _target = seen.Node;
                Run(Ie_Hunting());
                return;
            }
            lstVictimOther.Add(seen);
        }
    }

    void AttackOrWalkOn()
    {
        // The walk was led by _target, but the attack goes to victim. Half the time it is drawn
        // afresh, which gives null if nobody is in reach; otherwise the last one stands.
        if (Chance.Range(0, 100) < 50)
            victim = FindVictim();
        // Ends the wait in Ie_WaitAttack, whose Reload would otherwise break into the attack.
        StopRoutines();
        if (victim is null || !transWeapon.Active)
        {
            Reload();
            return;
        }
        thisAgent.Enabled = false;
        Face(victim);
        Run(AttackRoutine(victim));
    }

    IEnumerator<Wait> Ie_Hunting()
    {
        // _isMove stays set meanwhile, so Walk goes on chasing; arriving starts the warning
        // sooner.
        yield return Wait.Seconds(Chance.Range(AILevel.time_MoveToEnemy_Min, AILevel.time_MoveToEnemy_Max));
        Run(Ie_WaitAttack());
    }

    IEnumerator<Wait> Ie_WaitAttack()
    {
        (_isMove, IsTakingAim) = (false, true);
        thisAgent.ClearPath();
        Act(Move_Ani_State.Idle, Constant.ANIM_IDLE);
        yield return Wait.Seconds(Chance.Range(AILevel.time_DelayAttack_Min, AILevel.time_DelayAttack_Max));
        canAttack = true;
        // Runs out only if OnStep has not taken up canAttack by then, as while Match.isSlient is
        // set.
        yield return Wait.Seconds(Chance.Range(AILevel.time_MoveEnemy_Idle_Min, AILevel.time_MoveEnemy_Idle_Max));
        Reload();
    }

    IEnumerator<Wait> AttackRoutine(Move_Fighter target)
    {
        (isPlayingAttackAnim, canAttack) = (true, false);
        Act(Move_Ani_State.Attack, Constant.ANIM_ATTACK);
        yield return Cache.GetWFS(Match.IsMelee ? 0.15f : 0.23f);
        IsTakingAim = false;
        if (Match.IsMelee)
            Blade.Active = true;
        else
            SpawnBullet(target, Node, 1);
        // In melee the blade stays out for 0.35 + 1 seconds. From start to Reload the routine
        // takes 2 seconds, or 1.99 for a throw.
        yield return Cache.GetWFS(Match.IsMelee ? 0.35f : 0.26f);
        yield return Cache.GetWFS(1);
        Blade.Active = isPlayingAttackAnim = false;
        yield return Cache.GetWFS(0.5f);
        Reload();
    }

    // Only the skin goes: other bots may still be heading for this node.
    IEnumerator<Wait> LeaveTheTable()
    {
        yield return Cache.GetWFS(1.6f);
        Effects.Poof.Fire(Node.Position, scale: 0.7f);
        Effects.Soul.Fire(Node.Position);
        transParentSkin.Active = false;
    }
}
