using SkiaSharp;

namespace Quillmoor.Game;

/// <summary>Short strokes for painting pictures. Canvas coordinates run right and down.</summary>
public static class Brush
{
    public static SKColor ToSkia(Color colour) => (SKColor)new SKColorF(colour.R, colour.G, colour.B, colour.A);

    public static SKPaint Flat(Color colour) => new() { IsAntialias = true, Color = ToSkia(colour) };

    /// <summary>Paint that runs from one colour at height <paramref name="top"/> to another at <paramref name="bottom"/>.</summary>
    public static SKPaint Fade(Color upper, Color lower, float top, float bottom)
    {
        using var shader = SKShader.CreateLinearGradient(
            new(0, top),
            new(0, bottom),
            [ToSkia(upper), ToSkia(lower)],
            SKShaderTileMode.Clamp
        );
        return new() { IsAntialias = true, Shader = shader };
    }

    extension(SKCanvas canvas)
    {
        /// <summary>A rounded box, in one colour or fading down to a second.</summary>
        public void Box(
            float left,
            float top,
            float right,
            float bottom,
            float radius,
            Color colour,
            Color? lower = null
        )
        {
            using var paint = lower is { } other ? Fade(colour, other, top, bottom) : Flat(colour);
            canvas.DrawRoundRect(new SKRect(left, top, right, bottom), radius, radius, paint);
        }

        public void Disc(float x, float y, float radius, Color colour, Color? lower = null) =>
            canvas.Box(x - radius, y - radius, x + radius, y + radius, radius, colour, lower);

        /// <summary>Fills an outline given as SVG path data; <paramref name="swell"/> grows it and rounds its corners.</summary>
        public void Fill(string outline, Color colour, float swell = 0)
        {
            using var paint = Flat(colour);
            canvas.Trace(outline, paint, filled: true, width: 2 * swell);
        }

        /// <summary>Draws a line given as SVG path data, with round ends.</summary>
        public void Stroke(string line, float width, Color colour)
        {
            using var paint = Flat(colour);
            canvas.Trace(line, paint, filled: false, width);
        }

        public void Trace(string data, SKPaint paint, bool filled, float width)
        {
            using var path = SKPath.ParseSvgPathData(data) ?? throw new ArgumentException($"Not path data: {data}");
            path.FillType = SKPathFillType.EvenOdd;
            (paint.StrokeWidth, paint.StrokeJoin, paint.StrokeCap) = (width, SKStrokeJoin.Round, SKStrokeCap.Round);
            if (filled)
            {
                paint.IsStroke = false;
                canvas.DrawPath(path, paint);
            }
            if (width > 0)
            {
                paint.IsStroke = true;
                canvas.DrawPath(path, paint);
            }
        }
    }
}
