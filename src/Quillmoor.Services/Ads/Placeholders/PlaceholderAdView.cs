/*
 * Shows its panel once Show has been called and an ad has loaded, in either order: both Show and
 * the Loaded event lead to Appear, which checks the two.
 */
namespace Quillmoor.Services;

/// <summary>A placeholder banner or rectangle. Each time it comes into view counts as an impression.</summary>
sealed class PlaceholderAdView : PlaceholderAd, IAdView
{
    readonly Image panel;
    bool wanted;

    public PlaceholderAdView(PlaceholderAds source, AdFormat format, string unitId)
        : base(source, format, unitId)
    {
        panel = format == AdFormat.Banner ? AdViewLook.Banner() : AdViewLook.Rectangle();
        Loaded += Appear;
    }

    // A placeholder keeps its size.
    public event Action Expanded
    {
        add { }
        remove { }
    }

    public event Action Collapsed
    {
        add { }
        remove { }
    }

    public Color Background
    {
        set => panel.Color = value;
    }

    public void SetOption(string name, string? value) { }

    public void MoveTo(Vector2 corner)
    {
        // The panel is placed by its centre, with y pointing up: at a density of 2, corner (10,
        // 20) and a 600 by 500 panel give (320, -290).
        var centre = corner * Screen.Density + panel.Rect.Size / 2;
        panel.At(Anchor.TopLeft, centre.X, -centre.Y);
    }

    public void Show()
    {
        wanted = true;
        Appear();
    }

    public void Hide() => panel.Node.Active = wanted = false;

    public override void Destroy()
    {
        base.Destroy();
        // The parent is the canvas that AdViewLook made for this panel alone, so it goes too.
        panel.Node.Parent!.Remove();
    }

    void Appear()
    {
        // A reload while the panel is in view stops here and reports no second impression.
        if (!wanted || !IsReady || panel.Node.Active)
            return;
        panel.Node.Active = true;
        Later(ReportRevenue);
    }
}
