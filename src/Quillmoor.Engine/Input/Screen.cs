namespace Quillmoor.Engine;

/// <summary>The one portrait device that the game sees, whatever the window. Origin bottom left, y up.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;
    public const float Density = 2;
    public const float Aspect = (float)Width / Height;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Centre => Size / 2;

    /// <summary>What no notch or inset covers: on this device, all of it.</summary>
    public static Area SafeArea => new(Vector2.Zero, Size);
}
