/*
 * Paints the white, tintable and coloured pictures that widgets are put together from. Pictures
 * with fixed colours are static fields; those that depend on a colour come from methods that pass
 * their size and painting to Once, which hands back the same picture for the same method and
 * colour. The paintings stack shapes from back to front, usually shadow, dark rim, lip, face and
 * gloss, and what shows of each layer is only what the next leaves uncovered. Moving a call or one
 * edge therefore changes the width of the layers around it.
 */
using SkiaSharp;
using static Quillmoor.Game.Palette;

namespace Quillmoor.Game;

/// <summary>The pictures that widgets are made of, each painted once for each colour it is asked in.</summary>
public static class WidgetArt
{
    /// <summary>The width of the dark line around everything.</summary>
    public const float Rim = 7;

    /// <summary>How far a soft shadow reaches past the sides, and past the bottom.</summary>
    public const float ShadowSide = 16,
        ShadowBelow = 28;

    /// <summary>
    /// Negative, so that a picture reaches past its widget by its shadow. ButtonBase, RoundBase,
    /// Panel and Card keep exactly this room around their rim: 16 at the sides and 28 below, as in
    /// 160 - 132.
    /// </summary>
    public static readonly Margins ShadowRoom = new(-ShadowSide, -ShadowBelow, -ShadowSide, 0);

    /// <summary>
    /// Filled only by Once and never emptied, so each new colour stays for the life of the program.
    /// </summary>
    static readonly Dictionary<(string, Color), Picture> painted = [];

    /// <summary>White, to be tinted. Slice it at 48 for any rounded box or pill.</summary>
    public static readonly Picture Round = new(100, 100, canvas => canvas.Box(1, 1, 99, 99, 47, White));

    public static readonly Picture Disc = new(256, 256, canvas => canvas.Disc(128, 128, 126, White));

    /// <summary>
    /// The stroke covers radius 143 to 189, which stays 3 inside the picture's half width of 192.
    /// </summary>
    public static readonly Picture Ring = new(
        384,
        384,
        canvas => canvas.Stroke(Sticker.Circle(192, 192, 166), 46, White)
    );

    public static readonly Picture Sparkle = new(
        64,
        64,
        canvas => canvas.Fill("M32 2Q36 28 62 32Q36 36 32 62Q28 36 2 32Q28 28 32 2Z", White, 1)
    );

    public static readonly Picture Scrap = new(32, 32, canvas => canvas.Box(2, 7, 30, 25, 4, White));

    /// <summary>White, fading out from the middle.</summary>
    public static readonly Picture Glow = new(
        128,
        128,
        canvas =>
        {
            // The radius is half the picture, so the glow has faded to nothing where it meets the
            // sides.
            using var paint = Radiance(64, 1);
            canvas.DrawPaint(paint);
        }
    );

    public static readonly Picture Rays = new(
        500,
        500,
        canvas =>
        {
            using var glow = Radiance(170, 0.8f);
            using var beam = Radiance(250, 1);
            // The glow's gradient has its middle at 170, 170, so the canvas moves by 80 to bring
            // that to the picture's middle, 250. It must move back before the beams, whose
            // gradient is already centred there.
            canvas.Translate(80, 80);
            canvas.DrawCircle(170, 170, 170, glow);
            canvas.Translate(-80, -80);
            // Twelve beams of 15 degrees, one every 30, so beams and gaps are equally wide.
            for (var i = 0; i < 12; i++)
                canvas.DrawArc(new SKRect(0, 0, 500, 500), i * 30, 15, useCenter: true, beam);
        }
    );

