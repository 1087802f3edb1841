/*
 * Draws in code what the placeholders show, so that they need no image files. AddOverlay gives a
 * look its canvas, and the other Add methods fill it, with AddAdMark and AddPill built from
 * AddRounded and AddWords. Rounded shapes come from one white picture tinted to the wanted colour,
 * and both Landscape and Icon from PaintLandscape, at two sizes.
 */
using SkiaSharp;

namespace Quillmoor.Services;

/// <summary>The colours, pictures and small parts that the placeholders share: calm, and unlike the game's own.</summary>
static class PlaceholderArt
{
    public static readonly Color Ink = Color.Hex(0x27325C);
    public static readonly Color Faint = Color.Hex(0x66719B);
    public static readonly Color Paper = Color.Hex(0xF8F9FD);
    public static readonly Color Mist = Color.Hex(0xDDE3F5);
    public static readonly Color Blue = Color.Hex(0x4A72E8);
    public static readonly Color Amber = Color.Hex(0xFFC53D);

    public static readonly Picture Landscape = new(720, 480, canvas => PaintLandscape(canvas, 720, 480));
    public static readonly Picture Icon = new(240, 240, canvas => PaintLandscape(canvas, 240, 240));

    const int Corner = 48;

    /// <summary>
    /// White, so that the image's colour can tint it. Corners of 48 on a side of 128 leave a strip
    /// of 32 in the middle to stretch.
    /// </summary>
    static readonly Picture Rounded = new(
        128,
        128,
        canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.DrawRoundRect(0, 0, 128, 128, Corner, Corner, paint);
        }
    );

    /// <summary>A canvas that outlives scenes, as ads do.</summary>
    public static Node AddOverlay(string name, int sortOrder)
    {
        var canvas = Scene.Current.AddCanvas(name, sortOrder);
        canvas.Persist();
        return canvas;
    }

    public static Image AddRounded(this Node parent, string name, Color colour, float radius)
    {
        var image = parent.AddImage(name, Rounded, colour);
        // The border keeps the corners from being stretched, and PixelSize scales them from the
        // drawn 48 to the wanted radius: 24 gives 0.5.
        image.Border = new Vector2(Corner);
        image.PixelSize = radius / Corner;
        return image;
    }

    public static Text AddWords(this Node parent, string words, float size, Color colour)
    {
        var text = parent.AddText(words, size);
        text.Color = colour;
        return text;
    }

    /// <summary>The mark that says "this is an ad".</summary>
    public static Node AddAdMark(this Node parent, float height)
    {
        var mark = parent.AddRounded("Ad mark", Amber, height / 4).Sized(height * 1.6f, height).Node;
        mark.AddWords("AD", height * 0.62f, Ink);
        return mark;
    }

    public static Node AddPill(this Node parent, string name, string label, Color colour, Color ink, Action clicked)
    {
        var pill = parent.AddRounded(name, colour, 40).Node;
        pill.AddWords(label, 46, ink);
        pill.With(new Button { Clicked = clicked });
        return pill;
    }

    static void PaintLandscape(SKCanvas canvas, float width, float height)
    {
        canvas.ClipRoundRect(new SKRoundRect(new SKRect(0, 0, width, height), 32), antialias: true);
        using var sky = SKShader.CreateLinearGradient(
            default,
            new SKPoint(0, height),
            [0xFF8FB8FF, 0xFFFFE9D2],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { IsAntialias = true, Shader = sky };
        canvas.DrawPaint(paint);
        // A shader takes the place of the paint's colour, so it has to go, or the ovals would be
        // filled with the sky.
        paint.Shader = null;
        Oval(0xFFFFF3C4, 0.72f, 0.32f, height * 0.19f, height * 0.19f);
        Oval(0xFFFFD45E, 0.72f, 0.32f, height * 0.14f, height * 0.14f);
        Oval(0xFFFFFFFF, 0.24f, 0.3f, height * 0.19f, height * 0.055f);
        Oval(0xFFFFFFFF, 0.22f, 0.25f, height * 0.1f, height * 0.07f);
        // The last three ovals have their centres below the picture, and later ones cover earlier
        // ones. This one has its centre at 1.05 and a radius of 0.46 of the height, so its top
        // stands at 0.59.
        Oval(0xFF9AA9EE, 0.8f, 1.05f, width * 0.5f, height * 0.46f);
        Oval(0xFF6C86E4, 0.2f, 1.08f, width * 0.52f, height * 0.46f);
        Oval(0xFF4763C4, 0.68f, 1.2f, width * 0.62f, height * 0.38f);

        // The centre is given in fractions of the picture, but the radii in pixels, so equal radii
        // stay a circle in a picture that is not square.
        void Oval(SKColor colour, float x, float y, float radiusX, float radiusY)
        {
            paint.Color = colour;
            canvas.DrawOval(x * width, y * height, radiusX, radiusY, paint);
        }
    }
}
