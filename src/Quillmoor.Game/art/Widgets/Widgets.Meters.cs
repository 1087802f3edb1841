namespace Quillmoor.Game;

public static partial class Widgets
{
    extension(Node parent)
    {
        /// <summary>A bar in its trough. Set its <see cref="Image.Fill"/>.</summary>
        public Image AddBar(float width = 700, float height = 64, Color? colour = null)
        {
            var node = parent.AddRect("Bar", width, height);
            var thickness = MathF.Min(width, height);
            var inset = thickness * 0.14f;
            node.With(Sliced(WidgetArt.Trough, 48, thickness / 96));
            var bar = node.With(
                Sliced(WidgetArt.Filling(colour ?? Palette.Green), 30, (thickness - 2 * inset) / 60, new(inset))
            );
            bar.FillWay = height > width ? FillWay.Upward : FillWay.Rightward;
            return bar;
        }

        /// <summary>A ring around a dark dial, for a countdown. Set its <see cref="Image.Fill"/>.</summary>
        public Image AddRing(float size = 320, Color? colour = null)
        {
            var node = parent.AddRect("Ring", size, size);
            var paint = colour ?? Palette.Gold;
            node.With(new Image { Picture = WidgetArt.Disc, Color = Palette.Ink });
            node.With(
                new Image
                {
                    Picture = WidgetArt.Disc,
                    Color = Palette.Plum,
                    Margins = new(size * 0.165f),
                }
            );
            return node.With(
                new Image
                {
                    Picture = WidgetArt.Ring,
                    Color = Palette.Tint(paint),
                    LowerColor = Palette.Shade(paint, 0.1f),
                    FillWay = FillWay.Clockwise,
                    Margins = new(size * 0.026f),
                }
            );
        }

        /// <summary>A small red tag: a dot for "!" or a number, a pill for a word.</summary>
        public Text AddBadge(string text = "!", Color? colour = null, float size = 68)
        {
            var node = parent.AddRect("Badge", text.Length <= 1 ? size : size * (0.8f + 0.33f * text.Length), size);
            node.With(Sliced(WidgetArt.Badge(colour ?? Palette.Red), 39, size / 78));
            var lettering = node.With(Lettering(text, size * 0.46f));
            (lettering.Margins, lettering.Shadow) = (new(size * 0.2f), 0);
            return lettering;
        }

        /// <summary>A number in a dark pill with an icon on its left end.</summary>
        public Text AddCounter(string name, Picture icon, string text, float width = 300, float height = 88)
        {
            var node = parent.AddRect(name, width, height);
            node.With(Sliced(WidgetArt.Trough, 48, height / 96, new(height * 0.2f, 0, 0, 0)));
            node.AddIcon(icon, height * 1.3f).At(Anchor.Left, height * 0.42f, 2);
            var lettering = node.With(Lettering(text, height * 0.58f));
            lettering.Margins = new(height * 1.1f, 2, height * 0.3f, 0);
            return lettering;
        }

        /// <summary>The player's coins, in the top right corner until moved.</summary>
        public Text AddCoinCounter(long coins = 0)
        {
            var counter = parent.AddCounter("Coins", Icons.Coin, "", 320).At(Anchor.TopRight, -195, -100);
            counter.Show($"{coins:N0}");
            return counter;
        }
    }

    /// <summary>Counts a text from one sum to another, ending any count that is still running on it.</summary>
    public static Tween CountUp(this Text text, long from, long to, float seconds = 0.8f)
    {
        text.StopTweens();
        return Tween.Value(text, 0, 1, seconds, t => text.Show($"{double.Lerp(from, to, t):N0}"));
    }
}
