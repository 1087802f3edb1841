namespace Quillmoor.Tests;

public sealed class StorageTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Values_outlast_a_quit_exactly_whatever_the_culture()
    {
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
        Assert.Equal(7, Prefs.GetInt("text", 7));
    }

    [Fact]
    public void A_change_reaches_the_disk_by_itself_and_at_once_in_the_background()
    {
        using var app = Launch();
        Prefs.SetString("first", "unprompted");
        Eventually.True(() => folder.Read("prefs.json").Contains("unprompted"));

        Prefs.SetString("second", "on leaving");
        app.SetBackground(true);
        Assert.Contains("on leaving", folder.Read("prefs.json"));
    }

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
        var obstacle = Directory.CreateDirectory(folder.PathOf("prefs.json.tmp"));

        Prefs.SetInt("gold", 222);
        Prefs.Flush();
        Assert.Contains("111", folder.Read("prefs.json"));
        Eventually.True(() => folder.Read("game.log").Contains("could not be saved"));

        obstacle.Delete();
        Eventually.True(() => folder.Read("prefs.json").Contains("222"));
    }

    [Fact]
    public void A_data_folder_that_is_held_or_cannot_be_made_is_refused()
    {
        using (new DataFolder(folder.Root))
            Assert.Contains("another running copy", Assert.Throws<LaunchException>(Launch).Message);
        Launch().Dispose();

        folder.Write("file", "");
        Assert.Contains(
            "cannot be written",
            Assert.Throws<LaunchException>(() => new DataFolder(folder.PathOf("file"))).Message
        );
    }

    [Fact]
    public void A_line_file_stays_bounded_and_keeps_whole_lines_from_any_thread()
    {
        using (var lines = new LineFile(folder.PathOf("log"), limitInBytes: 1000))
        {
            Parallel.For(0, 2000, number => lines.Append($"line {number:0000}"));
            lines.Append("line last");
        }
        var (older, newer) = (folder.Read("log.old"), folder.Read("log"));
        Assert.All([older, newer], text => Assert.Matches(@"^(line \w{4}\n){1,100}\z", text));
        Assert.EndsWith("line last\n", newer);
    }

    [Fact]
    public async Task A_request_that_nobody_answers_times_out()
    {
        using var server = new LoopbackServer(status: null);
        var reply = await Web.Send(HttpMethod.Get, server.Address.AbsoluteUri, timeoutSeconds: 0.2f);
        Assert.Equal((true, "Request timeout"), (reply.IsNetworkError, reply.Error));
    }

    [Fact]
    public async Task A_reply_keeps_its_headers_as_sent_whatever_their_case()
    {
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

    App Launch() => Launcher.Prepare(folder.Root, new Settings(), seed: 1, new ManualCalendar());
}
