namespace Quillmoor.Game;

/// <summary>The loading screen for the way home and for a retry.</summary>
public sealed class CanvasLoading3 : LoadingCanvas
{
    public override void Open()
    {
        base.Open();
        UIManager.ins!.CloseIfOpen(UIID.UICGamePlay);
    }

    protected override IEnumerator<Wait> Linger()
    {
        yield return Wait.Seconds(0.8f);
    }

    protected override bool LeadsToPanel(Minigame minigame) => minigame != Minigame.None && base.LeadsToPanel(minigame);
}
