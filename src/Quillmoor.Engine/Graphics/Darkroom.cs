namespace Quillmoor.Engine;

/// <summary>
/// While it runs, a renderer makes its pictures ahead of need, one with each frame drawn once the scene's first draws
/// are done, and keeps them for good.
/// Put it where a slow frame does no harm.
/// </summary>
public sealed class Darkroom(IEnumerable<Picture> pictures) : Component
{
    static Darkroom? running;

    readonly Queue<Picture> waiting = new(pictures);

    /// <summary>For a renderer: the picture to make now, if any.</summary>
    public static Picture? TakeNext() => running?.waiting.TryDequeue(out var next) == true ? next : null;

    protected override void OnEnable() => running = this;

    protected override void OnDisable() => running = null;
}
