/*
 * Builds one scene that puts many of the renderer's features side by side, runs it for a second
 * and takes a single picture. Balls show the materials and, further off, the depth of the view;
 * other pieces show an outline, a scrolling picture and a line. Three cameras work together: the
 * main one, one that draws into a picture shown on a monitor in the scene, and a map in a corner
 * that leaves out one layer.
 */
using SkiaSharp;

namespace Quillmoor.Playtest;

/// <summary>Every kind of material and camera in one picture.</summary>
static class RenderingSheet
{
    /// <summary>
    /// A layer's number, not a mask: the belt is put on this layer, and the map's mask clears bit
    /// 5.
    /// </summary>
    const int HiddenFromMap = 5;

    static readonly Mesh Ball = Shape.Mesh(s => s.Ball(0.6f, Color.White, at: (0, 0.6f, 0), segments: 24));
    static readonly Mesh Sheet = Shape.Mesh(s => s.Ground(1, 1, Color.White));
    /// <summary>
    /// Has to repeat, because the belt scrolls it without end and would otherwise run off its edge.
    /// </summary>
    static readonly Picture Arrow = new(128, 128, PaintArrow) { Repeats = true };

    [Sheet("rendering")]
    static void Shoot(Studio studio)
    {
        studio.Build(Build);
        studio.Run(1);
        studio.Shoot("rendering");
    }

    static void Build(Scene scene)
    {
        scene.Add("Lawn", Shape.Mesh(s => s.Chequer(600, 600, 10, Color.Hex(0x8FD35F), Color.Hex(0x7FC650))));
        Material[] materials =
        [
            new() { Color = Color.Hex(0xF2545B) },
            new() { Color = Color.Hex(0x4D8DF7), Gloss = 1 },
            new() { Color = Color.Hex(0xFFC93C), Glow = 0.7f },
            new()
            {
                Color = Color.Hex(0x9AE6FF, 0.5f),
                Blend = Blend.Transparent,
                Gloss = 1,
            },
            new() { Color = Color.Hex(0xFF6A00), Blend = Blend.Additive },
            new() { Color = Color.Hex(0x9B6BF2), Glow = 1 },
        ];
        // Three balls to a row, each new row 1.6 nearer the camera: ball 4 is at x = 0, z = -1.6.
        for (var i = 0; i < materials.Length; i++)
            scene.Add("Ball", new Model(Ball, materials[i]), at: new(i % 3 * 1.5f - 1.5f, 0, i / 3 * -1.6f));
        // The gaps grow with the square of i, from z = 6.5 for the first ball to 186.5 for the
        // last, on alternate sides, so one picture covers near and far.
        for (var i = 1; i < 20; i++)
            scene.Add("Far ball", Ball, at: new(i % 2 == 0 ? 4 : -4, 0, i * i / 2f + 6), scale: 2);
        var mirrored = scene.Add("Mirrored", Ball, at: new(1.5f, 0, 2.5f));
        // A negative scale on one axis turns the triangles' winding round, so the ball and its
        // outline look inside out if the renderer does not allow for it.
        mirrored.LocalScale = new Vector3(-1, 2, 1);
        mirrored.With(new Outline { Color = Color.Red });

        var belt = new Material { Picture = Arrow, Scroll = new(0, -0.2f) };
        scene.Add("Belt", new Model(Sheet, belt), at: new(0, 0.02f, -3.5f), scale: 2).Layer = HiddenFromMap;
        scene.Add("Line").With(new Line { Points = [new(-3, 0, 3), new(-1, 2, 3), new(1, 0, 5)], Color = Color.Red });

        // Shared by two pieces: the Eye camera draws into it and the monitor's material shows it,
        // so both must hold this same picture.
        var live = new Picture(256, 256);
        var monitor = new Model(Sheet, new Material { Picture = live, Glow = 1 });
        scene.Add("Monitor", monitor, at: new(-1, 3.4f, 6), turn: new(-90, 0, 0), scale: 3);
        scene.Add("Eye", at: new(0, 1.5f, -4.5f), turn: new(10, 0, 0)).With(new Camera { Target = live });
        scene.Add("Camera", at: new(0, 5, -10), turn: new(20, 0, 0)).With(new Camera());
        var map = scene.Add("Map", at: new(0, 20, 0), turn: new(90, 0, 0)).With(new Camera { Order = 1 });
        map.OrthographicSize = 5;
        map.Viewport = new Area(new(0.62f, 0.8f), new(0.97f, 0.98f));
        map.Layers = ~(1 << HiddenFromMap);
    }

    static void PaintArrow(SKCanvas canvas)
    {
        canvas.Clear(SKColors.White);
        using var ink = new SKPaint
        {
            Color = SKColors.Purple,
            StrokeWidth = 14,
            IsAntialias = true,
        };
        canvas.DrawLine(24, 90, 64, 40, ink);
        canvas.DrawLine(104, 90, 64, 40, ink);
    }
}
