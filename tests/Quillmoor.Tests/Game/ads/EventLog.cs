using System.Text.Json;

namespace Quillmoor.Tests;

/// <summary>Reads the running game's events.jsonl as a receiver would.</summary>
sealed class EventLog
{
    int taken;

    /// <summary>The events since the last call, each as its name and its parameters in JSON, if it has any.</summary>
    public List<string> Take() =>
        [
            .. TakeParsed()
                .Select(entry =>
                    entry.Parameters.GetPropertyCount() == 0 ? entry.Name : $"{entry.Name} {entry.Parameters}"
                ),
        ];

    public List<(string Name, JsonElement Parameters)> TakeParsed()
    {
        ((EventFile)Platform.Analytics).Flush();
        var path = Platform.Data.PathOf("events.jsonl");
        var lines = File.Exists(path) ? File.ReadAllLines(path)[taken..] : [];
        taken += lines.Length;
        return
        [
            .. lines
                .Select(line => JsonElement.Parse(line))
                .Select(json => (json.GetProperty("name").GetString()!, json.GetProperty("parameters"))),
        ];
    }
}
