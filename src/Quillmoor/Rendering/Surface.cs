/*
 * Owns one OpenGL framebuffer and its attachments, and frees them in Dispose. The sample count
 * given to the constructor decides what holds the colours: at 0 a texture, above 0 a multisampled
 * renderbuffer, which leaves Texture at 0. Such a surface has to go through CopyTo into a
 * single-sampled one before its colours can be sampled or read. The methods leave their
 * framebuffer bindings in place, so callers bind again before they draw elsewhere.
 */
using Silk.NET.OpenGL;

namespace Quillmoor.Desktop;

/// <summary>Something to draw on, off the screen: premultiplied colour, bottom row first, with or without depth.</summary>
sealed unsafe class Surface : IDisposable
{
    readonly GL gl;
    readonly uint samples;
    readonly uint depth;

    public Surface(GL gl, int width, int height, bool withDepth = false, uint sampleCount = 0)
    {
        this.gl = gl;
        Width = width;
        Height = height;
        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        // Depth takes the same sample count as the colours, since a framebuffer whose attachments
        // differ in it is incomplete.
        if (withDepth)
            depth = Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, sampleCount);
        if (sampleCount > 0)
        {
            samples = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, sampleCount);
            return;
        }

        Texture = gl.NewTexture(TextureMinFilter.Linear, TextureWrapMode.ClampToEdge);
        gl.FillTexture(width, height, null);
        gl.AttachTexture(FramebufferAttachment.ColorAttachment0, Texture);
    }

    public int Width { get; }
    public int Height { get; }
    public uint Framebuffer { get; }

    /// <summary>The colours, unless the surface is multisampled.</summary>
    public uint Texture { get; }

    /// <summary>Sends what is drawn next to the whole of this surface.</summary>
    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>
    /// Copies colour only, at the same size, and resolves the samples of a multisampled source. A
    /// surface 540 wide with left at 10 covers columns 10 to 549.
    /// </summary>
    public void CopyTo(uint framebuffer, int left = 0, int bottom = 0)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        var (right, top) = (left + Width, bottom + Height);
        const ClearBufferMask colours = ClearBufferMask.ColorBufferBit;
        gl.BlitFramebuffer(0, 0, Width, Height, left, bottom, right, top, colours, BlitFramebufferFilter.Nearest);
    }

    /// <summary>Reads the colours back as RGBA bytes, top row first.</summary>
    public byte[] Read()
    {
        var stride = Width * 4;
        var upsideDown = new byte[stride * Height];
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        fixed (byte* start = upsideDown)
            gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, start);
        var pixels = new byte[upsideDown.Length];
        // OpenGL hands over the bottom row first. With a height of 3, row 0 lands in row 2 and row
        // 1 stays put.
        for (var row = 0; row < Height; row++)
            upsideDown.AsSpan(row * stride, stride).CopyTo(pixels.AsSpan((Height - 1 - row) * stride));
        return pixels;
    }

    public void Dispose()
    {
        // OpenGL ignores the name 0, so attachments that were not made need no check.
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteTexture(Texture);
        gl.DeleteRenderbuffer(samples);
        gl.DeleteRenderbuffer(depth);
    }

    uint Attach(FramebufferAttachment place, InternalFormat format, uint sampleCount)
    {
        const RenderbufferTarget target = RenderbufferTarget.Renderbuffer;
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(target, buffer);
        // A count of 0 gives ordinary single-sampled storage.
        gl.RenderbufferStorageMultisample(target, sampleCount, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, place, target, buffer);
        return buffer;
    }
}
