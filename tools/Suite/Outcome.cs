/*
 * Runs one shard's tests in a child `dotnet` process and turns the JSON lines that it prints into
 * counts, durations and failures. Run starts the process, passes each line to Read, and calls
 * Conclude once the process has exited, when what is missing can be told from what was reported.
 * Read fills tables of names from the starting messages and later messages are named through them,
 * so lines must be read in the order they came. Nothing here is locked: the Run call that makes an
 * Outcome is alone in writing to it, and hands it over complete.
 */
using System.Diagnostics;
using System.Text;
using System.Text.Json;

namespace Quillmoor.Suite;

/// <summary>A test that did not pass, or a fault outside any test, with all that its report says.</summary>
sealed record Failure(string Test, string Report);

/// <summary>What one shard's process reported, read from the test runner's messages as they come.</summary>
sealed class Outcome(Shard shard)
{
    /// <summary>
    /// These four tables lead from the runner's unique IDs to names. Owner searches tests, then
    /// methods, then classes, to blame a failure on the narrowest thing known.
    /// </summary>
    readonly Dictionary<string, string> classes = [];
    readonly Dictionary<string, string> methods = [];
    readonly Dictionary<string, string> cases = [];
    readonly Dictionary<string, string> tests = [];
    /// <summary>
    /// IDs of tests that started and have not finished; those left when the process ends are the
    /// ones it was cut short in.
    /// </summary>
    readonly HashSet<string> running = [];
    readonly StringBuilder stray = new();

    public Shard Shard => shard;
    public int Passed { get; private set; }
    public int Skipped { get; private set; }
    public List<Failure> Failures { get; } = [];

    /// <summary>The IDs of the cases that the process began.</summary>
    public HashSet<string> Begun { get; } = [];

    /// <summary>Seconds that each case took, by its name.</summary>
    public Dictionary<string, double> Seconds { get; } = [];

    public int? Seed { get; private set; }
    public bool Finished { get; private set; }
    public TimeSpan Took { get; private set; }

    /// <summary>
    /// Counts faults outside tests and cases that never ran as well, since Conclude adds those to
    /// Failures.
    /// </summary>
    public int Failed => Failures.Count;

    /// <summary>Runs the shard's tests in a process of their own and reads what it reports.</summary>
    public static async Task<Outcome> Run(string assembly, Shard shard, TimeSpan timeout, CancellationToken stop)
    {
        var outcome = new Outcome(shard);
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // Filters(false) names each case by its ID, so Conclude can hold the IDs that began
        // against the shard's own cases.
        string[] options = [assembly, "-reporter", "json", "-noAutoReporters", "-noColor", .. shard.Filters(false)];
        foreach (var option in options)
            start.ArgumentList.Add(option);
        // The tests need no display, and must not reach the developer's.
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");

        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        process.StandardInput.Close();
        // Read alongside standard output: if nobody emptied this pipe, a child that filled it
        // would block and never finish. It ignores the time limit so that the errors of a killed
        // process are still reported.
        var errors = process.StandardError.ReadToEndAsync(CancellationToken.None);
        // Fires on whichever comes first, the caller's stop or the timeout.
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(stop);
        limit.CancelAfter(timeout);
        try
        {
            while (await process.StandardOutput.ReadLineAsync(limit.Token) is { } line)
                outcome.Read(line);
            await process.WaitForExitAsync(limit.Token);
        }
        catch (OperationCanceledException)
        {
            // The whole tree has to go, as a surviving grandchild could hold the error pipe open
            // and keep `await errors` from ending. The wait takes no token because the limit has
            // already fired, and ExitCode can be read only after the exit.
            process.Kill(entireProcessTree: true);
            await process.WaitForExitAsync(CancellationToken.None);
        }
        outcome.Took = clock.Elapsed;
        // The caller's stop is tested first because it cancels the linked limit too: a stop 10 s
        // into a limit of 300 s must not be reported as a timeout.
        var cutShort =
            stop.IsCancellationRequested ? "was stopped"
            : limit.IsCancellationRequested ? $"did not finish within {timeout.TotalSeconds:0} s"
            : null;
        outcome.Conclude(process.ExitCode, await errors, cutShort);
        return outcome;
    }

