/*
 * Builds the popup's tree of nodes and then hands its parts to PickerWheel, which turns the face,
 * and to UIC_SinWheel, which runs the buttons, lights and countdown. Only the face is passed on as
 * the turning part; the rim, bulbs, hub and flapper are its siblings under the wheel node and stay
 * where they are. The screen is made last, because its required properties need the finished
 * nodes.
 */
using static Quillmoor.Game.Palette;

namespace Quillmoor.Game;

/// <summary>How the prize wheel's popup looks.</summary>
public static class WheelLayout
{
    const float Diameter = 940;
    const int LightCount = 18;

    /// <summary>
    /// Both parts sit straight above a root of no size, so turning the root swings them round the
    /// wheel's centre together.
    /// </summary>
    static readonly Template<Pieces> Piece = new(
        "Piece",
        root =>
            root.Sized(0, 0)
                .With(
                    new Pieces { Icon = root.AddIcon(null, 170).At(0, 210), Amount = root.AddLabel("", 72).At(0, 318) }
                )
    );

    /// <summary>Made during the boot, so that the wheel opens without a hitch.</summary>
    public static IEnumerable<Picture> SlowPictures =>
        [WheelArt.Face, WheelArt.Rim, WheelArt.MysterySkin, WidgetArt.Rays];

    [Resource("UI/UICSpinWheel")]
    static void Build(Node root)
    {
        // The button actions capture this variable before it has a value; it is set at the end of
        // Build, before a click can arrive.
        UIC_SinWheel screen = null!;
        root.Stretch().AddBackdrop(Purple, Navy);
        var panel = root.AddRect("Wheel panel");
        panel.AddRays(1400).At(0, 70);
        panel.AddIcon(WheelArt.Stand, 620).At(0, -385);

        var wheel = panel.AddRect("Wheel", Diameter, Diameter).At(0, 70);
        var face = wheel.AddIcon(WheelArt.Face, Diameter * 0.85f).Node;
        wheel.AddIcon(WheelArt.Rim, Diameter);
        // Eighteen lights stand 20 degrees apart. The half step puts the first at 10 and the last
        // at 350, so none sits at the top behind the flapper.
        var lights = Enumerable
            .Range(0, LightCount)
            .Select(i => AddLight(wheel, (i + 0.5f) * 360 / LightCount))
            .ToList();
        wheel.AddIcon(WheelArt.Hub, 210).Node.AddIcon(Icons.Star, 116).At(0, 4);
        // Hangs on the wheel, not on the face, so it keeps its place while it reads the face's
        // angle.
        var flapper = wheel
            .AddRect("Flapper", 0, 0)
            .At(Anchor.Top, 0, -10)
            .With(new WheelFlapper { Wheel = face })
            .Node;
        flapper.AddIcon(WheelArt.Flapper, 170).At(0, -30);
        panel.AddRibbon("Lucky Wheel", 800).At(Anchor.Top, 0, -270);

        var free = panel
            .AddButton("Free spin", Green, () => screen.SpinWheel(), width: 580, height: 170)
            .At(Anchor.Bottom, 0, 315);
        free.Node.With(new Beckon());
        // Takes nearly the same place as the free button, which works because UpdateSpinBtn shows
        // just one of the two.
        var byAd = panel.AddAdButton("Spin again", () => screen.ButtonSpinAds(), 620, 160).At(Anchor.Bottom, 0, 330);
        var countdown = panel.AddCounter("Countdown", Icons.Clock, "", 760, 76).At(Anchor.Bottom, 0, 188);

        root.AddRoundButton("Close", Icons.ArrowLeft, () => screen.BackBtn()).At(Anchor.TopLeft, 95, -100);
        var purse = root.AddCoinCounter();
        screen = root.With(
            new UIC_SinWheel
            {
                picker = wheel.With(
                    new PickerWheel
                    {
                        dataSpin = DataSpin.Shipped(),
                        pieceTemplate = Piece,
                        SpinTf = face,
                        skinHidden = root.AddIcon(WheelArt.MysterySkin, 200).At(0, 240).Hidden().Node,
                        coins = root.AddCoinFlight(purse),
                        txtMoney = purse,
                    }
                ),
                SpinWheelUITf = panel,
                buttonSpinObj = free.Node,
                buttonSpinAdsObj = byAd.Node,
                spinLights = lights,
                frameNOtiTime = countdown.Node,
                lblTimeCounter = countdown,
                txtMoney = purse,
            }
        );
    }

    static SpinLight AddLight(Node wheel, float degrees)
    {
        // Sine for x and cosine for y put 0 degrees at the top and go clockwise: 10 degrees gives
        // about 74, 418. The factor 0.452 matches the radius of 45.2 in WheelArt.Rim, so the bulbs
        // sit on the middle of the ring.
        var socket = wheel
            .AddRect("Light", 42, 42)
            .At(Maths.Sin(degrees) * Diameter * 0.452f, Maths.Cos(degrees) * Diameter * 0.452f);
        // The bulb is a child of the glow, so switching this one node covers both.
        var lit = socket.AddImage("On", WidgetArt.Glow, Yellow).Sized(130, 130).Node;
        lit.AddIcon(WheelArt.BulbOn, 44);
        return new SpinLight(lit, socket.AddImage("Off", WheelArt.BulbOff).Node);
    }
}
