/*
 * Checks which things a DrawList gathers, in which queue and order, and how long meshes keep their
 * geometry. Tests place cubes in the current scene, gather for a camera that mostly stays at the
 * origin looking along z, and compare the z of what was listed, so a cube's depth serves as its
 * name. The mesh tests count how often a recipe runs: a second run shows that the geometry had
 * been let go.
 */
namespace Quillmoor.Tests;

public sealed class DrawListTests : IDisposable
{
    static readonly Mesh Cube = Shape.Mesh(s => s.Box((1, 1, 1), Color.White));
    static readonly Material Glass = new() { Blend = Blend.Transparent };

    readonly Stage stage = new();
    readonly DrawList list = new(shadowTexels: 1024, pixelTolerance: 0.5f);
    /// <summary>
    /// Field initialisers run from top to bottom, so the stage is there before the camera joins the
    /// current scene.
    /// </summary>
    readonly Camera camera = Scene.Current.Add("Camera").With(new Camera());

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Shows_only_what_is_in_view_switched_on_and_on_a_seen_layer()
    {
        Put(0, 0, 10);
        // Off to the side but still in view. The next three are behind the camera, too far aside
        // and too far away.
        Put(3.5f, 0, 11);
        Put(0, 0, -10);
        Put(20, 0, 12);
        Put(0, 0, 700);
        Put(0, 0, 13).Hidden().Add("Child", Cube);
        Put(0, 0, 14).Get<Visual>()!.Enabled = false;
        var masked = Put(0, 0, 15);
        masked.Add("Child", Cube, at: Vector3.Forward);
        // The child was added earlier and keeps its own layer, so it still shows at 15 + 1 = 16.
        masked.Layer = 7;
        camera.Layers = ~(1 << 7);

        Gather();

        Assert.Equal([10, 11, 16], Depths(list.Solids));
    }

    [Fact]
    public void Seeing_all_takes_in_what_is_out_of_view_or_switched_off_but_not_other_layers()
    {
        Put(0, 0, 10);
        Put(0, 0, -10);
        Put(0, 0, 13).Hidden().Add("Child", Cube);
        Put(0, 0, 14).Get<Visual>()!.Enabled = false;
        var masked = Put(0, 0, 15);
        masked.Layer = 7;
        camera.Layers = ~(1 << 7);

        list.Gather(camera, 540, 960, seesAll: true);

        // 13 comes twice, for the hidden cube and its child. Sorted, because only membership
        // matters here.
        Assert.Equal([-10, 10, 13, 13, 14], Depths(list.Solids).Order());
    }

    [Fact]
    public void A_copy_made_ahead_is_left_out_of_seeing_all_and_readied_on_its_own()
    {
        Put(0, 0, 10);
        // Prebuild makes a copy ahead of use. It must not be listed with the scene, only by
        // GatherWaiting.
        new Template("Ahead", root => root.Add("Piece", Cube, at: new Vector3(0, 0, 20))).Prebuild();

        list.Gather(camera, 540, 960, seesAll: true);
        Assert.Equal([10], Depths(list.Solids));

        list.GatherWaiting(camera, 540, 960);
        Assert.Equal([20], Depths(list.Solids));
    }

    [Fact]
    public void Batches_solids_from_the_front_and_blends_strictly_from_the_back()
    {
        Put(0, 0, 30);
        // A negative scale turns the triangles' winding round, so this cube needs a batch of its
        // own.
        Put(0, 0, 20).LocalScale = new Vector3(-1, 1, 1);
        Put(0, 0, 10).Get<Visual>()!.Tint = Color.Red;
        Put(0, 0, 11, Glass);
        Put(0, 0, 31, Glass);
        // A tint that is half see-through moves a cube of ordinary material to the transparents.
        Put(0, 0, 21).Get<Visual>()!.Tint = Color.White.WithAlpha(0.5f);

        Gather();

        // The batch with the nearest cube comes first and takes 30 along, ahead of the mirrored
        // 20. The red tint does not split it, as tints belong to the instances.
        Assert.Equal([10, 30, 20], Depths(list.Solids));
        Assert.Equal([(2, false), (1, true)], list.Solids.Batches.ToArray().Select(b => (b.Count, b.IsMirrored)));
        Assert.Equal(Color.Red, list.Solids.Instances[0].Tint);
        Assert.Equal([31, 21, 11], Depths(list.Transparents));
    }

