/*
 * Checks what becomes of the player's record between launches: its counters, its stored form, its
 * regular saving and its rescue from damage. Each test has its own folder and calendar, and the
 * launches within a test share them, so a relaunch finds what the one before left. Store plants a
 * record in the preferences before a launch, while the test for damaged preferences writes the
 * whole file itself.
 */
using System.Text.Json.Nodes;

namespace Quillmoor.Tests;

public sealed class RecordTests : IDisposable
{
    readonly TempFolder folder = new();
    readonly ManualCalendar calendar = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_record_is_new_once_and_then_counts_launches_and_days()
    {
        using (var first = Launch())
        {
            Assert.True(first.Record.isNew);
            Assert.Equal((0, 0), (first.Record.totalSession, first.Record.daysLastOpen));
            Assert.Equal(Enumerable.Repeat(1, 13), first.Record.listLevelMiniGame.Select(entry => entry.levelindex));
            GameManager.ins!.ChangeMoney(70, "test", "test");
        }

        // The clock going back three days changes neither the days nor the spin. The day after
        // that is still earlier than the first launch but counts as new, so the comparison is with
        // the last launch, not with the latest date seen.
        Relaunch(daysLater: 0, sessions: 1, daysPlayed: 2, spinUsed: false);
        Relaunch(daysLater: 0, sessions: 2, daysPlayed: 2, spinUsed: true);
        Relaunch(daysLater: -3, sessions: 3, daysPlayed: 2, spinUsed: true);
        Relaunch(daysLater: 1, sessions: 4, daysPlayed: 4, spinUsed: false);

        void Relaunch(int daysLater, int sessions, int daysPlayed, bool spinUsed)
        {
            calendar.Skip(TimeSpan.FromDays(daysLater));
            using var game = Launch();
            var record = game.Record;
            Assert.Equal((false, 70, 13), (record.isNew, record.gold, record.listLevelMiniGame.Count));
            Assert.Equal((sessions, daysPlayed, spinUsed), (record.totalSession, record.daysPlayed, record.spinFree));
            // Set after the checks and without a save, so the next launch shows both that it was
            // kept and whether a new day cleared it.
            record.spinFree = true;
        }
    }

    [Fact]
    public void Each_win_raises_its_level_turns_the_skin_counter_and_is_saved()
    {
        using var game = Launch();
        List<float> counter = [];
        for (var win = 0; win < 6; win++)
        {
            DataManager.ins!.IncreaseLevel(Minigame.KeoCo);
            counter.Add(RecordFormat.Read(Prefs.GetString(DataManager.PLAYER_DATA))!.winLevel);
        }

        // The counter runs from 1 to 5 and starts again at 1, while the level climbs from 1 to 7
        // over the same six wins. None has no level and reads 0.
        Assert.Equal([1, 2, 3, 4, 5, 1], counter);
        Assert.Equal((7, 1, 0), (Level(Minigame.KeoCo), Level(Minigame.Glass), Level(Minigame.None)));

        static int Level(Minigame minigame) => DataManager.ins!.GetLevel(minigame);
    }

    [Fact]
    public void The_stored_form_has_every_key_and_writes_minigames_as_numbers()
    {
        var record = new PlayerData { listLevelMiniGame = [new() { id = Minigame.GameMove, levelindex = 4 }] };

        var stored = JsonNode.Parse(RecordFormat.Write(record))!.AsObject();

        // The count and the two end keys pin the stored layout, so adding, dropping or moving a
        // field at either end shows here.
        Assert.Equal(
            (41, "isNew", "countFailInOneLevelWhacAMole"),
            (stored.Count, stored.First().Key, stored.Last().Key)
        );
        Assert.Equal("""[{"id":-2,"levelindex":4}]""", stored["listLevelMiniGame"]!.ToJsonString());
    }

    /// <summary>
    /// Skins run from 0 to 30, so 31 and -1 both fall back to 0. Lists that are null or short are
    /// filled up, a number too big for a float and an unknown key do no harm, and a negative level
    /// becomes 1.
    /// </summary>
    [Theory]
    [InlineData("""{"gold":9,"idSkin":31,"skinStatus":[true,false,true]}""", true)]
    [InlineData("""{"gold":9,"idSkin":-1,"skinStatus":null,"listLevelMiniGame":null,"countryCode":null}""", false)]
    [InlineData("""{"gold":9,"winLevel":1e60,"later":1,"listLevelMiniGame":[null,{"id":0,"levelindex":-4}]}""", false)]
    public void A_damaged_record_keeps_what_it_can_and_reaches_home(string text, bool ownsSkin2)
    {
        Store(text);
        using var game = Launch();
        game.PlayUntil(() => game.IsAtHome);

        Assert.Equal((9, 0, true), (game.Record.gold, game.Record.idSkin, game.Record.isMusic));
        // Three flags plus 28 unowned make the full 31, and skin 0 is owned even when the list was
        // null.
        Assert.Equal([true, false, ownsSkin2, .. new bool[28]], game.Record.skinStatus);
        Assert.Equal(1, DataManager.ins!.GetLevel(Minigame.Game1));
    }

