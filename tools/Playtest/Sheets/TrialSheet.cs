/*
 * Builds a heavy scene, measures what drawing it costs, and then measures a scene with nothing but
 * a camera for comparison. Time is called twice on the heavy scene, so that one-off work such as
 * compilation falls mostly in the warm-up and the second line is the one to read. The tiles stay
 * still while each figure is carried round by a Stroll on its parent node, so every timed frame
 * has both still and moving pieces.
 */
using System.Diagnostics;

namespace Quillmoor.Playtest;

/// <summary>A load for the renderer: 1,500 tiles and 20 moving figures of twelve pieces. Prints what a frame costs.</summary>
static class TrialSheet
{
    const int TimedFrames = 300;

    static readonly Color[] Sherbets =
    [
        .. new[] { 0xFFB3C7, 0xFFE08A, 0xA8E6B0, 0x9AD4FF }.Select(rgb => Color.Hex(rgb)),
    ];
    static readonly Color[] Coats =
    [
        .. new[] { 0xFF8A3D, 0xF2545B, 0x4D8DF7, 0x9B6BF2, 0x35B87A }.Select(rgb => Color.Hex(rgb)),
    ];
    static readonly Mesh Tile = Shape.Mesh(s => s.Prism(6, 0.56f, 0.3f, Color.White, at: (0, -0.15f, 0), bevel: 0.05f));
    static readonly Mesh Head = Shape.Mesh(s => s.Ball(0.5f, Color.White, segments: 20));
    static readonly Mesh Limb = Shape.Mesh(s => s.Capsule(0.13f, 0.55f, Color.White, at: (0, -0.2f, 0), segments: 12));
    static readonly Mesh Ear = Shape.Mesh(s => s.Cone(0.18f, 0.35f, Color.White));

    [Sheet("trial")]
    static void Shoot(Studio studio)
    {
        studio.Build(Build);
        studio.Run(1);
        Time(studio, "warm-up");
        Time(studio, "trial");
        studio.Shoot("trial");
        studio.Clear();
        studio.Build(scene => scene.Add("Camera").With(new Camera()));
        Time(studio, "empty");
    }

    static void Build(Scene scene)
    {
        for (var i = 0; i < 1500; i++)
        {
            // Splits the index into 25 columns and 60 rows.
            var (column, row) = (i % 25, i / 25);
            // Odd rows shift by half a tile and rows lie 0.87 apart, about half the root of 3,
            // which packs the hexagons like a honeycomb. Tile 26 is column 1, row 1, and lands at
            // x = -10.5, z = -7.13.
            var place = new Vector3(column - 12 + row % 2 * 0.5f, 0, row * 0.87f - 8);
            var tile = scene.Add("Tile", Tile, at: place).Get<Visual>()!;
            (tile.Tint, tile.CastsShadow) = (Sherbets[(column / 2 + row / 3) % Sherbets.Length], false);
        }
        for (var i = 0; i < 20; i++)
        {
            var circuit = scene.Add("Circuit", at: new(i % 3 * 3.2f - 3.2f, 0, i * 1.5f - 2), turn: new(0, i * 77, 0));
            var figure = AddFigure(circuit, Coats[i % Coats.Length]);
            circuit.With(new Stroll { Figure = figure });
            if (i == 1)
                figure.With(new Outline());
        }
        scene.Add("Camera", at: new(0, 12, -13), turn: new(33, 0, 0)).With(new Camera());
    }

    static Node AddFigure(Node circuit, Color coat)
    {
        // The figure stands one unit to the side of its circuit node, so turning that node walks
        // it round a circle of radius 1.
        var figure = circuit.Add("Figure", at: Vector3.Left);
        Piece(Head, new(0, 1.3f, 0), 1, coat);
        Piece(Head, new(0, 0.65f, 0), 0.7f, coat);
        Piece(Head, new(0, 1.2f, 0.42f), 0.35f, Color.White);
        Piece(Limb, new(0, 0.9f, -0.4f), 1, coat);
        // Four pieces outside the loop and four on each of the two sides make twelve.
        foreach (var side in (int[])[-1, 1])
        {
            Piece(Ear, new(side * 0.27f, 1.8f, 0), 1, coat);
            Piece(Head, new(side * 0.2f, 1.42f, 0.42f), 0.14f, Color.Hex(0x2B2140));
            Piece(Limb, new(side * 0.4f, 0.85f, 0), 0.9f, coat);
            Piece(Limb, new(side * 0.17f, 0.45f, 0), 1, coat);
        }
        return figure;

        void Piece(Mesh mesh, Vector3 at, float scale, Color tint) =>
            figure.Add("Piece", mesh, at, scale: scale).Get<Visual>()!.Tint = tint;
    }

    static void Time(Studio studio, string label)
    {
        var times = new double[TimedFrames];
        // Read after the array is made, so that the array is not counted. The bytes cover the
        // whole loop, studio.Frame included, while the times cover the drawing alone.
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < times.Length; i++)
        {
            // Advances the scene before the clock starts, which keeps the game's own work out of
            // the timing.
            studio.Frame();
            var start = Stopwatch.GetTimestamp();
            studio.Photographer.Draw();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        var bytes = (GC.GetAllocatedBytesForCurrentThread() - bytesBefore) / TimedFrames;
        Array.Sort(times);
        // Picks from the sorted times: of 300, index 150 is the median and index 297 the 99th
        // percentile, which leaves the two slowest frames out.
        var (median, worst) = (times[TimedFrames / 2], times[TimedFrames * 99 / 100]);
        Console.WriteLine(
            $"{label}: best {times[0]:F1} ms, median {median:F1} ms, p99 {worst:F1} ms, {bytes} bytes a frame"
        );
    }

    sealed class Stroll : Component
    {
        public required Node Figure { get; init; }

        protected override void OnFrame()
        {
            // A quarter turn a second, scaled by the frame's length, so a full circle takes four
            // seconds at any frame rate.
            Node.Turn(new Vector3(0, 90 * Clock.Delta, 0));
            // Sways the figure by up to 8 degrees either way. It is worked out from the clock and
            // not added up, so it cannot drift, and all figures sway in step.
            Figure.LocalAngles = new Vector3(0, 0, 8 * MathF.Sin(10 * Clock.Time));
        }
    }
}
