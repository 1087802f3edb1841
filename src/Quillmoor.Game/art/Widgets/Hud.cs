namespace Quillmoor.Game;

/// <summary>
/// The pieces every minigame shows over its scene. Each knows its own place, so any choice of them fits
/// together: buttons at the top left, clock and level in the middle, survivors on the right.
/// </summary>
public static class Hud
{
    const float TopLine = -100;

    /// <summary>What the line on a ribbon of <c>AddMessage</c> is called, for whatever must find it on the screen.</summary>
    public const string MessageName = "Message";

    extension(Node hud)
    {
        /// <summary>A layer for the pieces below that drops in from above whenever it is shown.</summary>
        public Node AddMinigameInfo()
        {
            var info = hud.AddRect("Minigame info");
            var player = info.With(new ClipPlayer { Clips = { [MinigameInfoAnim.Clip] = DropIn } });
            return info.With(new MinigameInfoAnim { animation = player }).Node;
        }

        public Button AddHomeButton(Action clicked) =>
            hud.AddRoundButton("Home", Icons.Home, clicked).At(Anchor.TopLeft, 95, TopLine);

        public Button AddSettingsButton(Action clicked) =>
            hud.AddRoundButton("Settings", Icons.Gear, clicked, Palette.Purple).At(Anchor.TopLeft, 240, TopLine);

        /// <summary>Opens the prize wheel. It takes the survivors' corner, so a minigame with both moves it.</summary>
        public Button AddWheelButton(Action clicked) =>
            hud.AddRoundButton("Wheel", Icons.Wheel, clicked, Palette.Teal).At(Anchor.TopRight, -95, TopLine);

        /// <summary>The prize wheel's button where its corner is taken: under the home button.</summary>
        public Button AddWheelButtonUnderHome(Action clicked) =>
            hud.AddWheelButton(clicked).At(Anchor.TopLeft, 95, TopLine - 145);

        /// <summary>Home and settings, on a node of their own.</summary>
        public Node AddTopBar(Action home, Action? settings = null)
        {
            var bar = hud.AddRect("Top bar");
            bar.AddHomeButton(home);
            if (settings is not null)
                bar.AddSettingsButton(settings);
            return bar;
        }

        public Text AddClock(string text = "00:30") =>
            hud.AddCounter("Clock", Icons.Clock, text, 330, 100).At(Anchor.Top, 0, TopLine);

        public Text AddLevelLabel(string text = "Level 1") =>
            hud.AddLabel(text, 50).Named("Level").Sized(600, 0).At(Anchor.Top, 0, TopLine - 98);

        /// <summary>The stopwatch that flies to <paramref name="clock"/>; it waits, hidden, in the middle of the screen.</summary>
        public ClockFlyIn AddClockFlyIn(Component clock, string caption = "+30s")
        {
            var watch = hud.AddIcon(Icons.Clock, 220).Named("Flying clock").Hidden().Node;
            watch.AddHeadline(caption, 80).At(Anchor.Bottom, 0, -30);
            return watch.With(new ClockFlyIn { Target = clock.Rect });
        }

        /// <summary>How many are still in play.</summary>
        public Text AddSurvivors(string text = "") =>
            Popping(hud.AddCounter("Survivors", Icons.CatHead, text, 240).At(Anchor.TopRight, -152, TopLine), 1.2f);

        /// <summary>The big 3-2-1; each new value lands with a thump.</summary>
        public Text AddCountdown(string text = "") =>
            Popping(hud.AddHeadline(text, 340).Named("Countdown").At(0, 300), 1.7f);

        /// <summary>The rule of the match in one line, on a plate that stays up while it lasts.</summary>
        public Image AddGoal(string line, float width, float size = 46)
        {
            var plate = hud.AddPlate(width, 100, radius: 50);
            plate.Node.AddLabel(line, size);
            return plate;
        }

        /// <summary>A line on a ribbon across the upper screen. It starts hidden and pops whenever it is shown or changed.</summary>
        public Text AddMessage(string text = "", Color? colour = null) =>
            Popping(
                hud.AddRibbon(text, 960, colour ?? Palette.Purple).Named(MessageName).At(Anchor.Top, 0, -420).Hidden(),
                0.6f
            );

        /// <summary>One line that says what to do, under a hand that does it. The pointer passes through it.</summary>
        public Node AddStartHint(string line, Gesture gesture)
        {
            var hint = hud.AddRect("Start hint", 960, 420).At(Anchor.Bottom, 0, 440);
            var plate = hint.AddPlate(Math.Clamp(110 + line.Length * 29, 400, 1020), 108, radius: 54)
                .At(Anchor.Bottom, 0, 54);
            plate.Node.AddLabel(line, 54).Stretch(40, 12, 40, 8);
            hint.AddHand(gesture).At(0, 130);
            return hint;
        }

        /// <summary>A hand whose fingertip acts out a gesture around the node's own place.</summary>
        public MovingHand AddHand(Gesture gesture)
        {
            var node = hud.AddRect("Hand", 0, 0);
            if (MovingHand.TrackOf(gesture) is { } track)
                node.AddIcon(track, 460).Named("Track");
            var ripple = node.AddImage("Ripple", WidgetArt.Ring).Sized(190, 190);
            var hand = node.AddIcon(Icons.Hand, 210);
            hand.Rect.Pivot = Icons.Fingertip;
            return node.With(
                new MovingHand
                {
                    Gesture = gesture,
                    Hand = hand.Rect,
                    Ripple = ripple,
                }
            );
        }
    }

    static Tween DropIn(Node info)
    {
        info.Rect.AnchoredPosition = new(0, 260);
        return info.Rect.MoveAnchoredTo(Vector2.Zero, 0.45f).Eased(Ease.OutBack).OnRealTime();
    }

    static Text Popping(Text text, float from) => text.Node.With(new PopOnChange { Text = text, From = from }).Text;
}
