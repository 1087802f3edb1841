namespace Quillmoor.Desktop;

/// <summary>The largest picture of the game's screen that fits a window, in that window's pixels.</summary>
public readonly record struct Letterbox(int WindowWidth, int WindowHeight)
{
    public int Width => Math.Max(1, (int)MathF.Round(Screen.Width * Scale));
    public int Height => Math.Max(1, (int)MathF.Round(Screen.Height * Scale));
    public int Left => (WindowWidth - Width) / 2;
    public int Bottom => (WindowHeight - Height) / 2;
    public bool HasBars => Width < WindowWidth || Height < WindowHeight;

    float Scale => MathF.Min((float)WindowWidth / Screen.Width, (float)WindowHeight / Screen.Height);

    /// <summary>Turns a window's pixel (y down) into the game's (y up). Over the bars it lies off the screen.</summary>
    public Vector2 ToScreen(Vector2 pixel) =>
        new((pixel.X - Left) * Screen.Width / Width, (WindowHeight - pixel.Y - Bottom) * Screen.Height / Height);
}
