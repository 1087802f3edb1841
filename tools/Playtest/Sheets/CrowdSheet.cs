/*
 * Measures what a crowd of cats costs and takes its picture. Shoot reports on the empty lawn
 * first, then adds the cats and reports again, so the difference between the two lines is the
 * price of the crowd. Report times logic and drawing separately through Measure. Triangle counts
 * for the outfits and the other figures follow.
 */
using System.Diagnostics;

namespace Quillmoor.Playtest;

/// <summary>Twenty different cats running, seen as a minigame sees them. Prints what they cost.</summary>
static class CrowdSheet
{
    const int Cats = 20,
        TimedFrames = 300;

    [Sheet("crowd")]
    static void Shoot(Studio studio)
    {
        var scene = Scene.Current;
        scene
            .Add("Lawn", Shape.Mesh(s => s.Chequer(120, 120, 4, Palette.Grass, Palette.Tint(Palette.Grass, 0.15f))))
            .Get<Visual>()!
            .CastsShadow = false;
        scene.Add("Camera", at: new(0, 7, -8), turn: new(26, 0, 0)).With(new Camera());
        studio.Run(1);
        Report(studio, "lawn");

        for (var id = 0; id < Cats; id++)
        {
            // The first cat stands at the origin, and the rest scatter over a band that widens
            // with distance. Cat 1 gets x = (0.382 - 0.5) * 6.4, about -0.76, and z = 2.75.
            var place = id == 0 ? Vector3.Zero : new((id * 0.382f % 1 - 0.5f) * (6 + 0.4f * id), 0, 2 + id * 0.75f);
            var cat = Skins.All[id].Spawn(at: place);
            // Each cat starts at a different point of its stride, so they do not run in step.
            cat._animator.Play(id % 3 == 2 ? "Scamper" : "Run", at: id * 0.37f % 1);
            cat.obj_mark.Active = cat._outline.Enabled = id == 0;
        }
        studio.Run(60);
        studio.Shoot("crowd");
        Report(studio, "crowd");

        var crowd = Wardrobe.Outfits.Select(outfit => Triangles(outfit.Crowd, fine: false)).ToList();
        var closeUp = Wardrobe.Outfits.Select(outfit => Triangles(outfit.CloseUp, fine: true)).ToList();
        Console.WriteLine(
            $"triangles a cat: {crowd.Average():F0} in a crowd (at most {crowd.Max()}), {closeUp.Average():F0} close up (at most {closeUp.Max()})"
        );
        // Spawned after both reports, so these figures add nothing to the timings.
        foreach (var figure in (Template[])[GuardModel.Template, DollModel.Template, MonsterModel.All[0]])
            Console.WriteLine(
                $"{figure.Name}: {figure.Spawn().GetAllInChildren<Visual>().Sum(piece => piece.Mesh.Data.Indices.Length / 3)} triangles"
            );
    }

    /// <summary>
    /// Arms and legs are listed twice because a cat has two of each. A missing mesh counts as 0.
    /// </summary>
    static int Triangles(CatMeshes cat, bool fine) =>
        new[]
        {
            cat.Body,
            cat.Head,
            cat.Ears,
            cat.Tail,
            cat.Cape,
            cat.Arm,
            cat.Arm,
            cat.Leg,
            cat.Leg,
            CatFaces.Of(Expression.Eager, fine, whiskers: true),
        }.Sum(mesh => mesh?.Data.Indices.Length / 3 ?? 0);

    static void Report(Studio studio, string label)
    {
        var (logic, bytes) = Measure(studio.Frame);
        var (draw, _) = Measure(studio.Photographer.Draw);
        Console.WriteLine($"{label}: logic {logic:F3} ms and {bytes} bytes a frame, drawing {draw:F1} ms");
    }

    static (double MedianMs, long Bytes) Measure(Action frame)
    {
        var times = new double[TimedFrames];
        // Read after the array of times is made, so that array is not counted. Only this thread's
        // allocations are.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < TimedFrames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            frame();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        var bytes = (GC.GetAllocatedBytesForCurrentThread() - before) / TimedFrames;
        // The median keeps a few slow frames from swaying the time, while the bytes are a mean,
        // rounded down.
        return (times.Order().ElementAt(TimedFrames / 2), bytes);
    }
}
