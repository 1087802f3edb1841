namespace Quillmoor.Game;

/// <summary>The toy box's paints. Nothing is pure grey or black: darks lean to plum, lights to cream.</summary>
public static class Palette
{
    /// <summary>Outlines, eyes and dark lettering.</summary>
    public static readonly Color Ink = Color.Hex(0x2E1A47);
    public static readonly Color White = Color.Hex(0xFFFFFF);
    public static readonly Color Cream = Color.Hex(0xFFF4DC);
    public static readonly Color Sand = Color.Hex(0xF3D9A8);

    /// <summary>Goes on.</summary>
    public static readonly Color Green = Color.Hex(0x5FD13A);

    /// <summary>Costs an ad; coins.</summary>
    public static readonly Color Gold = Color.Hex(0xFFB81F);

    /// <summary>Warns.</summary>
    public static readonly Color Red = Color.Hex(0xF5484F);
    public static readonly Color Blue = Color.Hex(0x2FA4F7);

    public static readonly Color Yellow = Color.Hex(0xFFE14D);
    public static readonly Color Orange = Color.Hex(0xFF8A2B);
    public static readonly Color Coral = Color.Hex(0xFF7B6B);
    public static readonly Color Pink = Color.Hex(0xFF6FB0);
    public static readonly Color Rose = Color.Hex(0xFFB9CF);
    public static readonly Color Purple = Color.Hex(0x8E55EA);
    public static readonly Color Lilac = Color.Hex(0xC6ABFA);
    public static readonly Color Plum = Color.Hex(0x4C2E83);
    public static readonly Color Navy = Color.Hex(0x27397E);
    public static readonly Color Sky = Color.Hex(0x8FD9FF);
    public static readonly Color Teal = Color.Hex(0x1FC2B8);
    public static readonly Color Mint = Color.Hex(0x9CEFCB);
    public static readonly Color Lime = Color.Hex(0xB5E84B);

    public static readonly Color Grass = Color.Hex(0x7CCB52);
    public static readonly Color Leaf = Color.Hex(0x389A52);
    public static readonly Color Water = Color.Hex(0x36B7E0);
    public static readonly Color Lava = Color.Hex(0xFF5A1F);
    public static readonly Color Wood = Color.Hex(0xD99A58);
    public static readonly Color Brown = Color.Hex(0x8F5535);
    public static readonly Color Tin = Color.Hex(0xBCC8E0);
    public static readonly Color Stone = Color.Hex(0x9C95B8);
    public static readonly Color Slate = Color.Hex(0x5B5A86);

    /// <summary>Bright paints that sit well side by side: bunting, confetti, blocks, teams.</summary>
    public static readonly IReadOnlyList<Color> Festive = [Red, Orange, Yellow, Green, Teal, Blue, Purple, Pink];

    /// <summary>The paint in shadow: deeper and richer, not greyer.</summary>
    public static Color Shade(Color paint, float amount = 0.3f) =>
        Color.Lerp(
            paint,
            new Color(paint.R * paint.R * 0.42f, paint.G * paint.G * 0.24f, 0.1f + paint.B * paint.B * 0.42f, paint.A),
            amount
        );

    /// <summary>The paint in sunlight.</summary>
    public static Color Tint(Color paint, float amount = 0.3f) =>
        Color.Lerp(paint, new Color(1, 1, 0.92f, paint.A), amount);
}
