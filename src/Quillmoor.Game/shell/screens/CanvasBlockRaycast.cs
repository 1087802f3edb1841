namespace Quillmoor.Game;

/// <summary>An invisible screen that stops every press.</summary>
public sealed class CanvasBlockRaycast : UICanvas
{
    [Resource("UI/UICBlockRaycast")]
    static void Build(Node root) => root.Stretch().Blocking().With(new CanvasBlockRaycast());
}
