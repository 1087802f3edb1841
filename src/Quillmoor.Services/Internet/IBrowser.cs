namespace Quillmoor.Services;

/// <summary>Shows a web page outside the game.</summary>
public interface IBrowser
{
    void Open(Uri page);
}
