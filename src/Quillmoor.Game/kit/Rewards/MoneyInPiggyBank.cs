using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quillmoor.Game;

/// <summary>Where one coin of the pile lies in the world.</summary>
public sealed record Money_Data(Vector3 pos, Vector3 euler);

/// <summary>The coin pile as it is stored.</summary>
public sealed record MoneyInPiggyBank(Money_Data[] moneys)
{
    /// <summary>Reads a stored pile; null for the empty text, and for one that is damaged.</summary>
    public static MoneyInPiggyBank? FromJson(string text)
    {
        if (text == "")
            return null;
        try
        {
            var coins = JsonNode.Parse(text)?["moneys"]?.AsArray() ?? [];
            return new([.. coins.Select(coin => new Money_Data(Read(coin?["pos"]), Read(coin?["euler"])))]);
        }
        catch (Exception problem) when (problem is JsonException or InvalidOperationException or FormatException)
        {
            Log.Warning($"The stored coin pile cannot be read: {problem.Message}");
            return null;
        }
    }

    public string ToJson() =>
        new JsonObject
        {
            ["moneys"] = new JsonArray([
                .. moneys.Select(coin => new JsonObject { ["pos"] = Write(coin.pos), ["euler"] = Write(coin.euler) }),
            ]),
        }.ToJsonString();

    static Vector3 Read(JsonNode? xyz) => new((float?)xyz?["x"] ?? 0, (float?)xyz?["y"] ?? 0, (float?)xyz?["z"] ?? 0);

    static JsonObject Write(Vector3 vector) =>
        new()
        {
            ["x"] = vector.X,
            ["y"] = vector.Y,
            ["z"] = vector.Z,
        };
}
