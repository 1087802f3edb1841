/*
 * Lays widgets out on one canvas page after another and takes a full-screen picture of each. Shoot
 * holds the pages as a list of methods: it clears the studio, builds the page, runs it for 1.3 s
 * and names the picture after the method. To add a page, write a method that takes the canvas node
 * and put it in that list. The buttons get null or empty handlers, since nothing is tapped here.
 * Several pages start with Meadow as their background, and those with moving parts set their
 * delays to suit the 1.3 s wait.
 */
using System.Reflection;

namespace Quillmoor.Playtest;

/// <summary>Pictures of every widget, put together as screens would.</summary>
static class WidgetSheet
{
    [Sheet("widgets")]
    static void Shoot(Studio studio)
    {
        foreach (
            var page in (Action<Node>[])[IconSet, Controls, Popup, Prize, Cards, Match, Hints, WorldLabels, Result]
        )
        {
            studio.Clear();
            studio.Build(scene => page(scene.AddCanvas("Page")));
            // Prize and Match depend on this wait: their flights start after 0.4 and 1.05 s, so a
            // shorter one could shoot them before anything moves.
            studio.Run(1.3f);
            // The method's name becomes part of the file name, so renaming a page renames its
            // picture, and a lambda in the list would give a name made up by the compiler.
            studio.Shoot($"widgets-{page.Method.Name.ToLowerInvariant()}", Screen.Width, Screen.Height);
        }
    }

    static void IconSet(Node page)
    {
        page.AddBackdrop();
        var grid = page.AddScrollGrid(210, 190, 18).Content.Node;
        // Takes the public static fields that hold a Picture and writes each field's name under
        // its icon, so a new icon turns up here by itself.
        foreach (var field in typeof(Icons).GetFields(BindingFlags.Public | BindingFlags.Static))
            if (field.GetValue(null) is Picture icon)
                grid.AddIcon(icon).Node.AddLabel(field.Name, 26).At(Anchor.Bottom, 0, -6);
    }

    static void Controls(Node page)
    {
        page.AddBackdrop();
        var column = page.AddColumn(44);
        column.AddHeadline("Quillmoor", 170).Sized(1000, 150);
        column.AddButton("Play", Palette.Green, null, Icons.Play, 640, 200);
        column.AddAdButton("Start +15% speed", null, 760);
        var pair = column.AddRow().Sized(0, 150);
        pair.AddButton("Retry", Palette.Blue, null, Icons.Retry, 420, 150);
        pair.AddButton("Give up", Palette.Red, null, null, 420, 150);
        pair = column.AddRow().Sized(0, 120);
        pair.AddButton("2,000", Palette.Green, null, Icons.Coin, 340, 120);
        // The same button as the one before but disabled, so that the two looks can be compared
        // side by side.
        pair.AddButton("2,000", Palette.Green, null, Icons.Coin, 340, 120).Interactable = false;
        var round = column.AddRow(40).Sized(0, 190);
        round.AddRoundButton("Home", Icons.Home, null);
        round.AddRoundButton("Settings", Icons.Gear, null, Palette.Purple);
        round.AddRoundButton("Close", Icons.Close, null, Palette.Red);
        round.AddRoundButton("Shop", Icons.Shop, null, Palette.Teal, 170, "Shop");
        round.AddRoundButton("Spin", Icons.Wheel, null, Palette.Pink, 170, "Spin").Node.AddBadge().At(62, 66);
        column.AddBar(760, 70).Fill = 0.62f;
        // Nearly empty, which shows how the bar's ends look when the fill is shorter than they
        // are.
        column.AddBar(760, 44, Palette.Gold).Fill = 0.04f;
        column.AddSlider("Volume", 720).Value = 0.4f;
        column.AddTextButton("No thanks", null);
    }

    static void Popup(Node page)
    {
        Meadow(page);
        page.AddDim();
        var popup = page.AddPopup("Settings", 880, 1100, close: () => { });
        var rows = popup.AddColumn(22).At(0, 170);
        foreach (
            var (name, icon) in new[] { ("Music", Icons.Music), ("Sound", Icons.Sound), ("Vibration", Icons.Vibration) }
        )
        {
            var row = rows.AddWell(730, 150);
            row.AddIcon(icon, 100).At(Anchor.Left, 85);
            row.AddParagraph(name, 300, 100, 54).At(-50, 0).Alignment = Anchor.Left;
            // Sound alone is off, so the picture has both states of the toggle.
            row.AddToggle(name).At(Anchor.Right, -140).IsOn = name != "Sound";
        }
        popup.AddParagraph("Tuvelo Cat keeps your choices for the next time you play.", 700, 150, 44).At(0, -190);
        popup.AddButton("OK", Palette.Green, null).At(Anchor.Bottom, 0, 165);
    }

