namespace Quillmoor.Engine;

/// <summary>A behaviour attached to a <see cref="Engine.Node"/>.</summary>
public abstract partial class Component : Entity
{
    bool created;
    bool awake;

    public Node Node { get; internal set; } = null!;

    /// <summary>A disabled component gets no step or frame hooks; its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (Node is null)
                return;
            if (value)
                World.Wake(this);
            else
                Sleep();
        }
    } = true;

    /// <summary>Enabled, on a node that is active along with all its ancestors.</summary>
    public bool IsRunning => Enabled && !IsRemoved && Node is { ActiveInWorld: true };

    internal bool Started { get; private set; }

    /// <summary>Where it stands in the list of each hook.</summary>
    internal HookSlots Slots;

    /// <summary>Once, when its node is first active and everything built with it has been wired.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before its first step or frame.</summary>
    protected virtual void OnStart() { }

    /// <summary>Before each physics step.</summary>
    protected virtual void OnStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After routines and tweens: the place for what only shows the frame's outcome.</summary>
    protected virtual void OnAnimate() { }

    /// <summary>After everything has moved: the place for cameras.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    protected virtual void OnRemove() { }

    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppQuit() { }

    /// <summary>Starts a routine, whose first step runs at once. It ends when the node is switched off or removed.</summary>
    public Routine Run(IEnumerator<Wait> steps) => Routine.Start(this, steps, name: null);

    public void StopRoutines() => Routine.StopAll(this, name: null);

    /// <summary>Calls a method after some game time, at the earliest in the next frame.</summary>
    public void CallLater(Action method, float seconds) =>
        Routine.Start(this, Later(method, seconds), method.Method.Name);

    static IEnumerator<Wait> Later(Action method, float seconds)
    {
        yield return Wait.Seconds(seconds);
        method();
    }

    public override void RemoveNow()
    {
        if (IsRemoved)
            return;
        Sleep();
        Farewell();
        IsRemoved = true;
        Node.Detach(this);
    }

    internal void Create()
    {
        if (created || IsRemoved || !Node.ActiveInWorld)
            return;
        created = true;
        Guard.Run(static self => self.OnCreate(), this);
    }

    internal void Wake()
    {
        if (awake || !created || !IsRunning)
            return;
        awake = true;
        World.Enlist(this);
        Guard.Run(static self => self.OnEnable(), this);
    }

    internal void Start()
    {
        if (Started || !awake)
            return;
        Started = true;
        World.Enlist(this);
        Guard.Run(static self => self.OnStart(), this);
    }

    internal void Sleep()
    {
        if (!awake)
            return;
        awake = false;
        World.Delist(this);
        Guard.Run(static self => self.OnDisable(), this);
    }

    internal void Farewell()
    {
        if (!created)
            return;
        created = false;
        Guard.Run(static self => self.OnRemove(), this);
    }

    internal void AppPaused(bool paused) => OnAppPause(paused);

    internal void AppQuit() => OnAppQuit();

    internal void Call(Hook hook)
    {
        switch (hook)
        {
            case Hook.Step:
                OnStep();
                break;
            case Hook.Frame:
                OnFrame();
                break;
            case Hook.Animate:
                OnAnimate();
                break;
            case Hook.LateFrame:
                OnLateFrame();
                break;
        }
    }
}
