/*
 * Runs one falling-tiles round from line-up to result screen. OnStart places the characters on
 * their pads; Arm, reached through IMinigame, then lets OnFrame do its work, and the first touch
 * after the camera's intro starts CountDown and LetGo side by side. Bots leave the lists through
 * their own BotDie, and OnFrame ends the round when the player is dead or attendees is empty. The
 * flags isStartFromGamePlay, startSetupGame, startGame and endGame mark the stages, are read by
 * the other components and are not lowered again.
 */
using Quillmoor.Game.Minigames.Arena;

namespace Quillmoor.Game.Minigames.Tiles;

/// <summary>The falling tiles' round: the line-up, the countdown, and the end when one side is out.</summary>
public sealed class FallGuys_GameManager : ArenaScreen, IMinigame
{
    public const float initAttendeeHeight = 15.5f;

    const float RunSpeed = 4;
    const float BoostedSpeed = 6;

    public static FallGuys_GameManager? ins
    {
        get => field.Live;
        private set;
    }

    /// <summary>
    /// One more than the first number shown: 4, 3, 2 and 1 appear as 3, 2, 1 and Go.
    /// </summary>
    int timer = 4;

    public required ArenaHud Hud
    {
        get;
        init => (field, UI_fixforNotchScreen, canvasGroup) = (value, [value.Top], [value.Canvas.Group]);
    }

    public required int numPlayers { get; init; }
    public required IReadOnlyList<FakeBrick> baseStart { get; init; }
    public required Template<FallGuys_BotPlayer> BotTemplate { get; init; }

    /// <summary>Only the second entry counts.</summary>
    public required IReadOnlyList<int> levelOfDifficulty { get; init; }
    public required Node rewardBlock { get; init; }
    public required Node crown { get; init; }
    public required Template dieEff { get; init; }

    /// <summary>The chance, in percent, that a bot looks where it is going.</summary>
    public int botsLevel { get; set; }
    public List<FakeBrick> ingameBase { get; private set; } = [];

    /// <summary>The bots still in the round.</summary>
    public List<FallGuys_BotPlayer> attendees { get; } = [];

    /// <summary>Everyone still in the round, the player included.</summary>
    public List<Node> characters { get; } = [];

    public bool isStartFromGamePlay { get; private set; }
    public bool startSetupGame { get; private set; }
    public bool startGame { get; private set; }
    public bool endGame { get; private set; }

    public BackgroundMusic music => bgmGame!;
    public Node miniGameInfo => Hud.Info;
    public Node tutPanel => Hud.StartPanel;
    public Text characterAmount => Hud.Survivors;
    public Text countDownTxt => Hud.Countdown;
    public Text levelText => Hud.Level;

    public event Action<FallGuys_BotPlayer>? BotLost;
    public event Action? Won;
    public event Action? Crowned;

    protected override bool MayHideUI => true;

    static FallGuys_PlayerController playerController => FallGuys_PlayerController.ins!;
    static Node arrow => playerController.Marker;

    protected override void OnCreate() => ins = this;

    protected override void OnStart()
    {
        base.OnStart();
        SetupPlayer(numPlayers);
        levelText.Show($"Level {DataManager.ins!.GetLevel(Minigame.FallGuys_GamePlay)}");
        Hud.Joystick!.Node.Active = rewardBlock.Active = crown.Active = false;
    }

    protected override void OnFrame()
    {
        if (!isStartFromGamePlay)
            return;
        characterAmount.Show(characters.Count);
        // startSetupGame goes up at once, so a finger still held on the next frame does not start
        // a second countdown.
        if (Pointer.Held && !startSetupGame && FallGuys_CameraManager.ins!.finishMove)
        {
            (startSetupGame, tutPanel.Active) = (true, false);
            Run(CountDown());
            Run(LetGo());
        }
        // The loss is tested first, so a player found dead in the same frame as the last bot
        // loses.
        if (!endGame && playerController.isDie)
            Run(Lose());
        else if (!endGame && attendees.Count == 0)
            Run(Win());
    }

    void IMinigame.Start() => Arm(RunSpeed, boosted: false);

    void IMinigame.StartBoosted() => Arm(BoostedSpeed, boosted: true);

    void IMinigame.RefreshSkin() => FallGuys_PlayerController.ins?.ActiveSkin();

