/*
 * Keeps its own copy of the gold, skins, ad count and free spin, and compares it with the live
 * record whenever the driver raises FrameDone. Check credits new ads first, then books a started
 * spin, then a change of gold or skins, so what pays is known before what is paid for. The copies
 * are renewed after booking, so each difference counts once. The first rule broken throws.
 */
namespace Quillmoor.Playtest;

/// <summary>Checks after every frame that each coin and skin from the shop, the wheel or a skin popup was earned, and only once.</summary>
public sealed class Auditor
{
    const float LongestBlock = 9;

    readonly Driver game;
    int gold,
        adsWatched,
        unusedAds;
    /// <summary>
    /// A copy of its own: sharing the record's array would make the comparison in Check equal at
    /// all times.
    /// </summary>
    bool[] skins;
    bool freeSpinUsed,
        spinning,
        prizeDue;
    /// <summary>
    /// When input was last free or the app held; the length of a block is measured from here.
    /// </summary>
    float freeAt;

    public Auditor(Driver game)
    {
        this.game = game;
        var record = game.Record;
        (gold, adsWatched, skins, freeSpinUsed) = (
            record.gold,
            record.rw_watched,
            [.. record.skinStatus],
            record.spinFree
        );
        freeAt = game.Seconds;
        game.FrameDone += Check;
    }

    public int Purchases { get; private set; }
    public int Spins { get; private set; }
    public int AdRewards { get; private set; }

    void Check()
    {
        var record = game.Record;
        Require(record.gold >= 0, "the balance is negative");
        Require(record.skinStatus[record.idSkin], "a locked skin is worn");
        unusedAds += record.rw_watched - adsWatched;

        var nowSpinning = UIManager.ins!.Existing<UIC_SinWheel>(UIID.UICSpinWheel)?.picker.isSpinning == true;
        var tookFreeSpin = record.spinFree && !freeSpinUsed;
        // Only the frame in which spinning starts books a spin, and it does so before BookChange,
        // so a prize landing in that same frame can settle it.
        if (nowSpinning && !spinning)
            BookSpin(tookFreeSpin);
        else
            Require(!tookFreeSpin, "the free spin was spent without a spin");
        if (record.gold != gold || !record.skinStatus.SequenceEqual(skins))
            BookChange(record);

        // Whoever goes home from the full-set popup has turned its coins down.
        if (prizeDue && game.IsLoading && record.FirstLockedSkin() < 0)
            prizeDue = false;
        if (!BlockUI.ins!.IsBlocking || App.IsHeld)
            freeAt = game.Seconds;
        Require(game.Seconds - freeAt < LongestBlock, "the input stays blocked");
        // A prize may stay owed while input is blocked or the new skin popup is open, but no
        // longer.
        Require(!prizeDue || BlockUI.ins!.IsBlocking || game.IsOpen(UIID.UICNewSkin), "a spin paid nothing");
        (adsWatched, freeSpinUsed, spinning) = (record.rw_watched, record.spinFree, nowSpinning);
    }

    void BookSpin(bool free)
    {
        Require(!prizeDue, "a spin began before the last had paid");
        if (!free)
            UseAd();
        prizeDue = true;
        Spins++;
    }

    void BookChange(PlayerData record)
    {
        var change = record.gold - gold;
        var gained = Enumerable.Range(0, skins.Length).Where(id => record.skinStatus[id] != skins[id]).ToList();
        Require(gained.Count <= 1 && gained.TrueForAll(id => !skins[id]), "a skin was lost, or two came at once");
        // Spending must bring exactly one skin at its price: 500 down to 200 needs one new skin
        // costing 300. Any other change settles an owed spin, or else uses up an ad unless the
        // victory screen is open.
        if (change < 0)
        {
            Require(
                gained is [var skin] && CanvasGameplay.GetPriceByIndex(skin) == -change,
                "coins went without their skin"
            );
            Purchases++;
        }
        else if (prizeDue)
            prizeDue = false;
        else if (!game.IsOpen(UIID.UICVictory))
            UseAd();
        (gold, skins) = (record.gold, [.. record.skinStatus]);
    }

    void UseAd()
    {
        // The credit is tested before it drops: 1 passes and leaves 0, while 0 throws.
        Require(unusedAds-- > 0, "a reward came without its ad");
        AdRewards++;
    }

    void Require(bool holds, string otherwise)
    {
        if (!holds)
            throw new InvalidOperationException($"At {game.Seconds:F2} s {otherwise}. {game.Whereabouts()}");
    }
}
