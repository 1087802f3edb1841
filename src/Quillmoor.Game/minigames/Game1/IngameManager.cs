namespace Quillmoor.Game.Minigames.RedLight;

/// <summary>The red light, green light race: its start, who gets shot and when, and its victory.</summary>
public sealed class IngameManager : Component, IMinigame
{
    const float timePerKill = 0.2f;

    public static IngameManager? ins
    {
        get => field.Live;
        private set;
    }

    float countTimeKill;

    public required Node lineFinish { get; init; }
    public required Doll doll { get; init; }

    /// <summary>The bots still racing.</summary>
    public required List<Bot> listAllPlayer { get; init; }

    /// <summary>Marked in this red light, in the order in which they will be shot.</summary>
    public List<Character> listWillKill { get; } = [];

    /// <summary>Seen standing still in this red light.</summary>
    public List<Character> listCanLive { get; } = [];

    /// <summary>A runner beyond this has finished.</summary>
    public float zMax { get; private set; } = 60;

    /// <summary>Nobody short of this is marked.</summary>
    public float zMin => -90;

    public bool startGame { get; private set; }

    /// <summary>Decided by the time-out or the player's last death: the doll starts no further phase.</summary>
    public bool endgame { get; set; }

    static int Level => DataManager.ins!.GetLevel(Minigame.Game1);

    protected override void OnCreate() => ins = this;

    protected override void OnStart()
    {
        zMax = lineFinish.Position.Z;
        UI_ingame.ins!.txtlevel.Value = $"Level {Level}";
        foreach (var bot in listAllPlayer)
            bot.slower = Chance.OneIn(10);
    }

    protected override void OnFrame()
    {
        if (!doll.isCheckAndKill || listWillKill.Count == 0)
            return;
        countTimeKill += Clock.Delta;
        if (countTimeKill < timePerKill)
            return;
        countTimeKill = 0;
        Run(ShootFirstMarked());
    }

    void IMinigame.Start() => StartGame();

    void IMinigame.StartBoosted() => StartMoveSpeed();

    void IMinigame.RefreshSkin() => Player.ins?.ActiveSkin();

    public void StartGame()
    {
        ReportFirstStart();
        Player.ins!.speed = 10;
        Player.ins!.isCanControl = true;
        UI_ingame.ins!.ShowRace();
        startGame = true;
        UI_ingame.ins!.CountTime();
        doll.StartGame();
        FirebaseManager.Ins!.Check_startGame((int)Minigame.Game1, Level);
    }

    public void StartMoveSpeed()
    {
        StartGame();
        Player.ins!.speed *= 1.15f;
        Player.ins!.trailsSpeed.Active = true;
        Player.ins!.SpeedSmoke.Active = true;
    }

    public void UpdateListWillKill(Character character)
    {
        listWillKill.Add(character);
        character.TurnOnOutline(isOn: true, isRed: true);
        // The player's shot does not wait its turn, so the end of the red light cannot spare it.
        if (doll.isCheckAndKill && character is Player)
            Timer.Schedule(this, 0.31f, () => ShootPlayer(character));
    }

    public void UpdateListCanLive(Character character)
    {
        listCanLive.Add(character);
        character.TurnOnOutline(isOn: true, isRed: false);
    }

    /// <summary>Time is up: the doll shoots everyone who is still racing.</summary>
    public void KillAll()
    {
        doll.DollKillAll();
        Run(Volley());
    }

    /// <summary>Shoots all the marked runners, one after another.</summary>
    public void Kill() => Run(ShootAllMarked());

    public IEnumerator<Wait> Show_EndGame()
    {
        var camera = Camera.Main!.Node;
        Effects.WinFirework.Spawn(at: camera.Position + 9 * camera.Forward);
        yield return Cache.GetWFS(1.5f);
        UIManager.ins!.OpenUI(UIID.UICVictory);
    }

    public void Btn_home() => GameManager.ins!.LeaveMinigame();

    public void Btn_openSpin() => GameManager.ins!.ClickOpen(UIID.UICSpinWheel);

    public void Btn_setting() => GameManager.ins!.ClickOpen(UIID.UICSetting);

    static void ReportFirstStart()
    {
        var record = DataManager.ins!.playerData;
        if (Level != 1 || record.CheckEventDrop)
            return;
        FirebaseManager.Ins!.check_drop(Level, GameManager.ins!.currentMinigame.ToString());
        record.CheckEventDrop = true;
        DataManager.ins!.SaveData();
    }

    static void ShootPlayer(Character player)
    {
        SoundManager.PlayEfxSound(SoundManager.ins!.gun, 1);
        player.Killed();
    }

    IEnumerator<Wait> ShootFirstMarked()
    {
        if (listWillKill[0].isWin)
        {
            listWillKill.RemoveAt(0);
            yield break;
        }
        doll.FireAt(listWillKill[0]);
        yield return Cache.GetWFS(0.1f);
        doll.CeaseFire();
        listWillKill.FirstOrDefault()?.Killed();
    }

    IEnumerator<Wait> ShootAllMarked()
    {
        while (listWillKill is [var first, ..])
        {
            yield return Cache.GetWFS(0.05f);
            doll.FireAt(first);
            yield return Cache.GetWFS(0.15f);
            doll.CeaseFire();
            first.Killed();
        }
    }

    IEnumerator<Wait> Volley()
    {
        yield return Cache.GetWFS(0.2f);
        while (listAllPlayer is [var bot, ..])
        {
            doll.FireAt(bot);
            yield return Cache.GetWFS(0.1f);
            bot.Killed();
            doll.CeaseFire();
            yield return Cache.GetWFS(0.1f);
        }

        var player = Player.ins!;
        if (player.isWin)
            yield break;
        doll.FireAt(player);
        yield return Cache.GetWFS(0.1f);
        // There is no time left to be revived into.
        player.revived = true;
        player.Killed();
        doll.CeaseFire();
    }
}
