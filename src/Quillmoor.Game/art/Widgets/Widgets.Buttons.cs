/*
 * Builds the widgets a player presses, switches or drags, as extension methods on the Node they
 * are added to. A button with a lip is layered: its root node carries the base and shadow, a child
 * "Face" lies a lip higher, and the Button put on the root last is handed that face. Toggle,
 * slider and joystick take their grips from AddKnob and hand the built parts to the component that
 * runs them. Label and Icon search a finished button's nodes, so the child name "Icon" matters.
 */
namespace Quillmoor.Game;

public static partial class Widgets
{
    extension(Node parent)
    {
        /// <summary>A button with a lip, named after its label. Green goes on, red warns, blue is the other choice.</summary>
        public Button AddButton(
            string label,
            Color colour,
            Action? clicked,
            Picture? icon = null,
            float width = 520,
            float height = 160
        )
        {
            // Lip, borders and shadow grow with the height up to 184: 160 gives scale 1 and a lip
            // of 15, 200 gives 1.15 and 17.25.
            var scale = MathF.Min(1.15f, height / 160);
            var lip = 15 * scale;
            var node = parent.AddRect(label, width, height);
            node.With(Sliced(WidgetArt.ButtonBase(colour), 76, scale, Shadowed(scale, top: lip)));
            // Stretch takes left, bottom, right, top, so the face ends a lip short of the bottom
            // and the base shows there.
            var face = node.AddRect("Face").Stretch(0, lip, 0, 0);
            face.With(Sliced(WidgetArt.ButtonFace(colour), 60, scale));

            var lettering = face.AddLabel(label, MathF.Min(height * 0.41f, 84)).Stretch(34 * scale, 20, 34 * scale, 14);
            if (icon is not null)
            {
                var picture = face.AddIcon(icon, (height - lip) * 0.68f);
                if (label.Length > 0)
                    face.With(new IconBesideText { Icon = picture.Rect, Text = lettering });
            }
            // The sink must stay under a whole lip: at height 160 the base's top is inset by 15,
            // so a face that goes down 12 still covers it.
            return node.With(
                new Button
                {
                    Clicked = clicked,
                    Face = face,
                    Sink = lip * 0.8f,
                    Squeeze = 0.02f,
                }
            );
        }

        /// <summary>Gold, with the ad icon: it costs an ad, and waits while there is none.</summary>
        public Button AddAdButton(string label, Action? clicked, float width = 620, float height = 160)
        {
            var button = parent.AddButton(label, Palette.Gold, clicked, Icons.Ad, width, height);
            // Relies on the icon passed above, since button.Icon looks for the node that AddIcon
            // made.
            button.Node.With(new CheckAdsReward { imgIconAds = button.Icon, OnRealTime = true });
            return button;
        }

        /// <summary>A round button with an icon, blue unless told otherwise, and perhaps a word beneath it.</summary>
        public Button AddRoundButton(
            string name,
            Picture icon,
            Action? clicked,
            Color? colour = null,
            float size = 124,
            string? caption = null
        )
        {
            var (scale, lip) = (size / 150, size * 0.08f);
            // A lip taller than wide, so that the face stays square for its disc: 124 by 133.92,
            // less 9.92 at the bottom, leaves 124 by 124.
            var node = parent.AddRect(name, size, size + lip);
            node.With(
                new Image { Picture = WidgetArt.RoundBase(colour ?? Palette.Blue), Margins = Shadowed(scale, top: lip) }
            );
            var face = node.AddImage("Face", WidgetArt.RoundFace(colour ?? Palette.Blue)).Stretch(0, lip, 0, 0).Node;
            face.AddIcon(icon, size * (caption is null ? 0.68f : 0.76f));
            // The caption hangs on the node, not the face, so it does not sink with it. Its size
            // stays 36 until the button passes 150.
            if (caption is not null)
                node.AddLabel(caption, MathF.Max(36, size * 0.24f)).At(Anchor.Bottom, 0, 10);
            return node.With(
                new Button
                {
                    Clicked = clicked,
                    Face = face,
                    Sink = lip * 0.8f,
                    Squeeze = 0.04f,
                }
            );
        }

