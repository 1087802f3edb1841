namespace Quillmoor.Game;

/// <summary>Keeps a marker or label from turning with its parent.</summary>
public sealed class always0 : Component
{
    public required Node _transform { get; init; }

    protected override void OnFrame() => _transform.Rotation = Quaternion.Identity;
}
