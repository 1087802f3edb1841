namespace Quillmoor.Game;

/// <summary>Sizes a plate to the lines of its text, whatever the text comes to say, with room all round.</summary>
public sealed class PlateAroundText : LayoutGroup
{
    public required Text Text { get; init; }

    /// <summary>Room beside the lines.</summary>
    public required float Across { get; init; }

    /// <summary>Room above the capitals and below the last baseline, which the descenders and the outline also need.</summary>
    public required float Down { get; init; }

    protected override void Arrange(List<UIRect> members)
    {
        var lines = Text.MeasuredSize;
        Node.Rect.Size = new(lines.X + 2 * Across, lines.Y + 2 * Down);
    }
}
