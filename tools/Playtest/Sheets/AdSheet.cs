/*
 * Walks one launched game through its ad and consent screens and takes a picture at each stop. The
 * steps share that game, so their order matters: each starts from the screen and the ad outcome
 * that the last one left. AddCards supplies the page of native ads for the later pictures.
 */
namespace Quillmoor.Playtest;

/// <summary>Pictures of the placeholder ads and the consent forms, over the real game.</summary>
static class AdSheet
{
    [Sheet("ads")]
    static void Shoot(Studio studio)
    {
        using var game = Driver.Launch(new Setup());
        game.RunUntil(() => game.Find("Give consent") is not null);
        studio.Shoot("ads-consent");

        game.PlayUntil(() => game.IsAtHome);
        game.Run(1);
        studio.Shoot("ads-banner");

        AdsManager.Ins!.ShowInterstitial("sheet");
        game.Run(1.2f);
        studio.Shoot("ads-interstitial");
        // The interstitial is closed here so that it does not stand over the rewarded ad.
        game.TryTap("Close ad");

        AdsManager.Ins!.ShowRewardedAd("sheet", null, null, "", "");
        game.Run(1.2f);
        studio.Shoot("ads-rewarded");
        game.Run(2);

        // The booster, a button that costs an ad, is offered from level 2.
        DataManager.ins!.IncreaseLevel(Minigame.Game1);
        game.Choose(Minigame.Game1);
        game.Run(2);
        studio.Shoot("ads-rectangle");

        var network = (PlaceholderAds)Platform.Mediation;
        network.Outcome = AdOutcome.NoFill;
        game.Run(4.3f);
        studio.Shoot("ads-no-fill");
        // Set back before AddCards fetches its ads, which would otherwise meet the NoFill outcome
        // too.
        network.Outcome = AdOutcome.Shows;

        game.Build(AddCards);
        AdsNativeManager.Ins!.ShowMrec();
        game.Run(1);
        studio.Shoot("ads-cards");

        AdsManager.Ins!.HideMREC();
        Resources.Load(ConsentPopup.Path).Spawn(null).Get<CDPR_CCPA>()!.Setup();
        game.Run(1.5f);
        studio.Shoot("ads-privacy");
    }

    static void AddCards(Scene scene)
    {
        // One layer under the ad views, so the ads shown there come out above this page.
        var page = scene.AddCanvas("Cards", AdLayers.Views - 1);
        page.AddBackdrop();
        page.AddNativeAd("Short", 900, 180).At(0, 810).FetchAd();
        page.AddNativeAd("Wide", 900, 280).At(0, 540).FetchAd();
        page.AddNativeAd("Cell", 460, 540).At(-245, 80).FetchAd();
        page.AddNativeAd("Cell", 460, 540).At(245, 80).FetchAd();
    }
}
