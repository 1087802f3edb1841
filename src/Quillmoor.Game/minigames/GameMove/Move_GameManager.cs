/*
 * Sets up the arena, keeps the roster and the clock, and decides the win. OnStart places the
 * player and spawns the bots; GetReadyGo, called once a weapon is chosen, opens the way for
 * StartGame, and StartGame sets isGamePlaying. The countdown, the truce and the choice of hunters
 * run as routines on this component, so one StopRoutines in SetWin ends them together. Index 0 of
 * listEnemy is the player, so work on the bots starts at index 1.
 */
namespace Quillmoor.Game.Minigames.KnifeArena;

/// <summary>The knife arena's match: won by the last fighter left, or by staying alive until the countdown ends.</summary>
public sealed class Move_GameManager : Component, IMinigame
{
    const int WarningSeconds = 10;

    public static Move_GameManager? Ins
    {
        get => field.Live;
        private set;
    }

    /// <summary>
    /// Kept so that CoolDown can stop the running countdown before it starts another; two at once
    /// would take two seconds off for each one that passes.
    /// </summary>
    Routine? _timeCouroutine;
    /// <summary>
    /// The win can come from CheckWin or from the end of the countdown; this lets only the first of
    /// them through.
    /// </summary>
    bool isWon;

    public required BackgroundMusic bg_audio { get; init; }
    public required Node obj_time { get; init; }

    /// <summary>0 for throwing; anything else for melee.</summary>
    public int modeId { get; set; }

    /// <summary>The final has more bots and no countdown.</summary>
    public bool isFinalGame { get; set; }

    /// <summary>The roster: the player, dead or alive, and then the living bots.</summary>
    public List<Move_Fighter> listEnemy { get; } = [];
    public required Template<Move_EnemyController> EnemyObj { get; init; }
    public required Template<Particles> EfxBlood { get; init; }
    public required Template<Particles> EfxBloodSplash { get; init; }
    public required Node Canvas { get; init; }
    public bool isStartGame { get; private set; }

    /// <summary>The fighters act only while this is set.</summary>
    public bool isGamePlaying { get; set; }
    public required IReadOnlyList<Move_AI_Config> AILevel { get; init; }
    /// <summary>
    /// Parallel to WeaponThrow and weaponIcon: one index picks the held weapon, the thrown one and
    /// the picture, so the three lists must keep the same order.
    /// </summary>
    public required IReadOnlyList<Template> Weapon { get; init; }
    public required IReadOnlyList<Template<Move_DamageEntity>> WeaponThrow { get; init; }
    public required IReadOnlyList<Picture> weaponIcon { get; init; }
    public required CanvasGroup TutObj { get; init; }
    public required Text txtTime { get; init; }

    /// <summary>The seconds still to be survived.</summary>
    public required int maxTime { get; set; }
    public required Node posStart { get; init; }
    /// <summary>
    /// Bot i starts at place i, so the map must give at least 19 places for the final and 15 for
    /// other matches.
    /// </summary>
    public List<Node> List_Start { get; private set; } = [];
    public List<Node> List_AI { get; private set; } = [];
    public List<Node> List_PlayerStart { get; private set; } = [];
    public List<PosRegister> listPosUsed { get; } = [];

    /// <summary>The weapon has been chosen.</summary>
    public bool canReady { get; private set; }

    /// <summary>A truce: the bots walk, but neither look for victims nor attack.</summary>
    public bool isSlient { get; private set; }

    public bool IsMelee => modeId != 0;

    BackgroundMusic IMinigame.SceneMusic => bg_audio;

    static Move_player Player => Move_player.Ins!;

    protected override void OnCreate()
    {
        Ins = this;
        TutObj.Alpha = 0;
    }

