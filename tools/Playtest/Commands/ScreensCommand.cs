/*
 * Runs six walks in a fixed order, each with its own launched game, all writing to one album.
 * ShootAfter is the shared step: it lets game time pass, takes the picture and measures the
 * buttons that can be pressed at that moment. Whatever Misplaced rejects is reported and counted
 * in the static misplaced field, which decides the exit code once all walks are done.
 */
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
        return misplaced > 0 ? 1 : 0;
    }

    static void FirstLaunch(Album album)
    {
        // Launch returns at the first frame of the boot; Arrive would run on to the home menu and
        // miss these screens.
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
        // Kept in a variable so that the connection can be cut later, while the game runs.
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
        UIManager.ins!.CloseUI(UIID.UICGamePlay);
        // The callback is empty because the offer is declined below, which leads to the fail
        // screen.
        GameManager.ins!.OfferRevive(() => { });
        Shoot("revive", after: 1.6f);
        game.Tap("No thanks");
        Shoot("fail", after: 7);
        UIManager.ins!.CloseUI(UIID.UICFail);
        UIManager.ins!.OpenUI(UIID.UICWinAll);
        Shoot("win-all", after: 1.5f);
        UIManager.ins!.CloseUI(UIID.UICWinAll);
        // No match was won here, so the level is raised by hand before the victory screen opens.
        DataManager.ins!.IncreaseLevel(Minigame.Game1);
        UIManager.ins!.OpenUI(UIID.UICVictory);
        Shoot("victory", after: 5);
        game.Tap("Home");
        Shoot("victory-paid", after: 0.8f);
        Shoot("loading-back", after: 2);
        // Cut last, so that the pictures before it are taken with a connection.
        network.IsReachable = false;
        Shoot("no-internet", after: 4);

        void Shoot(string name, float after) => ShootAfter(album, game, name, after);
    }

    static int misplaced;

    /// <summary>Shoots, and reports each button that is too small to hit surely or that sits under the banner.</summary>
    static void ShootAfter(Album album, Driver game, string name, float seconds)
    {
        // Play also closes ads and gives consent on the way, so that they do not stay in the
        // picture.
        game.Play(seconds);
        album.Shoot(name);
        foreach (var button in UIRaycast.PressableButtons())
        {
            if (Misplaced(button.Button.Node) is not { } area)
                continue;
            misplaced++;
            var (left, bottom, width, height) = (area.Min.X, area.Min.Y, area.Size.X, area.Size.Y);
            Report.Line(
                new
                {
                    screen = name,
                    button = button.Name,
                    left,
                    bottom,
                    width,
                    height,
                }
            );
        }
    }

    static Area? Misplaced(Node button)
    {
        var area = button.Get<UIRect>()!.ScreenArea;
        // A list's cells pass behind the banner as it scrolls; its padding lets the last of them rest clear of it.
        var scrolls = button.Parent?.Parent?.Get<ScrollView>() is not null;
        // Half a unit of slack: a side 0.4 short of LeastTouch passes, one 0.6 short does not.
        var small = area.Size.X < Widgets.LeastTouch - 0.5f || area.Size.Y < Widgets.LeastTouch - 0.5f;
        // An area as large as the screen must reach under the banner, so it is excused from that
        // test, as list cells are, but not from the size test.
        var tapAnywhere = area.Size.X >= Screen.Size.X && area.Size.Y >= Screen.Size.Y;
        return small || (area.Min.Y < Widgets.BannerHeight - 0.5f && !scrolls && !tapAnywhere) ? area : null;
    }

    sealed class Cable : INetwork
    {
        public bool IsReachable { get; set; } = true;
    }
}
