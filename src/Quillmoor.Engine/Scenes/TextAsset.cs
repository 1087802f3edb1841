namespace Quillmoor.Engine;

/// <summary>A text that the game carries, such as a table, made when it is first read.</summary>
public sealed class TextAsset(string name, Func<string> make)
{
    string? text;

    public string Name => name;

    public string Text => text ??= make();

    /// <summary>A text made on the spot, for code and tests that have one in hand.</summary>
    public static TextAsset Of(string name, string text) => new(name, () => text);
}
