using Silk.NET.OpenGL;
using SkiaSharp;

namespace Quillmoor.Desktop;

/// <summary>A picture on the graphics card: premultiplied, with (0, 0) at its bottom left.</summary>
sealed unsafe class GpuPicture : IDisposable
{
    readonly GL gl;

    public GpuPicture(GL gl, Picture picture)
    {
        this.gl = gl;
        var wrap = picture.Repeats ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge;
        var painted = picture.Painter is not null;
        Texture = gl.NewTexture(painted ? TextureMinFilter.LinearMipmapNearest : TextureMinFilter.Linear, wrap);

        var format = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(format);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(1, -1, 0, picture.Height / 2f);
            Guard.Run(picture.Painter, canvas);
        }
        gl.FillTexture(picture.Width, picture.Height, (void*)bitmap.GetPixels());
        if (painted)
            FillSmallerLevels(bitmap);
        AwaitsPhotograph = picture.Stage is not null;
    }

    public uint Texture { get; }

    // Each level is the one above it scaled by half, as the driver would make it; but a software rasteriser compiles
    // code of its own for that, a tenth of a second for each shape of picture that it meets, on the first frame.
    void FillSmallerLevels(SKBitmap picture)
    {
        var sampling = new SKSamplingOptions(SKFilterMode.Linear);
        var larger = picture;
        for (var level = 1; larger.Width > 1 || larger.Height > 1; level++)
        {
            var smaller = new SKBitmap(
                larger.Info.WithSize(Math.Max(1, larger.Width / 2), Math.Max(1, larger.Height / 2))
            );
            larger.ScalePixels(smaller, sampling);
            gl.FillTexture(smaller.Width, smaller.Height, (void*)smaller.GetPixels(), level);
            if (larger != picture)
                larger.Dispose();
            larger = smaller;
        }
        if (larger != picture)
            larger.Dispose();
    }

    public bool AwaitsPhotograph { get; set; }

    public void Dispose() => gl.DeleteTexture(Texture);
}
