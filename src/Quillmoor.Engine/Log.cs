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

    /// <summary>Asks every copy of the log to write out what it holds, now: a fault may be the process's last words.</summary>
    public static event Action? Flushing;

    /// <summary>How many exceptions have escaped the game's code since the launch.</summary>
    public static int FaultCount => faultCount;

    public static void Info(string text) => Written?.Invoke(LogLevel.Info, text);

    public static void Warning(string text) => Written?.Invoke(LogLevel.Warning, text);

    public static void Error(string text) => Written?.Invoke(LogLevel.Error, text);

    public static void Fault(Exception exception) => Fault(exception.ToString());

    /// <summary>Has every copy of the log write out what it holds, now.</summary>
    public static void Flush() => Flushing?.Invoke();

    /// <summary>Logs the cause of a fault and has it written out at once.</summary>
    public static void Fault(string cause)
    {
        Interlocked.Increment(ref faultCount);
        Written?.Invoke(LogLevel.Fault, cause);
        Flush();
    }
}
