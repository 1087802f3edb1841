/*
 * Offers test shortcuts that act on the canvases' alpha or on the player's win event.
 */
namespace Quillmoor.Game.Minigames.GlassGame3;

/// <summary>The developer's buttons: hide every canvas for a recording, or win at once.</summary>
public sealed class CheatUI : Component
{
    public required CanvasGroup cvgCanvasMain { get; init; }
    public required CanvasGroup cvgCanVasTut { get; init; }
    public required CanvasGroup cvgCanvasControl { get; init; }
    public required CanvasGroup cvgCanvasCheat { get; init; }
    public required CanvasGroup[] OtherCanvas { get; init; }

    public bool isCheat { get; private set; }

    public void Cheat()
    {
        // Starts false, so the first press sets each alpha to 1 and the second to 0; the groups'
        // pointer settings stay as they are.
        isCheat = !isCheat;
        CanvasGroup[] groups = [cvgCanvasMain, cvgCanvasCheat, cvgCanvasControl, cvgCanVasTut, .. OtherCanvas];
        foreach (var group in groups)
            group.Alpha = isCheat ? 1 : 0;
    }

    /// <summary>
    /// Raises OnGoal directly, so the level increase in ReportGoal is passed over.
    /// </summary>
    public void CheatWin() => ManagePlayerGlass.Instance!.SetPlayerWon();

    public void CheatSS()
    {
        GameManager.ins!.levelMinigame++;
        CheatWin();
    }
}
