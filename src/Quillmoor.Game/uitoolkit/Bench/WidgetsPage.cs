/*
 * Builds a bench page of four cards, each made by its own method on the page node that Build
 * receives. The methods share no mutable state: what a card needs later, such as its sliders,
 * counters or wheel controller, is held by the callbacks of its buttons and knob. Only the wheel
 * reads the two prize tables, whose order must match the wedges drawn in WorkshopArt. NoticePanel,
 * at the end, is the panel that the second card's buttons show and hide.
 */
using Quillmoor.Game.UIHelper.UI;
using Quillmoor.Game.UIHelper.UI.Animation;
using Quillmoor.Game.UIHelper.UI.Home;
using Quillmoor.Game.UIHelper.UI.LuckyWheel;

namespace Quillmoor.Game.Workshop;

/// <summary>The sliders, the panel, the lucky wheel and the reward fly-ins.</summary>
static class WidgetsPage
{
    /// <summary>
    /// An index here is also the index into PrizeIcons and the wedge's number on the wheel, so all
    /// three must keep one order. The layout allows 45 degrees a prize, which fits exactly eight.
    /// </summary>
    static readonly string[] Prizes = ["coin", "star", "gem", "gift", "heart", "crown", "cup", "bulb"];
    static readonly Picture[] PrizeIcons =
    [
        Icons.Coin,
        Icons.Star,
        Icons.Gem,
        Icons.Gift,
        Icons.Heart,
        Icons.Crown,
        Icons.Cup,
        Icons.Bulb,
    ];

    public static void Build(Node page)
    {
        AddSliders(page);
        AddPanel(page);
        AddWheel(page);
        AddRewards(page);
    }

    static void AddSliders(Node page)
    {
        var card = page.AddBenchCard(
            "Sliders",
            900,
            "Drag the knob: the star rides its curve, and the needle tips over."
        );
        var bar = card.AddBar(760, 64, Palette.Gold).At(Anchor.Top, 0, -500);
        // The dots and the star are children of the bar, so their positions share one set of
        // coordinates. The points run from x = -380 to 380, the full 760 of the bar's width.
        Node[] points =
        [
            bar.Node.AddDot(16, Palette.Lilac).At(-380, 60).Node,
            bar.Node.AddDot(16, Palette.Lilac).At(-120, 260).Node,
            bar.Node.AddDot(16, Palette.Lilac).At(120, -10).Node,
            bar.Node.AddDot(16, Palette.Lilac).At(380, 200).Node,
        ];
        var star = bar.Node.AddIcon(Icons.Star, 90);
        // Made before the slider, which takes it as its handle. The needle's handle below follows
        // the same order.
        var riding = card.With(new SliderHandleBackground { handle = star.Node, paths = points });
        var straight = bar.Node.With(
            new MySlider
            {
                maxValue = 50,
                imgFill = bar,
                handle = riding,
            }
        );

        var ring = card.AddRing(220, Palette.Teal).At(Anchor.Top, -250, -680);
        // It turns about its hub, which sits at the ring's middle.
        var needle = ring.Node.AddRect("Needle", 120, 120);
        needle.With(new Image { Picture = WorkshopArt.Needle, Fit = ImageFit.Contain });
        // NeedleHub counts from the picture's top but the pivot from the bottom, hence 1 - 0.82 =
        // 0.18. With the pivot on the hub, the next line's (0, 0) lays the hub, not the picture's
        // middle, on the ring's centre.
        needle.Rect.Pivot = new(0.5f, 1 - WorkshopArt.NeedleHub);
        needle.At(0, 0);
        var piggy = ring.Node.With(new SliderHandlePiggy { handle = needle });
        var round = ring.Node.With(
            new MySlider
            {
                maxValue = 50,
                imgFill = ring,
                handle = piggy,
            }
        );

        var value = card.AddLabel("", 50).At(Anchor.Top, 170, -640);
        var knob = card.AddSlider(
                "Value",
                560,
                v =>
                {
                    // One knob feeds both sliders with the same unscaled number, so its Max and
                    // their maxValue must all stay 50, as must the "of 50" in the label.
                    straight.Value = round.Value = v;
                    value.Value = $"{v:0} of 50";
                }
            )
            .At(Anchor.Top, 170, -740);
        knob.Max = 50;
        // Set at the start rather than during the build, by which time Max is 50 and both sliders
        // that the callback writes to exist.
        card.With(new AtStart { Then = () => knob.Value = 20 });
    }

