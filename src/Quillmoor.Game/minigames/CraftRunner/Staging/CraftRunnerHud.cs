/*
 * Builds the race's canvas before the manager exists, then hands it the clock and hint through
 * properties, while the manager's Started event calls ShowRace to swap the goal for the buttons.
 */
namespace Quillmoor.Game.Minigames.ObstacleRace;

/// <summary>The race's clock, buttons and hints.</summary>
sealed class CraftRunnerHud
{
    readonly Node buttons;
    readonly Node goal;

    public CraftRunnerHud(Scene scene)
    {
        var hud = scene.AddCanvas("HUD");
        // The lambdas look up Ins at the press, because it is not yet set by this scene while the
        // HUD is being built.
        buttons = hud.AddTopBar(() => Craft_GameManager.Ins!.Btn_home(), () => Craft_GameManager.Ins!.Btn_openSeting())
            .Hidden();
        buttons.AddWheelButton(() => Craft_GameManager.Ins!.Btn_openSpin());

        var clock = hud.AddRect("Time");
        (Clock, Time) = (clock.Group, clock.AddClock());
        clock.AddLevelLabel($"Level {DataManager.ins!.GetLevel(Minigame.CraftRunner)}");

        goal = hud.AddGoal("Dodge the traps and beat the clock!", 940).At(Anchor.Top, 0, -530).Node;
        Hint = hud.AddStartHint("Hold to run, drag to steer", Gesture.SwipeUp).At(Anchor.Bottom, 0, 345).Hidden().Group;
    }

    public CanvasGroup Clock { get; }
    public Text Time { get; }
    public CanvasGroup Hint { get; }

    /// <summary>The pre-start panel has buttons of its own, so these wait until it has gone.</summary>
    public void ShowRace() => (buttons.Active, goal.Active) = (true, false);
}
