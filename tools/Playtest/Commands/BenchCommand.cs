using System.Diagnostics;

namespace Quillmoor.Playtest;

/// <summary>Measures each scene while its pilot plays it.</summary>
static class BenchCommand
{
    [Command("bench", "[SCENE] [--level N] [--quality high|low] [--allocations]")]
    static int Run(Arguments arguments)
    {
        // Home first, then the scenes with a pilot in its order, then any other scene.
        string[] scenes = arguments.Words is [var name]
            ? [PlayCommand.SceneNamed(name).Scene ?? Constant.SCENE_HOME]
            :
            [
                .. new[] { Constant.SCENE_HOME }
                    .Concat(Pilot.Every().Select(pilot => pilot.Scene))
                    .Concat(GameScenes.All)
                    .Distinct(),
            ];
        using var photographer = OpenIfThereIsADisplay(Album.QualityFrom(arguments));
        var emptyFrameMs = EmptyFrame(photographer);
        using var sampler = arguments.Has("--allocations") ? new AllocationSampler() : null;
        foreach (var scene in scenes)
            Measure(scene, arguments.Number("--level", 1), photographer, emptyFrameMs, sampler);
        return 0;
    }

    static void Measure(
        string name,
        int level,
        Photographer? photographer,
        double? emptyFrameMs,
        AllocationSampler? sampler
    )
    {
        var setup = Setup.ForScene(name);
        using var game = Driver.Launch(setup.Scene is null ? setup : setup with { Level = level });

        // Loading is the frame that builds the scene and the one in which it starts.
        game.PlayUntil(() => Scene.Current.Name == name);
        var loadMs = game.LastFrameCost.Milliseconds;
        game.Frame();
        loadMs += game.LastFrameCost.Milliseconds;
        double? firstDrawMs = photographer is null ? null : Math.Round(TimeDraw(photographer));

        // The game draws every frame, behind its loading screen and its panels too, and what a scene readies in its
        // first draws is readied there; only the draws of play are measured. A draw made only every few frames would
        // carry their first-use costs into one sample, and leave p99 to the second slowest of a hundred.
        Match? match = null;
        var measuring = false;
        List<double> logic = [],
            bytes = [],
            draws = [];
        game.FrameDone += () =>
        {
            if (!measuring || match?.InPlay == false)
            {
                photographer?.Draw();
                return;
            }
            logic.Add(game.LastFrameCost.Milliseconds);
            bytes.Add(game.LastFrameCost.Bytes);
            sampler?.Frame(game.LastFrameSpan);
            if (photographer is not null)
                draws.Add(TimeDraw(photographer));
        };
        game.PlayUntil(() => !game.IsLoading);
        photographer?.Draw();

        // A scene without a pilot, such as Home, is measured for a while as it stands.
        match = Pilot.Find(name) is null ? null : new Match(game);
        measuring = true;
        if (match is null)
            game.Play(20);
        else
            match.Play();
        if (sampler is not null)
            Report.Line(new { Scene = name, Allocations = sampler.Top(12) });

        Report.Line(
            new
            {
                Scene = name,
                LogicMsP50 = Percentile(logic, 50),
                LogicMsP99 = Percentile(logic, 99),
                BytesPerFrame = Math.Round(bytes.Average()),
                // Most frames allocate nothing; the average is made by the frames in which something happens.
                FramesThatAllocate = Math.Round(bytes.Count(frame => frame > 0) / (double)bytes.Count, 3),
                BytesPerFrameP99 = Percentile(bytes, 99),
                LoadMs = Math.Round(loadMs),
                FirstDrawMs = firstDrawMs,
                DrawMsP50 = Percentile(draws, 50),
                DrawMsP99 = Percentile(draws, 99),
                EmptyFrameMs = emptyFrameMs,
            }
        );
    }

    static Photographer? OpenIfThereIsADisplay(Quality? quality)
    {
        try
        {
            return Photographer.Open(quality);
        }
        catch (LaunchException)
        {
            return null;
        }
    }

    static double? EmptyFrame(Photographer? photographer)
    {
        if (photographer is null)
            return null;
        using var stage = new Stage();
        Scene.Current.Add("Camera").With(new Camera());
        return Percentile([.. Enumerable.Range(0, 60).Select(_ => TimeDraw(photographer))], 50);
    }

    static double TimeDraw(Photographer photographer)
    {
        var start = Stopwatch.GetTimestamp();
        photographer.Draw();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    static double? Percentile(List<double> samples, int percent) =>
        samples.Count == 0 ? null : Math.Round(samples.Order().ElementAt((samples.Count - 1) * percent / 100), 3);
}
