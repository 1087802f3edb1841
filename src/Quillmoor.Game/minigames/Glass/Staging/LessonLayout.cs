/*
 * Lays out the practice lessons and the screen for choosing a control. The lessons and the choice
 * start hidden, and each is paired with a script that receives the pieces it has to show, hide or
 * listen to. AddLesson gives both lessons their frame, AddStep a line with a pointing hand, and
 * AddClosing the final advice with its OK button. AddStep also serves the HUD's start hint.
 */
using static Quillmoor.Game.Palette;

namespace Quillmoor.Game.Minigames.GlassGame3;

/// <summary>How the walk mode's two lessons and its choice of control look.</summary>
static class LessonLayout
{
    /// <summary>
    /// Only the first step starts visible inside the lesson; the others are hidden until the script
    /// turns to them.
    /// </summary>
    public static Node AddFirstLesson(Node hud, Button jump)
    {
        var lesson = AddLesson(hud, "First lesson");
        var tutorial = new ManageCanvasTutorial
        {
            tutJoystick = AddStep(lesson, "Drag anywhere to walk", Gesture.Drag, GlassHud.StickX),
            tutBtJump = AddStep(lesson, "Press Jump, or the space bar", Gesture.Tap, GlassHud.JumpX).Hidden(),
            tutUseBoth = AddStep(lesson, "Hold Jump and drag to leap", Gesture.SwipeUp, GlassHud.JumpX, 150).Hidden(),
            tutSwitchControl = AddStep(lesson, "Try the other control", Gesture.Tap, 0).Hidden(),
            btSwitchControl = lesson
                .AddRoundButton("Switch", Icons.Retry, () => ManagePlayerGlass.Instance!.SwitchControl(), Teal)
                .At(Anchor.Bottom, 0, GlassHud.ControlLine)
                .Hidden(),
            tutSwipeToJump = AddSwipeStep(lesson).Hidden(),
            tutAUR = AddClosing(lesson, "One pane of each pair breaks. Watch where the others land!", out var ok),
            btJump = jump,
            btOK = ok,
        };
        return lesson.With(tutorial).Node;
    }

    public static Node AddSwipeLesson(Node hud)
    {
        // It comes over the main canvas, so its ribbon leaves the clock and the level above it in view.
        var lesson = AddLesson(hud, "Swipe lesson", ribbonY: -305);
        var tutorial = new ManageCanvasTutorial2
        {
            tutDrag = AddSwipeStep(lesson),
            canvasAur = AddClosing(lesson, "A short drag walks. A long swipe fills the ring and jumps.", out var ok),
        };
        // Set after the script is created, since the handler is one of its own methods. The first
        // lesson passes its OK button to the script instead.
        ok.Clicked = tutorial.HideTutAUR;
        return lesson.With(tutorial).Node;
    }

    /// <summary>
    /// The script goes on the game node, not on the screen, because the screen starts hidden.
    /// </summary>
    public static ManageSettingControlGlassGame AddControlChoice(Node game, Node hud, Node main, Node swipeLesson)
    {
        var screen = hud.AddRect("Control choice").Hidden();
        screen.AddDim();
        // Added before the panel, so it lies beneath it and catches taps that land around the
        // panel.
        var outside = screen.AddTapArea("Outside", null);
        // The close handler does nothing: the script is given the Close button itself, found by
        // name below.
        var panel = screen.AddPopup("Controls", 900, 720, close: () => { }).Blocking().With(new PopsIn()).Node;
        var byButton = AddChoice(panel, "Jump by button", Icons.ArrowUp, Green, -200);
        var bySwipe = AddChoice(panel, "Jump by swipe", Icons.Lightning, Blue, 200);
        return game.With(
            new ManageSettingControlGlassGame
            {
                buttonControl1 = byButton,
                buttonControl2 = bySwipe,
                buttonBigClose = outside,
                buttonSmallClose = panel.Find("Close")!.Get<Button>()!,
                panelSetting = screen,
                canvasTut2 = swipeLesson,
                canvasMain = main,
                PointingHand = bySwipe.Node.AddHand(Gesture.Tap).At(100, 150).Node,
            }
        );
    }

    /// <summary>A line across the upper screen, and a hand down among the controls.</summary>
    public static Node AddStep(Node parent, string line, Gesture gesture, float handX, float handLift = 0)
    {
        var step = parent.AddRect("Step");
        step.AddPlate(980, 108, radius: 54).At(Anchor.Top, 0, -480).Node.AddLabel(line, 54).Stretch(40, 12, 40, 8);
        // The lift is added to the controls' line, so a lift of 150 puts the hand 590 above the
        // bottom edge. Swipe steps use it to start higher than a plain tap.
        step.AddHand(gesture).At(Anchor.Bottom, handX, GlassHud.ControlLine + handLift);
        return step;
    }

    static Node AddSwipeStep(Node lesson) => AddStep(lesson, "Swipe far and fast to jump", Gesture.SwipeUp, 300, 150);

    static Node AddLesson(Node hud, string name, float ribbonY = -110)
    {
        var lesson = hud.AddRect(name).Hidden();
        lesson.AddHomeButton(() => GlassGameHandle.Instance!.Btn_home());
        lesson.AddRibbon("Practice", 560, Teal).At(Anchor.Top, 0, ribbonY);
        return lesson;
    }

    /// <summary>
    /// The OK button is returned without a handler, so each caller must wire it or the lesson
    /// cannot be closed by it.
    /// </summary>
    static Node AddClosing(Node lesson, string advice, out Button ok)
    {
        var screen = lesson.AddRect("Closing").Hidden();
        screen.AddDim(0.5f);
        var panel = screen.AddPopup("Are you ready?", 880, 620).With(new PopsIn()).Node;
        panel.AddParagraph(advice, 720, 220).At(0, 70);
        ok = panel.AddButton("OK", Green, null).At(Anchor.Bottom, 0, 160);
        return screen;
    }

    /// <summary>
    /// Both cards are given a tick named Chosen and no click handler; which one is in force is left
    /// to the script that receives the buttons.
    /// </summary>
    static Button AddChoice(Node panel, string name, Picture icon, Color colour, float x)
    {
        var card = panel.AddCardButton(name, 360, 460, colour, null).At(x, -30);
        card.Node.AddIcon(icon, 200).At(0, 85);
        card.Node.AddLabel(name, 52).Sized(300, 150).At(0, -105).Wrap = true;
        card.Node.AddIcon(Icons.Check, 100).Named("Chosen").At(Anchor.TopRight, -30, -30).Color = Yellow;
        return card;
    }
}
