/*
 * Covers the screens around the matches: the rate popup, the reminders, the debug panel, the
 * videos and the roulette strip. Each test arrives in its own driven game, moves time on by
 * running it or by skipping a manual calendar, and then reads the managers and platform services.
 * Times are often checked just before and just after a step is due.
 */
namespace Quillmoor.Tests;

public class SideScreenTests
{
    [Theory]
    [InlineData("Star 3", 0)]
    [InlineData("Star 4", 1)]
    [InlineData("Close", 0)]
    public void The_rate_popup_asks_the_store_only_above_three_stars_and_can_be_opened_again(string answer, int reviews)
    {
        using var game = Driver.Arrive(new Setup());
        UIManager.ins!.OpenUI(UIID.UICRate);
        game.Tap(answer);
        // The answer takes effect about two seconds after the tap: nothing is stored at 1.9, and
        // at 2.2 the mark is there and the popup is shut.
        game.Run(1.9f);
        Assert.False(Prefs.Has("DoneReview"));
        game.Run(0.3f);

        Assert.Equal((1, false), (Prefs.GetInt("DoneReview"), game.IsOpen(UIID.UICRate)));
        Assert.Equal(reviews, ((RecordedReview)Platform.Review).Requests);
        Assert.False(AppOpenAdsManager.Instance!.showingRate);

        // Opened a second time, the popup must light stars by the new answer alone: two for "Star
        // 2", with nothing left over from before.
        var popup = UIManager.ins!.OpenUI<Popup_Rate>(UIID.UICRate)!;
        game.Tap("Star 2");
        Assert.Equal([true, true, false, false, false], popup.listStar.Select(star => star.obj_StarOn.Active));
    }

    /// <summary>
    /// The numbers fit two reminders a day, at 12 and 21 o'clock, for thirty days. Half a second
    /// past noon the noon reminder still counts, giving 60; a second later it has dropped out,
    /// leaving 59 with the first at 21. The last one is the same in both cases.
    /// </summary>
    [Theory]
    [InlineData(0, 60, 12)]
    [InlineData(1, 59, 21)]
    public void Leaving_schedules_a_month_of_reminders_and_returning_takes_them_back(
        int secondsPastNoon,
        int count,
        int firstHour
    )
    {
        var calendar = new ManualCalendar();
        using var game = Driver.Arrive(new Setup { Calendar = calendar });
        var reminders = (ReminderFile)Platform.Notifications;
        // Skips by the difference from the present time, so the test lands at the same moment of
        // the day wherever the calendar began.
        calendar.Skip(Clock.LocalNow.Date.AddHours(12).AddSeconds(secondsPastNoon + 0.5) - Clock.LocalNow);

        game.App.SetBackground(true);
        Assert.Equal((count, firstHour), (reminders.Pending.Count, reminders.Pending.First().FireTime.Hour));
        Assert.Equal(new DateTime(2026, 4, 12, 21, 0, 0), reminders.Pending.Last().FireTime);
        game.App.SetBackground(false);
        Assert.Equal((0, 0), (reminders.Pending.Count, reminders.Channels.Count));

        // The return has just emptied the pending list, yet after closing the app the file must
        // hold reminders again. The app is closed by hand here because the file is read before the
        // driver's own disposal.
        game.App.Dispose();
        Assert.Contains("Come back and play", File.ReadAllText(Platform.Data.PathOf("reminders.json")));
    }

    [Fact]
    public void The_debug_panel_switches_the_ads_and_jumps_without_leaving_the_old_panel_open()
    {
        using var game = Driver.Arrive(
            new Setup
            {
                Minigame = Minigame.Game1,
                Settings = new() { Cheats = true },
            }
        );
        game.Tap("Cheat");
        game.Tap("Off Ads");
        // The two flags move in opposite directions, so both are checked after each switch.
        Assert.Equal((true, false), (AdsManager.Ins!.isMkt, AdsManager.Ins!.ShowImmersiveAds));
        game.Tap("Cheat");
        game.Tap("Show Ads");
        Assert.Equal((false, true), (AdsManager.Ins!.isMkt, AdsManager.Ins!.ShowImmersiveAds));

        game.Tap("Cheat");
        game.Tap("Tug of War");
        Assert.Equal((Minigame.KeoCo, false), (GameManager.ins!.currentMinigame, game.IsOpen(UIID.UICGamePlay)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_video_loads_pauses_plays_once_and_returns_to_the_list(bool music)
    {
        using var game = Driver.Arrive(new Setup { Record = record => record.isMusic = music });
        var screen = UIManager.ins!.OpenUI<CanvasVideo>(UIID.UICVideo)!;
        // The second choice replaces the first while it is still loading, so only the second track
        // may show its loading icon.
        game.Tap(Films.All[0].Clip.Title);
        game.Tap(Films.All[1].Clip.Title);
        Assert.Equal([false, true, false, false], screen.Tracks.Select(track => track.loadingIcon.Active));
        var (video, sound, _, _) = screen.Chosen;

        game.Run(2);
        // With music off the sound still plays but is muted, so it runs and pauses along with the
        // picture in both cases.
        Assert.Equal((true, !music), (sound.IsPlaying, sound.Mute));
        game.Tap("Play or pause");
        var pausedAt = video.Time;
        game.Run(20);
        Assert.Equal((pausedAt, false), (video.Time, sound.IsPlaying));
        game.Tap("Play or pause");
        // Runs just the remainder of the clip and a tenth more. That is enough only if the pause
        // kept the position and playback resumed from it.
        game.Run(Films.All[1].Clip.Length - pausedAt + 0.1f);

        Assert.False(screen.videoPlayerGob.Active || video.IsPlaying || sound.IsPlaying);
        Assert.All(screen.Tracks, track => Assert.True(track.playIcon.Active));
        game.Tap("Close");
        game.PlayUntil(() => game.IsAtHome && !game.IsOpen(UIID.UICVideo), 1);
    }

    [Theory]
    [InlineData(1, 3.5f, 3000)]
    [InlineData(2, 2.5f, 8250)]
    public void The_roulette_slows_and_rests_with_its_chosen_card_lit_in_the_middle(
        float up,
        float down,
        float lastSpeed
    )
    {
        using var game = Driver.Arrive(new Setup());
        var strip = Resources
            .Load(RouletteLayout.Path)
            .Spawn(UIManager.ins!.CanvasParentTF)
            .GetInChildren<RandomCard>()!;
        (strip.RandomTimeSpeedUp, strip.RandomTimeSpeedDown) = (up, down);
        var cards = strip.Node.GetAllInChildren<Card_MiniGameMove>();
        // Cards run off on the left and come back on the right, so the strip stays where it is shown.
        game.FrameDone += () =>
            Assert.All(cards, card => Assert.InRange(card.Node.LocalPosition.X, -strip.Length, strip.Length));

        // A randomid of zero or more marks that the card has been chosen; the strip's speed is
        // compared at that very moment, before it comes to rest.
        game.RunUntil(() => strip.randomid >= 0);
        Assert.Equal(lastSpeed, strip.cardRunSpeed, tolerance: 70);
        game.Run(4);

        var lit = Assert.Single(strip.Node.GetAllInChildren<Card_MiniGameMove>(), card => card.YellowBG.Active);
        Assert.Same(strip.desireMiniGamePos, lit.Node);
        // The card may rest a little to the right of the middle, but not to the left of it.
        Assert.InRange(lit.Node.LocalPosition.X, 0, 0.4f);
        Assert.Single(game.Logged, line => line.Contains("Random Minigame TimeCounting"));
    }
}