        /// <summary>Only lettering: the quiet way out of an offer. Over a busy scene it wants a <paramref name="plated"/> backing to stay legible.</summary>
        public Button AddTextButton(
            string label,
            Action? clicked,
            float width = 460,
            float size = 52,
            bool plated = false
        )
        {
            var node = parent.AddRect(label, width, LeastTouch);
            if (plated)
                node.AddPlate(width, LeastTouch, radius: LeastTouch / 2);
            node.AddLabel(label, size).Stretch(8);
            return node.With(new Button { Clicked = clicked, Squeeze = 0.08f });
        }

        /// <summary>An unseen button that fills its parent.</summary>
        public Button AddTapArea(string name, Action? clicked) =>
            parent.AddRect(name).With(new Button { Clicked = clicked, Squeeze = 0 });

        /// <summary>A switch. It starts off; set <see cref="Toggle.IsOn"/>.</summary>
        public Toggle AddToggle(string name, Action<bool>? changed = null)
        {
            var node = parent.AddRect(name, 230, LeastTouch);
            node.With(Sliced(WidgetArt.Trough, 48, 1, new(0, 7, 0, 7)));
            var on = node.AddRect("On");
            on.With(Sliced(WidgetArt.Filling(Palette.Green), 30, 1.35f, new(7, 14, 7, 14)));
            on.AddLabel("ON", 40).At(-44, 2);
            // Centre 64 plus half width 52 makes 116, about the trough's half width of 115, so the
            // knob sits at the very end; the off look mirrors it.
            AddKnob(on, Palette.Cream, 104).At(64, 0);
            var off = node.AddRect("Off");
            off.AddLabel("OFF", 40, Palette.Lilac).At(44, 2);
            AddKnob(off, Palette.Lilac, 104).At(-64, 0);
            return node.With(
                new Toggle
                {
                    OnLook = on,
                    OffLook = off,
                    Changed = changed,
                }
            );
        }

        // The node is 110 high for the finger, though the bar is only 54. The knob is added to the
        // node after the bar, to lie over it.
        public Slider AddSlider(string name, float width = 560, Action<float>? changed = null)
        {
            var node = parent.AddRect(name, width, LeastTouch);
            var bar = node.AddBar(width, 54, Palette.Blue);
            return node.With(
                new Slider
                {
                    Bar = bar,
                    Handle = AddKnob(node, Palette.Cream, 88).Rect,
                    Changed = changed,
                }
            );
        }

        /// <summary>A stick that appears under the finger, anywhere in the parent. Add it first, so that buttons lie over it.</summary>
        public Joystick AddJoystick() => parent.AddJoystick(new Joystick());

        /// <inheritdoc cref="AddJoystick(Node)"/>
        public T AddJoystick<T>(T joystick)
            where T : Joystick
        {
            var node = parent.AddRect("Joystick");
            joystick.Background = node.AddIcon(WidgetArt.StickBase, 330).Named("Base").At(Anchor.Bottom, 0, 420).Rect;
            // A child of the base, so it goes along wherever the base is moved.
            joystick.Handle = AddKnob(joystick.Background.Node, Palette.Cream, 150).Rect;
            return node.With(joystick);
        }
    }

    extension(Button button)
    {
        /// <summary>The button's lettering.</summary>
        public Text Label => button.Node.GetInChildren<Text>(includeInactive: true)!;

        // Only for a button built with an icon: Find can give null, and the ! checks nothing at
        // run time.
        public Image Icon => button.Node.Find("Icon")!.Get<Image>()!;
    }

    /// <summary>
    /// Base and face are two images on one node, so a knob moves as one piece. Size 150 gives 150
    /// by 159, with a lip of 9.
    /// </summary>
    static Node AddKnob(Node parent, Color colour, float size)
    {
        var (knob, lip) = (parent.AddRect("Knob", size, size * 1.06f), size * 0.06f);
        knob.With(new Image { Picture = WidgetArt.RoundBase(colour), Margins = Shadowed(size / 150, top: lip) });
        knob.With(new Image { Picture = WidgetArt.RoundFace(colour), Margins = new(0, lip, 0, 0) });
        return knob;
    }

    /// <summary>
    /// Negative margins let the shadow spill past the node at the sides and bottom without adding
    /// to its size; a positive top starts the base lower.
    /// </summary>
    static Margins Shadowed(float scale, float top) =>
        new(-WidgetArt.ShadowSide * scale, -WidgetArt.ShadowBelow * scale, -WidgetArt.ShadowSide * scale, top);
}
