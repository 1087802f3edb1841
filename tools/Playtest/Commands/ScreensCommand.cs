namespace Quillmoor.Playtest;

/// <summary>Walks through the game by pointer and photographs each shared screen.</summary>
static partial class ScreensCommand
{
    [Command("screens", "--shots DIR [--quality high|low]")]
    static int Run(Arguments arguments)
    {
        using var album = Album.From(arguments) ?? throw new UsageException("--shots is needed");
        FirstLaunch(album);
        Home(album);
        Results(album);
        Shop(album);
        Prizes(album);
        Sideshows(album);
        return 0;
    }

    static void FirstLaunch(Album album)
    {
        using var game = Driver.Launch(new Setup { NewPlayer = true });
        Shoot("boot", after: 4);
        Shoot("age", after: 5);
        game.Tap("OK");
        Shoot("first-offer", after: 0.8f);
        game.Tap("Select");
        Shoot("loading", after: 1.6f);
        game.PlayUntil(() => !game.IsLoading);
        Shoot("first-start", after: 1);

        void Shoot(string name, float after) => ShootAfter(album, game, name, after);
    }

    static void Home(Album album)
    {
        using var game = Driver.Arrive(new Setup { Record = record => record.gold = 1800 });
        Shoot("home", after: 0.7f);
        game.Tap("Next skin");
        Shoot("home-step", after: 0.25f);
        Pointer.ReportMove(new(540, 400));
        Pointer.ReportWheel(-30);
        Shoot("home-locked", after: 2);
        game.Tap("Settings");
        game.Tap("Sound");
        Shoot("settings", after: 0.5f);

        void Shoot(string name, float after) => ShootAfter(album, game, name, after);
    }

    static void Results(Album album)
    {
        var network = new Cable();
        using var game = Driver.Launch(
            new Setup
            {
                Minigame = Minigame.Game1,
                Level = 3,
                Record = record => (record.gold, record.winLevel) = (1800, 2),
                Providers = local => local with { Network = network },
            }
        );
        game.PlayUntil(() => game.IsOpen(UIID.UICGamePlay));
        Shoot("start", after: 1);
        // These screens are opened directly: a picture of them should not depend on how a match goes.
        UIManager.ins.CloseUI(UIID.UICGamePlay);
        GameManager.ins.OfferRevive(() => { });
        Shoot("revive", after: 1.6f);
        game.Tap("No thanks");
        Shoot("fail", after: 7);
        UIManager.ins.CloseUI(UIID.UICFail);
        UIManager.ins.OpenUI(UIID.UICWinAll);
        Shoot("win-all", after: 1.5f);
        UIManager.ins.CloseUI(UIID.UICWinAll);
        DataManager.ins.IncreaseLevel(Minigame.Game1);
        UIManager.ins.OpenUI(UIID.UICVictory);
        Shoot("victory", after: 5);
        game.Tap("Home");
        Shoot("victory-paid", after: 0.8f);
        Shoot("loading-back", after: 2);
        network.IsReachable = false;
        Shoot("no-internet", after: 4);

        void Shoot(string name, float after) => ShootAfter(album, game, name, after);
    }

    static void ShootAfter(Album album, Driver game, string name, float seconds)
    {
        game.Play(seconds);
        album.Shoot(name);
    }

    sealed class Cable : INetwork
    {
        public bool IsReachable { get; set; } = true;
    }
}
