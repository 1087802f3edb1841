namespace Quillmoor.Game.Minigames.GlassGame3;

/// <summary>Keeps a loose piece of glass from rising. It counts on the bridge lying at height zero.</summary>
public sealed class ActiveBrokenGlass : Component
{
    float maxY;

    protected override void OnStart() => maxY = Node.LocalPosition.Y;

    protected override void OnFrame()
    {
        if (Node.Position.Y > maxY)
            Node.Position = Node.Position with { Y = maxY };
    }
}
