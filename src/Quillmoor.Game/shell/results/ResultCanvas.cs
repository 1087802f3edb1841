namespace Quillmoor.Game;

/// <summary>What the screens that end a match have in common.</summary>
public abstract class ResultCanvas : UICanvas
{
    protected static Minigame Current => GameManager.ins.currentMinigame;
    protected static int Level => DataManager.ins.GetLevel(Current);

    public override void Close()
    {
        SoundManager.StopAllEfxSound();
        base.Close();
    }

    protected static void ReportEnd(string result)
    {
        Record.isDoneFirstGame = true;
    }

    /// <summary>With five-second ads on, the collapsible one follows them by itself.</summary>
    protected static void ShowCollapsibleAd() { }
}
