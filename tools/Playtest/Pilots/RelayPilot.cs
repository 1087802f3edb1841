/*
 * Holds the pointer down while the relay is moving and lets go at a stall, where the slot decides
 * between turning cards and tapping as an offset nears zero. Both kinds of task wait for readyAt,
 * which is pushed ahead while no task is on or the camera is in transition, so the thinking pause
 * starts when the task does.
 */
using Quillmoor.Game.Minigames.Relay;

namespace Quillmoor.Playtest;

/// <summary>Holds between the stalls, knows only the cards it has turned, and taps a reaction ahead of arrow and marker.</summary>
public sealed class RelayPilot : Pilot
{
    const float ThinkingTime = 0.7f;

    readonly List<Mini1_Card> seen = [];
    float readyAt;
    float lastOffset;

    public override Minigame Minigame => Minigame.LeggedPentathlon;

    public override int HardestLevel => 10;

    public override bool InDanger => Legg_GameManager.Ins!.timeValue < 2;

    public override void Play(Hand hand)
    {
        var relay = Legg_GameManager.Ins!;
        if (relay.gameState == GameMini3State.Move)
        {
            hand.Press();
            return;
        }
        hand.Release();
        if (!relay.isTask || Legg_Camera.Ins!.isTransitioning)
            readyAt = Clock.Time + ThinkingTime;
        else if (relay.Slot == MiniTrap.Cards)
            TurnCard(hand);
        else if (relay.Slot == MiniTrap.Throw)
            TapAtZero(hand, Maths.DeltaAngle(0, MiniShoot_Manager.Ins!.ArrowTf.LocalAngles.Y), within: 6);
        else
            TapAtZero(hand, MGPaper_Manager.Ins!.point.Node.LocalPosition.Z, within: 0.08f);
    }

    void TurnCard(Hand hand)
    {
        var table = Mini1_CardManager.Ins!;
        if (table.isResolving)
            readyAt = Clock.Time + ThinkingTime;
        if (Clock.Time < readyAt)
            return;
        seen.RemoveAll(card => !card.Node.Active);
        // With one card up it looks only for that card's twin; otherwise it looks for a card whose
        // twin it has also seen. Failing both, the new card with the lowest X is turned.
        var known = table.firstSelected is { } first ? TwinOf(first) : seen.Find(card => TwinOf(card) is not null);
        if ((known ?? table.listCard.Where(IsNew).MinBy(card => card.Node.Position.X)) is not { } choice)
            return;
        // A refused tap leaves readyAt and seen alone, so the same choice is tried again next
        // frame.
        if (!hand.Tap(Camera.Main!.WorldToScreen(choice.Node.Position).XY))
            return;
        readyAt = Clock.Time + ThinkingTime;
        if (IsNew(choice))
            seen.Add(choice);
    }

    bool IsNew(Mini1_Card card) => card.Node.Active && !seen.Contains(card);

    Mini1_Card? TwinOf(Mini1_Card card) => seen.Find(other => other != card && other.id == card.id);

    void TapAtZero(Hand hand, float offset, float within)
    {
        // The last offset is stored even while waiting, so the speed spans a single frame. An
        // offset of 12 falling by 80 a second is due at 0 after a 0.15 s reaction, so it taps now.
        var speed = (offset - lastOffset) / Clock.FrameLength;
        lastOffset = offset;
        if (Clock.Time >= readyAt && MathF.Abs(offset + speed * Hand.Reaction) < within && hand.Tap())
            readyAt = Clock.Time + 2 * ThinkingTime;
    }
}
