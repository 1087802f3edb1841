/*
 * Plays small scenes with rigid bodies and compares the outcome with numbers that can be worked
 * out by hand. A test builds its scene with the Playground helpers, may hook in an action for each
 * step or frame, and lets the stage run for some simulated seconds before it asserts. Steps last
 * 0.02 s and frames 1/60 s, and many expected values rest on that. xUnit makes a new instance for
 * each test case, so no two cases share the stage, and Dispose closes it afterwards.
 */
using static Quillmoor.Tests.Playground;

namespace Quillmoor.Tests;

public sealed class BodyTests : IDisposable
{
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Gives a collider about 1 m tall around its node, which is why the tests expect it to rest at
    /// a height of 0.5. Any name without an arm of its own, "mesh" included, gives a unit box as a
    /// mesh. TouchTests takes its shapes from here too.
    /// </summary>
    internal static Collider Solid(string kind) =>
        kind switch
        {
            "box" => new BoxCollider(),
            "sphere" => new SphereCollider(),
            "capsule" => new CapsuleCollider { Radius = 0.3f, Height = 1 },
            "cylinder" => new CylinderCollider(),
            "prism" => new ConvexCollider { Points = ConvexCollider.Prism(6, 0.5f, 1) },
            _ => new MeshCollider(Shape.Mesh(shape => shape.Box(1, new Color(1, 1, 1)))),
        };

    public static MatrixTheoryData<string, string> Pairs =>
        new(["box", "sphere", "capsule", "cylinder", "prism", "mesh"], ["box", "cylinder", "prism", "mesh"]);

    [Theory]
    [MemberData(nameof(Pairs))]
    public void Every_shape_lands_from_a_height_on_thin_scaled_ground_and_rests(string falling, string ground)
    {
        // Scaled to a thickness of 0.1 and centred at -0.05, the ground has its top at height 0. A
        // fall of 39.5 m ends at √(2 · 9.81 · 39.5) ≈ 28 m/s, or 0.56 m in one step, so a body
        // could jump clean over the ground between two steps; the lowest height would show it.
        Add("Ground", new(0, -0.05f, 0)).With(Solid(ground)).Node.LocalScale = new(20, 0.1f, 20);
        var body = Add("Thing", new(1, 40, 2)).With(Solid(falling)).Node.With(new Body());
        var feeler = body.Node.With(new Feeler());
        var lowest = 40f;
        EachStep(() => lowest = MathF.Min(lowest, body.Position.Y));
        stage.Run(5);

        Assert.InRange(lowest, 0.45f, 0.51f);
        Assert.InRange(body.Position.Y, 0.485f, 0.505f);
        Assert.InRange(body.Velocity.Length(), 0, 0.05f);
        Assert.InRange(Vector2.Distance(body.Position.XZ, new(1, 2)), 0, 0.2f);
        Assert.Equal("on Ground", feeler.Heard[^1]);
        Assert.Equal(1, feeler.First.Normal.Y, 0.01f);
        Assert.Equal(0, feeler.First.Point.Y, 0.02f);
        Assert.Equal(28, feeler.First.Speed, 0.5f);
    }

    /// <summary>
    /// With mass 2 and a push of 100, Continuous gives 100 / 2 · 0.02 = 1 m/s, Acceleration 100 ·
    /// 0.02 = 2, Impulse 100 / 2 = 50 and VelocityChange the full 100.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Continuous, 1)]
    [InlineData(ForceMode.Acceleration, 2)]
    [InlineData(ForceMode.Impulse, 50)]
    [InlineData(ForceMode.VelocityChange, 100)]
    public void A_push_acts_once_in_the_next_step_and_only_along_free_axes(ForceMode mode, float speed)
    {
        var body = Add("Thing")
            .With(
                new Body
                {
                    Mass = 2,
                    UsesGravity = false,
                    Locks = AxisLocks.PositionZ,
                }
            );
        body.AddForce(new(100, 0, 100), mode);
        stage.RunUntil(() => body.Position != default);
        Assert.Equal(speed * 0.02f, body.Position.X, 1e-4f);
        stage.Run(1);
        Assert.Equal(speed, body.Velocity.X, 1e-3f);
        Assert.Equal(0, body.Position.Z);
    }

