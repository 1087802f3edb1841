namespace Quillmoor.Game.Minigames.ObstacleRace;

/// <summary>The obstacle race: its course, its start, its countdown, and what follows a death or the finish.</summary>
public sealed class Craft_GameManager : Component, IMinigame
{
    /// <summary>With no more seconds left than these, the clock is red and a death is final.</summary>
    public const float LastSeconds = 10;

    public static Craft_GameManager? Ins
    {
        get => field.Live;
        private set;
    }

    bool hasBegun;
    int secondsShown = -1;

    /// <summary>The shell's own channel, so that the music of the loading screen runs on and is never doubled.</summary>
    public AudioSource bg_audio => SoundManager.ins!.backgroundSound;

    /// <summary>A runner below this has fallen off the course.</summary>
    public required Node fallCheck { get; init; }

    public required Template<Particles> EfxBlood { get; init; }

    /// <summary>The countdown runs and the player can move.</summary>
    public bool isStartGame { get; private set; }

    /// <summary>The bots run.</summary>
    public bool isGamePlaying { get; private set; }

    public required CanvasGroup TimeObj { get; init; }
    public required Text txtTime { get; init; }
    public required float timeValue { get; set; }
    public string strTime { get; private set; } = "";
    public required Node transSpawn { get; init; }
    public required Template botPrefab { get; init; }
    public required Node transMap { get; init; }
    public required IReadOnlyList<Template> lstMaps { get; init; }
    public required CanvasGroup TutorialTxt { get; init; }
    public required Template fireworkPrefabs { get; init; }

    static int Level => DataManager.ins!.GetLevel(Minigame.CraftRunner);
    static Craft_PlayerController Player => Craft_PlayerController.Ins!;

    public event Action? Started;

    protected override void OnCreate()
    {
        Ins = this;
        // The win's show is big; made now, it costs nothing in the frame of the win.
        fireworkPrefabs.Prebuild();
    }

    protected override void OnStart()
    {
        strTime = FormattableString.Invariant($"00:{timeValue}");
        SoundManager.PlayMusicBg(SoundManager.ins!.bgMusic3);
        TimeObj.Alpha = 0;
        SetMap();
    }

    protected override void OnFrame()
    {
        if (Keys.Pressed(Key.Space) && !hasBegun)
            StartByKey();
        if (isStartGame)
            CountDown();
        txtTime.Value = strTime;
    }

    void IMinigame.Start() => StartGame();

    void IMinigame.StartBoosted() => StartGameMoveSpeed();

    void IMinigame.RefreshSkin() => Craft_PlayerController.Ins?.ActiveSkin();

    public void SetMap() => lstMaps[Level % lstMaps.Count].Spawn(transMap, Vector3.Zero);

    public void StartGame()
    {
        if (isStartGame)
            return;
        Player.speed = 9;
        Game_Start();
    }

    public void StartGameMoveSpeed()
    {
        if (isStartGame)
            return;
        Player.speed *= 1.15f;
        Game_Start();
        Player.trailsSpeed.Active = Player.SpeedSmoke.Active = true;
    }

    public void Game_Start()
    {
        FirebaseManager.Ins!.Check_startGame(Minigame.CraftRunner, Level);
        Anim_Start_Complete();
        TimeObj.Alpha = TutorialTxt.Alpha = 1;
        TutorialTxt.Node.Active = true;
        Tween.Call(this, 1, () => TutorialTxt.FadeTo(0, 0.3f).Then(() => TutorialTxt.Hidden()));
        SoundManager.Play(Sounds.Whistle);
        Started?.Invoke();
    }

    /// <summary>Lets the clock and the runners go, and nothing else.</summary>
    public void Anim_Start_Complete() => hasBegun = isStartGame = isGamePlaying = true;

    public void Game_TimeUp()
    {
        isStartGame = isGamePlaying = false;
        Log.Warning("Time Up");
        SoundManager.Play(Sounds.TimeUp);
        KillAll();
    }

