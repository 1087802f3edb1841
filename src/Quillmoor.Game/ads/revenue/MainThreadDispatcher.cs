/*
 * Keeps a locked queue that any thread may fill and that a component in the scene empties each
 * frame. The thread's id is captured before the first scene and the component added after it, so
 * work queued in between waits for the first frame.
 */
namespace Quillmoor.Game;

/// <summary>Runs the revenue library's work on the main thread: at once when already there, else at the next frame.</summary>
public sealed class MainThreadDispatcher : Component
{
    static readonly Lock _lock = new();
    static Queue<Action> _actionQueue = new();
    static MainThreadDispatcher? _instance
    {
        get => field.Live;
        set;
    }
    static int _mainThreadManagedId;
    /// <summary>
    /// Until this is set no thread counts as the main one, and RunOnMainThread queues everything.
    /// </summary>
    static bool _mainThreadIdReady;

    [StartHook(StartMoment.BeforeFirstScene)]
    public static void CaptureMainThreadId()
    {
        _mainThreadManagedId = Environment.CurrentManagedThreadId;
        _mainThreadIdReady = true;
    }

    [StartHook(StartMoment.AfterFirstScene)]
    public static void EnsureInstanceExists()
    {
        if (_instance is null)
            Scene.Current.Add("[JEXLibsSDK] MainThreadDispatcher").With(new MainThreadDispatcher());
    }

    public static bool IsMainThread() =>
        _mainThreadIdReady && Environment.CurrentManagedThreadId == _mainThreadManagedId;

    public static void RunOnMainThread(Action? action)
    {
        if (action is not null && IsMainThread())
            Guard.Run(action);
        else
            Enqueue(action);
    }

    public static void Enqueue(Action? action)
    {
        if (action is null)
            return;
        lock (_lock)
            _actionQueue.Enqueue(action);
    }

    protected override void OnCreate() => _instance = this.StayIfFirst(_instance);

    protected override void OnFrame()
    {
        lock (_lock)
        {
            // An action may queue another, because the lock can be taken again by the thread that
            // holds it; the loop then runs that one in the same frame.
            while (_actionQueue.TryDequeue(out var action))
                Guard.Run(action);
        }
    }
}
