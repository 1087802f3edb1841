/*
 * Pins down when nodes, components, templates, routines, tweens and scenes come to life and end.
 * Most tests work by order: Witness components write their hooks to the shared calls list, tests
 * add their own marks such as "built" or "tween", and Calls joins the list for one comparison. A
 * Stage supplies the world and clock, and scene changes show only after a frame has been run. The
 * last tests measure that steady frames and searches do not allocate.
 */
namespace Quillmoor.Tests;

public class LifetimeTests
{
    /// <summary>
    /// Only the launch test changes these two. They must read 7 and empty again whenever a Stage is
    /// made with this assembly.
    /// </summary>
    static int launchCounter = 7;
    static List<int> launchList = [];

    /// <summary>
    /// The test runner makes a new instance for each test, so the log starts empty.
    /// </summary>
    readonly List<string> calls = [];

    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        using var stage = new Stage();
        var witness = Scene.Current.Add("A").With(new Witness(calls));
        witness.Run(NextFrame());
        Tween.Call(witness, 0, () => calls.Add("tween"));
        // Asked for before the frame begins, yet the node still goes through the whole frame; its
        // disable and remove come last.
        witness.Node.Remove();

        stage.Frame();

        Assert.Equal(
            "A.create A.enable A.start A.step A.frame routine tween A.animate A.late A.disable A.remove",
            Calls()
        );
        Assert.Null(witness.Live);

