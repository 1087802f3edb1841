/*
 * Measures the offset from the player once at start; late in each frame it then eases towards body
 * plus offset, or goes back to the starting place while the player lives.
 */
namespace Quillmoor.Game.Minigames.Spinner;

/// <summary>Keeps a camera on the player's body, or else holds it still.</summary>
public sealed class BurnStile_Camera : Component
{
    public static BurnStile_Camera? ins
    {
        get => field.Live;
        private set;
    }

    public bool isFollow { get; set; }
    public Vector3 offset { get; private set; }
    public Vector3 cameraPosition { get; private set; }

    protected override void OnCreate() => ins = this;

    protected override void OnStart() =>
        (cameraPosition, offset) = (Node.Position, Node.Position - BurnStile_Player.ins!.Node.Position);

    protected override void OnLateFrame()
    {
        // The clamp stops a frame longer than 0.1 s from overshooting; at 0.02 s the camera covers
        // a fifth of the way.
        if (isFollow)
            Node.Position = Vector3.Lerp(
                Node.Position,
                BurnStile_Player.ins!.BodyPoint.Position + offset,
                Maths.Clamp01(Clock.Delta * 10)
            );
        else if (BurnStile_GameManager.ins!.playerAlive)
            Node.Position = cameraPosition;
    }
}
