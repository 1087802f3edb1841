namespace Quillmoor.Game.Minigames.GlassGame3;

/// <summary>Keeps a camera between the bridge and the water, where nothing comes between it and a falling cat.</summary>
public sealed class WatchFromBelow : Component
{
    public required Node Target { get; init; }

    protected override void OnLateFrame()
    {
        Node.Position = new Vector3(0, -GlassHall.Depth / 2, Target.Position.Z + 8.5f);
        Node.LookAt(Target.Position + Vector3.Up * 0.7f);
    }
}
