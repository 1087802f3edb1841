/*
 * Plays the glass bridge game through a Driver and checks its rules: bridge size, hints, falls and
 * revives, the clock, both controls, bots and the goal. Most tests enter with Driver.Into or
 * Taught, tap or drag as a player would, let game time run until a condition holds, and then read
 * the live scene objects. Into meets the player as a newcomer, while Taught marks the first lesson
 * as done and reloads. Match plays the remainder where only the outcome matters.
 */
using Quillmoor.Game.Minigames.GlassGame3;

namespace Quillmoor.Tests;

public class GlassTests
{
    /// <summary>
    /// These look up the current instance at each use, so they stay right after a reload puts new
    /// objects in place.
    /// </summary>
    static GlassGameHandle Hub => GlassGameHandle.Instance!;
    static ManageUIGlass Hud => ManageUIGlass.Instance!;
    static ManagePlayerGlass Player => ManagePlayerGlass.Instance!;
    /// <summary>
    /// The first child of GenGlass is not a row and is skipped; Rows[0] is the row that the player
    /// reaches first.
    /// </summary>
    static List<ManageGlassObj> Rows =>
        [.. GenGlass.Instance!.Node.Children.Skip(1).Select(row => row.Get<ManageGlassObj>()!)];

    /// <summary>
    /// Rows are the level plus 2, up to 7: level 5 gives 7 and level 8 still gives 7. Bots are
    /// twice the saved currentLevel, also up to 7: 3 gives 6 and 10 gives 7. The two numbers are
    /// set apart here to show which one drives what.
    /// </summary>
    [Theory]
    [InlineData(1, 1, true, 3, 2)]
    [InlineData(2, 2, false, 4, 4)]
    [InlineData(5, 3, true, 7, 6)]
    [InlineData(8, 10, false, 7, 7)]
    public void The_level_sets_mode_and_rows_and_past_crossings_the_bots(
        int level,
        int crossed,
        bool taps,
        int rows,
        int bots
    )
    {
        using var game = Taught(level, data => data.currentLevel = crossed);

        Assert.Equal((taps, rows, !taps), (Hub.isNewGamePlay, Rows.Count, Hub.bots.Active));
        // Counts the bots' own flags, which are set even on the levels where their parent is
        // switched off.
        Assert.Equal(bots, Hub.bots.Children.Count(bot => bot.Active));
    }

    [Fact]
    public void Panels_look_alike_except_while_a_hint_lights_the_safe_ones()
    {
        using var game = Driver.Into(Minigame.Glass, level: 3);
        AssertAlike();
        game.Tap("Start");
        // Stops inside the opening hint, while the path is lit and no jump button is on offer yet.
        game.Run(2.9f);
        AssertPathLit();
        Assert.Null(game.Find("Left"));

        game.RunUntil(() => Hud.canGlobalCD);
        AssertAlike();

        game.Tap("ButtonHint");
        game.PlayUntil(() => IsLit(Rows[0].SafePanel), 20);
        AssertPathLit();

        // Pairs mesh with material for each visual in order, so two panels are alike only if they
        // match part by part.
        static IEnumerable<(Mesh, Material)> Look(Node panel) =>
            panel.GetAllInChildren<Visual>().Select(visual => (visual.Mesh, visual.Material));
        static bool IsLit(Node panel) => Look(panel).Any(part => part.Item2 == BridgeModel.Lit);
        static void AssertAlike() => Assert.All(Rows, row => Assert.Equal(Look(row.glass1), Look(row.glass2)));
        static void AssertPathLit() =>
            Assert.All(Rows, row => Assert.Equal((true, false), (IsLit(row.SafePanel), IsLit(row.FragilePanel))));
    }