        IEnumerator<Wait> NextFrame()
        {
            yield return Wait.Frame;
            calls.Add("routine");
        }
    }

    [Fact]
    public void Nothing_wakes_before_its_template_is_whole_and_a_hidden_part_waits_until_shown()
    {
        using var stage = new Stage();
        var template = new Template(
            "A",
            root =>
            {
                root.With(new Witness(calls));
                root.Add("B").With(new Witness(calls));
                // Being hidden, C is left out when the rest wakes, and gets its create and enable
                // only when it is switched on below.
                root.Add("C").With(new Witness(calls)).Node.Hidden();
                calls.Add("built");
            }
        );

        // "built" comes first in the log because no hook runs until the builder has returned. Both
        // creates come before either enable, so OnEnable can count on its neighbours having been
        // created.
        template.Spawn().Find("C")!.Active = true;

        Assert.Equal("built A.create B.create A.enable B.enable C.create C.enable", Calls());
    }

    [Fact]
    public void A_prebuilt_copy_sleeps_until_the_next_spawn_of_its_scene_takes_it()
    {
        using var stage = new Stage();
        var template = new Template(
            "A",
            root =>
            {
                root.With(new Witness(calls));
                root.Add("B").With(new Witness(calls));
                calls.Add("built");
            }
        );

        template.Prebuild();
        // A second call while a copy is waiting builds nothing, as the single "built" shows.
        template.Prebuild();
        var parent = Scene.Current.Add("Parent");
        // Gives the parent a child beforehand, so that the check for the last place means
        // something.
        parent.Add("Sibling");
        Assert.Equal("built", Calls());

        var taken = template.Spawn(parent, at: Vector3.Up);
        Assert.Equal("built A.create B.create A.enable B.enable", Calls());
        Assert.Equal([parent], World.Roots);
        Assert.Equal(taken, parent.Children[^1]);
        Assert.Equal(Vector3.Up, taken.LocalPosition);
        Assert.True(taken.ActiveInWorld);

        calls.Clear();
        // Nothing is waiting, so this builds the first copy and the Prebuild after it the second.
        // The scene change discards the waiting one, and the last Spawn has to build a third.
        template.Spawn();
        template.Prebuild();
        Scene.Load(Scene.Current.Name);
        stage.Frame();
        template.Spawn();
        Assert.Equal(3, calls.Count(call => call == "built"));
    }

    [Fact]
    public void What_a_prebuilt_copy_shows_stays_listed_for_the_renderer_until_it_is_taken_or_its_scene_goes()
    {
        using var stage = new Stage();
        var (mesh, material) = (Shape.Mesh(s => s.Box((1, 1, 1), Color.White)), new Material { Glow = 0.5f });
        var template = new Template("A", root => root.Add("B").With(new Visual { Mesh = mesh, Material = material }));
        List<(Mesh Mesh, Material Material)> listed = [];

        // The copy is not in play yet, but its mesh and material can already be listed, so a
        // renderer can know them before they are first seen.
        template.Prebuild();
        Template.ListWaiting(listed);
        Assert.Equal([(mesh, material)], listed);

        template.Spawn();
        // Emptied so that an entry left from the first call cannot be taken for a result of the
        // second.
        listed.Clear();
        Template.ListWaiting(listed);
        Assert.Empty(listed);

        template.Prebuild();
        Scene.Load(Scene.Current.Name);
        stage.Frame();
        Template.ListWaiting(listed);
        Assert.Empty(listed);
    }

    [Fact]
    public void A_recycled_copy_comes_back_whole_and_last_among_its_siblings_without_being_built_again()
    {
        using var stage = new Stage();
        var template = new Template(
            "A",
            root =>
            {
                root.With(new Witness(calls));
                calls.Add("built");
            }
        );
        var parent = Scene.Current.Add("Parent");
        var first = template.Spawn(parent);
        // Added after the first copy, so the copy must move behind it on its return to be last.
        parent.Add("Sibling");

        template.Recycle(first);
        Assert.False(first.ActiveInWorld);
        var again = template.Spawn(parent, at: Vector3.Up);

        Assert.Same(first, again);
        // The return shows only disable and enable: no second "built" or "create". State set up in
        // OnCreate is therefore kept from one use to the next.
        Assert.Equal("built A.create A.enable A.disable A.enable", Calls());
        Assert.Equal(again, parent.Children[^1]);
        Assert.Equal(Vector3.Up, again.LocalPosition);

        // A copy kept from a scene that has gone is not handed out.
        template.Recycle(again);
        Scene.Load(Scene.Current.Name);
        stage.Frame();
        Assert.NotSame(again, template.Spawn());
    }

    [Fact]
    public void Switching_off_ends_routines_but_only_removal_ends_tweens()
    {
        using var stage = new Stage();
        // Has a log of its own, so that its hooks stay out of the list compared at the end.
        var owner = Scene.Current.Add("A").With(new Witness([]));
        // Switching off ends this one for good, even though the owner is on again long before it
        // is due.
        Timer.Schedule(owner, 1, () => calls.Add("routine"));
        Tween.Call(owner, 1, () => calls.Add("tween"));
        Tween.Call(owner, 3, () => calls.Add("late tween"));

        owner.Node.Active = false;
        // A routine asked for while its owner is off is dropped, not held back until the owner
        // returns.
        Timer.Schedule(owner, 0, () => calls.Add("asked while off"));
        owner.Node.Active = true;
        stage.Run(2);
        // Two of the late tween's three seconds have passed. The scene change removes its owner,
        // so it stays silent when its time comes.
        Scene.Load(Scene.Current.Name);
        stage.Run(2);

        Assert.Equal("tween", Calls());
    }

    [Fact]
    public void Only_persistent_nodes_outlive_a_scene_and_the_change_waits_for_the_frames_end()
    {
        using var stage = new Stage();
        // Persist is called on a child, yet what it returns must stand among the roots once the
        // old scene has gone.
        var kept = Scene.Current.Add("Kept").Add("Child").Persist();
        var lost = Scene.Current.Add("Lost");

        Scene.Load(Scene.Current.Name);
        // Loading only asks for the change; code later in the same frame can still use the old
        // nodes.
        Assert.NotNull(lost.Live);
        stage.Frame();

        Assert.Equal([kept], World.Roots);
        Assert.Null(lost.Live);
    }

    [Fact]
    public void A_fault_ends_only_the_call_it_happened_in()
    {
        using var stage = new Stage { ToleratesFaults = true };
        var node = Scene.Current.Add("A");
        // Both calls are due at once on the same node, so the second shows that the exception did
        // not stop the rest of the queue.
        Tween.Call(node, 0, () => throw new InvalidOperationException());
        Tween.Call(node, 0, () => calls.Add("next"));

        stage.Run(1);

        Assert.Equal(("next", 1), (Calls(), Log.FaultCount));
    }

    [Fact]
    public void A_second_launch_starts_as_clean_as_the_first()
    {
        // Checks for a clean start and then dirties the statics, the world and the persistent
        // nodes. The second run passes only if a new Stage undoes all of that.
        float Launch()
        {
            using var stage = new Stage(seed: 5, typeof(LifetimeTests).Assembly);
            Assert.Equal((7, 0, 0, 1), (launchCounter, launchList.Count, World.Roots.Count, Clock.Frame));
            launchCounter++;
            launchList.Add(1);
            Scene.Current.Add("Kept").Persist();
            // Both runs use seed 5, so an equal value shows that the random sequence starts over
            // as well.
            return Chance.Value;
        }

        Assert.Equal(Launch(), Launch());
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        using var stage = new Stage();
        var node = Scene.Current.Add("A");
        // The motions and the routine repeat without end, so they are still at work during the
        // measured second.
        node.MoveBy(Vector3.Up, 0.2f).BackAndForth();
        new Sequence(node).Add(node.ScaleTo(2, 0.1f)).Pause(0.1f).Repeat();
        node.With(new TouchRotateSingle()).Run(Tick());
        stage.Run(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        stage.Run(1);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        static IEnumerator<Wait> Tick()
        {
            // Asks for a new wait on each round, about ten times a second, so the call itself must
            // not allocate once warm.
            while (true)
                yield return Cache.GetWFS(0.1f);
        }
    }

    [Fact]
    public void Finding_by_tag_or_name_goes_parents_first_skips_the_hidden_and_costs_nothing_per_node()
    {
        using var stage = new Stage();
        // Builds A with a hidden B holding C, and D beside B; a second D follows as a root. C
        // carries the tag too but sits under the hidden node, so it must not be found.
        var first = Scene.Current.Add("A");
        first.Tag = "T";
        var hidden = first.Add("B").Hidden().Add("C");
        hidden.Tag = "T";
        var second = first.Add("D");
        second.Tag = "T";
        var third = Scene.Current.Add("D");
        third.Tag = "T";
        // A thousand further nodes make any cost per node far exceed the 200 bytes allowed below.
        for (var i = 0; i < 500; i++)
            Scene.Current.Add("Crowd").Add("Member");
        // Run once unmeasured, so that work done only on first use does not count.
        World.FindTagged("T");
        World.FindNamed("D");
        first.Find("D");

        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Same(second, World.FindNamed("D"));
        Assert.Same(second, first.Find("D"));
        Assert.Null(World.FindNamed("C"));
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        before = GC.GetAllocatedBytesForCurrentThread();
        var tagged = World.FindTagged("T");
        // Only the answer: a list and its array.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 1, 200);
        Assert.Equal([first, second, third], tagged);
    }

    string Calls() => string.Join(' ', calls);

    /// <summary>
    /// Writes its node's name and the hook to the list it is given. Sharing the test's list is what
    /// puts hooks and the test's own marks in one order.
    /// </summary>
    sealed class Witness(List<string> calls) : Component
    {
        protected override void OnCreate() => Say("create");

        protected override void OnEnable() => Say("enable");

        protected override void OnStart() => Say("start");

        protected override void OnStep() => Say("step");

        protected override void OnFrame() => Say("frame");

        protected override void OnAnimate() => Say("animate");

        protected override void OnLateFrame() => Say("late");

        protected override void OnDisable() => Say("disable");

        protected override void OnRemove() => Say("remove");

        void Say(string hook) => calls.Add($"{Node.Name}.{hook}");
    }
}
