namespace Quillmoor.Game;

/// <summary>What the two loading screens share. They only cover a scene change; whoever opens them asks for it.</summary>
public abstract class LoadingCanvas : UICanvas
{
    const float FadeSeconds = 0.5f;

    public required Text txt_loading { get; init; }
    public required Node trans_imgLoading { get; init; }

    /// <summary>The full-screen shade that the screen fades in from and out to.</summary>
    public required Image panel { get; init; }

    /// <summary>Shows "Loading" with none to three dots, a second a round.</summary>
    public static IEnumerator<Wait> Dots(Text text, int rounds)
    {
        for (var step = 0; step < rounds * 4; step++)
        {
            text.Value = "Loading..."[..("Loading".Length + step % 4)];
            yield return Wait.Seconds(0.25f);
        }
    }

    public override void Open()
    {
        // A journey that is overtaken must not open its panel over the next one's scene.
        UIManager.ins!.CloseIfOpen(UI_ID == UIID.UICLoading2 ? UIID.UICLoadingBack : UIID.UICLoading2);
        // Settings do not pause a match, so its result may have come up over them.
        UIManager.ins!.CloseIfOpen(UIID.UICSetting);
        StopRoutines();
        base.Open();
        AdsManager.Ins!.HideMREC();
        MaxManager.Ins!.SetMRecPosition(1300);
        AdsManager.Ins!.HideBanner();
        Timer.ScheduleRealtime(this, 0.05f, AdsManager.Ins!.ShowMREC);
        Run(Load());
    }

    public override void Close()
    {
        AdsManager.Ins!.HideMREC();
        AdsManager.Ins!.ShowBanner(false, false);
        base.Close();
        GameManager.ins!.CheckInternet();
    }

    /// <summary>What happens behind the shade before the screen lifts.</summary>
    protected abstract IEnumerator<Wait> Linger();

    /// <summary>Whether the pre-start panel follows.</summary>
    protected virtual bool LeadsToPanel(Minigame minigame) => minigame.StartsWithPanel;

    protected override void OnLateFrame()
    {
        DropLateVerdict();
        // The new scene opens screens of its own, the home menu for one, and they are to wait underneath.
        Node.MoveToFront();
    }

    // A match that is being left plays its last frame to the end, and may just then offer a revive or announce a result.
    static void DropLateVerdict()
    {
        foreach (var screen in (ReadOnlySpan<UIID>)[UIID.UICRevive, UIID.UICFail, UIID.UICVictory])
        {
            if (!UIManager.ins!.IsOpenedUI(screen))
                continue;
            UIManager.ins!.CloseUI(screen);
            GameManager.ins!.isPause = false;
        }
    }

    IEnumerator<Wait> Load()
    {
        GameManager.ins!.canControll = false;
        panel.StopTweens();
        trans_imgLoading.StopTweens();
        Fade(from: 1, to: 0);
        Tween.Value(trans_imgLoading, 0, 1080, 3, angle => trans_imgLoading.LocalAngles = new(0, 0, angle)).Linear();
        yield return Run(Dots(txt_loading, rounds: 3));
        MakeResultScreens();

        Fade(from: 0, to: 1);
        yield return Run(Linger());

        GameManager.ins!.canControll = true;
        GameManager.SceneMinigame?.LoadingEnded();
        if (LeadsToPanel(GameManager.ins!.currentMinigame))
            UIManager.ins!.OpenUI(UIID.UICGamePlay);
        Close();
        LiftShade();
    }

    // The result screens are big: made behind the shade, they cost nothing in the frame in which a match ends.
    static void MakeResultScreens()
    {
        if (GameManager.ins!.currentMinigame == Minigame.None)
            return;
        UIManager.ins!.GetUI(UIID.UICVictory);
        UIManager.ins!.GetUI(UIID.UICFail);
    }

    // The screen itself has closed, so a copy of its shade fades from the new scene. Presses pass through it.
    void LiftShade()
    {
        var shade = UIManager.ins!.CanvasParentTF.AddImage("Lifting shade", colour: panel.Color);
        shade.FadeTo(0, 0.3f).OnRealTime().Then(shade.Node.Remove);
    }

    void Fade(float from, float to)
    {
        panel.Alpha = from;
        Tween.Value(panel, from, to, FadeSeconds, alpha => panel.Alpha = alpha);
    }
}
