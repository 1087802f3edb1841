namespace Quillmoor.Engine;

/// <summary>Lettering with an outline. In a rectangle without a size it simply runs on around its node.</summary>
public sealed class Text : Graphic
{
    const float ShrinkStep = 0.95f;
    const float SmallestScale = 0.3f;

    readonly TextLayout layout = new();
    char[] letters = [];
    int length;
    string? value = "";
    (Vector2 Room, float Size, bool Wrap, bool Shrink, float Spacing)? laidOutFor;
    float fittedSize;

    public string Value
    {
        get => value ??= new string(letters, 0, length);
        set
        {
            Copy(value);
            this.value = value;
        }
    }

    /// <summary>Grows whenever the lettering changes.</summary>
    public int Version { get; private set; }

    /// <summary>The size of the em.</summary>
    public float FontSize { get; set; } = 48;

    /// <summary>Where in its rectangle the text sits: one of the <see cref="Anchor"/> points.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;
    public bool Wrap { get; set; }
    public bool ShrinkToFit { get; set; } = true;
    public float LineSpacing { get; set; } = 1.22f;

    /// <summary>The outline's width in ems, up to 0.17.</summary>
    public float Outline { get; set; }
    public Color OutlineColor { get; set; } = new(0, 0, 0);

    /// <summary>How far the outline is drawn out downward, in ems.</summary>
    public float Shadow { get; set; }

    /// <summary>The room the lettering takes as it is now shown.</summary>
    public Vector2 MeasuredSize
    {
        get
        {
            Fit(Margins.Inside(Node.Rect.Area).Size);
            return new Vector2(layout.Width, Height) * fittedSize;
        }
    }

    float Height => Typeface.CapHeight + (layout.Lines.Count - 1) * LineSpacing;

    /// <summary>Shows changing numbers without making garbage: <c>clock.Show($"00:{seconds:00}")</c>.</summary>
    public void Show(TextBuilder text) => Copy(text.Written);

    public void Show(long number) => Show($"{number}");

    protected internal override void Draw(UIDrawList list, Area area)
    {
        if (length == 0 || Color.A <= 0)
            return;
        Fit(area.Size);
        if (Outline > 0 || Shadow > 0)
        {
            // Squared, or the outline would darken fading letters from behind.
            var rim = OutlineColor with
            {
                A = OutlineColor.A * Color.A * Color.A * list.Alpha,
            };
            if (Shadow > 0)
                DrawLayer(list, area, Outline, Shadow, rim);
            if (Outline > Shadow / 4)
                DrawLayer(list, area, Outline, 0, rim);
        }
        DrawLayer(list, area, 0, 0, null);
    }

    void Copy(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(letters.AsSpan(0, length)))
            return;
        if (text.Length > letters.Length)
            letters = new char[text.Length + 8];
        text.CopyTo(letters);
        (length, value, laidOutFor) = (text.Length, null, null);
        Version++;
    }

    void Fit(Vector2 room)
    {
        var wanted = (room, FontSize, Wrap, ShrinkToFit, LineSpacing);
        if (laidOutFor == wanted)
            return;
        laidOutFor = wanted;
        for (fittedSize = FontSize; ; fittedSize *= ShrinkStep)
        {
            layout.Break(letters.AsSpan(0, length), Wrap && room.X > 0 ? room.X / fittedSize : float.MaxValue);
            bool tooWide = room.X > 0 && (layout.BrokeWord || layout.Width * fittedSize > room.X);
            bool tooTall = room.Y > 0 && Height * fittedSize > room.Y;
            if (!ShrinkToFit || !(tooWide || tooTall) || fittedSize <= FontSize * SmallestScale)
                return;
        }
    }

    void DrawLayer(UIDrawList list, Area area, float swell, float drop, Color? rim)
    {
        // Capitals are centred, not the line's box: that is what looks centred on a button.
        var origin = area.At(Alignment);
        float baseline = origin.Y + (Height * (1 - Alignment.Y) - Typeface.CapHeight - drop) * fittedSize;
        foreach (var line in layout.Lines)
        {
            var pen = new Vector2(origin.X - line.Width * fittedSize * Alignment.X, baseline);
            foreach (char letter in letters.AsSpan(line.Start..line.End))
            {
                var glyph = GlyphAtlas.Shared.Find(letter);
                if (!glyph.Box.IsEmpty)
                {
                    // Only as much of the field as this layer shows: empty pixels cost as much as full ones.
                    var box = glyph.Box.Grown(MathF.Min(0, swell + 0.04f - GlyphAtlas.Reach));
                    var uv = new Area(
                        glyph.Uv.At((box.Min - glyph.Box.Min) / glyph.Box.Size),
                        glyph.Uv.At((box.Max - glyph.Box.Min) / glyph.Box.Size)
                    );
                    list.AddLetter(
                        new Area(pen + box.Min * fittedSize, pen + box.Max * fittedSize),
                        uv,
                        rim ?? ColorAt(box.Min.Y / Typeface.CapHeight),
                        rim ?? ColorAt(box.Max.Y / Typeface.CapHeight),
                        swell,
                        fittedSize
                    );
                }
                pen.X += TextLayout.Advance(letter) * fittedSize;
            }
            baseline -= LineSpacing * fittedSize;
        }
    }
}
