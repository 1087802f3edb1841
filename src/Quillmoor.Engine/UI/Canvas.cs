namespace Quillmoor.Engine;

/// <summary>
/// The root of a layer of UI, as large as the screen: under it a node's position is its place in screen
/// pixels. Children are drawn in order, over their parent; a canvas inside another sorts by itself.
/// </summary>
public sealed class Canvas : Component
{
    static List<Canvas> shown = [];

    /// <summary>Higher is nearer; of two equals the one switched on later is nearer.</summary>
    public int SortOrder { get; set; }

    /// <summary>The canvases that are switched on, from back to front.</summary>
    internal static List<Canvas> BackToFront()
    {
        // An insertion sort: stable, free of garbage, and nearly always finds nothing to do.
        for (int i = 1; i < shown.Count; i++)
        for (int j = i; j > 0 && shown[j - 1].SortOrder > shown[j].SortOrder; j--)
            (shown[j - 1], shown[j]) = (shown[j], shown[j - 1]);
        return shown;
    }

    protected override void OnEnable() => shown.Add(this);

    protected override void OnDisable() => shown.Remove(this);
}
