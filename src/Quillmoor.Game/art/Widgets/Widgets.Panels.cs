namespace Quillmoor.Game;

public static partial class Widgets
{
    extension(Node parent)
    {
        /// <summary>Darkens everything beneath and stops the pointer.</summary>
        public Image AddDim(float alpha = 0.8f) =>
            parent.AddImage("Dim", colour: Color.Hex(0x250C54, alpha)).Blocking();

        /// <summary>Drifting wallpaper that hides everything beneath and stops the pointer.</summary>
        public Image AddBackdrop(Color? upper = null, Color? lower = null)
        {
            var node = parent.AddRect("Backdrop").Blocking();
            var paper = node.With(
                new Image
                {
                    Picture = WidgetArt.Wallpaper,
                    Fit = ImageFit.Tile,
                    PixelSize = 2,
                    Opaque = true,
                    Color = upper ?? Color.Hex(0x4FC3FF),
                    LowerColor = lower ?? (upper is { } colour ? Palette.Shade(colour, 0.4f) : Color.Hex(0x8A5CF0)),
                }
            );
            node.With(new Drift { Paper = paper });
            return paper;
        }

        /// <summary>Cream in a painted frame; keep the contents 60 from its sides and 70 from its bottom.</summary>
        public Node AddPanel(float width, float height, Color? frame = null)
        {
            var node = parent.AddRect("Panel", width, height).Blocking();
            node.With(Sliced(WidgetArt.Panel(frame ?? Palette.Purple), 120, margins: WidgetArt.ShadowRoom));
            return node;
        }

        /// <summary>A panel under a title ribbon (which takes its top 110), with a button "Close" if there is something to close it with.</summary>
        public Node AddPopup(
            string title,
            float width = 880,
            float height = 900,
            Color? ribbon = null,
            Action? close = null
        )
        {
            var panel = parent.AddPanel(width, height).Named("Popup");
            panel.AddRibbon(title, MathF.Min(800, width - (close is null ? 80 : 190)), ribbon).At(Anchor.Top, 0, 6);
            if (close is not null)
                panel.AddRoundButton("Close", Icons.Close, close, Palette.Red, 112).At(Anchor.TopRight, -30, -30);
            return panel;
        }

        public Text AddRibbon(string title, float width = 760, Color? colour = null)
        {
            var node = parent.AddRect("Ribbon", width, 154);
            node.With(
                new Image
                {
                    Picture = WidgetArt.Ribbon(colour ?? Palette.Pink),
                    Border = new(170, 0),
                    Margins = new(0, -36, 0, 0),
                }
            );
            var text = node.With(Lettering(title, 76));
            text.Margins = new(110, 24, 110, 10);
            return text;
        }

        /// <summary>A hollow in a panel, to set a row or a picture in.</summary>
        public Node AddWell(float width, float height) =>
            parent.AddRect("Well", width, height).With(Sliced(WidgetArt.Well, 48)).Node;

        /// <summary>A plain rounded box; by default a dark see-through plate for text over a scene.</summary>
        public Image AddPlate(float width, float height, Color? colour = null, float radius = 40)
        {
            var plate = parent
                .AddRect("Plate", width, height)
                .With(Sliced(WidgetArt.Round, 48, MathF.Min(radius, height / 2) / 48));
            plate.Color = colour ?? Color.Hex(0x3A1785, 0.78f);
            return plate;
        }

        /// <summary>
        /// A few lines of lettering on a dark see-through plate that fits them: they wrap at <paramref name="width"/>
        /// less the plate's rim, and the plate is as wide and as tall as the lines come out.
        /// </summary>
        public PlateAroundText AddNote(string text, float width, float size = 50)
        {
            var (across, down) = (44f, 0.62f * size);
            var plate = parent.AddPlate(width, size * 2, radius: 48).Node;
            var lines = plate.AddLabel(text, size).Sized(width - 2 * across, 0);
            lines.Wrap = true;
            return plate.With(
                new PlateAroundText
                {
                    Text = lines,
                    Across = across,
                    Down = down,
                }
            );
        }

        /// <summary>A slab with a rim and a lip. Recolour it with <see cref="WidgetArt.Card"/>.</summary>
        public Image AddCard(string name, float width, float height, Color? colour = null) =>
            parent
                .AddRect(name, width, height)
                .With(Sliced(WidgetArt.Card(colour ?? Palette.Cream), 76, margins: WidgetArt.ShadowRoom));

        /// <summary>A card that is pressed as a whole.</summary>
        public Button AddCardButton(string name, float width, float height, Color? colour, Action? clicked) =>
            parent.AddCard(name, width, height, colour).Node.With(new Button { Clicked = clicked, Squeeze = 0.04f });

        /// <summary>A picture with rounded corners and a rim, filling its parent; <paramref name="ground"/> is the colour it lies on.</summary>
        public Image AddPhoto(Picture? picture, Color? ground = null)
        {
            var node = parent.AddRect("Photo");
            var photo = node.With(
                new Image
                {
                    Picture = picture,
                    Fit = ImageFit.Cover,
                    Margins = new(3),
                }
            );
            node.With(Sliced(WidgetArt.Mount(ground ?? Palette.Cream), 40, margins: new(-7)));
            return photo;
        }

        public Node Named(string name)
        {
            parent.Name = name;
            return parent;
        }
    }
}