    static void Prize(Node page)
    {
        Meadow(page);
        page.AddDim();
        page.AddRays(1200).At(0, 200);
        page.AddConfetti();
        page.AddRibbon("Victory!", 820, Palette.Red).At(0, 620);
        page.AddIcon(Icons.Gift, 400).At(0, 220);
        page.AddTwinkles(600, 500).At(0, 220);
        page.AddHeadline("+200", 150).At(0, -90);
        // The fill is not tied to the label on top of it: 0.6 is 3/5 worked out by hand, so change
        // the two together.
        page.AddBar(640, 76, Palette.Pink).At(0, -270).Fill = 0.6f;
        page.AddLabel("3/5", 46).At(0, -270);
        page.AddAdButton("Get x2", null).At(0, -470);
        page.AddButton("Continue", Palette.Green, null, null, 460, 130).At(0, -660);
        // The counter is made first and handed to the flight, which needs it.
        var flight = page.AddCoinFlight(page.AddCoinCounter(12450));
        // Starts the coins 0.4 s in, so the picture catches them 0.9 s after the start.
        Tween.Call(flight, 0.4f, flight.Play);
    }

    static void Cards(Node page)
    {
        page.AddBackdrop(Palette.Orange, Palette.Pink);
        page.AddCoinCounter(900);
        // One picture serves all eight cards, so it is painted outside the loop.
        var view = new Picture(
            400,
            400,
            canvas =>
            {
                canvas.Box(0, 0, 400, 400, 0, Palette.Blue, Palette.Sky);
                canvas.Disc(120, 620, 380, Palette.Grass);
            }
        );
        var grid = page.AddScrollGrid(470, 500, 36).Stretch(0, Widgets.BannerHeight, 0, 190).Content.Node;
        for (var i = 0; i < 8; i++)
        {
            // Steps through the colours by 3, which shares no factor with 8, so the eight cards
            // get eight different entries: 2, 5, 0, 3, 6, 1, 4, 7. Festive has to hold at least 8.
            var colour = Palette.Festive[(i * 3 + 2) % 8];
            var card = grid.AddCardButton("Card", 470, 500, colour, null).Node;
            card.AddPhoto(view, colour)
                .Stretch(24, 124, 24, 28)
                .Node.AddIcon(i % 2 == 0 ? Icons.CatHead : Icons.Padlock, 200);
            // Even cards get a long title and odd ones a short title, to show how both fit the
            // same 410 by 70 space.
            card.AddLabel(i % 2 == 0 ? "Red Light, Green Light" : "Carousel", 52)
                .Sized(410, 70)
                .At(Anchor.Bottom, 0, 72);
            if (i == 1)
                card.AddBadge("NEW").At(Anchor.TopRight, -56, -20);
        }
    }

    static void Match(Node page)
    {
        Meadow(page);
        page.AddJoystick().ShownAtRest = true;
        page.AddTopBar(() => { }, () => { });
        var fly = page.AddClockFlyIn(page.AddClock());
        page.AddLevelLabel("Level 12");
        page.AddSurvivors("17");
        page.AddCountdown("3").At(-300, 150);
        // Switched on by hand, as no game is running here to show the message.
        page.AddMessage("Find a seat!").Node.Active = true;
        var ring = page.AddRing().At(300, 100);
        ring.Fill = 0.7f;
        ring.Node.AddLabel("4", 150);
        // With the picture taken at 1.3 s, this delay leaves the clock about a quarter of a second
        // into its flight.
        fly.Fly(delay: 1.05f);
    }

    static void Result(Node page)
    {
        Meadow(page);
        page.AddTopBar(() => { });
        page.AddStandaloneMatch()
            .Card.Show(
                won: true,
                [
                    new("Tuvelo", "31", true),
                    new("Pip", "27", false),
                    new("Marlo", "20", false),
                    new("Biscuit", "9", false),
                ]
            );
    }

    static void Hints(Node page)
    {
        Meadow(page);
        string[] lines = ["Tap to jump", "Hold to run, let go to stop", "Drag to move"];
        for (var i = 0; i < lines.Length; i++)
            page.AddStartHint(lines[i], (Gesture)i).At(0, 720 - i * 450);
        page.AddHand(Gesture.DragSideways).At(-220, -620);
        page.AddHand(Gesture.SwipeUp).At(300, -680);
    }

    static void WorldLabels(Node page)
    {
        // The labels belong in the 3D scene and not on the canvas, so they hang from a node of
        // their own. Scene.Current is the scene being built, because pages run inside
        // studio.Build.
        var world = Scene.Current.Add("World");
        world.Add("Camera", at: new(0, 4, -8), turn: new(20, 0, 0)).With(new Camera());
        // The depth grows with the square of i, z = 0, 2, 8 and 18, which shows the labels both
        // near and far.
        for (var i = 0; i < 4; i++)
            world.AddWorldLabel($"Bot {i + 1}", new(i - 1, 1, i * i * 2), colour: Palette.Festive[i * 2]);
        var floor = world.AddWorldLabel("FINISH", new(0, 0, -2), 1).Node.Parent!;
        // Has to be off before the angles below can last, since a label that turns to the camera
        // would overwrite them. The 90 degrees then lay the text flat on the ground.
        floor.Get<WorldCanvas>()!.FacesCamera = false;
        floor.LocalAngles = new(90, 20, 0);
        page.AddMinigameInfo().AddClock();
    }

    /// <summary>
    /// A plain sky and grass drawn as two images. Pages call it before adding anything else, so
    /// that it lies behind their widgets.
    /// </summary>
    static void Meadow(Node page)
    {
        page.AddImage("Sky", colour: Palette.Blue).LowerColor = Palette.White;
        page.AddImage("Grass", colour: Palette.Lime).Stretch(0, 0, 0, 700).LowerColor = Palette.Leaf;
    }
}
