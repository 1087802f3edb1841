namespace Quillmoor.Services;

/// <summary>The drawing quality asked for; <see cref="Auto"/> picks low on a software rasteriser.</summary>
public enum QualityChoice
{
    Auto,
    High,
    Low,
}