    static void AddPanel(Node page)
    {
        var card = page.AddBenchCard("Panel", 910, "It springs up from below and drops away again.");
        // Clipping hides whatever part of the panel lies outside the tray while it moves in or
        // out.
        var tray = card.AddTray(880, 500, clips: true).At(Anchor.Top, 0, -460);
        var panel = new NoticePanel(tray);
        card.AddButton("Show", Palette.Green, panel.SetActive, width: 320, height: 130).At(Anchor.Bottom, -180, 110);
        card.AddButton("Hide", Palette.Blue, panel.SetDeactive, width: 320, height: 130).At(Anchor.Bottom, 180, 110);
    }

    static void AddWheel(Node page)
    {
        var card = page.AddBenchCard(
            "Lucky wheel",
            1220,
            "Spin: the wheel turns six times back and never stops on an edge."
        );
        // Low enough that the arrow over its top stays clear of the note.
        var stage = card.AddRect("Stage", 640, 640).At(Anchor.Top, 0, -620);
        var rays = stage.AddImage("Rays", WidgetArt.Rays, Palette.Yellow.WithAlpha(0.8f)).Sized(700, 700);
        rays.Node.With(new AutoRotate { angle = 0.4f });
        var wheel = stage.AddImage("Wheel", WorkshopArt.WheelFace).Sized(560, 560);
        for (int i = 0; i < Prizes.Length; i++)
        {
            // The icons are children of the wheel and so turn with it; 190 keeps them inside its
            // radius of 280.
            var at = WorkshopArt.WedgeCentre(i, 190);
            // A negative angle turns clockwise, so each icon's top points outwards along its
            // wedge's middle: icon 2 is turned by -(2 * 45 + 22.5) = -112.5 degrees.
            wheel.Node.AddIcon(PrizeIcons[i], 96).At(at.X, at.Y).Node.LocalAngles = new(0, 0, -(i * 45 + 22.5f));
        }
        stage.AddIcon(WidgetArt.Disc, 90).Color = Palette.Gold;
        var arrow = stage.AddRect("Arrow", 110, 150).At(Anchor.Top, 0, 30);
        arrow.With(new Image { Picture = WorkshopArt.Pointer, Fit = ImageFit.Contain });
        // Puts the pivot in the upper part of the arrow, towards its round head rather than its
        // tip.
        arrow.Rect.Pivot = new(0.5f, 0.7f);

        var controller = card.With(new LuckyWheelController { Wheel = wheel.Node, Arrow = arrow });
        var result = card.AddLabel("", 50).Sized(Bench.Inner, 70).At(Anchor.Bottom, 0, 260);
        // Reads the index from the controller whenever the text is made, apart from the result
        // label, which changes only in Spin. The index goes straight into Prizes, so it must lie
        // between 0 and 7.
        card.AddReadout(() => $"Under the arrow: the {Prizes[controller.GetIndexReward()]}", size: 38)
            .At(Anchor.Bottom, 0, 200);
        card.AddButton("Spin", Palette.Gold, Spin, width: 360, height: 140).At(Anchor.Bottom, 0, 100);

        void Spin()
        {
            // The prize is drawn before the wheel moves, and the controller is told where to stop.
            var prize = Chance.Range(0, Prizes.Length);
            // The text changes to "Spinning" only if OnSpin returns true; otherwise the label
            // keeps what it said. The callback writes the outcome later, from the index it is
            // handed.
            if (controller.OnSpin(prize, won => result.Value = $"Landed on the {Prizes[won]}!"))
                result.Value = $"Spinning for the {Prizes[prize]}…";
        }
    }

