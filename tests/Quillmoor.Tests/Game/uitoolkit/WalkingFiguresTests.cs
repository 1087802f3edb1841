/*
 * Checks how figures are set out along a line, walk a path, animate and are sent off at intervals.
 * Build lets an InitManager place its figures and returns it for inspection, and ClosestShare
 * finds where on a Polyline a point lies. The walking tests run the stage for a known time and
 * compare positions with distance and speed. Small tolerances allow for the steps in which time
 * passes.
 */
using Quillmoor.Game.UIToolkit.Crowd;
using Quillmoor.Game.UIToolkit.Loading;

namespace Quillmoor.Tests;

public sealed class WalkingFiguresTests : IDisposable
{
    /// <summary>
    /// Builds nothing onto its node, as these tests only need a figure's position and life.
    /// </summary>
    static readonly Template Marker = new("Marker", _ => { });

    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Each case holds the corner points, the number of figures and their expected places. The
    /// spacing is the length of the line divided by the number of figures, so 9 / 3 = 3, and the
    /// start itself stays empty.
    /// </summary>
    public static TheoryData<Vector3[], int, Vector3[]> Lines =>
        new()
        {
            // A straight line of 9.
            { [new(0, 0, 0), new(9, 0, 0)], 3, [new(3, 0, 0), new(6, 0, 0), new(9, 0, 0)] },
            // An L of 3 and 1: the third figure on the corner.
            {
                [new(0, 0, 0), new(3, 0, 0), new(3, 0, 1)],
                4,
                [new(1, 0, 0), new(2, 0, 0), new(3, 0, 0), new(3, 0, 1)]
            },
            // A spacing of 5.5 that passes two corners at once.
            { [new(0, 0, 0), new(1, 0, 0), new(1, 0, 0.5f), new(1, 0, 10)], 2, [new(1, 0, 4.5f), new(1, 0, 10)] },
            // A point repeated: its zero-length segment is passed over.
            { [new(0, 0, 0), new(2, 0, 0), new(2, 0, 0), new(2, 0, 2)], 2, [new(2, 0, 0), new(2, 0, 2)] },
        };

    [Theory]
    [MemberData(nameof(Lines))]
    public void Figures_stand_evenly_along_the_line_and_the_last_on_its_end(
        Vector3[] points,
        int count,
        Vector3[] expected
    )
    {
        var line = Build(points, count);
        Assert.Equal(expected.Length, line.figures.Count);
        for (var i = 0; i < expected.Length; i++)
            Near.Equal(expected[i], line.figures[i].Position, 1e-4f);
        // One direction belongs to each segment, including one of zero length, so repeated points
        // are not left out of the count.
        Assert.Equal(points.Length - 1, line.directions.Count);
        Assert.Equal(Polyline.LengthOf(points), line.allDistance, 1e-4f);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(7)]
    [InlineData(10)]
    [InlineData(13)]
    public void Many_figures_on_uneven_segments_never_leave_the_line_nor_overshoot_its_end(int count)
    {
        // The line is 1.7 long. Thirteen figures stand about 0.13 apart, more than the first
        // segment of 0.1, so a step has to carry over a corner.
        Vector3[] points = [new(0, 0, 0), new(0.1f, 0, 0), new(0.3f, 0, 0), new(0.3f, 0, 0.7f), new(1, 0, 0.7f)];
        var line = Build(points, count);
        var path = new Polyline(points);
        var previous = 0f;
        foreach (var figure in line.figures)
        {
            var along = ClosestShare(path, figure.Position);
            Assert.InRange(Vector3.Distance(path.At(along), figure.Position), 0, 1e-4f);
            // As previous starts at 0, the first figure must be beyond the start and every later
            // one further along than the one before.
            Assert.True(along > previous);
            previous = along;
        }
        Near.Equal(points[^1], line.figures[^1].Position, 1e-5f);
    }

    [Fact]
    public void A_walker_with_a_one_point_way_in_goes_straight_there_at_one_and_a_half_a_second_then_loops()
    {
        var figure = Scene.Current.Add("Walker");
        var walker = figure.With(
            new MovePath
            {
                id = e_path.path2,
                path = [new(3, 0, 0)],
                start_pos2 = new(0, 0, 5),
                fullPath2 = [new(3, 0, 5), new(0, 0, 5)],
            }
        );
        Assert.Equal((1.5f, 0.035f, 3f), (walker.spdMove, walker.lookat, walker.DistancePath()));
        // The way in is 3 long at 1.5 a second and lasts 2 seconds, so the figure is halfway now,
        // facing along x at 90 degrees.
        stage.Run(1);
        Assert.Equal(1.5f, figure.Position.X, 0.03f);
        Assert.Equal(90, figure.Rotation.Angles.Y, 1);
        stage.Run(1.05f);
        // Just over 2 seconds have passed: the figure has left the way in at z 0 and is on the
        // loop, which lies at z 5.
        Assert.Equal(5, figure.Position.Z, 0.01f);
        Assert.Equal(6, walker.DistanceFullPath(walker.start_pos2, walker.fullPath2));
        // The loop of 6 takes 4 s, so after 5 s of it the figure is a quarter of the way round again.
        stage.Run(5);
        Near.Equal(new(1.5f, 0, 5), figure.Position, 0.1f);
    }