    /// <summary>Paws, fish and stars, a shade lighter than their ground; a backdrop's colours are laid over it.</summary>
    public static readonly Picture Wallpaper = new(
        200,
        200,
        canvas =>
        {
            const string fish = "M22 50Q48 22 72 46L86 34V66L72 54Q48 78 22 50Z";
            var paw =
                "M50 49C58 49 60 55 64 59C69 66 63 72 57 70Q50 68 43 70C37 72 31 66 36 59C40 55 42 49 50 49Z"
                + Sticker.Oval(31, 48, 5, 6.4f)
                + Sticker.Oval(43, 36, 5.4f, 7.2f)
                + Sticker.Oval(57, 36, 5.4f, 7.2f)
                + Sticker.Oval(69, 48, 5, 6.4f);
            // The four stamps sit in the middles of the four quarters and none crosses an edge, so
            // copies can lie side by side without a cut.
            canvas.Clear(Brush.ToSkia(new Color(0.9f, 0.9f, 0.96f)));
            Stamp(paw, 50, 50, -20, 1.1f);
            // The circle runs against the fish's outline and so leaves a hole for the eye.
            Stamp(fish + Sticker.Circle(37, 47, 4.5f), 150, 150, -24, 0.9f);
            // Five tips 72 degrees apart at 30 from the middle, with notches halfway between them
            // at 15.
            Stamp(Sticker.Around(5, (0, 30), (36, 15)), 150, 50, 12, 0.4f);
            Stamp(Sticker.Circle(50, 50, 14), 50, 150, 0, 0.4f);

            // Puts an outline's grid centre, 50 50, at the given place. The canvas calls act on
            // the outline in reverse: it is centred, then scaled, turned and moved. Restoring the
            // canvas keeps one stamp's turn out of the next.
            void Stamp(string outline, float x, float y, float turn, float scale)
            {
                canvas.Save();
                canvas.Translate(x, y);
                canvas.RotateDegrees(turn);
                canvas.Scale(scale);
                canvas.Translate(-50, -50);
                canvas.Fill(outline, White, 1.5f);
                canvas.Restore();
            }
        }
    );

    /// <summary>A dark trough for a counter or a bar. Slice it at 48.</summary>
    public static readonly Picture Trough = new(
        100,
        100,
        canvas =>
        {
            canvas.Box(1, 1, 99, 99, 47, Ink);
            // Set in by 7 with a radius smaller by 7, which keeps the rim equally wide around the
            // corners.
            canvas.Box(8, 8, 92, 92, 40, Shade(Plum, 0.3f), Tint(Plum, 0.06f));
        }
    );

    /// <summary>A hollow in a panel. Slice it at 48.</summary>
    public static readonly Picture Well = new(
        100,
        100,
        canvas =>
        {
            canvas.Box(1, 1, 99, 99, 36, Color.Hex(0xDDB983));
            // Starts 8 lower than the darker box but shares its other sides, so the dark shows
            // only along the top, like a shadow cast into the hollow.
            canvas.Box(1, 9, 99, 99, 36, Color.Hex(0xF6DFB4));
        }
    );

    public static readonly Picture StickBase = new(
        340,
        340,
        canvas =>
        {
            canvas.Disc(170, 170, 160, Ink.WithAlpha(0.3f));
            canvas.Stroke(Sticker.Circle(170, 170, 160), 10, White.WithAlpha(0.85f));
            // Draws the upper arrow four times with a quarter turn after each; the turns add up to
            // 360 degrees and leave the canvas as it was.
            for (var side = 0; side < 4; side++)
            {
                canvas.Fill("M170 36L186 55H154Z", White.WithAlpha(0.85f));
                canvas.RotateDegrees(90, 170, 170);
            }
        }
    );

    /// <summary>The part of a button that stays put: its shadow, its rim and its lip. Slice it at 76.</summary>
    public static Picture ButtonBase(Color colour) =>
        Once(
            colour,
            160,
            160,
            canvas =>
            {
                // The rim spans 16 to 144, exactly the 128 of ButtonFace. The lower corners end 28
                // + 48 = 76 from the bottom, which is why the slice cannot be smaller.
                Shadow(canvas, 16, 0, 144, 132, 48);
                canvas.Box(16, 1, 144, 132, 48, Ink);
                canvas.Box(16 + Rim, Rim, 144 - Rim, 132 - Rim, 48 - Rim, Shade(colour, 0.42f));
            }
        );

    /// <summary>The part of a button that sinks. Slice it at 60.</summary>
    public static Picture ButtonFace(Color colour) =>
        Once(
            colour,
            128,
            140,
            canvas =>
            {
                UpperRim(canvas, 128, 140, 48);
                canvas.Box(Rim, Rim, 128 - Rim, 140 - Rim, 48 - Rim, Tint(colour, 0.62f), Tint(colour, 0.1f));
                // Starts 6 lower and ends 4 higher than the light box beneath, which leaves a
                // bright edge at the top and a thinner one at the bottom.
                canvas.Box(Rim, Rim + 6, 128 - Rim, 140 - Rim - 4, 48 - Rim, Tint(colour, 0.14f), Shade(colour, 0.1f));
                canvas.Box(Rim + 10, Rim + 13, 128 - Rim - 10, 68, 28, White.WithAlpha(0.26f), White.WithAlpha(0.08f));
                canvas.Stroke("M23 42Q25 28 38 24", 8, White.WithAlpha(0.85f));
            }
        );

