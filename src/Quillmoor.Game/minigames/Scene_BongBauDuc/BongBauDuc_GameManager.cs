/*
 * Takes the dodge match from its arming through the clock to a win or a loss. Arm lets the player
 * walk, StartGame sets off the waves and the clock, and CheckEndGame settles the win when time is
 * up or botLenght reaches 0. A fallen player goes through EndGamePlayerDie, which offers a revive
 * the first time and opens the lost result the next. Player, bots, gates and monsters reach the
 * shared flags through ins.
 */
using Quillmoor.Game.Minigames.Arena;

namespace Quillmoor.Game.Minigames.Dodge;

/// <summary>The dodge arena's match: its start, its clock, the revive and the end.</summary>
public sealed partial class BongBauDuc_GameManager : ArenaManager, IMinigame
{
    public const float WalkSpeed = 4;
    const float BoostedSpeed = 5;
    const float ShieldSeconds = 5;

    public static BongBauDuc_GameManager? ins
    {
        get => field.Live;
        private set;
    }

    bool isEnding;

    public required Button onOffButton { get; init; }
    public required Template<BongBauDuc_Player> playerPrefab { get; init; }
    public required Button startGamePanel { get; init; }
    public required BongBauDuc_Bot[] bots { get; init; }
    public required SoundObject sfxGame { get; init; }
    public required BongBauDuc_Level[] levels { get; init; }

    /// <summary>While it is not 0, outliving every bot does not end the match.</summary>
    public int onOff { get; private set; }

    public bool isStartGameFromUI { get; private set; }
    public bool isStartGame { get; private set; }
    public bool isEndGame { get; private set; }

    /// <summary>The one revive has been offered.</summary>
    public bool isRevived { get; private set; }

    /// <summary>How many bots still live.</summary>
    public int botLenght { get; set; }
    public Text countdownRunGameText => txt_time;

    public event Action? Won;

    protected override IReadOnlyList<ArenaBot> Rivals => bots;
    protected override bool MayHideUI => false;

    static BongBauDuc_Player Player => BongBauDuc_Player.ins!;
    static Joystick Stick => BongBauDuc_DynamicJoystick.ins!;

    protected override void OnCreate()
    {
        ins = this;
        // The win's show is big; made now, it costs nothing in the frame of the win.
        fireworkPrefabs.Prebuild();
    }

    protected override void OnStart()
    {
        base.OnStart();
        Physics.Gravity = new Vector3(0, -40, 0);
        Clock.Scale = 1;
        // BotDie takes one away for each fallen bot. OnFrame does not ask whether the match has
        // started, so a count still at 0 would end it before it began.
        botLenght = bots.Length;

        var level = DataManager.ins!.GetLevel(Minigame.Scene_BongBauDuc);
        // Levels up to the number of grids get one extra second of warning, which makes WindUp 2;
        // higher levels keep the configured delay.
        if (level <= levels.Length)
            timeDelayFish = 1;
        SetIntellForBots(level);
        ShowLevel(level);

        startGamePanel.Node.Active = false;
        // Not on its click, which the joystick beneath cancels at the least tremble.
        startGamePanel.Released = StartGame;
        onOffButton.Node.Active = GameManager.ins!.isCheat;
        StartCharacterAmount();
    }

    protected override void OnFrame()
    {
        if (botLenght == 0 && !isEndGame && onOff == 0)
            Run(CheckEndGame());
    }

    void IMinigame.Start() => Arm(WalkSpeed, boosted: false);

    void IMinigame.StartBoosted() => Arm(BoostedSpeed, boosted: true);

    void IMinigame.RefreshSkin() => BongBauDuc_Player.ins?.ActiveSkin();

    public void SetIntellForBots(int lv)
    {
        // A level past the grids, or one without a row, leaves the bots as clever as they already
        // are.
        if (lv > levels.Length || BongBauDuc_BotIntell.ins!.GetLevelIntell(lv) is not { } row)
            return;
        foreach (var bot in bots)
            bot.SetUpBotIntell(row.botIntell);
    }

