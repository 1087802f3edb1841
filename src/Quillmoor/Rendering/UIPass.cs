/*
 * Draws a list of UI quads in one pass over a surface. Gather has UIBatches group the quads, then
 * writes their vertices in batch order and one texture per batch. Draw uploads all vertices at
 * once and issues one draw call for each batch, with its own scissor, shader and texture. The
 * batches, vertices and textures are kept between calls only to reuse their memory, and must stay
 * in step with one another. Depth testing and culling are left off afterwards, so later passes set
 * what they need.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quillmoor.Desktop;

/// <summary>Draws the UI's quads over the frame.</summary>
sealed unsafe class UIPass
{
    const int VerticesPerQuad = 6;

    readonly GL gl;
    readonly Func<Picture, uint> textureOf;
    readonly ShaderProgram plain,
        pictured,
        drained,
        lettered;
    readonly uint layout,
        buffer,
        glyphs;
    readonly UIBatches batches = new();
    readonly List<Vertex> vertices = [];
    readonly List<uint> textures = [];
    /// <summary>
    /// The atlas version last uploaded, with -1 for none yet.
    /// </summary>
    int glyphsVersion = -1;

    /// <summary>
    /// The constructor repeats this layout as byte offsets 0, 8, 16 and 32, so fields can't be
    /// moved or resized here alone. Manner holds edge and sharpness for a letter, and greyness for
    /// other quads.
    /// </summary>
    readonly record struct Vertex(Vector2 Position, Vector2 Uv, Color Color, Vector2 Manner);

    public UIPass(GL gl, Func<Picture, uint> textureOf)
    {
        this.gl = gl;
        this.textureOf = textureOf;
        (plain, pictured, drained, lettered) = (
            Shader(),
            Shader("PICTURE"),
            Shader("PICTURE", "DRAINED"),
            Shader("LETTER")
        );
        glyphs = gl.NewTexture(TextureMinFilter.Linear, TextureWrapMode.ClampToEdge);
        gl.BindVertexArray(layout = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer = gl.GenBuffer());
        gl.FeedFloats(0, 2, sizeof(Vertex), 0);
        gl.FeedFloats(3, 2, sizeof(Vertex), 8);
        gl.FeedFloats(2, 4, sizeof(Vertex), 16);
        gl.FeedFloats(1, 2, sizeof(Vertex), 32);
    }

    public void Draw(UIDrawList list, Surface frame)
    {
        if (list.Quads.IsEmpty)
            return;
        // A frame half as tall as the screen gives 0.5, which halves the sharpness of letters to
        // suit its coarser pixels.
        Gather(list.Quads, frame.Height / (float)Screen.Height);

        frame.Bind();
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.Blend);
        // Colours are premultiplied, so the source is added as it is.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.ActiveTexture(TextureUnit.Texture0);
        // This binds the glyph texture on the active unit, so it has to come before the loop binds
        // each batch's own.
        UploadGlyphs();
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<Vertex>(
            BufferTargetARB.ArrayBuffer,
            CollectionsMarshal.AsSpan(vertices),
            BufferUsageARB.StreamDraw
        );

        var scale = new Vector2(frame.Width, frame.Height) / Screen.Size;
        // Batches lie end to end in the buffer: with 2 quads and then 3, the draws start at
        // vertices 0 and 12 and take 12 and 18.
        for (int i = 0, first = 0; i < batches.Count; i++)
        {
            var (manner, count) = (batches[i].Manner, batches[i].Quads.Count * VerticesPerQuad);
            // Both edges are rounded, not the size, so clips that share an edge meet without a gap
            // or overlap. Edges at 10.4 and 20.6 become 10 and 21, a width of 11.
            var (min, max) = (Vector2.Round(manner.Clip.Min * scale), Vector2.Round(manner.Clip.Max * scale));
            gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
            ShaderFor(manner).Use();
            gl.BindTexture(TextureTarget.Texture2D, textures[i]);
            gl.DrawArrays(PrimitiveType.Triangles, first, (uint)count);
            first += count;
        }
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
    }

    void Gather(ReadOnlySpan<UIQuad> quads, float pixelsPerUnit)
    {
        batches.Sort(quads);
        vertices.Clear();
        textures.Clear();
        for (var i = 0; i < batches.Count; i++)
        {
            // A batch without a picture gets the glyph atlas, whether it holds letters or plain
            // quads.
            textures.Add(batches[i].Manner.Picture is { } picture ? textureOf(picture) : glyphs);
            foreach (var index in batches[i].Quads)
            {
                ref readonly var quad = ref quads[index];
                var manner = quad.IsLetter
                    ? new Vector2(quad.Edge, quad.Sharpness * pixelsPerUnit)
                    : new(quad.Greyness);
                // Two triangles, A-B-C and A-C-D, share the diagonal from A to C.
                foreach (var corner in (ReadOnlySpan<UICorner>)[quad.A, quad.B, quad.C, quad.A, quad.C, quad.D])
                    vertices.Add(new Vertex(corner.Position, corner.Uv, corner.Color, manner));
            }
        }
    }

    void UploadGlyphs()
    {
        // The whole atlas is sent again when its version changes, and otherwise nothing is.
        if (glyphsVersion == GlyphAtlas.Shared.Version)
            return;
        glyphsVersion = GlyphAtlas.Shared.Version;
        const uint side = GlyphAtlas.Side;
        gl.BindTexture(TextureTarget.Texture2D, glyphs);
        // Held at 16 bits: filtered at 8, the edges of very large letters come out ragged.
        fixed (byte* texels = GlyphAtlas.Shared.Texels)
            gl.TexImage2D(
                TextureTarget.Texture2D,
                0,
                InternalFormat.R16,
                side,
                side,
                0,
                PixelFormat.Red,
                PixelType.UnsignedByte,
                texels
            );
    }

    /// <summary>
    /// Letters are tested first, because one without a picture would otherwise match the plain
    /// case.
    /// </summary>
    ShaderProgram ShaderFor(UIBatches.Manner manner) =>
        manner switch
        {
            { Letters: true } => lettered,
            { Picture: null } => plain,
            { Drained: true } => drained,
            _ => pictured,
        };

    /// <summary>
    /// The screen's size is set once here, as the program keeps it; Use comes first so that it
    /// reaches this program.
    /// </summary>
    ShaderProgram Shader(params string[] features)
    {
        var shader = new ShaderProgram(gl, "UI", features);
        shader.Use();
        shader.Set("screenSize", Screen.Size);
        return shader;
    }
}
