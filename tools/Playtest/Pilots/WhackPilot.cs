using Quillmoor.Game.Minigames.WhackAMole;

namespace Quillmoor.Playtest;

/// <summary>Taps to start, then counts its own stall's lamps: once the fourth is lit, it taps so as to land on the pop.</summary>
public sealed class WhackPilot : Pilot
{
    /// <summary>How long before the pop the press lands; the window opens a little earlier.</summary>
    const float Early = 0.05f;

    int tappedRow = -1;

    public override string Scene => "DapChuot";

    public override bool InDanger => DapChuot_GameManager.ins is { countdown30s: true, PlaceNow: > 1 };

    public override bool Begin(Hand hand)
    {
        if (DapChuot_GameManager.ins!.startGame)
            return true;
        hand.Tap("Begin");
        return false;
    }

    public override void Play(Hand hand)
    {
        if (DapChuot_Player.ins!.current is not { } turn || turn.Row == tappedRow || turn.IsHit)
            return;
        if (Clock.Time + Hand.Reaction >= turn.PopsAt - Early && hand.Tap())
            tappedRow = turn.Row;
    }
}
