namespace Quillmoor.Game;

/// <summary>
/// Holds a label in the world over its place while that is in view, and at the edge of the screen nearest to it when
/// it is not, so that a moving camera never cuts it off.
/// </summary>
public sealed class StaysInView : Component
{
    /// <summary>The place, in the world.</summary>
    public Vector3 Place { get; set; }

    /// <summary>Room to keep from the sides, and from the top and the bottom, in screen units.</summary>
    public required Vector2 Margin { get; init; }

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera || camera.WorldToScreen(Place) is not { Z: > 0 } seen)
            return;
        var kept = Vector2.Clamp(new(seen.X, seen.Y), Margin, Screen.Size - Margin);
        Node.Position = kept == new Vector2(seen.X, seen.Y) ? Place : camera.ScreenToWorld(kept, seen.Z);
    }
}
