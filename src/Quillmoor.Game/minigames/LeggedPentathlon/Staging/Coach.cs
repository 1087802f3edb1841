/*
 * Sets the plate and the run hint late in each frame from the relay's state, keeping no state but
 * the time the squad has stood still.
 */
namespace Quillmoor.Game.Minigames.Relay;

/// <summary>Says in one line what to do at each stall, and to run on when the squad stands about.</summary>
sealed class Coach : Component
{
    const float Patience = 1.2f;

    /// <summary>
    /// Indexed by the relay's slot, so the order has to match the constants in MiniTrap.
    /// </summary>
    static readonly string[] StallLines =
    [
        "Tap cards to find the pairs",
        "Tap to throw at the target",
        "Tap when the marker is green",
    ];

    float stoodFor;

    public required Text Line { get; init; }
    public required Node Plate { get; init; }
    public required Node RunHint { get; init; }
    public required Legg_Player Player { get; init; }

    protected override void OnLateFrame()
    {
        var relay = Legg_GameManager.Ins!;
        Plate.Active = relay.gameState == GameMini3State.Pause;
        if (relay.Slot is { } slot)
            Line.Value = relay.isTask ? StallLines[slot] : "Well done!";

        var stands = relay.gameState == GameMini3State.Move && Player.currentAnim != Constant.ANIM_RUN1;
        // Any frame of running, or out of the Move state, starts the wait again.
        stoodFor = stands ? stoodFor + Clock.Delta : 0;
        RunHint.Active = stoodFor > Patience && !relay.TutorialTxt.Node.Active;
    }
}
