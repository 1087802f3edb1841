namespace Quillmoor.Game.Minigames.SutDat;

/// <summary>The match clock: the seconds left, and the text that shows them.</summary>
public sealed class Sut_Dat_Timer : Component
{
    public static Sut_Dat_Timer? instance
    {
        get => field.Live;
        private set;
    }

    /// <summary>Seconds left; the countdown writes it every tick.</summary>
    public int playTime { get; set; }

    public required Node Time { get; init; }
    public required Text TMP_Timer { get; init; }

    protected override void OnCreate() => instance = this;

    /// <summary>"00:30" with minutes, or the bare seconds.</summary>
    public static string Format(int t, bool isTime) =>
        !isTime ? $"{t}"
        : t % 60 < 10 ? $"0{t / 60}:0{t % 60}"
        : $"0{t / 60}:{t % 60}";

    /// <summary>
    /// One tick a second of game time from <paramref name="time"/> down to 0, which runs <paramref name="onComplete"/>;
    /// <paramref name="on_Time"/> runs at <paramref name="_time"/> seconds left, and <paramref name="dosomething_in_a_sec"/>
    /// at every other tick.
    /// </summary>
    public IEnumerator<Wait> I_TimerCountDown(
        int time,
        Text txtTimer,
        bool isTime,
        Action onComplete,
        int _time,
        Action on_Time,
        Action? dosomething_in_a_sec
    )
    {
        for (var t = time; ; t--)
        {
            playTime = t;
            txtTimer.Value = Format(t, isTime);
            if (t <= 0)
            {
                onComplete();
                yield break;
            }
            if (t == _time)
                on_Time();
            dosomething_in_a_sec?.Invoke();
            if (t == 10)
                Sut_Dat_GameController.instance!.PlayTenSeconds(0);
            yield return Cache.GetWFS(1);
        }
    }
}
