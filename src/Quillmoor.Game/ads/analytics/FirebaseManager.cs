/*
 * Starts analytics and holds the helpers that the event methods share. OnStart runs StartUp, which
 * waits for the dependency check and, if it passes, begins the remote configuration fetch and logs
 * the loading checkpoint. SetUserProperties waits for fireBaseReady, which StartUp sets, so it may
 * be called before start-up ends. OnFrame drives the play clock that the game start and end events
 * reset and read.
 */
using System.Globalization;

namespace Quillmoor.Game;

/// <summary>The game's one door to analytics. Receivers rely on every name, order and type in these files.</summary>
public sealed partial class FirebaseManager : Component
{
    public static FirebaseManager? Ins
    {
        get => field.Live;
        private set;
    }

    public bool fireBaseReady;
    /// <summary>
    /// Falls to false when the check ends either way; fireBaseReady then tells how it ended.
    /// </summary>
    public bool firebaseIniting = true;

    static bool IsDevelopment => Platform.Settings.DevelopmentBuild;

    static PlayerData Player => DataManager.ins!.playerData;

    /// <summary>Sets the four user properties, as soon as the service is ready.</summary>
    public void OnSetUserProperty() => Run(SetUserProperties());

    /// <summary>
    /// Formats with the invariant culture, so 1.5 reads the same in every locale, and turns null
    /// into empty text. A failure is logged and not thrown, so the properties after it are still
    /// set.
    /// </summary>
    public void OnSetProperty(string key, object value)
    {
        try
        {
            Platform.Analytics.SetUserProperty(key, Convert.ToString(value, CultureInfo.InvariantCulture) ?? "");
        }
        catch (Exception error)
        {
            Log.Error($"Lỗi UserProperty của Firebase: {key} _ {error}");
        }
    }

    protected override void OnCreate() => Ins = this.StayIfFirst(Ins);

    protected override void OnStart() => Run(StartUp());

    protected override void OnFrame()
    {
        // The pattern also covers frames before GameManager exists.
        if (GameManager.ins is { isCountingTime: true } game)
            game.timeStartMinigame += Clock.Delta;
    }

    IEnumerator<Wait> StartUp()
    {
        var check = CheckFireBase();
        // Polled once a frame so the game keeps running; Result is read only after completion and
        // therefore does not block.
        while (!check.IsCompleted)
            yield return Wait.Frame;
        firebaseIniting = false;
        fireBaseReady = check.Result;
        if (!fireBaseReady)
        {
            Log.Error("Ko khởi tạo đc Firebase");
            yield break;
        }
        Platform.Analytics.EnableDebugLog();
        fetch(_ => { });
        Check_startLoading();
    }

    static async Task<bool> CheckFireBase()
    {
        try
        {
            // The code after this await may run off the main thread, so it only logs and returns;
            // StartUp sets the fields. A null answer means no problem was found.
            var problem = await Platform.Analytics.CheckDependencies().ConfigureAwait(false);
            if (problem is not null)
                Log.Error($"Lỗi dependencies của Firebase: {problem}");
            return problem is null;
        }
        catch (Exception error)
        {
            Log.Error($"Lỗi khởi tạo Firebase:{error}");
            return false;
        }
    }

    IEnumerator<Wait> SetUserProperties()
    {
        while (!fireBaseReady)
            yield return Wait.Frame;
        // Needed here because OnSetProperty calls the platform directly, without the development
        // test that Send makes.
        if (IsDevelopment)
            yield break;
        // The window can lose focus before the record is loaded.
        if (DataManager.ins?.playerData is not { } player)
        {
            Log.Error("Firebase: (Userproperties) Error: the player record is not loaded");
            yield break;
        }
        OnSetProperty("days_played", AdsManager.Ins!.daysPlayed);
        OnSetProperty("rw_watched", player.rw_watched);
        OnSetProperty("inter_watched", player.inter_watched);
        OnSetProperty("day1_level", player.level_played_1stday);
    }

    static void Send(string name, params EventParameter[] parameters)
    {
        if (!IsDevelopment)
            Platform.Analytics.LogEvent(name, parameters);
    }

    static string Text(int number, string? format = null) => number.ToString(format, CultureInfo.InvariantCulture);
}
