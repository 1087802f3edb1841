namespace Quillmoor.Game;

/// <summary>The rule of the ad managers: the first one made lives for the whole run, a later one removes itself.</summary>
static class FirstInstance
{
    /// <summary>The manager to keep: <paramref name="first"/> while it lives, else this one.</summary>
    public static T StayIfFirst<T>(this T manager, T? first)
        where T : Component
    {
        if (first is not null)
        {
            manager.Node.Remove();
            return first;
        }
        manager.Node.Persist();
        return manager;
    }
}
