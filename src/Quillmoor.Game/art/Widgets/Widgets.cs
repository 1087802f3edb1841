namespace Quillmoor.Game;

/// <summary>
/// The game's one family of widgets. Each call adds a widget to a node and returns the part that code
/// will talk to; that part's node is the whole widget, so it can be placed, hidden and tweened:
/// <c>panel.AddButton("Play", Palette.Green, Play).At(Anchor.Bottom, 0, 150)</c>.
/// </summary>
public static partial class Widgets
{
    /// <summary>The strip at the bottom of the screen that is kept clear for the banner ad.</summary>
    public const float BannerHeight = 120;

    /// <summary>The least width and height of anything that can be pressed.</summary>
    public const float LeastTouch = 110;

    extension(Node parent)
    {
        /// <summary>Heavy lettering with a dark outline. Give it a size and it shrinks to fit.</summary>
        public Text AddLabel(string text, float size = 56, Color? colour = null) =>
            parent.AddRect("Label", 0, 0).With(Lettering(text, size, colour));

        /// <summary>A label in gold, for the one thing a screen shouts.</summary>
        public Text AddHeadline(string text, float size = 120)
        {
            var headline = parent.AddLabel(text, size, Color.Hex(0xFFF9B8)).Sized(1000, 0);
            headline.LowerColor = Palette.Gold;
            return headline;
        }

        /// <summary>Dark wrapping text for reading, on a panel.</summary>
        public Text AddParagraph(string text, float width, float height, float size = 48) =>
            parent
                .AddRect("Paragraph", width, height)
                .With(
                    new Text
                    {
                        Value = text,
                        FontSize = size,
                        Color = Palette.Plum,
                        Wrap = true,
                        LineSpacing = 1.3f,
                    }
                );

        /// <summary>A label in the 3D world, <paramref name="height"/> world units to the em.</summary>
        public Text AddWorldLabel(string text, Vector3 at, float height = 0.6f, Color? colour = null) =>
            parent.AddWorldCanvas("Label", at).AddLabel(text, height * WorldCanvas.UnitsPerMetre, colour);

        public Image AddIcon(Picture? picture, float size = 100) =>
            parent.AddRect("Icon", size, size).With(new Image { Picture = picture, Fit = ImageFit.Contain });

        /// <summary>Lines its shown children up side by side around its own centre.</summary>
        public Node AddRow(float spacing = 30) =>
            parent.AddRect("Row", 0, 0).With(new RowLayout { Spacing = spacing, FitsContent = true }).Node;

        public Node AddColumn(float spacing = 30) =>
            parent.AddRect("Column", 0, 0).With(new ColumnLayout { Spacing = spacing, FitsContent = true }).Node;

        /// <summary>A grid that scrolls up and down. Add the cells to its <c>Content.Node</c>.</summary>
        public ScrollView AddScrollGrid(float cellWidth, float cellHeight, float spacing = 30)
        {
            var view = parent.AddScrollView("List");
            view.Content.Node.With(
                new GridLayout
                {
                    CellSize = new(cellWidth, cellHeight),
                    Spacing = new(spacing),
                    Padding = new(0, spacing + 10, 0, spacing),
                    FitsContent = true,
                }
            );
            return view;
        }
    }

    static Text Lettering(string text, float size, Color? colour = null) =>
        new()
        {
            Value = text,
            FontSize = size,
            Color = colour ?? Palette.White,
            OutlineColor = Palette.Ink,
            // Small letters need a relatively thicker line to stand clear of a busy scene.
            Outline =
                size > 100 ? 0.07f
                : size > 60 ? 0.085f
                : 0.1f,
            Shadow = 0.055f,
        };

    static Image Sliced(Picture picture, float border, float pixelSize = 1, Margins margins = default) =>
        new()
        {
            Picture = picture,
            Border = new(border),
            PixelSize = pixelSize,
            Margins = margins,
        };
}
