namespace Quillmoor.Game;

/// <summary>The game's title: letters on an arch, with a ripple running through them.</summary>
public sealed class Logo : Component
{
    const string Title = "Quillmoor";
    const float Em = 168;

    // In ems. Known here so that the logo can be laid out without the typeface.
    static readonly float[] Widths = [0.82f, 0.69f, 0.36f, 0.36f, 0.36f, 1.03f, 0.66f, 0.66f, 0.5f];

    public required IReadOnlyList<Node> Letters { get; init; }

    /// <summary>About 1000 wide.</summary>
    public static Node AddTo(Node parent)
    {
        var logo = parent.AddRect("Logo", 1000, 280);
        var letters = new Node[Title.Length];
        var left = -Widths.Sum() * Em / 2;
        for (var i = 0; i < letters.Length; left += Widths[i++] * Em)
        {
            var x = left + Widths[i] * Em / 2;
            var place = logo.AddRect("Place", 0, 0).At(x, 30 - x * x / 3200);
            place.LocalAngles = new Vector3(0, 0, -x / 32);
            var letter = place.AddHeadline($"{Title[i]}", Em);
            (letter.Outline, letter.Shadow, letter.LowerColor) = (0.11f, 0.11f, Palette.Gold);
            letters[i] = letter.Node;
        }
        return logo.With(new Logo { Letters = letters }).Node;
    }

    protected override void OnAnimate()
    {
        for (var i = 0; i < Letters.Count; i++)
            Letters[i].Rect.AnchoredPosition = new(0, 7 * Maths.Sin(Clock.RealTime * 200 - i * 36));
    }
}