    static void AddRewards(Node page)
    {
        var card = page.AddBenchCard(
            "Reward fly-ins",
            900,
            "Each request waits for the one before to land its first item."
        );
        var flyer = card.AddRect("Flyer", 0, 0)
            .With(
                new RewardEffectController
                {
                    star = Item(Icons.Star),
                    coin = Item(Icons.Coin),
                    goldenTicket = Item(Icons.Gem),
                    fuel = Item(Icons.Flame),
                }
            );
        var source = card.AddIcon(Icons.Gift, 150).At(Anchor.Bottom, -330, 330);
        (string Name, Picture Icon, Action<Vector2[], Action> Run)[] kinds =
        [
            ("Stars", Icons.Star, (path, done) => flyer.RunEffectStar(5, path, done, 60)),
            ("Coins", Icons.Coin, (path, done) => flyer.RunEffectCoin(path, done, 60)),
            ("Tickets", Icons.Gem, (path, done) => flyer.RunEffectGoldenTicket(path, done, 60)),
            ("Fuel", Icons.Flame, (path, done) => flyer.RunEffectFuel(path, done, 60)),
        ];
        // What each call of a kind's done callback adds to its counter, in the order of kinds; the
        // two arrays must stay the same length.
        int[] amounts = [5, 10, 6, 1];
        for (int i = 0; i < kinds.Length; i++)
        {
            // Send runs long after the loop, when i has already reached 4, past the end of kinds.
            // This copy keeps the button's own index, and got, declared inside the loop too, gives
            // each counter its own total.
            var kind = i;
            var got = 0;
            // Centres four columns 220 apart, at x = -330, -110, 110 and 330; the button below
            // uses the same sum to stand under its counter.
            var counter = card.AddCounter(kinds[i].Name, kinds[i].Icon, "0", 200, 84)
                .At(Anchor.Top, (i - 1.5f) * 220, -290);
            card.AddButton(kinds[i].Name, Palette.Green, Send, width: 205, height: 120)
                .At(Anchor.Bottom, (i - 1.5f) * 220, 110);

            void Send()
            {
                // Both ends are read at each press, so the path follows the gift and the counter
                // wherever they are by then. The middle point, right of and above the gift, bends
                // the flight.
                var from = source.Node.Position.XY;
                var to = counter.Node.Position.XY + new Vector2(-60, 0);
                kinds[kind]
                    .Run([from, from + new Vector2(420, 160), to], () => counter.Value = $"{got += amounts[kind]}");
            }
        }
        card.AddParagraph("The gift sends; the counters take.", 420, 100, 38).At(Anchor.Bottom, 130, 330);
    }

    static Template Item(Picture icon) =>
        new("Item", root => root.Sized(72, 72).With(new Image { Picture = icon, Fit = ImageFit.Contain }));
}

/// <summary>A small notice that comes and goes with the toolkit's panel motion.</summary>
sealed class NoticePanel : BasePanel
{
    public NoticePanel(Node root)
        : base(root)
    {
        // TemplateName is virtual and is called here during construction, which works because it
        // returns a constant and needs no field.
        Panel = root.AddPanel(600, 360, Palette.Teal).Named(TemplateName());
        Panel.AddIcon(Icons.Bulb, 130).At(0, 60);
        Panel.AddLabel("Hello from the panel", 46, Palette.Plum).At(0, -70).Outline = 0;
        // Starts hidden, so Hide does nothing until Show has been pressed.
        Panel.Active = false;
    }

    public override string TemplateName() => nameof(NoticePanel);

    public override void SetActive()
    {
        // Switched on before the motion starts, so that there is something to see moving.
        Panel.Active = true;
        onVisible();
    }

    public override void SetDeactive()
    {
        // Without the check, Hide would play the leaving motion on a panel that is already gone.
        // The panel is switched off only in the callback, since doing it at once would cut the
        // motion short.
        if (Panel.Active)
            onInvisible(() => Panel.Active = false);
    }
}
