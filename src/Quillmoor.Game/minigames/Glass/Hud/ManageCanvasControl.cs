/*
 * Passes the stick's state to the hub and shows or hides the controls as the match changes. Start
 * and revival show them; a fall, the goal or game over hides them.
 */
namespace Quillmoor.Game.Minigames.GlassGame3;

/// <summary>The walk mode's stick and jump button.</summary>
public sealed class ManageCanvasControl : Component
{
    public required Joystick Stick { get; init; }
    public required Button JumpButton { get; init; }

    protected override void OnStart()
    {
        Stick.Dragged += () => GlassGameHandle.OnDragJoy?.Invoke();
        GlassGameHandle.OnGlassGameStart += ShowUIControl;
        GlassGameHandle.OnPlayerReviveComplete += ShowUIControl;
        GlassGameHandle.OnPlayerFall += HideUIControl;
        GlassGameHandle.OnGoal += HideUIControl;
        GlassGameHandle.OnGameOver += HideUIControl;
    }

    protected override void OnFrame()
    {
        var hub = GlassGameHandle.Instance!;
        hub.isTouching = Stick.IsHeld;
        // The space bar is the second thumb that a mouse lacks.
        if (
            Keys.Pressed(Key.Space)
            && hub.canStartGame
            && Clock.Delta > 0
            && JumpButton.IsRunning
            && Node.Group.Alpha > 0
        )
            JumpButton.Pressed?.Invoke();
    }

    /// <summary>
    /// Only the alpha changes, so the canvas keeps running; that is why the space bar in OnFrame
    /// also tests the alpha.
    /// </summary>
    public void HideUIControl() => Node.Group.Alpha = 0;

    public void ShowUIControl()
    {
        // Start and revival are raised in tap mode too, where these controls stay hidden.
        if (!GlassGameHandle.Instance!.isNewGamePlay)
            Node.Group.Alpha = 1;
    }
}
