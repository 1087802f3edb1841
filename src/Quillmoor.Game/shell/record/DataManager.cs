namespace Quillmoor.Game;

/// <summary>Owns the player record. Others change its fields in place and call <see cref="SaveData"/>.</summary>
public sealed class DataManager : Component
{
    public const string PLAYER_DATA = "PLAYER_DATA";

    /// <summary>Where a record that could not be read is kept, followed by a number from 1.</summary>
    public const string SetAsideKey = "PLAYER_DATA_UNREADABLE_";
    public const int WinsPerSkin = 5;

    const string NoCountry = "NONE";

    public static DataManager? ins
    {
        get => field.Live;
        private set;
    }

    public DataMiniGameSO dataMiniGameSO { get; init; } = DataMiniGameSO.Shipped();
    public bool isLoaded { get; private set; }

    /// <summary>There from the first frame of the boot on, once <see cref="LoadData"/> has run.</summary>
    public PlayerData playerData { get; private set; } = null!;

    public void LoadData()
    {
        var stored = ReadStored();
        playerData = stored ?? new PlayerData();
        if (stored is not null)
        {
            playerData.isNew = false;
            LoadDataToday();
        }
        MergeMiniGameListFromSO();
        isLoaded = true;
        if (recovered)
        {
            // Until it is written, a recovered record lives only here.
            SaveData();
            Prefs.Flush();
        }
        FirebaseManager.Ins!.OnSetUserProperty();
        Run(DetectCountry());
        Run(KeepSaving());
    }

    readonly RecordWriter recordWriter = new();
    bool recovered;

    public void SaveData()
    {
        if (isLoaded && recordWriter.Changed(playerData, Prefs.GetString(PLAYER_DATA)) is { } text)
            Prefs.SetString(PLAYER_DATA, text);
    }

    /// <summary>0 for a minigame that the record does not know.</summary>
    public int GetLevel(Minigame id) => ProgressOf(id)?.levelindex ?? 0;

    /// <summary>Books a win. A minigame calls it before it opens the victory screen.</summary>
    public void IncreaseLevel(Minigame id)
    {
        if (++playerData.winLevel > WinsPerSkin)
            playerData.winLevel = 1;
        if (ProgressOf(id) is { } progress)
            progress.levelindex = Maths.AddSaturating(progress.levelindex, 1);
        else
            playerData.listLevelMiniGame.Add(new() { id = id });
        SaveData();
    }

    /// <summary>Asks where the player is, again and again while the network fails and no country is known.</summary>
    public IEnumerator<Wait> DetectCountry()
    {
        do
        {
            var request = Platform.Country.LookUp();
            yield return request.Done;
            // The ads wait for a country, so they get one whatever the answer.
            Timer.Schedule(this, 3, SettleForNoCountry);
            if (!request.Reply.IsNetworkError)
            {
                TakeCountry(request.Reply.Body);
                yield break;
            }
            Log.Info($"error : {request.Reply.Error}");
            yield return Wait.Seconds(1);
        } while (playerData.countryCode is "" or NoCountry);
    }

    protected override void OnCreate()
    {
        ins = this;
        Node.Persist();
    }

    protected override void OnAppPause(bool paused) => SaveAndReport();

    protected override void OnAppQuit() => SaveAndReport();

    // Not every change is followed by a save, and a crash gives no warning. An unchanged record is not written again.
    IEnumerator<Wait> KeepSaving()
    {
        var pause = Wait.RealSeconds(0.4f);
        while (true)
        {
            yield return pause;
            SaveData();
        }
    }

