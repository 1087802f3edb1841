/*
 * Plays the skin shop through taps on a driven game and compares what the shop shows, the saved
 * record and the live player. OpenShop enters a level, sets the purse and opens the shop; the fog
 * and home-menu tests make their own way in. The managers are reached through statics, so a test
 * reads them only while its driver is alive.
 */
using Quillmoor.Game.Minigames.RedLight;

namespace Quillmoor.Tests;

public class ShopTests
{
    static CanvasShop Shop => UIManager.ins!.Existing<CanvasShop>(UIID.UICShop)!;

    [Theory]
    [InlineData(1599, 1599, 0)]
    [InlineData(1600, 0, 4)]
    public void A_skin_costs_its_price_to_the_coin(int gold, int left, int worn)
    {
        // A tap on a card only previews it: skin 4 is shown while record and player keep skin 0.
        // At 1600 the first press pays and wears it, and the second must neither charge nor change
        // anything; at 1599 both are refused.
        using var game = OpenShop(gold);
        game.Tap("Skin 4");
        Assert.Equal((4, 0, 0), (ShopSuporter.ins!.ShownSkin, game.Record.idSkin, Player.ins!.currentSkin));

        var buy = Shop.obj_buttonMoney.Rect.ScreenArea.Centre;
        game.TapAt(buy);
        game.TapAt(buy);

        Assert.Equal((left, worn, worn), (game.Record.gold, game.Record.idSkin, Player.ins!.currentSkin));
        Assert.Equal(worn == 4, game.Record.skinStatus[4]);
    }

    [Theory]
    [InlineData(AdOutcome.Shows, 3000, "Enough")]
    [InlineData(AdOutcome.FailsToShow, 0, "Not enough")]
    public void Coins_for_an_ad_count_toward_the_card_on_show(AdOutcome ads, int gold, string verdict)
    {
        using var game = OpenShop(0, ads);
        game.Tap("Skin 1");
        game.Tap("Free coins");
        game.Play(15);
        Assert.Equal((gold, verdict), (game.Record.gold, Shop.enought.Value));
        Assert.NotNull(game.Find("Close"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_showroom_lifts_the_fog_and_leaves_the_scene_as_it_found_it(bool fog)
    {
        using var game = Driver.Into(Minigame.Game1, level: 2);
        Scene.Current.Atmosphere.Fog = fog;
        // Copied before the shop opens, so that the cameras afterwards are compared with the
        // earlier ones, order included.
        var cameras = Camera.All.ToList();

        game.Tap("Shop");
        Assert.Equal((true, false), (ShopSuporter.IsShowing, Scene.Current.Atmosphere.Fog));
        game.Tap("Close");

        Assert.Equal((false, fog), (ShopSuporter.IsShowing, Scene.Current.Atmosphere.Fog));
        Assert.Equal(cameras, Camera.All);
    }

    [Fact]
    public void Back_at_home_the_menu_shows_the_worn_skin_and_the_new_balance()
    {
        // Skin 2 is owned beforehand, so tapping it wears it; skin 3 is not, so its preview must
        // not reach the menu.
        using var game = Driver.Arrive(new Setup { Record = record => record.skinStatus[2] = true });
        game.Tap("Shop");
        game.Tap("Skin 2");
        game.Tap("Skin 3");
        game.Tap("Free coins");
        game.PlayUntil(() => game.Record.gold > 0);
        game.Tap("Close");
        game.Play(1);

        var (home, menu) = (HomeManager.ins!, UIManager.ins!.Existing<CanvasMainMenu>(UIID.UICMainMenu)!);
        Assert.Same(home.skins[2], Assert.Single(home.skins, cat => cat.Node.Active));
        Assert.Equal((2, "3000"), (menu.mainmenu_SkinId, menu.txt_gold.Value.Replace(",", "")));
        Assert.Equal(HomeManager.CameraRest.Position, home.cameraTrans.LocalPosition);
        Assert.NotNull(game.Find("Settings"));
    }

    static Driver OpenShop(int gold, AdOutcome ads = AdOutcome.Shows)
    {
        var game = Driver.Into(Minigame.Game1, level: 2, ads: ads);
        game.Record.gold = gold;
        game.Tap("Shop");
        return game;
    }
}
