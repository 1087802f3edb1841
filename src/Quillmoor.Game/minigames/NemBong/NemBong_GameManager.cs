namespace Quillmoor.Game.Minigames.BallThrow;

/// <summary>The boxes: random waves of them, the lists the bots aim by, and at the end who won.</summary>
public sealed class NemBong_GameManager : Component
{
    /// <summary>How far the three-thrower line moves so that it stands in the middle.</summary>
    public const float ThreeThrowerShift = 1.56f;

    public static NemBong_GameManager? instance
    {
        get => field.Live;
        private set;
    }

    public required Node boxUp { get; init; }
    public required Node boxDown { get; init; }
    public required Node boxLeft { get; init; }
    public required Node boxRight { get; init; }

    public bool isRandomLevel { get; set; }
    public List<BoxId> allBoxs { get; init; } = [];
    public List<BoxName> BoxsActive { get; private set; } = [];

    public List<BoxName> forBot_BoxsActive { get; } = [];
    public List<BoxName> forBot_BoxsDanger { get; } = [];
    public List<BoxName> forBot_BoxsClose { get; } = [];
    public List<BoxName> forBot_Boxx3 { get; } = [];

    public bool isRevive { get; set; }
    public bool isStartGame { get; set; }
    public bool isActiveBox { get; set; }
    public bool isOnTurn { get; private set; }
    public bool check_BoxsActive { get; private set; }
    public bool check_BoxsClose { get; private set; }
    public bool check_Boxx3 { get; private set; }

    public float timeIntervalBoxActive { get; set; }

    public required NemBong_Player[] players { get; init; }
    public NemBong_Player? Winner { get; private set; }

    public NemBong_ScoreSlotUI[] slotsScore { get; init; } = [];
    public float randomTime { get; init; }
    public Text? txtLevel { get; init; }

    public List<BoxName> cloneAllBoxs { get; private set; } = [];

    /// <summary>Raised once the winner is chosen, or nobody is; the scene's result card follows it.</summary>
    public event Action<NemBong_Player?>? Decided;

    /// <summary>Heard as a ball lands in an open box, with what it scored; the scene splashes.</summary>
    public Action<NemBong_Ball, int>? BallLanded { get; set; }

    /// <summary>Heard as a ball glances off a shut crab.</summary>
    public Action<NemBong_Ball>? BallBounced { get; set; }

    static int Level => DataManager.ins!.GetLevel(Minigame.KeoCo);

    protected override void OnCreate()
    {
        instance = this;
        timeIntervalBoxActive = 1;
        ConfigPlayerAI();
    }

    protected override void OnStart()
    {
        foreach (var box in allBoxs)
            Refile(box.classGoal);
        TimeGame_Manager.instance!.OnEndGame += ChooseWinner;
    }

    public NemBong_Goal GoalOf(BoxName name) => allBoxs.First(box => box.name == name).classGoal;

    public Node BoxNode(BoxName name) =>
        name switch
        {
            BoxName.boxUp => boxUp,
            BoxName.boxDown => boxDown,
            BoxName.boxRight => boxRight,
            _ => boxLeft,
        };

    /// <summary>How many throw at this level: two at the first levels, three at the second, then four.</summary>
    public void ConfigPlayerAI()
    {
        switch (Level)
        {
            case 0 or 1:
                DeActivePlayer((int)idPlayer.pl1);
                DeActivePlayer((int)idPlayer.pl4);
                break;
            case 2:
                DeActivePlayer((int)idPlayer.pl4);
                MoveAllPlayerXPos(ThreeThrowerShift);
                break;
        }
    }

    /// <summary>Hides a thrower; it stays among the players, with no points.</summary>
    public void DeActivePlayer(int id)
    {
        foreach (var player in players.Where(player => (int)player.id == id))
            player.Node.Active = false;
    }

    public void MoveAllPlayerXPos(float offsetX)
    {
        foreach (var player in players)
            player.Node.Position += new Vector3(offsetX, 0, 0);
    }

    protected override void OnStep()
    {
        if (isRandomLevel && isStartGame && !isActiveBox)
            ActiveRandomBox();
    }

    public void ActiveRandomBox()
    {
        isActiveBox = true;
        BoxsActive = RandomFromList(Chance.Range(1, 5));
        foreach (var name in BoxsActive)
            GoalOf(name).ActiveBox();
        forBot_BoxsClose.Clear();
        forBot_BoxsClose.AddRange(allBoxs.Where(box => box.classGoal.stateBox == State.Close).Select(box => box.name));
        Activex3();
    }

    public void ActiveBoxBaselist(int count)
    {
        foreach (var name in RandomFromList(count))
            GoalOf(name).ActiveBox();
    }

    /// <summary>A new list of <paramref name="count"/> different boxes.</summary>
    public List<BoxName> RandomFromList(int count)
    {
        cloneAllBoxs = [BoxName.boxDown, BoxName.boxLeft, BoxName.boxUp, BoxName.boxRight];
        var drawn = new List<BoxName>();
        for (var i = 0; i < count && cloneAllBoxs.Count > 0; i++)
        {
            var at = Chance.Range(0, cloneAllBoxs.Count);
            drawn.Add(cloneAllBoxs[at]);
            cloneAllBoxs.RemoveAt(at);
            Log.Info($"cloneAllBoxs {string.Join(", ", cloneAllBoxs)}");
        }
        return drawn;
    }

    /// <summary>One of the open boxes becomes the bonus box.</summary>
    public void Activex3()
    {
        if (forBot_BoxsActive.Count == 0)
            return;
        var goal = GoalOf(Chance.Pick(forBot_BoxsActive));
        goal.changex3(true);
        Refile(goal);
    }

    public List<BoxName> ReturnListBoxClose() => forBot_BoxsClose;

    public void CheckActiveAllBox()
    {
        if (allBoxs.Any(box => box.classGoal.isActive))
        {
            isActiveBox = true;
            Log.Info("Ok True");
            return;
        }
        isActiveBox = false;
        Log.Info("Ok false");
        BoxsActive.Clear();
    }

    /// <summary>
    /// Files a box under the one bot list that its state says, and under no other. Appending and removing as each event
    /// came left closed boxes among the open ones when a schedule opened a box twice.
    /// </summary>
    public void Refile(NemBong_Goal goal)
    {
        var name = goal.id;
        forBot_BoxsActive.Remove(name);
        forBot_Boxx3.Remove(name);
        forBot_BoxsClose.Remove(name);
        forBot_BoxsDanger.Remove(name);
        var list = goal.stateBox switch
        {
            State.Open when goal.isX3 => forBot_Boxx3,
            State.Open => forBot_BoxsActive,
            State.Danger => forBot_BoxsDanger,
            _ => forBot_BoxsClose,
        };
        list.Add(name);
        (check_BoxsActive, check_BoxsClose, check_Boxx3) = (
            forBot_BoxsActive.Count > 0,
            forBot_BoxsClose.Count > 0,
            forBot_Boxx3.Count > 0
        );
    }

    /// <summary>The most points wins; a tie goes to the earlier thrower, and nobody wins on no points.</summary>
    void ChooseWinner()
    {
        Log.Info("EndGame");
        var best = 0;
        foreach (var player in players)
            if (player.point > best)
                (Winner, best) = (player, player.point);
        Winner?.isWinner = true;
        foreach (var player in players)
        {
            player.isThrowAvailable = false;
            if (!player.Node.Active)
                continue;
            if (player.isWinner)
                player.OnWin();
            else
                player.OnLose();
        }
        Decided?.Invoke(Winner);
    }
}
