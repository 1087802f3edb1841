/*
 * Lays out the game's canvases and attaches the managers that run them. It works in two steps,
 * because the player needs the stick, jump button and rings before it can be made, while the
 * managers need the finished player: the constructor makes the former, then AddManagers takes the
 * player, guards and cameras. Button handlers look up the hub and the player through their static
 * instances when pressed, so they can be wired before either exists. Screens added later to the
 * root come after the main canvas among its children.
 */
using static Quillmoor.Game.Palette;

namespace Quillmoor.Game.Minigames.GlassGame3;

/// <summary>How the bridge's canvases look, and the managers that work them.</summary>
sealed class GlassHud
{
    /// <summary>The height of the controls: above the native ad, below the cat.</summary>
    public const float ControlLine = 440;
    public const float StickX = -330;
    public const float JumpX = 330;

    readonly Node root;
    readonly Node main;
    readonly Node restingStick;

    public GlassHud(Scene scene)
    {
        root = scene.AddCanvas("HUD");

        var controls = root.AddRect("Controls");
        var stick = controls.AddJoystick(new Joystick { Mode = JoystickMode.Floating });
        // The ring hangs on the floating stick's own background, so it goes wherever the stick
        // goes.
        SwipeRing = AddGauge(stick.Background!.Node, 380, Yellow);
        // A picture of a stick at its resting place, with no input of its own. AddManagers hands
        // it to the hub as fakeJoy.
        restingStick = controls.AddIcon(WidgetArt.StickBase, 260).At(Anchor.Bottom, StickX, ControlLine).Node;
        restingStick.AddIcon(WidgetArt.Disc, 128).Color = Ink;
        // The cream disc is 16 smaller than the ink one under it, which leaves an outline 8 wide.
        restingStick.AddIcon(WidgetArt.Disc, 112).Color = Cream;
        var jump = controls
            .AddRoundButton("Jump", Icons.ArrowUp, null, Green, 220, "Jump")
            .At(Anchor.Bottom, JumpX, ControlLine);
        jump.Pressed = () => Player.Jump();
        Controls = controls.With(new ManageCanvasControl { Stick = stick, JumpButton = jump });

        main = root.AddRect("Main");
        // AddHintButton adds to main, so main must be set first.
        StayRing = AddHintButton();
    }

    public ManageCanvasControl Controls { get; }

    /// <summary>Fills as a swipe grows into a jump.</summary>
    public Image SwipeRing { get; }

    /// <summary>Drains while the player hesitates.</summary>
    public Image StayRing { get; }

    /// <summary>
    /// Both are read afresh at each use, and the null-forgiving marks hold only once the managers
    /// exist; a handler run earlier would throw.
    /// </summary>
    static GlassGameHandle Hub => GlassGameHandle.Instance!;
    static ManagePlayerGlass Player => ManagePlayerGlass.Instance!;

    /// <summary>
    /// Call once, after the player, bots, guards and cameras have been made. It adds the remaining
    /// screens to the canvases and puts the managers on the game node, passing each the widgets it
    /// works.
    /// </summary>
    public void AddManagers(
        Node game,
        ManagePlayerGlass player,
        Node bots,
        IReadOnlyList<BossGun> guards,
        Camera wonCam,
        Camera timeOutCam,
        float gravity
    )
    {
        main.AddHomeButton(() => Hub.Btn_home());
        var settings = main.AddSettingsButton(() => Hub.Btn_openSetting());
        main.AddWheelButtonUnderHome(() => Hub.Btn_openSpin());
        var clock = main.AddClock();
        main.AddLevelLabel($"Level {GlassGameHandle.Level}");

        var select = AddSelection(out var instruction);
        var tutorial = LessonLayout.AddFirstLesson(root, Controls.JumpButton);
        // The swipe lesson is built while the arguments are evaluated, so it joins the root before
        // the choice screen, which therefore comes after it among the children.
        var choice = LessonLayout.AddControlChoice(game, root, main, LessonLayout.AddSwipeLesson(root));
        // The choice of control belongs to walking levels only, so on tap levels the button is
        // made but left inactive.
        main.AddRoundButton("Controls", Icons.Hand, choice.Open, Teal, caption: "Controls")
            .At(Anchor.TopRight, -105, -310)
            .Node.Active = !GlassGameHandle.IsTapLevel;

        game.With(
            new GlassGameHandle
            {
                gravity = gravity,
                fakeJoy = restingStick,
                canvasMain = main,
                canvasTutorial = tutorial,
                canvasControl = Controls.Node,
                canvasSelect = select,
                bots = bots,
                buttonJump = Controls.JumpButton.Node,
                buttonSetting = settings,
            }
        );
        // Made ahead of the manager because two of its fields need the panel: panelRevive, and the
        // countdown headline that is added inside it.
        var revivePanel = AddResultPanel("Try again?", ("ButtonFreeAds", "Revive"), ("ButtonNoThank", "No thanks"));
        game.With(
            new ManageUIGlass
            {
                Canvases = root.Group,
                Group = main.Group,
                player = player,
                tmp_textCountdown = clock,
                timeObj = clock.Node,
                tmpMessStart = instruction,
                panelTutNewPlayMode = instruction.Node.Parent!,
                tmpMessBeforeHint = main.AddMessage("Watch the green panes!").Node,
                TutorialTxt = AddStartHint().Hidden().Group,
                clock = main.AddClockFlyIn(clock),
                nativeAdHolder1 = main.AddNativeAd("Ad", 760, 150).At(Anchor.Bottom, 0, Widgets.BannerHeight + 85),
                delayCountdown = 0.3f,
                subcam = timeOutCam,
                wonCam = wonCam,
                fireworkTemplates = Effects.WinFirework,
                Guards = guards,
                delayEach = 0.75f,
                addForWin = 1,
                panelWin = AddResultPanel("Across!", ("ButtonContinue", "Continue")),
                panelRevive = revivePanel,
                tmp_textCountDownRevive = revivePanel.AddHeadline("").At(0, 170),
                panelLost = AddResultPanel("Time's up", ("ButtonContinuefromLost", "Continue")),
            }
        );
        // Cheats come last, since they reach into the tutorial and selection canvases made above.
        game.With(new ManageUITutorial());
        if (GameManager.ins!.isCheat)
            AddCheats(tutorial, select);
    }

