using Silk.NET.OpenGL;

namespace Quillmoor.Desktop;

/// <summary>Draws a whole frame: the cameras that fill pictures, those that fill the screen, and then the UI.</summary>
sealed class Renderer
{
    const int FramesBetweenTrims = 60;

    /// <summary>Well within the time that an undrawn mesh stays on the card.</summary>
    const int FramesBetweenKeeps = 120;

    readonly GL gl;
    readonly GpuCache<Picture, GpuPicture> pictures;
    readonly WorldPass world;
    readonly UIPass ui;
    readonly UIDrawList quads = new();
    readonly List<Camera> cameras = [];
    readonly Queue<Picture> photographsWanted = new();
    readonly List<(Mesh Mesh, Material Material)> waiting = [];
    readonly uint pictureFramebuffer;
    Surface? frame;
    Scene? lastScene;
    int sceneBegan;
    int hiddenDrawsLeft;
    bool drewEarlierScene;
    bool owesTrim;
    bool owesCollection;
    int lastTrim;
    int lastKeep;

    public Renderer(GL gl, Quality quality)
    {
        this.gl = gl;
        pictures = new(Upload, framesKept: 3600);
        world = new WorldPass(gl, quality, pictures);
        ui = new UIPass(gl, TextureOf);
        pictureFramebuffer = gl.GenFramebuffer();
    }

    /// <summary>Whether the last frame showed any of the world, or only a screen that covers it.</summary>
    public bool ShowedWorld => !quads.CoversScreen && Camera.Main is not null;

    public int TextureCount => pictures.Count;

    public int MeshCount => world.MeshCount;

