namespace Quillmoor.Game.Minigames.SutDat;

/// <summary>
/// The floor-collapse match: snowballs fall on random spots and on the player until the clock runs out, and every
/// brick they touch becomes a hole. The player wins by being on the floor at 00:00.
/// </summary>
public sealed class Sut_Dat_GameController : Component
{
    public const float SpawnHeight = 23;
    public const float FallDepth = 22.9f;

    Routine? countdown;
    Routine? randomSpots;
    Routine? atPlayer;
    Routine? ramp;
    IEnumerator<Wait>? SpawnObjectDestroy_New;
    IEnumerator<Wait>? SpawnToPlayer;
    IEnumerator<Wait>? IncreaseObjDestroy;

    public static Sut_Dat_GameController? instance
    {
        get => field.Live;
        private set;
    }

    public bool isPlay { get; private set; }

    /// <summary>The match has been decided; nothing after that changes it.</summary>
    public bool isOver { get; private set; }

    public required int SeasonIncrease { get; init; }
    public required float interval { get; set; }
    public required float max_interval { get; set; }
    public required float interval_SpawnPl { get; set; }
    public required float maxInterval_SpawnPl { get; set; }
    public required float interval_Increase { get; init; }
    public required int _playTime { get; init; }
    public required float minX { get; set; }
    public required float maxX { get; set; }
    public required float minZ { get; set; }
    public required float maxZ { get; set; }
    public required float timeMove { get; set; }
    public required float max_timeMove { get; set; }
    public required SoundObject Audio_TenSecCountDown { get; init; }
    public required Tutorial1 tut1 { get; init; }

    public bool oneTime { get; private set; }
    public float temp_interval { get; private set; }
    public float temp_intervalSpawnToPl { get; private set; }
    public float temp_timeMove { get; private set; }

    public static Sut_Dat_MyPlayer myPlayer => Sut_Dat_PlayerController.instance!.myPlayer;
    public static Sut_Dat_PlayerController Player => Sut_Dat_PlayerController.instance!;

    public event Action? Started;
    public event Action? Lost;
    public event Action? Won;
    public event Action? Revived;
    public event Action<Sut_Dat_SnowBall>? Dropped;

    protected override void OnCreate()
    {
        instance = this;
        LevelIncrease();
        (temp_interval, temp_intervalSpawnToPl, temp_timeMove) = (interval, interval_SpawnPl, timeMove);
        SpawnObjectDestroy_New = I_SpawnObjectDestroy_New();
        SpawnToPlayer = I_SpawnToPlayer();
        IncreaseObjDestroy = I_IncreaseObjectDestroy(interval_Increase);
    }

    protected override void OnFrame()
    {
        if (isPlay && !oneTime && myPlayer.isDie)
        {
            Lose();
            oneTime = true;
        }
    }

    /// <summary>Begins the match, once.</summary>
    public void START()
    {
        if (isPlay)
            return;
        Sut_Dat_Timer.instance!.TMP_Timer.Node.Active = Sut_Dat_Timer.instance.Time.Active = true;
        isPlay = true;
        tut1.obj_All.Active = false;
        Sut_Dat_Timer.instance.playTime = _playTime;
        StartTheGame();
        Started?.Invoke();
    }

    public void StartTheGame()
    {
        StartAllCoroutine();
        myPlayer.isCanControl = true;
        Sut_Dat_BotManager.instance!.BotMove();
    }

    public void StartAllCoroutine()
    {
        StopAll();
        var timer = Sut_Dat_Timer.instance!;
        countdown = Run(
            timer.I_TimerCountDown(timer.playTime, timer.TMP_Timer, true, Finish, 1, StopCoroutineSpawn, null)
        );
        randomSpots = Run(Resume(SpawnObjectDestroy_New!));
        atPlayer = Run(Resume(SpawnToPlayer!));
        ramp = Run(Resume(IncreaseObjDestroy!));
    }

