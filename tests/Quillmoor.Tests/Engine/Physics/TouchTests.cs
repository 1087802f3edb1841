/*
 * Checks which touches are reported, to whom and in what order, while colliders are moved,
 * switched off, removed or changed. Feelers on the nodes write down the lines, and the assertions
 * compare whole lists, so an extra or missing report fails as well as a wrong one. The main rule
 * is that a touch that has begun also ends, on both sides, even if a hook changes the scene while
 * touches are being reported. A scene change is the exception: after it nothing more is heard.
 */
using static Quillmoor.Tests.Playground;

namespace Quillmoor.Tests;

public sealed class TouchTests : IDisposable
{
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    public static MatrixTheoryData<bool, string> Partings =>
        new([false, true], ["moved", "hidden", "removed", "disabled", "collider removed", "layer"]);

    [Theory]
    [MemberData(nameof(Partings))]
    public void Every_touch_ends_once_for_both_sides(bool trigger, string how)
    {
        // Only the "layer" case uses this: its pad moves to layer 17, which then no longer touches
        // the figure on layer 0.
        Physics.IgnoreLayers(0, 17);
        var pad = Box("Pad", new(0, trigger ? 0 : -0.5f, 0), new(4, 1, 4));
        // As a trigger the pad surrounds the figure's feet, and the figure is kinematic so that it
        // stays there. As a solid its top is at 0, and the figure stands on it and falls once it
        // is gone.
        var figure = Figure();
        (pad.IsTrigger, figure.IsKinematic) = (trigger, trigger);
        var (below, above) = (pad.Node.With(new Feeler()), figure.Node.With(new Feeler()));
        stage.Run(1);
        Action part = how switch
        {
            "moved" => () => pad.Node.Position = new(9, 0, 0),
            "hidden" => () => pad.Node.Active = false,
            "removed" => pad.Node.Remove,
            "disabled" => () => pad.Enabled = false,
            "collider removed" => pad.Remove,
            _ => () => pad.Node.Layer = 17,
        };
        part();
        stage.Run(1);

        Assert.Equal(trigger ? ["in Figure", "out Figure"] : ["on Figure", "off Figure"], below.Heard);
        Assert.Equal(trigger ? ["in Pad", "out Pad"] : ["on Pad", "off Pad"], above.Heard);
        // One second has 50 steps, and the step that begins the touch isn't a stay. Stays that
        // went on after the parting would double the number.
        Assert.InRange(above.Stays, 48, 51);
        Assert.Equal(trigger, figure.Position.Y > -1);
    }

    [Theory]
    [InlineData("body", true)]
    [InlineData("kinematic", true)]
    [InlineData("controller", true)]
    [InlineData("scenery", false)]
    public void Triggers_report_what_is_carried_through_them_unless_it_is_scenery(string kind, bool reported)
    {
        var gate = Box("Gate", new(3, 0, 0), Vector3.One);
        gate.IsTrigger = true;
        var feeler = gate.Node.With(new Feeler());
        var cart = Add("Cart");
        var rider = cart.Add("Rider");
        // Scenery is the case with a collider but neither a controller nor a body, so nothing is
        // reported although the cart carries it through the gate.
        if (kind == "controller")
            rider.With(new CharacterController());
        else
            rider.With(new SphereCollider());
        if (kind is "body" or "kinematic")
            rider.With(new Body { UsesGravity = false, IsKinematic = kind == "kinematic" });
        cart.MoveTo(new Vector3(6, 0, 0), 1);
        stage.Run(1.2f);
        Assert.Equal(reported ? ["in Rider", "out Rider"] : [], feeler.Heard);
    }

    [Fact]
    public void A_body_hears_for_the_colliders_beneath_it_and_they_hear_for_themselves()
    {
        Floor();
        var body = Add("Table", new(0, 3, 0)).With(new Body());
        // Scaled by 2, the leg reaches 1 m down from its centre at -1, so the table comes to rest
        // at 2. The table has no collider itself and hears through the leg.
        var leg = body.Node.Add("Leg", at: Vector3.Down, scale: 2).With(new BoxCollider());
        var (whole, part) = (body.Node.With(new Feeler()), leg.Node.With(new Feeler()));
        stage.Run(2);
        Assert.Equal(2, body.Position.Y, 0.015f);
        Assert.Equal(["on Floor"], whole.Heard);
        Assert.Equal(["on Floor"], part.Heard);
    }

