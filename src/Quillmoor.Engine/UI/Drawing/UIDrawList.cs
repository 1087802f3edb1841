/*
 * Flattens the tree of UI nodes into a list of screen quads once a frame. Collect starts from the
 * world labels, then takes the canvases from back to front, and Draw walks down each one,
 * multiplying transforms and fades and narrowing the clip. Before a node's graphics run, Draw
 * stores these in the fields that Add and Cover read, so graphics must add their quads from within
 * their own Draw call.
 */
using System.Runtime.InteropServices;

namespace Quillmoor.Engine;

/// <summary>Everything the UI shows in one frame, as quads from back to front.</summary>
public sealed class UIDrawList
{
    static readonly Area WholeScreen = new(Vector2.Zero, Screen.Size);

    readonly List<UIQuad> quads = [];
    Area clip;
    float greyness;

    /// <summary>
    /// A view straight into the list's storage: use it up before the next Collect, which refills
    /// the list.
    /// </summary>
    public ReadOnlySpan<UIQuad> Quads => CollectionsMarshal.AsSpan(quads);

    /// <summary>Whether the first quads hide the whole screen, so that the world need not be drawn.</summary>
    public bool CoversScreen { get; private set; }

    /// <summary>From the space of the graphic being drawn to the screen.</summary>
    public Matrix3x2 Transform { get; set; }

    /// <summary>The fading of the groups around the graphic being drawn.</summary>
    public float Alpha { get; private set; }

    /// <summary>Fills the list afresh.</summary>
    public void Collect()
    {
        quads.Clear();
        CoversScreen = false;
        if (Camera.Main is { } camera)
            foreach (var label in WorldCanvas.Shown)
                if (label.Project(camera, out var toScreen))
                    Draw(label.Node, toScreen, 1, WholeScreen, 0);

        foreach (var canvas in Canvas.BackToFront())
        {
            float alpha = 1;
            // Draw does not descend into a nested canvas, so fades from above it are gathered
            // here. The walk starts at the parent because Draw applies the canvas's own group.
            // Masks and greying from above do not carry over.
            for (var above = canvas.Node.Parent; above is not null; above = above.Parent)
                alpha *= above.Get<CanvasGroup>()?.Alpha ?? 1;
            Draw(canvas.Node, UIRect.ScreenMatrix(canvas.Node), alpha, WholeScreen, 0);
        }
    }

    public void Add(Picture? picture, Area area, Area uv, Color lower, Color upper) =>
        Add(Upright(area, uv, lower, upper) with { Picture = picture });

    public void Add(Picture? picture, UICorner a, UICorner b, UICorner c, UICorner d) =>
        Add(
            new UIQuad
            {
                Picture = picture,
                A = a,
                B = b,
                C = c,
                D = d,
            }
        );

    /// <summary>Adds a letter, swollen by <paramref name="swell"/> ems.</summary>
    internal void AddLetter(Area area, Area uv, Color lower, Color upper, float swell, float fontSize) =>
        Add(
            Upright(area, uv, lower, upper) with
            {
                Edge = (GlyphAtlas.Reach - swell) / GlyphAtlas.Range,
                Sharpness = GlyphAtlas.Range * fontSize * MathF.Sqrt(MathF.Abs(Transform.GetDeterminant())),
            }
        );

    /// <summary>Notes that the area is about to be painted over; if that is the whole screen, forgets all that is under it.</summary>
    internal void Cover(Area area)
    {
        // Turned or skewed areas are refused, because their upright box can contain the screen
        // while the area itself does not. Growing by a tenth of a pixel absorbs rounding. Colour
        // is not looked at, so the caller must paint opaquely.
        if (
            Alpha < 1
            || Transform.M12 != 0
            || Transform.M21 != 0
            || !area.Transformed(Transform).Intersect(clip).Grown(0.1f).Contains(WholeScreen)
        )
            return;
        quads.Clear();
        CoversScreen = true;
    }

    void Draw(Node node, Matrix3x2 toScreen, float alpha, Area visible, float grey)
    {
        var area = node.Get<UIRect>()?.Area ?? default;
        var parts = node.Components;
        Button? button = null;
        // A full pass before anything is drawn, so a group or mask affects the node's graphics
        // wherever it stands among the components.
        for (int i = 0; i < parts.Count; i++)
        {
            if (parts[i] is CanvasGroup group)
                alpha *= group.Alpha;
            else if (parts[i] is Mask { Enabled: true })
                visible = visible.Intersect(area.Transformed(toScreen));
            else if (parts[i] is Button found)
                button = found;
        }
        if (alpha <= 0 || visible.IsEmpty || toScreen.GetDeterminant() == 0)
            return;
        if (button is not null)
        {
            // Scales about the centre in the node's own space, and the children inherit it. With a
            // Squeeze of 0.05 a held button is drawn at 0.95 of its size; while springing back,
            // Depth dips below zero and it briefly grows past full size.
            toScreen = Matrix3x2.CreateScale(1 - button.Squeeze * button.Depth, area.Centre) * toScreen;
            grey = button.Interactable ? grey : 1;
        }

        (Transform, Alpha, clip, greyness) = (toScreen, MathF.Min(alpha, 1), visible, grey);
        // Graphics come before children, both to lie under them and because the recursion
        // overwrites the fields just set. The children work from the local values instead.
        for (int i = 0; i < parts.Count; i++)
            if (parts[i] is Graphic { Enabled: true } graphic)
                graphic.Draw(this, graphic.Margins.Inside(area));

        for (int i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (!child.Active || child.Get<Canvas>() is not null)
                continue;
            child.Get<UIRect>()?.Settle();
            var local = UIRect.LocalMatrix(child);
            // Only this matrix copy is shifted, so the face's stored position stays as it was.
            if (button?.Face == child)
                local.M32 -= button.Sink * button.Depth;
            Draw(child, local * toScreen, alpha, visible, grey);
        }
    }

    static UIQuad Upright(Area area, Area uv, Color lower, Color upper) =>
        new()
        {
            A = new(area.Min, uv.Min, lower),
            B = new(new(area.Max.X, area.Min.Y), new(uv.Max.X, uv.Min.Y), lower),
            C = new(area.Max, uv.Max, upper),
            D = new(new(area.Min.X, area.Max.Y), new(uv.Min.X, uv.Max.Y), upper),
        };

    void Add(UIQuad quad)
    {
        (quad.A, quad.B, quad.C, quad.D) = (Placed(quad.A), Placed(quad.B), Placed(quad.C), Placed(quad.D));
        // Measured after the corners are placed, since a turned quad needs a larger box than its
        // area. Quads wholly outside the clip are dropped here; those partly inside keep their
        // full shape and carry the clip along.
        quad.Bounds = new Area(
            Vector2.Min(Vector2.Min(quad.A.Position, quad.B.Position), Vector2.Min(quad.C.Position, quad.D.Position)),
            Vector2.Max(Vector2.Max(quad.A.Position, quad.B.Position), Vector2.Max(quad.C.Position, quad.D.Position))
        );
        (quad.Clip, quad.Greyness) = (clip, greyness);
        if (quad.Bounds.Overlaps(clip))
            quads.Add(quad);
    }

    UICorner Placed(UICorner corner) =>
        new(Vector2.Transform(corner.Position, Transform), corner.Uv, corner.Color with { A = corner.Color.A * Alpha });
}
