/*
 * Checks storage by its traces on disk: tests start the app on a temporary folder through Launch,
 * change preferences, then read the files or launch again on the same folder. Disposing the app
 * counts as quitting and lets go of the folder, so a second launch has to come after it. Saves
 * also happen in the background, which is why some checks wait through Eventually and others sleep
 * to show that nothing more happens. The line file, the salvage of broken JSON and the web replies
 * are tested directly, without an app.
 */
namespace Quillmoor.Tests;

public sealed class StorageTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so no case sees the files of another.
    /// </summary>
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Values_outlast_a_quit_exactly_whatever_the_culture()
    {
        // German writes 0.12 with a decimal comma, which would break the JSON if the current
        // culture were used for saving.
        using (new InCulture("de-DE"))
        using (Launch())
        {
            Prefs.SetInt("int", int.MinValue);
            Prefs.SetFloat("float", 0.12f);
            Prefs.SetString("text", "{\"cat\":\"😻\"}\n");
            Prefs.SetInt("gone", 1);
            Prefs.Delete("gone");
        }
        Assert.Contains("\"float\": 0.12,", folder.Read("prefs.json"));

        using var again = Launch();
        Assert.Equal(
            (int.MinValue, 0.12f, "{\"cat\":\"😻\"}\n"),
            (Prefs.GetInt("int"), Prefs.GetFloat("float"), Prefs.GetString("text"))
        );
        Assert.False(Prefs.Has("gone"));
        // An entry of another type counts as missing, so the caller's default comes back.
        Assert.Equal(7, Prefs.GetInt("text", 7));
    }

    [Fact]
    public void A_change_reaches_the_disk_by_itself_and_at_once_in_the_background()
    {
        using var app = Launch();
        Prefs.SetString("first", "unprompted");
        // No Flush here: the save must come from the app's own timing, so the test can only wait
        // for it.
        Eventually.True(() => folder.Read("prefs.json").Contains("unprompted"));

        Prefs.SetString("second", "on leaving");
        app.SetBackground(true);
        // Read without waiting, because going to the background must finish the save before it
        // returns; the process may be stopped right after.
        Assert.Contains("on leaving", folder.Read("prefs.json"));
    }

    /// <summary>
    /// The cases cover an empty file, a cut one, valid JSON that is not an object, a value no
    /// preference can hold, zeros and plain garbage.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"gold\": 5")]
    [InlineData("[1]")]
    [InlineData("{\"gold\": null}")]
    [InlineData("\0\0\0\0\0\0\0\0\0\0\0\0")]
    [InlineData("\u00ff\u00fe{gold\u0001:\"5")]
    public void A_damaged_file_is_set_aside_and_the_last_good_copy_is_loaded(string damage)
    {
        using (Launch())
            Prefs.SetInt("gold", 500);
        folder.Write("prefs.json", damage);
        // The first free name is taken, so the new damage must land in damaged-2 and leave the
        // older evidence alone.
        folder.Write("prefs.json.damaged-1", "from an earlier accident");

        using (Launch())
            Assert.Equal(500, Prefs.GetInt("gold"));
        Assert.Contains("500", folder.Read("prefs.json"));
        Assert.Equal("from an earlier accident", folder.Read("prefs.json.damaged-1"));
        Assert.Equal(damage, File.ReadAllText(folder.PathOf("prefs.json.damaged-2")));
    }

    [Fact]
    public void A_failing_disk_harms_nothing_is_logged_and_is_tried_again()
    {
        using var app = Launch();
        Prefs.SetInt("gold", 111);
        Prefs.Flush();
        // A folder in the place of the temporary file makes the save fail before it touches
        // prefs.json, which therefore still holds 111.
        var obstacle = Directory.CreateDirectory(folder.PathOf("prefs.json.tmp"));

        Prefs.SetInt("gold", 222);
        Prefs.Flush();
        Assert.Contains("111", folder.Read("prefs.json"));
        Eventually.True(() => folder.Read("game.log").Contains("could not be saved"));

        obstacle.Delete();
        // Nothing is set or flushed after the obstacle is gone, so 222 can only arrive by the
        // app's own retry.
        Eventually.True(() => folder.Read("prefs.json").Contains("222"));
    }

    [Fact]
    public void Whole_entries_of_both_damaged_files_are_kept_the_main_files_first()
    {
        folder.Write("prefs.json", """{"gold": 2, "name": "Tuvelo", "level": 4, "ti""");
        folder.Write("prefs.json.bak", """{"gold": 1, "cup": 7, "level": 3, "na""");

        // The main file wins where both have an entry, so gold is 2 and level 4, while cup comes
        // from the spare copy. The cut names at the ends are dropped, which leaves four entries:
        // gold, name, level and cup.
        using (Launch())
            Assert.Equal(
                (2, 7, "Tuvelo", 4),
                (Prefs.GetInt("gold"), Prefs.GetInt("cup"), Prefs.GetString("name"), Prefs.GetInt("level"))
            );
        // Written back at once, so that a kill a moment later keeps them.
        Assert.Contains("\"cup\": 7", folder.Read("prefs.json"));
        var log = folder.Read("game.log");
        Assert.Contains("prefs.json.bak is damaged and was set aside as", log);
        Assert.Contains("restored from what was left of them: 4 whole entries", log);
    }

    [Fact]
    public void Damaged_files_stay_as_they_are_until_what_is_left_of_a_text_is_stored_again()
    {
        const string damaged = """{"gold": 2, "record": "{\"cup\":1,\"lev""";
        folder.Write("prefs.json", damaged);
        using (Launch())
        {
            // The fragment comes back with its escapes undone but its end still missing, so the
            // caller has to repair it.
            Assert.Equal(["{\"cup\":1,\"lev"], Prefs.Fragments("record"));
            Prefs.SetInt("gold", 3);
            // Long enough for an unprompted save of the new gold to show, had the unclaimed
            // fragment not held it back.
            Thread.Sleep(600);
            // A kill now finds the damage still in place, to be salvaged again.
            Assert.Equal(damaged, folder.Read("prefs.json"));
            // Storing the text again settles the last fragment, and from here on saving may
            // replace the damaged file.
            Prefs.SetString("record", "{\"cup\":1}");
            Prefs.Flush();
            Assert.Contains("\"record\": \"{\\\"cup\\\":1}\"", folder.Read("prefs.json"));
        }
    }

    [Fact]
    public void What_is_left_of_a_cut_string_stays_broken_where_a_byte_was_damaged()
    {
        // The quote after FR was hit, and the cut came in the middle of "cup".
        var text = """{"n": 1, "record": "{\"code\":\"FR\""" + "\u0005" + """,\"gold\":5,\"cu""";

        var (name, left) = Assert.Single(JsonSalvage.BrokenStrings(text));

        Assert.Equal("record", name);
        // Only gold is certain: code lost its closing quote, so its value has no known end, and
        // the last name was cut short.
        Assert.Equal(
            [("gold", "5")],
            JsonSalvage.Members(left).Select(member => (member.Name, member.Value.GetRawText()))
        );
    }

    /// <summary>
    /// A float reaches about 3.4028e38, so 1e39 and -3.5e38 do not fit while 3.4e38 does. Loaded as
    /// infinity, such a value would stay infinite whatever was added to it.
    /// </summary>
    [Fact]
    public void A_number_that_no_preference_can_hold_is_reset_on_load_and_reported_once()
    {
        folder.Write(
            "prefs.json",
            """{"[JEXLibsSDK]troas_cache_banner": 1e39, "low": -3.5e38, "fine": 0.5, "max": 3.4e38}"""
        );
        using (Launch())
        {
            Assert.Equal(
                (0f, 0.5f, 3.4e38f),
                (Prefs.GetFloat("[JEXLibsSDK]troas_cache_banner"), Prefs.GetFloat("fine"), Prefs.GetFloat("max"))
            );
            Assert.False(Prefs.Has("low"));
            // Adding to the value shows that it restarts from 0 and that the sum survives the next
            // launch.
            Prefs.SetFloat("[JEXLibsSDK]troas_cache_banner", Prefs.GetFloat("[JEXLibsSDK]troas_cache_banner") + 0.01f);
        }
        using (Launch())
            Assert.Equal(0.01f, Prefs.GetFloat("[JEXLibsSDK]troas_cache_banner"));
        // Read after both launches: one line names both entries, and the second launch adds no
        // other.
        Assert.Single(
            folder.Read("game.log").Split('\n'),
            line => line.Contains("\"[JEXLibsSDK]troas_cache_banner\", \"low\" held numbers too large")
        );
    }

    [Fact]
    public void A_spare_copy_that_cannot_be_written_is_tried_again_calmly_and_reported_once()
    {
        using (Launch())
        {
            // A folder under the spare copy's name blocks that copy alone, so prefs.json can still
            // be written.
            Directory.CreateDirectory(folder.PathOf("prefs.json.bak"));
            Prefs.SetInt("gold", 5);
            Prefs.Flush();
            var written = File.GetLastWriteTimeUtc(folder.PathOf("prefs.json"));
            Thread.Sleep(1200);
            // An unchanged time shows that retrying the spare copy does not rewrite the main file
            // over and over.
            Assert.Equal(written, File.GetLastWriteTimeUtc(folder.PathOf("prefs.json")));
            Directory.Delete(folder.PathOf("prefs.json.bak"));
        }
        // Quitting tries it once more.
        Assert.Contains("\"gold\": 5", folder.Read("prefs.json.bak"));
        Assert.Single(
            folder.Read("game.log").Split('\n'),
            line => line.Contains("spare copy of the preferences could not be written")
        );
    }

    [Fact]
    public void A_disk_that_takes_not_even_the_log_hears_of_a_lost_save_once_on_the_terminal()
    {
        var terminal = new StringWriter();
        var before = Console.Error;
        // The error stream belongs to the whole process, so it has to be put back even when an
        // assertion fails.
        Console.SetError(terminal);
        try
        {
            using var app = Launch();
            // Neither the log nor the preferences can be written any more.
            File.Delete(folder.PathOf("game.log"));
            Directory.CreateDirectory(folder.PathOf("game.log"));
            Directory.CreateDirectory(folder.PathOf("prefs.json.tmp"));
            // Three failing saves, and the one on quitting, must together give a single line on
            // the terminal.
            for (var change = 0; change < 3; change++)
            {
                Prefs.SetInt("gold", change);
                Prefs.Flush();
            }
            Log.Info("nothing to worry about");
            Eventually.True(() => terminal.ToString().Contains("could not be saved"));
            // Leaves time for a repeated report to turn up before the count below.
            Thread.Sleep(600);
        }
        finally
        {
            Console.SetError(before);
        }
        Assert.Single(
            terminal.ToString().Split('\n'),
            line => line.StartsWith("Quillmoor: The game could not be saved")
        );
        // Only the lost save falls back to the terminal; ordinary log lines are dropped when the
        // log cannot be written.
        Assert.DoesNotContain("nothing to worry about", terminal.ToString());
    }

    [Fact]
    public void A_data_folder_that_is_held_or_cannot_be_made_is_refused()
    {
        // Holding the folder directly stands for a second copy of the game. Once it is released,
        // the same launch must succeed.
        using (new DataFolder(folder.Root))
            Assert.Contains("another running copy", Assert.Throws<LaunchException>(Launch).Message);
        Launch().Dispose();

        folder.Write("file", "");
        // A file already sits where the folder would have to be made.
        Assert.Contains(
            "cannot be written",
            Assert.Throws<LaunchException>(() => new DataFolder(folder.PathOf("file"))).Message
        );
    }

    [Theory]
    [InlineData("prefs.json", false, "prefs.json is a folder, not a file")]
    [InlineData("prefs.json", true, "prefs.json is a pipe or a device, not a file")]
    [InlineData("prefs.json.bak", true, "prefs.json.bak is a pipe or a device, not a file")]
    [InlineData("game.log", true, "game.log is a pipe or a device, not a file")]
    [InlineData("lock", true, "lock is a pipe or a device, not a file")]
    public async Task A_save_log_or_lock_that_is_not_a_file_is_refused_at_once(string file, bool pipe, string complaint)
    {
        // Pipes are tried on Linux only; elsewhere these cases pass without checking anything.
        if (pipe && !OperatingSystem.IsLinux())
            return;
        folder.Block(file, pipe);
        // Opening a pipe with nobody at its other end can block forever, so the kind of file has
        // to be found out before it is opened.
        var refusal = Assert.IsType<LaunchException>(await TempFolder.Refusal(() => Launch().Dispose()));
        Assert.EndsWith(complaint + "; move it out of the way.", refusal.Message);
    }

    [Fact]
    public void A_line_file_stays_bounded_and_keeps_whole_lines_from_any_thread()
    {
        using (var lines = new LineFile(folder.PathOf("log"), limitInBytes: 1000))
        {
            // Each line takes 10 bytes with its line break, so 1000 bytes hold 100 lines, and 2001
            // lines force the file to roll over many times.
            Parallel.For(0, 2000, number => lines.Append($"line {number:0000}"));
            lines.Append("line last");
        }
        var (older, newer) = (folder.Read("log.old"), folder.Read("log"));
        // A line torn or mixed by two threads would break the pattern, and a file over the limit
        // would exceed its count of 100.
        Assert.All([older, newer], text => Assert.Matches(@"^(line \w{4}\n){1,100}\z", text));
        Assert.EndsWith("line last\n", newer);
    }

    [Fact]
    public async Task A_request_that_nobody_answers_times_out()
    {
        // Without a status the server leaves the request unanswered, so only the timeout can end
        // it.
        using var server = new LoopbackServer(status: null);
        var reply = await Web.Send(HttpMethod.Get, server.Address.AbsoluteUri, timeoutSeconds: 0.2f);
        Assert.Equal((true, "Request timeout"), (reply.IsNetworkError, reply.Error));
    }

    [Fact]
    public async Task A_reply_keeps_its_headers_as_sent_whatever_their_case()
    {
        // The date is invalid on purpose: a client that parsed its headers would lose or change
        // it, but the text has to come through as sent.
        using var server = new LoopbackServer(
            200,
            "hi",
            "Date: not a date at all\r\nX-Thing: one\r\nContent-Type: text/plain\r\n"
        );
        var reply = await Web.Send(HttpMethod.Get, server.Address.AbsoluteUri);

        Assert.Equal("not a date at all", reply.Header("date"));
        Assert.Equal("one", reply.Header("x-THING"));
        Assert.Equal("text/plain", reply.Header("Content-Type"));
        Assert.Null(reply.Header("Missing"));
    }

    /// <summary>
    /// Launching on the same root again reads what the last run left there. The seed and the
    /// calendar are fixed, so that neither chance nor the real date affects a test.
    /// </summary>
    App Launch() => Launcher.Prepare(folder.Root, new Settings(), seed: 1, new ManualCalendar());
}
