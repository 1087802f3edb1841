namespace Quillmoor.Game;

// The ways from scene to scene, and the buttons that every minigame has.
public sealed partial class GameManager
{
    /// <summary>Loads a minigame behind the loading screen, as choosing it at home does.</summary>
    public void Enter(Minigame minigame)
    {
        currentMinigame = minigame;
        isPause = false;
        Scene.Load(minigame.ToString());
        LoadMinigame();
    }

    /// <summary>Moves on round the cycle. The knife arena is no part of it, so it leads home.</summary>
    public void EnterNext()
    {
        if (MinigameTable.After(currentMinigame) is var next and not Minigame.None)
            Enter(next);
        else
            GoHome();
    }

    /// <summary>Loads the current minigame afresh. Outside a minigame there is nothing to retry but the scene itself.</summary>
    public void Reload()
    {
        isPause = false;
        LoadMinigameBack();
        if (currentMinigame == Minigame.None)
            WarnOfUnknownMinigame();
        else
            Scene.Load(currentMinigame.ToString());
    }

    /// <summary>Goes home behind the loading screen, with the home music.</summary>
    public void GoHome()
    {
        currentMinigame = Minigame.None;
        isPause = false;
        LoadMinigameBack();
        Scene.Load(Constant.SCENE_HOME);
        SoundManager.StopMusicBg();
        SoundManager.PlayMusicBg(SoundManager.ins!.bgMusic);
    }

    /// <summary>A minigame's home button: a click, an interstitial, and home.</summary>
    public void LeaveMinigame()
    {
        SoundManager.PlayClickUI();
        AdsManager.Ins!.ShowInterstitial("show_inter_minigame_back_home", null);
        GoHome();
    }

    /// <summary>A button that opens a shared screen, such as the settings or the wheel.</summary>
    public void ClickOpen(UIID screen)
    {
        SoundManager.PlayClickUI();
        UIManager.ins!.OpenUI(screen);
    }

    /// <summary>Pauses and offers a second chance. Unless <paramref name="decline"/> says otherwise, a refusal ends on the fail screen.</summary>
    public void OfferRevive(Action revive, Action? decline = null)
    {
        var offer = UIManager.ins!.OpenUI<CanvasRevive>(UIID.UICRevive)!;
        offer.reviveAction = revive;
        offer.closeAction = decline ?? (() => UIManager.ins!.OpenUI(UIID.UICFail));
    }

    /// <summary>Opens the loading screen into a minigame; it loads no scene.</summary>
    public void LoadMinigame() => UIManager.ins!.OpenUI(UIID.UICLoading2);

    /// <summary>Opens the loading screen for the way home or a retry; it loads no scene.</summary>
    public void LoadMinigameBack() => UIManager.ins!.OpenUI(UIID.UICLoadingBack);

    public void WarnOfUnknownMinigame() => Log.Warning($"Unknown minigame: {currentMinigame}");
}
