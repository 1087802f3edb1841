using System.Reflection;

namespace Quillmoor.Engine;

/// <summary>One launch of a game. Whoever owns it, a window or a test, calls <see cref="Frame"/>.</summary>
public sealed class App : IDisposable
{
    static App? current;

    readonly List<IDisposable> owned = [];
    readonly List<Holder> holders = [];

    App() { }

    public static bool InBackground { get; private set; }

    /// <summary>Whether something has frozen the game through <see cref="Hold"/>.</summary>
    public static bool IsHeld => current?.holders.Count > 0;

    /// <summary>
    /// Does ahead the slow part of a first launch with this content: finding its scenes and hooks, and the first values
    /// of its statics, which runs their static constructors. It may run on any thread, but never beside a launch, nor
    /// beside code that uses the content's statics.
    /// </summary>
    public static void Study(params Assembly[] content)
    {
        Statics.Learn(content);
        Catalogue.Learn(content);
    }

    /// <summary>Starts afresh, ending any earlier launch. Scenes, resources and start hooks come from <paramref name="content"/>.</summary>
    public static App Launch(int seed, TimeProvider time, params Assembly[] content)
    {
        current?.Dispose();
        Statics.Reset(content);
        Catalogue.Use(content);
        Chance.Seed(seed);
        Clock.Calendar = time;
        return current = new App();
    }

    /// <summary>Disposes the resource when the game quits, after the quit hooks; the last one owned goes first.</summary>
    public static T Own<T>(T resource)
        where T : IDisposable
    {
        current!.owned.Add(resource);
        return resource;
    }

    /// <summary>
    /// Freezes both clocks and every hook until the result is disposed. Only input and <paramref name="eachFrame"/> go on.
    /// </summary>
    public static IDisposable Hold(Action eachFrame)
    {
        var holder = new Holder(current!.holders, eachFrame);
        current.holders.Add(holder);
        return holder;
    }

    /// <summary>Loads the first scene, with the start hooks around it.</summary>
    public void Start(string firstScene)
    {
        Catalogue.RunStartHooks(StartMoment.BeforeFirstScene);
        Scene.Load(firstScene);
        Scene.ChangeIfAsked();
        Catalogue.RunStartHooks(StartMoment.AfterFirstScene);
    }

    public void Frame()
    {
        if (InBackground)
            return;

        Pointer.Advance();
        Keys.Advance();
        if (IsHeld)
        {
            HeldFrame();
            return;
        }

        Clock.Advance();
        UIInput.Dispatch();
        MainThread.Drain();
        StepSmoothing.RestoreAll();
        while (Clock.BeginStep())
        {
            Step();
            Clock.EndStep();
        }
        StepSmoothing.ShowAll();
        World.Run(Hook.Frame);
        Routine.ResumeAll(Phase.Frame);
        Tween.AdvanceAll();
        World.Run(Hook.Animate);
        World.Run(Hook.LateFrame);
        Routine.ResumeAll(Phase.EndOfFrame);
        World.FinishRemovals();
        Scene.ChangeIfAsked();
        LayoutGroup.ArrangeAll();
    }

    static void Step()
    {
        StepSmoothing.BeginStep();
        World.Run(Hook.Step);
        Guard.Run(Navigation.Step);
        Guard.Run(Physics.Step);
        Routine.ResumeAll(Phase.Step);
        Pointer.StepDone();
    }

    void HeldFrame()
    {
        UIInput.Dispatch();
        if (holders.Count > 0)
            Guard.Run(holders[^1].EachFrame);
        World.FinishRemovals();
        LayoutGroup.ArrangeAll();
    }

    /// <summary>In the background the game stands still.</summary>
    public void SetBackground(bool background)
    {
        if (InBackground == background)
            return;
        InBackground = background;
        World.TellAll(component => component.AppPaused(background));
        BackgroundChanged?.Invoke(background);
    }

    /// <summary>Raised after the components' own hooks, so that what they saved can be flushed.</summary>
    public static event Action<bool>? BackgroundChanged;

    /// <summary>Quits.</summary>
    public void Dispose()
    {
        if (current != this)
            return;
        World.TellAll(component => component.AppQuit());
        for (var i = owned.Count - 1; i >= 0; i--)
            Guard.Run(owned[i].Dispose);
        current = null;
    }

    sealed class Holder(List<Holder> holders, Action eachFrame) : IDisposable
    {
        public Action EachFrame => eachFrame;

        public void Dispose() => holders.Remove(this);
    }
}
