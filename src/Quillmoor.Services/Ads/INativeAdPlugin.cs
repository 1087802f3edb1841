namespace Quillmoor.Services;

/// <summary>The phone's plug-in for full-screen and collapsible native ads.</summary>
public interface INativeAdPlugin
{
    /// <summary>Makes an object of one of the plug-in's classes; null when it cannot.</summary>
    INativeAdUnit? Create(string className);
}