    public void KillAll()
    {
        Player.SetDied(revive: false);
        foreach (var bot in World.FindAll<Craft_BotControl>())
        {
            if (bot.isWin)
                continue;
            if (SoundManager.SoundIsOn)
                bot.au_Shoot.Play();
            bot.SetDied();
        }
    }

    public void Game_Dead(bool revive)
    {
        Log.Warning("Dead");
        isStartGame = false;
        Run(revive ? ShowRevive() : Endgame(isWin: false));
    }

    public void Game_Revive()
    {
        Player.Game_Revive();
        TimeObj.Alpha = 1;
        isStartGame = isGamePlaying = true;
        timeValue += 3;
    }

    public void Game_Finish()
    {
        isStartGame = false;
        Craft_Camera.Instance!.Set_Play();
        Log.Warning("End game");
        Run(Endgame(isWin: true));
    }

    public void ShowPopup_EndGame(bool isWin)
    {
        TimeObj.Alpha = 0;
        Player._isDead = true;
        if (isWin)
            Run(Show_EndGame());
        else
            UIManager.ins!.OpenUI(UIID.UICFail);
    }

    /// <summary>Adds 10 to 14 more bots, facing any way.</summary>
    public void IE_BotSpawn()
    {
        var count = Chance.Range(10, 15);
        for (var i = 0; i < count; i++)
            botPrefab.Spawn(
                at: transSpawn.Children[i].Position,
                rotation: Quaternion.Euler(0, Chance.Range(0, 360), 0)
            );
    }

    /// <summary>One of the waypoints of the scene's map; a course has none unless it brings a map.</summary>
    public static Node? GetRandomPos() => Move_MapConfig.Ins is { } map ? Chance.Pick(map.List_AI) : null;

    public static List<Node> DeepClone(List<Node> list) => [.. list];

    /// <summary>Nothing to do: the start shows the hint.</summary>
    public void ShowTut() { }

    public void Btn_home() => GameManager.ins!.LeaveMinigame();

    public void Btn_openSeting() => GameManager.ins!.ClickOpen(UIID.UICSetting);

    public void Btn_openSpin() => GameManager.ins!.ClickOpen(UIID.UICSpinWheel);

    // The key stands in for the start button, so the clock never runs behind the panel or a screen that covers it.
    void StartByKey()
    {
        if (Enum.GetValues<UIID>().Where(UIManager.ins!.IsOpenedUI).ToArray() is not [UIID.UICGamePlay])
            return;
        UIManager.ins!.CloseUI(UIID.UICGamePlay);
        Game_Start();
    }

    void CountDown()
    {
        timeValue -= Clock.Delta;
        if (timeValue <= LastSeconds && txtTime.Color != Color.Red)
        {
            Move_SoundController.PlaySoundEffect(Move_SoundController.Instance!.timeDown);
            txtTime.Color = Color.Red;
        }
        var seconds = Math.Max(0, (int)timeValue);
        if (seconds != secondsShown)
            (secondsShown, strTime) = (seconds, FormattableString.Invariant($"00:{seconds:00}"));
        if (timeValue <= 0)
            Game_TimeUp();
    }

    IEnumerator<Wait> ShowRevive()
    {
        yield return Cache.GetWFS(1);
        TimeObj.Alpha = 0;
        GameManager.ins!.OfferRevive(Game_Revive);
    }

    IEnumerator<Wait> Endgame(bool isWin)
    {
        Move_SoundController.StopAll();
        yield return Cache.GetWFS(0.5f);
        ShowPopup_EndGame(isWin);
    }

    IEnumerator<Wait> Show_EndGame()
    {
        var camera = Camera.Main!.Node;
        fireworkPrefabs.Spawn(at: camera.Position + 13 * camera.Forward);
        yield return Cache.GetWFS(1.5f);
        UIManager.ins!.OpenUI(UIID.UICVictory);
    }
}