    /// <summary>
    /// A gauge starts empty and fills clockwise; whoever holds the returned image moves its Fill
    /// between 0 and 1.
    /// </summary>
    static Image AddGauge(Node parent, float size, Color colour)
    {
        var ring = parent.AddImage("Gauge", WidgetArt.Ring, colour).Sized(size, size);
        (ring.FillWay, ring.Fill) = (FillWay.Clockwise, 0);
        return ring;
    }

    /// <summary>
    /// Returns the ring, not the button, because the ring is what the player script drives as
    /// StayRing. At 176 across it shows 18 beyond the button's edge of 140.
    /// </summary>
    Image AddHintButton()
    {
        var hint = main.AddRoundButton("ButtonHint", Icons.Bulb, () => Player.PlayerUseHint(), Gold, 140, "Hint")
            .At(Anchor.TopRight, -105, -115)
            .Node;
        // Glow and ring are moved to sibling places 0 and 1, so the glow lies behind the ring and
        // both behind the button's other children.
        hint.AddImage("imgHintGlow", WidgetArt.Glow, Yellow).Sized(300, 300).Hidden().Node.SiblingIndex = 0;
        var ring = AddGauge(hint, 176, Mint).At(0, 2);
        ring.Node.SiblingIndex = 1;
        hint.With(new CheckAdsReward { imgIconAds = hint.AddIcon(Icons.Ad, 72).At(Anchor.TopLeft, 0, -14) });
        return ring;
    }

    /// <summary>
    /// The canvas starts hidden and also at zero alpha, so showing it takes both activating it and
    /// raising the alpha.
    /// </summary>
    Node AddSelection(out Text instruction)
    {
        var select = root.AddRect("Selection").Hidden();
        select.Group.Alpha = 0;
        var plate = select.AddPlate(450, 150, radius: 50).At(Anchor.Bottom, 0, ControlLine - 40).Hidden();
        // The label must stay a direct child of the plate: AddManagers takes the label's parent as
        // the panel to show and hide.
        instruction = plate.Node.AddLabel("", 44).Stretch(30, 12, 30, 8);
        instruction.Wrap = true;
        return select
            .With(
                new ManageCanvasSelect
                {
                    bt1 = AddHop("Left", Icons.ArrowLeft, 1, -370),
                    bt2 = AddHop("Right", Icons.ArrowRight, 2, 370),
                }
            )
            .Node;

        Button AddHop(string name, Picture arrow, int panel, float x)
        {
            var button = select.AddRoundButton(name, arrow, null, Green, 240).At(Anchor.Bottom, x, ControlLine);
            // Left passes 1 and right passes 2, so the player script counts the panes from 1.
            button.Pressed = () => Player.OnClickSelectGlass(panel);
            return button;
        }
    }

    /// <summary>
    /// Walking levels get the drag lesson's step with its hand over the stick; tap levels get a
    /// line about memory, with the hand moved to the side.
    /// </summary>
    Node AddStartHint()
    {
        if (!GlassGameHandle.IsTapLevel)
            return LessonLayout.AddStep(main, "Drag to walk. Let the others go first!", Gesture.Drag, StickX);
        var hint = main.AddStartHint("Remember the path, then tap", Gesture.Tap).At(Anchor.Bottom, 0, 500);
        hint.Find("Hand")!.At(330, 60);
        return hint;
    }

    /// <summary>
    /// The buttons get no click handler here. Their node names are separate from their labels, so a
    /// label can be reworded without breaking a lookup by name.
    /// </summary>
    Node AddResultPanel(string title, params (string Name, string Label)[] buttons)
    {
        var panel = root.AddPopup(title).Hidden();
        var column = panel.AddColumn().At(0, -130);
        foreach (var (name, label) in buttons)
            column.AddButton(label, Green, null).Named(name);
        return panel;
    }

    void AddCheats(Node tutorial, Node select)
    {
        var column = root.AddColumn(16).At(Anchor.Left, 130, 150);
        // The column holds both the cheat script and its buttons, and its own group is passed in
        // as well, so the script can fade the cheats along with the other canvases.
        var cheats = column.With(
            new CheatUI
            {
                cvgCanvasMain = main.Group,
                cvgCanVasTut = tutorial.Group,
                cvgCanvasControl = Controls.Node.Group,
                cvgCanvasCheat = column.Group,
                OtherCanvas = [.. select.Children.Select(part => part.Group)],
            }
        );
        column.AddButton("UI", Slate, cheats.Cheat, width: 220, height: 120);
        column.AddButton("Win", Slate, cheats.CheatWin, width: 220, height: 120);
        column.AddButton("Next", Slate, cheats.CheatSS, width: 220, height: 120);
    }
}