    [Fact]
    public void An_outline_covers_its_own_branch_while_enabled()
    {
        var figure = Put(0, 0, 10);
        figure.Add("Hat", Cube, at: Vector3.Forward);
        var outline = figure.With(new Outline());
        Put(0, 0, 20);

        Gather();
        Assert.Equal([10, 11], Depths(list.Outlines));
        // Outlined things leave the solids for their own queue, so they are not listed twice.
        Assert.Equal([20], Depths(list.Solids));

        outline.Enabled = false;
        Gather();
        Assert.Empty(Depths(list.Outlines));
    }

    [Fact]
    public void A_thing_out_of_view_casts_only_if_its_shadow_can_fall_into_view()
    {
        // With light falling straight down, the cube 15 above can shade what is in view and the
        // one 15 below cannot. The subject casts nothing, which keeps it out of the list.
        Scene.Current.Atmosphere.SunDirection = Vector3.Down;
        camera.Subject = Put(0, 0, 10);
        camera.Subject.Get<Visual>()!.CastsShadow = false;
        Put(0, 15, 11);
        Put(0, -15, 12);

        Gather();

        Assert.Equal([11], Depths(list.NearCasters));
    }

    [Fact]
    public void What_fog_swallows_whole_is_not_drawn_but_still_casts()
    {
        Scene.Current.Atmosphere = new Atmosphere { FogStart = 10, FogEnd = 30 };
        camera.Subject = Put(0, 0, 20);
        // A cube reaches half a unit either way, so this one begins at 29.5, just short of the
        // fog's end. The glass begins at 30.5 and the last cube at 31.5, both wholly swallowed.
        Put(0, 0, 30);
        Put(0, 0, 31, Glass);
        Put(0, 0, 32);

        Gather();

        Assert.Equal([20, 30], Depths(list.Solids));
        Assert.Empty(Depths(list.Transparents));
        Assert.Contains(32, Depths(list.NearCasters).Concat(Depths(list.FarCasters)));

        // Over a background of its own, fog still paints the sky's colour there.
        camera.Background = Color.Clear;
        Gather();
        Assert.Equal([20, 30, 32], Depths(list.Solids));
    }

    [Fact]
    public void Shadows_keep_their_texels_while_the_camera_drifts()
    {
        Put(0, 0, 10);
        Gather();
        var before = list.NearShadows;

        camera.Node.Position = new Vector3(0.313f, 0.1f, 0.77f);
        Gather();

        // Clip space is two units wide and the map 1024 texels, so one unit is 512 texels. The
        // shift must be a whole number of them, or shadow edges would shimmer as the camera moves.
        var texels = (list.NearShadows.Projection.Translation - before.Projection.Translation).XY * 512;
        // A changed radius would change the size of a texel, and whole steps would no longer line
        // up.
        Assert.Equal(before.Radius, list.NearShadows.Radius);
        Assert.InRange(Vector2.Distance(texels, Vector2.Round(texels)), 0, 0.01f);
    }

    [Fact]
    public void A_mesh_changed_at_run_time_is_culled_where_it_now_is()
    {
        var mesh = new Mesh(() => Cube.Data);
        Scene.Current.Add("Behind", mesh, at: new(0, 0, -10));
        Gather();
        Assert.Empty(Depths(list.Solids));

        // The node stays at -10, but the new box lies 20 ahead of it, which puts it at 10, in
        // view. Bounds remembered from the old geometry would still cull it.
        mesh.Data = Shape.Build(s => s.Box((1, 1, 1), Color.White, at: (0, 0, 20)));
        Gather();
        Assert.Single(Depths(list.Solids));
    }

    [Fact]
    public void Geometry_goes_when_a_minute_passes_undrawn_and_comes_back_alike()
    {
        var builds = new Dictionary<string, int>();
        Mesh Counted(string name) =>
            new(() =>
            {
                builds[name] = builds.GetValueOrDefault(name) + 1;
                return Shape.Build(s => s.Ball(1, Color.White));
            });
        var (shown, hidden, changed) = (Counted("shown"), Counted("hidden"), Counted("changed"));
        Scene.Current.Add("Shown", shown, at: new(0, 0, 10));
        var away = Scene.Current.Add("Hidden", hidden, at: new(0, 0, 11));
        var alsoAway = Scene.Current.Add("Changed", changed, at: new(0, 0, 12));
        Gather();
        var (first, firstHull) = (hidden.Data, hidden.Hull);
        // Its recipe would no longer make what it shows.
        var changes = Shape.Build(s => s.Box((2, 2, 2), Color.White));
        changed.Data = changes;
        away.Hidden();
        alsoAway.Hidden();

        // Runs well past the time a mesh is kept. Gathering every 60 frames keeps "shown" in use,
        // while the two hidden meshes go undrawn.
        for (var frame = 0; frame < Mesh.FramesKept + 1200; frame++)
        {
            stage.Frame();
            if (frame % 60 == 0)
                Gather();
        }

        Assert.Equal(1, builds["shown"]);
        // Reading Data runs the recipe again. The hull is new as well, yet both together cost a
        // single rebuild.
        Assert.NotSame(first, hidden.Data);
        Assert.NotSame(firstHull, hidden.Hull);
        Assert.Equal(first.Positions, hidden.Data.Positions);
        Assert.Equal(2, builds["hidden"]);
        // Geometry set by hand has to outlive the wait, because the recipe would bring back the
        // ball instead of the box.
        Assert.Same(changes, changed.Data);
        Assert.Equal(1, builds["changed"]);
    }

