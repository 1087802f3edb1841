/*
 * Gives a lane its warning: Action starts a coroutine that lights the lamps, sounds the gate,
 * raises Opened and sinks the gate, then undoes the lights and the sinking after a wait that grows
 * with timeDelayFish.
 */
namespace Quillmoor.Game.Minigames.Dodge;

/// <summary>A gate that lights its lamps and sinks into the ground to let a monster out.</summary>
public sealed class BongBauDuc_lightAndGate : Component
{
    const float Travel = 0.5f;

    float initPosY;

    public required Node gateLight { get; init; }
    public required Node lightDanger { get; init; }

    public event Action? Opened;

    /// <summary>
    /// Both moves are reckoned from this resting height, so repeated openings cannot make the gate
    /// drift.
    /// </summary>
    protected override void OnStart() => initPosY = Node.Position.Y;

    public void Action() => Run(OpenAndClose());

    IEnumerator<Wait> OpenAndClose()
    {
        var match = BongBauDuc_GameManager.ins!;
        gateLight.Active = lightDanger.Active = true;
        match.PlaySound(0);
        Opened?.Invoke();
        Node.MoveTo(Axis.Y, initPosY - 2, Travel);
        yield return Cache.GetWFS(match.timeDelayFish + 1.2f);
        gateLight.Active = lightDanger.Active = false;
        Node.MoveTo(Axis.Y, initPosY, Travel);
    }
}
