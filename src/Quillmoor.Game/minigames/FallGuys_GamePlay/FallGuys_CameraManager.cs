/*
 * Runs the opening camera move from OnCreate and, later, the short move of the win. Intro sweeps
 * to a view of the tower, drops to its place above and behind the parent and then sets finishMove,
 * which the game manager needs before a touch can start the countdown. The win's move is begun by
 * the player's DanceWin.
 */
namespace Quillmoor.Game.Minigames.Tiles;

/// <summary>Shows the tower from bottom to top, settles behind the player and opens the pre-start panel.</summary>
public sealed class FallGuys_CameraManager : Component
{
    public static FallGuys_CameraManager? ins
    {
        get => field.Live;
        private set;
    }

    static readonly Vector3 startPos = new(43, -44.5f, -25);
    static readonly Vector3 startRot = new(20, -60, 0);
    static readonly Vector3 endViewPos = new(0, 25, -50);
    static readonly Vector3 endViewRot = new(20, 0, 0);
    static readonly Vector3 endPos = new(0, 8, -15);
    static readonly Vector3 endRot = new(20, 0, 0);
    static readonly Vector3 winPos = new(0, 3, -5);

    /// <summary>Scenery for the intro alone.</summary>
    public required IReadOnlyList<Node> decorObj { get; init; }
    public bool finishMove { get; private set; }

    protected override void OnCreate()
    {
        ins = this;
        (Node.LocalPosition, Node.LocalAngles) = (startPos, startRot);
        Run(Intro());
    }

    public void CameraWin() => Node.MoveLocalTo(winPos, 1.5f);

    IEnumerator<Wait> Intro()
    {
        yield return Wait.Frame;
        // The turn is not awaited, so it runs beside the move of equal length.
        Node.TurnTo(endViewRot, 3);
        yield return Node.MoveTo(endViewPos, 3);
        Node.TurnLocalTo(endRot, 0.7f);
        yield return Node.MoveLocalTo(endPos, 0.7f);
        yield return Wait.Seconds(0.5f);

        (Node.LocalPosition, Node.LocalAngles) = (endPos, endRot);
        UIManager.ins!.OpenUI(UIID.UICGamePlay);
        // Reached after about 4.2 seconds: 3 + 0.7 + 0.5.
        finishMove = true;
        foreach (var decor in decorObj)
            decor.Active = false;
    }
}
