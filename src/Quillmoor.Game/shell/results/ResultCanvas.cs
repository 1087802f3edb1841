namespace Quillmoor.Game;

/// <summary>What the screens that end a match have in common.</summary>
public abstract class ResultCanvas : UICanvas
{
    protected static Minigame Current => GameManager.ins!.currentMinigame;
    protected static int Level => DataManager.ins!.GetLevel(Current);

    public override void Close()
    {
        SoundManager.StopAllEfxSound();
        AdsManager.Ins!.HideMREC();
        base.Close();
    }

    protected static void ReportEnd(string result)
    {
        FirebaseManager.Ins!.Check_EndGame(Current, Level);
        FirebaseManager.Ins!.g_game_end(result, Level == 1 ? "yes" : "no");
        Record.isDoneFirstGame = true;
    }

    /// <summary>With five-second ads on, the collapsible one follows them by itself.</summary>
    protected static void ShowCollapsibleAd()
    {
        if (AdsManager.Ins is { isShowAdsNative: false, isShowAdsNativeCollapVer2: true })
            AdsNativeManager.Ins!.ShowNativeCollap2Ver2(null);
    }
}