    [Fact]
    public void Walkers_keep_upright_and_the_one_on_the_box_leans_back()
    {
        var walker = Scene.Current.Add("Walker", turn: new(20, 40, 15)).With(new MovePath { path = [new(0, 0, 2)] });
        var rider = Scene
            .Current.Add("Rider", turn: new(20, 40, 15))
            .With(new MovePath { id = e_path.pathBox, path = [new(0, 0, 0)] });
        stage.Frame();
        // The starting tilts of 20 and 15 must be gone after a frame. The rider is set to -10
        // degrees about z, which reads as 350.
        Assert.Equal((0f, 0f), (walker.Node.Rotation.Angles.X, walker.Node.Rotation.Angles.Z));
        Assert.Equal(350, rider.Node.Rotation.Angles.Z, 0.5f);
    }

    [Fact]
    public void A_figure_stands_or_strolls_and_is_not_taken_for_the_player()
    {
        var skin = Skins.All[0].Spawn(Scene.Current.Add("Figure"));
        var body = skin.Node.With(new SprunkiSkin { animator = skin._animator });
        var skins = skin.Node.Parent!.With(new PlayerSkinManager { listSkin = [body], isUser = true });
        // Run is set and isUser is true beforehand, so the final check shows that the animation
        // manager turns both off for a minion.
        skin._animator.SetBool(nameof(Ani_State.Run), true);
        skin.Node.Parent!.With(
            new L2_AnimationManager
            {
                animator = skin._animator,
                isMinion = true,
                PlayerSkinManager = skins,
            }
        );
        stage.Run(0.5f);
        Assert.Equal(("Walk", false, false), (skin._animator.State, skins.isUser, skin._animator.GetBool("Run")));
        Assert.Empty(Animator.UnknownNames);
    }

    [Fact]
    public void The_path_collector_takes_its_markers_places_in_order()
    {
        var markers = new[] { new Vector3(1, 0, 0), new(0, 2, 0), new(0, 0, 3) }.Select(at =>
            Scene.Current.Add("Marker", at: at)
        );
        var path = Scene.Current.Add("Path").With(new Path_All { obj_pathPoints = [.. markers] });
        path.InitMinionOnThePath(3);
        Assert.Equal([new(1, 0, 0), new(0, 2, 0), new(0, 0, 3)], path.posPoints);
    }

    [Fact]
    public void The_sender_makes_figures_that_go_once_or_for_good_and_one_every_interval()
    {
        var sender = Scene.Current.Add("Sender").With(new Loading2_Controller { minion = Marker });
        var parent = Scene.Current.Add("Figures", at: new(0, 0, 10));
        Vector3[] path = [new(4, 0, 0)];
        // The parent stands at z 10, yet the figures are expected at z 0, so the places given are
        // in world space. Covering 4 in 2 seconds puts the first at x 2 after one second.
        var once = sender.Spawn(new(0, 0, 0), path, 2, parent);
        var ever = sender.SpawnInPos(new(0, 0, 0), path, 2, parent, posInit: new(-4, 0, 0));
        stage.Run(1);
        Near.Equal(new(2, 0, 0), once.Position, 0.05f);
        stage.Run(1.1f);
        // After 2.1 seconds the figure from Spawn has arrived and is removed, while the one from
        // SpawnInPos goes on.
        Assert.Null(once.Live);
        Assert.NotNull(ever.Live);

        var stream = sender.Run(sender.I_Spawn(new(0, 0, 0), path, 10, 2, parent));
        stage.Run(5);
        // The lasting figure counts as one. The stream adds three in 5 seconds, at 0, 2 and 4, and
        // their walk of 10 seconds keeps them all there to be counted.
        Assert.Equal(1 + 3, parent.Children.Count);
        stream.Stop();

        // Half a second of game time at a hundredfold passes in a frame.
        sender.Run(sender.I_setTime());
        Assert.Equal(100, Clock.Scale);
        stage.Frame();
        Assert.Equal(1, Clock.Scale);
    }

    static InitManager Build(Vector3[] points, int count)
    {
        InitManager? line = null;
        World.Build(() =>
            line = Scene
                .Current.Add("Line")
                .With(
                    new InitManager
                    {
                        points = [.. points],
                        prefab = Marker,
                        amount = count,
                    }
                )
        );
        return line!;
    }

    /// <summary>
    /// Tries 10,001 evenly spaced shares of the path and keeps the nearest. On the line of 1.7 the
    /// samples are 0.00017 apart, so the nearest is at most 0.000085 away, within the caller's
    /// tolerance of 0.0001. A longer line would need more samples.
    /// </summary>
    static float ClosestShare(Polyline path, Vector3 point)
    {
        var (best, bestDistance) = (0f, float.MaxValue);
        for (var i = 0; i <= 10000; i++)
            if (Vector3.Distance(path.At(i / 10000f), point) is var distance && distance < bestDistance)
                (best, bestDistance) = (i / 10000f, distance);
        return best;
    }
}
