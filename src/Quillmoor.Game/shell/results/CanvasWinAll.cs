/*
 * Runs the season-end screen. Opening it shows the sums, puts the saved level back to 0 and clears
 * the payment flag. Money is added only in the rewarded ad's callback, 3 * 1000 = 3000, which then
 * leaves for the home scene; the other button leaves at once.
 */
namespace Quillmoor.Game;

/// <summary>The end of a season, for having won every minigame.</summary>
public sealed class CanvasWinAll : ResultCanvas
{
    public const int reward = 1000;

    bool paid;

    public required Text txt_money { get; init; }
    public required Text txt_moneyX3 { get; init; }

    public override void Open()
    {
        SoundManager.StopMusicBg();
        SoundManager.PlayEfxSound(SoundManager.ins!.winAll, 1);
        base.Open();
        paid = false;
        txt_money.Show($"+{reward}$");
        txt_moneyX3.Show($"{3 * reward}$");
        Record.level = 0;
        FirebaseManager.Ins!.ads_reward_offer("rw_bonus_win_all", "scene_win_all");
    }

    public void Btn_getX3()
    {
        SoundManager.PlayClickUI();
        AdsManager.Ins!.ShowRewardedAd("get_x3_win_all", PayBonus, null, "rw_bonus_win_all", "scene_win_all");
    }

    /// <summary>Home without a payment.</summary>
    public void Btn_moveToNextSeaSon()
    {
        Leave();
        // Played after Leave, because Close cuts every effect that is sounding.
        SoundManager.PlayClickUI();
    }

    void PayBonus()
    {
        if (paid)
            return;
        paid = true;
        GameManager.ins!.ChangeMoney(3 * reward, "ads_bonus_reward", "scene_win_all");
        Leave();
    }

    void Leave()
    {
        Scene.Load(Constant.SCENE_HOME);
        Close();
    }
}