    public static Picture RoundBase(Color colour) =>
        Once(
            colour,
            182,
            178,
            canvas =>
            {
                Shadow(canvas, 16, 0, 166, 150, 75);
                canvas.Disc(91, 75, 75, Ink);
                canvas.Disc(91, 75, 67, Shade(colour, 0.42f));
            }
        );

    public static Picture RoundFace(Color colour) =>
        Once(
            colour,
            150,
            150,
            canvas =>
            {
                UpperRim(canvas, 150, 150, 75);
                canvas.Disc(75, 75, 67, Tint(colour, 0.62f), Tint(colour, 0.1f));
                // Smaller by 4 and lower by 1.5, so the light disc shows 5.5 wide above and 2.5
                // below.
                canvas.Disc(75, 76.5f, 63, Tint(colour, 0.22f), Shade(colour, 0.1f));
                canvas.Stroke("M26 54Q31 39 44 30", 7, White.WithAlpha(0.8f));
            }
        );

    /// <summary>Cream in a painted frame. Slice it at 120.</summary>
    public static Picture Panel(Color frame) =>
        Once(
            frame,
            256,
            256,
            canvas =>
            {
                Shadow(canvas, 16, 0, 240, 228, 76);
                canvas.Box(16, 1, 240, 228, 76, Ink);
                canvas.Box(24, 9, 232, 220, 68, Shade(frame, 0.4f));
                // Ends at 208 where the darker box goes on to 220, which leaves 12 of lip. The
                // frame colour then starts 6 lower and leaves a light edge on top.
                canvas.Box(24, 9, 232, 208, 68, Tint(frame, 0.5f));
                canvas.Box(24, 15, 232, 208, 68, frame);
                canvas.Box(42, 30, 214, 189, 52, Shade(frame, 0.55f));
                canvas.Box(47, 35, 209, 184, 47, Sand);
                // Starts 10 below the sand, which stays visible as a shaded strip under the
                // frame's upper edge.
                canvas.Box(47, 45, 209, 184, 47, Cream);
            }
        );

    /// <summary>A slab of one colour with a rim and a lip. Slice it at 76.</summary>
    public static Picture Card(Color colour) =>
        Once(
            colour,
            160,
            170,
            canvas =>
            {
                Shadow(canvas, 16, 0, 144, 142, 44);
                canvas.Box(16, 1, 144, 142, 44, Ink);
                canvas.Box(16 + Rim, Rim, 144 - Rim, 142 - Rim, 44 - Rim, Shade(colour, 0.36f));
                // Stops at 124, so the darker box shows as a lip of 11 down to 135.
                canvas.Box(16 + Rim, Rim, 144 - Rim, 124, 44 - Rim, Tint(colour, 0.6f));
                canvas.Box(16 + Rim, Rim + 6, 144 - Rim, 124, 44 - Rim, colour);
            }
        );

    /// <summary>Laid over a picture, it hides the corners and rims what is left. Slice it at 40.</summary>
    public static Picture Mount(Color colour) =>
        Once(
            colour,
            96,
            96,
            canvas =>
            {
                const string window =
                    "M34 10H62A24 24 0 0 1 86 34V62A24 24 0 0 1 62 86H34A24 24 0 0 1 10 62V34A24 24 0 0 1 34 10Z";
                // Both outlines run clockwise, so the window is open only under an even-odd fill.
                // The colour has to be that of the ground behind, or the covered corners will
                // show.
                canvas.Fill("M12 4H84L92 12V84L84 92H12L4 84V12Z" + window, colour);
                canvas.Stroke(window, 6, Ink);
            }
        );

