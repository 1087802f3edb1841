/*
 * Lets agents find and walk paths over ground made of NavArea shapes, and checks lengths, end
 * points and refusals against plane geometry. Area, Agent and RingOfParts furnish the stage that
 * the test instance owns, and Walk drives an agent to the end of its path while watching that it
 * stays on the ground. Shapes lie flat, with their second coordinate along z. Later tests add
 * obstacles, crowds and physics bodies.
 */
using static Quillmoor.Tests.Playground;

namespace Quillmoor.Tests;

public sealed class NavigationTests : IDisposable
{
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    static NavArea Area(NavShape shape, params NavShape[] holes) =>
        Add("Area").With(new NavArea { Shape = shape, Holes = holes });

    static NavAgent Agent(Vector3 at) => Add("Agent", at).With(new NavAgent { Speed = 5 });

    /// <summary>
    /// Ten sectors of 36 degrees meet edge to edge as a full ring. Part i covers the yaw from i *
    /// 36 to (i + 1) * 36, so switching one off opens a gap at a known angle.
    /// </summary>
    static Node[] RingOfParts() =>
        [.. Enumerable.Range(0, 10).Select(i => Area(NavShape.Sector(3.4f, 8.7f, i * 36, 36)).Node)];

    /// <summary>Walks until it stands at the end of its path, never leaving the ground, and says how far that was.</summary>
    float Walk(NavAgent agent, Vector3 to)
    {
        Assert.True(agent.SetDestination(to));
        var (walked, last) = (0f, agent.Node.TruePosition);
        stage.RunUntil(
            () =>
            {
                // Arguments are evaluated from left to right, so the old position is read before
                // the assignment replaces it.
                walked += Vector3.Distance(last, last = agent.Node.TruePosition);
                Assert.NotNull(Navigation.Sample(last, 0.03f));
                // Distance alone could end the walk while the agent is still moving, and speed
                // alone would end it before it sets off.
                return agent.RemainingDistance < 0.01f && agent.Velocity.Length() < 0.01f;
            },
            seconds: 10
        );
        return walked;
    }

    /// <summary>
    /// Lengths are for going from z = -6 to z = 6. Round a hole of radius 3.4 that is two tangents
    /// of 4.94 and an arc of 4.1, about 14. The horseshoe is 5.4 + 10 + 5.4 = 20.8 by its inner
    /// corners. Hugging the obstacle of radius 3 would take only 13.5, below the limit, so the
    /// agent has to keep some distance from it.
    /// </summary>
    [Theory]
    [InlineData("open", 12)]
    [InlineData("ring", 14)]
    [InlineData("parts", 14)]
    [InlineData("hole", 14)]
    [InlineData("obstacle", 14)]
    [InlineData("horseshoe", 20.8f)]
    [InlineData("thin wall", 15.8f)]
    public void An_agent_takes_nearly_the_shortest_way(string ground, float shortest)
    {
        if (ground is "open" or "obstacle")
            Area(NavShape.Disc(10));
        if (ground == "obstacle")
            Add("Post").With(new NavObstacle { Shape = NavShape.Disc(3) });
        if (ground == "ring")
            Area(NavShape.Ring(3.4f, 8.7f));
        if (ground == "parts")
            RingOfParts();
        if (ground == "hole")
            Area(NavShape.Rectangle(20, 20), NavShape.Disc(3.4f));
        if (ground == "thin wall")
            Area(NavShape.Rectangle(20, 20), NavShape.Rectangle(10, 0.2f));
        if (ground == "horseshoe")
            Area(
                NavShape.Polygon(
                    new(-1, -7),
                    new(7, -7),
                    new(7, 7),
                    new(-1, 7),
                    new(-1, 5),
                    new(5.3f, 5),
                    new(5.3f, -5),
                    new(-1, -5)
                )
            );

        var agent = Agent(new(0, 0, -6));
        agent.SetDestination(new(0, 0, 6));
        // Checks the planned length before a step is taken; the walk below then checks the
        // distance really covered.
        Assert.InRange(agent.RemainingDistance, shortest - 0.3f, shortest * 1.1f);
        Assert.InRange(Walk(agent, new(0, 0, 6)), shortest - 0.3f, shortest * 1.1f);
        Assert.InRange(Vector3.Distance(agent.Node.Position, new(0, 0, 6)), 0, 0.03f);
    }

