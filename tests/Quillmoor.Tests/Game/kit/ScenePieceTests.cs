/*
 * Tests small parts that scenes are built from: a cork shooter, a camera rig, a timed switch-off,
 * a turning trap, a firework and a node that outlives its scene. The tests share nothing but the
 * Add helper. Each sets a part up on its own Stage, runs a stretch of time and compares positions,
 * angles or active flags, so the lengths of the runs are chosen to fall before or after a known
 * moment.
 */
namespace Quillmoor.Tests;

public sealed class ScenePieceTests
{
    [Fact]
    public void A_cork_flies_to_where_the_target_stood_and_a_shot_too_many_only_warns()
    {
        using var stage = new Stage();
        var (muzzle, target) = (Add(at: new(0, 2, 0)), Add(at: new(10, 2, 0)));
        var shooter = Scene.Current.AddCorkShooter([muzzle], corks: 2);
        // Initt makes the corks ready, so it comes before the first shot.
        shooter.Initt();

        // Three shots with two corks: the third finds none free and leaves only the warning.
        for (var shot = 0; shot < 3; shot++)
            shooter.Shoot(target);
        // The target moves once the corks are on their way. After 0.25 seconds a cork is at x 5,
        // half way to the old place at x 10, so it does not follow.
        target.Position = new(0, 0, 50);
        stage.Run(0.25f);

        Assert.Single(stage.Logged, "Warning: No available bullet in pool");
        Near.Equal(new(5, 2, 0), shooter.bullets[0].Position);
        // At 0.55 seconds the flight is over, and both corks are switched off and back at the
        // muzzle.
        stage.Run(0.3f);
        Assert.All(shooter.bullets, cork => Assert.Equal((false, muzzle.Position), (cork.Active, cork.Position)));
    }

    [Fact]
    public void The_camera_rig_settles_on_each_pose_and_stands_back_only_for_tall_screens()
    {
        using var stage = new Stage();
        var node = Add();
        var camera = node.Add("Camera", at: new(0, 0, -10)).With(new Camera());
        var rig = node.With(
            new camFollower
            {
                _camera = camera,
                localPosition_1 = new(0, 4, 2),
                angle_1 = 30,
                localPosition_2 = new(90, 130, -210),
                angle_2 = -10,
            }
        );

        // State 0 means that the rig has arrived. It heads for the first pose without being told,
        // while the second is asked for by setting state to 2.
        stage.RunUntil(() => rig.state == 0, seconds: 1);
        Near.Equal(new(30, 0, 0), node.LocalAngles);
        rig.state = 2;
        stage.RunUntil(() => rig.state == 0, seconds: 1);
        // An angle of -10 reads back as 350.
        Near.Equal(new(350, 0, 0), node.LocalAngles);
        Near.Equal(rig.localPosition_2, node.LocalPosition);

        // The stage's own screen is not tall enough to push the camera back, so a tall one is
        // tried by calling PullBack directly.
        Assert.Equal(-10, camera.Node.LocalPosition.Z);
        Assert.Equal(1.1733f, camFollower.PullBack(new(1080, 2400)), 0.0001f);
    }

    [Fact]
    public void A_timed_switch_off_counts_afresh_each_time_its_node_is_shown()
    {
        using var stage = new Stage();
        var (hidden, removed) = (Add(), Add());
        hidden.With(new DestroyObj { lifeTime = 1, isDisable = true });
        removed.With(new DestroyObj { lifeTime = 1 });
        stage.Run(0.6f);
        // Hiding and showing the node at 0.6 seconds starts its count again. At 1.2 seconds it has
        // counted only 0.6 and is still on, while the other is past its 1 second and gone; at 1.8
        // seconds it is off too.
        hidden.Hidden().Active = true;

        stage.Run(0.6f);
        Assert.True(hidden.Active && removed.IsRemoved);
        stage.Run(0.6f);
        Assert.False(hidden.Active);
    }

    [Fact]
    public void A_trap_turns_at_its_rate_about_its_own_axis()
    {
        using var stage = new Stage();
        // The quarter turn about Z points the arm's own X axis up. Turning 90 degrees about its
        // own Y then brings Forward to world up, while a turn about the world's Y would leave it
        // level.
        var arm = Scene.Current.Add("Arm", turn: new(0, 0, 90));
        arm.With(
            new Trap1 { m_Rigidbody = arm.With(new Body { IsKinematic = true }), m_EulerAngleVelocity = new(0, 90, 0) }
        );

        stage.Run(1);

        Near.Equal(Vector3.Up, arm.Forward, within: 0.05f);
    }

    [Fact]
    public void The_win_firework_sets_off_its_second_volley_later()
    {
        using var stage = new Stage();
        var volleys = Effects.WinFirework.Spawn().Get<FireworkEffect>()!.effectFirework;

        // The second volley starts between 0.5 and 0.7 seconds, so it is looked for on both sides
        // of that gap.
        stage.Run(0.5f);
        Assert.Equal([true, false], volleys.Select(volley => volley.Active));
        stage.Run(0.2f);
        Assert.True(volleys[1].Active);
    }

    [Fact]
    public void Only_the_first_keeper_stays()
    {
        using var stage = new Stage();
        var first = Add().With(new DontDestroy());
        // The first keeper has to come through a change of scene before the second one is added.
        Scene.Load(Scene.Current.Name);
        stage.Frame();

        var second = Add().With(new DontDestroy());

        // No frame is run after adding the second, so it must be removed at once.
        Assert.Equal((false, true), (first.IsRemoved, second.IsRemoved));
    }

    static Node Add(Vector3 at = default) => Scene.Current.Add("Piece", at: at);
}
