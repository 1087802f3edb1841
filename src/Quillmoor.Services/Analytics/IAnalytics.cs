namespace Quillmoor.Services;

/// <summary>The analytics service. It takes calls from any thread, also before it is ready.</summary>
public interface IAnalytics
{
    /// <summary>Gets the service ready; the result is null when it is, and otherwise says what is wrong.</summary>
    Task<string?> CheckDependencies();

    void EnableDebugLog();

    void LogEvent(string name, params EventParameter[] parameters);

    void SetUserProperty(string key, string value);
}
