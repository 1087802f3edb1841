/*
 * Hangs a bar from different joints and checks how far it sags, whether it follows a moving hook,
 * and that it falls once the joint or the hook is gone. Bar supplies the same body for both tests,
 * with drag so that it stops swinging before the assertions.
 */
using static Quillmoor.Tests.Playground;

namespace Quillmoor.Tests;

public sealed class JointTests : IDisposable
{
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>A level bar that sticks out along +z from a pivot at the origin.</summary>
    static Body Bar() =>
        Add("Bar")
            .With(new BoxCollider { Size = new(0.2f, 0.2f, 2), Center = Vector3.Forward })
            .Node.With(new Body { AngularDrag = 3, Drag = 3 });

    /// <summary>
    /// The sag is measured from level, so the bar ends 90 - degrees away from straight down: a
    /// limit of 40 leaves 50. The strong ball has no limit but a spring towards a target of 20°,
    /// and the 3° of tolerance cover what the weight adds.
    /// </summary>
    [Theory]
    [InlineData("fixed", 0)]
    [InlineData("hinge", 90)]
    [InlineData("limited hinge", 40)]
    [InlineData("ball", 90)]
    [InlineData("limited ball", 30)]
    [InlineData("strong ball", 20)]
    public void A_bar_sags_as_far_as_its_joint_lets_it(string kind, float degrees)
    {
        var bar = Bar().Node;
        bar.With<Joint>(
            kind switch
            {
                "fixed" => new FixedJoint(),
                "hinge" => new HingeJoint(),
                "limited hinge" => new HingeJoint { Limits = (-10, 40) },
                "ball" => new BallJoint(),
                "limited ball" => new BallJoint { Axis = Vector3.Forward, Swing = 30 },
                _ => new BallJoint { Strength = 100, Target = Quaternion.Euler(20, 0, 0) },
            }
        );
        stage.Run(5);
        Assert.Equal(90 - degrees, Vector3.Angle(bar.Forward, Vector3.Down), 3f);
        Assert.InRange(bar.Position.Length(), 0, 0.02f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_body_follows_what_it_hangs_from_and_falls_when_either_goes(bool removeJoint)
    {
        var hook = Box("Hook", default, Vector3.One).Node.With(new Body { IsKinematic = true });
        var bar = Bar();
        var joint = bar.Node.With(new BallJoint { Connected = hook });
        hook.Node.MoveTo(new Vector3(4, 0, 0), 1);
        stage.Run(2);
        Assert.InRange(Vector3.Distance(bar.Position, new(4, 0, 0)), 0, 0.03f);

        // Without its collider, a hook that stays behind when only the joint is removed can't hold
        // the bar up.
        hook.Node.Get<Collider>()!.Remove();
        (removeJoint ? joint : (Entity)hook.Node).Remove();
        stage.Run(1);
        // Drag 3 slows the fall to roughly 2 m in this second, so the limit is well below a free
        // fall's 4.9 m.
        Assert.True(bar.Position.Y < -1);
    }
}
