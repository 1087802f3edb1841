namespace Quillmoor.Game.Minigames.PerfectMatch;

/// <summary>
/// Rides with the player, as the match's camera must, but takes only a little of each move: so the whole board, the
/// player's cat and the TV stay in the picture wherever the cat runs. Let go of, for a fall or the winner's close-up,
/// it leaves the camera to whoever holds it.
/// </summary>
public sealed class ShowCamera : Component
{
    /// <summary>How quickly it glides to a new framing, as a rate a second.</summary>
    const float Glide = 4;

    /// <summary>The middle of the board, which the camera frames.</summary>
    public Vector3 Middle { get; private set; }

    /// <summary>From <see cref="Middle"/> to the camera, while the player stands on the middle.</summary>
    public Vector3 Offset { get; private set; }

    /// <summary>The share of the player's sideways and forward moves that the camera follows.</summary>
    public Vector2 Follow { get; private set; }

    /// <summary>Set by the board that the level plays on, as it is made.</summary>
    public void Frame(Vector3 middle, Vector3 offset, Vector2 follow) =>
        (Middle, Offset, Follow) = (middle, offset, follow);

    /// <summary>The node of the camera itself, which shakes on its own: a shake of this node would be undone each frame.</summary>
    public required Camera Lens { get; init; }

    Vector3 shown;
    bool placed,
        ever;

    /// <summary>Where the camera looks from with the player at <paramref name="player"/>.</summary>
    public Vector3 FramingFor(Vector3 player) =>
        Middle + Offset + new Vector3((player.X - Middle.X) * Follow.X, 0, (player.Z - Middle.Z) * Follow.Y);

    protected override void OnLateFrame()
    {
        if (Node.Parent?.Get<PerfectMatch_PlayerControll>() is not { } player)
        {
            placed = false;
            return;
        }
        var goal = FramingFor(player.Node.Position);
        // It starts framed; after a revive it glides from where it was left.
        if (!placed)
            (shown, placed, ever) = (ever ? Node.Position : goal, true, true);
        shown = Vector3.Lerp(shown, goal, 1 - MathF.Exp(-Glide * Clock.Delta));
        Node.Position = shown;
        Node.LocalAngles = PerfectMatch_GameManager.CameraAngles;
        // A revived player is a new node: the fine shadows follow it.
        if (Lens.Subject != player.Node)
            Lens.Subject = player.Node;
    }
}
