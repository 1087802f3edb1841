using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>An image that is painted once, when first shown; or, without a painter, one that a camera draws into.</summary>
public sealed class Picture(int width, int height, Action<SKCanvas>? painter = null)
{
    public int Width => width;

    public int Height => height;

    /// <summary>Paints on a clear canvas whose origin is top left.</summary>
    public Action<SKCanvas>? Painter => painter;

    public bool Repeats { get; init; }

    /// <summary>
    /// Makes it a photograph, taken when first shown and then kept. This builds the subject and a <see cref="Camera"/>
    /// under the given node, which never comes to life (no hook runs) and is removed at once.
    /// </summary>
    public Action<Node>? Stage { get; init; }

    /// <summary>
    /// Keeps a photograph, once taken, for as long as the game runs: for one that is slow to take and shown again and
    /// again, rather than taken anew each time that its scene returns.
    /// </summary>
    public bool KeptOnceTaken { get; init; }
}
