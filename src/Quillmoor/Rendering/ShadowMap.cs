using Silk.NET.OpenGL;

namespace Quillmoor.Desktop;

/// <summary>How far the sunlight gets: the near shadow area and the far one, side by side in one texture.</summary>
sealed unsafe class ShadowMap
{
    const int Unit = 1;

    readonly GL gl;
    readonly Geometry geometry;
    readonly ShaderProgram shader;
    readonly uint framebuffer;
    readonly uint texture;
    readonly float slopeBias;

    public ShadowMap(GL gl, Geometry geometry, Quality quality)
    {
        (this.gl, this.geometry) = (gl, geometry);
        // A wider filter reaches further up a slope, and must not find the slope itself there.
        (Texels, slopeBias) = quality == Quality.High ? (2048, 3f) : (1024, 1.8f);
        shader = new ShaderProgram(gl, "Shadow");

        const TextureTarget flat = TextureTarget.Texture2D;
        texture = gl.NewTexture(TextureMinFilter.Linear, TextureWrapMode.ClampToEdge);
        gl.TexParameter(flat, TextureParameterName.TextureCompareMode, (int)TextureCompareMode.CompareRefToTexture);
        var (side, depth) = ((uint)Texels, PixelFormat.DepthComponent);
        gl.TexImage2D(
            flat,
            0,
            InternalFormat.DepthComponent16,
            2 * side,
            side,
            0,
            depth,
            PixelType.UnsignedShort,
            null
        );
        gl.BindTexture(flat, 0);
        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.AttachTexture(FramebufferAttachment.DepthAttachment, texture);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    /// <summary>The width and height of each area.</summary>
    public int Texels { get; }

    public void Draw(DrawList list)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(slopeBias, 2);
        shader.Use();
        var light = list.Atmosphere.SunDirection.Normalized;
        DrawArea(list.NearShadows, list.NearCasters, light, left: 0);
        DrawArea(list.FarShadows, list.FarCasters, light, left: Texels);
        gl.Disable(EnableCap.PolygonOffsetFill);
        Bind();
    }

    /// <summary>Offers the map to the shaders that look it up.</summary>
    public void Bind()
    {
        gl.ActiveTexture(TextureUnit.Texture0 + Unit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    /// <summary>Tells a shader how to look up a point of the world.</summary>
    public void Describe(ShaderProgram to, DrawList list)
    {
        var (near, far) = (list.NearShadows, list.FarShadows);
        var scale = near.Radius / far.Radius;
        var shift = far.Projection.Translation - near.Projection.Translation * new Vector3(scale, scale, 1);
        to.Set("shadows", Unit);
        to.Set("toShadows", near.Projection);
        to.Set("nearToFar", new Vector4(shift, scale));
        to.Set("shadowTexel", new Vector2(0.5f, 1) / Texels);
        to.Set("shadowLift", near.Texel);
    }

    void DrawArea(in ShadowArea area, DrawQueue casters, Vector3 light, int left)
    {
        gl.Viewport(left, 0, (uint)Texels, (uint)Texels);
        // Casters are thinner copies that may stand a little proud of the real thing, so they are pushed back.
        shader.Set("projection", Matrix4x4.CreateTranslation(light * area.Texel) * area.Projection);
        geometry.DrawAll(casters);
    }
}