    /// <summary>Slice it at 170 across.</summary>
    public static Picture Ribbon(Color colour) =>
        Once(
            colour,
            360,
            190,
            canvas =>
            {
                for (var end = 0; end < 2; end++)
                {
                    const string tail = "M130 58H14L44 116L14 174H130Z";
                    canvas.Fill(tail, Ink, 5 + Rim);
                    canvas.Fill(tail, Shade(colour, 0.26f), 5);
                    canvas.Fill("M84 146H135V179Z", Shade(colour, 0.7f));
                    // Mirrors about x = 180, the middle, to paint the other tail. The second pass
                    // mirrors back, so the band after the loop is painted the right way round.
                    canvas.Scale(-1, 1, 180, 0);
                }
                // Comes after the tails and folds, to cover their inner ends.
                canvas.Box(72, 1, 288, 154, 30, Ink);
                canvas.Box(72 + Rim, 1 + Rim, 288 - Rim, 154 - Rim, 30 - Rim, Shade(colour, 0.36f));
                canvas.Box(72 + Rim, 1 + Rim, 288 - Rim, 136, 30 - Rim, Tint(colour, 0.55f));
                canvas.Box(72 + Rim, 7 + Rim, 288 - Rim, 136, 30 - Rim, Tint(colour, 0.16f), Shade(colour, 0.06f));
                canvas.Stroke("M96 50V38Q96 30 104 30H122", 8, White.WithAlpha(0.7f));
            }
        );

    /// <summary>The glossy filling of a bar. Slice it at 30.</summary>
    public static Picture Filling(Color colour) =>
        Once(
            colour,
            64,
            64,
            canvas =>
            {
                canvas.Box(0, 0, 64, 64, 30, Tint(colour, 0.25f), Shade(colour, 0.16f));
                canvas.Box(14, 8, 50, 22, 7, White.WithAlpha(0.42f));
            }
        );

    /// <summary>A small pill with a white edge. Slice it at 39.</summary>
    public static Picture Badge(Color colour) =>
        Once(
            colour,
            80,
            80,
            canvas =>
            {
                // Radii of 39, 34 and 29 leave a dark and a white ring, each 5 wide.
                canvas.Disc(40, 40, 39, Ink);
                canvas.Disc(40, 40, 34, White);
                canvas.Disc(40, 40, 29, Tint(colour, 0.15f), Shade(colour, 0.12f));
            }
        );

    /// <summary>
    /// The compiler fills in the calling method's name as the kind, which together with the colour
    /// is the key. On a hit the size and painting passed in are ignored, so a painting may depend
    /// on nothing but its colour, and two overloads with one name would get each other's pictures.
    /// </summary>
    static Picture Once(
        Color colour,
        int width,
        int height,
        Action<SKCanvas> paint,
        [System.Runtime.CompilerServices.CallerMemberName] string kind = ""
    )
    {
        if (!painted.TryGetValue((kind, colour), out var picture))
            painted[(kind, colour)] = picture = new Picture(width, height, paint);
        return picture;
    }

    // The lower half of a face has no rim of its own: there it meets the lip.
    static void UpperRim(SKCanvas canvas, float width, float height, float radius)
    {
        canvas.Save();
        // Cuts the rim off 4 below where the lower corners begin: at 96 for a face 140 high with a
        // radius of 48. Without the restore, the paint that follows would be cut off there too.
        canvas.ClipRect(new SKRect(0, 0, width, height - radius + 4));
        canvas.Box(0, 0, width, height, radius, Ink);
        canvas.Restore();
    }

    static void Shadow(SKCanvas canvas, float left, float top, float right, float bottom, float radius)
    {
        using var paint = Brush.Flat(Ink.WithAlpha(0.3f));
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5);
        paint.MaskFilter = blur;
        // Pushed down, more at the top than at the bottom, so that it shows mainly below. For
        // ButtonBase it ends at 144 and leaves 16 for the blur to run out.
        canvas.DrawRoundRect(new SKRect(left, top + 16, right, bottom + 12), radius, radius, paint);
    }

    static SKPaint Radiance(float radius, float strength)
    {
        // Without positions the four stops are spaced evenly from the middle to the radius; a
        // strength of 0.8 gives 0.8, 0.496, 0.16 and 0.
        SKColor[] colours =
        [
            .. new[] { 1, 0.62f, 0.2f, 0 }.Select(alpha => Brush.ToSkia(White.WithAlpha(alpha * strength))),
        ];
        using var shader = SKShader.CreateRadialGradient(new(radius, radius), radius, colours, SKShaderTileMode.Clamp);
        // The paint keeps its own hold on the shader, which can be released here; the caller must
        // dispose of the paint.
        return new SKPaint { IsAntialias = true, Shader = shader };
    }
}
