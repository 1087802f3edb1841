/*
 * Drives the game until the window is closed or a quit signal arrives. In the foreground it sleeps
 * until the pacer's next frame, handles events, runs the logic due and draws once. In the
 * background it runs no logic and draws only when draining events calls for it.
 */
using System.Diagnostics;
using SDL;

namespace Quillmoor.Desktop;

/// <summary>Runs sixty frames of logic a second, and draws as many of them as the machine can.</summary>
sealed class GameLoop(App app, Window window, Renderer renderer, QuitSignals signals)
{
    static readonly TimeSpan BackgroundNap = TimeSpan.FromMilliseconds(100);

    readonly WindowEvents events = new(app, window);
    readonly Stopwatch watch = Stopwatch.StartNew();
    readonly Pacer pacer = new(TimeSpan.Zero);
    Scene? shown;
    TimeSpan lastShown;

    public void Run()
    {
        while (!events.CloseRequested && !signals.Received)
        {
            if (App.InBackground)
                StandStill();
            else
                Play();
        }
        Log.Info($"Quitting after {Pointer.Presses} presses");
    }

    void Play()
    {
        var early = pacer.NextFrameAt - watch.Elapsed;
        if (early > TimeSpan.Zero)
            SDL3.SDL_DelayNS((ulong)early.TotalNanoseconds);
        events.Drain();
        // Being 40 ms late gives 40 / 16.7 = 2, plus 1: three frames of logic share one drawing.
        var due = pacer.TakeDueFrames(watch.Elapsed);
        for (var frame = 0; frame < due; frame++)
            app.Frame();
        if (due > 0)
        {
            Draw();
            var now = watch.Elapsed;
            Clock.Measured(now - lastShown);
            lastShown = now;
        }
    }

    void StandStill()
    {
        events.Await(BackgroundNap);
        if (events.Drain())
            Draw();
        // Without this, the time spent in the background would come due as a burst of up to 15
        // frames.
        pacer.Forgive(watch.Elapsed);
    }

    void Draw() => Guard.Run(static self => self.Present(), this);

    void Present()
    {
        var box = window.Letterbox;
        window.Present(renderer.Draw(box.Width, box.Height), box);
        // Assigns shown while logging, so a scene is named once per change.
        if (renderer.ShowedWorld && shown != Scene.Current)
            Log.Info($"Showing {(shown = Scene.Current).Name}");
    }
}
