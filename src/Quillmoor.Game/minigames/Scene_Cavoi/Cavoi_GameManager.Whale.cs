namespace Quillmoor.Game.Minigames.Whale;

// The whale snaps its jaws all through the match, but for the time in which it sucks.
public sealed partial class Cavoi_GameManager
{
    // "Ha" is a part's pose with the mouth open, "Ngoam" with it shut.
    public static readonly Vector3 hamTrenHa = new(0, 0, -85);
    public static readonly Vector3 hamTrenNgoam = new(0, 0, -35);
    public static readonly Vector3 hamDuoiHa = new(0, 0, 19);
    public static readonly Vector3 hamDuoiNgoam = new(0, 0, 16.91f);
    public static readonly Vector3 duoiCaVoiHa = new(0, 0, -5);
    public static readonly Vector3 duoiCaVoiNgoam = new(0, 0, 3.506f);

    const int RoarSound = 0;
    const int BiteSound = 1;

    /// <summary>The whole whale.</summary>
    public required Node conCaVoi { get; init; }

    /// <summary>The upper jaw.</summary>
    public required Node hamTren { get; init; }

    /// <summary>The lower jaw.</summary>
    public required Node hamDuoi { get; init; }

    /// <summary>The tail.</summary>
    public required Node duoiCavoi { get; init; }

    /// <summary>The glare that announces the suction.</summary>
    public required Node matCaVoi { get; init; }
    public required SoundObject soundWhale { get; init; }
    public required SoundObject soundVacuum { get; init; }
    public required Node windVFXpowWhale { get; init; }
    public required Node rainVFX { get; init; }
    public required Node panelPow { get; init; }

    /// <summary>The suction is due or running.</summary>
    public bool mode_pow_cavoi { get; private set; }

    /// <summary>What the suction adds to the current, for cats and for boxes.</summary>
    public float powSpeedPlayer { get; private set; }
    public float powSpeedBox { get; private set; }

    public event Action? Bit;

    /// <summary>The bite loop.</summary>
    public IEnumerator<Wait> CameraShake()
    {
        while (!isEndGame && !mode_pow_cavoi)
        {
            OpenJaws().Then(Bite);
            yield return Cache.GetWFS(1.2f);
        }
        if (!isEndGame)
            Run(TurnOnModePowCavoi());
    }

    public IEnumerator<Wait> TurnOnModePowCavoi()
    {
        matCaVoi.Active = true;
        yield return Cache.GetWFS(2);
        soundWhale.PlayIfOn(RoarSound);
        OpenJaws();
        yield return Cache.GetWFS(1);

        // A match that was decided meanwhile gets no gale over its ending.
        Suck(!isEndGame);
        yield return Wait.Seconds(Tick * (cavoi_Level.customPow ? cavoi_Level.longPow : Chance.Range(7, 10)));
        Suck(false);
        ShutJaws(1);
        yield return Cache.GetWFS(1);

        matCaVoi.Active = mode_pow_cavoi = false;
        Run(CameraShake());
    }

    void Suck(bool on)
    {
        (powSpeedPlayer, powSpeedBox) = on ? (0.5f, 5) : (0, 0);
        windVFXpowWhale.Active = panelPow.Active = on;
        rainVFX.Active = !on;
        if (on)
            soundVacuum.PlayIfOn(0);
        else
            soundVacuum.Pause();
    }

    void Bite()
    {
        soundWhale.PlayIfOn(BiteSound);
        ShutJaws(0.2f)
            .Then(() =>
            {
                mainCamera.Shake(new Vector3(0.23f), 0.2f, perSecond: 30);
                GameManager.ins!.Vibrate(50, onIOS: 15);
                Bit?.Invoke();
            });
    }

    Tween OpenJaws() => Pose(hamTrenHa, hamDuoiHa, duoiCaVoiHa, 1);

    Tween ShutJaws(float seconds) => Pose(hamTrenNgoam, hamDuoiNgoam, duoiCaVoiNgoam, seconds);

    Tween Pose(Vector3 upper, Vector3 lower, Vector3 tail, float seconds)
    {
        hamDuoi.TurnLocalTo(lower, seconds);
        duoiCavoi.TurnLocalTo(tail, seconds);
        return hamTren.TurnLocalTo(upper, seconds);
    }
}
