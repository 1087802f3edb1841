namespace Quillmoor.Game;

/// <summary>A plain class of which one instance is made when first asked for.</summary>
public abstract class Singleton<T>
    where T : class, new()
{
    static T? instance;

    public static T Instance => instance ??= new T();

    public static void ResetKey() => instance = new T();
}
