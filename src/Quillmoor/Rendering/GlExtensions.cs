using Silk.NET.OpenGL;

namespace Quillmoor.Desktop;

/// <summary>Short forms of the OpenGL calls that are always made the same way.</summary>
static unsafe class GlExtensions
{
    const TextureTarget Flat = TextureTarget.Texture2D;

    extension(GL gl)
    {
        /// <summary>Makes a texture and leaves it bound.</summary>
        public uint NewTexture(TextureMinFilter shrinking, TextureWrapMode wrap)
        {
            var texture = gl.GenTexture();
            gl.BindTexture(Flat, texture);
            gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)shrinking);
            gl.TexParameter(Flat, TextureParameterName.TextureWrapS, (int)wrap);
            gl.TexParameter(Flat, TextureParameterName.TextureWrapT, (int)wrap);
            return texture;
        }

        /// <summary>Gives the bound texture, or one of its smaller levels, its size and its RGBA bytes.</summary>
        public void FillTexture(int width, int height, void* pixels, int level = 0)
        {
            var (across, up) = ((uint)width, (uint)height);
            gl.TexImage2D(
                Flat,
                level,
                InternalFormat.Rgba8,
                across,
                up,
                0,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                pixels
            );
        }

        public void AttachTexture(FramebufferAttachment place, uint texture) =>
            gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, place, Flat, texture, 0);

        /// <summary>Feeds a shader input from floats in the bound buffer, one set a vertex or one an instance.</summary>
        public void FeedFloats(uint input, int count, int stride, int offset, bool perInstance = false)
        {
            gl.EnableVertexAttribArray(input);
            gl.VertexAttribPointer(input, count, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
            gl.VertexAttribDivisor(input, perInstance ? 1u : 0u);
        }

        public void Switch(EnableCap capability, bool on)
        {
            if (on)
                gl.Enable(capability);
            else
                gl.Disable(capability);
        }
    }
}
