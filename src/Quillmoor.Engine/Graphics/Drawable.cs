namespace Quillmoor.Engine;

/// <summary>A component that shows something in the world.</summary>
public abstract class Drawable : Component
{
    /// <summary>Called for each camera that sees its layer, and only when a frame is drawn: it must not change the run.</summary>
    public abstract void Draw(DrawList list);
}
