using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quillmoor.Playtest;

/// <summary>What the commands print: results as JSON lines, troubles on stderr.</summary>
static class Report
{
    static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase) },
    };

    public static void Line(object result) => Console.WriteLine(JsonSerializer.Serialize(result, Json));

    /// <summary>Each distinct fault, and each animation that was asked for and does not exist.</summary>
    public static void Troubles(Stage stage)
    {
        foreach (var fault in stage.Faults.Distinct().Take(10))
            Console.Error.WriteLine(fault);
        foreach (var name in Animator.UnknownNames)
            Console.Error.WriteLine($"No animation answers to \"{name}\".");
    }
}
