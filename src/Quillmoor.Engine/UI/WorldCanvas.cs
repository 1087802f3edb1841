namespace Quillmoor.Engine;

/// <summary>UI that follows a node of the 3D world and shrinks with distance. Drawn over the world, under every canvas.</summary>
public sealed class WorldCanvas : Component
{
    public const float UnitsPerMetre = 100;

    static List<WorldCanvas> shown = [];

    /// <summary>Otherwise it lies in the node's x-y plane, and is seen only from the node's back.</summary>
    public bool FacesCamera { get; set; } = true;

    internal static List<WorldCanvas> Shown => shown;

    protected override void OnEnable() => shown.Add(this);

    protected override void OnDisable() => shown.Remove(this);

    /// <summary>From the canvas to the screen; false when the camera cannot see its face.</summary>
    internal bool Project(Camera camera, out Matrix3x2 toScreen)
    {
        var world = Node.WorldMatrix;
        Vector3 right = new(world.M11, world.M12, world.M13),
            up = new(world.M21, world.M22, world.M23);
        if (FacesCamera)
            (right, up) = (camera.Node.Right * right.Length(), camera.Node.Up * up.Length());

        // A short step, so that perspective is measured at the node itself.
        const float step = 0.1f;
        var origin = camera.WorldToScreen(world.Translation);
        var x = (camera.WorldToScreen(world.Translation + right * step) - origin) / (step * UnitsPerMetre);
        var y = (camera.WorldToScreen(world.Translation + up * step) - origin) / (step * UnitsPerMetre);
        toScreen = new(x.X, x.Y, y.X, y.Y, origin.X, origin.Y);
        return origin.Z > camera.Near && toScreen.GetDeterminant() > 0;
    }
}
