using Quillmoor.Game.Minigames.Arena;

namespace Quillmoor.Game.Minigames.ChickenCatch;

/// <summary>The match: pens handed out, the first tap, 3-2-1-Go, the clock, the count of each pen and the end.</summary>
public sealed class BatGa_GameManager : ArenaManager
{
    public static BatGa_GameManager? ins
    {
        get => field.Live;
        private set;
    }

    public required Node[] characterPos { get; init; }
    public required Vector3[] areaList { get; init; }
    public int chickenNumber { get; init; } = 20;
    public required Node chickenParent { get; init; }
    public required BatGa_CharacterMain[] characterList { get; init; }
    public List<BatGa_ChickenController> chickenList { get; } = [];
    public required Template<BatGa_ChickenController> chickenBase { get; init; }
    public Node _playerTransform => characterList[0].Node;
    public int timePlay { get; set; } = 60;
    public Text text_Time => txt_time;
    public required Text[] text_Score { get; init; }
    public Node tutorialPanel => Hud.StartPanel;
    public Node? attack_Btn { get; init; }
    public Node minigameInfo => miniGameInfo;

    /// <summary>By seat: the portrait box of each character on the score board.</summary>
    public Node[] CharacterImage { get; init; } = [];
    public bool showAttackButton { get; init; } = true;
    public Node countDownPanel => Hud.Countdown.Node;
    public Text countDownText => Hud.Countdown;
    public Bat_Ga_GameState gameState { get; set; }
    public readonly Vector3[] startPosition = [new(6, 0, 10), new(6, 0, -10), new(-6, 0, -10), new(-6, 0, 10)];
    public int countDownTime { get; } = 5;
    public bool isStartCounting { get; private set; }
    public bool allowToStealChicken { get; init; } = true;
    public myArea[] myAreaList { get; init; } = [myArea.A_area, myArea.B_area, myArea.C_area, myArea.D_area];
    public List<int> myAreaListTest { get; } = [];

    /// <summary>The colour of each pen, for its mark and its score.</summary>
    public required Color[] markColours { get; init; }
    public bool IsHidingUI { get; private set; }
    public Node? scorePanel { get; init; }
    public Node[] characterMark { get; init; } = [];
    public required BatGa_AIBotConfig BatGa_level { get; init; }
    public required BatGa_BotController[] BotListScript { get; init; }

    /// <summary>The screen-wide control that the first tap lands on.</summary>
    public required Node tapToStart { get; init; }

    /// <summary>Set once the end sequence has begun: nothing that was under way may change a pose after that.</summary>
    public bool IsEnding { get; private set; }

    /// <summary>Whether the player's pen held the most chickens, once that is known.</summary>
    public bool? PlayerWon { get; private set; }

    /// <summary>Raised as the winners are known, with whether the player is among them.</summary>
    public event Action<bool>? Ranked;

    /// <summary>Raised where a knock-down lands.</summary>
    public event Action<Vector3>? Bonked;

    protected override IReadOnlyList<ArenaBot> Rivals => [];

    protected override void OnCreate()
    {
        if (ins is null)
            ins = this;
        else
            Node.Remove();
        Run(ChickenSpawn());
        gameState = Bat_Ga_GameState.None;
    }

