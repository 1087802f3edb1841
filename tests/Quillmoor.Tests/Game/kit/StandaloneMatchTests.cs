/*
 * Checks how a stand-alone match ends, how skins are dealt to characters and how an object pool
 * reuses its objects. The match tests launch the game through a Driver, which is disposed when the
 * test ends, and then either add a match to the home scene or enter a minigame. From there the
 * test ends the match, offers a revive or taps a button, and moves time on before it looks at the
 * card, because the card comes later than the decision. The pool tests need no launched game and
 * work on a bare Stage.
 */
namespace Quillmoor.Tests;

/// <summary>The way out of a stand-alone match, tried on a card added to the home screen's scene.</summary>
public class StandaloneMatchTests
{
    /// <summary>
    /// Two entries, so a card that was given them must end up with two live rows.
    /// </summary>
    static readonly Standing[] Standings = [new("Rival", "12", false), new("Tuvelo", "9", true)];

    // The home menu would cover the card.
    static StandaloneMatch AddMatch()
    {
        UIManager.ins!.CloseIfOpen(UIID.UICMainMenu);
        return Scene.Current.AddCanvas("Match HUD").AddStandaloneMatch();
    }

    [Fact]
    public void A_match_is_decided_once_and_its_card_comes_after_a_moment()
    {
        using var game = Driver.Arrive(new Setup());
        var match = AddMatch();
        var decided = new List<bool>();
        match.Decided += decided.Add;

        Assert.True(match.End(won: false, Standings));
        // The second call asks for the opposite result, so if it got through it would show both as
        // another entry in decided and as a changed Won.
        Assert.False(match.End(won: true));
        game.Run(0.5f);
        Assert.False(match.Card.IsShown);
        game.Play(2);

        Assert.Equal([false], decided);
        Assert.Equal((false, 1), (match.Won, match.Card.Shown));
        Assert.Equal("You lose!", match.Card.Heading.Value);
        // Rows flagged as removed are left out of the count, so the card may still hold old rows
        // among its children.
        Assert.Equal(2, match.Card.Rows.Children.Count(row => !row.IsRemoved));
        Assert.NotNull(game.Find("Again"));
    }

    [Fact]
    public void A_cheer_has_the_screen_to_itself_until_the_card_comes_and_then_makes_way()
    {
        using var game = Driver.Arrive(new Setup());
        UIManager.ins!.CloseIfOpen(UIID.UICMainMenu);
        var screen = Scene.Current.AddCanvas("Match HUD");
        var cheer = screen.AddMessage("You made it!");
        var clock = screen.AddLabel("00:00");
        var match = screen.AddStandaloneMatch();

        cheer.Node.Active = true;
        match.End(won: true);
        game.Run(1);
        // One second after the decision the card has not yet taken over, so the cheer must still
        // be up.
        Assert.True(cheer.Node.Active);
        game.Play(2);

        Assert.True(match.Card.IsShown);
        Assert.False(cheer.Node.Active);
        // Only the ribbon lines go, and one shown again is whole.
        Assert.True(clock.Node.Active);
        Assert.Equal(1, cheer.Node.Group.Alpha);
    }

    /// <summary>
    /// The flag says whether the ad outcome ends in a revive. Won is nullable, and null means
    /// undecided: a shown ad gives one revive, Won null and no card, while the other two give no
    /// revive, Won false and one card.
    /// </summary>
    [Theory]
    [InlineData(AdOutcome.Shows, true)]
    [InlineData(AdOutcome.FailsToShow, false)]
    [InlineData(AdOutcome.NoFill, false)]
    public void A_revive_runs_after_its_ad_and_anything_else_loses(AdOutcome ad, bool revived)
    {
        using var game = Driver.Arrive(new Setup { Settings = new Settings { AdOutcome = ad } });
        var match = AddMatch();
        var revives = 0;

        match.OfferRevive(() => revives++, () => Standings);
        game.PlayUntil(() => game.IsOpen(UIID.UICRevive));
        game.Play(0.6f);
        // Without an ad to show the button waits, and the offer runs out.
        game.TryTap("Revive");
        // Eight seconds have to outlast both endings: the ad and its revive, or the offer running
        // out and the card after it.
        game.Play(8);

        Assert.Equal((revived ? 1 : 0, revived ? null : (bool?)false), (revives, match.Won));
        Assert.Equal(revived ? 0 : 1, match.Card.Shown);
        // Whichever way the offer ended, the game must not be left paused.
        Assert.False(GameManager.ins!.isPause);
    }

