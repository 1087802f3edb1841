/*
 * Carries out the debug panel's clicks. A jump goes through GameManager for the scene and through
 * UIManager for the gameplay panel, then closes this one; the ads button flips flags kept in
 * AdsManager, so the panel holds no state but its label.
 */
namespace Quillmoor.Game;

/// <summary>The debug panel: it switches the ads off for a recording, and jumps into any minigame of the cycle.</summary>
public sealed class UIC_Cheat : UICanvas
{
    public required Text txtStatus { get; init; }

    public override void Open()
    {
        base.Open();
        showText();
    }

    /// <summary>
    /// Names what the next press will do, not the current state.
    /// </summary>
    public void showText() => txtStatus.Value = AdsManager.Ins!.isMkt ? "Show Ads" : "Off Ads";

    /// <summary>
    /// Each flag is inverted by itself, so two that start out opposite stay opposite; the label
    /// follows isMkt alone.
    /// </summary>
    public void BtnCheat()
    {
        AdsManager.Ins!.isMkt = !AdsManager.Ins!.isMkt;
        AdsManager.Ins!.ShowImmersiveAds = !AdsManager.Ins!.ShowImmersiveAds;
        showText();
        Close();
    }

    public void btnClose() => Close();

    public void OpenSceneGreen() => Jump(Minigame.Game1);

    public void OpenSceneGlass() => Jump(Minigame.Glass);

    public void OpenSceneTug() => Jump(Minigame.KeoCo);

    public void OpenSceneCandy() => Jump(Minigame.TachKeo);

    public void OpenSceneRunner() => Jump(Minigame.CraftRunner);

    public void OpenSceneMingle() => Jump(Minigame.Carousel);

    public void OpenSceneJumpRope() => Jump(Minigame.JumpRope);

    public void OpenSceneLegged() => Jump(Minigame.LeggedPentathlon);

    public void OpenSceneCaMap() => Jump(Minigame.Scene_Cavoi);

    public void OpenSceneBongBauDuc() => Jump(Minigame.Scene_BongBauDuc);

    public void OpenSceneFallGuuy() => Jump(Minigame.FallGuys_GamePlay);

    public void OpenSceneLavaFlorr() => Jump(Minigame.Scene_burnstile);

    public void Jump(Minigame minigame)
    {
        GameManager.ins!.Enter(minigame);
        // Glass arrives with its panel, so it is opened here; KeoCo has a camera intro first, so a
        // leftover panel is closed.
        if (minigame.StartsWithPanel)
            UIManager.ins!.OpenUI(UIID.UICGamePlay);
        else
            // The last minigame's panel would stand over this one's camera intro.
            UIManager.ins!.CloseIfOpen(UIID.UICGamePlay);
        Close();
    }
}
