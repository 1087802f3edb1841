/*
 * Offers the first locked skin when opened. Watching the ad runs Grant, which unlocks the skin,
 * puts it on, saves, and then takes the same way out as a refusal: noThank enters the next
 * minigame and closes the popup. The refusal button appears only after a delay.
 */
namespace Quillmoor.Game;

/// <summary>After every fifth win: the next locked skin for a rewarded ad. Either answer leads to the next minigame.</summary>
public sealed class UIC_UnLockChar : SkinRewardCanvas
{
    public required Node obj_btnContinue { get; init; }

    public override void Open()
    {
        base.Open();
        // The victory screen leaves the input blocked.
        BlockUI.ins!.UnBlock();
        GetCharUnlock();
        SoundManager.PlayEfxSound(SoundManager.ins!.rewardClaim);
        obj_btnContinue.Active = false;
        // Timed on the real clock, so the button's return does not depend on the game's time
        // scale.
        Timer.ScheduleRealtime(this, GameManager.ins!.timeTouchToContinue, () => obj_btnContinue.Active = true);
    }

    public void DeActiveAllChar() => ShowSkin(null);

    public void GetCharUnlock()
    {
        // A negative id leaves Skin null, and the popup then shows neither cat nor name.
        if (Record.FirstLockedSkin() is >= 0 and var skin)
            ShowSkin(skin);
        else
            DeActiveAllChar();
    }

    public void ClaimAds()
    {
        BlockUI.ins!.UnBlock();
        var scene = $"scene_{GameManager.ins!.currentMinigame}";
        AdsManager.Ins!.ShowRewardedAd("unlock_skin", Grant, null, "rw_unlock_skin", scene);
    }

    public void noThank()
    {
        BlockUI.ins!.UnBlock();
        GameManager.ins!.EnterNext();
        UIManager.ins!.CloseIfOpen(UI_ID);
    }

    protected override void OnEnable() => SettingUITf.PopIn();

    void Grant()
    {
        // Without a skin on show nothing is unlocked, but the player still moves on.
        if (Skin is { } skin)
            (Record.skinStatus[skin], Record.idSkin) = (true, skin);
        DataManager.ins!.SaveData();
        noThank();
        // Comes after noThank because closing the popup stops every effect.
        SoundManager.PlayEfxSound(SoundManager.ins!.rewardClaim);
    }
}
