namespace Quillmoor.Game;

/// <summary>Shares one wait for each duration. For fixed durations only: nothing trims it.</summary>
public static partial class Cache
{
    static Dictionary<float, Wait> m_WFS = [];

    public static Wait GetWFS(float duration) =>
        m_WFS.TryGetValue(duration, out var wait) ? wait : m_WFS[duration] = Wait.Seconds(duration);
}