    /// <summary>
    /// Friction stops the figure after v² / 2μg = 25 / (2 · 0.6 · 9.81) ≈ 2.12 m. Without it, 3 s
    /// at 5 m/s make 15 m, and drag 2 lets the speed die away within 5 / 2 = 2.5 m.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 0, 2.12f)]
    [InlineData(0, 0, 15)]
    [InlineData(0, 2, 2.4f)]
    public void Friction_and_drag_decide_how_far_a_figure_slides(float friction, float drag, float distance)
    {
        Floor();
        var body = Figure(friction: friction);
        (body.Velocity, body.Drag) = (new(0, 0, 5), drag);
        stage.Run(3);
        Assert.Equal(distance, body.Position.Z, 0.1f);
        Assert.Equal(0, body.Position.X, 0.005f);
    }

    [Fact]
    public void A_bouncy_ball_comes_back_up_and_in_the_end_lies_still()
    {
        Floor();
        var ball = Add("Ball", new(0, 4.5f, 0)).With(new SphereCollider { Bounce = 0.5f }).Node.With(new Body());
        // The first wait ends after the bounce, the second just past the top. The ball falls 4 m
        // before its radius of 0.5 touches; half the speed brings back a quarter of the height, so
        // its centre turns at 0.5 + 1 = 1.5.
        stage.RunUntil(() => ball.Velocity.Y > 0);
        stage.RunUntil(() => ball.Velocity.Y < 0);
        Assert.Equal(1.5f, ball.Position.Y, 0.1f);
        stage.Run(3);
        Assert.Equal(0, ball.Velocity.Length(), 0.02f);
    }

    [Theory]
    [InlineData("capsule")]
    [InlineData("box")]
    public void Sliding_over_tile_seams_neither_hops_nor_snags(string kind)
    {
        Tiles(30, 30);
        var body = Add("Thing", new(-15, 0.5f, -12))
            .With(Solid(kind))
            .Node.With(new Body { Locks = AxisLocks.Rotation });
        // Renewing only the level part of the velocity lets a hop still show in the height. From
        // (-15, -12), 5 s at (6, 5) lead to (15, 13), and a snag would leave the body short of
        // that.
        EachStep(() =>
        {
            Assert.InRange(body.Position.Y, 0.485f, 0.505f);
            body.Velocity = new(6, body.Velocity.Y, 5);
        });
        stage.Run(5);
        Assert.InRange(Vector2.Distance(body.Position.XZ, new(15, 13)), 0, 0.8f);
    }

    [Fact]
    public void A_tilted_box_topples_onto_a_face_and_another_stays_on_top_of_it()
    {
        Floor();
        var lower = Box("Lower", new(0, 2, 0), new(2, 1, 2), turn: new(20, 10, 15)).Node.With(new Body());
        stage.Run(3);
        // Placed relative to where the lower box has come to rest, so it has to be added after the
        // first run. The lower box is 1 m high, which puts the upper centre at 1 + 0.5.
        var upper = Box("Upper", lower.Position + new Vector3(0.2f, 2, 0), Vector3.One).Node.With(new Body());
        stage.Run(4);
        Assert.Equal(1, lower.Node.Up.Y, 0.001f);
        Assert.Equal(1.5f, upper.Position.Y, 0.03f);
        Assert.Equal(0, upper.Velocity.Length(), 0.03f);
    }

    [Fact]
    public void A_kinematic_platform_carries_and_a_wall_moved_by_its_parent_shoves()
    {
        var platform = Box("Platform", new(0, -0.5f, 0), new(20, 1, 20)).Node.With(new Body { IsKinematic = true });
        var carried = Figure();
        var arm = Add("Arm", new(0, 1, 2));
        arm.Add("Wall").With(new BoxCollider { Size = new(30, 2, 0.5f) });
        var shoved = Figure(new(0, 0, 3));
        // The platform covers 3 m, and the figure loses a little while friction brings it up to
        // speed. The wall has no body of its own: its face goes from 2.25 to 5.25 with the arm,
        // and a radius of 0.4 puts the shoved figure near 5.65.
        EachStep(() => platform.Move(platform.Position + Vector3.Right * Clock.Delta));
        EachFrame(() => arm.Position += Vector3.Forward * Clock.Delta);
        stage.Run(3);
        Assert.Equal(2.9f, carried.Position.X, 0.1f);
        Assert.InRange(shoved.Position.Z, 5.5f, 6);
    }

