namespace Quillmoor.Game.Minigames.RedLight;

public enum Doll_State
{
    None,

    /// <summary>Green light.</summary>
    TurnOff,

    /// <summary>Red light.</summary>
    TurnOn,
}

/// <summary>Sings with her head turned away, then turns round and watches; and tells the bots how long to run and rest.</summary>
public sealed class Doll : Component
{
    const float SongLength = 4.52f;

    public static Doll? ins
    {
        get => field.Live;
        private set;
    }

    Routine? cycle;
    bool isFirstTime = true;

    public required AudioSource musicAudio { get; init; }

    /// <summary>At yaw 0 it looks away from the field.</summary>
    public required Node twn_Head { get; init; }

    public required Node obj_coneDetector { get; init; }
    public required Line[] lazes { get; init; }
    public required Image img_greenLight { get; init; }
    public required Text txt_greenLight { get; init; }

    /// <summary>The cone hands this over when it is created.</summary>
    public Node obj_coneDetector_mesh { get; set; } = null!;

    public Doll_State state { get; private set; }
    public float timeTurnOff { get; private set; } = 4;
    public float timeTurnOn { get; private set; } = 4;

    /// <summary>Only while this is set are runners marked and shot.</summary>
    public bool isCheckAndKill { get; private set; }

    public int randomTimeRun_AI { get; private set; }
    public int randomTimeIdle_AI { get; private set; }

    /// <summary>Raised with true when she turns to the field, and with false when she turns away.</summary>
    public event Action<bool>? Turned;

    static IngameManager Race => IngameManager.ins!;

    protected override void OnCreate() => ins = this;

    public void StartGame()
    {
        img_greenLight.Fill = 0;
        cycle = Run(Phases());
    }

    public void StopDoll() => cycle?.Stop();

    public void DollKillAll()
    {
        StopDoll();
        TurnHead(toField: true);
    }

    public void PlayDollMusic(float pitch)
    {
        if (!DataManager.ins!.playerData.isSound)
            return;
        musicAudio.Pitch = pitch;
        musicAudio.Play();
    }

    public void FireAt(Character target)
    {
        SoundManager.PlayEfxSound(SoundManager.ins!.gun, 1);
        foreach (var laser in lazes)
        {
            laser.Points[0] = laser.Node.Position;
            laser.Points[1] = target.Node.Position + Vector3.Up;
            laser.Enabled = true;
        }
    }

    public void CeaseFire()
    {
        foreach (var laser in lazes)
            laser.Enabled = false;
    }

    /// <summary>Most bots will stop just in time; two in seventeen run on into the red light.</summary>
    public void SetTimeRun_AIPlayers()
    {
        foreach (var bot in Race.listAllPlayer)
        {
            var draw = Chance.Range(-15, 2);
            randomTimeRun_AI = draw < 0 ? draw : 15 + draw;
            bot.timeRun_AI = timeTurnOff * (1 + randomTimeRun_AI / 100f) + 0.2f;
        }
    }

    /// <summary>Every bot rests a little past the end of the red light.</summary>
    public void SetTimeIdle_AIPlayers()
    {
        foreach (var bot in Race.listAllPlayer)
        {
            randomTimeIdle_AI = Chance.Range(2, 36);
            bot.timeIdle_AI = timeTurnOn * (1 + randomTimeIdle_AI / 100f) + 0.5f;
        }
    }

    IEnumerator<Wait> Phases()
    {
        while (!Race.endgame)
        {
            BeginGreenLight();
            yield return Cache.GetWFS(0.2f);
            ShowCone(false);
            PlayDollMusic(SongLength / (timeTurnOff + 0.2f));
            img_greenLight.FillTo(1, timeTurnOff).Linear();
            yield return Wait.Seconds(timeTurnOff);

            BeginRedLight();
            yield return Cache.GetWFS(0.3f);
            isCheckAndKill = true;
            yield return Wait.Seconds(0.1f + timeTurnOn);
            isCheckAndKill = false;
        }
    }

    void BeginGreenLight()
    {
        state = Doll_State.TurnOff;
        Race.listWillKill.Clear();
        Race.listCanLive.Clear();
        if (!isFirstTime)
        {
            img_greenLight.Fill = 0;
            txt_greenLight.Value = "Green Light";
            timeTurnOff = Math.Clamp(timeTurnOff - 0.2f, 2, 4);
            Player.ins!.TurnOnOutline(isOn: false, isRed: false);
            foreach (var bot in Race.listAllPlayer)
                bot.TurnOnOutline(isOn: false, isRed: false);
        }
        isFirstTime = false;
        SoundManager.PlayEfxSound(SoundManager.ins!.greenLight, 1);
        TurnHead(toField: false);
        SetTimeRun_AIPlayers();
    }

    void BeginRedLight()
    {
        txt_greenLight.Value = "Red Light";
        SoundManager.PlayEfxSound(SoundManager.ins!.redLight, 1);
        state = Doll_State.TurnOn;
        timeTurnOn = Chance.Range(2.6f, 3.3f);
        SetTimeIdle_AIPlayers();
        TurnHead(toField: true);
        ShowCone(true);
    }

    void TurnHead(bool toField)
    {
        twn_Head.TurnLocalTo(new Vector3(0, toField ? 180 : 0, 0), 0.3f);
        SoundManager.PlayEfxSound(SoundManager.ins!.dollTurnBack, 1);
        Turned?.Invoke(toField);
    }

    void ShowCone(bool shown) => obj_coneDetector.Active = obj_coneDetector_mesh.Active = shown;
}