    [Theory]
    [InlineData(AdOutcome.Shows, "Revive", true)]
    [InlineData(AdOutcome.Shows, "No thanks", false)]
    [InlineData(AdOutcome.FailsToShow, "Revive", false)]
    public void A_fall_is_forgiven_for_an_ad_and_the_panel_stays_broken(AdOutcome ads, string answer, bool revived)
    {
        using var game = Driver.Into(Minigame.Glass, ads: ads);
        var match = new Match(game);
        match.PlayUntil(() => match.InPlay);
        // isGlass1 means that the left panel is the one that breaks, so this tap goes to the safe
        // side, and the next one, with its sides swapped, to the fragile side of the second row.
        game.Tap(Rows[0].isGlass1 ? "Right" : "Left");
        game.Run(3);
        game.Tap(Rows[1].isGlass1 ? "Left" : "Right");
        game.Tap(answer);
        game.PlayUntil(() => !game.IsOpen(UIID.UICRevive));

        Assert.Equal((revived, false), (Player.canFX, Rows[1].FragilePanel.Active));
        // More than 29 seconds left shows that a revive refills the 30-second clock, since over 3
        // seconds had already been played.
        Assert.Equal(revived, Hud.globalCountDown > 29);
        Assert.Equal(revived ? Outcome.Victory : Outcome.Fail, match.Play());
    }

    [Fact]
    public void The_start_deck_chimes_like_a_pane_when_the_player_lands_on_it_at_the_start_and_after_a_revive()
    {
        using var game = Driver.Into(Minigame.Glass);
        game.Run(1);
        Assert.Equal(1, Chimes());

        var match = new Match(game);
        match.PlayUntil(() => match.InPlay);
        game.Tap(Rows[0].isGlass1 ? "Left" : "Right");
        game.Tap("Revive");
        game.PlayUntil(() => !game.IsOpen(UIID.UICRevive));
        game.Run(1);
        Assert.Equal(2, Chimes());

        // Counts over the whole log since the start, so the 2 above is the first landing plus the
        // one after the revive, and the breaking pane adds none.
        int Chimes() =>
            game.Logged.Count(line => line.Contains($"Vibration of {GlassGameSetting.floatSoftVibrate} ms"));
    }

    [Fact]
    public void A_tap_just_before_landing_does_not_hop_to_the_same_row()
    {
        using var game = Driver.Into(Minigame.Glass, level: 5);
        game.Tap("Start");
        game.RunUntil(() => Hud.canGlobalCD);
        var rows = Rows;

        game.Tap(rows[0].isGlass1 ? "Right" : "Left");
        // The 0.4 seconds get the player off the ground first; otherwise the wait for isOnGround
        // could end before the hop had begun.
        game.Run(0.4f);
        game.RunUntil(() => Player.isOnGround);
        // Aims at the fragile side of the row being landed on, so a hop to that same row would
        // break it and clear isPerfect.
        game.TryTap(rows[0].isGlass1 ? "Left" : "Right");
        game.Run(1.5f);

        Assert.True(rows[0].isPerfect);
    }

    [Theory]
    [InlineData(AdOutcome.Shows, "01:00")]
    [InlineData(AdOutcome.NoFill, null)]
    public void The_booster_doubles_the_time_only_after_its_ad(AdOutcome ads, string? clock)
    {
        using var game = Driver.Into(Minigame.Glass, level: 3, ads: ads);
        game.Play(2);
        game.TryTap("Booster");
        // The booster turns 30 seconds into 01:00. Without an ad the clock is not armed within 25
        // seconds, and the null stands for that.
        Assert.Equal(clock, game.TryPlayUntil(() => Hud.canGlobalCD, 25) ? Hud.tmp_textCountdown.Value : null);
    }

