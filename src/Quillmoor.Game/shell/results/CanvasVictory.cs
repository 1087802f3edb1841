/*
 * Shows a win and pays its reward at most once per opening. Open clears the paid flag, decides
 * whether the skin bar applies, and then either runs the bar or lifts the input block.
 * Btn_Continue, Btn_home and the ad bonus go through PayAndLeave, which pays at once, waits a
 * moment, closes the screen and moves on. A bar that fills up takes another way: it pays if
 * nothing has yet, closes the screen and opens the skin offer.
 */
namespace Quillmoor.Game;

/// <summary>The win screen: it pays once, fills the skin bar and leads on to the next minigame.</summary>
public sealed class CanvasVictory : ResultCanvas
{
    public const int reward = 200;

    /// <summary>
    /// Set by Pay and cleared only by Open; the paying buttons and the ad callback check it before
    /// they pay.
    /// </summary>
    bool paid;

    public bool isOpen { get; private set; }

    /// <summary>Every skin is owned.</summary>
    public bool isFull { get; private set; }

    /// <summary>The skin bar filled up with this win.</summary>
    public bool isFUllProgress { get; private set; }

    public required Text txtGoldReward { get; init; }
    public required Text txt_goldxData { get; init; }
    public required Text txtLevel { get; init; }
    public required Node obj_btnContinue { get; init; }
    public required Button homeWin { get; init; }
    public required Node frmUnlockChar { get; init; }
    public required Image imgFill { get; init; }
    public required Node imgCharTf { get; init; }
    public required CoinFlight coins { get; init; }

    public override void Open()
    {
        // A second Open on a showing screen would clear the paid flag and let the same win pay
        // again.
        if (isOpen)
            return;
        paid = isFUllProgress = false;
        AdsManager.Ins!.ShowInterstitial("show_inter_win_level", null);
        // Has to precede OpenLate, which reads frmUnlockChar.Active to choose between running the
        // bar and unblocking input.
        GetIconChar();
        isOpen = true;
        OpenLate();
        ReportEnd("win");

        OfferWayOn(false);
        // The flag is read when the timer fires, so a reward taken within the 3 seconds keeps the
        // way on closed.
        Timer.ScheduleRealtime(this, 3, () => OfferWayOn(!paid));
        txt_goldxData.Show($"{Record.gold:N0}");
        // The minigame has already raised its level; the knife arena has none to raise.
        txtLevel.Value = !Current.KeepsLevel ? "" : $"Level {Level - 1}";
    }

    public override void Close()
    {
        isOpen = false;
        base.Close();
    }

    public void Btn_Continue()
    {
        if (paid)
            return;
        SoundManager.PlayEfxSound(SoundManager.ins!.rewardClaim, 1);
        SoundManager.PlayClickUI();
        PayAndLeave(reward, "reward_win", 1.55f, NextWhenWin);
    }

    /// <summary>Twice the reward for an ad.</summary>
    public void Btn_Getx5()
    {
        if (paid)
            return;
        SoundManager.PlayEfxSound(SoundManager.ins!.rewardClaim, 1);
        BlockUI.ins!.Block();
        AdsManager.Ins!.ShowRewardedAd("get_x2_win", PayBonus, null, "rw_bonus_win", "scene_victory");
    }

    public void Btn_home()
    {
        if (paid)
            return;
        SoundManager.PlayEfxSound(SoundManager.ins!.rewardClaim, 1);
        SoundManager.StopMusicBg();
        AdsManager.Ins!.HideMREC();
        PayAndLeave(reward, "reward_win", 1.55f, GameManager.ins!.GoHome);
    }

    /// <summary>Home at once, without the reward.</summary>
    public void btnHome()
    {
        AdsManager.Ins!.ShowInterstitial("show_inter_popup_win_back_home", null);
        GameManager.ins!.GoHome();
        Close();
        SoundManager.PlayClickUI();
    }

    static void NextWhenWin()
    {
        BlockUI.ins!.UnBlock();
        GameManager.ins!.EnterNext();
    }

