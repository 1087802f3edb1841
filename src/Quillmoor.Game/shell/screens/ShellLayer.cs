/*
 * Builds the shell through one call to AddTo: a node for each manager, the canvas under which
 * UIManager makes its screens, and a blocker one sort order above it, so that the blocker covers
 * an open screen once it is unhidden.
 */
namespace Quillmoor.Game;

/// <summary>Stages the shell's managers and canvases, which stay for the whole launch.</summary>
public static class ShellLayer
{
    /// <summary>A scene's own canvases sort below this.</summary>
    public const int ScreensOrder = 1000;

    public static void AddTo(Scene scene)
    {
        scene.Add(nameof(WorldTimeAPI)).With(new WorldTimeAPI());
        scene.Add(nameof(DataManager)).With(new DataManager());
        scene.Add(nameof(SoundManager)).With(new SoundManager());
        scene.Add(nameof(NotificationManager)).With(new NotificationManager { isDontDestroy = true });
        AddScreens(scene.AddCanvas(nameof(UIManager), ScreensOrder));
        var block = scene.AddCanvas(nameof(BlockUI), ScreensOrder + 1);
        block.With(new BlockUI { blockUIobj = block.AddRect("Blocker").Blocking().Hidden() });
        scene.Add(nameof(GameManager)).With(new GameManager());
    }

    static void AddScreens(Node canvas)
    {
        // Screens get a rectangle of their own because UICanvas.Open moves a screen to the front
        // of its parent; the button, a sibling of that rectangle, stays outside their ordering.
        var screens = canvas.AddRect("Screens");
        var hide = canvas
            .AddRoundButton("Hide UI", Icons.Minus, () => UIManager.ins!.HideUI(), Palette.Slate)
            .At(Anchor.Left, 85, -300);
        canvas.With(
            new UIManager
            {
                CanvasParentTF = screens,
                canvasGroup = canvas.Group,
                obj_btn_hideUI = hide.Node.Hidden(),
            }
        );
    }
}
