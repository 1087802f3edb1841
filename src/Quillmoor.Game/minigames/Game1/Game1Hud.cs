/*
 * Builds the canvas shown during the race and returns the UI_ingame that holds its widgets. The
 * bar and the name of the light go back through out parameters, because the doll, not the HUD,
 * fills the one and rewrites the other. The two lamps stay with UI_ingame, whose light switch the
 * scene connects to the doll's turning.
 */
namespace Quillmoor.Game.Minigames.RedLight;

/// <summary>The race's clock, its traffic light and its hint.</summary>
static class Game1Hud
{
    /// <summary>
    /// Both lamps are the same drawing in different colours, so swapping them leaves the outline in
    /// place.
    /// </summary>
    static readonly Picture GreenLamp = Lamp(Palette.Green);
    static readonly Picture RedLamp = Lamp(Palette.Red);

    public static UI_ingame Build(Scene scene, out Image lightBar, out Text lightName)
    {
        var hud = scene.AddCanvas("HUD");

        // The pre-start panel has buttons of its own, so these come with the clock.
        var timebar = hud.AddTopBar(() => IngameManager.ins!.Btn_home(), () => IngameManager.ins!.Btn_setting());
        // The buttons look up IngameManager.ins when pressed, not now: the scene builds this HUD
        // before it adds the manager.
        timebar.AddWheelButton(() => IngameManager.ins!.Btn_openSpin());
        var (clock, level) = (timebar.AddClock("00:60"), timebar.AddLevelLabel());

        var light = hud.AddRect("Light", 720, 130).At(Anchor.Top, 30, -310);
        lightBar = light.AddBar(660, 96, Palette.Green).At(30, 0);
        lightName = light.AddLabel("Green Light", 56).At(40, 0);
        // The lamps share one spot, and only green starts visible, to match the label and the
        // first phase.
        var green = light.AddIcon(GreenLamp, 170).At(Anchor.Left, 20, 0).Node;
        var red = light.AddIcon(RedLamp, 170).At(Anchor.Left, 20, 0).Hidden().Node;

        var goal = hud.AddGoal("Hold to run. Let go before she turns!", 940).At(Anchor.Top, 0, -800).Node;

        return hud.With(
            new UI_ingame
            {
                obj_greenLight = green,
                obj_redLight = red,
                txt_timeCount = clock,
                txtlevel = level,
                txtObj = goal,
                Tutorial = hud.AddStartHint("Hold to run, let go to freeze", Gesture.Hold).Group,
                lightGo = light,
                timebar = timebar,
            }
        );
    }

    /// <summary>
    /// A coloured disc of radius 29 on a cream one of 38 leaves a rim 9 wide.
    /// </summary>
    static Picture Lamp(Color colour) =>
        Sticker.Of(
            Sticker.Solid(Sticker.Circle(50, 50, 38), Palette.Cream),
            Sticker.Solid(Sticker.Circle(50, 50, 29), colour).Seamed,
            Sticker.Glint("M33 46 Q35 35 46 32")
        );
}
