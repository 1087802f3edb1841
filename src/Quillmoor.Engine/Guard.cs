namespace Quillmoor.Engine;

/// <summary>Calls into the game so that an exception ends that call only.</summary>
public static class Guard
{
    public static void Run(Action? call) => Run(static call => call?.Invoke(), call);

    public static void Run<T>(Action<T>? call, T argument)
    {
        try
        {
            call?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
    }
}
