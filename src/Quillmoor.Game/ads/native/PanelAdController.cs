namespace Quillmoor.Game;

/// <summary>A native-ad panel that notes in the log when its ad is due for a refresh.</summary>
public sealed class PanelAdController : Component
{
    public float reloadInterval = 30;

    float lastImpressionTime = -999;

    public void OnAdImpression() => lastImpressionTime = Clock.Time;

    protected override void OnEnable()
    {
        if (Clock.Time - lastImpressionTime > reloadInterval)
            Log.Error("fetch lại moi");
    }
}
