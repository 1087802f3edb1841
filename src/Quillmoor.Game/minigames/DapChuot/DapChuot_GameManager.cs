using Quillmoor.Game.Minigames.Arena;

namespace Quillmoor.Game.Minigames.WhackAMole;

/// <summary>The duel: the tap to start, 3-2-1-Go, thirty seconds of turns, the ranking and the result.</summary>
public sealed class DapChuot_GameManager : ArenaManager
{
    /// <summary>The level that the match plays, whatever has been stored.</summary>
    public const int Level = 2;

    public const float StationZ = 6.88f;

    /// <summary>Where the camera looks from, and pans to in front of the winner.</summary>
    public static readonly Vector3 CameraPlace = new(0, 5.5f, -9.17f);

    public static DapChuot_GameManager? ins
    {
        get => field.Live;
        private set;
    }

    int shownTime = -1;

    public bool isNewLevel { get; init; }
    public required DapChuot_Bot[] bots { get; init; }
    public required Text countdownStartGameText { get; init; }
    public required Node countdownStartGamePanel { get; init; }
    public bool isCountdownStartGame { get; private set; } = true;
    public float countdownStartGameTime { get; private set; } = 5;
    public Text countdown30sText => txt_time;
    public bool countdown30s { get; private set; }
    public float countdown30sTime { get; private set; } = 32;
    public bool startGame { get; private set; }
    public bool endGame { get; private set; }
    public bool isLockHammer { get; private set; }
    public int rank { get; private set; } = 1;
    public int tim { get; private set; }

    /// <summary>The hint shown until the tap that starts the match.</summary>
    public Node tutPanel => Hud.StartPanel;

    /// <summary>The screen-wide control that the first tap lands on.</summary>
    public required Node tapToStart { get; init; }

    /// <summary>Shown through the count of 3-2-1.</summary>
    public required Node startPanel { get; init; }
    public required SoundObject ligh1 { get; init; }
    public SoundObject? ligh2 { get; init; }
    public SoundObject? ligh3 { get; init; }
    public SoundObject? ligh4 { get; init; }

    public required DapChuot_Bot bot1 { get; init; }
    public required DapChuot_Player player { get; init; }
    public required DapChuot_Bot bot3 { get; init; }
    public required DapChuot_Bot bot4 { get; init; }
    public required Node hangChuot1 { get; init; }
    public required Node hangChuotPlayer { get; init; }
    public required Node hangChuot3 { get; init; }
    public required Node hangChuot4 { get; init; }
    public required Node UI_bot1 { get; init; }
    public required Node UI_player { get; init; }
    public required Node UI_bot3 { get; init; }
    public required Node UI_bot4 { get; init; }

    /// <summary>The bots of the one-bot and the two-bot layouts.</summary>
    public required DapChuot_Bot[] lv1 { get; init; }
    public required DapChuot_Bot[] lv2 { get; init; }

    /// <summary>One a place: bot1's, the player's, bot3's.</summary>
    public required Node[] hammerEffect { get; init; }
    public required DapChuot_Level[] levels { get; init; }
    public DapChuot_Level level { get; set; } = null!;
    public int numOfBot { get; private set; } = 3;
    public DapChuot_Bot? maxBot { get; private set; }

    /// <summary>The bots that play this match.</summary>
    public DapChuot_Bot[] InPlay { get; private set; } = [];

    /// <summary>Raised once the ranking is known, with whether the player won.</summary>
    public event Action<bool>? Ranked;

    protected override IReadOnlyList<ArenaBot> Rivals => [];

    IEnumerable<DapChuot_Station> Stations => InPlay.Append<DapChuot_Station>(player);

    protected override void OnCreate()
    {
        ins = this;
        // The win's show is big; made now, it costs nothing in the frame of the win.
        fireworkPrefabs.Prebuild();
    }

    protected override void OnStart()
    {
        base.OnStart();
        bgmGame?.Pause();
        levelText.Show($"LEVEL {Level}");
        level ??= levels[0];
        if (isNewLevel)
            level = levels[1];
        miniGameInfo.Active = false;
        tutPanel.Active = true;

        var setups = DapChuot_setUpBot.ins!.For(Level).ToList();
        numOfBot = setups.Count > 0 ? setups[^1].numOfBot.Length : 3;
        Lay(numOfBot);
        var skills = SkillsOf(setups, InPlay.Length, DataManager.ins!.playerData.countFailInOneLevelWhacAMole);
        for (var j = 0; j < InPlay.Length; j++)
            InPlay[j].SetUpIntelligence(skills[j]);
        foreach (var station in Stations)
            station.Scored += _ => ShowPlace();
        ShowPlace();
    }

    /// <summary>
    /// The skill of each bot: the last entry of the level that names a real skill for it, a step easier after two
    /// losses in a row; -1 leaves the bot as it is. Entries may list fewer bots than there are.
    /// </summary>
    public static int[] SkillsOf(IReadOnlyList<LevelSetup> setups, int bots, int fails)
    {
        var skills = Enumerable.Repeat(-1, bots).ToArray();
        foreach (var setup in setups)
            for (var j = 0; j < Math.Min(bots, setup.numOfBot.Length); j++)
                if (setup.numOfBot[j].botIntelligence is var skill && Intelligences.IsSkill(skill))
                    skills[j] = fails >= 2 ? Intelligences.Eased(skill) : skill;
        return skills;
    }