    [Fact]
    public void It_turns_back_when_its_way_falls_and_stops_at_the_brink_when_cut_off()
    {
        var parts = RingOfParts();
        var (agent, goal) = (Agent(Vector3.AtYaw(18) * 6), Vector3.AtYaw(160) * 6);
        agent.SetDestination(goal);
        stage.Run(0.2f);
        // Part 2 covers 72 to 108 degrees and lies on the short way from 18 to 160. The agent has
        // to turn and go round the other side, about 16 units.
        parts[2].Active = false;
        Assert.InRange(Walk(agent, goal), 15, 21);
        Assert.InRange(Vector3.Distance(agent.Node.Position, goal), 0, 0.03f);

        // With parts 2 and 7 gone, the agent is confined to 108 to 252 degrees. The goal at 54 is
        // out of reach, so it stops near the edge at 108.
        parts[7].Active = false;
        Walk(agent, Vector3.AtYaw(54) * 6);
        Assert.False(agent.IsPathComplete);
        Assert.Equal(110, agent.Node.Position.Yaw, 4f);
    }

    [Fact]
    public void Sampling_finds_the_nearest_ground_where_its_node_has_it()
    {
        var area = Area(NavShape.Rectangle(10, 2), NavShape.Disc(0.5f)).Node;
        // Turned by 90 degrees, the long side runs along z: the platform spans x 19 to 21 and z -5
        // to 5 at height 3, with a hole in its middle. The large disc lies below it at height 0.
        area.SetPose(new(20, 3, 0), Quaternion.Euler(0, 90, 0));
        Area(NavShape.Disc(30));

        Assert.InRange(Vector3.Distance(Navigation.Sample(new(22, 3.5f, 4), 2)!.Value, new(21, 3, 4)), 0, 0.001f);
        // A point inside the hole is moved to the hole's rim, not left where it is.
        Assert.InRange(Vector3.Distance(Navigation.Sample(new(20, 3, 0.1f), 2)!.Value, new(20, 3, 0.5f)), 0, 0.001f);
        // The platform is 2 above this point and the disc 1 below, so the disc wins.
        Assert.Equal(new Vector3(20, 0, 4), Navigation.Sample(new(20, 1, 4), 9));
        Assert.Null(Navigation.Sample(new(24, 3, 0), 2));

        List<Vector3> corners = [];
        Assert.True(Navigation.FindPath(new(20, 3, -4), new(20, 3, 4), corners));
        // The straight line runs through the hole, so the path needs corners besides its two ends.
        Assert.True(corners.Count > 2);
        Assert.False(Navigation.FindPath(new(20, 3, -4), new(20, 3, 9), corners));
    }

    [Fact]
    public void Stopping_warping_letting_go_and_switching_off_do_as_they_say()
    {
        Area(NavShape.Disc(10));
        var agent = Agent(default);
        // The goal lies outside the disc of radius 10, so the path ends at the rim and 10 units
        // remain.
        agent.SetDestination(new(30, 0, 0));
        Assert.Equal(10, agent.RemainingDistance, 0.01f);
        stage.Run(0.5f);
        Assert.Equal(90, agent.Node.Angles.Y, 1f);
        agent.IsStopped = true;
        stage.Run(3);
        // Half a second at speed 5 gives at most 2.5 units and a little for braking. Three more
        // seconds would have carried it to the rim had it not stopped.
        Assert.InRange(agent.Node.Position.X, 2, 3);
        Assert.True(agent.HasPath);

        Assert.False(agent.Warp(new(40, 0, 0)));
        // A warp from slightly above puts the agent on the ground and drops its path.
        Assert.True(agent.Warp(new(0, 0.3f, 5)));
        Assert.Equal((new Vector3(0, 0, 5), false), (agent.Node.Position, agent.HasPath));

        (agent.IsStopped, agent.DrivesPosition, agent.Node.Position) = (false, false, new(0, 1, 0));
        agent.SetDestination(new(5, 0, 0));
        stage.Run(1);
        // While DrivesPosition is off the node stays where it was put, even off the ground,
        // although a destination is set.
        Assert.Equal(new Vector3(0, 1, 0), agent.Node.Position);

        (agent.DrivesPosition, agent.Enabled) = (true, false);
        // One assertion for three facts: while disabled, the agent takes no destination, has no
        // path and is not on the ground.
        Assert.False(agent.SetDestination(new(5, 0, 0)) || agent.HasPath || agent.IsOnGround);
        (agent.Enabled, agent.Node.Position) = (true, new(50, 0, 0));
        stage.Run(1);
        Assert.False(agent.IsOnGround);
        // Enabled far from any ground, the agent is left in place and not pulled to the nearest
        // area.
        Assert.Equal(50, agent.Node.Position.X);
    }

