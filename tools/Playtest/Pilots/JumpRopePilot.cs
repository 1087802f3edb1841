/*
 * Times one tap per sweep from the rope's own countdown, stepping through Leads for the uneven
 * rhythm; tapped blocks a second tap until the countdown has started over.
 */
using Quillmoor.Game.Minigames.Skipping;

namespace Quillmoor.Playtest;

/// <summary>Taps once for each sweep of the rope, as unevenly as a person would.</summary>
public sealed class JumpRopePilot : Pilot
{
    static readonly float[] Leads = [0.55f, 0.35f, 0.7f, 0.45f, 0.78f, 0.3f, 0.6f];

    int jumps;
    bool tapped;

    public override Minigame Minigame => Minigame.JumpRope;

    public override int HardestLevel => 15;

    public override bool InDanger => Course.player.canJump && Course.rope.SecondsToSweep is > 0.6f and < 0.8f;

    static JR_LevelManager Course => JR_LevelManager.Ins!;

    public override void Play(Hand hand)
    {
        // With a lead of 0.55 and a reaction of 0.15, this turns positive once the sweep is under
        // 0.7 s away, and the window shuts at 0.6 s.
        var late = Leads[jumps % Leads.Length] + Hand.Reaction - Course.rope.SecondsToSweep;
        if (tapped && Course.rope.SecondsToSweep > 1)
            (tapped, jumps) = (false, jumps + 1);
        else if (!tapped && late is > 0 and < 0.1f && Course.player.canJump)
            tapped = hand.Tap();
    }
}
