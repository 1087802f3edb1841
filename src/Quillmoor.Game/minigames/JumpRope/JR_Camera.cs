namespace Quillmoor.Game.Minigames.Skipping;

/// <summary>Follows the player, and glides from one view to the next.</summary>
public sealed class JR_Camera : Component
{
    public static JR_Camera? Ins
    {
        get => field.Live;
        private set;
    }

    Quaternion quaternion;
    Vector3 offset;

    public required Node target { get; init; }

    /// <summary>A place in the world, as are the jumping and win views.</summary>
    public required Vector3 mainMenuOffset { get; init; }

    /// <summary>From the target, while it walks to the bridge.</summary>
    public required Vector3 gamePlayOffset { get; init; }

    public required Vector3 gamePlay2Offset { get; init; }

    /// <summary>One for each of <see cref="JR_LevelManager.Maps"/>.</summary>
    public required IReadOnlyList<Vector3> WinOffSets { get; init; }

    public Quaternion mainMenuquaternion { get; init; } = Quaternion.Euler(20, 60, 0);
    public Quaternion gamePlayQuaternion { get; init; } = Quaternion.Identity;
    public Quaternion gamePlayQuaternion2 { get; init; } = Quaternion.Euler(20, 60, 0);
    public Quaternion WinGameQuaternion { get; init; } = Quaternion.Identity;
    public float speed { get; init; } = 20;
    public CameraState cameraState { get; private set; }
    public bool isTransitioning { get; private set; }

    protected override void OnCreate() => (Ins, quaternion) = (this, mainMenuquaternion);

    protected override void OnLateFrame()
    {
        if (isTransitioning)
            return;
        var match = JR_GameManager.Ins!;
        // Play keeps the camera at its height, so it must not sink after a fallen cat that may yet be revived.
        var goal = match.isVar || match.lose ? Node.Position : target.Position + offset;
        if (match.gameState == Jr_GameState.GamePlay)
            goal.Y = Node.Position.Y;
        Node.SetPose(Vector3.Lerp(Node.Position, goal, Maths.Clamp01(Clock.Delta * speed)), quaternion);
    }

    public void ChangeCameraState(CameraState state)
    {
        cameraState = state;
        if (state == CameraState.GAMEPLAY)
            (offset, quaternion) = (gamePlayOffset, gamePlayQuaternion);
        else if (state == CameraState.MAINMENU)
            (offset, quaternion) = (mainMenuOffset - target.Position, mainMenuquaternion);
    }

    public void MoveToGamePlay2(float duration)
    {
        Log.Info("MoveToGamePlay2");
        Run(Glide(gamePlay2Offset, gamePlayQuaternion2, duration));
    }

    // The win has already raised the level.
    public void MoveCameraWin(float duration) =>
        Run(Glide(WinOffSets[JR_LevelManager.LayoutOf(JR_GameManager.Level - 1)], WinGameQuaternion, duration));

    /// <summary>Cuts to the win view without the glide.</summary>
    public void MoveToWin() => MoveCameraWin(0);

    IEnumerator<Wait> Glide(Vector3 position, Quaternion rotation, float duration)
    {
        isTransitioning = true;
        var (from, fromRotation) = (Node.Position, Node.Rotation);
        for (var elapsed = 0f; elapsed < duration; )
        {
            elapsed += Clock.Delta;
            var share = Maths.SmoothStep(Maths.Clamp01(elapsed / duration));
            Node.SetPose(Vector3.Lerp(from, position, share), Quaternion.Slerp(fromRotation, rotation, share));
            yield return Wait.Frame;
        }
        Node.SetPose(position, rotation);
        (offset, quaternion, isTransitioning) = (position - target.Position, rotation, false);
    }
}