    [Fact]
    public void Frames_show_even_motion_while_steps_see_the_truth()
    {
        var body = Add("Thing").With(new Body { UsesGravity = false, Velocity = new(3, 0, 0) });
        var slider = Add("Slider").Smoothed();
        var steps = 0;
        EachStep(() =>
        {
            // A step sees the position from before its own advance: 0, 0.06, 0.12 and so on.
            // Frames fall between steps, so the even 0.05 m per frame below can only come from
            // blending.
            Assert.Equal(steps++ * 0.06f, body.Node.Position.X, 1e-4f);
            slider.Position += new Vector3(0.06f, 0, 0);
        });
        stage.Run(0.1f);
        for (var frame = 0; frame < 20; frame++)
        {
            var before = body.Node.Position.X;
            stage.Frame();
            Assert.Equal(0.05f, body.Node.Position.X - before, 1e-3f);
            Assert.Equal(body.Node.Position.X, slider.Position.X, 1e-3f);
        }
    }

    [Fact]
    public void A_position_set_between_steps_wins_and_walking_in_frames_does_not_slow_a_fall()
    {
        var (walked, dropped) = (Figure(), Figure(new(-5, 0, 0)));
        EachFrame(() => walked.Node.Position += Vector3.Right * Clock.Delta);
        stage.Run(1);
        Assert.Equal(1, walked.Position.X, 1e-3f);
        Assert.Equal(dropped.Position.Y, walked.Position.Y, 1e-3f);

        (dropped.Node.Position, dropped.Velocity, dropped.UsesGravity) = (new(-5, -4.5f, 0), default, false);
        for (var frame = 0; frame < 7; frame++)
        {
            stage.Frame();
            // The figure had fallen about 4.9 m, so any blend with its old pose would show here.
            Assert.Equal(-4.5f, dropped.Node.Position.Y, 1e-5f);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_figure_walked_into_a_thin_wall_by_its_node_stays_on_this_side(bool inSteps)
    {
        Floor();
        Box("Wall", new(0, 1, 2.05f), new(90, 2, 0.1f));
        var node = Figure().Node;
        (inSteps ? (Action<Action>)EachStep : EachFrame)(() => node.Position += new Vector3(2, 0, 6) * Clock.Delta);
        stage.Run(1);
        // Added after a second, when the walk has long reached the wall. The near face is at 2, so
        // a radius of 0.4 stops the node at 1.6; the range leaves room for sinking in by a step's
        // walk.
        stage.FrameDone += () => Assert.InRange(node.Position.Z, 1.59f, 1.85f);
        stage.Run(3);
        Assert.Equal(8, node.Position.X, 0.3f);
    }

    [Fact]
    public void A_figure_drops_through_the_hole_that_one_tile_leaves_and_settles_after_a_small_lift()
    {
        var tiles = Tiles(6, 6);
        var figure = Figure(new(0.5f, 0, 0.2f));
        stage.Run(0.5f);
        figure.Node.Position += Vector3.Up * 0.025f;
        stage.Run(0.5f);
        Assert.InRange(figure.Position.Y, -0.012f, 0.003f);
        tiles.Children.First(tile => tile.Position.XZ == default).Active = false;
        stage.Run(1.5f);
        Assert.True(figure.Position.Y < -5);
    }

    [Fact]
    public void A_new_scene_has_ordinary_gravity_and_layers_again()
    {
        // If either setting outlived the load, a check below would fail: with layer 0 ignoring
        // itself, the figure would drop through the floor. Floor and figure are added after the
        // load, so they belong to the new scene.
        Physics.Gravity = new(0, -40, 0);
        Physics.IgnoreLayers(0, 0);
        Scene.Load(Scene.Current.Name);
        stage.Frame();
        Floor();
        var body = Figure();
        stage.Run(1);
        Assert.Equal(-9.81f, Physics.Gravity.Y);
        Assert.Equal(0, body.Position.Y, 0.015f);
    }
}
