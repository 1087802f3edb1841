namespace Quillmoor.Engine;

/// <summary>Looks along its node's forward direction.</summary>
public sealed class Camera : Component
{
    static List<Camera> running = [];

    public static IReadOnlyList<Camera> All => running;

    /// <summary>The running camera that draws first to the screen.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in running)
                if (camera.Target is null && (main is null || camera.Order < main.Order))
                    main = camera;
            return main;
        }
    }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Half the height of an orthographic view; null for perspective.</summary>
    public float? OrthographicSize { get; set; }

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 600;

    /// <summary>Higher orders draw later.</summary>
    public int Order { get; set; }

    /// <summary>A bit for each layer that it sees.</summary>
    public int Layers { get; set; } = ~0;

    /// <summary>Draws into this picture instead of the screen.</summary>
    public Picture? Target { get; set; }

    /// <summary>The part of the screen, or of its target, that it fills; in fractions.</summary>
    public Area Viewport { get; set; } = Area.Unit;

    /// <summary>Light and sky of its own, in place of the scene's.</summary>
    public Atmosphere? Atmosphere { get; set; }

    /// <summary>A plain colour in place of the sky. Where it is clear, what lies beneath the camera's view shows.</summary>
    public Color? Background { get; set; }

    /// <summary>Shadows are crispest around this. Without it the camera guesses from what it sees.</summary>
    public Node? Subject { get; set; }

    /// <summary>The depth around which its shadows were last fitted.</summary>
    internal float ShadowFocus { get; set; }

    public float Aspect =>
        (Target is null ? Screen.Aspect : (float)Target.Width / Target.Height) * Viewport.Size.X / Viewport.Size.Y;

    /// <summary>Screen pixels in x and y, and in z the distance in front of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = WorldToViewport(point);
        return new Vector3(Viewport.At(seen.XY) * Screen.Size, seen.Z);
    }

    /// <summary>As <see cref="WorldToScreen"/>, with x and y from 0 to 1 across its viewport.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var seen = Quaternion.Conjugate(Node.Rotation) * (point - Node.Position);
        return new Vector3(seen.XY / HalfViewAt(seen.Z) / 2 + new Vector2(0.5f), seen.Z);
    }

    /// <summary>The point under a pixel at a distance in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 pixel, float depth) =>
        Node.Position
        + Node.Rotation
            * new Vector3(2 * (pixel / Screen.Size - Viewport.Centre) / Viewport.Size * HalfViewAt(depth), depth);

    public Ray ScreenToRay(Vector2 pixel)
    {
        var origin = ScreenToWorld(pixel, Near);
        return new Ray(origin, (ScreenToWorld(pixel, Near + 100) - origin).Normalized);
    }

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable() => running.Remove(this);

    Vector2 HalfViewAt(float depth) =>
        new Vector2(Aspect, 1) * (OrthographicSize ?? depth * MathF.Tan(FieldOfView / 2 * Maths.ToRadians));
}
