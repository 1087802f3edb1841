namespace Quillmoor.Game;

/// <summary>
/// Holds a label in the world over its place while that is in view, and at the edge of the screen nearest to it when
/// it is not, so that a moving camera never cuts it off. A part of the screen that it must keep clear of, such as a
/// stick under the player's thumb, pushes it above or below.
/// </summary>
public sealed class StaysInView : Component
{
    /// <summary>The place, in the world.</summary>
    public Vector3 Place { get; set; }

    /// <summary>Room to keep from the sides, and from the top and the bottom, in screen units.</summary>
    public required Vector2 Margin { get; init; }

    /// <summary>A part of the screen to stay off, while there is one.</summary>
    public Func<Area?>? KeepsClearOf { get; init; }

    /// <summary>Half the label's size on the screen, kept outside that part.</summary>
    public Vector2 HalfSize { get; init; }

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera || camera.WorldToScreen(Place) is not { Z: > 0 } seen)
            return;
        var kept = Vector2.Clamp(new(seen.X, seen.Y), Margin, Screen.Size - Margin);
        if (KeepsClearOf?.Invoke() is { } busy)
            kept = Outside(kept, busy);
        Node.Position = kept == new Vector2(seen.X, seen.Y) ? Place : camera.ScreenToWorld(kept, seen.Z);
    }

    Vector2 Outside(Vector2 point, Area busy)
    {
        var (min, max) = (busy.Min - HalfSize, busy.Max + HalfSize);
        if (point.X <= min.X || point.X >= max.X || point.Y <= min.Y || point.Y >= max.Y)
            return point;
        // Above it where there is room, as the thumb is under it; else below.
        return point with { Y = max.Y <= Screen.Size.Y - HalfSize.Y ? max.Y : min.Y };
    }
}
