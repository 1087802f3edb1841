namespace Quillmoor.Game.Minigames.TugOfWar;

/// <summary>The rope, which carries both teams: its steps to and fro, its lines, and its half of the ending.</summary>
public sealed class G8_MatchManager : Component
{
    public const float startDistZ = 17.5f;
    public const float winDistZ = 10;
    public const float loseDistZ = 25;

    /// <summary>How far the enemy's step goes until the player first taps.</summary>
    public readonly float isPulledNoTap = 1.25f;

    public static G8_MatchManager? Ins
    {
        get => field.Live;
        private set;
    }

    /// <summary>A step has begun; true for a pull by the player's team.</summary>
    public event Action<bool>? Stepped;

    /// <summary>The player's team has begun its victory dance.</summary>
    public event Action? Dancing;

    public required G8_PlayerController[] teamAnims { get; init; }
    public required G8_PlayerController[] enemyAnims { get; init; }
    public required Node rope { get; init; }
    public required Node flag { get; init; }
    public required Node myTeam { get; init; }
    public required Node enemyTeam { get; init; }

    /// <summary>The losers, dangling over the drop.</summary>
    public required Node myHangingRope { get; init; }
    public required Node enemyHangingRope { get; init; }

    /// <summary>The piece of rope left in the winners' paws.</summary>
    public required Node myPullRope { get; init; }
    public required Node enemyPullRope { get; init; }

    public int MyTeamFall { get; private set; }
    public int EnemyTeamFall { get; private set; }
    public int MaxFaller { get; set; }

    /// <summary>A step toward the player's loss is wanted.</summary>
    public bool IsPulled { get; set; }

    /// <summary>A step toward the player's win is wanted.</summary>
    public bool Pulled { get; set; }

    /// <summary>The last pull has finished. A wanted pull starts once this is cleared.</summary>
    public bool CanPull { get; set; }

    /// <summary>The same for the enemy's step.</summary>
    public bool CanBePulled { get; set; }

    public float pulledDistance { get; set; } = -1.25f;
    public float isPulledDistance { get; set; } = 0.125f;
    public float pullDuration { get; set; } = 0.5f;
    public float isPulledDuration { get; set; } = 0.5f;
    public float pullPowerOne { get; set; }
    public float isPulledPowerOne { get; set; }
    public float defaultPullValue { get; set; }

    /// <summary>How far the enemy's step goes from the first tap on.</summary>
    public float isPulledTmp { get; set; }

    public float Z => Node.Position.Z;

    static G8_GameManager gameManager => G8_GameManager.Ins!;
    static G8_Guillotine guillotine => G8_Guillotine.Ins!;

    protected override void OnCreate() => Ins = this;

    protected override void OnFrame()
    {
        if (!gameManager.IsUnderWay)
            return;
        if (Z >= loseDistZ || MyTeamFall >= MaxFaller)
            gameManager.Decide(won: false);
        if (Z <= winDistZ || EnemyTeamFall >= MaxFaller)
            gameManager.Decide(won: true);

        if (!gameManager.isLose && IsPulled && !CanBePulled)
        {
            IsPulled = false;
            Step(ours: false, isPulledDistance, isPulledDuration).Then(() => CanBePulled = true);
        }
        if (!gameManager.isWin && Pulled && !CanPull)
        {
            Pulled = false;
            Step(ours: true, pulledDistance, pullDuration).Then(() => CanPull = true);
        }

        if (gameManager.isWin)
            PlayOutWin();
        else if (gameManager.isLose)
            PlayOutLoss();
    }

    public void SetNumberPlayer(int n)
    {
        foreach (var member in teamAnims.Skip(n))
            member.Node.Active = false;
    }

    public void StartMatch()
    {
        foreach (var member in teamAnims.Concat(enemyAnims))
            member.StartPulling();
    }

    /// <summary>Asks for the next pull, once both sides' last steps have finished.</summary>
    public void RearmPull()
    {
        if (CanPull && CanBePulled)
            (Pulled, CanPull) = (true, false);
    }

    /// <summary>Asks for the enemy's next step, once both sides' last steps have finished, and says whether it did.</summary>
    public bool RearmEnemy()
    {
        if (!CanPull || !CanBePulled)
            return false;
        (IsPulled, CanBePulled) = (true, false);
        return true;
    }

    public void EnemyAlwaysPull() => Run(KeepEnemyPulling());

    /// <summary>A team's first faller costs it nothing; each later one changes its step by a tenth of the level's pull.</summary>
    public void CountFall(G8_PlayerController member)
    {
        if (member.isMyTeam && ++MyTeamFall > 1)
            pulledDistance -= pullPowerOne;
        if (!member.isEnemyTeam)
            return;
        if (++EnemyTeamFall > 1)
            isPulledDistance -= isPulledPowerOne;
        if (EnemyTeamFall >= MaxFaller && !gameManager.isLose)
            G8_CameraMovement.Ins!.PreWinMoving();
    }

    public void DanceWin()
    {
        Array.ForEach(teamAnims, member => member.DanceAnim());
        Dancing?.Invoke();
    }

    public void Ultimate(bool canUlti)
    {
        Array.ForEach(canUlti ? enemyAnims : teamAnims, member => member.Slip());
        if (!canUlti)
            Array.ForEach(enemyAnims, member => member.StandUpPull());
    }

    Tween Step(bool ours, float distance, float seconds)
    {
        Array.ForEach(ours ? teamAnims : enemyAnims, member => member.MoveBackward());
        Array.ForEach(ours ? enemyAnims : teamAnims, member => member.MoveForward());
        Stepped?.Invoke(ours);
        return Node.MoveTo(Axis.Z, Z + distance, seconds);
    }

    void PlayOutWin()
    {
        HangLosers(enemyTeam, enemyHangingRope, myPullRope);
        if (!guillotine.finishGuillotine)
            return;
        DropLosers(teamAnims, enemyHangingRope, myPullRope);
        CallLater(DanceWin, 3);
    }

    void PlayOutLoss()
    {
        HangLosers(myTeam, myHangingRope, enemyPullRope);
        gameManager.effectRedLight.Active = true;
        if (!guillotine.finishGuillotine)
            return;
        DropLosers(enemyAnims, myHangingRope, enemyPullRope);
        Timer.Schedule(this, 4, () => UIManager.ins!.OpenUI(UIID.UICFail));
    }

    void HangLosers(Node losers, Node hanging, Node winnersRope)
    {
        if (hanging.Active)
            return;
        flag.SetParent(null);
        gameManager.effectGreenLight.Active = rope.Active = losers.Active = false;
        hanging.Active = winnersRope.Active = true;
    }

    void DropLosers(G8_PlayerController[] winners, Node hanging, Node winnersRope)
    {
        gameManager.isEndGame = true;
        foreach (var member in winners.Where(member => !member.isDie))
            member.WinAnim();
        hanging.Get<Body>()!.UsesGravity = true;
        hanging.Get<Animator>()!.Enabled = false;
        flag.Active = winnersRope.Active = false;
        gameManager.HideHud();
    }

    IEnumerator<Wait> KeepEnemyPulling()
    {
        while (true)
        {
            yield return Cache.GetWFS(3);
            RearmEnemy();
        }
    }
}
