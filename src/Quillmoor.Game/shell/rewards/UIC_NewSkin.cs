/*
 * Hands out the mystery prize as soon as it opens: GetRandomChar unlocks and saves a random locked
 * skin, or finds none and shows the coin heap. Claim puts the new skin on, while Claim2 pays the
 * coins and runs their show before closing. Closing leads back to the wheel.
 */
namespace Quillmoor.Game;

/// <summary>The wheel's mystery prize: a skin picked by chance, or coins for a player who has them all.</summary>
public sealed class UIC_NewSkin : SkinRewardCanvas
{
    public const int FullSetReward = 2000;

    bool paid;

    public required Button btnClaim { get; init; }
    public required Button btnClaim2 { get; init; }

    /// <summary>The heap of coins that stands in for the skin.</summary>
    public required Node frmMoney { get; init; }
    public required Text txt_Money { get; init; }
    public required Text txt_Title { get; init; }
    public required CoinFlight coins { get; init; }

    /// <summary>Null when none is left to unlock.</summary>
    public static int? UnlockRandomSkin()
    {
        // The ids still locked, so the pick is never a skin the player has; an empty list must be
        // caught before picking.
        var locked = Enumerable.Range(0, Record.skinStatus.Length).Where(id => !Record.skinStatus[id]).ToList();
        if (locked.Count == 0)
            return null;
        var skin = Chance.Pick(locked);
        Record.skinStatus[skin] = true;
        Log.Error($"{skin}");
        DataManager.ins!.SaveData();
        return skin;
    }

    public static void PayInsteadOfSkin()
    {
        GameManager.ins!.ChangeMoney(FullSetReward, "reward_spin_skin_full", "scene_new_skin");
        DataManager.ins!.SaveData();
    }

    public override void Open()
    {
        base.Open();
        paid = false;
        GetRandomChar();
    }

    public override void Close()
    {
        // Btn_home calls Dismiss and not this method, so going home does not open the wheel.
        base.Close();
        UIManager.ins!.OpenUI(UIID.UICSpinWheel);
    }

    /// <summary>The skin is the player's from the moment it shows, whichever way they leave.</summary>
    public void GetRandomChar()
    {
        ShowSkin(UnlockRandomSkin());
        var full = Skin is null;
        btnClaim.Node.Active = !full;
        btnClaim2.Node.Active = frmMoney.Active = txt_Money.Node.Active = full;
        txt_Money.Show($"{Record.gold:N0}");
        txt_Title.Value = full ? "You have full skin" : "New Skin";
    }

    public void Claim()
    {
        // With no skin on show the player keeps the one worn now.
        Record.idSkin = Skin ?? Record.idSkin;
        GameManager.ins!.RefreshSkin();
        Close();
        // Played after Close, which would cut it off.
        SoundManager.PlayEfxSound(SoundManager.ins!.rewardClaim);
        DataManager.ins!.SaveData();
    }

    public void Claim2()
    {
        // Lets one payment through for each opening, since Open clears the flag.
        if (paid)
            return;
        paid = true;
        BlockUI.ins!.Block();
        SoundManager.PlayEfxSound(SoundManager.ins!.rewardClaim);
        FxMoney();
        // Read before the payment, as the count starts from the old balance. The new one is read
        // only when the timer fires.
        var before = Record.gold;
        PayInsteadOfSkin();
        Timer.ScheduleRealtime(this, 0.5f, () => DoFloatGold(before, Record.gold));
        // Leaves the count, begun at half a second, another second and a half to be seen. Input
        // stays blocked until BackToWheel.
        Timer.ScheduleRealtime(this, 2, BackToWheel);
    }

    public void FxMoney() => coins.Play();

    public void DoFloatGold(int from, int to) => txt_Money.CountUp(from, to).OnRealTime();

    protected override void OnEnable() => SettingUITf.PopIn().Then(BlockUI.ins!.UnBlock);

    void BackToWheel()
    {
        BlockUI.ins!.UnBlock();
        Close();
    }
}
