namespace Quillmoor.Game.Minigames.GlassGame3;

/// <summary>A manager of which the scene has one. A second copy lives on, but is never the one handed out.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    static T? instance;

    /// <summary>Null outside the bridge's scene. One that is switched off is found too.</summary>
    public static T Instance => (instance = instance.Live ?? World.Find<T>() ?? World.Find<T>(includeInactive: true))!;

    public static bool HasInstance => instance.Live is not null;

    public void Destroy()
    {
        if (instance == this)
            instance = null;
    }

    protected override void OnCreate() => instance = instance.Live ?? (T)this;

    protected override void OnRemove() => Destroy();
}
