using SkiaSharp;

namespace Quillmoor.Desktop;

/// <summary>Draws the running game without showing a window, for screenshots and timing. Keep one open at a time.</summary>
public sealed class Photographer : IDisposable
{
    readonly Window window = new();
    readonly Renderer renderer;
    Surface? frame;

    Photographer(Quality? quality)
    {
        Quality = quality ?? window.SuitableQuality;
        renderer = new Renderer(window.Gl, Quality);
    }

    public Quality Quality { get; }

    public int Width { get; set; }

    public int Height { get; set; }

    /// <summary>How many textures the graphics card holds.</summary>
    public int TextureCount => renderer.TextureCount;

    public int MeshCount => renderer.MeshCount;

    /// <summary>Without a quality, takes the one that the game would.</summary>
    /// <exception cref="LaunchException">There is no display, or no OpenGL 3.3.</exception>
    public static Photographer Open(Quality? quality = null, int width = 540, int height = 960) =>
        new(quality) { Width = width, Height = height };

    /// <summary>Draws a frame and returns only when its last pixel is done.</summary>
    public void Draw()
    {
        frame = renderer.Draw(Width, Height);
        window.Gl.Finish();
    }

    /// <summary>Draws a frame and writes it as a PNG, making its folder if need be.</summary>
    public void Save(string pngPath)
    {
        Draw();
        var format = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(format, frame!.Read());
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(pngPath))!);
        File.WriteAllBytes(pngPath, png.AsSpan());
    }

    public void Dispose() => window.Dispose();
}
