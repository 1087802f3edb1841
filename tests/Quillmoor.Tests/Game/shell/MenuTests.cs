/*
 * Drives the home menu, the start panel, the settings and the music switch by tapping buttons by
 * name, as a player would. Tests arrive at home, or go straight into a minigame, let game time
 * run, and compare what is on screen with the managers' state and the record read back from the
 * preferences. Ad outcomes are fixed in the setup, so both the paid and the refused path can be
 * checked. MusicPlaying reads the shared background channel, and SpyMinigame notes the calls that
 * the panel makes.
 */
namespace Quillmoor.Tests;

public sealed class MenuTests
{
    /// <summary>
    /// Looked up on each use, because every test launches its own game and a kept menu would belong
    /// to an earlier one.
    /// </summary>
    static CanvasMainMenu Menu => UIManager.ins!.GetUI<CanvasMainMenu>(UIID.UICMainMenu)!;

    [Fact]
    public void The_catalogue_has_an_ad_after_every_third_card_and_its_last_card_can_be_reached()
    {
        using var game = Driver.Arrive(new Setup());
        game.Tap("Settings");
        game.Tap("Close");

        // A cell without a MiniGameItemUI counts as an ad. Thirteen cards give four ads, after the
        // third, sixth, ninth and twelfth; the last card, id -2, has none behind it.
        var cells = Menu.catalogue.Node.Children.Select(cell =>
            cell.Get<MiniGameItemUI>() is { } card ? $"{(int)card.current}" : "ad"
        );
        Assert.Equal("0 1 2 ad 3 4 5 ad 6 7 8 ad 9 10 11 ad -2", string.Join(' ', cells));
        Assert.Equal(
            [
                "Red Light, Green Light",
                "Glass Bridge",
                "Tug of War",
                "Candy Cutting",
                "Obstacle Race",
                "Carousel",
                "Jump Rope",
                "Team Relay",
                "Whale Current",
                "Dodge Arena",
                "Falling Tiles",
                "Lava Spinner",
                "Knife Arena",
            ],
            Menu.catalogue.Node.GetAllInChildren<MiniGameItemUI>().Select(card => card.textMiniGame.Value)
        );

        game.Choose(Minigame.GameMove);
        game.PlayUntil(() => !game.IsLoading);
        Assert.Equal(Minigame.GameMove, GameManager.ins!.currentMinigame);
        // This minigame starts without a panel, so neither the menu nor the gameplay canvas may be
        // open.
        Assert.False(game.IsOpen(UIID.UICMainMenu) || game.IsOpen(UIID.UICGamePlay));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Scrolled_to_its_end_the_catalogue_shows_whole_rows_and_no_card_alone(bool adsShown)
    {
        using var game = Driver.Arrive(new Setup());
        // Both settings are tried because hiding the ads changes which cells are active, and with
        // them where the rows end.
        AdsManager.Ins!.ShowImmersiveAds = adsShown;
        game.Tap("Settings");
        game.Tap("Close");
        // Far more flicks than the list is long; the last one has to spring back from beyond the end.
        for (var flick = 0; flick < 12; flick++)
        {
            // Each flick moves 500 upwards in 0.15 s, so twelve make at least 6000 before any
            // glide is added.
            game.Press(Screen.Centre with { Y = 400 });
            game.DragTo(Screen.Centre with { Y = 900 }, 0.15f);
            game.Release();
        }
        game.Run(3);

        var awning = Menu.Node.Find("Awning")!.Rect.ScreenArea;
        var cells = Menu
            .catalogue.Node.Children.Where(cell => cell.Active)
            .Select(cell => cell.Rect.ScreenArea)
            .ToList();
        // Through the gaps between the awning's scallops shows what lies less than this above its lower edge.
        const float ScallopGaps = 28;
        // Y grows upwards. A cell passes if its top is at or below the awning's lower edge, or if
        // its bottom is at least 28 above that edge and so hidden; anything between would show as
        // a cut row.
        Assert.All(
            cells,
            cell => Assert.True(cell.Max.Y <= awning.Min.Y || cell.Min.Y >= awning.Min.Y + ScallopGaps, $"{cell}")
        );
        var cards = Menu.catalogue.Node.GetAllInChildren<MiniGameItemUI>();
        var last = cards[^1].Node.Rect.ScreenArea;
        // The last card must fit between the banner at the bottom and the awning at the top.
        Assert.True(last.Max.Y <= awning.Min.Y && last.Min.Y >= Widgets.BannerHeight, $"{last} is out of sight");
        Assert.True(cards[^1].Node.Get<CardShape>()!.IsWide);
        // The thirteenth card would stand alone in a row of three, so it is widened to three cards
        // and the two gaps of 22 between them: cards 200 wide would make it 644.
        Assert.Equal(3 * cards[0].Node.Rect.ScreenArea.Size.X + 2 * 22, last.Size.X, 1);
        Assert.All(cards.SkipLast(1), card => Assert.False(card.Node.Get<CardShape>()!.IsWide));
    }

    /// <summary>
    /// The extra level gives Game1 more play than the others, so the choice falls on Glass, the
    /// next in the cycle. When the ad fails, neither the skin nor a minigame is granted.
    /// </summary>
    [Theory]
    [InlineData(AdOutcome.Shows, 30, Minigame.Glass)]
    [InlineData(AdOutcome.FailsToShow, 0, Minigame.None)]
    public void Playing_as_a_locked_skin_costs_an_ad_and_enters_the_least_played_minigame(
        AdOutcome ads,
        int skin,
        Minigame entered
    )
    {
        using var game = Driver.Arrive(
            new Setup
            {
                Settings = new() { AdOutcome = ads },
                Record = record => record.listLevelMiniGame.Add(new() { id = Minigame.Game1, levelindex = 2 }),
            }
        );
        // Stepping back from skin 0 wraps round to 30, the last of the 31 skins.
        game.Tap("Previous skin");
        // Both taps land while the carousel is still turning and must do nothing: a second later
        // the menu is still on skin 30, the record on skin 0, and nothing is loading.
        Assert.True(game.TryTap("Play") && game.TryTap("Previous skin"));
        game.Play(1);
        Assert.Equal((30, 0, false), (Menu.mainmenu_SkinId, game.Record.idSkin, game.IsLoading));

        game.Tap("Play");
        game.Play(12);

        // Read back from the preferences, so the skin must have been saved as well as set.
        var saved = RecordFormat.Read(Prefs.GetString(DataManager.PLAYER_DATA))!;
        Assert.Equal(
            (skin, skin == 30, entered),
            (saved.idSkin, saved.skinStatus[30], GameManager.ins!.currentMinigame)
        );
    }

    [Fact]
    public void Nothing_at_home_can_be_pressed_before_the_loading_screen_lifts()
    {
        using var game = Driver.Into(Minigame.Game1, ads: AdOutcome.NoFill);
        game.Tap("Home");
        // Stops at the first moment anything can be pressed; by then the home scene, its music and
        // the closing of the old canvas must all be in place.
        game.RunUntil(() => UIRaycast.PressableButtons().Count > 0);

        Assert.True(game.IsAtHome);
        Assert.False(game.IsOpen(UIID.UICGamePlay));
        Assert.Same(SoundManager.ins!.bgMusic.Clip, MusicPlaying());
    }

    /// <summary>
    /// The expected calls are the whole sequence. A plain start and a boosted one exclude each
    /// other, and a failed ad leaves just the loading call, with the panel still up for another
    /// try.
    /// </summary>
    [Theory]
    [InlineData(Minigame.Glass, "Start", AdOutcome.Shows, "loaded start")]
    [InlineData(Minigame.Glass, "Start +30s", AdOutcome.Shows, "loaded boosted")]
    [InlineData(Minigame.Scene_Cavoi, "Start +15% speed", AdOutcome.Shows, "loaded boosted")]
    [InlineData(Minigame.Glass, "Booster", AdOutcome.FailsToShow, "loaded")]
    public void The_panel_starts_the_scenes_minigame_once_and_a_booster_only_after_its_ad(
        Minigame minigame,
        string press,
        AdOutcome ads,
        string calls
    )
    {
        using var game = Driver.Launch(
            new Setup
            {
                Minigame = minigame,
                Settings = new() { AdOutcome = ads },
            }
        );
        // The spy has to be in place before loading ends, since the loading call comes first in
        // every expected sequence.
        var spy = GameManager.ins!.Node.With(new SpyMinigame());

        game.Tap(press);
        game.Play(8);

        Assert.Equal(calls, string.Join(' ', spy.Calls));
        Assert.Equal(calls == "loaded", game.Find("Start") is not null);
    }

    /// <summary>
    /// The rows bracket the prices: skin 3 costs at most 1500, skin 4 more than that, and skin 30
    /// exactly 4000, where having just enough counts. With all 31 owned nothing is left to buy,
    /// whatever the gold.
    /// </summary>
    [Theory]
    [InlineData(1500, 3, true)]
    [InlineData(1500, 4, false)]
    [InlineData(3999, 30, false)]
    [InlineData(4000, 30, true)]
    [InlineData(99999, 31, false)]
    public void The_shop_badge_shows_when_the_first_locked_skin_is_affordable(int gold, int owned, bool shown)
    {
        using var game = Driver.Into(Minigame.Game1, level: 2);
        game.Record.gold = gold;
        // Fills indices 0 to owned - 1, so the first locked skin has the index given by owned.
        Array.Fill(game.Record.skinStatus, true, 0, owned);
        game.Frame();

        Assert.Equal(shown, UIManager.ins!.GetUI<CanvasGameplay>(UIID.UICGamePlay)!.notiShop.ActiveInWorld);
    }

    [Theory]
    [InlineData(Minigame.Game1)]
    [InlineData(Minigame.Glass)]
    [InlineData(Minigame.TachKeo)]
    [InlineData(Minigame.CraftRunner)]
    [InlineData(Minigame.Carousel)]
    public void The_music_switch_is_saved_and_brings_back_the_minigames_own_piece(Minigame minigame)
    {
        using var game = Driver.Launch(new Setup { Minigame = minigame });
        game.Tap("Settings");
        // A minigame that falls through to null has no piece on the background channel, so silence
        // is expected both before the switch is used and after it is turned back on.
        var piece = minigame switch
        {
            Minigame.Glass => SoundManager.ins!.bgMusic2,
            Minigame.TachKeo => SoundManager.ins!.bgMusic,
            Minigame.CraftRunner or Minigame.Carousel => SoundManager.ins!.bgMusic3,
            _ => null,
        };
        Assert.Same(piece?.Clip, MusicPlaying());

        game.Tap("Music");
        Assert.Null(MusicPlaying());
        Assert.False(RecordFormat.Read(Prefs.GetString(DataManager.PLAYER_DATA))!.isMusic);

        game.Tap("Music");
        Assert.Same(piece?.Clip, MusicPlaying());
    }

    [Fact]
    public void In_the_knife_arena_the_music_switch_silences_its_music_and_brings_back_the_home_music()
    {
        using var game = Driver.Into(Minigame.GameMove);
        var own = GameManager.SceneMinigame!.SceneMusic!.audioSource;
        // The arena plays from its own source while the background channel is silent, so the two
        // are compared as a pair at every step.
        Assert.Equal((true, null), (own.IsPlaying, MusicPlaying()));
        game.Tap("Settings");

        game.Tap("Music");
        Assert.Equal((false, null), (own.IsPlaying, MusicPlaying()));

        game.Tap("Music");
        // Switching back on does not resume the arena's own source; the home piece starts on the
        // background channel instead.
        Assert.Equal((false, SoundManager.ins!.bgMusic.Clip), (own.IsPlaying, MusicPlaying()));
    }

    [Fact]
    public void Scene_music_that_was_switched_off_stays_off_when_its_minigame_resumes_it()
    {
        using var game = Driver.Into(Minigame.Scene_Cavoi);
        var music = GameManager.SceneMinigame!.SceneMusic!;
        game.Tap("Settings");
        game.Tap("Music");

        // Resuming is what a minigame may do by itself, and it must not override the player's
        // switch.
        music.UnPause();
        Assert.False(music.audioSource.IsPlaying);

        game.Tap("Music");
        // Unlike in the knife arena, the scene's own source comes back here, at volume 0.7.
        Assert.Equal((true, 0.7f), (music.audioSource.IsPlaying, music.audioSource.Volume));
    }

    [Fact]
    public void Each_settings_medallion_greys_with_its_switch_and_agrees_with_the_record_when_reopened()
    {
        // Sound starts off in the record and vibration is turned off by a tap, so the reopened
        // screen has to show a stored value and a changed one alike.
        using var game = Driver.Arrive(new Setup { Record = record => record.isSound = false });
        game.Tap("Settings");
        game.Tap("Vibration");
        game.Tap("Close");
        game.Tap("Settings");
        game.Run(0.1f);

        var greyed = UIManager
            .ins!.GetUI<CanvasSetting>(UIID.UICSetting)!
            .Node.GetAllInChildren<FollowsSwitch>()
            .Select(badge => (badge.Switch.Node.Name, badge.Off.Active, badge.On.Active));
        Assert.Equal([("Music", false, true), ("Sound", true, false), ("Vibration", true, false)], greyed);
    }

    [Theory]
    [InlineData("Retry", UIID.UICGamePlay)]
    [InlineData("Home", UIID.UICMainMenu)]
    public void Settings_left_open_when_a_match_ends_do_not_follow_into_the_next_scene(string button, UIID next)
    {
        using var game = Driver.Into(Minigame.Game1, ads: AdOutcome.NoFill);
        game.Tap("Start");
        game.Tap("Settings");
        // The match runs on behind the open settings until it is lost, which leaves them open
        // under the fail canvas.
        game.PlayUntil(() => game.IsOpen(UIID.UICFail), 120);

        game.Tap(button);
        game.PlayUntil(() => !game.IsLoading);

        // Goes through every canvas id, so any canvas left over fails the test, not just the
        // settings.
        Assert.Equal([next], Enum.GetValues<UIID>().Where(game.IsOpen));
    }

    [Fact]
    public void Settings_opened_during_a_carousel_step_stand_before_one_cat_at_rest()
    {
        using var game = Driver.Arrive(new Setup());
        game.Tap("Next skin");
        game.Run(0.1f);
        // The tap comes 0.1 s into the step, while the cats are still moving, and must be
        // accepted.
        Assert.True(game.TryTap("Settings"));
        game.Run(1);

        // One active cat, on its spot and unturned, means the interrupted step was brought to its
        // end and the outgoing cat hidden.
        var cat = Assert.Single(HomeManager.ins!.skins, skin => skin.Node.Active);
        Assert.Equal((HomeManager.Spot, Quaternion.Identity), (cat.Node.LocalPosition, cat.Node.LocalRotation));
    }

    /// <summary>
    /// Gives null both when there is no channel and when the channel is not playing, so null stands
    /// for silence.
    /// </summary>
    static AudioClip? MusicPlaying() =>
        SoundManager.ins!.backgroundSound is { IsPlaying: true } channel ? channel.Clip : null;

    /// <summary>
    /// Records calls in order and does nothing else. Any call adds a word, so a repeated start or
    /// an unexpected skin refresh would break the comparison.
    /// </summary>
    sealed class SpyMinigame : Component, IMinigame
    {
        public List<string> Calls { get; } = [];

        void IMinigame.Start() => Calls.Add("start");

        public void StartBoosted() => Calls.Add("boosted");

        public void RefreshSkin() => Calls.Add("skin");

        public void LoadingEnded() => Calls.Add("loaded");
    }
}
