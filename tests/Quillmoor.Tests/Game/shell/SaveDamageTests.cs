using System.Text.Json.Nodes;

namespace Quillmoor.Tests;

/// <summary>Progress survives damaged files, kills at awkward moments and counts that reach their end.</summary>
public sealed class SaveDamageTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>A returning player's record, with something in every part of it.</summary>
    public static PlayerData Saved() =>
        new()
        {
            isNew = false,
            isMusic = false,
            gold = 4321,
            idSkin = 3,
            skinStatus = [true, false, false, true, .. new bool[27]],
            totalSession = 9,
            listLevelMiniGame =
            [
                .. Enumerable.Range(0, 13).Select(id => new MiniGameProgress { id = (Minigame)id, levelindex = 5 }),
            ],
        };

    /// <summary>The preferences file that holds a record, as the game writes it.</summary>
    public static string PrefsText(PlayerData record, string? key = DataManager.PLAYER_DATA) =>
        System.Text.Encoding.UTF8.GetString(
            PrefsJson.Write([
                new("FirstGame_aoa_native", new(null, 1)),
                new(key!, new(RecordFormat.Write(record), 0)),
                // After the record in the file's order.
                new("[JEXLibsSDK]troas_cache", new(null, 0.5f)),
            ])
        );

    // The text up to (or from) the first place where a piece of the record stands, escaped as it is in the file.
    static string Before(string text, string field) =>
        text[..text.IndexOf($"\\\"{field}\\\"", StringComparison.Ordinal)];

    public static TheoryData<string, string?> Damage()
    {
        var whole = PrefsText(Saved());
        return new()
        {
            // The main file garbled; the spare cut just after its record, which is whole.
            { "\u00ff\u0001{{\"PLAYER_DAT", whole[..(whole.IndexOf("}\",", StringComparison.Ordinal) + 3)] },
            // Both cut inside the record: the main file before the skins, the spare with its gold garbled.
            { Before(whole, "winLevel"), Before(whole, "listLevelMiniGame").Replace("4321", "43#1") },
            // The spare before the skins and the main file with its gold garbled: the other way round.
            { Before(whole, "listLevelMiniGame").Replace("4321", "43#1"), Before(whole, "winLevel") },
        };
    }

    [Theory]
    [MemberData(nameof(Damage))]
    public void The_record_comes_back_from_what_either_file_kept_of_it(string main, string? spare)
    {
        folder.Write("prefs.json", main);
        if (spare is not null)
            folder.Write("prefs.json.bak", spare);

        using (var game = Launch())
        {
            game.PlayUntil(() => game.IsAtHome);
            var record = game.Record;
            Assert.Equal((false, 4321, 3, false), (record.isNew, record.gold, record.idSkin, record.isMusic));
            Assert.Equal([0, 3], Enumerable.Range(0, 31).Where(skin => record.skinStatus[skin]));
        }
        var log = folder.Read("game.log");
        Assert.Contains("prefs.json is damaged and was set aside as", log);
        Assert.Contains("were restored from", log);
    }

    [Fact]
    public void A_record_recovered_at_boot_is_on_disk_before_anything_else_happens()
    {
        var whole = PrefsText(Saved());
        folder.Write("prefs.json", Before(whole, "winLevel"));

        using var game = Launch();
        game.RunUntil(() => DataManager.ins?.isLoaded == true);

        // A kill now, before the writer's next round, must find the record whole in the file.
        var stored = JsonNode.Parse(folder.Read("prefs.json"))![DataManager.PLAYER_DATA]!.GetValue<string>();
        Assert.Equal(4321, RecordFormat.Read(stored)!.gold);
    }

    [Theory]
    [InlineData("4", "4")]
    [InlineData("0.5", "0.5")]
    public void A_record_stored_as_a_number_is_kept_aside_and_reported(string number, string kept)
    {
        folder.Write("prefs.json", $$"""{"PLAYER_DATA": {{number}}, "gold": 3}""");
        using (var game = Launch())
        {
            game.Frame();
            Assert.True(game.Record.isNew);
            Assert.Equal(kept, Prefs.GetString($"{DataManager.SetAsideKey}1"));
        }
        Assert.Contains($"it is kept under {DataManager.SetAsideKey}1", folder.Read("game.log"));
    }

    [Theory]
    [InlineData(0, 0, 2)]
    [InlineData(2, 500, 1)]
    public void A_spin_that_a_kill_cuts_short_is_owed_in_the_save_and_paid_at_the_next_boot(
        int piece,
        int gold,
        int skins
    )
    {
        using var killed = new TempFolder();
        using (var game = Driver.Arrive(new() { DataFolder = folder.Root, Minigame = Minigame.Glass }))
        {
            game.Tap("Wheel");
            WheelTests.Rig(piece);
            game.Tap("Free spin");
            game.Run(2);
            Prefs.Flush();
            // What a kill would leave on disk, taken while the wheel still turns.
            foreach (var file in new[] { "prefs.json", "prefs.json.bak" })
                File.Copy(folder.PathOf(file), killed.PathOf(file));
        }

        using var again = Driver.Launch(new() { DataFolder = killed.Root });
        again.RunUntil(() => DataManager.ins?.isLoaded == true);
        again.Frame();
        Assert.Equal(
            (true, gold, skins),
            (again.Record.spinFree, again.Record.gold, again.Record.skinStatus.Count(owned => owned))
        );
        Assert.False(Prefs.Has(PickerWheel.OwedKey));
        again.Run(1);
        var stored = RecordFormat.Read(Prefs.GetString(DataManager.PLAYER_DATA))!;
        Assert.Equal((gold, skins), (stored.gold, stored.skinStatus.Count(owned => owned)));
    }

    [Fact]
    public void Counts_stop_at_their_largest_value_instead_of_wrapping()
    {
        using var game = Driver.Arrive(
            new()
            {
                DataFolder = folder.Root,
                Record = record =>
                {
                    record.gold = int.MaxValue - 50;
                    record.totalSession = int.MaxValue;
                    record.daysPlayed = int.MaxValue - 1;
                },
            }
        );
        DataManager.ins!.IncreaseLevel(Minigame.KeoCo);
        DataManager.ins.playerData.listLevelMiniGame.Find(entry => entry.id == Minigame.KeoCo)!.levelindex =
            int.MaxValue;
        DataManager.ins.IncreaseLevel(Minigame.KeoCo);
        GameManager.ins!.ChangeMoney(200, "reward_win", "scene_win");

        var record = game.Record;
        Assert.Equal(
            (int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue),
            (record.gold, record.totalSession, record.daysPlayed, DataManager.ins.GetLevel(Minigame.KeoCo))
        );
        // Still rich enough to buy.
        GameManager.ins.ChangeMoney(-1000, "buy_skin", "scene_shop");
        Assert.Equal(int.MaxValue - 1000, record.gold);
    }

    Driver Launch()
    {
        var game = Driver.Launch(new() { DataFolder = folder.Root });
        game.Frame();
        return game;
    }
}
