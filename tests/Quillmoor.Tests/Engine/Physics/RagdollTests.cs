/*
 * Throws, drives and strikes the cat's ragdoll and checks that it falls, holds together and
 * returns to its animation. Several tests compare it with a twin: a second skin with the same
 * trigger that is never made limp and so shows the plain animation. In Bodies the hips come first
 * and the head second, and the tests rely on that order. Reports such as Hit and Recovered are
 * collected by handlers that are added before the call that sets them off.
 */
using static Quillmoor.Tests.Playground;

namespace Quillmoor.Tests;

public sealed class RagdollTests : IDisposable
{
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(-9.81f)]
    [InlineData(-40)]
    public void A_running_cat_flies_with_its_push_lands_in_one_piece_and_gets_up_again(float gravity)
    {
        Physics.Gravity = new(0, gravity, 0);
        Floor();
        var carrier = Figure();
        var skin = Skins.All[0].Spawn(carrier.Node);
        var twin = Skins.All[0].Spawn(Add("Twin"));
        skin._animator.SetTrigger("run");
        twin._animator.SetTrigger("run");
        var ragdoll = CatRagdoll.Of(skin);
        stage.Run(0.5f);
        var (hips, head) = (ragdoll.Bodies[0], ragdoll.Bodies[1].Node);
        // Taken before the fling, so that the pieces' places in their parents can be compared
        // after the landing. The hips are left out because they travel with the whole cat.
        var sockets = ragdoll.Bodies.Skip(1).Select(piece => (piece.Node, At: piece.Node.LocalPosition)).ToList();

        ragdoll.Fling(Vector3.Forward * 2, spin: new(-4, 0, 1));
        carrier.Locks = AxisLocks.None;
        carrier.AddForce(Vector3.Up * 600);
        var highest = 0f;
        stage.FrameDone += () => highest = MathF.Max(highest, hips.Node.ToWorld(Vector3.Up * 0.7f).Y);
        stage.Run(7);
        // A force of 600 over one step of 0.02 s gives a mass of 1 a speed of 12 m/s, which rises
        // 12² / 2g = 72 / g: 7.3 m under 9.81 and 1.8 m under 40. The 0.7 is the height of the
        // tracked point above the hips.
        Assert.Equal(0.7f + 72 / -gravity, highest, 0.4f);
        Assert.InRange(head.ToWorld(Vector3.Up * CatMeshes.HeadRise).Y, 0.4f, 0.5f);
        Assert.All(ragdoll.Bodies, piece => Assert.InRange(piece.Velocity.Length(), 0, 0.1f));
        Assert.All(sockets, socket => Assert.InRange(Vector3.Distance(socket.Node.LocalPosition, socket.At), 0, 0.04f));

        var recoveries = 0;
        ragdoll.Recovered += () => recoveries++;
        ragdoll.IsLimp = false;
        stage.Run(0.5f);
        Assert.Equal(1, recoveries);
        Assert.All(
            ragdoll.Bodies,
            piece =>
            {
                var same = twin.Node.Find(piece.Node.Name)!;
                Assert.InRange(Vector3.Distance(same.LocalPosition, piece.Node.LocalPosition), 0, 0.001f);
                Assert.InRange(Quaternion.Angle(same.LocalRotation, piece.Node.LocalRotation), 0, 0.5f);
            }
        );
    }

    [Fact]
    public void A_driven_cat_stands_on_its_carrier_and_follows_its_animation_as_it_walks()
    {
        Physics.Gravity = new(0, -30, 0);
        Floor();
        var carrier = Figure();
        var skin = Skins.All[0].Spawn(carrier.Node);
        var twin = Skins.All[0].Spawn(Add("Twin", at: new(20, 0, 0)));
        foreach (var cat in (CharSkin[])[skin, twin])
            cat._animator.SetTrigger("win");
        // The assignment below runs from left to right, so the drive and the carrier are in place
        // before the ragdoll goes limp.
        var ragdoll = CatRagdoll.Of(skin);
        (ragdoll.Drive, ragdoll.Carrier, ragdoll.IsLimp) = (150, carrier, true);
        // Renewed after each frame so that friction can't slow the carrier; the handler stays on
        // for the rest of the test. The twin stands 20 m off, well beyond the 7 m or so walked
        // before the poses are compared.
        stage.FrameDone += () => carrier.Velocity = carrier.Velocity with { X = 3 };
        stage.Run(2.2f);
        // Driving the joints, and holding on to the carrier, allocates nothing once it walks.
        var before = GC.GetAllocatedBytesForCurrentThread();
        stage.Run(0.1f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        var hips = ragdoll.Bodies[0].Node;
        Assert.InRange(Vector3.Distance(hips.TruePosition, carrier.Node.TruePosition), 0, 0.2f);
        Assert.InRange(Vector3.Angle(hips.Rotation * Vector3.Up, Vector3.Up), 0, 10);
        foreach (var piece in ragdoll.Bodies.Skip(1))
        {
            var same = twin.Node.Find(piece.Node.Name)!;
            // Both rotations are taken relative to their own hips, so a lean of the whole cat
            // doesn't count against the single piece. The 20° allow for joints that trail the
            // animation.
            var relative = Quaternion.Inverse(twin.Node.Find("Hips")!.Rotation) * same.Rotation;
            var shown = Quaternion.Inverse(hips.Rotation) * piece.Node.Rotation;
            Assert.True(
                Quaternion.Angle(relative, shown) < 20,
                $"{piece.Node.Name} {Quaternion.Angle(relative, shown)}"
            );
        }

        // Let go, it falls in a heap like any ragdoll.
        (ragdoll.Drive, ragdoll.Carrier) = (0, null);
        carrier.Node.Position += Vector3.Right * 5;
        stage.Run(2);
        Assert.InRange(ragdoll.Bodies[1].Node.Position.Y, -1, 0.8f);
    }

    [Fact]
    public void A_blow_at_one_piece_sends_that_piece_first_and_the_reports_come_in_order()
    {
        Floor();
        var skin = Skins.All[0].Spawn(Add("Cat"));
        var ragdoll = CatRagdoll.Of(skin);
        List<string> heard = [];
        ragdoll.Hit += () => heard.Add($"hit {ragdoll.IsLimp}");
        ragdoll.BlendingBack += () => heard.Add($"back {ragdoll.IsLimp}");
        ragdoll.Recovered += () => heard.Add("recovered");
        stage.Run(0.2f);
        var head = ragdoll.Bodies[1];
        var start = head.Node.Position;

        // Collider 1 belongs to body 1, the head. The push goes towards -z, so after 0.1 s the
        // head must have moved that way and be ahead of the hips.
        ragdoll.Start(ragdoll.Colliders[1], new Vector3(0, 0, -30));
        stage.Run(0.1f);
        Assert.True(head.Node.Position.Z < start.Z - 0.02f, $"{head.Node.Position} from {start}");
        Assert.True(ragdoll.Bodies[0].Node.Position.Z > head.Node.Position.Z);
        ragdoll.BlendBack();
        // The second call must add no report. The list also pins down that the ragdoll is already
        // limp when Hit comes and still limp when BlendingBack does.
        ragdoll.BlendBack();
        stage.Run(0.5f);
        Assert.Equal(["hit True", "back True", "recovered"], heard);
    }

    [Fact]
    public void A_figure_let_go_unstruck_falls_over_instead_of_balancing_on_its_pieces()
    {
        Floor();
        var skin = Skins.All[0].Spawn(Add("Cat"));
        var ragdoll = CatRagdoll.Of(skin);
        stage.Frame();
        ragdoll.Start();
        stage.Run(2);
        // Measures the head, which would still be higher up if the cat had stayed on its feet.
        Assert.InRange(ragdoll.Bodies[1].Node.Position.Y, 0, 0.6f);
    }
}
