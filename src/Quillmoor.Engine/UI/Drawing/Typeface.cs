using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>The embedded typeface. All measures are in ems.</summary>
public static class Typeface
{
    public const float CapHeight = 0.714f;

    // Large enough for the font's own rounding not to show in measures or outlines.
    internal const float MeasuringSize = 256;

    static readonly Lazy<SKTypeface> face = new(() =>
        SKTypeface.FromStream(typeof(Typeface).Assembly.GetManifestResourceStream("Typeface.ttf"))
    );
    static readonly Lazy<SKFont> font = new(() => Font(MeasuringSize));
    static readonly Dictionary<char, float> advances = [];

    /// <summary>A font for lettering that is painted into a picture. The caller disposes of it.</summary>
    public static SKFont Font(float size) =>
        new(face.Value, size)
        {
            Hinting = SKFontHinting.None,
            Subpixel = true,
            LinearMetrics = true,
        };

    /// <summary>How far the pen moves on; 0 for a character the typeface lacks.</summary>
    internal static float Advance(char letter)
    {
        if (!advances.TryGetValue(letter, out float advance))
        {
            bool known = !char.IsSurrogate(letter) && !char.IsControl(letter) && font.Value.ContainsGlyph(letter);
            advances[letter] = advance = known ? font.Value.MeasureText(letter.ToString()) / MeasuringSize : 0;
        }
        return advance;
    }

    /// <summary>The letter's outline at <see cref="MeasuringSize"/>, y down from the baseline.</summary>
    internal static SKPath? Outline(char letter) =>
        Advance(letter) > 0 ? font.Value.GetGlyphPath(font.Value.GetGlyph(letter)) : null;
}