    protected override void OnStart()
    {
        obj_time.Active = false;
        Canvas.Active = true;
        Move_CameraFollow.Ins!.state = Move_CameraFollow.Opening;
        var map = Move_MapConfig.Ins!;
        List_Start = DeepClone(map.List_Start);
        List_AI = DeepClone(map.List_AI);
        List_PlayerStart = DeepClone(map.List_PlayerStart);
        Player.Node.Position = posStart.Position;
        // So that a player who passes over the weapon panel is not left with an empty paw.
        Player.SetWeapon(Weapon[0], WeaponThrow[0], Move_SelectWeapon_2.FreeScale, 1);
        OnStart(isFinalGame ? 19 : 15);
    }

    void IMinigame.Start() => StartGame();

    void IMinigame.StartBoosted() => StartGame();

    void IMinigame.RefreshSkin() => Move_player.Ins?.ActiveSkin();

    public static string GetTime(int t) => $"{t / 60:00}:{t % 60:00}";

    /// <summary>
    /// Copies the list but not the nodes in it: adding or removing entries leaves the map's own
    /// list alone, while moving a node shows in both.
    /// </summary>
    public static List<Node> DeepClone(List<Node> list) => [.. list];

    public Node GetRandomPos() => Chance.Pick(Move_MapConfig.Ins!.List_AI);

    public int GetCountAlive() => listEnemy.Count;

    public void GetReadyGo()
    {
        canReady = true;
        Move_CameraFollow.Ins!.state = Move_CameraFollow.Close;
        Player.Node.Position = Chance.Pick(List_PlayerStart).Position;
        Effects.Dust.Fire(Player.Node.Position);
        ShowTut();
        TutObj.Interactable = TutObj.BlocksPointer = true;
    }

    public void StartGame()
    {
        // Start and StartBoosted both lead here, so a second call must change nothing, and a call
        // before GetReadyGo is ignored.
        if (isStartGame || !canReady)
            return;
        // Comes before isGamePlaying is set: the countdown's first pass then only shows the time,
        // where otherwise it would take off a second at once.
        if (!isFinalGame)
            CoolDown();
        SetSlient();
        isStartGame = isGamePlaying = true;
        Move_CameraFollow.Ins!.state = Move_CameraFollow.Play;
        Player.ani = Move_Ani_State.Idle;
        HideTut();
        RefreshHunterPlayer();
        obj_time.Active = true;
        SoundManager.Play(Sounds.Whistle);
        FirebaseManager.Ins!.Check_startGame(Minigame.GameMove, DataManager.ins!.GetLevel(Minigame.GameMove));
    }

    /// <summary>Does nothing: a retry loads the scene afresh.</summary>
    public void Restart() { }

    public void SetEnable(bool isShow)
    {
        // Revive calls this while isGamePlaying is still false, so the restarted countdown also
        // begins with a whole second.
        Canvas.Active = isShow;
        if (isShow && !isFinalGame)
            CoolDown();
    }

    public void CheckWin()
    {
        // A weapon still in the air can fell a bot while the player is down, and that wins nothing.
        if (!Player._isDead && (listEnemy.Count == 1 || (maxTime <= 0 && !isFinalGame)))
            SetWin();
    }

    public void SetWin()
    {
        if (isWon)
            return;
        isWon = true;
        Move_CameraFollow.Ins!.state = Move_CameraFollow.Close;
        // Must come before Endgame is run, or the end popup's own routine would be stopped with
        // the rest.
        StopRoutines();
        isGamePlaying = false;
        Player.Celebrate();
        Run(Endgame(isWin: true));
    }

    public void ShowPopup_Revive(Action action) => GameManager.ins!.OfferRevive(action);

    public void ShowPopup_EndGame(bool isWin)
    {
        if (isWin)
            UIManager.ins!.OpenUI(UIID.UICVictory);
    }

    public void SetSlient() => Run(ie_Slient());

    public void ShowTut() => TutObj.Alpha = 1;

    public void HideTut() => Run(ie_HideTut());

    public void RefreshHunterPlayer() => Run(Ie_RefreshHunterPlayer());

