/*
 * Clears the menu away on opening and settles the music, then lingers for the ad before the
 * minigame shows.
 */
namespace Quillmoor.Game;

/// <summary>The loading screen into a minigame: it sets the music and ends with a native ad.</summary>
public sealed class CanvasLoading2 : LoadingCanvas
{
    public override void Open()
    {
        base.Open();
        BlockUI.ins!.UnBlock();
        UIManager.ins!.CloseIfOpen(UIID.UICMainMenu);
        if (Record.isMusic)
            ChangeMusic(GameManager.ins!.currentMinigame);
    }

    protected override IEnumerator<Wait> Linger()
    {
        // Real seconds, so the wait doesn't depend on the game's time scale.
        yield return Wait.RealSeconds(0.5f);
        AdsManager.Ins!.canvasWaiting.Active = false;
        AdsManager.Ins!.HideMREC();
        if (AdsNativeManager.Ins is not { } native)
        {
            Log.Info("AdsNativeManager.Ins == null, bỏ qua native");
            yield break;
        }
        native.ShowNative5s(null);
        yield return Wait.RealSeconds(1.3f);
    }

    static void ChangeMusic(Minigame minigame)
    {
        // A minigame with neither kind of music leaves the current tune playing; one with only its
        // own gets silence to start in.
        if (minigame.HasOwnMusic || minigame.ShellMusic is not null)
            SoundManager.StopMusicBg();
        if (minigame.ShellMusic is { } music)
            SoundManager.PlayMusicBg(music);
    }
}
