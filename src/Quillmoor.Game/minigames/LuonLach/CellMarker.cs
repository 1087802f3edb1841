namespace Quillmoor.Game.Minigames.Walls;

/// <summary>A glowing ring on a cell under a hole of the coming wall: stand here.</summary>
public sealed class CellMarker : Component
{
    public bool IsOn { get; private set; }

    protected override void OnCreate() => Node.Active = IsOn;

    public void Show()
    {
        IsOn = Node.Active = true;
        Node.StopTweens();
        Node.LocalScale = new Vector3(0.2f);
        Node.ScaleTo(Vector3.One, 0.25f).Eased(Ease.OutBack);
    }

    /// <summary>Shrinks away; <see cref="HideIfFaded"/> then puts it out, unless it has been shown again since.</summary>
    public void Fade()
    {
        if (!IsOn)
            return;
        IsOn = false;
        Node.StopTweens();
        Node.ScaleTo(new Vector3(0.01f), 0.35f).Eased(Ease.InQuad);
    }

    public void HideIfFaded()
    {
        if (!IsOn)
            Node.Active = false;
    }
}
