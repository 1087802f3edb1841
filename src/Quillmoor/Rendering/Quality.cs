namespace Quillmoor.Desktop;

/// <summary>How much work goes into a frame.</summary>
public enum Quality
{
    /// <summary>Edges smoothed after the fact and plain shadows, for a software rasteriser.</summary>
    Low,

    /// <summary>Four samples a pixel and soft shadows.</summary>
    High,
}