    public void StopCoroutineSpawn()
    {
        StopSpawners();
        myPlayer.rigid.IsKinematic = true;
    }

    public void Lose()
    {
        if (isOver)
            return;
        TurnOffSound();
        StopAll();
        Lost?.Invoke();
        Run(ie_Die());
    }

    public void Win()
    {
        if (isOver)
            return;
        isOver = true;
        TurnOffSound();
        StopAll();
        myPlayer.isCanControl = false;
        myPlayer.Play("Dance_Win");
        myPlayer.rigid.IsKinematic = true;
        Sut_Dat_BotManager.instance!.Bot_Dance();
        Won?.Invoke();
        ShowPopup_EndGame(true);
    }

    public void TurnOffSound()
    {
        myPlayer.audio_Run.Pause();
        Audio_TenSecCountDown.Pause();
    }

    /// <summary>The player stands again on the biggest piece of floor left, with the snowballs eased off.</summary>
    public void Revive()
    {
        if (isOver)
            return;
        // With no whole brick there is nowhere to stand: that is the end.
        if (!Player.HasWholeBrick)
        {
            isOver = true;
            ShowPopup_EndGame(false);
            return;
        }
        Player.SMF.Enabled = true;
        Player.BringPlayerToLive();
        Player.backToLastCheckPoint(false);
        ManipulateSnowballPros(-50);
        (oneTime, isPlay) = (false, true);
        myPlayer.Play("Idle_InGame");
        var left = Sut_Dat_Timer.instance!.playTime;
        if (left <= 10)
            PlayTenSeconds(10 - left);
        StartAllCoroutine();
        Revived?.Invoke();
    }

    /// <summary>Each of the three timings changes by <paramref name="v"/> percent of itself, and never above its start.</summary>
    public void ManipulateSnowballPros(float v)
    {
        interval = MathF.Min(interval - interval * v / 100, temp_interval);
        interval_SpawnPl = MathF.Min(interval_SpawnPl - interval_SpawnPl * v / 100, temp_intervalSpawnToPl);
        timeMove = MathF.Min(timeMove - timeMove * v / 100, temp_timeMove);
    }

    /// <summary>One step of the ramp: faster falls, then shorter pauses, each only while the one before still shrinks.</summary>
    public void IncreaseObjectDestroy()
    {
        if (timeMove <= max_timeMove)
            return;
        timeMove = timeMove * 90 / 100;
        if (interval <= max_interval)
            return;
        interval = interval * 90 / 100;
        if (interval_SpawnPl > maxInterval_SpawnPl)
            interval_SpawnPl = interval_SpawnPl * 90 / 100;
    }

    /// <summary>Levels 0 and 1 get a bigger floor and slower snowballs; from level 3 the pauses shorten.</summary>
    public void LevelIncrease()
    {
        var level = GameManager.ins!.levelMinigame;
        if (level == 0)
            (timeMove, _) = (timeMove + timeMove * 25 / 100, Grow(30));
        else if (level == 1)
            (timeMove, _) = (timeMove + timeMove * 15 / 100, Grow(15));
        var c =
            level <= 2 ? 0
            : level == 3 ? 1
            : 2;
        var cut = SeasonIncrease * c / 100f;
        timeMove -= timeMove * cut * 0.5f;
        interval -= interval * cut;
        max_interval -= max_interval * cut;
        interval_SpawnPl -= interval_SpawnPl * cut;
        maxInterval_SpawnPl -= maxInterval_SpawnPl * cut;

        bool Grow(int percent)
        {
            increaseSizeMap(percent);
            return true;
        }
    }

    /// <summary>Grows the map's four bounds by a percentage, about the world's origin.</summary>
    public void increaseSizeMap(int percent)
    {
        minX += minX * percent / 100;
        maxX += maxX * percent / 100;
        minZ += minZ * percent / 100;
        maxZ += maxZ * percent / 100;
    }

