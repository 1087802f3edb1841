/*
 * Turns moments of play and of the economy into analytics events. The event methods pass a name
 * and parameters to Send, which drops them in development builds; the checkpoint methods go
 * through SendOnce, which keeps a flag in Prefs under the event's own name. g_game_start and
 * g_game_end also switch the play clock on GameManager, which OnFrame advances between the two
 * calls, so the reported duration depends on their being called as a pair.
 */
using System.Globalization;

namespace Quillmoor.Game;

// The events of play and of the economy.
public sealed partial class FirebaseManager
{
    static EventParameter CurrentMinigame => new("minigames", GameManager.ins!.currentMinigame.ToString());

    static EventParameter CurrentLevel =>
        new("level", Text(DataManager.ins!.GetLevel(GameManager.ins!.currentMinigame)));

    public void g_game_start()
    {
        // Reset before counting begins, so that duration_level covers this run alone.
        GameManager.ins!.timeStartMinigame = 0;
        GameManager.ins!.isCountingTime = true;
        // Counts starts, not distinct levels: three starts of one level on day 0 add 3.
        // SetUserProperties reports the total as day1_level.
        if (AdsManager.Ins!.daysPlayed == 0)
            Player.level_played_1stday = Maths.AddSaturating(Player.level_played_1stday, 1);
        Send("g_game_start", CurrentMinigame, CurrentLevel);
    }

    public void g_game_end(string status, string isFirstTry)
    {
        // Stops the clock before it is read below; the value then stands until the next start
        // resets it.
        GameManager.ins!.isCountingTime = false;
        Send(
            "g_game_end",
            CurrentMinigame,
            CurrentLevel,
            new("result", status),
            new("isFirstTry", isFirstTry),
            new("duration_level", GameManager.ins!.timeStartMinigame)
        );
    }

    /// <summary>
    /// The level is padded to two digits: 7 gives 07, 12 stays 12 and 100 keeps three. The finished
    /// name is also the Prefs key, so a change of format would log old checkpoints again.
    /// </summary>
    public void Check_startGame(Minigame minigame, int level) =>
        SendOnce("checkpoint_start_" + CheckpointPrefix(minigame) + Text(level, "00"));

    public void Check_EndGame(Minigame minigame, int level) =>
        SendOnce("checkpoint_end_" + CheckpointPrefix(minigame) + Text(level, "00"));

    public void Check_startLoading() => SendOnce("checkpoint_start_loading");

    public void Check_EndLoading()
    {
        // SendOnce answers false in development builds and on later launches, so the log line is
        // written only along with the event.
        if (SendOnce("checkpoint_end_loading", [new("duration", Clock.Time)]))
            Log.Error(Clock.Time.ToString(CultureInfo.InvariantCulture));
    }

    public void check_drop(int level, string minigame)
    {
        Send("check_drop", new("level", level), new("minigame", minigame));
        Log.Error("ban check drop ngay khi choi game 1");
    }

    public void earn_virtual_currency(int amount, string change_reason) =>
        Send(
            "earn_virtual_currency",
            new("virtual_currency_name", "money"),
            new("value", amount),
            new("change_reason", change_reason)
        );

    public void spend_virtual_currency(int amount, string change_reason, string change_scene) =>
        Send(
            "spend_virtual_currency",
            new("virtual_currency_name", "money"),
            new("value", amount),
            new("change_reason", change_reason),
            new("change_scene", change_scene)
        );

    /// <summary>
    /// Here "level" carries the name of a game as text, while check_drop sends a number under the
    /// same parameter name.
    /// </summary>
    public void level_start(string nameGame) => Send("level_start", [new("level", nameGame)]);

    /// <summary>
    /// The time goes out as text, unlike duration_level in g_game_end, which is passed as a number.
    /// </summary>
    public void level_complete(string nameGame, int timeplayed) =>
        Send("level_complete", new("level", nameGame), new("timeplayed", Text(timeplayed)));

    public void level_fail(string nameGame, int failcount) =>
        Send("level_fail", new("level", nameGame), new("failcount", Text(failcount)));

    public void check_point_time(int check_point, string name_game_cur, string name_game_max) =>
        Send(
            Numbered("check_point_time_", check_point),
            new("name_game_cur", name_game_cur),
            new("name_game_max", name_game_max)
        );

    public void check_point_start(int check_point, string name_game_cur) =>
        Send(Numbered("check_point_start_", check_point), [new("name_game_cur", name_game_cur)]);

    public void check_point_end(int check_point, string name_game_cur, bool isWin) =>
        Send(
            Numbered("check_point_end_", check_point),
            new("name_game_cur", name_game_cur),
            new("is_win", isWin ? "win" : "lose")
        );

    /// <summary>
    /// Pads a single digit with a zero, so check point 5 ends in 05 and 10 stays 10.
    /// </summary>
    static string Numbered(string stem, int number) => stem + (number <= 9 ? "0" : "") + Text(number);

    /// <summary>
    /// A minigame without a table entry gets an empty prefix, which leaves names such as
    /// checkpoint_start_03.
    /// </summary>
    static string CheckpointPrefix(Minigame minigame) => MinigameTable.Of(minigame)?.CheckpointPrefix ?? "";

    /// <summary>Logs an event once for each install, and says whether this was the time.</summary>
    static bool SendOnce(string name, params EventParameter[] parameters)
    {
        // Tested before the flag is written, so a development build neither logs the event nor
        // uses up its one time.
        if (IsDevelopment || Prefs.GetInt(name) == 1)
            return false;
        // Marked before sending, so an exception in Send does not lead to a second try.
        Prefs.SetInt(name, 1);
        Send(name, parameters);
        return true;
    }
}
