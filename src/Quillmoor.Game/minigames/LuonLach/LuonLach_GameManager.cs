using Quillmoor.Game.Minigames.Arena;

namespace Quillmoor.Game.Minigames.Walls;

/// <summary>The rotating walls' match: the level, the walls that come, the clock, the revive and the end.</summary>
public sealed partial class LuonLach_GameManager : ArenaManager
{
    /// <summary>Where the walls come from, hinged on the far side of the court.</summary>
    public static readonly Vector3 WallPlace = new(0, -0.025f, Court.HingeZ);

    /// <summary>Where the camera rides behind the player.</summary>
    public static readonly Vector3 CameraSeat = new(0, 6.9f, -14.62f);

    public static LuonLach_GameManager? ins
    {
        get => field.Live;
        private set;
    }

    public required LuonLach_level[] levels { get; init; }
    public LuonLach_level currentLevelDetails { get; private set; } = null!;
    public required Template<LuonLach_Player> playerPrefab { get; init; }
    public Vector3 revivePoint { get; private set; }

    public required Node tutPanel { get; init; }

    /// <summary>One marker a cell, in the order of a wall's pieces.</summary>
    public required CellMarker[] locations_tut { get; init; }
    public required Vector3[] locations { get; init; }

    /// <summary>The walls in the order they come: the two that the scene stands up, then those it spawns.</summary>
    public required List<LuonLach_Trap?> traps { get; init; }
    public required LuonLach_Bot[] bots { get; init; }
    public required SoundObject sfxTrap { get; init; }

    public float rotationTime { get; private set; }
    public bool isIncreaseSpeed { get; private set; }
    public float timeBetweenSpawns { get; private set; }
    public int numbots { get; private set; }

    public bool isStartGame { get; private set; }
    public bool isEndGame { get; private set; }
    public bool stopRotate { get; private set; }
    public int timeGame { get; private set; }
    public int currentTrapIndex { get; private set; }
    public LuonLach_Trap? currentTrap { get; private set; }
    public FallGuys_ObjectPooling objectPooling { get; private set; } = null!;
    public int countTime { get; private set; }
    public bool startIncreaseSpeed { get; private set; }
    public int cout { get; private set; } = 32;
    public int stepDone { get; private set; }

    /// <summary>The one revive has been offered.</summary>
    public bool isRevived { get; private set; }

    /// <summary>Raised as a wall passes upright and comes down over the court.</summary>
    public event Action<LuonLach_Trap>? WallComing;

    bool isEnding;

    protected override IReadOnlyList<ArenaBot> Rivals => [];
    static LuonLach_Player? Player => LuonLach_Player.ins;
    static Joystick Stick => LuonLach_DynamicJoystick.ins!;

    // The level and the first two walls are set as the scene is created, so that its first picture shows them.
    protected override void OnCreate()
    {
        ins = this;
        // The win's show is big; made now, it costs nothing in the frame of the win.
        fireworkPrefabs.Prebuild();
        var stored = DataManager.ins!.GetLevel(Minigame.KeoCo);
        var level = stored < levels.Length ? stored : Chance.Range(0, levels.Length);
        currentLevelDetails = levels[level];
        (rotationTime, numbots, isIncreaseSpeed) = (
            currentLevelDetails.rotationTime,
            currentLevelDetails.numBots,
            currentLevelDetails.isIncreaseSpeed
        );
        timeBetweenSpawns = rotationTime * 0.5f;
        for (var i = 0; i < bots.Length; i++)
        {
            bots[i].intelligence = (int)currentLevelDetails.botIntelligence;
            if (i >= numbots)
                (bots[i].isDie, bots[i].Node.Active) = (true, false);
        }
        Physics.Gravity = new Vector3(0, -5, 0);

        currentTrap = traps[currentTrapIndex];
        for (var i = 0; i < 2; i++)
        {
            traps[i]!.trapDesign = DesignOf(i);
            traps[i]!.RenderPeace();
            traps[i]!.Tipped += OnTipped;
            traps[i]!.Repaint();
        }
        revivePoint = locations[2];
        miniGameInfo.Active = false;
        tutPanel.Active = true;
        // The player's own level, even where it plays one of the others at random.
        ShowLevel(stored);
        numCharacterText.Show(numbots + 1);
        ShowTime(30);
    }

    protected override void OnStart()
    {
        base.OnStart();
        objectPooling = FallGuys_ObjectPooling.ins!;
        StandaloneMatch.ins!.Decided += OnDecided;
    }

    /// <summary>The player's first move starts the match.</summary>
    public void RunRun()
    {
        if (isStartGame)
            return;
        tutPanel.Active = false;
        miniGameInfo.Active = isStartGame = true;
        SoundManager.Play(Sounds.Whistle);
        Run(RunGame());
        Run(SpawnTraps());
        BotsFindLocation();
        GameManager.ins!.timePlayingGame = 0;
    }