    /// <summary>One chicken a frame, milling about the middle.</summary>
    IEnumerator<Wait> ChickenSpawn()
    {
        while (chickenList.Count < chickenNumber)
        {
            var chicken = chickenBase.Spawn(chickenParent);
            chicken.Node.LocalScale = new Vector3(Chance.Range(0.7f, 1f));
            Vector3 place;
            do place = new Vector3(Chance.Range(-2.5f, 2.5f), 0, Chance.Range(-2.5f, 2.5f));
            while (place.Length() > 2.5f);
            chicken.Node.Position = place;
            chicken.Node.Rotation = Quaternion.Euler(new Vector3(0, Chance.Range(0f, 360), 0));
            chickenList.Add(chicken);
            yield return Cache.GetWFS(0);
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        bgmGame?.Pause();
        var pens = Pens.HandOut(characterList.Length, myAreaList.Length);
        for (var i = 0; i < characterList.Length; i++)
        {
            var character = characterList[i];
            myAreaListTest.Add(pens[i]);
            character.myArea = myAreaList[pens[i]];
            character.Node.Position = startPosition[(int)character.myArea];
            character.Node.LookAt(Vector3.Zero);
            character.Node.Rotation = Quaternion.Euler(new Vector3(0, character.Node.Forward.Yaw, 0));
            if (character._characterMark?.Get<Visual>() is { } mark)
                mark.Tint = markColours[(int)character.myArea];
        }
        PensTaken?.Invoke();
        foreach (var text in text_Score)
            text.Show($"0");
        tutorialPanel.Active = true;
        gameState = Bat_Ga_GameState.None;
        attack_Btn?.Active = false;
        Run(SetupBotAI());
    }

    /// <summary>Raised once every character has its pen, for the scenery that shows whose pen is whose.</summary>
    public event Action? PensTaken;

    IEnumerator<Wait> SetupBotAI()
    {
        yield return Cache.GetWFS(0.5f);
        foreach (var row in BatGa_level.levelSetup)
        {
            if (row.level != 0)
                continue;
            for (var j = 0; j < BotListScript.Length; j++)
            {
                var settings = row.NumberOfBot[j];
                BotListScript[j].speed = settings.botSpeed;
                BotListScript[j].minDelayTime = settings.minDelayTime;
                BotListScript[j].maxDelayTime = settings.maxDelayTime;
                BotListScript[j].chickenStealRate = settings.chickenStealRate;
            }
        }
    }

    /// <summary>The first tap: away with the hint, and count down.</summary>
    public void Btn_TapToStart()
    {
        if (gameState != Bat_Ga_GameState.None || isStartCounting)
            return;
        tutorialPanel.Active = false;
        tapToStart.Active = false;
        attack_Btn?.Active = showAttackButton;
        isStartCounting = true;
        Run(StartCountDownTime());
    }

    IEnumerator<Wait> StartCountDownTime()
    {
        countDownPanel.Active = true;
        foreach (var count in (string[])["3", "2", "1", BatGa_Constants.GO_TEXT])
        {
            countDownText.Show($"{count}");
            countDownText.Node.Punch(0.2f, 0.3f);
            SoundManager.Play(count == BatGa_Constants.GO_TEXT ? Sounds.Go : Sounds.Beep);
            yield return Cache.GetWFS(1);
        }
        gameState = Bat_Ga_GameState.Started;
        countDownPanel.Active = false;
        miniGameInfo.Active = true;
        bgmGame?.UnPause();
        GameManager.ins!.timePlayingGame = 0;
        ShowTime(timePlay);
        Run(timePlayCounting());
    }

    IEnumerator<Wait> timePlayCounting()
    {
        while (true)
        {
            yield return Cache.GetWFS(1);
            timePlay--;
            ShowTime(Math.Max(0, timePlay));
            if (timePlay <= 0)
            {
                Run(CheckEndGame());
                yield break;
            }
        }
    }

    protected override void OnFrame()
    {
        // Every frame rather than at landings alone, so that a chicken dropped or wandering off is counted too.
        if (gameState == Bat_Ga_GameState.Started)
            ScoreUpdate();
    }

    /// <summary>Each pen's count: the chickens standing in its quadrant beyond the centre, whoever put them there.</summary>
    public void ScoreUpdate()
    {
        foreach (var character in characterList)
        {
            var score = 0;
            foreach (var chicken in chickenList)
                if (chicken.standingArea == character.myArea)
                    score++;
            var text = text_Score[(int)character.myArea];
            if (score == character._Score)
                continue;
            if (score > character._Score)
                text.Node.Punch(0.2f, 0.3f);
            character._Score = score;
            text.Show($"{score}");
        }
    }

    /// <summary>The highest score and everyone who has it: with no chicken in any pen, all of them.</summary>
    public static IReadOnlyList<BatGa_CharacterMain> Winners(IReadOnlyList<BatGa_CharacterMain> characters)
    {
        var best = Math.Max(0, characters.Max(character => character._Score));
        return [.. characters.Where(character => character._Score == best)];
    }

    IEnumerator<Wait> CheckEndGame()
    {
        IsEnding = true;
        SoundManager.Play(Sounds.TimeUp);
        yield return Cache.GetWFS(0.5f);
        foreach (var character in characterList)
        {
            character.SetDownForTheEnd();
            character.SetAnim(
                character.holdingChicken is null ? CharacterAnimState.Idle : CharacterAnimState.IdleAndHold
            );
        }
        yield return Cache.GetWFS(0.5f);
        gameState = Bat_Ga_GameState.Endgame;
        yield return Cache.GetWFS(1);

        var player = _playerTransform;
        player.StopTweens();
        player.LookAt(player.Position + Vector3.Forward);
        mainCamera.StopTweens();
        mainCamera.MoveTo(player.Position + new Vector3(0, 2, 5), 0.8f);
        mainCamera.TurnTo(new Vector3(0, 180, 0), 0.8f);
        attack_Btn?.Active = false;
        ScoreUpdate();

        var winners = Winners(characterList);
        foreach (var character in characterList)
            character.SetAnim(winners.Contains(character) ? CharacterAnimState.Win : CharacterAnimState.Lose);
        var won = winners.Contains(characterList[0]);
        PlayerWon = won;
        Ranked?.Invoke(won);
        yield return Cache.GetWFS(1.5f);

        miniGameInfo.Active = false;
        bgmGame?.Pause();
        if (won)
            fireworkPrefabs.Spawn(at: player.Position);
        StandaloneMatch.ins?.End(won, Standings());
    }

    /// <summary>The button that hides the HUD and brings it back.</summary>
    public void HideAllUIInGame()
    {
        miniGameInfo.Active = IsHidingUI;
        scorePanel?.Active = IsHidingUI;
        foreach (var mark in characterMark)
            mark.Active = IsHidingUI;
        IsHidingUI = !IsHidingUI;
    }

    public void Bonk(Vector3 at) => Bonked?.Invoke(at);

    /// <summary>By chickens in the pen; the player goes before any bot on the same count.</summary>
    public IReadOnlyList<Standing> Standings() =>
        [
            .. characterList
                .OrderByDescending(character => character._Score)
                .ThenBy(character => character == characterList[0] ? 0 : 1)
                .Select(character => new Standing(
                    character == characterList[0] ? "Tuvelo" : character.Name,
                    $"{character._Score}",
                    character == characterList[0]
                )),
        ];
}

/// <summary>The bots' settings, a row for each level.</summary>
public sealed class BatGa_AIBotConfig : Component
{
    public static BatGa_AIBotConfig? ins
    {
        get => field.Live;
        private set;
    }

