namespace Quillmoor.Game.Minigames.BallThrow;

/// <summary>One box of the board: its crab opens and shuts it, and while it is the bonus box it pays triple.</summary>
public sealed class NemBong_Goal : Component
{
    const float CrabSeconds = 0.5f;

    /// <summary>Where each thrower's ball lands inside, by thrower id.</summary>
    public required Node goal1 { get; init; }
    public required Node goal2 { get; init; }
    public required Node goal3 { get; init; }
    public required Node goal4 { get; init; }

    /// <summary>How long the box stays open in a random wave.</summary>
    public float timeActive { get; set; } = 3;

    public required BoxName id { get; init; }
    public State stateBox { get; private set; } = State.Close;
    public required Node x3Visual { get; init; }

    /// <summary>From the moment the box opens until its open routine has ended, pause after closing included.</summary>
    public bool isActive { get; private set; }
    public bool isX3 { get; private set; }

    public float TIMEDANGER { get; init; } = 2;
    public float TIMEMOVECRAB { get; init; } = CrabSeconds;

    public required Node CrabModel { get; init; }
    public Color crabLeft { get; init; } = Palette.Coral;
    public Color crabRight { get; init; } = Palette.Orange;
    public Color crabUp { get; init; } = Palette.Red;
    public Color crabDown { get; init; } = Palette.Pink;

    /// <summary>Raised as the crab starts to move, for the scene's pop and sound.</summary>
    public event Action<State>? Changed;

    static NemBong_GameManager Manager => NemBong_GameManager.instance!;

    protected override void OnStart()
    {
        ChangeCrab();
        changeState(State.Close);
    }

    public Node GoalOf(idPlayer thrower) =>
        thrower switch
        {
            idPlayer.pl1 => goal1,
            idPlayer.pl2 => goal2,
            idPlayer.pl3 => goal3,
            _ => goal4,
        };

    /// <summary>Opens the box for one random wave.</summary>
    public void ActiveBox()
    {
        // The roll decides nothing; it is kept so that a wave draws from chance as it always has.
        Log.Info($"random : {Chance.Range(0, 3)}");
        Run(I_ActiveGoal());
    }

    IEnumerator<Wait> I_ActiveGoal()
    {
        isActive = true;
        changeState(State.Open);
        Manager.Refile(this);
        yield return Cache.GetWFS(timeActive);
        changeState(State.Close);
        changex3(false);
        Manager.Refile(this);
        yield return Cache.GetWFS(Manager.timeIntervalBoxActive);
        isActive = false;
        Manager.CheckActiveAllBox();
    }

    /// <summary>Nothing starts this: no box is ever dangerous.</summary>
    public IEnumerator<Wait> I_ActiveDanger()
    {
        isActive = true;
        changeState(State.Danger);
        Manager.Refile(this);
        yield return Cache.GetWFS(TIMEDANGER);
        changeState(State.Close);
        Manager.Refile(this);
        yield return Cache.GetWFS(Manager.timeIntervalBoxActive);
        isActive = false;
        Manager.CheckActiveAllBox();
    }

    public void NewActiveBox(float timeWait, bool isX3) => Run(I_NewActiveBox(timeWait, isX3));

    public void NewDeactiveBox(float timeWait) => Run(I_NewDeactiveBox(timeWait));

    public IEnumerator<Wait> I_NewActiveBox(float timeWait, bool isX3)
    {
        yield return Cache.GetWFS(timeWait);
        isActive = true;
        changeState(State.Open);
        if (isX3)
            changex3(true);
        Manager.Refile(this);
        Log.Info($"Box id:{id}||time wait{timeWait}");
    }

    public IEnumerator<Wait> I_NewDeactiveBox(float timeWait)
    {
        yield return Cache.GetWFS(timeWait);
        changeState(State.Close);
        changex3(false);
        isActive = false;
        Manager.Refile(this);
        Log.Info($"Box id:{id}||time wait:{timeWait}");
    }

    public void changeState(State s)
    {
        var moved = stateBox != s;
        stateBox = s;
        if (s == State.Danger)
            return;
        var open = s == State.Open;
        var (axis, value) = id switch
        {
            BoxName.boxUp or BoxName.boxDown => (Axis.Y, open ? -1.044f : -2.02f),
            BoxName.boxRight => (Axis.X, open ? 0 : 2.06f),
            _ => (Axis.X, open ? 0 : -3.04f),
        };
        CrabModel.StopTweens();
        CrabModel.MoveLocalTo(axis, value, CrabSeconds).Eased(open ? Ease.OutBack : Ease.InOutQuad);
        if (moved)
            Changed?.Invoke(s);
    }

    public void changex3(bool b)
    {
        x3Visual.Active = b;
        isX3 = b;
    }

    /// <summary>Each box has a crab of its own colour.</summary>
    public void ChangeCrab()
    {
        var paint = id switch
        {
            BoxName.boxUp => crabUp,
            BoxName.boxDown => crabDown,
            BoxName.boxRight => crabRight,
            _ => crabLeft,
        };
        foreach (
            var shell in CrabModel.GetAllInChildren<Visual>(includeInactive: true).Where(v => v.Node.Name == "Shell")
        )
            shell.Tint = paint;
    }
}
