using SkiaSharp;

namespace Quillmoor.Game.Minigames.CandyCutting;

/// <summary>Cuts a round candy into a shape, the pieces of its outline and the loose pieces around them.</summary>
/// <remarks>Paths are in hundredths of a world unit, y down, around the candy's middle.</remarks>
sealed class CandyCut
{
    public const float Radius = 93;

    const float LeastRim = 5;
    const int OuterPieces = 9;
    const float LeastArea = 6;

    public CandyCut(CandyShape shape)
    {
        using var drawn = SKPath.ParseSvgPathData(shape.Edge);
        var reach = Trace(drawn, 0.5f)[0].Max(point => Vector2.Distance(point, new(50)));
        GridScale = (Radius - LeastRim - shape.Band) / reach;
        drawn.Transform(SKMatrix.CreateScaleTranslation(GridScale, GridScale, -50 * GridScale, -50 * GridScale));

        using var figure = PathOf(Trace(drawn)[0]);
        using var grown = PathOf(Grown(figure, shape.Band));
        using var disc = PathOf(Outlines.Polygon(48, Radius));
        using var band = grown.Op(figure, SKPathOp.Difference);
        using var rest = disc.Op(grown, SKPathOp.Difference);
        Figure = new(Vector2.Zero, Trace(figure));
        Outline = Split(band, Spread(Grown(figure, shape.Band / 2), shape.Pieces));
        Outer = Split(rest, Spread(Outlines.Polygon(48, Radius - LeastRim / 2), OuterPieces));
    }

    /// <summary>A piece: a point well inside it, and the edge of each of its parts.</summary>
    public sealed record Piece(Vector2 Middle, List<Vector2[]> Edges);

    /// <summary>How long one unit of the shape's own grid has become.</summary>
    public float GridScale { get; }
    public Piece Figure { get; }
    public List<Piece> Outline { get; }
    public List<Piece> Outer { get; }

    /// <summary>Gives each seed the part of an area that is nearer to it than to any other.</summary>
    static List<Piece> Split(SKPath area, Vector2[] seeds) =>
        [
            .. seeds.Select(seed =>
            {
                var cell = Outlines.Rectangle(4 * Radius, 4 * Radius);
                foreach (var other in seeds.Where(other => other != seed))
                    cell = Clipped(cell, (seed + other) / 2, other - seed);
                using var cutter = PathOf(cell);
                using var piece = area.Op(cutter, SKPathOp.Intersect);
                return new Piece(seed, Trace(piece));
            }),
        ];

    /// <summary>What is left of a convex outline behind a line through a point.</summary>
    static Vector2[] Clipped(Vector2[] outline, Vector2 point, Vector2 ahead)
    {
        List<Vector2> kept = [];
        foreach (var (i, from) in outline.Index())
        {
            var to = outline[(i + 1) % outline.Length];
            var (start, end) = (Vector2.Dot(from - point, ahead), Vector2.Dot(to - point, ahead));
            if (start <= 0)
                kept.Add(from);
            if (start * end < 0)
                kept.Add(Vector2.Lerp(from, to, start / (start - end)));
        }
        return [.. kept];
    }

    static Vector2[] Grown(SKPath figure, float by)
    {
        using var pen = new SKPaint
        {
            IsStroke = true,
            StrokeWidth = 2 * by,
            StrokeJoin = SKStrokeJoin.Round,
        };
        using var stroke = pen.GetFillPath(figure);
        using var whole = stroke.Op(figure, SKPathOp.Union);
        return Trace(whole).MaxBy(edge => MathF.Abs(Outlines.Area(edge)))!;
    }

    static Vector2[] Spread(Vector2[] edge, int count)
    {
        using var path = PathOf(edge);
        using var measure = new SKPathMeasure(path, forceClosed: true);
        return [.. Enumerable.Range(0, count).Select(i => At(measure, measure.Length * i / count))];
    }

    /// <summary>Each loop of a path as corners, leaving out those that hardly bend it.</summary>
    static List<Vector2[]> Trace(SKPath path, float step = 0.25f)
    {
        List<Vector2[]> loops = [];
        using var measure = new SKPathMeasure(path, forceClosed: true, resScale: 8);
        do
        {
            var count = (int)(measure.Length / step);
            if (count < 3)
                continue;
            Vector2[] points = [.. Enumerable.Range(0, count + 1).Select(i => At(measure, measure.Length * i / count))];
            Vector2[] corners = [.. Corners(points, 0, count / 2), .. Corners(points, count / 2, count)];
            if (MathF.Abs(Outlines.Area(corners)) > LeastArea)
                loops.Add(corners);
        } while (measure.NextContour());
        return loops;
    }

    static IEnumerable<Vector2> Corners(Vector2[] points, int first, int last)
    {
        const float Tolerance = 0.22f;
        var along = Vector2.Normalize(points[last] - points[first]);
        var furthest = Enumerable.Range(first, last - first).MaxBy(Stray);
        return Stray(furthest) > Tolerance
            ? Corners(points, first, furthest).Concat(Corners(points, furthest, last))
            : [points[first]];

        float Stray(int i) => MathF.Abs(Vector2.Cross(along, points[i] - points[first]));
    }

    static Vector2 At(SKPathMeasure measure, float distance)
    {
        var point = measure.GetPosition(distance);
        return new(point.X, point.Y);
    }

    static SKPath PathOf(Vector2[] edge) =>
        SKPath.ParseSvgPathData(
            $"M{string.Concat(edge.Select(point => FormattableString.Invariant($"{point.X:F3} {point.Y:F3} ")))}Z"
        );
}
