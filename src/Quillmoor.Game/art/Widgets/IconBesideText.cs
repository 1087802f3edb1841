namespace Quillmoor.Game;

/// <summary>Keeps an icon just left of a text and the pair centred, whatever the text comes to say.</summary>
public sealed class IconBesideText : LayoutGroup
{
    const float Gap = 18;

    public required UIRect Icon { get; init; }
    public required Text Text { get; init; }

    protected override void Arrange(List<UIRect> members)
    {
        var room = Icon.Node.Active ? Icon.Size.X + Gap : 0;
        Text.Margins = new(room, 0, 0, 0);
        Icon.AnchoredPosition = new(-(Text.MeasuredSize.X + Gap) / 2, 0);
    }
}