    [Fact]
    public void A_skin_bought_before_the_start_is_worn()
    {
        using var game = Driver.Into(Minigame.Glass, level: 3);
        game.Record.gold = 5000;
        foreach (var button in new[] { "Shop", "Skin 3", "Buy", "Close" })
            game.Tap(button);

        Assert.Equal((3, true), (Player.Wearer.currentSkin, Player.charSkin.obj_mark.Active));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Either_control_crosses_the_longest_bridge(bool byButton)
    {
        using var game = Taught(6, data => data.isControl1 = byButton);
        // Makes sure that the bridge changes sides at least once, so that the crossing needs jumps
        // in both directions.
        Assert.Contains(Rows.Zip(Rows.Skip(1)), pair => pair.First.isGlass1 != pair.Second.isGlass1);

        Assert.Equal(Outcome.Victory, new Match(game).Play());
        Assert.Equal(
            (!byButton, byButton, 2),
            (Player.isNewControl, Hub.buttonJump.Active, UserData.Instance.currentLevel)
        );
    }

    [Fact]
    public void The_clock_runs_through_both_lessons_and_stays_in_view_over_the_swipe_lesson()
    {
        using var game = Driver.Into(Minigame.Glass, level: 2);
        var match = new Match(game);
        match.PlayUntil(() => Hud.canGlobalCD);
        // The clock starts delayCountdown after it is armed, so if the lesson then takes 5 seconds
        // it must read 25.
        var armedAt = game.Seconds + Hud.delayCountdown;
        match.PlayUntil(() => match.InPlay);
        Assert.True(game.Seconds - armedAt > 3, "The first lesson takes a while.");
        Assert.Equal(30 - (game.Seconds - armedAt), Hud.globalCountDown, 0.1f);
        game.Run(0.1f);
        Assert.All(World.FindAll<ManageBotGlass>(), bot => Assert.True(bot.isGameStart));

        game.Tap("Controls");
        Assert.Null(game.Find("Jump by button"));
        game.Tap("Jump by swipe");
        Assert.True(Hub.InLesson);
        var (left, lessonFrom) = (Hud.globalCountDown, game.Seconds);
        // The finger stays down during this second, so the clock is checked in the middle of a
        // swipe and not between two.
        game.Press(Hand.Rest);
        game.DragTo(Hand.Rest + new Vector2(20, 0));
        game.Run(1);
        Assert.True(Hud.tmp_textCountdown.Node.ActiveInWorld && Hud.Group.Alpha == 1, "The clock is in view.");
        game.Tap("OK");
        // The lesson's own time is taken off the clock, which shows that it is not paused
        // meanwhile.
        Assert.Equal(left - (game.Seconds - lessonFrom), Hud.globalCountDown, 0.1f);
        Assert.Null(game.Find("Jump"));

        game.Tap("Controls");
        game.Tap("Jump by button");
        game.Run(0.6f);
        Assert.All(["Home", "Settings", "ButtonHint", "Jump"], button => Assert.NotNull(game.Find(button)));
        game.Type(Key.Space);
        game.Run(0.3f);
        Assert.False(Player.isOnGround);
    }

    [Fact]
    public void A_fall_in_the_first_lesson_is_forgiven_without_an_offer()
    {
        using var game = Driver.Into(Minigame.Glass, level: 2);
        game.Tap("Start");
        game.Press(Hand.Rest);
        // Pulls sideways in proportion to the fragile panel's X, 70 for each unit, so the sign
        // picks the side and the hop is bound for the panel that breaks.
        game.DragTo(Hand.Rest + new Vector2(Rows[0].FragilePanel.Position.X * 70, 150));
        game.RunUntil(() => !Player.canFX);
        game.Release();

        // Waits for either result, so an unwanted offer fails the assertion below and does not
        // leave the wait hanging.
        game.RunUntil(() => Player.canFX || game.IsOpen(UIID.UICRevive));

        Assert.False(game.IsOpen(UIID.UICRevive));
    }

    /// <summary>
    /// After time is up, a goal reached 1 second later still wins and moves the level from 2 to 3;
    /// at 2.3 seconds the match is already lost and the level stays.
    /// </summary>
    [Theory]
    [InlineData(1.0f, Outcome.Victory)]
    [InlineData(2.3f, Outcome.Fail)]
    public void The_goal_counts_until_the_guards_have_ended_the_match(float late, Outcome outcome)
    {
        using var game = Taught(2);
        game.Tap("Start");
        game.RunUntil(() => Hud.IsTimeUp, 35);
        game.Run(late);

        // Puts the player straight onto the goal, so the lateness alone decides.
        Player.Node.Position = GoalGlassObj.Instance!.Node.Children[0].Position;

        Assert.Equal(outcome, new Match(game).Play());
        Assert.Equal(outcome == Outcome.Victory ? 3 : 2, GlassGameHandle.Level);
    }

    [Fact]
    public void A_time_out_behind_the_control_choice_ends_its_pause()
    {
        using var game = Taught(2);
        game.Tap("Start");
        game.RunUntil(() => Hud.IsTimeUp, 35);
        game.Tap("Controls");

        game.PlayUntil(() => game.IsOpen(UIID.UICFail), 5);

        // A pause may last only as long as the control choice is open; paused with the panel
        // closed would leave the game stuck.
        Assert.False(GameManager.ins!.isPause || ManageSettingControlGlassGame.Instance!.panelSetting.Active);
    }

    [Fact]
    public void The_hint_button_waits_while_there_is_no_ad()
    {
        using var game = Driver.Into(Minigame.Glass, ads: AdOutcome.NoFill);
        game.Tap("Start");
        game.RunUntil(() => Hud.canGlobalCD);
        Assert.Null(game.Find("ButtonHint"));
    }

    [Fact]
    public void Bots_learn_from_each_other_and_get_across()
    {
        using var game = Taught(2, data => data.currentLevel = 2);
        game.Tap("Start");

        game.RunUntil(() => World.FindAll<ManageBotGlass>().Any(bot => bot.isGoal), 25);

        // Among them the bots have spoilt each row, yet no safe panel is gone.
        Assert.All(Rows, row => Assert.Equal((false, true), (row.isPerfect, row.SafePanel.Active)));
    }

    [Fact]
    public void A_light_switching_row_puts_the_lamps_out_once()
    {
        using var game = Driver.Into(Minigame.Glass);
        // With the trigger set on all rows, the single event shows that later rows do not raise it
        // again.
        Rows.ForEach(row => row.isTrigger = true);
        var raised = 0;
        GlassGameHandle.OnTriggerLight += () => raised++;

        Assert.Equal(Outcome.Victory, new Match(game).Play());

        Assert.Equal(1, raised);
        Assert.DoesNotContain(World.Nodes, node => node is { Tag: GlassGameSetting.LampTag, Active: true });
    }

    [Fact]
    public void The_plainer_player_falls_is_revived_and_crosses()
    {
        using var game = Driver.Into(Minigame.Glass);
        // Turns the last bot into the plainer player by swapping its component inside World.Build.
        var bot = Hub.bots.Children[^1];
        World.Build(() =>
        {
            bot.Get<ManageBotGlass>()!.Remove();
            bot.With(
                new PlayerGlassNewMod
                {
                    startPost = new Node("Mark"),
                    jumpStartVelocityY = 6.3f,
                    jumpDuration = 0.7f,
                }
            );
        });
        game.Frame();
        // The bots' parent is inactive on a level played by taps, so the node has to leave it to
        // become active.
        bot.SetParent(null);
        game.Run(0.2f);
        var player = PlayerGlassNewMod.Instance!;

        // Passing isGlass1 itself picks the breaking panel; the crossing further down passes its
        // opposite.
        Hop(Rows[0].isGlass1);
        Assert.Equal((false, false), (player.canFX, Hub.canCallRevive));
        player.Revive();
        game.Run(0.1f);
        Hud.StopRoutines();
        foreach (var row in Rows)
            Hop(!row.isGlass1);
        // One hop more than there are rows, from the last row to the goal.
        Hop(first: true);

        Assert.Equal((true, 2), (Hub.isGoal, GlassGameHandle.Level));

        void Hop(bool first)
        {
            player.JumpToNextGlass(first ? 1 : 2);
            game.Run(1);
        }
    }

    /// <summary>Arrives as a player who has had the first lesson.</summary>
    static Driver Taught(int level, Action<UserData>? change = null)
    {
        // The game has to be entered once before its data can be changed, and the reload then
        // builds the scene from the changed data. Without the 2 seconds the wait after it could be
        // met by the scene that is being left.
        var game = Driver.Into(Minigame.Glass, level);
        Prefs.SetString(GlassGameSetting.keyTutorial, "done");
        change?.Invoke(UserData.Instance);
        GameManager.ins!.Reload();
        game.Run(2);
        game.PlayUntil(() => game.IsIn(Minigame.Glass));
        return game;
    }
}
