namespace Quillmoor.Engine;

/// <summary>How an image fits a picture of another shape than its rectangle.</summary>
public enum ImageFit
{
    Stretch,

    /// <summary>All of the picture, as large as fits.</summary>
    Contain,

    /// <summary>All of the rectangle; the picture is cropped.</summary>
    Cover,

    /// <summary>Repeated at its own size.</summary>
    Tile,
}

/// <summary>The way an image fills as <see cref="Image.Fill"/> grows.</summary>
public enum FillWay
{
    Rightward,
    Upward,

    /// <summary>A ring, from twelve o'clock.</summary>
    Clockwise,
    Anticlockwise,
}

/// <summary>A tinted picture, or plain colour without one.</summary>
public sealed class Image : Graphic
{
    public Picture? Picture { get; set; }
    public ImageFit Fit { get; set; }

    /// <summary>Slices the picture: this many of its pixels at the sides (x) and at top and bottom (y) keep their shape.</summary>
    public Vector2 Border { get; set; }

    /// <summary>The size of one of the picture's pixels in a border or a tile.</summary>
    public float PixelSize { get; set; } = 1;

    /// <summary>Shifts the tiles, in screen units.</summary>
    public Vector2 TileOffset { get; set; }

    /// <summary>A promise that the picture has no see-through pixel, so that nothing need be drawn under it.</summary>
    public bool Opaque { get; set; }

    /// <summary>How much is shown, 0 to 1. A sliced bar keeps its round ends; other images are cut.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;
    public FillWay FillWay { get; set; }

    protected internal override void Draw(UIDrawList list, Area area)
    {
        if (Fill <= 0 || Color.A <= 0 || area.IsEmpty)
            return;
        if ((Opaque || Picture is null) && Fill >= 1 && Fit != ImageFit.Contain && ColorAt(0).A >= 1 && Color.A >= 1)
            list.Cover(area);

        var uv = Area.Unit;
        if (Picture is not null && Fit is ImageFit.Contain or ImageFit.Cover)
        {
            var ratio = area.Size / PictureSize;
            if (Fit == ImageFit.Contain)
                area = Area.Around(area.Centre, PictureSize * MathF.Min(ratio.X, ratio.Y));
            else
                uv = Area.Around(Anchor.Centre, ratio / MathF.Max(ratio.X, ratio.Y));
        }

        var filled = FillWay == FillWay.Upward ? new Vector2(1, Fill) : new Vector2(Fill, 1);
        if (Fill < 1 && FillWay is FillWay.Clockwise or FillWay.Anticlockwise)
            DrawRing(list, area, uv);
        else if (Picture is not null && Border != Vector2.Zero)
            DrawSliced(list, new Area(area.Min, area.At(filled)));
        else if (Picture is not null && Fit == ImageFit.Tile)
            DrawTiled(list, new Area(area.Min, area.At(filled)));
        else
            DrawPatch(list, area, new Area(area.Min, area.At(filled)), new Area(uv.Min, uv.At(filled)));
    }

    Vector2 PictureSize => new(Picture!.Width, Picture.Height);

    void DrawPatch(UIDrawList list, Area whole, Area patch, Area uv)
    {
        if (!patch.IsEmpty)
            list.Add(
                Picture,
                patch,
                uv,
                ColorAt((patch.Min.Y - whole.Min.Y) / whole.Size.Y),
                ColorAt((patch.Max.Y - whole.Min.Y) / whole.Size.Y)
            );
    }

    void DrawSliced(UIDrawList list, Area area)
    {
        var border = Vector2.Min(Border * PixelSize, area.Size / 2);
        var uvBorder = Border / PictureSize;
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + border, area.Max - border, area.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, uvBorder, Vector2.One - uvBorder, Vector2.One];
        for (int y = 0; y < 3; y++)
        for (int x = 0; x < 3; x++)
            DrawPatch(list, area, Cell(cuts, x, y), Cell(uvs, x, y));

        static Area Cell(ReadOnlySpan<Vector2> at, int x, int y) =>
            new(new(at[x].X, at[y].Y), new(at[x + 1].X, at[y + 1].Y));
    }

    void DrawTiled(UIDrawList list, Area area)
    {
        var size = PictureSize * PixelSize;
        var first =
            area.Min + TileOffset - size * Vector2.Round(TileOffset / size, MidpointRounding.ToPositiveInfinity);
        for (float y = first.Y; y < area.Max.Y; y += size.Y)
        for (float x = first.X; x < area.Max.X; x += size.X)
        {
            var corner = new Vector2(x, y);
            var patch = new Area(corner, corner + size).Intersect(area);
            DrawPatch(list, area, patch, new Area((patch.Min - corner) / size, (patch.Max - corner) / size));
        }
    }

    // A fan of eighths, each of which ends on one side of the rectangle.
    void DrawRing(UIDrawList list, Area area, Area uv)
    {
        for (float from = 0; from < Fill; from += 0.125f)
        {
            var centre = Corner(Anchor.Centre);
            list.Add(Picture, centre, Corner(Rim(from)), Corner(Rim(MathF.Min(from + 0.125f, Fill))), centre);
        }

        UICorner Corner(Vector2 at) => new(area.At(at), uv.At(at), ColorAt(at.Y));

        Vector2 Rim(float turn)
        {
            var (x, y) = MathF.SinCos(turn * MathF.Tau * (FillWay == FillWay.Clockwise ? 1 : -1));
            return Anchor.Centre + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
        }
    }
}