    public required LevelSetup[] levelSetup { get; init; }

    protected override void OnCreate() => ins = this;

    public sealed record LevelSetup(int level, BotList[] NumberOfBot);

    public sealed record BotList(float botSpeed, float minDelayTime, float maxDelayTime, float chickenStealRate);
}

/// <summary>Follows the player from above, kept within the yard.</summary>
public sealed class BatGa_MainCamera : Component
{
    public float smoothSpeed { get; set; } = 1;
    public required Node _playerPos { get; init; }
    public Vector3 offset { get; set; } = new(0, 18, 18);
    public Node _cameraTransform => Node;

    protected override void OnLateFrame()
    {
        if (BatGa_GameManager.ins is not { gameState: not Bat_Ga_GameState.Endgame })
            return;
        Node.Position += (Target(_playerPos.Position, offset) - Node.Position) * Math.Clamp(smoothSpeed, 0, 1);
    }

    public static Vector3 Target(Vector3 player, Vector3 offset) =>
        new(Math.Clamp(player.X + offset.X, -3, 3), offset.Y, Math.Clamp(player.Z + offset.Z, 10, 23));
}

/// <summary>The arrow over the player, turned to the camera.</summary>
public sealed class PlayerArrow : Component
{
    public required Node _cam { get; init; }
    public required Node _player { get; init; }
    public required Node _playerArrow { get; init; }

    protected override void OnLateFrame()
    {
        Node.LookAt(_cam.Position);
        _playerArrow.Position = _player.Position + Vector3.Up * 4;
    }
}