    public void StartGame()
    {
        // Both the panel's release and the player's steering come here, and a second run would
        // launch the waves and the clock again.
        if (isStartGame)
            return;
        startGamePanel.Node.Active = Hud.StartPanel.Active = false;
        miniGameInfo.Active = isStartGame = true;
        SoundManager.Play(Sounds.Whistle);
        StartSpawnFishFollowFile();
        Run(RunTimePlayGame());
        GameManager.ins!.timePlayingGame = 0;
    }

    public IEnumerator<Wait> RunTimePlayGame()
    {
        // Zero is shown for a second too: with timeInGame at 3 the clock reads 3, 2, 1, 0 and the
        // match ends after four seconds.
        for (var left = timeInGame; left >= 0; left--)
        {
            if (isEndGame)
                yield break;
            ShowTime(left);
            yield return Cache.GetWFS(1);
        }
        Run(CheckEndGame());
    }

    /// <summary>The clock has run out, or the last bot is gone.</summary>
    public IEnumerator<Wait> CheckEndGame()
    {
        // The clock and OnFrame can each start this; the first one in sets isEnding, so the level
        // rises and the result opens once.
        if (isEnding)
            yield break;
        // isEndGame goes up before the wait below, so the clock stops, lanes still waiting to open
        // launch nothing and monsters vanish even while the player lies fallen.
        isEnding = isEndGame = true;
        // A fallen player's result is for EndGamePlayerDie to settle; only a revive leads on from here.
        while (!playerAlive)
            yield return Wait.Frame;

        bgmGame?.Pause();
        Stick.Node.Active = false;
        foreach (var bot in bots.Where(bot => !bot.isDie))
            Run(bot.BotWin());
        DataManager.ins!.IncreaseLevel(Minigame.Scene_BongBauDuc);
        Player.PlayerWin();
        Won?.Invoke();
        yield return Cache.GetWFS(1);
        ShowWinner(Player.Node);
        yield return Cache.GetWFS(3);
        OpenResult(won: true);
    }

    public void EndGamePlayerDie()
    {
        bgmGame?.Pause();
        miniGameInfo.Active = Stick.Node.Active = false;
        if (isRevived)
        {
            isEndGame = true;
            OpenResult(won: false);
            return;
        }
        isRevived = true;
        GameManager.ins!.OfferRevive(RevivePlayer, FailAndFreeze);
    }

    public void RevivePlayer()
    {
        // Player still means the fallen one here. The new one puts itself into ins when it is
        // created, so the removal has to come before the spawn.
        Player.Node.Hidden().Remove();
        // Raising playerAlive also frees a CheckEndGame that is waiting on it, which then goes on
        // to the win.
        miniGameInfo.Active = playerAlive = true;

        var player = playerPrefab.Spawn(at: Vector3.Zero);
        player.fxRevive.Active = player.fxSecurity.Active = true;
        player.Node.Layer = DodgeLayers.Shielded;
        player.joystick = Stick;
        Stick.Node.Active = true;
        SoundManager.Play(Sounds.Revive);

        GameManager.ins!.isPause = false;
        Tween.Call(
            player,
            ShieldSeconds,
            () => (player.Node.Layer, player.fxSecurity.Active) = (DodgeLayers.Player, false)
        );
        bgmGame?.UnPause();
    }

    /// <summary>The thud, the buzz and the cry of a cat being run over.</summary>
    public void FeelHit()
    {
        GameManager.ins!.Vibrate(50, onIOS: 15);
        PlaySound(Chance.Range(1, 3));
    }

    /// <summary>
    /// The ids are places in sfxGame: a gate plays 0, a charging monster 3, and FeelHit draws from
    /// 1 upwards, so the order of its sounds matters.
    /// </summary>
    public void PlaySound(int id)
    {
        if (SoundManager.SoundIsOn)
            sfxGame.PlaySound(id);
    }

    public void OnOffButton()
    {
        onOff = onOff == 0 ? 1 : 0;
        onOffButton.Icon.Color = onOff == 0 ? Color.White : Color.Red;
        Prefs.SetInt("OnOff", onOff);
    }

    public static bool CheckChoose(int[] array, int value) => array.Contains(value);

    void Arm(float speed, bool boosted)
    {
        Arm(Player, speed, boosted);
        // isStartGameFromUI only lets the player walk; the waves and the clock wait for StartGame.
        isStartGameFromUI = startGamePanel.Node.Active = true;
    }
}
