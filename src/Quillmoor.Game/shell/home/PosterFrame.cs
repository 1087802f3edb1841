namespace Quillmoor.Game;

/// <summary>Hangs a poster once it comes into view. A poster is photographed when first drawn, so only one is hung a frame.</summary>
public sealed class PosterFrame : Component
{
    static int lastHung = -1;

    public required Image Image { get; init; }

    /// <summary>The window through which the frame is seen.</summary>
    public required UIRect View { get; init; }
    public Picture? Poster { get; set; }

    protected override void OnFrame()
    {
        // Nothing is drawn under a loading screen, so posters hung there would all be due in the frame it lifts.
        if (UIManager.ins!.IsOpenedUI(UIID.UICLoadingBack))
            Image.Picture = null;
        else if (Image.Picture != Poster && lastHung != Clock.Frame && Image.Rect.ScreenArea.Overlaps(View.ScreenArea))
        {
            lastHung = Clock.Frame;
            Image.Picture = Poster;
        }
        Image.Enabled = Image.Picture is not null;
    }
}
