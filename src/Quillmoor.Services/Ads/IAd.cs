namespace Quillmoor.Services;

/// <summary>An ad unit. Its events come on the main thread, and never from inside the call that caused them.</summary>
public interface IAd
{
    event Action Loaded;
    event Action<AdError> LoadFailed;
    event Action Clicked;
    event Action<AdImpression> Paid;

    /// <summary>Describes the loaded ad's source, for the log.</summary>
    string ResponseInfo { get; }

    void Load();

    void Destroy();
}
