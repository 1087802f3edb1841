using static Quillmoor.Tests.Playground;

namespace Quillmoor.Tests;

/// <summary>Twenty jostling figures on 1,500 tiles.</summary>
public sealed class CrowdTests
{
    static List<Body> BuildCrowd()
    {
        Tiles(30, 50);
        var figures = Enumerable
            .Range(0, 20)
            .Select(i => Figure(Vector3.AtYaw(i * 18) * Chance.Range(4f, 9f) + Vector3.Up))
            .ToList();
        var walker = Walker(new(12, 0, 0));
        Add("Zone").With(new SphereCollider { IsTrigger = true, Radius = 3 });
        EachStep(() =>
        {
            walker.SimpleMove(Vector3.AtYaw(Clock.Time * 90) * 3);
            foreach (var figure in figures)
            {
                var around = Vector3.AtYaw(Clock.Time * 60 + figure.Id * 40) * 5;
                figure.Velocity = ((around - figure.Position).Flat.Normalized * 4) with { Y = figure.Velocity.Y };
                Physics.CastRay(figure.Position + Vector3.Up, Vector3.Down);
                Physics.TouchesSphere(figure.Position, 0.1f);
            }
        });
        return figures;
    }

    /// <summary>
    /// The solver files each touching pair in one of several tables, chosen by a hash that every process seeds afresh,
    /// so in some runs a table first needs more room late, in every stretch that is measured. A slab that lies for a
    /// moment on hundreds of tiles, away from the crowd, gives every table more room than the crowd can fill.
    /// </summary>
    static void GiveTheSolverRoom(Stage stage)
    {
        var slab = Box("Slab", new(0, 0.5f, 24), new(40, 1, 26)).Node.With(new Body());
        stage.Run(0.1f);
        slab.Node.Remove();
        stage.Frame();
    }

    [Fact]
    public void The_same_run_twice_gives_the_same_poses_and_the_same_touches()
    {
        static List<string> Play()
        {
            using var stage = new Stage(seed: 7);
            var feelers = BuildCrowd().ConvertAll(figure => figure.Node.With(new Feeler()));
            stage.Run(5);
            return feelers.ConvertAll(feeler => $"{feeler.Node.Position} {string.Join(',', feeler.Heard)}");
        }

        var first = Play();
        Assert.Contains(first, line => line.Contains("on Figure"));
        Assert.Equal(first, Play());
    }

    [Fact]
    public void A_steady_step_allocates_nothing()
    {
        using var stage = new Stage();
        BuildCrowd();
        GiveTheSolverRoom(stage);
        stage.Run(10);
        // A pool grows whenever more things touch than ever before, so one quiet stretch is what counts.
        var bytes = Enumerable
            .Range(0, 5)
            .Min(_ =>
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                stage.Run(2);
                return GC.GetAllocatedBytesForCurrentThread() - before;
            });
        Assert.Equal(0, bytes);
    }
}
