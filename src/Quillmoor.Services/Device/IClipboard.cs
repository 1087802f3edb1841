namespace Quillmoor.Services;

/// <summary>The clipboard, for developer commands.</summary>
public interface IClipboard
{
    string Text { get; set; }
}