    public void SetupPlayer(int numberPlayer)
    {
        // A copy, so the shuffle leaves baseStart as it was. The pad that ends up last is the
        // player's: 12 pads make 11 bots.
        ingameBase = [.. baseStart.Take(numberPlayer)];
        Chance.Shuffle(ingameBase);
        foreach (var pad in ingameBase)
        {
            pad.Node.Active = true;
            var place = pad.Node.Position with { Y = initAttendeeHeight };
            if (pad == ingameBase[^1])
            {
                playerController.Node.Position = place;
                continue;
            }
            var bot = BotTemplate.Spawn(at: place, rotation: Quaternion.Euler(0, Chance.Range(0f, 360f), 0));
            attendees.Add(bot);
            // The player is not added here; its own OnStart does that.
            characters.Add(bot.Node);
        }
    }

    public void RemoveLoseAttendee(FallGuys_BotPlayer b)
    {
        // Remove is false for a bot already gone, so BotLost is raised once for a bot.
        if (attendees.Remove(b))
            BotLost?.Invoke(b);
    }

    public static void ReloadScene() => Scene.Load(Scene.Current.Name);

    void Arm(float speed, bool boosted)
    {
        playerController.speed = speed;
        playerController.ShowBoost(boosted);
        // Until this flag is up, OnFrame and the player's OnStep return at once.
        isStartFromGamePlay = tutPanel.Active = Hud.Joystick!.Node.Active = true;
    }

    IEnumerator<Wait> CountDown()
    {
        countDownTxt.Node.Active = true;
        for (; timer > 0; timer--)
        {
            countDownTxt.Value = timer > 1 ? $"{timer - 1}" : "Go";
            SoundManager.Play(timer > 1 ? Sounds.Beep : Sounds.Go);
            // The pads take a second of their own to drop, so, warned at Go, they vanish as the
            // countdown ends.
            if (timer == 1)
                ingameBase.ForEach(pad => pad.WaitAndDeactiveMesh());
            yield return Cache.GetWFS(1);
        }
        playerController.ChangeAnim(Constant.ANIM_RUN1);
        attendees.ForEach(bot => bot.ChangeAnim(Constant.ANIM_RUN1));
        countDownTxt.Node.Active = false;
        // gameStarted holds the player until the full 4 seconds are over, although LetGo has set
        // canMove at 1.8.
        playerController.gameStarted = miniGameInfo.Active = true;
        GameManager.ins!.timePlayingGame = 0;
    }

    /// <summary>
    /// Runs beside CountDown. startGame goes up at once, so the bots' steps and fall tests already
    /// run during the count; canMove follows at 1.8 seconds.
    /// </summary>
    IEnumerator<Wait> LetGo()
    {
        startGame = true;
        yield return Cache.GetWFS(1.8f);
        attendees.ForEach(bot => bot.canMove = true);
        playerController.canMove = true;
    }

    IEnumerator<Wait> Win()
    {
        Decide();
        // Raised before the show, so the level counts even if the 5 seconds of waiting are cut
        // short.
        DataManager.ins!.IncreaseLevel(Minigame.FallGuys_GamePlay);
        playerController.ChangeAnim(Constant.ANIM_IDLE);
        playerController.isWin = true;
        Won?.Invoke();
        yield return Cache.GetWFS(1);
        (rewardBlock.Active, arrow.Active) = (true, false);
        playerController.DanceWin();
        yield return Cache.GetWFS(1);
        dieEff.Spawn(at: crown.Position + new Vector3(0, 0.2f, -1)).LocalScale = new Vector3(0.5f);
        crown.Active = true;
        Crowned?.Invoke();
        yield return Cache.GetWFS(3);
        music.Pause();
        OpenResult(UIID.UICVictory);
    }

    IEnumerator<Wait> Lose()
    {
        Decide();
        music.Pause();
        yield return Cache.GetWFS(3);
        OpenResult(UIID.UICFail);
    }

    void Decide()
    {
        // Both endings come here before their first wait, which keeps OnFrame from starting
        // another. Tiles read the flag too: one whose second runs out now stays in place.
        endGame = true;
        Hud.Joystick!.Node.Active = false;
        playerController.ShowBoost(false);
    }

    void OpenResult(UIID screen)
    {
        miniGameInfo.Active = levelText.Node.Active = false;
        UIManager.ins!.OpenUI(screen);
    }
}