    void Read(string line)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(line);
        }
        catch (JsonException)
        {
            // Whatever a test itself printed.
            stray.AppendLine(line);
            return;
        }
        using var parsed = document;
        var message = document.RootElement;
        // A test may print text that happens to be valid JSON, such as `42`, so only an object
        // with a `$type` counts as a message.
        if (message.ValueKind != JsonValueKind.Object || !message.TryGetProperty("$type", out var kind))
        {
            stray.AppendLine(line);
            return;
        }

        // Types without a case here are ignored, and so is a starting assembly without an integer
        // seed, which leaves Seed null.
        switch (kind.GetString())
        {
            case "test-assembly-starting"
                when message.TryGetProperty("Seed", out var seed) && seed.TryGetInt32(out var value):
                Seed = value;
                break;
            case "test-class-starting":
                classes[Text(message, "TestClassUniqueID")] = Text(message, "TestClassName");
                break;
            case "test-method-starting":
                methods[Text(message, "TestMethodUniqueID")] =
                    $"{classes.GetValueOrDefault(Text(message, "TestClassUniqueID"))}.{Text(message, "MethodName")}";
                break;
            case "test-case-starting":
                cases[Text(message, "TestCaseUniqueID")] = Text(message, "TestCaseDisplayName");
                Begun.Add(Text(message, "TestCaseUniqueID"));
                break;
            case "test-case-finished":
                // Keyed by display name, as Durations looks times up; if two cases share a name,
                // the later time wins.
                if (
                    cases.TryGetValue(Text(message, "TestCaseUniqueID"), out var finished)
                    && message.TryGetProperty("ExecutionTime", out var time)
                )
                    Seconds[finished] = time.GetDouble();
                break;
            case "test-starting":
                tests[Text(message, "TestUniqueID")] = Text(message, "TestDisplayName");
                running.Add(Text(message, "TestUniqueID"));
                break;
            case "test-finished":
                running.Remove(Text(message, "TestUniqueID"));
                break;
            case "test-passed":
                Passed++;
                break;
            case "test-skipped":
            case "test-not-run":
                // One skipped on purpose, or an explicit one, which runs only when it is asked for by name.
                Skipped++;
                break;
            case "test-failed":
                Failures.Add(new(Owner(message), Describe(message)));
                break;
            case "test-assembly-finished":
                Finished = true;
                break;
            case "error-message":
            // Matches any type with this ending. A failed cleanup becomes a failure of its own,
            // even when the test it belongs to has passed.
            case { } cleanup when cleanup.EndsWith("-cleanup-failure", StringComparison.Ordinal):
                Failures.Add(new(Owner(message), Describe(message)));
                break;
        }
    }

    /// <summary>Turns a crash or a hang into failures of the tests that it cut short or kept from running.</summary>
    void Conclude(int exitCode, string errors, string? cutShort)
    {
        var unbegun = shard.Cases.Where(test => !Begun.Contains(test.Id)).Select(test => test.Name).ToList();
        // A non-zero exit code is expected once there are failures, so it means a breakdown only
        // when none were reported: exit code 1 with one failed test is an ordinary end, exit code
        // 1 with no failure is not.
        if (cutShort is null && Finished && (exitCode == 0 || Failures.Count > 0))
        {
            // A case that the runner was given but never began would be a test that silently went missing.
            Failures.AddRange(unbegun.Select(name => new Failure(name, "It was never run.")));
            return;
        }

        var what = cutShort ?? $"ended with exit code {exitCode}";
        // The lookup cannot miss, because Read enters an ID in tests before it adds it to running.
        var cut = running.Select(test => tests[test]).ToList();
        var text = new StringBuilder($"Shard {shard.Number} {what}");
        text.Append(cut.Count > 0 ? $" while it ran {string.Join(", ", cut)}." : ".");
        if (unbegun.Count > 0)
            text.Append($" It had not begun {unbegun.Count} of its cases.");
        AppendSection(text, "Its own output", Tail(stray.ToString()));
        AppendSection(text, "Its errors", Tail(errors));
        var breakdown = text.ToString();

        Failures.AddRange(cut.Select(test => new Failure(test, breakdown)));
        Failures.AddRange(unbegun.Select(name => new Failure(name, $"It was never run: shard {shard.Number} {what}.")));
        // Without this, a process that broke down after its last test would leave no failure
        // behind and the shard would look as if it had passed.
        if (cut.Count == 0 && unbegun.Count == 0)
            Failures.Add(new($"shard {shard.Number}", breakdown));
    }

    /// <summary>The message's test, or else its method, class or the whole assembly.</summary>
    string Owner(JsonElement message) =>
        message.TryGetProperty("TestUniqueID", out var test) && tests.TryGetValue(test.GetString()!, out var name)
            ? name
        : message.TryGetProperty("TestMethodUniqueID", out var method)
        && methods.TryGetValue(method.GetString()!, out var methodName)
            ? methodName
        : message.TryGetProperty("TestClassUniqueID", out var type)
        && classes.TryGetValue(type.GetString()!, out var className)
            ? className
        : $"the tests' assembly ({Text(message, "$type")})";

    /// <summary>The exceptions with their inner ones, their stack traces and the test's output, laid out as xunit does.</summary>
    static string Describe(JsonElement message)
    {
        var text = new StringBuilder();
        // The three lists run in parallel: index 0 is the outer exception and later ones are shown
        // as inner. Types may be shorter than messages, hence the bounds check below.
        var (types, messages, traces) = (
            Strings(message, "ExceptionTypes"),
            Strings(message, "Messages"),
            Strings(message, "StackTraces")
        );
        for (var i = 0; i < messages.Count; i++)
        {
            // The type is left out for xunit's own assertion exceptions, whose message is enough;
            // another exception reads like `System.InvalidOperationException : text`.
            var type = i < types.Count ? types[i] : null;
            var line =
                type is null || type.StartsWith("Xunit.Sdk.", StringComparison.Ordinal)
                    ? messages[i]
                    : $"{type} : {messages[i]}";
            text.AppendLine(i == 0 ? line : $"---- {line}");
        }
        // Empty traces are dropped only after numbering, so inner trace 2 keeps its number when
        // inner trace 1 is empty.
        var trace = string.Join(
            "\n",
            traces
                .Select(
                    (lines, i) => i == 0 || lines.Length == 0 ? lines : $"----- Inner Stack Trace #{i} -----\n{lines}"
                )
                .Where(lines => lines.Length > 0)
        );
        AppendSection(text, "Stack Trace", trace);
        AppendSection(text, "Output", Text(message, "Output"));
        return text.ToString().TrimEnd();
    }

    /// <summary>The end of a long text, where a crash says what it died of.</summary>
    static string Tail(string text)
    {
        // A text of 100 lines becomes `(60 lines before these)` and its last 40.
        const int kept = 40;
        var lines = text.TrimEnd().Split('\n');
        return lines.Length <= kept
            ? text
            : $"({lines.Length - kept} lines before these)\n" + string.Join('\n', lines[^kept..]);
    }

    static void AppendSection(StringBuilder text, string heading, string body)
    {
        if (string.IsNullOrWhiteSpace(body))
            return;
        // The first AppendLine ends an unfinished line, or leaves a blank one if the text already
        // ended with a line break.
        text.AppendLine().AppendLine($"{heading}:");
        foreach (var line in body.TrimEnd().Split('\n'))
            text.AppendLine($"  {line.TrimEnd('\r')}");
    }

    /// <summary>
    /// A missing or non-string property gives an empty string, so a message that lacks a field does
    /// not stop the reading.
    /// </summary>
    static string Text(JsonElement message, string property) =>
        message.TryGetProperty(property, out var value) && value.ValueKind == JsonValueKind.String
            ? value.GetString()!
            : "";

    static List<string> Strings(JsonElement message, string property) =>
        message.TryGetProperty(property, out var values) && values.ValueKind == JsonValueKind.Array
            ? values.EnumerateArray().Select(value => value.GetString() ?? "").ToList()
            : [];
}
