namespace Quillmoor.Game.Minigames.ChickenCatch;

/// <summary>
/// Turns the camera, which the match moves, toward the player's cat, leaning a little toward the middle of the yard so
/// that the flock stays in view.
/// </summary>
sealed class FarmLens : Component
{
    const float TowardTheMiddle = 0.1f;

    public required Node Player { get; init; }

    protected override void OnLateFrame()
    {
        // The end has its own shot of the winner.
        if (BatGa_GameManager.ins is not { gameState: not Bat_Ga_GameState.Endgame })
            return;
        var aim = Vector3.Lerp(Player.Position, Vector3.Zero, TowardTheMiddle) + Vector3.Up * 0.5f;
        Node.Rotation = Quaternion.Look(aim - Node.Position);
    }
}

/// <summary>Shrinks a label in the world as the camera comes near, so that it never grows past its size from afar.</summary>
sealed class KeepsItsSize : Component
{
    /// <summary>From this far away and further, the label has its own size.</summary>
    public required float From { get; init; }

    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera)
            Node.LocalScale = new Vector3(
                Math.Clamp(Vector3.Distance(camera.Node.Position, Node.Position) / From, 0.2f, 1)
            );
    }
}

/// <summary>Keeps the count before the start on the other half of the screen from the pen's label.</summary>
sealed class CountdownClear : Component
{
    const float Away = 470;

    public required Text Countdown { get; init; }
    public required Node Label { get; init; }

    protected override void OnLateFrame()
    {
        if (!Countdown.Node.ActiveInWorld || Camera.Main is not { } camera)
            return;
        var labelIsHigh = camera.WorldToScreen(Label.Position).Y > Screen.Size.Y / 2;
        Countdown.At(0, labelIsHigh ? -Away : Away);
    }
}
