namespace Quillmoor.Game;

/// <summary>Covers the game until the network is back.</summary>
public sealed class CanvasCheckInternet : UICanvas
{
    public override void Close()
    {
        base.Close();
        if (MaxManager.Ins!.isMRecShowing)
            AdsManager.Ins!.HideMREC();
    }

    protected override void OnFrame()
    {
        if (Platform.Network.IsReachable)
            Close();
    }
}