    void Lay(int count)
    {
        switch (count)
        {
            case 1:
                InPlay = lv1;
                Hide(bot1, hangChuot1, UI_bot1);
                Hide(bot4, hangChuot4, UI_bot4);
                Place(player, hangChuotPlayer, UI_player, -2.2f, -280, 1);
                Place(bot3, hangChuot3, UI_bot3, 2.2f, 280, 2);
                if (isNewLevel)
                    (bot3.id, player.id) = (1, 0);
                break;
            case 2:
                InPlay = lv2;
                Hide(bot4, hangChuot4, UI_bot4);
                Place(bot1, hangChuot1, UI_bot1, -3.2f, -370, 0);
                Place(player, hangChuotPlayer, UI_player, 0, 0, 1);
                Place(bot3, hangChuot3, UI_bot3, 3.2f, 370, 2);
                if (isNewLevel)
                    (bot1.id, player.id, bot3.id) = (0, 1, 2);
                break;
            default:
                InPlay = bots;
                foreach (var (station, effect) in new DapChuot_Station[] { bot1, player, bot3 }.Zip(hammerEffect))
                    station.hammerImpact = effect;
                if (isNewLevel)
                    (bot1.id, player.id, bot3.id, bot4.id) = (0, 1, 2, 3);
                break;
        }
    }

    void Place(DapChuot_Station station, Node row, Node box, float x, float boxX, int place)
    {
        station.Node.Position = new Vector3(x, 0, StationZ);
        row.Position = row.Position with { X = x };
        hammerEffect[place].Position = hammerEffect[place].Position with { X = x };
        station.hammerImpact = hammerEffect[place];
        box.LocalPosition = box.LocalPosition with { X = boxX };
    }

    static void Hide(DapChuot_Station station, Node row, Node box) =>
        station.Node.Active = row.Active = box.Active = false;

    public void Btn_TapToStartGame()
    {
        if (startGame)
            return;
        startGame = true;
        // Gone, so that the taps that follow reach the hammer.
        tapToStart.Active = false;
        countdownStartGameText.Node.Active = true;
        tutPanel.Active = false;
        startPanel.Active = true;
        bgmGame?.UnPause();
        GameManager.ins!.timePlayingGame = 0;
    }

    protected override void OnFrame()
    {
        if (!startGame || endGame)
            return;
        if (isCountdownStartGame)
            CountDown();
        if (countdown30s)
            CountMatchTime();
    }

    void CountDown()
    {
        var before = (int)countdownStartGameTime;
        countdownStartGameTime -= Clock.Delta;
        var a = (int)countdownStartGameTime;
        if (a == before)
            return;
        switch (a)
        {
            case >= 2:
                countdownStartGameText.Show($"{a - 1}");
                SoundManager.Play(Sounds.Beep);
                break;
            case 1:
                countdownStartGameText.Show($"Go");
                startPanel.Active = false;
                SoundManager.Play(Sounds.Go);
                break;
            default:
                countdownStartGamePanel.Active = false;
                miniGameInfo.Active = countdown30sText.Node.Active = true;
                isCountdownStartGame = false;
                countdown30s = true;
                foreach (var station in Stations)
                    station.StartGame();
                break;
        }
    }

    void CountMatchTime()
    {
        countdown30sTime -= Clock.Delta;
        tim = (int)countdown30sTime;
        if (tim != 0)
        {
            if (tim - 1 != shownTime)
                ShowTime(shownTime = tim - 1);
            return;
        }
        endGame = true;
        countdown30s = false;
        Run(CheckEndGame());
    }

    /// <summary>The player's place as it stands, ties counting for the player.</summary>
    public int PlaceNow => 1 + InPlay.Count(bot => bot.score > player.score);

    void ShowPlace() =>
        numCharacterText.Show(
            $"{PlaceNow switch
            {
                1 => "1st",
                2 => "2nd",
                3 => "3rd",
                var place => $"{place}th",
            }}"
        );

    IEnumerator<Wait> CheckEndGame()
    {
        bgmGame?.Pause();
        SoundManager.Play(Sounds.TimeUp);
        // What was still on its way stops here, so the ranking below is final.
        foreach (var station in Stations)
            station.Halt();
        player.CloseWindow();
        yield return Cache.GetWFS(1);

        isLockHammer = true;
        rank = PlaceNow;
        foreach (var station in Stations)
            station.HideHammer();
        var best = InPlay.Where(bot => bot.score > 0).Select(bot => bot.score).DefaultIfEmpty(0).Max();
        maxBot = InPlay.FirstOrDefault(bot => bot.score > 0 && bot.score == best);

        // The count of losses that eases the bots is the record's to keep; the match only reads it.
        var won = rank == 1;

        if (won)
        {
            player.SetPose(2);
            foreach (var bot in InPlay)
                bot.PlayAnimLose();
        }
        else
        {
            maxBot!.SetPose(2);
            player.SetPose(1);
            foreach (var bot in InPlay.Where(bot => bot != maxBot))
                bot.PlayAnimLose();
        }
        Ranked?.Invoke(won);
        yield return Cache.GetWFS(2);

        // A pan along the row to the winner's stall; the player's win gets its fireworks as the camera arrives.
        mainCamera.StopTweens();
        var winner = won ? player.Node : maxBot!.Node;
        var pan = mainCamera.MoveTo(CameraPlace with { X = winner.Position.X }, 0.5f);
        if (won)
            pan.Then(() => fireworkPrefabs.Spawn(at: player.Node.Position));
        StandaloneMatch.ins?.End(won, Standings());
        yield return Cache.GetWFS(2);

        miniGameInfo.Active = levelText.Node.Active = false;
    }

    /// <summary>By score; the player goes before any bot on the same score.</summary>
    public IReadOnlyList<Standing> Standings() =>
        [
            .. Stations
                .OrderByDescending(station => station.score)
                .ThenBy(station => station == player ? 0 : 1)
                .Select(station => new Standing(
                    station is DapChuot_Bot bot ? bot.Name : "Tuvelo",
                    $"{station.score}",
                    station == player
                )),
        ];
}