    /// <summary>
    /// A field is kept if its value is certainly complete. 9000 is followed by a comma and
    /// survives; 90 at the very end may have lost digits and is dropped. A list cut short keeps its
    /// whole entries, here level 8. The player counts as new when nothing could be saved.
    /// </summary>
    [Theory]
    [InlineData("""{"gold":9000,"isMus""", false, 9000, 1)]
    [InlineData("""{"gold":90""", true, 0, 1)]
    [InlineData("""{"gold":"lots"}""", true, 0, 1)]
    [InlineData("""{"isMusic":7,"cup":#!?,"gold":5}""", false, 5, 1)]
    [InlineData("""{"gold":5,"listLevelMiniGame":[{"id":0,"levelindex":8},{"id":1,"lev""", false, 5, 8)]
    [InlineData("null", true, 0, 1)]
    [InlineData("\u00ff\0\u0001]]{", true, 0, 1)]
    public void An_unreadable_record_is_set_aside_and_gives_up_its_whole_fields(
        string text,
        bool isNew,
        int gold,
        int level
    )
    {
        Store(text);
        using (var game = Launch())
            Assert.Equal(
                (isNew, gold, level),
                (game.Record.isNew, game.Record.gold, DataManager.ins!.GetLevel(Minigame.Game1))
            );

        Store("worse");
        using var again = Launch();
        // The second bad record gets the next number, so the first copy is not overwritten.
        Assert.Equal(text, Prefs.GetString($"{DataManager.SetAsideKey}1"));
        Assert.Equal("worse", Prefs.GetString($"{DataManager.SetAsideKey}2"));
    }

    /// <summary>
    /// Here the file around the record is damaged. A whole record entry is recovered even when the
    /// text after it is cut off or zeroed; an entry that is empty or of the wrong type counts as no
    /// record.
    /// </summary>
    [Theory]
    [InlineData("""{"PLAYER_DATA":"{\"gold\":9}","timeIns""", 9)]
    [InlineData("""{"NoAds":[true],"PLAYER_DATA":"{\"gold\":9}"}""", 9)]
    [InlineData("""{"PLAYER_DATA":4,"NoAds":"yes","timeInstall":"never"}""", 0)]
    [InlineData("", 0)]
    [InlineData("{\"PLAYER_DATA\":\"{\\\"gold\\\":9}\",\0\0\0\0\0\0\0\0", 9)]
    [InlineData("\0\0\0\0\0\0\0\0", 0)]
    [InlineData("""{"PLAYER_DATA":""}""", 0)]
    public void Damaged_preferences_without_a_spare_copy_still_boot_with_what_is_whole(string text, int gold)
    {
        File.WriteAllText(folder.PathOf("prefs.json"), text);
        using var game = Launch();
        // Without a record the player is new and stops at the age question, so its OK button
        // counts as having booted.
        game.PlayUntil(() => game.IsAtHome || game.Find("OK") is not null);
        Assert.Equal(gold, game.Record.gold);
    }

    [Fact]
    public void Coins_reach_the_store_within_a_second_although_nobody_saves_them()
    {
        using var game = Launch();
        GameManager.ins!.ChangeMoney(200, "reward_win", "scene_win");
        game.Run(0.5f);
        Assert.Equal(200, RecordFormat.Read(Prefs.GetString(DataManager.PLAYER_DATA))!.gold);
    }

    [Fact]
    public void An_unchanged_record_is_not_written_again_and_costs_no_new_text()
    {
        using var game = Launch();
        game.Run(1);
        var stored = Prefs.GetString(DataManager.PLAYER_DATA);
        // The count covers this thread alone. Zero bytes means SaveData noticed that nothing had
        // changed without first building the text to compare.
        var before = GC.GetAllocatedBytesForCurrentThread();
        DataManager.ins!.SaveData();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        game.Run(1);
        // Same compares references, so even a rewrite with equal text would fail.
        Assert.Same(stored, Prefs.GetString(DataManager.PLAYER_DATA));

        // A change is written, in the same text as ever; so is a record that something took out of the store.
        GameManager.ins!.ChangeMoney(35, "test", "test");
        game.Run(0.5f);
        Assert.Equal(RecordFormat.Write(game.Record), Prefs.GetString(DataManager.PLAYER_DATA));
        // With the record unchanged but its stored copy gone, the regular save has to look at the
        // store as well as at the record.
        Prefs.Delete(DataManager.PLAYER_DATA);
        game.Run(0.5f);
        Assert.Equal(35, RecordFormat.Read(Prefs.GetString(DataManager.PLAYER_DATA))!.gold);
    }

    void Store(string record)
    {
        // The preferences belong to a launch, as in the game, even when this test is the first in its process.
        using var stage = new Stage();
        // Disposed on return, before the stage, so the file is closed by the time the launch that
        // follows opens it.
        using var prefs = Prefs.Open(folder.PathOf("prefs.json"));
        Prefs.SetString(DataManager.PLAYER_DATA, record);
    }

    /// <summary>
    /// The record comes from the shared folder, so the player is new on the first launch alone
    /// unless something was stored before. One frame is run before the game is handed over.
    /// </summary>
    Driver Launch()
    {
        var game = Driver.Launch(
            new Setup
            {
                DataFolder = folder.Root,
                NewPlayer = true,
                Calendar = calendar,
            }
        );
        game.Frame();
        return game;
    }
}
