/*
 * Launches a fresh game for each walk, brings up the screens by tapping or straight through
 * UIManager, and hands the pictures to ShootAfter, which plays the given seconds first and checks
 * the buttons afterwards. The steps within a walk build on each other, since a picture shows what
 * the taps before it left behind. Each game is disposed when its walk ends, so gold and skins do
 * not carry over to the next.
 */
namespace Quillmoor.Playtest;

// The shop, the wheel and its prizes, and the screens that no flow opens.
static partial class ScreensCommand
{
    static void Shop(Album album)
    {
        using var game = Driver.Arrive(
            new Setup
            {
                Record = record => (record.gold, record.skinStatus[2], record.skinStatus[5]) = (1800, true, true),
            }
        );
        game.Tap("Shop");
        Shoot("shop", after: 1);
        game.Tap("Skin 9");
        Shoot("shop-too-dear", after: 0.8f);
        game.Tap("Skin 6");
        Shoot("shop-affordable", after: 0.8f);
        game.Tap("Buy");
        Shoot("shop-bought", after: 0.6f);
        // The pointer is placed before the wheel turns, as in Driver.Choose; the two seconds after
        // it let the scrolling settle.
        Pointer.ReportMove(new(540, 400));
        Pointer.ReportWheel(-30);
        game.Play(2);
        game.Tap("Skin 27");
        Shoot("shop-end", after: 0.8f);

        void Shoot(string name, float after) => ShootAfter(album, game, name, after);
    }

    static void Prizes(Album album)
    {
        using var game = Driver.Into(Minigame.Game1, level: 3);
        game.Tap("Wheel");
        ShootAfter(album, game, "wheel", 1);
        game.Tap("Free spin");
        ShootAfter(album, game, "wheel-prize", 5.4f);
        game.Play(3);

        // Opened directly: a picture of them should not depend on luck.
        Visit(album, game, UIID.UICNewSkin, "new-skin", after: 2.2f);
        Visit(album, game, UIID.UICUnLockChar, "skin-offer", after: 4);
        // Comes after the first new-skin picture, because from here on the record has every skin.
        Array.Fill(game.Record.skinStatus, true);
        Visit(album, game, UIID.UICNewSkin, "new-skin-full", after: 1.5f);
    }

    static void Sideshows(Album album)
    {
        using var game = Driver.Arrive(new Setup());
        Visit(album, game, UIID.UICBlockRaycast, "blocker", after: 1);
        Visit(album, game, UIID.UICCheat, "debug", after: 1);
        UIManager.ins!.OpenUI(UIID.UICRate);
        Shoot("rate", after: 2);
        game.Tap("Star 3");
        Shoot("rate-thanks", after: 1);
        game.Play(2);

        // Spawned by hand under the canvas, so it is removed by hand too, not through CloseUI.
        var roulette = Resources.Load(RouletteLayout.Path).Spawn(UIManager.ins!.CanvasParentTF);
        Shoot("roulette", after: 7);
        roulette.Remove();

        UIManager.ins!.OpenUI(UIID.UICVideo);
        Shoot("videos", after: 1);
        // Index counts from 0, so the first film gives video-1, and it alone is also photographed
        // paused.
        foreach (var (place, film) in Films.All.Index())
        {
            game.Tap(film.Clip.Title);
            Shoot($"video-{place + 1}", after: 6);
            game.Tap("Play or pause");
            if (place == 0)
                Shoot("video-paused", after: 0.3f);
            game.Tap("Close");
        }

        void Shoot(string name, float after) => ShootAfter(album, game, name, after);
    }

    /// <summary>
    /// Closes the screen after its picture so that it does not cover the next one.
    /// </summary>
    static void Visit(Album album, Driver game, UIID screen, string name, float after)
    {
        UIManager.ins!.OpenUI(screen);
        ShootAfter(album, game, name, after);
        UIManager.ins!.CloseUI(screen);
    }
}
