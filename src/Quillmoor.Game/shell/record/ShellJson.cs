using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Quillmoor.Game;

/// <summary>The shell's JSON types, compiled ahead so that the first save costs no frame.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(PlayerData))]
[JsonSerializable(typeof(DataMiniGameSO))]
[JsonSerializable(typeof(Countries))]
[JsonSerializable(typeof(WorldTimeAPI.TimeData))]
sealed partial class ShellJson : JsonSerializerContext
{
    /// <summary>Null when the text is not a <typeparamref name="T"/>.</summary>
    public static T? TryRead<T>(string text, JsonTypeInfo<T> type)
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize(text, type);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
