/*
 * Tests the red light race: being shot for moving, the revive, the booster, the time limit, the
 * dummy shield and the steering limits. Apart from the steering theory, which calls a pure
 * function, tests drive the real scene, where a held press makes the player run. Results are read
 * from the Player, IngameManager and UI singletons and from the open screens.
 */
using Quillmoor.Game.Minigames.RedLight;

namespace Quillmoor.Tests;

public class Game1Tests
{
    [Theory]
    [InlineData(AdOutcome.Shows, "Revive", true)]
    [InlineData(AdOutcome.Shows, "No thanks", false)]
    [InlineData(AdOutcome.FailsToShow, "Revive", false)]
    public void Running_through_a_red_light_is_forgiven_once_for_an_ad(AdOutcome ads, string answer, bool revived)
    {
        using var game = Driver.Into(Minigame.Game1, ads: ads);
        game.Tap("Start");
        // The press is held and not let go, so the player runs on into a red light and is shot.
        game.Press(Hand.Rest);
        game.RunUntil(() => game.IsOpen(UIID.UICRevive));

        game.Tap(answer);
        game.PlayUntil(() => !game.IsOpen(UIID.UICRevive));

        Assert.Equal((revived, revived), (!Player.ins!.isDie, !game.IsOpen(UIID.UICFail)));
        // Runs into the next red light. A refused player already has the fail screen open, so for
        // those rows the wait below ends at once.
        game.Press(Hand.Rest);
        game.RunUntil(() => game.IsOpen(UIID.UICFail) || game.IsOpen(UIID.UICRevive));
        Assert.False(game.IsOpen(UIID.UICRevive));
    }

    [Theory]
    [InlineData(AdOutcome.Shows, 11.5f)]
    [InlineData(AdOutcome.FailsToShow, 0)]
    public void The_booster_starts_a_faster_race_only_after_its_ad(AdOutcome ads, float speed)
    {
        using var game = Driver.Into(Minigame.Game1, level: 2, ads: ads);
        game.Tap("Booster");
        game.Play(8);
        // The expected speed also tells whether the race should have begun: 0 stands for a failed
        // ad and a race not started.
        Assert.Equal((speed > 0, speed), (IngameManager.ins!.startGame, Player.ins!.speed));
    }

    [Fact]
    public void The_time_out_shoots_everyone_still_racing_and_offers_no_revive()
    {
        using var game = Driver.Into(Minigame.Game1);
        game.Tap("Start");
        game.Run(60.5f);
        // Half a second after the minute runs out the clock shows zero, but the game is not yet
        // over, because the shooting comes first.
        Assert.Equal(("00:00", false), (UI_ingame.ins!.txt_timeCount.Value, IngameManager.ins!.endgame));

        game.RunUntil(() => game.IsOpen(UIID.UICFail) || game.IsOpen(UIID.UICRevive));

        Assert.False(game.IsOpen(UIID.UICRevive));
        Assert.All(World.FindAll<Character>(), runner => Assert.True(runner.isDie || runner.isWin));
    }

    [Fact]
    public void A_dummy_takes_one_shot_in_the_players_place()
    {
        using var game = Driver.Into(Minigame.Game1, seed: 3);
        var dummy = World.FindTagged(Constant.TAG_DUMMY)[0];
        game.Tap("Start");
        // Puts the dummy in the player's path so that running picks it up.
        dummy.Position = Player.ins!.Node.Position + Vector3.Forward * 3;
        game.Press(Hand.Rest);
        game.RunUntil(() => Player.ins!.dummy == dummy);

        game.RunUntil(() => Player.ins!.justKilled);
        Assert.Equal((false, null), (Player.ins!.isDie, Player.ins!.dummy));
        // The press is still held and the dummy is gone, so the next shot must hit the player.
        game.RunUntil(() => Player.ins!.isDie, seconds: 2);
    }

    /// <summary>
    /// A heading is limited to 80 degrees either way, and a backward drag is mirrored to the front.
    /// So 90 becomes 80, 120 becomes 180 - 120 = 60, 200 becomes -20, and 270 mirrors to -90 and is
    /// held at -80.
    /// </summary>
    [Theory]
    [InlineData(30, 30)]
    [InlineData(90, 80)]
    [InlineData(120, 60)]
    [InlineData(200, -20)]
    [InlineData(270, -80)]
    public void Steering_never_points_away_from_the_goal(float drag, float heading) =>
        Assert.Equal(heading, Player.ForwardYaw(Vector3.AtYaw(drag)), 0.01f);
}