    [Fact]
    public void Declining_the_revive_loses_and_Home_leaves_the_scene()
    {
        using var game = Driver.Arrive(new Setup());
        var match = AddMatch();
        // Throws instead of counting, so a decline that ran the revive by mistake raises an error.
        match.OfferRevive(() => throw new InvalidOperationException("declined"));
        game.PlayUntil(() => game.IsOpen(UIID.UICRevive));
        game.Tap("No thanks");
        game.PlayUntil(() => match.Card.IsShown);

        game.Tap("Home");
        // Being at home is not enough: the static reference to the match must be cleared too, or
        // the old match would still be found from the home screen.
        game.PlayUntil(() => game.IsAtHome && StandaloneMatch.ins is null);
        Assert.Equal(Minigame.None, GameManager.ins!.currentMinigame);
    }

    // None of them has a pre-start panel, so the HUD's home button is the only way out before the first tap.
    [Theory]
    [InlineData("NemBong")]
    [InlineData("DapChuot")]
    [InlineData("PerfectMatch")]
    [InlineData("LuonLach")]
    [InlineData("BatGa")]
    [InlineData("Sut_Dat")]
    [InlineData("Kayak")]
    [InlineData("Sail")]
    public void The_home_button_is_up_from_the_start_and_leaves(string scene)
    {
        // The scene is entered without any tap to start, so the button found below is there before
        // play begins.
        using var game = Driver.Arrive(Setup.ForScene(scene));
        game.Play(1);
        Assert.NotNull(game.Find("Home"));

        game.Tap("Home");
        game.PlayUntil(() => game.IsAtHome && StandaloneMatch.ins is null);
    }
}

public class SkinRigTests
{
    [Theory]
    [InlineData(0, 5)]
    [InlineData(30, 40)]
    public void Rivals_never_wear_the_players_skin_and_differ_while_they_can(int playerSkin, int rivals)
    {
        using var game = Driver.Arrive(new Setup { Record = record => record.idSkin = playerSkin });

        var skins = SkinRig.RivalSkins(rivals);

        Assert.DoesNotContain(playerSkin, skins);
        // Five rivals must wear five different skins. When there are more rivals than skins left
        // without the player's, repeats can't be avoided, and the distinct count stops at all
        // skins less one.
        Assert.Equal(Math.Min(rivals, Skins.All.Count - 1), skins.Distinct().Count());
    }

    [Fact]
    public void A_rig_shows_its_first_entry_with_the_players_marker()
    {
        using var game = Driver.Arrive(new Setup());
        var rig = Scene.Current.Add("Player").AddSkinRig([SkinRig.PlayerSkin, 7], isUser: true);
        game.Frame();

        // Both entries exist as nodes, but only the first may be active.
        Assert.Equal((0, true, false), (rig.idSkin, rig.listSkin[0]!.Node.Active, rig.listSkin[1]!.Node.Active));
        Assert.True(rig.curSkin!.Node.Get<CharSkin>()!.obj_mark.Active);
        Assert.NotNull(rig.curSkin.hipTransform);
    }
}

public sealed class PoolerTests : IDisposable
{
    /// <summary>
    /// The test framework builds a new instance for each test, so no test shares a stage with
    /// another, and Dispose ends it afterwards.
    /// </summary>
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void The_pool_hands_out_round_and_round_and_a_reused_object_stops_its_tweens()
    {
        var ball = new Template("Ball", _ => { });
        var pooler = Scene.Current.Add("Pooler").With(new Sut_Dat_ObjectPooler { pools = [new("ball", ball, 2)] });
        stage.Frame();

        var first = pooler.SpawnFromPool("ball", Vector3.One, Quaternion.Identity)!;
        // A five-second tween that is still running when the object is handed out again. If it
        // survived the reuse, the ball would have left (2, 0, 0) by the time its position is
        // checked.
        first.MoveTo(new Vector3(0, -10, 0), 5);
        var second = pooler.SpawnFromPool("ball", Vector3.Zero, Quaternion.Identity);
        // The pool holds two, so the third request comes round to the first object although it is
        // still active.
        var third = pooler.SpawnFromPool("ball", new Vector3(2, 0, 0), Quaternion.Identity);
        stage.Run(1);

        Assert.NotSame(first, second);
        Assert.Same(first, third);
        Assert.Equal((new Vector3(2, 0, 0), true), (first.Position, first.Active));
        // A name that no pool carries gives null rather than an exception.
        Assert.Null(pooler.SpawnFromPool("shadow", Vector3.Zero, Quaternion.Identity));
    }
}