    public void SpawnSnowBall()
    {
        var (x, z) = (Chance.Range(minX, maxX), Chance.Range(minZ, maxZ));
        Drop(new Vector3(x, SpawnHeight, z), null);
    }

    public void SpawnSnowBallToPlayer()
    {
        var forward = myPlayer.tran_Rotate.Forward;
        var spot = myPlayer.Node.Position + 3 * forward;
        Drop(spot with { Y = SpawnHeight + 3 * forward.Y }, Buzz);
    }

    public void SpawnSnowBallToPlayer8Dir()
    {
        var (a, b) = (Chance.Range(-1f, 1.1f), Chance.Range(-1f, 1.1f));
        var at = myPlayer.Node.Position;
        Drop(new Vector3(at.X + 3 * a, SpawnHeight, at.Z + 3 * b), Buzz);
    }

    /// <summary>The end of the match. The card comes from the scene's way out.</summary>
    public void ShowPopup_EndGame(bool isWin)
    {
        isOver = true;
        StandaloneMatch.ins?.End(isWin);
    }

    /// <summary>Offers the shell's revive screen; declining it loses.</summary>
    public void ShowPopup_Revive(Action action)
    {
        if (StandaloneMatch.ins is { } match)
            match.OfferRevive(action);
    }

    /// <summary>Plays the last-ten-seconds sound from <paramref name="from"/> seconds in.</summary>
    public void PlayTenSeconds(float from)
    {
        if (!SoundManager.SoundIsOn)
            return;
        Audio_TenSecCountDown.PlaySound(0);
        Audio_TenSecCountDown.audioSource.Time = from;
    }

    public IEnumerator<Wait> I_SpawnObjectDestroy_New()
    {
        while (true)
        {
            SpawnSnowBall();
            yield return Cache.GetWFS(0.5f);
            SpawnSnowBall();
            yield return Cache.GetWFS(interval);
        }
    }

    public IEnumerator<Wait> I_SpawnToPlayer()
    {
        yield return Cache.GetWFS(0.5f);
        while (true)
        {
            SpawnSnowBallToPlayer();
            yield return Cache.GetWFS(0.5f);
            SpawnSnowBallToPlayer8Dir();
            yield return Cache.GetWFS(interval_SpawnPl - 1);
            yield return Cache.GetWFS(0.5f);
        }
    }

    public IEnumerator<Wait> I_IncreaseObjectDestroy(float interval)
    {
        while (true)
        {
            yield return Cache.GetWFS(interval);
            IncreaseObjectDestroy();
        }
    }

    public IEnumerator<Wait> ie_Die()
    {
        yield return Cache.GetWFS(1);
        ShowPopup_Revive(Revive);
    }

    void Finish()
    {
        if (myPlayer.isDie)
            Lose();
        else
            Win();
        StopAll();
    }

    void Drop(Vector3 spawn, Action? landed)
    {
        if (Sut_Dat_ObjectPooler.instance?.SpawnFromPool(Tags.SnowBall, spawn, Quaternion.Identity) is not { } ball)
            return;
        var snowBall = ball.Get<Sut_Dat_SnowBall>()!;
        snowBall.OnActive(spawn - Vector3.Up * FallDepth, landed);
        Dropped?.Invoke(snowBall);
    }

    static void Buzz() => GameManager.ins!.Vibrate(50, onIOS: 15);

    void StopSpawners()
    {
        randomSpots?.Stop();
        atPlayer?.Stop();
    }

    // Only the match's four: the revive offer that a loss has just set going must live on.
    void StopAll()
    {
        StopSpawners();
        ramp?.Stop();
        countdown?.Stop();
    }

    // A made routine resumes where it was stopped, as after a revive.
    static IEnumerator<Wait> Resume(IEnumerator<Wait> steps)
    {
        while (steps.MoveNext())
            yield return steps.Current;
    }
}
