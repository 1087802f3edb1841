using static Quillmoor.Game.Minigames.CandyCutting.Varek_GameController_TachKeo;

namespace Quillmoor.Game.Minigames.CandyCutting;

/// <summary>Opens the chosen tin and counts the attempt's seconds down.</summary>
public sealed class CountDownv2 : Component
{
    const float OpeningSeconds = 1.5f;
    const int HurrySeconds = 10;

    public static bool isCounting;

    /// <summary>Seconds left.</summary>
    public static int temp;

    public required Varek_GameController_TachKeo varek_GameController_TachKeo { get; init; }
    public required IReadOnlyList<Animator> box { get; init; }
    public required Text timerTxt { get; init; }
    public required Node Display { get; init; }
    public required Node instruction { get; init; }
    public required SoundObject countDown5s { get; init; }

    protected override void OnEnable()
    {
        CallLater(Playable, OpeningSeconds);
        CallLater(StartGame, OpeningSeconds);
        // A won or abandoned attempt leaves the last countdown marked as running.
        isEnd = isWin = isCounting = false;
        var anim = box[ChooseBox.ins!.Chosen];
        anim.SetBool("openBox", true);
        SoundManager.Play(Sounds.Whoosh);
    }

    protected override void OnFrame()
    {
        if (!isCounting)
            ResetTimer();
        if (isEnd || isWin)
        {
            Display.Active = false;
            countDown5s.Pause();
        }
        if (!isRevive)
            return;
        missCount = 0;
        Display.Active = true;
        countDown5s.UnPause();
        (canShowRev, isRevive) = (true, false);
    }

    /// <summary>Stops the count for good and takes its display off the screen.</summary>
    public void PutAway() => Node.Active = Display.Active = false;

    /// <summary>Nothing to stop: the count ends by itself, or when this is switched off.</summary>
    public void StopTimerClick() { }

    public void ResetTimer() => timerTxt.Value = "00:00";

    void Playable() => isPlayable = true;

    void StartGame()
    {
        if (isEnd)
            return;
        isCounting = true;
        SoundManager.Play(Sounds.Go);
        Run(Tick());
    }

    IEnumerator<Wait> Tick()
    {
        for (; temp >= 0; temp--)
        {
            timerTxt.Show($"00:{temp:00}");
            if (temp == HurrySeconds && !isWin)
                countDown5s.PlayIfOn(0);
            if (temp <= HurrySeconds)
            {
                timerTxt.Color = Palette.Coral;
                Display.Punch(0.15f, 0.3f);
            }
            yield return Cache.GetWFS(1);
        }
        // A last piece broken off in this very frame is a win that has not been declared yet.
        if (isWin || isEnd || varek_GameController_TachKeo.vien.Count == 0)
            yield break;
        instruction.Active = false;
        isEnd = true;
        SoundManager.Play(Sounds.TimeUp);
        varek_GameController_TachKeo.EndGame();
    }
}
