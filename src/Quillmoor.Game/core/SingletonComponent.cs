namespace Quillmoor.Game;

/// <summary>A component reached through a static instance. The latest one created wins.</summary>
public abstract class SingletonComponent<T> : Component
    where T : SingletonComponent<T>
{
    public static T? ins
    {
        get => field.Live;
        private set;
    }

    public static bool Exists => ins is not null;

    /// <summary>Keeps its node across scene loads.</summary>
    public bool isDontDestroy { get; init; }

    protected override void OnCreate()
    {
        ins = (T)this;
        if (isDontDestroy)
            Node.Persist();
    }
}
