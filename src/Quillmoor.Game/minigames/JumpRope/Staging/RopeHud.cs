namespace Quillmoor.Game.Minigames.Skipping;

/// <summary>The countdown, the way still to go, and the hint that stays until the first jump.</summary>
public sealed class RopeHud : Component
{
    public required Node Goal { get; init; }
    public required Node InPlay { get; init; }
    public required Node Timer { get; init; }
    public required Text Seconds { get; init; }
    public required Text Level { get; init; }
    public required Image Progress { get; init; }
    public required Node Hint { get; init; }
    public required Node Shout { get; init; }
    public required ClockFlyIn FlyingClock { get; init; }
    public required Image Curtain { get; init; }

    public static RopeHud Build(Scene scene)
    {
        var hud = scene.AddCanvas("HUD");
        var goal = hud.AddGoal("Hop across. Don't touch the rope!", 900).At(Anchor.Bottom, 0, 590).Node;

        // The pre-start panel has buttons of its own, so these wait for the start.
        var inPlay = hud.AddRect("In play").Hidden();
        inPlay.AddTopBar(() => JR_GameManager.Ins!.Btn_home(), () => JR_GameManager.Ins!.Btn_openSetting());
        // The way still to go takes the wheel's corner.
        inPlay.AddWheelButtonUnderHome(() => JR_GameManager.Ins!.Btn_openSpin());

        // The digits are black, so their dial is light; it has the rim and lip of the other panels.
        var timer = inPlay.AddCard("Clock", 270, 116).At(Anchor.Top, 20, -100).Node;
        timer.AddIcon(Icons.Clock, 128).At(Anchor.Left, 14, 6);
        var seconds = timer.AddLabel("", 68, Color.Black).At(32, 6);
        seconds.Outline = seconds.Shadow = 0;

        // The waiting bots fill the lower right, so the hand taps on the empty bank to their left.
        var hint = hud.AddStartHint("Tap to jump as the rope comes", Gesture.Tap).At(Anchor.Bottom, 0, 345).Hidden();
        hint.Find("Hand")!.At(-250, 130);

        var way = inPlay.AddRect("Way", 240, 60).At(Anchor.TopRight, -200, -100);
        var progress = way.AddBar(240, 56, Palette.Green);
        way.AddIcon(Icons.Star, 92).At(120, 4);

        return hud.With(
            new RopeHud
            {
                Goal = goal,
                InPlay = inPlay,
                Timer = timer,
                Seconds = seconds,
                Level = inPlay.AddLevelLabel(),
                Progress = progress,
                Hint = hint,
                Shout = hud.AddHeadline("Jump!", 130).At(-100, 110).Hidden().Node,
                FlyingClock = hud.AddClockFlyIn(seconds),
                Curtain = hud.AddImage("Curtain", colour: Palette.Cream).Stretch(),
            }
        );
    }

    protected override void OnStart() => Level.Value = $"Level {JR_GameManager.Level}";

    protected override void OnLateFrame()
    {
        var (match, course) = (JR_GameManager.Ins!, JR_LevelManager.Ins!);
        var reached = course.player.Node.Position.Z;
        InPlay.Active = JR_Camera.Ins!.cameraState != CameraState.MAINMENU;
        Goal.Active = !InPlay.Active;
        Hint.Active = match.gameState == Jr_GameState.GamePlay && reached < Bridges.Hop / 2;
        Progress.Fill = Maths.Clamp01(reached / course.rightObject.Position.Z);
    }
}
