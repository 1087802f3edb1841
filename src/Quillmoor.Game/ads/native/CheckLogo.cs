namespace Quillmoor.Game;

/// <summary>Shows a native ad's large image when the ad has no icon.</summary>
public sealed class CheckLogo : Component
{
    public NativeAdHolder? nativeAdHolder { get; set; }

    public required CanvasGroup bigImgCanvasGrp { get; init; }

    protected override void OnCreate()
    {
        bigImgCanvasGrp.Alpha = 0;
        if (nativeAdHolder is null && Node.GetInParents<NativeAdHolder>() is { } found)
        {
            nativeAdHolder = found;
            Log.Info("Assigned NativeAdHolder at runtime");
        }
        if (nativeAdHolder is null)
        {
            Log.Warning("CheckLogo needs a NativeAdHolder to be assigned.");
            return;
        }
        nativeAdHolder.AdLoaded += OnAdLoaded;
        // A card that is first shown after its ad arrived keeps that ad's icon.
        if (!nativeAdHolder.Display.Active)
            nativeAdHolder.Icon.Picture = null;
    }

    void OnAdLoaded()
    {
        bigImgCanvasGrp.Alpha = 0;
        // On real time, or the card on the revive screen would stay blank for the whole pause.
        Timer.ScheduleRealtime(this, 0.5f, ChoosePicture);
    }

    void ChoosePicture()
    {
        var needed = nativeAdHolder!.Icon.Picture is null;
        bigImgCanvasGrp.Alpha = needed ? 1 : 0;
        bigImgCanvasGrp.Node.Active |= needed;
    }
}
