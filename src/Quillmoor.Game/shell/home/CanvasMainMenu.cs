namespace Quillmoor.Game;

/// <summary>The home menu: the purse, the carousel of skins, the play button and the catalogue.</summary>
public sealed class CanvasMainMenu : UICanvas
{
    const float Wings = 7;

    Routine? char_move_enum;

    /// <summary>The skin on the podium, owned or not.</summary>
    public int mainmenu_SkinId { get; set; }

    public required Text txt_gold { get; init; }
    public required Text txt_day { get; init; }
    public required Text txt_skinName { get; init; }
    public required Node btnCheat { get; init; }
    public required Node obj_buttonSetting { get; init; }

    /// <summary>The play button, and the one that stands in for it while a locked skin is shown.</summary>
    public required Node play_Btn { get; init; }
    public required Node play_ads_Btn { get; init; }
    public required CatalogueList catalogue { get; init; }

    bool IsStepping => char_move_enum is { IsActive: true };

    public override void Open()
    {
        base.Open();
        BlockUI.ins!.UnBlock();
        btnCheat.Active = GameManager.ins!.isCheat;
        AdsManager.Ins!.canvasWaiting.Active = false;
        txt_gold.Show($"{Record.gold:N0}");
        txt_day.Show((long)Record.level + 1);
        SetupChar();
        GameManager.ins!.CheckInternet();
        catalogue.GetListMiniGameItem();
    }

    /// <summary>Puts the selected skin on the podium, cutting short any step of the carousel.</summary>
    public void SetupChar()
    {
        char_move_enum?.Stop();
        if (HomeManager.ins is not { } home)
            return;
        ShowSkin(Record.idSkin);
        home.ActiveSkin(mainmenu_SkinId);
        foreach (var cat in home.skins)
            PutBack(cat);
        home.skins[mainmenu_SkinId]._animator.Play("Wave");
    }

    public void Btn_play()
    {
        if (IsStepping)
            return;
        SoundManager.PlayClickUI();
        var skin = mainmenu_SkinId;
        if (Record.skinStatus[skin])
            PlayAs(skin);
        else
            AdsManager.Ins!.ShowRewardedAd("", () => PlayAs(skin), null, "", "");
    }

    public void Btn_openSetting()
    {
        CancelStep();
        GameManager.ins!.ClickOpen(UIID.UICSetting);
        if (GameManager.ins!.currentMinigame == Minigame.None)
            Close();
    }

    public void Btn_openShop()
    {
        CancelStep();
        GameManager.ins!.ClickOpen(UIID.UICShop);
    }

    public void showCheat() => UIManager.ins!.OpenUI(UIID.UICCheat);

    public void OnClick_NextSkin() => Step(+1);

    public void OnClick_BackSkin() => Step(-1);

    /// <summary>Unlocks and wears the skin, then enters the first minigame of the cycle among those least played.</summary>
    static void PlayAs(int skin)
    {
        Record.idSkin = skin;
        Record.skinStatus[skin] = true;
        DataManager.ins!.SaveData();
        GameManager.ins!.Enter(
            Enum.GetValues<Minigame>().Where(minigame => minigame.InCycle).MinBy(DataManager.ins!.GetLevel)
        );
    }

    static void PutBack(CharSkin cat)
    {
        cat.Node.StopTweens();
        cat.Node.LocalPosition = HomeManager.Spot;
        cat.Node.LocalRotation = Quaternion.Identity;
    }

    // Behind the shop a step would select its own skin over the player's choice; behind the settings it would never end.
    void CancelStep()
    {
        if (IsStepping)
            SetupChar();
    }

    void Step(int way)
    {
        if (IsStepping || HomeManager.ins is not { } home)
            return;
        SoundManager.PlayClickUI();
        char_move_enum = Run(SwapCats(home.skins, way));
    }

    IEnumerator<Wait> SwapCats(IReadOnlyList<CharSkin> skins, int way)
    {
        var next = (mainmenu_SkinId + way + skins.Count) % skins.Count;
        var (leaving, coming) = (skins[mainmenu_SkinId], skins[next]);
        Turn(way * 90);
        coming.Node.LocalPosition = HomeManager.Spot with { X = -Wings * way };
        coming.Node.Active = true;
        yield return Wait.Seconds(0.05f);

        leaving.Node.MoveLocalTo(Axis.X, Wings * way, 0.7f);
        coming.Node.MoveLocalTo(Axis.X, 0, 0.7f);
        Trigger(Constant.ANIM_RUN);
        yield return Wait.Seconds(0.4f);

        Turn(0);
        Trigger(Constant.ANIM_IDLE);
        yield return Wait.Seconds(0.3f);

        leaving.Node.Active = false;
        PutBack(leaving);
        ShowSkin(next);
        if (Record.skinStatus[next])
            Record.idSkin = next;

        void Turn(float yaw)
        {
            leaving.Node.TurnLocalTo(new Vector3(0, yaw, 0), 0.3f);
            coming.Node.TurnLocalTo(new Vector3(0, yaw, 0), 0.3f);
        }

        void Trigger(string move)
        {
            leaving._animator.SetTrigger(move);
            coming._animator.SetTrigger(move);
        }
    }

    void ShowSkin(int id)
    {
        mainmenu_SkinId = id;
        txt_skinName.Value = Skins.All[id].Name;
        play_Btn.Active = Record.skinStatus[id];
        play_ads_Btn.Active = !play_Btn.Active;
    }
}
