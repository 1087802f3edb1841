namespace Quillmoor.Game.Minigames.GlassGame3;

/// <summary>A manager of which the bridge's scene has one. A second copy lives on, but is never the one handed out.</summary>
public abstract class GlassSingleton<T> : Component
    where T : GlassSingleton<T>
{
    static T? instance
    {
        get => field.Live;
        set;
    }

    /// <summary>Null outside the bridge's scene. One that is switched off is found too.</summary>
    public static T? Instance => instance ??= World.Find<T>() ?? World.Find<T>(includeInactive: true);

    public static bool HasInstance => instance is not null;

    public void Destroy()
    {
        if (instance == this)
            instance = null;
    }

    protected override void OnCreate() => instance ??= (T)this;

    protected override void OnRemove() => Destroy();
}
