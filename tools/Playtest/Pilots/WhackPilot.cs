using Quillmoor.Game.Minigames.WhackAMole;

namespace Quillmoor.Playtest;

/// <summary>
/// Taps to start, then watches its own stall's bulbs as a person does: the first two give the beat, and it taps so as
/// to land on the fourth beat after the first bulb, when the mole pops. A mole seen up and not yet hit gets a tap too.
/// </summary>
public sealed class WhackPilot : Pilot
{
    /// <summary>How long before the pop the press lands; the window opens a little earlier.</summary>
    const float Early = 0.05f;

    readonly bool[] wasLit = new bool[4];

    /// <summary>When the turns seen so far will pop, soonest first; turns may overlap.</summary>
    readonly List<float> pops = [];
    float firstLit = float.NaN;
    float lastTap = float.NegativeInfinity;
    bool moleWasUp;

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
        var stall = DapChuot_Player.ins!;
        Watch(stall);
        var moleUp = stall.conChuot.LocalPosition.Y > DapChuot_Station.UpHeight - 0.3f;
        // A mole that has come up with no tap of ours on the way: a beat misread.
        var missed = moleUp && !moleWasUp && Clock.Time - lastTap > 0.6f;
        moleWasUp = moleUp;
        var due = pops.Count > 0 && Clock.Time + Hand.Reaction >= pops[0] - Early;
        if ((due || missed) && hand.Tap())
        {
            lastTap = Clock.Time;
            if (due)
                pops.RemoveAt(0);
        }
    }

    void Watch(DapChuot_Player stall)
    {
        for (var lamp = 0; lamp < 4; lamp++)
        {
            var lit = stall.bongDen[lamp].Material == stall.lightMaterial;
            if (lit && !wasLit[lamp])
                Lit(lamp, Clock.Time);
            wasLit[lamp] = lit;
        }
    }

    /// <summary>The first bulb starts a turn and the second sets its beat: the mole pops four beats after the first.</summary>
    void Lit(int lamp, float now)
    {
        if (lamp == 0)
            firstLit = now;
        else if (lamp == 1 && !float.IsNaN(firstLit))
        {
            pops.Add(firstLit + 4 * (now - firstLit));
            pops.Sort();
            firstLit = float.NaN;
        }
    }
}