    /// <summary>32 steps of 0.9 s; "00:30" stands for two of them.</summary>
    public IEnumerator<Wait> RunGame()
    {
        cout = 32;
        ShowTime(30);
        for (var step = 0; step < cout; step++)
        {
            yield return Wait.Seconds(0.9f);
            if (isEndGame)
                yield break;
            countTime = step;
            if (step == cout - 1)
            {
                timeGame = step;
                isEndGame = true;
                bgmGame?.Pause();
                Run(CheckEndGameWin());
                yield break;
            }
            ShowTime(30 - step);
        }
    }

    public IEnumerator<Wait> SpawnTraps()
    {
        for (var k = 0; k < 30; k++)
        {
            if (isEndGame || SpawningIsOver)
                yield break;
            yield return Wait.Seconds(timeBetweenSpawns);
            if (isEndGame)
                yield break;
            var wall = objectPooling.SpawnFromPool(LuonLach_Trap.PoolTag).Get<LuonLach_Trap>()!;
            wall.Node.Position = WallPlace;
            wall.Place(lift: 0, WallModel.PaintOf(k + 2));
            wall.trapDesign = DesignOf(k + 2);
            wall.RenderPeace();
            wall.Tipped -= OnTipped;
            wall.Tipped += OnTipped;
            // The list grows with the walls, which a level with few designs or a fast speed-up may outnumber.
            while (traps.Count <= k + 2)
                traps.Add(null);
            traps[k + 2] = wall;
            if (currentTrapIndex == k + 2)
            {
                currentTrap = wall;
                BotsFindLocation();
            }
        }
    }

    /// <summary>Fewer countdown steps are left than a wall needs to come down, and four more.</summary>
    public bool SpawningIsOver => rotationTime + 4 > cout - countTime - 1;

    /// <summary>A wall has come down: the next one is the danger now.</summary>
    public void TrapPassed(LuonLach_Trap wall)
    {
        currentTrapIndex++;
        if (currentTrapIndex < traps.Count)
        {
            currentTrap = traps[currentTrapIndex];
            BotsFindLocation();
        }
        else
            currentTrap = null;
        foreach (var x in (float[])[-3, 0, 3])
            Effects.Dust.Fire(new Vector3(x, 0.1f, Court.NearZ + 0.4f), scale: 1.2f);
        mainCamera.Shake(0.15f, 0.15f);
        objectPooling.EnQueueObj(LuonLach_Trap.PoolTag, wall.Node);
        PlayTrapSound();
        GameManager.ins!.Vibrate(50, onIOS: 15);
    }

    public void PlayTrapSound()
    {
        sfxTrap.PlayIfOn(0);
        stepDone++;
        if (stepDone != currentLevelDetails.stepDoneToIncreaseSpeed || startIncreaseSpeed)
            return;
        startIncreaseSpeed = true;
        Tween.Value(
            this,
            rotationTime,
            currentLevelDetails.maxRotationTime,
            MathF.Max(30 - countTime, 0.1f),
            SetRotationTime
        );
    }

    /// <summary>Sends the bots to cells for the coming wall, and marks its holes.</summary>
    public void BotsFindLocation()
    {
        foreach (var bot in bots)
            if (!bot.isDie)
                bot.Run(bot.FindTatgetLocation());
        if (DataManager.ins!.GetLevel(Minigame.GameMove) > 9)
            return;
        Run(waitForOnOfflocationsTut(locations_tut, isOn: false));
        if (currentTrap.Live is not { } wall)
            return;
        var holes = locations_tut.Where((_, cell) => wall.IsHole(cell)).ToList();
        Run(waitForOnOfflocationsTut(holes, isOn: true));
    }

    public IEnumerator<Wait> waitForOnOfflocationsTut(IReadOnlyList<CellMarker> markers, bool isOn)
    {
        if (isOn)
        {
            yield return Wait.Seconds(0.5f);
            foreach (var marker in markers)
                marker.Show();
            yield break;
        }
        foreach (var marker in markers)
            marker.Fade();
        yield return Wait.Seconds(0.4f);
        foreach (var marker in markers)
            marker.HideIfFaded();
    }

    public void UpdateCharacterNumber()
    {
        numCharacter = (playerAlive ? 1 : 0) + bots.Count(bot => bot.Live is { isDie: false, Node.Active: true });
        numCharacterText.Show(numCharacter);
    }

    public void StartCharacterNumber()
    {
        numCharacter = 1 + bots.Count(bot => bot.Live is { isDie: false, Node.Active: true });
        numCharacterText.Show(numCharacter);
    }

    /// <summary>Sets the half-turn time, and the spawning pace that goes with it.</summary>
    public void SetRotationTime(float value) => (rotationTime, timeBetweenSpawns) = (value, value * 0.5f);

    /// <summary>The design of the wall that comes in this place; past the level's list, random holes.</summary>
    trap_design DesignOf(int index) =>
        index < currentLevelDetails.listTrapInLevel.Count
            ? currentLevelDetails.listTrapInLevel[index]
            : trap_design.Random;

    void OnTipped(LuonLach_Trap wall)
    {
        if (wall == currentTrap)
            SoundManager.Play(Sounds.Whoosh);
        WallComing?.Invoke(wall);
    }
}