    [Fact]
    public void What_only_an_earlier_scene_drew_goes_at_once()
    {
        var builds = new Dictionary<string, int>();
        Mesh Counted(string name) =>
            new(() =>
            {
                builds[name] = builds.GetValueOrDefault(name) + 1;
                return Shape.Build(s => s.Ball(1, Color.White));
            });
        var (kept, left) = (Counted("kept"), Counted("left"));
        Scene.Current.Add("Kept", kept, at: new(0, 0, 10));
        var leaving = Scene.Current.Add("Left", left, at: new(0, 0, 11));
        Gather();
        // Steps on a frame so that the first gathering counts as before the new scene.
        stage.Frame();
        leaving.Hidden();
        var sceneBegan = Clock.Frame;
        Gather();

        Mesh.ForgetUndrawnSince(sceneBegan);

        var rebuilt = left.Data;
        // Reading left.Data above caused its second build; "kept" was gathered again in the new
        // scene and needed none.
        Assert.Equal((1, 2), (builds["kept"], builds["left"]));
        Assert.NotEmpty(rebuilt.Positions);
    }

    [Fact]
    public void What_only_a_photograph_drew_goes_once_it_is_taken()
    {
        var builds = new Dictionary<string, int>();
        Mesh Counted(string name) =>
            new(() =>
            {
                builds[name] = builds.GetValueOrDefault(name) + 1;
                return Shape.Build(s => s.Ball(1, Color.White));
            });
        var (shared, posed) = (Counted("shared"), Counted("posed"));
        Scene.Current.Add("Shared", shared, at: new(0, 0, 10));
        Gather();
        // A root of its own, not added to the scene. This local hides the stage field for the rest
        // of the method.
        var stage = new Node("Photograph").Hidden();
        stage.Add("Shared", shared, at: new(0, 0, 10));
        stage.Add("Posed", posed, at: new(0, 0, 11));
        // "shared" was already listed before this mark and keeps its geometry; "posed" is first
        // listed after it and is let go.
        var mark = Mesh.Listings;
        list.Gather(camera, 540, 960, stage);

        Mesh.ForgetFirstDrawnAfter(mark);

        _ = (shared.Data, posed.Data);
        Assert.Equal((1, 2), (builds["shared"], builds["posed"]));
        stage.RemoveNow();
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        for (var i = 0; i < 50; i++)
            Put(0, 0, 5 + i * 7 % 50, i % 3 == 0 ? Glass : null).With(new Outline());
        // The first gathering may grow buffers; only the second is measured.
        Gather();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Gather();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_camera_in_a_viewport_draws_and_picks_at_the_same_pixel()
    {
        camera.Viewport = new Area(new(0.5f, 0.25f), new(1, 0.5f));
        camera.Node.Angles = new Vector3(20, 30, 10);
        // On the 1080 by 1920 screen this is (0.625, 0.4375), a quarter across and three quarters
        // up the viewport. In clip space, from -1 to 1, that is (-0.5, 0.5).
        var pixel = new Vector2(675, 840);
        var point = camera.ScreenToWorld(pixel, 9);

        // The viewport covers half the width and a quarter of the height: 540 by 480 pixels.
        list.Gather(camera, 540, 480);

        var drawn = Vector4.Transform(point, list.View.Projection);
        Assert.InRange(Vector2.Distance(drawn.AsVector2() / drawn.W, new(-0.5f, 0.5f)), 0, 0.001f);
        Assert.InRange(Vector2.Distance(camera.WorldToScreen(point).XY, pixel), 0, 0.1f);
    }

    static Node Put(float x, float y, float z, Material? material = null) =>
        Scene.Current.Add("Cube", new Model(Cube, material ?? Material.Default), at: new(x, y, z));

    /// <summary>
    /// Z.W holds the instance's place along z, which for these cubes is the z given to Put plus any
    /// parent's.
    /// </summary>
    static float[] Depths(DrawQueue queue) => [.. queue.Instances.ToArray().Select(instance => instance.Z.W)];

    void Gather() => list.Gather(camera, 540, 960);
}
