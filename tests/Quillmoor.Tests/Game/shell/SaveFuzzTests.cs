/*
 * Boots the game on pairs of damaged preference files and works out from the damaged text itself
 * which values must have survived. Cases yields the pairs, the three option helpers search both
 * texts for a key, a record field or a minigame's level, and Expect compares what they found with
 * the booted state. Main and Spare are both the source of the damage and the undamaged reference
 * for the searches, so a change to Record or PrefsFile moves input and expectation together. A
 * second test feeds broken settings text to Settings.Load, which may succeed or refuse with a
 * LaunchException.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quillmoor.Tests;

/// <summary>
/// Boots on many damaged copies of the save and its spare, and checks that every field that either file still held
/// whole is kept, that nothing faults, and that the log says what was set aside and restored.
/// </summary>
public sealed class SaveFuzzTests
{
    // Fields that the boot itself changes are left out: the launch counters, the day roll and the new-record flag.
    static readonly string[] Unchanged =
    [
        "isMusic",
        "isSound",
        "isVibrate",
        "isNoAds",
        "starRate",
        "volumeSound",
        "countryCode",
        "isRussia",
        "gold",
        "cup",
        "level",
        "season",
        "idSkin",
        "winLevel",
        "skinStatus",
        "isDoneFirstGame",
        "timeInstall",
        "timeLastOpen",
        "timeInstallforFirebase",
        "sessionCount",
        "playTime",
        "playTime_Session",
        "dieCount_levelCur",
        "firstDayLevelPlayed",
        "isFirstSpined",
        "nextFreeSpinUnix",
        "lastDailyResetYmd",
        "daysInstall",
        "rw_watched",
        "inter_watched",
        "level_played_1stday",
        "CheckEventDrop",
        "countFailInOneLevelWhacAMole",
    ];

    /// <summary>
    /// Entry and PrefsOptions treat ~note as text and the other keys as floats, so a new text key
    /// needs a branch in both.
    /// </summary>
    static readonly string[] OtherKeys = ["FirstGame_aoa_native", "[JEXLibsSDK]troas_cache", "~note"];

    /// <summary>The main file's record, and the spare's a little older, so that it shows which one a field came from.</summary>
    static readonly string Main = PrefsFile(Record(gold: 4321, skin: 3, levels: 5), troas: 0.5f);
    static readonly string Spare = PrefsFile(Record(gold: 4000, skin: 2, levels: 4), troas: 0.25f);

    /// <summary>
    /// These names must match the labels in Cases, which throws on an unknown one. Their length
    /// also seeds the random damage, so renaming a group changes its cases.
    /// </summary>
    public static TheoryData<string> Groups() =>
        ["main cut at 0-40%", "main cut at 50-90%", "random bytes", "wrong types", "huge numbers", "deep nesting"];

    [Theory]
    [MemberData(nameof(Groups))]
    public void Every_field_that_either_file_kept_whole_survives_the_boot(string group)
    {
        var cases = Cases(group).ToList();
        foreach (var (name, main, spare) in cases)
        {
            using var folder = new TempFolder();
            if (main is not null)
                folder.Write("prefs.json", main);
            if (spare is not null)
                folder.Write("prefs.json.bak", spare);

            JsonObject booted;
            using (var game = Driver.Launch(new() { DataFolder = folder.Root }))
            {
                game.RunUntil(() => DataManager.ins?.isLoaded == true);
                // Another half second runs after loading, so a value that is restored and then
                // overwritten early on is caught too.
                game.Run(0.5f);
                booted = Json(RecordFormat.Write(game.Record));
                foreach (var key in OtherKeys)
                    Expect(name, key, Entry(key), PrefsOptions(key, main, spare));
            }
            foreach (var field in Unchanged)
                Expect(name, field, booted[field], RecordOptions(field, main, spare));
            // Ids 0 to 12 are the ones that Record fills in.
            for (var minigame = 0; minigame < 13; minigame++)
                Expect(name, $"level {minigame}", LevelOf(booted, minigame), LevelOptions(minigame, main, spare));

            var log = folder.Read("game.log");
            // A missing main file is not a damaged one, so no message about it is demanded.
            var mainDamaged = main is not null && !IsWholeJson(main);
            if (mainDamaged)
            {
                Assert.True(log.Contains("prefs.json is damaged and was set aside as"), $"{name}: {log}");
                // The copy set aside must equal the damaged text exactly, with nothing repaired in
                // it.
                Assert.Equal(main, folder.Read("prefs.json.damaged-1"));
                Assert.Matches("were restored from|Nothing could be restored", log);
            }
            // A damaged spare has to be reported only when the main file is damaged as well.
            if (mainDamaged && spare is not null && !IsWholeJson(spare))
                Assert.True(log.Contains("prefs.json.bak is damaged and was set aside as"), $"{name}: {log}");
        }
    }

    [Fact]
    public async Task Damaged_settings_never_hang_or_fault_and_are_told_in_one_line()
    {
        const string good = """{ "consentForm": false, "adOutcome": "noFill", "quality": "low", "adRevenue": 0.5 }""";
        var random = new Random(7);
        // Ten cuts of the good text, from nothing at all up to nine tenths of it.
        List<string> texts = [.. Enumerable.Range(0, 10).Select(tenth => good[..(good.Length * tenth / 10)])];
        texts.AddRange(Enumerable.Range(0, 5).Select(_ => RandomText(random, 60)));
        texts.Add("""{ "consentForm": "no", "adOutcome": 3, "quality": [true], "adRevenue": "lots" }""");
        texts.Add("""{ "adRevenue": 1e39, "quality": null, "consentForm": 1e400 }""");
        // Thousands of levels that are never closed would exhaust the stack of a reader that
        // recurses without a limit.
        texts.Add(string.Concat(Enumerable.Repeat("{\"a\":", 5000)));
        texts.Add(new string('[', 100_000));

        foreach (var text in texts)
        {
            using var folder = new TempFolder();
            folder.Write("settings.json", text);
            try
            {
                // Loading runs on another thread so that the five-second wait can expire while it
                // hangs, which turns a hang into a failure. An exception other than
                // LaunchException also fails the test.
                await Task.Run(() => Settings.Load(folder.Root), TestContext.Current.CancellationToken)
                    .WaitAsync(TimeSpan.FromSeconds(5), TestContext.Current.CancellationToken);
            }
            catch (LaunchException refused)
            {
                Assert.DoesNotContain('\n', refused.Message);
            }
        }
    }

    static IEnumerable<(string Name, string? Main, string? Spare)> Cases(string group)
    {
        // The same damage on every run, so that a failure can be had again.
        var random = new Random(group.Length);
        switch (group)
        {
            case "main cut at 0-40%" or "main cut at 50-90%":
                // The two groups share the tenths: 0 to 4 here, 5 to 9 in the other. A tenth gives
                // 3 cases plus 10 spare cuts, so a group has 65.
                var first = group.StartsWith("main cut at 0", StringComparison.Ordinal) ? 0 : 5;
                for (var tenth = first; tenth < first + 5; tenth++)
                {
                    var main = Cut(Main, tenth);
                    yield return ($"main cut at {tenth}0%, spare whole", main, Spare);
                    yield return ($"main cut at {tenth}0%, no spare", main, null);
                    yield return ($"main cut at {tenth}0%, spare random", main, RandomText(random, 400));
                    for (var spareTenth = 0; spareTenth < 10; spareTenth++)
                        yield return ($"main cut at {tenth}0%, spare at {spareTenth}0%", main, Cut(Spare, spareTenth));
                }
                break;
            case "random bytes":
                // The draws come from one sequence, so a case inserted here changes the random
                // damage of those after it.
                yield return ("main random, spare whole", RandomText(random, 2000), Spare);
                yield return ("both random", RandomText(random, 2000), RandomText(random, 50));
                yield return ("no main, spare random", null, RandomText(random, 300));
                for (var round = 0; round < 20; round++)
                {
                    // Rounds damage at most 1 to 6 characters of the main file, while the spare
                    // goes by turns through flipped, cut and missing.
                    var main = Flip(random, Main, 1 + round % 6);
                    var spare = (round % 3) switch
                    {
                        0 => Flip(random, Spare, 3),
                        1 => Cut(Spare, random.Next(10)),
                        _ => null,
                    };
                    yield return ($"main with bytes flipped, round {round}", main, spare);
                }
                break;
            case "wrong types":
                // The values are raw JSON, quotes included, and the file as a whole still parses.
                // With gold as "lots" the main file no longer holds 4321, so the boot must come up
                // with the spare's 4000.
                foreach (
                    var (field, value) in new[]
                    {
                        ("gold", "\"lots\""),
                        ("skinStatus", "5"),
                        ("listLevelMiniGame", "{}"),
                        ("isMusic", "\"yes\""),
                        ("countryCode", "[1]"),
                        ("idSkin", "true"),
                    }
                )
                    yield return (
                        $"{field} as {value}",
                        PrefsFile(WithField(Record(4321, 3, 5), field, value), 0.5f),
                        Spare
                    );
                // The whole quoted record is replaced, so its key holds a bare value where a
                // string belongs.
                foreach (var value in new[] { "4", "[1,2]", "true", "null", "{\"gold\":9}" })
                    yield return ($"the record as {value}", Main.Replace(Quoted(Main), value), Cut(Spare, 6));
                // IsWholeJson accepts only strings and finite numbers as entries, so this
                // well-formed text still counts as damaged and the spare's entries come into play.
                yield return ("another key as a list", Main.Replace("\"~note\": \"hello\"", "\"~note\": [1]"), Spare);
                break;
            case "huge numbers":
                // totalSession is not among the Unchanged fields, so its case shows only that the
                // rest of the record is kept and the boot does not fault.
                foreach (
                    var (field, value) in new[]
                    {
                        ("gold", "1e39"),
                        ("gold", "99999999999"),
                        ("volumeSound", "1e39"),
                        ("winLevel", "-1e39"),
                        ("totalSession", "1e20"),
                        ("nextFreeSpinUnix", "1e30"),
                        ("cup", "1e400"),
                    }
                )
                    yield return (
                        $"{field} {value}",
                        PrefsFile(WithField(Record(4321, 3, 5), field, value), 0.5f),
                        Cut(Spare, 7)
                    );
                // 1e39 is a finite double though too large for a float, so IsWholeJson passes the
                // file and the spare's number is not demanded. 1e400 is not finite even as a
                // double, so that file counts as damaged and 0.25 is expected from the spare.
                foreach (var value in new[] { "1e39", "-1e39", "1e400", "-1e400", "1.7976931348623157e308" })
                    yield return (
                        $"troas {value}",
                        Main.Replace("\"[JEXLibsSDK]troas_cache\": 0.5", $"\"[JEXLibsSDK]troas_cache\": {value}"),
                        Spare
                    );
                break;
            case "deep nesting":
                yield return ("the file nested", string.Concat(Enumerable.Repeat("{\"a\":", 5000)), Spare);
                yield return ("the file a deep list", new string('[', 100_000), Cut(Spare, 8));
                // The brackets sit inside a properly quoted string, so the file is whole and only
                // the record within it cannot be read.
                yield return (
                    "the record nested",
                    Main.Replace(Quoted(Main), JsonSerializer.Serialize(new string('[', 50_000))),
                    Spare
                );
                yield return (
                    "the level list nested",
                    PrefsFile(WithField(Record(4321, 3, 5), "listLevelMiniGame", new string('[', 3000)), 0.5f),
                    Cut(Spare, 9)
                );
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(group));
        }
    }

    /// <summary>
    /// The parameters are the values that tell the two files apart. Skin 3 gives owned skins 0, 3
    /// and 9, and levels 5 gives minigame 4 the level 9.
    /// </summary>
    static PlayerData Record(int gold, int skin, int levels) =>
        new()
        {
            isNew = false,
            isMusic = false,
            isVibrate = false,
            starRate = 4,
            volumeSound = 0,
            countryCode = "FR",
            gold = gold,
            cup = 2,
            level = 6,
            idSkin = skin,
            winLevel = 3,
            skinStatus = [.. Enumerable.Range(0, 31).Select(id => id == 0 || id == skin || id == 9)],
            isDoneFirstGame = true,
            timeInstall = "2026-01-02",
            totalSession = 12,
            rw_watched = 8,
            inter_watched = 21,
            nextFreeSpinUnix = 1_800_000_000,
            lastDailyResetYmd = 20261229,
            CheckEventDrop = true,
            listLevelMiniGame =
            [
                .. Enumerable
                    .Range(0, 13)
                    .Select(id => new MiniGameProgress { id = (Minigame)id, levelindex = levels + id }),
            ],
            countFailInOneLevelWhacAMole = 1,
        };

    static string PrefsFile(PlayerData record, float troas) => PrefsFile(RecordFormat.Write(record), troas);

    /// <summary>
    /// Taking the record as text lets a case store values that a PlayerData could not hold. The
    /// order of entries matters too: ~note comes last, so a cut takes it first.
    /// </summary>
    static string PrefsFile(string record, float troas) =>
        Encoding.UTF8.GetString(
            PrefsJson.Write([
                new("FirstGame_aoa_native", new(null, 1)),
                new(DataManager.PLAYER_DATA, new(record, 0)),
                new("[JEXLibsSDK]troas_cache", new(null, troas)),
                new("~note", new("hello", 0)),
            ])
        );

    /// <summary>
    /// The value goes in as raw JSON without a check, which is how wrong types and unclosed
    /// brackets get into the record.
    /// </summary>
    static string WithField(PlayerData record, string field, string value)
    {
        var text = RecordFormat.Write(record);
        var member = Member(text, field);
        return text.Replace(member, $"\"{field}\":{value}");
    }

    /// <summary>The record's member as it stands in its text, from its name to the end of its value.</summary>
    static string Member(string recordText, string field)
    {
        var start = recordText.IndexOf($"\"{field}\":", StringComparison.Ordinal);
        // The 3 stands for two quotes and a colon: "gold": is 4 + 3 = 7 characters, so the value
        // begins 7 after start. The field must be present in the text.
        var value = start + field.Length + 3;
        // The rest of the record follows the value, so the reader is told that its input is not
        // final; TrySkip works in that mode, whereas Skip would throw.
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(recordText[value..]), isFinalBlock: false, default);
        reader.Read();
        reader.TrySkip();
        // A byte count serves as a character count here, so the value has to be ASCII.
        return recordText[start..(value + (int)reader.BytesConsumed)];
    }

    static readonly JsonSerializerOptions AsStored = new()
    {
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>
    /// Runs from the first quote followed by a brace to the first brace followed by a quote, both
    /// quotes included. Quotes inside the record are escaped, so the end is not found too early.
    /// </summary>
    static string Quoted(string prefs) =>
        prefs[prefs.IndexOf("\"{", StringComparison.Ordinal)..(prefs.IndexOf("}\"", StringComparison.Ordinal) + 2)];

    /// <summary>
    /// Integer division rounds down: 1234 characters at tenth 3 leave 370, and tenth 0 leaves an
    /// empty file.
    /// </summary>
    static string Cut(string text, int tenth) => text[..(text.Length * tenth / 10)];

    // Control characters, which no JSON may hold bare, so that the damage can always be told from a real value.
    static string Flip(Random random, string text, int bytes)
    {
        var chars = text.ToCharArray();
        // The upper bound is exclusive, so the codes are 1 to 8 and stop short of tab, which JSON
        // allows between tokens. A position can be drawn twice, so fewer characters than asked may
        // change.
        for (var i = 0; i < bytes; i++)
            chars[random.Next(chars.Length)] = (char)random.Next(1, 9);
        return new(chars);
    }

    static string RandomText(Random random, int length)
    {
        var bytes = new byte[length];
        random.NextBytes(bytes);
        // Latin1 turns each byte into one character, so no byte is rejected and the text has
        // exactly the length asked for.
        return Encoding.Latin1.GetString(bytes);
    }

    static JsonObject Json(string text) => JsonNode.Parse(text)!.AsObject();

    static bool IsWholeJson(string text)
    {
        try
        {
            // Nesting beyond the parser's default depth of 64 throws a JsonException, so such text
            // counts as damaged.
            using var document = JsonDocument.Parse(text);
            return document.RootElement.ValueKind == JsonValueKind.Object
                && document
                    .RootElement.EnumerateObject()
                    .All(member =>
                        member.Value.ValueKind is JsonValueKind.String or JsonValueKind.Number
                        && (member.Value.ValueKind != JsonValueKind.Number || double.IsFinite(member.Value.GetDouble()))
                    );
        }
        catch (Exception error) when (error is JsonException or FormatException)
        {
            return false;
        }
    }

    /// <summary>
    /// A missing key gives null and not a default, so a lost entry cannot pass for a stored zero.
    /// The float is widened to double, as in PrefsOptions, so that both sides compare alike.
    /// </summary>
    static JsonNode? Entry(string key) =>
        key == "~note" ? (Prefs.Has(key) ? JsonValue.Create(Prefs.GetString(key)) : null)
        : Prefs.Has(key) ? JsonValue.Create((double)Prefs.GetFloat(key))
        : null;

    /// <summary>
    /// The entry is found by its id and not its place, so a restored list may be in another order.
    /// </summary>
    static JsonNode? LevelOf(JsonObject record, int minigame) =>
        record["listLevelMiniGame"]!
            .AsArray()
            .FirstOrDefault(entry => (int)entry!["id"]! == minigame)
            ?["levelindex"]?.DeepClone();

    // A piece of a file survived whole when it stands in the damaged text just as it was written, from the separator
    // before it to the one after: a number cut anywhere could pass for a smaller one.
    static bool Survived(string? damaged, string whole, string piece, bool strictly = true)
    {
        if (damaged is null)
            return false;
        // The loose search can succeed where the strict one fails: in a text cut right after
        // gold's 4321 the piece is there but the comma behind it is not.
        if (!strictly)
            return damaged.Contains(piece, StringComparison.Ordinal);
        // The piece must occur in the undamaged text, and not at its very start, since the
        // character before it is read next.
        var at = whole.IndexOf(piece, StringComparison.Ordinal);
        var from = at - 1;
        // Entries of the file may have white space before them, so the walk goes back to the real
        // separator.
        while (char.IsWhiteSpace(whole[from]))
            from--;
        var span = whole[from..Math.Min(whole.Length, at + piece.Length + 1)];
        return damaged.Contains(span, StringComparison.Ordinal);
    }

    // The spare copy stands in for a damaged main file; a whole one is taken as it is.
    static List<(JsonNode? Value, bool Strictly)> PrefsOptions(string key, string? main, string? spare)
    {
        List<(JsonNode? Value, bool Strictly)> options = [];
        // A missing main file opens the way to the spare just as a damaged one does.
        foreach (
            var (damaged, whole) in new[] { (main, Main), (main is null || !IsWholeJson(main) ? spare : null, Spare) }
        )
        {
            var value = Json(whole)[key]!;
            // The file has a space after the colon and the record inside it has none, so this
            // piece is built differently from those for record fields.
            var piece = $"\"{key}\": {value.ToJsonString()}";
            if (Survived(damaged, whole, piece, strictly: false))
                options.Add(
                    (
                        key == "~note" ? value.DeepClone() : JsonValue.Create((double)value.GetValue<float>()),
                        Survived(damaged, whole, piece)
                    )
                );
        }
        return options;
    }

    static List<(JsonNode? Value, bool Strictly)> RecordOptions(string field, string? main, string? spare)
    {
        List<(JsonNode? Value, bool Strictly)> options = [];
        // Unlike in PrefsOptions, the spare is searched even beside a whole main file, because a
        // single field there may have the wrong type and need the spare's value.
        foreach (var (damaged, whole) in new[] { (main, Main), (spare, Spare) })
        {
            var record = Json(whole)[DataManager.PLAYER_DATA]!.GetValue<string>();
            // Escaped as it stands inside the preferences' string.
            var piece = JsonSerializer.Serialize(Member(record, field), AsStored)[1..^1];
            // A field can stand untouched while the record's own key or opening brace is hit.
            // HoldsRecord then fails, and the value is allowed but not demanded.
            if (Survived(damaged, whole, piece, strictly: false))
                options.Add(
                    (Json(record)[field]!.DeepClone(), Survived(damaged, whole, piece) && HoldsRecord(damaged))
                );
        }
        return options;
    }

    static List<(JsonNode? Value, bool Strictly)> LevelOptions(int minigame, string? main, string? spare)
    {
        List<(JsonNode? Value, bool Strictly)> options = [];
        foreach (var (damaged, whole) in new[] { (main, Main), (spare, Spare) })
        {
            var record = Json(Json(whole)[DataManager.PLAYER_DATA]!.GetValue<string>());
            var level = LevelOf(record, minigame)!;
            // The search is for the complete entry, id first: {"id":4,"levelindex":9} in Main,
            // with 8 in Spare. The comma after the id keeps 1 from matching 12.
            var piece = JsonSerializer.Serialize($"{{\"id\":{minigame},\"levelindex\":{level}}}", AsStored)[1..^1];
            if (Survived(damaged, whole, piece, strictly: false))
                options.Add((level.DeepClone(), Survived(damaged, whole, piece) && HoldsRecord(damaged)));
        }
        return options;
    }

    /// <summary>
    /// Main can be the reference for either file, since both have the same text around the start of
    /// the record.
    /// </summary>
    static bool HoldsRecord(string? damaged) => Survived(damaged, Main, "\"PLAYER_DATA\": \"{");

    /// <summary>
    /// A value that either file held whole is one of those. One whose separators were hit may still have been
    /// read whole, so it is allowed too; any other may be anything the record allows.
    /// </summary>
    static void Expect(string name, string what, JsonNode? actual, List<(JsonNode? Value, bool Strictly)> options)
    {
        // Without a strict option nothing is asserted. With one, loose options count as well: if
        // 4000 is strict and 4321 loose, either passes. Strict values from both files are equally
        // acceptable, so this does not check which file was preferred.
        if (options.Any(option => option.Strictly))
            Assert.True(
                options.Any(option => JsonNode.DeepEquals(option.Value, actual)),
                $"{name}: {what} is {actual?.ToJsonString() ?? "missing"}, not "
                    + string.Join(" or ", options.Select(option => option.Value?.ToJsonString()))
            );
    }
}