    void OpenLate()
    {
        base.Open();
        SoundManager.PlayEfxSound(SoundManager.ins!.win, 1);
        txtGoldReward.Show($"+{reward}");
        FirebaseManager.Ins!.ads_reward_offer("rw_bonus_win", "scene_victory");
        // Without the bar no routine runs that would lift the input block, so it is lifted here.
        if (frmUnlockChar.Active)
            Run(ProgressChar());
        else
            BlockUI.ins!.UnBlock();
    }

    /// <summary>
    /// Continue is hidden altogether, while home is only made unpressable.
    /// </summary>
    void OfferWayOn(bool offered) => obj_btnContinue.Active = homeWin.Interactable = offered;

    void PayBonus()
    {
        // Checked again because the callback comes later than the press that passed the first
        // check.
        if (!paid)
            PayAndLeave(2 * reward, "ads_bonus_reward", 1.53f, NextWhenWin);
    }

    void Pay(int amount, string reason)
    {
        paid = true;
        // Read before the money changes, so the counter runs from the old sum to the new one, such
        // as 1,000 to 1,200.
        var before = Record.gold;
        GameManager.ins!.ChangeMoney(amount, reason, "scene_win");
        txt_goldxData.CountUp(before, Record.gold).OnRealTime();
    }

    void PayAndLeave(int amount, string reason, float seconds, Action leave)
    {
        BlockUI.ins!.Block();
        coins.Play();
        Pay(amount, reason);
        txtGoldReward.Show($"+{amount}");
        // The money is already paid by now; the delay only holds back closing and leaving.
        Tween.Call(
            this,
            seconds,
            () =>
            {
                UIManager.ins!.CloseIfOpen(UI_ID);
                leave();
            }
        );
    }

    void GetIconChar()
    {
        // FirstLockedSkin gives -1 when no skin is left to unlock.
        isFull = Record.FirstLockedSkin() < 0;
        if (isFull)
            Log.Info("All char unlocked");
        // A knife arena win is not counted, so the bar would only replay the last one, skin offer and all.
        frmUnlockChar.Active = !isFull && Current.KeepsLevel;
    }

    // On real time throughout: input is blocked meanwhile, so a pause would never be lifted.
    IEnumerator<Wait> ProgressChar()
    {
        BlockUI.ins!.Block();
        imgFill.StopTweens();
        // The record already includes this win, so the bar starts one win lower. With 5 wins per
        // skin, a third win fills it from 0.4 to 0.6.
        imgFill.Fill = (Record.winLevel - 1) / DataManager.WinsPerSkin;
        yield return Wait.RealSeconds(0.3f);
        var target = Record.winLevel / DataManager.WinsPerSkin;
        yield return Tween
            .Value(imgFill, imgFill.Fill, target, 1, fill => imgFill.Fill = fill)
            .Eased(Ease.OutCubic)
            .OnRealTime();

        isFUllProgress = target >= 1;
        if (!isFUllProgress)
        {
            BlockUI.ins!.UnBlock();
            ShowCollapsibleAd();
            yield break;
        }
        // A full bar closes the screen without a button press, so the plain reward is paid here or
        // it would be lost.
        if (!paid)
            Pay(reward, "reward_win");
        // Waits for the whole jump to finish before the screen closes.
        yield return AnimCharProgres();
        Close();
        UIManager.ins!.OpenUI(UIID.UICUnLockChar);
    }

    Tween AnimCharProgres()
    {
        // The jump rises 70 above this height and lands back on it, so the picture ends where it
        // began.
        var rest = imgCharTf.LocalPosition.Y;
        return new Sequence(imgCharTf)
            .Add(imgCharTf.ScaleTo(new Vector3(0.76f, 1.25f, 1), 0.15f))
            .Add(imgCharTf.MoveLocalTo(Axis.Y, rest + 70, 0.3f))
            .Join(imgCharTf.ScaleTo(new Vector3(1.25f, 0.76f, 1), 0.3f))
            .Add(imgCharTf.MoveLocalTo(Axis.Y, rest, 0.3f).Eased(Ease.InQuad))
            .Join(imgCharTf.ScaleTo(new Vector3(0.8f, 1.2f, 1), 0.2f).Eased(Ease.InQuad))
            .Add(imgCharTf.ScaleTo(1, 0.2f).Eased(Ease.OutBack))
            .OnRealTime();
    }
}