    [Fact]
    public void A_crowd_crosses_a_circle_keeping_apart_and_allocating_nothing()
    {
        Area(NavShape.Disc(12));
        Add("Post", new(3, 0, 0)).With(new NavObstacle { Shape = NavShape.Rectangle(1, 3) });
        Add("Crate", new(-4, 0, 0)).With(new NavObstacle { Shape = NavShape.Disc(0.6f), Carves = false });
        var homes = Enumerable.Range(0, 16).Select(i => Vector3.AtYaw(i * 22.5f) * 9).ToArray();
        var agents = Array.ConvertAll(homes, Agent);
        // With side at -1 each agent heads for the point opposite its home; 1 sends it back. The
        // callback below captures the variable, so changing it later redirects the whole crowd.
        var (side, closest) = (-1, float.MaxValue);
        EachFrame(() =>
        {
            for (var i = 0; i < agents.Length; i++)
            {
                // Setting the destination again every frame makes this call part of what the
                // allocation check measures.
                agents[i].SetDestination(homes[i] * side);
                for (var j = 0; j < i; j++)
                    closest = MathF.Min(closest, Vector3.Distance(agents[i].Node.Position, agents[j].Node.Position));
            }
        });
        stage.Run(7);
        Assert.All(agents, agent => Assert.InRange(agent.RemainingDistance, 0, 0.05f));

        // The first crossing serves as the warm-up, and only the way back is measured.
        var before = GC.GetAllocatedBytesForCurrentThread();
        side = 1;
        stage.Run(7);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Neighbours start about 3.5 apart, so the upper limit proves that agents really did meet,
        // and the lower one that they kept their distance.
        Assert.InRange(closest, 0.6f, 2);
    }

    [Fact]
    public void An_agent_with_a_body_walks_against_a_current_and_sets_off_triggers()
    {
        Floor();
        Area(NavShape.Rectangle(8, 60));
        var body = Figure();
        // The high acceleration lets the agent regain its speed at once after the current has
        // overwritten the body's velocity.
        var agent = body.Node.With(new NavAgent { Speed = 5, Acceleration = 1000 });
        var bare = Agent(new(3, 0, 0));
        bare.Node.With(new SphereCollider());
        // Eight units wide, the gate spans both lanes, at x = 0 and x = 3.
        var gate = Box("Gate", new(0, 1, -3), new(8, 2, 0.5f));
        gate.IsTrigger = true;
        var feeler = gate.Node.With(new Feeler());
        agent.SetDestination(new(0, 0, -25));
        bare.SetDestination(new(3, 0, -25));
        EachFrame(() => body.Velocity = new(0, 0, 3));
        stage.Run(3);
        // Walking at 5 against a current of 3 leaves about 2 units a second, so roughly 6 in three
        // seconds.
        Assert.Equal(-6.3f, body.Position.Z, 0.4f);
        // The bare agent is not slowed and passes the gate before the figure reaches it, which
        // fixes the order.
        Assert.Equal(["in Agent", "out Agent", "in Figure", "out Figure"], feeler.Heard);
    }
}