    [Fact]
    public void A_knife_that_vanishes_in_its_first_victim_is_felt_by_that_one_alone()
    {
        var knife = Add("Knife", Vector3.Up).With(new SphereCollider { IsTrigger = true, Radius = 2 }).Node;
        // Both walkers are within the knife's radius of 2 from the start. Hiding the knife in the
        // first report must cancel the second walker's and still give the first its end.
        knife.With(new Feeler { Began = () => knife.Active = false });
        var first = Walker(Vector3.Left).Node.With(new Feeler());
        var second = Walker(Vector3.Right).Node.With(new Feeler());
        stage.Run(0.1f);
        Assert.Equal(["in Knife", "out Knife"], first.Heard);
        Assert.Empty(second.Heard);
    }

    [Fact]
    public void A_solid_made_a_trigger_lets_a_standing_figure_through()
    {
        var pane = Box("Pane", new(0, -0.1f, 0), new(2, 0.2f, 2));
        var feeler = Figure().Node.With(new Feeler());
        stage.Run(0.5f);
        pane.IsTrigger = true;
        stage.Run(2);
        // The figure never leaves the pane's space when it turns into a trigger, so the contact
        // has to end before the trigger begins.
        Assert.Equal(["on Pane", "off Pane", "in Pane", "out Pane"], feeler.Heard);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(39)]
    public void Whatever_is_done_to_a_heap_even_from_inside_its_hooks_all_that_begins_ends(int seed)
    {
        var random = new Random(seed);
        string[] kinds = ["box", "sphere", "capsule", "cylinder", "prism", "mesh"];
        List<Node> things = [];
        List<Feeler> feelers = [];
        Floor();
        while (things.Count < 24)
            things.Add(Spawn());
        EachFrame(Meddle);
        stage.Run(30);
        Assert.All(things, thing => Assert.True(float.IsFinite(thing.Position.Length())));
        // Hiding everything has to end all open touches at once, as the lines are counted without
        // another step. Feelers of things removed earlier are still in the list, so their touches
        // count too.
        things.ForEach(thing => thing.Active = false);

        var heard = feelers.SelectMany(feeler => feeler.Heard).CountBy(line => line.Split(' ')[0]).ToDictionary();
        // Without this, a heap that hardly touched would pass the comparison below.
        Assert.True(heard["on"] > 50 && heard["in"] > 50);
        Assert.Equal((heard["on"], heard["in"]), (heard["off"], heard["out"]));

        Vector3 Somewhere() => new(random.Next(-2, 3), random.Next(3), random.Next(-2, 3));

        Node Spawn()
        {
            var node = Add("Thing", Somewhere()).With(BodyTests.Solid(kinds[random.Next(6)])).Node;
            node.With(new Body());
            if (things.Count > 0 && random.Next(5) == 0)
                node.With(new BallJoint { Connected = things[0].Get<Body>() });
            feelers.Add(
                node.With(
                    new Feeler
                    {
                        Began = () =>
                        {
                            // One touch in eight changes the heap from inside the report. That
                            // change may set off more touches and so nest further.
                            if (random.Next(8) == 0)
                                Meddle();
                        },
                    }
                )
            );
            return node;
        }

        void Meddle()
        {
            var index = random.Next(things.Count);
            var (thing, body, collider) = (things[index], things[index].Get<Body>()!, things[index].Get<Collider>()!);
            // True three times in four, so that most things stay switched on, solid and moving,
            // and the heap keeps touching.
            var mostly = random.Next(4) > 0;
            // The actions draw their own random numbers only when run. A scale may be 0, 1 or 2,
            // so things also shrink to nothing, and 64 covers all combinations of six lock bits. A
            // removed thing is replaced at its index, which keeps the count at 24.
            Action[] deeds =
            [
                () => thing.Active = mostly,
                () => collider.Enabled = mostly,
                () => body.Enabled = mostly,
                () => collider.IsTrigger = !mostly,
                () => body.IsKinematic = !mostly,
                () => body.Locks = (AxisLocks)random.Next(64),
                () => body.Move(Somewhere()),
                () => body.AddExplosion(300, default, 5, lift: 1),
                () => thing.Position = Somewhere(),
                () => thing.LocalScale = new(random.Next(3)),
                () =>
                {
                    thing.RemoveNow();
                    things[index] = Spawn();
                },
            ];
            deeds[random.Next(deeds.Length)]();
        }
    }

    [Fact]
    public void A_fault_in_one_hook_spares_the_others_and_a_scene_change_tells_nobody()
    {
        // Lets the run go on after the floor's hook throws, with the fault written to Logged
        // instead.
        stage.ToleratesFaults = true;
        Floor().Node.With(new Feeler { Began = () => throw new InvalidOperationException("Oops") });
        var feeler = Figure().Node.With(new Feeler());
        stage.Run(0.5f);
        Scene.Load(Scene.Current.Name);
        stage.Run(0.5f);
        // The figure stood on the floor when the scene was replaced, yet there is no "off Floor".
        Assert.Equal(["on Floor"], feeler.Heard);
        Assert.Single(stage.Logged, line => line.Contains("Oops"));
    }
}
