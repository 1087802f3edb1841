using SkiaSharp;

namespace Quillmoor.Game.UIToolkit.Scripts;

/// <summary>
/// A web page inside the interface: it shows the view's latest picture, passes clicks on it to the page, and says in
/// one line when the page cannot be shown.
/// </summary>
public sealed class WebViewPanel : Component, IPressable
{
    /// <summary>The page's size in its own pixels.</summary>
    public required Vector2 PageSize { get; init; }
    public required Image Page { get; init; }
    public required Text Status { get; init; }

    /// <summary>Where the view comes from; the platform's unless a test brings its own.</summary>
    public IWebViews? Views { get; init; }

    public IWebView View { get; private set; } = null!;

    /// <summary>How many pictures of the page have arrived.</summary>
    public int Paintings { get; private set; }

    protected override void OnCreate()
    {
        View = (Views ?? Platform.WebViews).Open((int)PageSize.X, (int)PageSize.Y);
        View.Painted += Show;
        View.StateChanged += ShowState;
        ShowState();
    }

    protected override void OnRemove()
    {
        View.Painted -= Show;
        View.StateChanged -= ShowState;
        View.Dispose();
    }

    void ShowState()
    {
        Status.Node.Active = View.State != WebViewState.Ready;
        Status.Value = View.State == WebViewState.Starting ? "Starting the browser engine…" : View.Failure ?? "";
    }

    void Show(byte[] png)
    {
        Paintings++;
        Page.Picture = new Picture(
            (int)PageSize.X,
            (int)PageSize.Y,
            canvas =>
            {
                using var image = SKImage.FromEncodedData(png);
                if (image is not null)
                    canvas.DrawImage(
                        image,
                        new SKRect(0, 0, PageSize.X, PageSize.Y),
                        new SKSamplingOptions(SKFilterMode.Linear)
                    );
            }
        );
        Page.Color = Palette.White;
    }

    void IPressable.OnClick(PointerEvent pointer)
    {
        if (View.State != WebViewState.Ready)
            return;
        var area = Page.Rect.Area;
        var share = (Page.Rect.ToLocal(pointer.Position) - area.Min) / area.Size;
        if (share.X is < 0 or > 1 || share.Y is < 0 or > 1)
            return;
        // The page counts from its top left, the interface from the bottom left.
        View.Click(share.X * PageSize.X, (1 - share.Y) * PageSize.Y);
    }
}
