namespace Quillmoor.Game.Minigames.Skipping;

/// <summary>Shows the level's bridge, places the jumpers, and sends the bots to the rope in turn.</summary>
public sealed class JR_LevelManager : Component
{
    public static JR_LevelManager? Ins
    {
        get => field.Live;
        private set;
    }

    bool botsAreCalled;

    public required List<JR_Bot> listBot { get; init; }

    /// <summary>The bots queue at its depth.</summary>
    public required Node startPoint { get; init; }

    public required Node startPointPlayer { get; init; }

    /// <summary>Where each bot takes its first jump.</summary>
    public required Node startJump { get; init; }

    public required JR_Player player { get; init; }
    public required Node TfPlayerActive { get; init; }
    public required IReadOnlyList<Node> TfBotActive { get; init; }
    public required IReadOnlyList<Node> ListPosRandomWin { get; init; }
    public JR_Rope rope { get; private set; } = null!;

    /// <summary>The far bank, with the finish and the second rope turner.</summary>
    public required Node rightObject { get; init; }

    /// <summary>The bridges of levels 1 to 7 and, last, of any other level, each with the place of its far bank.</summary>
    public required IReadOnlyList<(Node Map, Vector3 RightPosition)> Maps { get; init; }

    /// <summary>The index of a level in <see cref="Maps"/>.</summary>
    public static int LayoutOf(int level) => level is >= 1 and <= 7 ? level - 1 : 7;

    protected override void OnCreate()
    {
        Ins = this;
        rope = World.Find<JR_Rope>(includeInactive: true)!;
    }

    public void OnInit()
    {
        var shown = LayoutOf(JR_GameManager.Level);
        for (var i = 0; i < Maps.Count; i++)
            Maps[i].Map.Active = i == shown;
        rightObject.LocalPosition = Maps[shown].RightPosition;
        rope.OnInitt();

        player.Node.Position = TfPlayerActive.Position;
        player.Inint();
        foreach (var (bot, place) in listBot.Zip(TfBotActive))
        {
            bot.Node.Position = place.Position;
            bot.OnInit();
        }
    }

    public void OnReset()
    {
        StopRoutines();
        botsAreCalled = false;
        player.OnReset();
        foreach (var bot in listBot)
            bot.OnReset();
    }

    public void ReviveDie()
    {
        var match = JR_GameManager.Ins!;
        player.isProtect = true;
        match.isVar = match.lose = false;
        match.gameState = Jr_GameState.GamePlay;
        player.Node.LocalPosition = player.PosDrop;
        player.OnResetDie();
    }

    /// <summary>Every bot asks as it joins the queue, but a second round would drag them back off the bridge.</summary>
    public void MoveFollowSlot()
    {
        if (botsAreCalled)
            return;
        botsAreCalled = true;
        Run(SendBots());
    }

    IEnumerator<Wait> SendBots()
    {
        listBot.Sort((first, second) => first.slot.CompareTo(second.slot));
        for (var i = 0; i < listBot.Count; i++)
        {
            listBot[i].MoveToJumpPoint();
            yield return Cache.GetWFS(3);
        }
    }
}
