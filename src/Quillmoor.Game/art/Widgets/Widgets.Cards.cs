namespace Quillmoor.Game;

public static partial class Widgets
{
    extension(Node parent)
    {
        /// <summary>
        /// A card with a picture in its upper part and a title in heavy lettering beneath, as the catalogue's are;
        /// pressed as a whole when it is given <paramref name="clicked"/>. Returns the picture.
        /// </summary>
        public Image AddPictureCard(
            string name,
            string title,
            Picture? picture,
            float width,
            float height,
            Color? colour = null,
            Action? clicked = null
        )
        {
            var card = parent.AddCard(name, width, height, colour).Node;
            if (clicked is not null)
                card.With(new Button { Clicked = clicked, Squeeze = 0.04f });
            // The title takes a fixed third of the card at most, so that two lines of it never reach the picture.
            var words = MathF.Min(height * 0.4f, 110);
            var photo = card.AddPhoto(picture, colour).Stretch(16, words, 16, 16);
            var lettering = card.AddLabel(title, MathF.Min(40, words * 0.34f));
            lettering.Node.Stretch(12, 18, 12, height - words - 4);
            (lettering.Wrap, lettering.LineSpacing) = (true, 1.02f);
            return photo;
        }

        /// <summary>A coloured disc with a rim and an icon on it: the look of a round button, for something that is not pressed.</summary>
        public Image AddMedallion(Picture icon, Color colour, float size = 130)
        {
            var node = parent.AddRect("Medallion", size, size);
            // The face has a rim only above, where a button's lip does not meet it.
            node.AddImage("Rim", WidgetArt.Disc, Palette.Ink);
            node.AddImage("Face", WidgetArt.RoundFace(colour));
            return node.AddIcon(icon, size * 0.66f);
        }
    }
}
