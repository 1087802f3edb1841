namespace Quillmoor.Services;

/// <summary>Values that can be changed without a new build.</summary>
public interface IRemoteConfig
{
    /// <summary>Gets fresh values, never cached ones; the task faults when that fails.</summary>
    Task Fetch();

    /// <summary>Makes the fetched values the ones that are read.</summary>
    void Activate();

    /// <summary>Gives the fallback for a key that is not there, and throws for one of another type.</summary>
    bool GetBool(string key, bool fallback);

    /// <inheritdoc cref="GetBool"/>
    long GetLong(string key, long fallback);
}
