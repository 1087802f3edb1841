using Silk.NET.OpenGL;

namespace Quillmoor.Desktop;

/// <summary>The last steps of a camera's picture: softening its edges and laying it in its place.</summary>
sealed class Finisher(GL gl, Geometry geometry)
{
    readonly ShaderProgram findEdges = new(gl, "Finish", "FIND_EDGES");
    readonly ShaderProgram blurEdges = new(gl, "Finish", "BLUR_EDGES");
    readonly ShaderProgram copy = new(gl, "Finish");

    /// <summary>
    /// Blurs stair steps along themselves, which in software costs far less than multisampling. The edges are first
    /// marked in the depth buffer, because only the depth test makes a software rasteriser skip the other pixels.
    /// </summary>
    public void SmoothEdges(Surface surface, Surface original)
    {
        surface.Bind();
        gl.Disable(EnableCap.Blend);
        gl.ColorMask(false, false, false, false);
        gl.DepthMask(true);
        Cover(findEdges, original);

        gl.ColorMask(true, true, true, true);
        gl.DepthMask(false);
        gl.DepthFunc(DepthFunction.Equal);
        Cover(blurEdges, original);
    }

    public void Lay(Surface picture, uint framebuffer, PixelRect place, bool seeThrough)
    {
        gl.Disable(EnableCap.DepthTest);
        if (!seeThrough)
        {
            picture.CopyTo(framebuffer, place.Left, place.Bottom);
            return;
        }
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(place.Left, place.Bottom, (uint)place.Width, (uint)place.Height);
        gl.Enable(EnableCap.Blend);
        Cover(copy, picture);
    }

    void Cover(ShaderProgram shader, Surface source)
    {
        gl.BindTexture(TextureTarget.Texture2D, source.Texture);
        shader.Use();
        shader.Set("size", new Vector2(source.Width, source.Height));
        geometry.Cover();
    }
}