    /// <summary>Draws the game as it stands. The result is good until the next call.</summary>
    public Surface Draw(int width, int height)
    {
        if (frame is null || frame.Width != width || frame.Height != height)
        {
            frame?.Dispose();
            frame = new Surface(gl, width, height);
        }
        var warming = IsWarmingUp();
        var readiesWaiting = !warming && hiddenDrawsLeft == -1;
        // The game's first picture costs only what it shows, and the look at all that the boot may show waits for the
        // next. A later scene looks at once, while its loading screen still hides it, and its predecessor's copies go.
        var firstLook = warming && hiddenDrawsLeft == (drewEarlierScene ? 2 : 1);
        if (firstLook)
            foreach (var root in World.Roots)
                PaintAhead(root);

        // One that a material asked for could not be taken in the middle of that view.
        while (photographsWanted.TryDequeue(out var wanted))
            TextureOf(wanted);
        // Not while a scene readies itself: those draws are slow enough.
        if (!warming && Darkroom.TakeNext() is { } early)
        {
            TextureOf(early);
            pictures.Keep(early);
        }
        quads.Collect();
        SortCameras();
        foreach (var camera in cameras)
            if (camera.Target is { } target)
                DrawInto(target, camera);
        // What is made ahead is readied just after the scene's first draws, once their memory has gone back.
        if (readiesWaiting)
            ReadyWaiting(width, height);
        var showsWorld = warming || !quads.CoversScreen;
        var first = Math.Max(0, cameras.FindLastIndex(HidesThoseBefore));
        // A camera that hides those before it covers every pixel, so the clear would only be painted over.
        if (!showsWorld || first >= cameras.Count || !HidesThoseBefore(cameras[first]))
        {
            frame.Bind();
            gl.ClearColor(0.13f, 0.1f, 0.2f, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        if (showsWorld)
            for (var i = first; i < cameras.Count; i++)
                if (cameras[i].Target is null)
                {
                    if (firstLook)
                        world.Warm(cameras[i], width, height);
                    world.Draw(cameras[i], frame.Framebuffer, width, height);
                }

        ui.Draw(quads, frame);

        KeepWaitingReady();
        var dropped = world.EndFrame() + pictures.EndFrame();
        if (firstLook)
            LetGoOfEarlierScenes();
        GiveMemoryBack(dropped > 0, finishedWarming: warming && hiddenDrawsLeft == 0);
        return frame;
    }

    /// <summary>
    /// The texture of a picture: premultiplied, with (0, 0) at its bottom left. A photograph may have to be taken for
    /// it, so ask before setting up anything else to draw.
    /// </summary>
    public uint TextureOf(Picture picture)
    {
        var copy = pictures[picture];
        if (copy.AwaitsPhotograph)
        {
            copy.AwaitsPhotograph = false;
            if (picture.KeptOnceTaken)
                pictures.Keep(picture);
            Guard.Run(Photograph, picture);
        }
        return copy.Texture;
    }

    GpuPicture Upload(Picture picture)
    {
        if (picture.Stage is not null)
            photographsWanted.Enqueue(picture);
        return new GpuPicture(gl, picture);
    }

    // What is made ahead is readied after the scene's first look, but may be taken long after, once its meshes would
    // have gone from the card; taking it must cost no more than showing it.
    void KeepWaitingReady()
    {
        if (Math.Abs(Clock.Frame - lastKeep) < FramesBetweenKeeps)
            return;
        lastKeep = Clock.Frame;
        Template.ListWaiting(waiting);
        foreach (var (mesh, material) in waiting)
        {
            world.Touch(mesh);
            if (material.Picture is { } picture)
                pictures.Touch(picture);
        }
        waiting.Clear();
    }

    void ReadyWaiting(int width, int height)
    {
        foreach (var camera in cameras)
            if (camera.Target is null)
                world.Warm(camera, width, height, waiting: true);
    }

    // A scene's first draws build its meshes and shaders: better behind the loading screen than as that lifts.
    bool IsWarmingUp()
    {
        if (lastScene != Scene.Current)
        {
            drewEarlierScene = lastScene is not null;
            (lastScene, hiddenDrawsLeft, sceneBegan) = (Scene.Current, 3, Clock.Frame);
        }
        return hiddenDrawsLeft-- > 0;
    }

    // Letting go of copies and taking photographs leave free pages between used ones, which the C heap keeps until it is
    // trimmed. Within a scene that is done at most once a second, for it costs a millisecond or two. A photograph's stage
    // also leaves tens of megabytes of garbage, and steady play allocates too little for the collector ever to come
    // back for it, so after one the collector runs too, in about ten milliseconds.
    void GiveMemoryBack(bool droppedAny, bool finishedWarming)
    {
        owesTrim |= droppedAny;
        if (finishedWarming || (owesCollection && Math.Abs(Clock.Frame - lastTrim) >= FramesBetweenTrims))
            Memory.GiveBack();
        else if (owesTrim && Math.Abs(Clock.Frame - lastTrim) >= FramesBetweenTrims)
            Memory.TrimCHeap();
        else
            return;
        (owesTrim, owesCollection, lastTrim) = (false, false, Clock.Frame);
    }

    // The first look has touched all that the new scene shows, so the rest is what earlier ones left; held for the
    // minute that a copy otherwise outlives its last draw, a few scenes' worth would pile up. The memory goes back
    // after the last hidden draw, when the shaders that the scene needs have all been built.
    void LetGoOfEarlierScenes()
    {
        pictures.DropUnusedSince(sceneBegan);
        world.DropUnusedSince(sceneBegan);
        Mesh.ForgetUndrawnSince(sceneBegan);
    }

    // The pictures of a panel that is still hidden would be painted in the frame that shows it. Photographs wait to be
    // shown: building a stage can change the run, and drawing must not.
    void PaintAhead(Node node)
    {
        foreach (var part in node.Components)
            if (((part as Image)?.Picture ?? (part as UIParticles)?.Picture) is { Stage: null } picture)
                TextureOf(picture);
        foreach (var child in node.Children)
            PaintAhead(child);
    }

    // A stage's own meshes, such as its posed figures, are not drawn again; the scene makes again any that it shares.
    void Photograph(Picture picture)
    {
        owesCollection = true;
        var meshesBefore = world.MeshesMade;
        var listedBefore = Mesh.Listings;
        var stage = new Node("Photograph").Hidden();
        try
        {
            picture.Stage!(stage);
            var camera = stage.GetInChildren<Camera>(includeInactive: true);
            DrawInto(
                picture,
                camera ?? throw new InvalidOperationException("A stage needs a camera."),
                stage,
                once: true
            );
        }
        finally
        {
            stage.RemoveNow();
            world.DropMeshesMadeAfter(meshesBefore);
            Mesh.ForgetFirstDrawnAfter(listedBefore);
        }
    }

    void DrawInto(Picture picture, Camera camera, Node? branch = null, bool once = false)
    {
        var texture = pictures[picture].Texture;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, pictureFramebuffer);
        gl.AttachTexture(FramebufferAttachment.ColorAttachment0, texture);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        world.Draw(camera, pictureFramebuffer, picture.Width, picture.Height, branch, once);
    }

    static bool HidesThoseBefore(Camera camera) =>
        camera is { Target: null, Background: null or { A: 1 } } && camera.Viewport == Area.Unit;

    void SortCameras()
    {
        cameras.Clear();
        cameras.AddRange(Camera.All);
        cameras.Sort(static (a, b) => (a.Order, a.Id).CompareTo((b.Order, b.Id)));
    }
}
