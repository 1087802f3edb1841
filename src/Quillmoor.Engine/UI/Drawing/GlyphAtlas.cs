using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>
/// Every letter shown so far, as a distance field: one small picture gives sharp edges at any size,
/// and an outline is the same letter cut at another distance.
/// </summary>
public sealed class GlyphAtlas
{
    public const int Side = 1024;

    /// <summary>How far outside a letter the field reaches, in ems; the widest outline is a little less.</summary>
    internal const float Reach = 0.2f;

    /// <summary>The distance between the stored values 0 and 1, in ems.</summary>
    internal const float Range = 0.3f;

    const float TexelsPerEm = 64;

    // Letters are thinned by this much and swollen again, which rounds their corners.
    const float Rounding = 0.04f;

    public static readonly GlyphAtlas Shared = new();

    readonly Dictionary<char, Glyph> glyphs = [];
    byte[]? texels;
    int penX,
        penY,
        rowHeight;

    /// <summary>A letter's box around the pen in ems, y up, and its place in the atlas.</summary>
    internal readonly record struct Glyph(Area Box, Area Uv);

    /// <summary>One byte a texel, row by row; v = 0 is the first row.</summary>
    public byte[] Texels => texels ??= new byte[Side * Side];

    /// <summary>Grows whenever a letter is added.</summary>
    public int Version { get; private set; }

    internal Glyph Find(char letter)
    {
        if (!glyphs.TryGetValue(letter, out var glyph))
            glyphs[letter] = glyph = Add(letter);
        return glyph;
    }

    Glyph Add(char letter)
    {
        using var outline = Typeface.Outline(letter);
        if (outline is null || outline.IsEmpty)
            return default;

        const float scale = TexelsPerEm / Typeface.MeasuringSize;
        var bounds = outline.TightBounds;
        int left = (int)MathF.Floor(bounds.Left * scale - Reach * TexelsPerEm);
        int top = (int)MathF.Floor(bounds.Top * scale - Reach * TexelsPerEm);
        int width = (int)MathF.Ceiling(bounds.Right * scale + Reach * TexelsPerEm) - left;
        int height = (int)MathF.Ceiling(bounds.Bottom * scale + Reach * TexelsPerEm) - top;
        if (penX + width > Side)
            (penX, penY, rowHeight) = (0, penY + rowHeight + 1, 0);
        if (penY + height > Side)
            return default;

        using var core = Thinned(outline);
        float swell = core is null ? 0 : Rounding;
        var place = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(-left, -top);
        float[] depth = DistanceField.Of(core ?? outline, place, width, height, (Reach + swell) * TexelsPerEm);
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
        {
            float value = (depth[y * width + x] / TexelsPerEm + swell + Reach) / Range;
            Texels[(penY + y) * Side + penX + x] = (byte)(Math.Clamp(value, 0, 1) * 255 + 0.5f);
        }

        var box = new Area(
            new Vector2(left, -top - height) / TexelsPerEm,
            new Vector2(left + width, -top) / TexelsPerEm
        );
        var uv = new Area(new Vector2(penX, penY + height) / Side, new Vector2(penX + width, penY) / Side);
        penX += width + 1;
        rowHeight = Math.Max(rowHeight, height);
        Version++;
        return new Glyph(box, uv);
    }

    static SKPath? Thinned(SKPath outline)
    {
        using var pen = new SKPaint
        {
            IsStroke = true,
            StrokeWidth = 2 * Rounding * Typeface.MeasuringSize,
            StrokeJoin = SKStrokeJoin.Round,
        };
        using var rim = pen.GetFillPath(outline);
        return rim is not null && outline.Op(rim, SKPathOp.Difference) is { IsEmpty: false } core ? core : null;
    }
}
