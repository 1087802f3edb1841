namespace Quillmoor.Game.Minigames.PerfectMatch;

/// <summary>What follows the end of a match: the winner's close-up, or the offer of a second chance.</summary>
public sealed class PerfectMatch_UIManager : Component
{
    public const float PresentAfter = 2;

    public static PerfectMatch_UIManager? ins
    {
        get => field.Live;
        private set;
    }

    public required Node tutPanel { get; init; }

    /// <summary>The home button of the wait before the show, when the clock's is not yet shown.</summary>
    public Node? homeWhileWaiting { get; init; }

    /// <summary>The scene waits for the player's first move while this is set.</summary>
    public bool demNguocBatDauGame { get; set; } = true;

    public bool UI_endgame { get; set; }
    public bool isRevived { get; private set; }

    static PerfectMatch_GameManager Match => PerfectMatch_GameManager.ins!;

    protected override void OnCreate() => ins = this;

    protected override void OnFrame()
    {
        if (Match.Live is null)
            return;
        if (!Match.endGame || UI_endgame)
            return;
        UI_endgame = true;
        Run(CheckEndGame());
    }

    IEnumerator<Wait> CheckEndGame()
    {
        var falls = Match.Falls;
        var won = Match.PlayerStanding;
        yield return Cache.GetWFS(PresentAfter);
        var joystick = PerfectMatch_DynamicJoystick.ins!;
        if (won)
        {
            Match.levelText.Node.Active = Match.miniGameInfo.Active = false;
            Match.PresentWin();
            StandaloneMatch.ins?.End(true);
            yield return Cache.GetWFS(2.5f);
            joystick.Node.Active = false;
            yield break;
        }
        // A player brought back meanwhile plays on: this fall is over.
        if (Match.Falls != falls || Match.playerAlive)
            yield break;
        Match.miniGameInfo.Active = false;
        if (isRevived)
            Match.levelText.Node.Active = false;
        joystick.Node.Active = false;
        if (isRevived)
        {
            StandaloneMatch.ins?.End(false);
            yield break;
        }
        isRevived = true;
        StandaloneMatch.ins?.OfferRevive(Match.RevivePlayer);
    }
}