    PlayerData? ReadStored()
    {
        var text = Prefs.GetString(PLAYER_DATA, NotText);
        if (text == NotText && Prefs.Has(PLAYER_DATA))
        {
            // A number, where nothing but a record was ever written.
            SetAside(Prefs.GetFloat(PLAYER_DATA).ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
        if (text == NotText)
            text = "";
        if (text != "" && RecordFormat.Read(text, out var reset) is { } record)
        {
            if (reset.Count > 0)
                Repair(record, reset);
            return record;
        }

        // What damaged files left of the record counts too: the field that one of them cut may be whole in another.
        List<string> damaged = [.. new[] { text }.Where(found => found != ""), .. Prefs.Fragments(PLAYER_DATA)];
        if (damaged.Count == 0)
            return null;
        if (text != "")
            SetAside(text);
        var salvaged = RecordFormat.Salvage(damaged);
        Log.Warning(
            salvaged is var (_, kept)
                ? $"The player record was restored from what was left of it: {string.Join(", ", kept)}."
                : "Nothing of the player record could be restored, so the player starts afresh."
        );
        recovered = true;
        return salvaged?.Record;
    }

    // A field that held no number it can hold is taken from the other copy if that has it whole, or else reset.
    void Repair(PlayerData record, IReadOnlyList<string> reset)
    {
        var other = RecordFormat.Salvage(Prefs.Fragments(PLAYER_DATA));
        List<string> restored = [];
        foreach (var field in reset)
        {
            if (other is not var (copy, kept) || !kept.Contains(field))
                continue;
            if (field == nameof(PlayerData.winLevel))
                record.winLevel = copy.winLevel;
            else if (field == nameof(PlayerData.volumeSound))
                record.volumeSound = copy.volumeSound;
            restored.Add(field);
        }
        var back = restored.Count > 0 ? $"{string.Join(", ", restored)} came back from the spare copy" : "";
        var lost =
            restored.Count == reset.Count ? ""
            : restored.Count > 0 ? " and the rest were reset"
            : "they were reset";
        Log.Warning($"The player record's {string.Join(", ", reset)} held numbers too large to keep: {back}{lost}.");
        recovered = true;
    }

    // Never a record's text: a record is an object.
    const string NotText = "\0";

    // The next save overwrites the key, and somebody may yet want to rescue what it held.
    static void SetAside(string text)
    {
        var number = 1;
        while (Prefs.GetString($"{SetAsideKey}{number}", text) != text)
            number++;
        Prefs.SetString($"{SetAsideKey}{number}", text);
        Log.Warning($"The player record could not be read; it is kept under {SetAsideKey}{number}");
    }

    void LoadDataToday()
    {
        var today = (WorldTimeAPI.ins!.GetCurrentDateTime() - Constanttt.ORIGINAL_TIME).Days;
        if (today > playerData.daysLastOpen)
        {
            playerData.spinFree = false;
            playerData.spinAds = false;
            playerData.totalDays = today - playerData.daysInstall;
            // Two a day: stored records and the figures drawn from them count that way.
            playerData.daysPlayed = Maths.AddSaturating(playerData.daysPlayed, 2);
        }
        playerData.daysLastOpen = today;
        playerData.totalSession = Maths.AddSaturating(playerData.totalSession, 1);
    }

    void MergeMiniGameListFromSO()
    {
        foreach (var item in dataMiniGameSO.dataListMiniGame)
            if (ProgressOf(item.miniGame) is null)
                playerData.listLevelMiniGame.Add(new() { id = item.miniGame });
    }

    MiniGameProgress? ProgressOf(Minigame id)
    {
        foreach (var progress in playerData.listLevelMiniGame)
            if (progress.id == id)
                return progress;
        return null;
    }

    void TakeCountry(string reply)
    {
        if (ShellJson.TryRead(reply, ShellJson.Default.Countries)?.countryCode is not { Length: > 0 } code)
            return;
        playerData.countryCode = code;
        playerData.isRussia = code == "RU";
        SaveData();
    }

    void SettleForNoCountry()
    {
        if (playerData.countryCode == "")
            playerData.countryCode = NoCountry;
    }

    void SaveAndReport()
    {
        if (!isLoaded)
            return;
        SaveData();
        FirebaseManager.Ins!.OnSetUserProperty();
    }
}
