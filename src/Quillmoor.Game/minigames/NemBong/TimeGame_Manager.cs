/*
 * Drives a match from the tap to the final whistle. The tap raises isCountdownStartGame, which
 * lets OnFrame run the opening countdown; when that runs out it starts the I_CountDownGameTime
 * routine and raises OnStartGame. StartGame then opens play and schedules the boxes, while the
 * routine announces each second through ActionOnSecond. At the end the routine raises OnEndGame,
 * whose handler clears the isStartGame flag that throwers check before they throw.
 */
using Quillmoor.Game.Minigames.Arena;

namespace Quillmoor.Game.Minigames.BallThrow;

/// <summary>The game's clock: the tap to start, the 3-2-1, the 27 seconds of play and the end.</summary>
public sealed class TimeGame_Manager : ArenaScreen
{
    /// <summary>
    /// The count includes zero: 26 down to 0 is 27 values held for a second each, hence 27 seconds
    /// of play.
    /// </summary>
    public const int GameSeconds = 26;

    public static TimeGame_Manager? instance
    {
        get => field.Live;
        private set;
    }

    public NemBong_ReadFileCSV readFileCSV { get; set; } = null!;
    public required Text countdownStartGameText { get; init; }
    public required Node tutPanel { get; init; }
    public required Node startPanel { get; init; }
    public float gameTime { get; private set; }
    public Action? OnEndGame { get; set; }
    public Action? OnStartGame { get; set; }
    public required Node countdownStartGamePanel { get; init; }
    public required Node miniGameInfo { get; init; }
    public required Text countdown30sText { get; init; }
    public bool isCountdownStartGame { get; private set; }
    public float countdownStartGameTime { get; set; } = 5;
    public bool countdown30s { get; private set; }
    public float countdown30sTime { get; init; } = 28;
    public int tim { get; init; }
    public int currentTimeInGame { get; private set; }
    public Action<int> ActionOnSecond { get; set; } = _ => { };

    /// <summary>Once tapped, the tap area is done: a second tap would have started a second game over the first.</summary>
    public bool isTapped { get; private set; }

    protected override bool MayHideUI => true;

    static NemBong_GameManager Boxes => NemBong_GameManager.instance!;

    protected override void OnCreate()
    {
        instance = this;
        OnStartGame += StartGame;
        OnEndGame += () => Boxes.isStartGame = false;
    }

    public void Btn_TapToStart()
    {
        if (isTapped)
            return;
        isTapped = true;
        tutPanel.Active = false;
        startPanel.Active = false;
        countdownStartGamePanel.Active = true;
        isCountdownStartGame = true;
    }

    protected override void OnFrame()
    {
        if (Boxes.isStartGame)
            gameTime += Clock.Delta;
        if (!isCountdownStartGame)
            return;
        countdownStartGameTime -= Clock.Delta;
        // Truncated, and shown less one by the default case: from 5, the 4.x second shows 3, 3.x
        // shows 2, 2.x shows 1, 1.x shows "Go", and below 1 play starts.
        var n = (int)countdownStartGameTime;
        switch (n)
        {
            case 1:
                // This case runs every frame of its second, so the label still holding the old
                // text is what limits the sound to one play.
                if (countdownStartGameText.Value != "Go")
                    SoundManager.Play(Sounds.Go);
                countdownStartGameText.Value = "Go";
                if (countdownStartGameText.Node.Parent?.Children is { Count: > 1 } children)
                    children[1].Active = false;
                break;
            // The cast rounds towards zero, so a frame that overshoots to −0.01 still lands here.
            case 0:
                countdownStartGamePanel.Active = false;
                miniGameInfo.Active = true;
                // Lowered so that later frames return early and the match starts only once.
                isCountdownStartGame = false;
                Run(I_CountDownGameTime(GameSeconds));
                countdown30sText.Node.Active = true;
                OnStartGame?.Invoke();
                break;
            default:
                var shown = (n - 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
                if (countdownStartGameText.Value != shown)
                    SoundManager.Play(Sounds.Beep);
                countdownStartGameText.Value = shown;
                break;
        }
    }

    void StartGame()
    {
        Boxes.isStartGame = true;
        Boxes.isActiveBox = false;
        // LevelGenerate counts the file's times from the moment it is called, so it has to run
        // here, as play begins. readFileCSV must be set by now unless the level is random.
        if (!Boxes.isRandomLevel)
        {
            // A file that does not read leaves the game to random waves rather than to 27 seconds of shut boxes.
            if (readFileCSV.ReadCSVFile(0))
                readFileCSV.LevelGenerate();
            else
                Boxes.isRandomLevel = true;
        }
        gameTime = 0;
    }

    /// <summary>
    /// Expects fewer than 60 seconds, since the label's minutes are fixed at 0.
    /// </summary>
    public IEnumerator<Wait> I_CountDownGameTime(int seconds)
    {
        countdown30s = true;
        for (var s = seconds; s >= 0; s--)
        {
            // Stored before ActionOnSecond is called, so a listener that reads it sees the same
            // second it was handed.
            currentTimeInGame = s;
            countdown30sText.Value = s >= 10 ? $"0:{s}" : $"0:0{s}";
            ActionOnSecond(s);
            if (s is > 0 and <= 5)
                SoundManager.Play(Sounds.Tick);
            // Zero is held for a second too, so the end comes one second after the clock shows
            // 0:00.
            yield return Cache.GetWFS(1);
        }
        // Cleared before OnEndGame, so its handlers already find the clock stopped.
        countdown30s = false;
        Log.Info("endGame");
        SoundManager.Play(Sounds.TimeUp);
        OnEndGame?.Invoke();
    }
}
