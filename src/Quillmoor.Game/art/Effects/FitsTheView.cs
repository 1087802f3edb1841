namespace Quillmoor.Game;

/// <summary>Turns and scales a show to fill the same share of the screen wherever in front of the camera it was put.</summary>
public sealed class FitsTheView : Component
{
    /// <summary>Half the screen's height, in the units that the show is laid out in.</summary>
    const float HalfHeight = 5.2f;

    /// <summary>Any further away and the scenery would hide it, so it is drawn in along the line of sight.</summary>
    const float FurthestDepth = 6;

    Vector3 seen;

    protected override void OnStart()
    {
        seen = Camera.Main?.WorldToScreen(Node.Position) ?? default;
        Fit();
    }

    // A win often moves or zooms the camera while the show is on.
    protected override void OnLateFrame() => Fit();

    void Fit()
    {
        if (Camera.Main is not { } camera || seen.Z <= 0)
            return;
        var depth = MathF.Min(seen.Z, FurthestDepth);
        var (middle, top) = (
            camera.ScreenToWorld(Screen.Centre, depth),
            camera.ScreenToWorld(Screen.Centre with { Y = Screen.Height }, depth)
        );
        Node.SetPose(camera.ScreenToWorld(seen.XY, depth), camera.Node.Rotation);
        Node.LocalScale = new Vector3(Vector3.Distance(middle, top) / HalfHeight);
    }
}
