/*
 * Builds the match's canvas and returns a G8_GameManager that holds the nodes and texts to be
 * driven during play. Manager lays down the red flushes, the briefing, a panel for each of the two
 * gauges and the start banner, with the small helpers filling in the repeated pieces. The button
 * callbacks look up G8_GameManager.Ins only when pressed, because the manager is created after
 * much of the HUD.
 */
using SkiaSharp;

namespace Quillmoor.Game.Minigames.TugOfWar;

/// <summary>The clock, the gauge, the hints and the red flushes, wired into the match's manager.</summary>
static class TugHud
{
    /// <summary>
    /// The order here is the order of pushTxts, which gets one label for each entry.
    /// </summary>
    static readonly (string Word, float X, Color Colour)[] Cheers =
    [
        ("Pull!", -400, Palette.Yellow),
        ("Heave!", -200, Palette.White),
        ("Go!", -320, Palette.Lime),
    ];

    /// <summary>Clear in the middle and white toward the rim.</summary>
    static readonly Picture Vignette = new(
        128,
        128,
        canvas =>
        {
            using var paint = new SKPaint();
            // The clear part reaches 0.5 * 88 = 44 pixels from the centre. The middle of a side,
            // 64 away, is (64 - 44) / 44, or about 45%, opaque, and only the corners, about 90
            // away, are fully white.
            paint.Shader = SKShader.CreateRadialGradient(
                new SKPoint(64, 64),
                88,
                [SKColors.White.WithAlpha(0), SKColors.White],
                [0.5f, 1],
                SKShaderTileMode.Clamp
            );
            canvas.DrawPaint(paint);
        }
    );

    public static G8_GameManager Manager(Scene scene, SoundObject countdown, Keoco_Huggy_manager[] monsters)
    {
        var hud = scene.AddCanvas("HUD");
        // The picture is white, so the colour given here decides the flush.
        var blur = hud.AddImage("Red blur", Vignette, Palette.Red.WithAlpha(0.9f));
        var redLight = hud.AddImage("Red light", Vignette, Palette.Red);

        var briefing = hud.AddGoal("Tap to keep the gauge in the green!", 960, 48)
            .At(Anchor.Top, 0, -510)
            .Hidden()
            .Node;

        var panel = hud.AddRect("Power HUD");
        var greenLight = Gauges.AddPower(panel);
        // Has no size, so the words are offset from a single point.
        var cheers = panel.AddRect("Cheers", 0, 0).At(Anchor.Bottom, 0, 330);
        LeadMeter.AddTo(panel);
        var timer = AddTop(panel);

        var sweepPanel = hud.AddRect("Sweep HUD");
        Gauges.AddSweep(sweepPanel);

        var banner = hud.AddRect("Start banner");
        banner.AddMessage("Pull them over!").At(Anchor.Top, 0, -310).Node.Active = true;
        // Initialisers run from top to bottom and several add nodes as they go, so moving one
        // changes the order in which its node joins the HUD.
        return new G8_GameManager
        {
            countDownSound = countdown,
            listHuggy = monsters,
            effectRedLightBlur = blur.Node,
            effectRedLight = redLight.Node,
            effectGreenLight = greenLight,
            Briefing = briefing,
            gamePlayPanel = panel,
            gamePlayPanel_GP2 = sweepPanel,
            timerTxt = timer,
            timerTxt_GP2 = AddTop(sweepPanel),
            pushTxts = [.. Cheers.Select(cheer => AddPushText(cheers, cheer.Word, cheer.X, cheer.Colour))],
            clock = hud.AddClockFlyIn(timer),
            startPanel = banner.Group,
            tut1 = AddPage(banner, "Tap to stay in the green"),
            tut2 = AddPage(banner, "Follow the moving band"),
            tut3 = AddPage(banner, "Drag them off the edge"),
            backBtn = banner
                .AddRoundButton("Back", Icons.ArrowLeft, () => G8_GameManager.Ins!.BackBtn())
                .At(Anchor.Bottom, -260, 440)
                .Node,
            nextBtn = banner
                .AddRoundButton("Next", Icons.ArrowRight, () => G8_GameManager.Ins!.NextBtn())
                .At(Anchor.Bottom, 260, 440)
                .Node,
        };
    }

    /// <summary>
    /// Runs once for each gauge's panel, so each has its own clock to return. The level is read
    /// here, once, so DataManager.ins must be set before the HUD is built.
    /// </summary>
    static Text AddTop(Node panel)
    {
        panel.AddTopBar(() => G8_GameManager.Ins!.Btn_home(), () => G8_GameManager.Ins!.Btn_openSetting());
        panel.AddWheelButton(() => G8_GameManager.Ins!.Btn_openSpin());
        panel.AddLevelLabel($"Level {DataManager.ins!.GetLevel(Minigame.KeoCo)}");
        return panel.AddClock();
    }

    /// <summary>
    /// The pages share one spot and would overlap if shown together.
    /// </summary>
    static Node AddPage(Node banner, string line) => banner.AddStartHint(line, Gesture.Tap).At(Anchor.Bottom, 0, 330);

    /// <summary>
    /// Starts hidden because PushText plays its pop, rise and fade on being enabled.
    /// </summary>
    static Node AddPushText(Node parent, string word, float x, Color colour) =>
        parent.AddLabel(word, 72, colour).At(x, G8_GameManager.PushTextY).Hidden().Node.With(new PushText()).Node;
}
