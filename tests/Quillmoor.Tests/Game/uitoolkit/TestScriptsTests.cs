/*
 * Checks small test scripts on a stage of their own: timed log lines, markers that allow one
 * instance of a kind, and figures that go limp on F and get up on G. Cat builds a figure with its
 * skin, ragdoll and animator, and the keys are then typed through the stage. The results are read
 * from the log, the static ins fields, the animator state and the directions of the nodes.
 */
using Quillmoor.Game.UIToolkit.Stubs;
using static Quillmoor.Tests.Playground;

namespace Quillmoor.Tests;

public sealed class TestScriptsTests : IDisposable
{
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void The_waiting_test_says_each_line_when_its_wait_is_over()
    {
        var test = Scene.Current.Add("Test").With(new TEST());
        stage.Run(0.5f);
        Assert.Equal(["Ok baby0"], Said());
        // Called at 0.5 seconds, this wait ends at 1.75. The next check falls at 1.7, just before
        // it, and the last at 4.7, so the 1.25 line must stand between those for 1 and 2.
        test.SC(1.25f);
        stage.Run(1.2f);
        Assert.Equal(["Ok baby0", "Ok baby1"], Said());
        stage.Run(3);
        Assert.Equal(["Ok baby0", "Ok baby1", "Ok baby1.25", "Ok baby2", "Ok baby3", "Ok baby4"], Said());

        // Picks the test's own lines out of the log, in order, and cuts off whatever stands before
        // "Ok".
        List<string> Said() =>
            [
                .. stage
                    .Logged.Where(line => line.Contains("Ok baby", StringComparison.Ordinal))
                    .Select(line => line[(line.IndexOf("Ok", StringComparison.Ordinal))..]),
            ];
    }

    [Fact]
    public void Each_marker_keeps_the_first_of_its_kind_and_removes_the_rest()
    {
        List<Component> made = [];
        stage.Build(scene =>
        {
            // The list is filled in the order AI, level, player, and then the same again, so
            // places 0 to 2 hold the first of each kind and 3 to 5 the copies that must go.
            for (var copy = 0; copy < 2; copy++)
            {
                made.Add(scene.Add("AI").With(new AIPlayer_Olmer()));
                made.Add(scene.Add("Level").With(new LevelController_Olmer()));
                made.Add(scene.Add("Player").With(new MyPlayer_Olmer()));
            }
            // These three share one node, since .Node leads from each new component back to it.
            // They only have to come to life without an exception.
            scene
                .Add("Stubs")
                .With(new DemoMinigame())
                .Node.With(new craft_poppy_head())
                .Node.With(new HuggyAnimManager());
        });
        stage.Frame();
        Assert.Equal([true, true, true, false, false, false], made.Select(marker => marker.Node.Live is not null));
        Assert.Equal<Component?>(
            [made[0], made[1], made[2]],
            [AIPlayer_Olmer.ins, LevelController_Olmer.ins, MyPlayer_Olmer.ins]
        );
    }

    [Fact]
    public void F_lets_the_figure_go_and_G_gets_it_up_facing_the_way_its_body_lay()
    {
        Floor();
        var (horse, horseSkin) = Cat(new HORSE_GEN_TEST(), new(-3, 0, 0));
        var (runner, runnerSkin) = Cat(new Runner_GEN_TEST(), new(3, 0, 0));
        stage.Frame();
        stage.Type(Key.F);
        Assert.Equal((true, true), (horse.m_Ragdoll.IsLimp, runner.m_Ragdoll.IsLimp));
        stage.Run(2);

        // Taken before G, because getting up turns the figure. Height is dropped, as only the
        // heading along the ground is compared.
        var lay = horse.OrientTransform.Forward with { Y = 0 };
        stage.Type(Key.G);
        Assert.Equal(("HorseGetUp", false), (horseSkin._animator.State, horse.m_Ragdoll.IsLimp));
        Assert.InRange(Vector3.Angle(lay, horse.Node.Forward), 0, 0.5f);
        // The plain runner stops being limp on G too, but plays no getting-up animation.
        Assert.NotEqual("HorseGetUp", runnerSkin._animator.State);
        Assert.False(runner.m_Ragdoll.IsLimp);

        // Asked again while already up, nothing happens.
        var facing = horse.Node.Rotation;
        stage.Type(Key.G);
        Assert.Equal(facing, horse.Node.Rotation);
        stage.Run(2);
        Assert.Equal("Idle", horseSkin._animator.State);
        Assert.Empty(Animator.UnknownNames);
    }

    [Theory]
    [InlineData(-60, "GetUpFrontGen")]
    [InlineData(60, "GetUpBackGen")]
    public void The_second_test_gets_up_from_the_front_or_the_back_by_how_the_body_lies(float pitch, string state)
    {
        Floor();
        var (test, skin) = Cat(new SWAT_GEN_TEST(), new(0, 0, 0));
        // Replaces the hips that Cat set, so the lie is fixed by the test and does not depend on
        // how the ragdoll falls. The turn of 30 keeps the expected heading off the axes.
        test.OrientTransform = Add("Lying", turn: new(pitch, 30, 0));
        stage.Frame();
        stage.Type(Key.F);
        stage.Type(Key.G);
        Assert.Equal(state, skin._animator.State);
        var up = test.OrientTransform.Up with { Y = 0 };
        // At a pitch of 60 degrees most of the up axis lies along the ground (sin 60, about 0.87),
        // so it gives the heading, reversed for the negative pitch.
        Assert.InRange(Vector3.Angle(pitch < 0 ? -up : up, test.Node.Forward), 0, 0.5f);
    }

    static (T Test, CharSkin Skin) Cat<T>(T test, Vector3 at)
        where T : Runner_GEN_TEST
    {
        var root = Add(typeof(T).Name, at);
        var skin = Skins.All[0].Spawn(root);
        // Ragdoll, animator and orientation are set before With puts the test on its node, so it
        // never comes to life without them.
        test.m_Ragdoll = CatRagdoll.Of(skin);
        test.m_Animator = skin._animator;
        if (test is GetUpTest getUp)
            getUp.OrientTransform = skin.Node.Find("Hips")!;
        return (root.With(test), skin);
    }
}
