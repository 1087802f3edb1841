namespace Quillmoor.Game;

/// <summary>The rule of the ad managers: the first one made lives for the whole run, a later one removes itself.</summary>
static class FirstInstance
{
    public static void StayIfFirst<T>(this T manager, ref T instance)
        where T : Component?
    {
        if (instance is { IsRemoved: false })
        {
            manager!.Node.Remove();
            return;
        }
        instance = manager;
        manager!.Node.Persist();
    }
}
