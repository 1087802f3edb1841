using Silk.NET.OpenGL;

namespace Quillmoor.Desktop;

/// <summary>Draws what one camera sees.</summary>
sealed class WorldPass
{
    const uint Samples = 4;

    readonly GL gl;
    readonly Geometry geometry;
    readonly ShadowMap shadows;
    readonly ToyShader toy;
    readonly ShaderProgram sky;
    readonly ShaderProgram outline;
    readonly Finisher finisher;
    readonly GpuCache<(int Width, int Height, uint Samples, bool IsSpare), Surface> scratch;
    readonly DrawList list;
    readonly uint samples;

    public WorldPass(GL gl, Quality quality, GpuCache<Picture, GpuPicture> pictures)
    {
        this.gl = gl;
        samples = quality == Quality.High ? Samples : 0;
        geometry = new Geometry(gl, quality);
        shadows = new ShadowMap(gl, geometry, quality);
        toy = new ToyShader(gl, quality, shadows, pictures);
        sky = new ShaderProgram(gl, "Sky");
        outline = new ShaderProgram(gl, "Outline");
        finisher = new Finisher(gl, geometry);
        scratch = new(
            size => new Surface(gl, size.Width, size.Height, withDepth: !size.IsSpare, size.Samples),
            framesKept: 3
        );
        // A shadow of one tap is in steps of a texel anyway, so its casters may stray further than a soft one's.
        list =
            quality == Quality.High
                ? new DrawList(shadows.Texels, pixelTolerance: 0.15f)
                : new DrawList(shadows.Texels, pixelTolerance: 0.6f, texelTolerance: 1.5f);
    }

    /// <summary>Lays the camera's view, of the world or of one branch, over its viewport in a framebuffer of this size.</summary>
    /// <param name="once">Lets go of the surfaces of this size afterwards, as for a photograph: a picture of 1536² needs
    /// three of them, 28 MB, which would otherwise outlive it by three frames and meet those of the next one.</param>
    public void Draw(Camera camera, uint framebuffer, int width, int height, Node? branch = null, bool once = false)
    {
        var place = PixelRect.Of(camera.Viewport, width, height);
        if (place.Width <= 0 || place.Height <= 0)
            return;
        list.Gather(camera, place.Width, place.Height, branch);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);
        shadows.Draw(list);

        var (surfaceKey, spareKey) = (
            (place.Width, place.Height, samples, IsSpare: false),
            (place.Width, place.Height, 0u, IsSpare: true)
        );
        var surface = scratch[surfaceKey];
        surface.Bind();
        DrawOpaque(camera.Background);
        DrawBlended();

        var spare = scratch[spareKey];
        surface.CopyTo(spare.Framebuffer);
        if (samples == 0)
            finisher.SmoothEdges(surface, original: spare);
        finisher.Lay(samples == 0 ? surface : spare, framebuffer, place, seeThrough: camera.Background?.A < 1);
        if (!once)
            return;
        scratch.Drop(surfaceKey);
        scratch.Drop(spareKey);
    }

    /// <summary>
    /// Draws one pixel of each thing in the camera's scene, in view or not, in each way that it may come to be drawn:
    /// faded, in fog or out of it. A software rasteriser compiles code for each shader and state when it first meets
    /// them, for a good fraction of a frame each time; this has that done while a loading screen hides it.
    /// </summary>
    /// <param name="waiting">Only the copies made ahead of their templates' spawns, which the rest leaves out.</param>
    public void Warm(Camera camera, int width, int height, bool waiting = false)
    {
        var place = PixelRect.Of(camera.Viewport, width, height);
        if (place.Width <= 0 || place.Height <= 0)
            return;
        if (waiting)
            list.GatherWaiting(camera, place.Width, place.Height);
        else
            list.Gather(camera, place.Width, place.Height, seesAll: true);
        shadows.Bind();
        scratch[(place.Width, place.Height, samples, IsSpare: false)].Bind();
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(0, 0, 1, 1);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        toy.BeginView();

        gl.Disable(EnableCap.Blend);
        gl.DepthMask(true);
        Warm(list.Solids, Blend.Opaque);
        Warm(list.Outlined, Blend.Opaque);

        gl.DepthMask(false);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        Warm(list.Solids, Blend.Transparent);
        Warm(list.Outlined, Blend.Transparent);
        Warm(list.Transparents, Blend.Transparent);
        Warm(list.Additives, Blend.Additive);

        gl.Disable(EnableCap.Blend);
        gl.DepthMask(true);
        gl.Disable(EnableCap.ScissorTest);
    }

    public int MeshCount => geometry.MeshCount;

    /// <summary>Keeps the card's copy of a mesh, if there is one, as if it were drawn in this frame.</summary>
    public void Touch(Mesh mesh) => geometry.Touch(mesh);

    public void DropUnusedSince(int frame) => geometry.DropUnusedSince(frame);

    public int MeshesMade => geometry.MeshesMade;

    public void DropMeshesMadeAfter(int mark) => geometry.DropMeshesMadeAfter(mark);

    /// <summary>Says how many meshes and surfaces were let go for going undrawn.</summary>
    public int EndFrame() => geometry.EndFrame() + scratch.EndFrame();

    void DrawOpaque(Color? background)
    {
        var (red, green, blue, alpha) = background ?? Color.Clear;
        gl.ClearColor(red * alpha, green * alpha, blue * alpha, alpha);
        gl.Clear(ClearBufferMask.DepthBufferBit | (background is null ? 0 : ClearBufferMask.ColorBufferBit));
        toy.BeginView();
        Shade(list.Solids, Blend.Opaque);
        if (background is null)
            DrawSky();
        DrawOutlines();
        Shade(list.Outlined, Blend.Opaque);
    }

    void DrawSky()
    {
        sky.Use();
        Sky.Describe(sky, list);
        geometry.Cover();
    }

    void DrawOutlines()
    {
        outline.Use();
        outline.Set("projection", ToyShader.ProjectionOf(list.View));
        outline.Set("pixel", new Vector2(1 / list.View.Aspect, 1) * 2 / Screen.Height);
        gl.DepthMask(false);
        geometry.DrawAll(list.Outlines);
        gl.DepthMask(true);
    }

    void DrawBlended()
    {
        gl.DepthMask(false);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        Shade(list.Transparents, Blend.Transparent);
        Shade(list.Additives, Blend.Additive);
    }

    void Warm(DrawQueue queue, Blend blend)
    {
        geometry.Load(queue);
        foreach (var batch in queue.Batches)
        foreach (var hazy in (ReadOnlySpan<bool>)[false, true])
        {
            toy.BeginQueue();
            var one = batch with { IsHazy = hazy, Count = 1 };
            toy.Use(one, blend, list);
            geometry.Draw(one);
        }
    }

    void Shade(DrawQueue queue, Blend blend)
    {
        toy.BeginQueue();
        geometry.Load(queue);
        foreach (ref readonly var batch in queue.Batches)
        {
            toy.Use(batch, blend, list);
            geometry.Draw(batch);
        }
    }
}
