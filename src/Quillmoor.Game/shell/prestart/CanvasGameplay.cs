/*
 * Runs the panel between a loaded minigame and its start. Open fills in the name, level and
 * booster label, and OnFrame keeps the purse and the two notices current while other screens
 * change the record. A plain start goes straight to the scene's minigame, reports and closes. A
 * boosted start first asks for a rewarded ad, and StartBoosted does the starting, reporting and
 * closing when the ad calls back.
 */
namespace Quillmoor.Game;

/// <summary>The pre-start panel: it stands over a freshly loaded minigame and starts it, plainly or with a booster.</summary>
public sealed class CanvasGameplay : UICanvas
{
    public required Node notiSpin { get; init; }
    public required Node notiShop { get; init; }
    public required Text txtName { get; init; }
    public required Text txtLevel { get; init; }
    public required Text txtMoney { get; init; }
    public required Text txtStartBooster { get; init; }
    public required Node btnShop { get; init; }
    public required Node btnSpin { get; init; }
    public required Node btnCheat { get; init; }
    public required Node btnStartBooster { get; init; }
    public required Node MonneyFrm { get; init; }

    /// <summary>
    /// Read afresh at each use, so a callback sees the minigame that is current then, not the one
    /// at the press.
    /// </summary>
    static Minigame Current => GameManager.ins!.currentMinigame;

    /// <summary>What a skin costs in the shop.</summary>
    public static int GetPriceByIndex(int index) =>
        index switch
        {
            >= 0 and <= 3 => 1500,
            >= 4 and <= 7 => 1600 + (index - 4) * 100,
            >= 8 and <= 10 => 2000,
            >= 11 and <= 30 => 2100 + (index - 11) * 100,
            _ => 2500,
        };

    public override void Open()
    {
        base.Open();
        setUpMinigame();
        ShowPurse();
        btnCheat.Active = GameManager.ins!.isCheat;
    }

    public void BtnStart()
    {
        if (Current.InCycle)
        {
            GameManager.SceneMinigame?.Start();
            ReportCheckpoint();
        }
        else
        {
            // An unknown minigame only gets a warning; the start is still reported and the panel
            // still closes.
            GameManager.ins!.WarnOfUnknownMinigame();
        }
        FirebaseManager.Ins!.g_game_start();
        GameManager.ins!.ClickReTry = false;
        Close();
    }

    public void BtnStartBooster()
    {
        // The panel stays open while the ad is asked for; only StartBoosted closes it.
        if (Booster.Of(Current) is { } booster)
            AdsManager.Ins!.ShowRewardedAd(booster.Placement, StartBoosted, null, booster.Button, booster.Scene);
        else
            GameManager.ins!.WarnOfUnknownMinigame();
        GameManager.ins!.ClickReTry = false;
    }

    public void Btn_home()
    {
        GameManager.ins!.LeaveMinigame();
        Close();
    }

    public void Btn_openSpin() => GameManager.ins!.ClickOpen(UIID.UICSpinWheel);

    public void Btn_openSettting() => GameManager.ins!.ClickOpen(UIID.UICSetting);

    public void Btn_openShop() => GameManager.ins!.ClickOpen(UIID.UICShop);

    public void showCheat() => UIManager.ins!.OpenUI(UIID.UICCheat);

    public void showMoney() => txtMoney.Show($"{Record.gold:N0}");

    /// <summary>
    /// If skin 5 is the first one locked, it costs 1600 + 100 = 1700, so the notice shows from 1700
    /// gold on. A negative index shows none.
    /// </summary>
    public void CheckShowIconNotiShop() => notiShop.Active = CheckShowNotiShop();

    /// <summary>Whether the player can afford the first skin still locked.</summary>
    public bool CheckShowNotiShop() =>
        Record.FirstLockedSkin() is >= 0 and var skin && Record.gold >= GetPriceByIndex(skin);

    public bool CheckShowNotiSpin() => GameManager.ins!.CheckShowNotiSpin();

    // The wheel pays and spends its free spin while the panel stays open beneath it.
    protected override void OnFrame() => ShowPurse();

    static void ReportCheckpoint() => FirebaseManager.Ins!.Check_startGame(Current, DataManager.ins!.GetLevel(Current));

    void ShowPurse()
    {
        showMoney();
        CheckShowIconNotiShop();
        notiSpin.Active = CheckShowNotiSpin();
    }

    void setUpMinigame()
    {
        var level = DataManager.ins!.GetLevel(Current);
        txtName.Value = DataManager.ins!.dataMiniGameSO.GetDataByID(Current)?.name ?? "";
        txtLevel.Show($"Level {level}");
        txtStartBooster.FontSize = 60;
        // Without a booster the method ends here: name and level are already written, but the
        // buttons and the purse keep the visibility they had.
        if (Booster.Of(Current) is not { } booster)
        {
            GameManager.ins!.WarnOfUnknownMinigame();
            return;
        }

        // The very first race offers nothing but its start.
        btnShop.Active = btnSpin.Active = btnStartBooster.Active = Current != Minigame.Game1 || level != 1;
        // The purse is hidden at level 1 of every minigame that has a booster, while the buttons
        // above are hidden only at level 1 of Game1.
        MonneyFrm.Active = level != 1;
        txtStartBooster.Value = booster.Label;
    }

    void StartBoosted()
    {
        GameManager.SceneMinigame?.StartBoosted();
        // The table decides whether the checkpoint is reported before or after the game-start
        // event. A minigame without a row counts as false and reports it last.
        var checkpointFirst = MinigameTable.Of(Current)?.CheckpointBeforeBoostedStart == true;
        if (checkpointFirst)
            ReportCheckpoint();
        // The callback comes some time after the press, when the panel may already be gone, hence
        // the check for an open one.
        UIManager.ins!.CloseIfOpen(UI_ID);
        FirebaseManager.Ins!.g_game_start();
        if (!checkpointFirst)
            ReportCheckpoint();
    }
}
