using Quillmoor.Game.Minigames.Arena;

namespace Quillmoor.Game.Minigames.Spinner;

/// <summary>Wanders from point to point, and jumps when it reckons that the arm is about to reach it.</summary>
public sealed class BurnStile_Bot : ArenaBot
{
    /// <summary>How far along the list of points its next one may lie.</summary>
    const int Reach = 9;

    public required NavAgent agent { get; init; }
    public required Template<Particles> dieEff { get; init; }
    public required SoundObject sfxChar { get; init; }
    public BurnStile_Spinner? spinner { get; set; }

    public Node? target { get; private set; }

    /// <summary>The index of its last target among the match's points.</summary>
    public int oldRan { get; private set; } = -1;
    public bool jumping { get; private set; }
    public Burnstile_BotIntell intellOfBot { get; private set; } = Burnstile_BotIntell.hard;

    /// <summary>How many seconds before the arm it jumps.</summary>
    public float thoiGianDeNhay { get; init; } = 0.6f;

    /// <summary>How much too early a poor jumper goes.</summary>
    public float nhanhCham { get; private set; }

    static BurnStile_GameManager Match => BurnStile_GameManager.ins!;

    bool CanWalk => agent.Live is { Enabled: true };

    protected override void OnFrame()
    {
        if (isDie || !Match.IsInPlay)
            return;
        if (!Footing.IsUnder(Node.Position))
        {
            Run(BotDie());
            return;
        }
        if (spinner is not null)
        {
            WatchOutFor(spinner, spinner.diemTinhGoc);
            if (Match is { isMap2: true, map2: { isCua2: true, numOfCua: >= 2 and <= 4 } })
                WatchOutFor(spinner, spinner.diemTinhGoc2);
        }
        if (CanWalk)
            Wander();
    }

    public void SetUpIntellForBot(Burnstile_BotIntell botIntell) => intellOfBot = botIntell;

    /// <summary>Draws among the nearby points that still exist. With none left it stands.</summary>
    public void FindTarget()
    {
        var points = Match.randomPos;
        var (from, below) =
            oldRan < 0 ? (0, points.Length) : (Math.Max(0, oldRan - Reach), Math.Min(points.Length, oldRan + Reach));
        Span<int> left = stackalloc int[below - from];
        var count = 0;
        for (var i = from; i < below; i++)
            if (!points[i].IsRemoved)
                left[count++] = i;

        if (count == 0)
        {
            target = null;
            agent.Live?.ClearPath();
            return;
        }
        target = points[oldRan = left[Chance.Range(0, count)]];
        agent.Live?.SetDestination(target.Position);
    }

    public IEnumerator<Wait> BotJump()
    {
        (jumping, agent.Enabled) = (true, false);
        Footing.Jump(this);
        yield return Cache.GetWFS(1.2f);
        // Without its agent it is dead or celebrating.
        if (agent.IsRemoved)
            yield break;
        (jumping, agent.Enabled) = (false, true);
        ChangeAnim(Constant.ANIM_IDLE);
        FindTarget();
    }

    public IEnumerator<Wait> BotWin()
    {
        agent.Live?.Remove();
        yield return Wait.Seconds(Chance.Range(0, 0.3f));
        ChangeAnim(Constant.ANIM_WIN);
    }

    /// <param name="sweep">The way the saw was going; zero for a fall.</param>
    public IEnumerator<Wait> BotDie(Vector3 sweep = default)
    {
        if (isDie)
            yield break;
        isDie = true;
        Match.UpdateCharacterAmount();
        Tumble.Cry(sfxChar);
        agent.Live?.Remove();
        ChangeAnim(Constant.ANIM_DIE);
        Tumble.Begin(this, sweep);
        yield return Cache.GetWFS(0.7f);
        // It has played out within the second and puts itself away for the next one; removing it would lose it.
        dieEff.Fire(Tumble.BodyPointOf(this).Position);
        Match.botLenght--;
        Node.Active = false;
    }

    void WatchOutFor(SpinningArm arm, Node reference)
    {
        nhanhCham = intellOfBot switch
        {
            Burnstile_BotIntell.easy => 0.198f,
            Burnstile_BotIntell.normal => 0.178f,
            _ => nhanhCham,
        };
        var seconds = arm.AngleAhead(reference.Position, Node.Position) / arm.DegreesPerSecond;
        if (seconds > 0 && seconds < thoiGianDeNhay + nhanhCham && CanWalk)
            Run(BotJump());
    }

    void Wander()
    {
        if (target.Live is { Active: true } goal && Vector3.DistanceSquared(goal.Position, Node.Position) >= 0.5f)
        {
            ChangeAnim(Constant.ANIM_RUN1);
            // The point moves whenever the ring does.
            agent.SetDestination(goal.Position);
            return;
        }
        FindTarget();
        ChangeAnim(Constant.ANIM_IDLE);
    }
}
