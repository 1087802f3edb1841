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
            gl.GenerateMipmap(TextureTarget.Texture2D);
        AwaitsPhotograph = picture.Stage is not null;
    }

    public uint Texture { get; }

    public bool AwaitsPhotograph { get; set; }

    public void Dispose() => gl.DeleteTexture(Texture);
}
