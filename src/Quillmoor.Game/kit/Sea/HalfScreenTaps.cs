namespace Quillmoor.Game.Sea;

/// <summary>Reads a press as a tap on the left or the right half of the screen, past anything of the HUD.</summary>
public static class HalfScreenTaps
{
    /// <summary>The side pressed in this frame: true for left, false for right, null for no new press.</summary>
    public static bool? Pressed() => Pointer.Pressed && !UIRaycast.IsPointerOverUI ? IsLeft(Pointer.Position.X) : null;

    /// <summary>Left of the screen's integer half.</summary>
    public static bool IsLeft(float x) => x < Screen.Width / 2;

    /// <summary>Where a pilot or a test presses to tap a side.</summary>
    public static Vector2 Point(bool left) =>
        new(left ? Screen.Width * 0.25f : Screen.Width * 0.75f, Screen.Height * 0.35f);
}
