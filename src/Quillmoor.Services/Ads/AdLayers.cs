namespace Quillmoor.Services;

/// <summary>Sort orders of the ads' canvases, all above the game's own.</summary>
public static class AdLayers
{
    public const int Views = 10_000;
    public const int Waiting = 10_100;
    public const int Consent = 10_200;
    public const int FullScreen = 10_300;
}