    /// <summary>Sets up to three bots on the player's trail; the same one may be drawn twice.</summary>
    public void RefreshPlayerHunter()
    {
        for (var i = 1; i < listEnemy.Count; i++)
            BotAt(i).playerHunter = false;
        // Chance.Range leaves out its upper bound, so with 16 on the roster the draws fall on 1 to
        // 15. With one bot left, both draws give index 1; with none, the loop does not run.
        for (var draws = Math.Min(3, listEnemy.Count); draws > 0 && listEnemy.Count > 1; draws--)
            BotAt(Chance.Range(1, listEnemy.Count)).playerHunter = true;
    }

    public void FreePos(Move_EnemyController target) => listPosUsed.RemoveAll(used => used.target == target);

    public void RefreshPos() => listPosUsed.RemoveAll(used => used.target.IsRemoved);

    /// <summary>
    /// Position 0 holds the player, which is no Move_EnemyController, so the cast would throw
    /// there.
    /// </summary>
    Move_EnemyController BotAt(int position) => (Move_EnemyController)listEnemy[position];

    void OnStart(int count)
    {
        txtTime.Value = GetTime(maxTime);
        listEnemy.Clear();
        listEnemy.Add(Player);
        for (var i = 0; i < count; i++)
            SpawnEnemy(i);
    }

    void SpawnEnemy(int i)
    {
        var bot = EnemyObj.Spawn(at: List_Start[i].Position);
        // One draw serves both lists, so that the bot throws the same weapon that it holds.
        var weapon = Chance.Range(0, Weapon.Count);
        bot.Init(Chance.Pick(AILevel));
        bot.SetWeapon(Weapon[weapon], WeaponThrow[weapon]);
        listPosUsed.Add(new PosRegister(List_Start[i], bot));
        bot.Node.Angles = new Vector3(0, Chance.Range(0, 360), 0);
        listEnemy.Add(bot);
    }

    void CoolDown()
    {
        _timeCouroutine?.Stop();
        _timeCouroutine = Run(Ie_Cooldown());
    }

    IEnumerator<Wait> Ie_Cooldown()
    {
        // Goes round once a second even while the player is down, but takes nothing off until
        // isGamePlaying is set again. From 11, the next playing pass gives 10, which ticks and
        // turns the clock red; 9 to 0 only tick.
        while (maxTime > 0)
        {
            // Not yet playing on the first pass, so the first second is a whole one.
            if (isGamePlaying && --maxTime <= WarningSeconds)
                SoundManager.Play(Sounds.Tick);
            txtTime.Value = GetTime(maxTime);
            if (maxTime == WarningSeconds)
                (txtTime.Color, txtTime.OutlineColor) = (Color.Red, Palette.Cream);
            yield return Cache.GetWFS(1);
        }
        // The player may fall in the last second, after the count has reached 0. Nothing is won
        // then, and CheckWin at the end of Revive settles it.
        if (!Player._isDead)
            SetWin();
    }

    IEnumerator<Wait> ie_Slient()
    {
        isSlient = true;
        yield return Cache.GetWFS(4);
        isSlient = false;
    }

    IEnumerator<Wait> ie_HideTut()
    {
        for (TutObj.Alpha = 1; TutObj.Alpha > 0; )
        {
            yield return Wait.Step;
            // Two per second takes the alpha from 1 to 0 in half a second; the floor at 0 keeps
            // the last step from going negative.
            TutObj.Alpha = Math.Max(0, TutObj.Alpha - 2 * Clock.StepLength);
        }
    }

    IEnumerator<Wait> Ie_RefreshHunterPlayer()
    {
        while (listEnemy.Count > 1 && !Player._isDead)
        {
            RefreshPlayerHunter();
            yield return Cache.GetWFS(5);
        }
    }

    IEnumerator<Wait> Endgame(bool isWin)
    {
        yield return Cache.GetWFS(1.5f);
        ShowPopup_EndGame(isWin);
        Canvas.Active = false;
    }
}
