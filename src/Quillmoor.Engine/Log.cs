namespace Quillmoor.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Fault,
}

/// <summary>The game's log. Safe from any thread.</summary>
public static class Log
{
    static int faultCount;

    public static event Action<LogLevel, string>? Written;

    /// <summary>How many exceptions have escaped the game's code since the launch.</summary>
    public static int FaultCount => faultCount;

    public static void Info(string text) => Written?.Invoke(LogLevel.Info, text);

    public static void Warning(string text) => Written?.Invoke(LogLevel.Warning, text);

    public static void Error(string text) => Written?.Invoke(LogLevel.Error, text);

    public static void Fault(Exception exception)
    {
        Interlocked.Increment(ref faultCount);
        Written?.Invoke(LogLevel.Fault, exception.ToString());
    }
}
