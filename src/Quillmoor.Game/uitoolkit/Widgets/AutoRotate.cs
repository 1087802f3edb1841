namespace Quillmoor.Game.UIHelper.UI;

/// <summary>Turns its object about its own z axis, so many degrees a frame.</summary>
public sealed class AutoRotate : Component
{
    public Node m_transform = null!;
    public float angle;

    protected override void OnCreate() => m_transform = Node;

    protected override void OnFrame() => m_transform.Turn(new(0, 0, angle));
}
