using System.Text.Json.Serialization;

namespace Quillmoor.Game;

/// <summary>One entry of the home screen's catalogue.</summary>
public sealed class MiniGameItem
{
    public string name = "";

    /// <summary>The poster, photographed when the catalogue is first shown.</summary>
    [JsonIgnore]
    public Picture? Icon;
    public Minigame miniGame;
    public bool isHot;

    /// <summary>The entry's place in the list.</summary>
    public int id;
}
