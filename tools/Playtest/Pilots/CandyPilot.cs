/*
 * Taps a tin until the choice is made, then taps around the first piece left in the list, with
 * Begin and Play sharing one timer so that taps keep their spacing across both.
 */
using Quillmoor.Game.Minigames.CandyCutting;

namespace Quillmoor.Playtest;

/// <summary>Picks a tin, then works round the outline at a person's pace and with a person's aim.</summary>
public sealed class CandyPilot : Pilot
{
    const float SecondsPerTap = 0.6f;
    const float AimPixels = 24;

    float nextTap;
    int taps;

    public override Minigame Minigame => Minigame.TachKeo;

    public override int HardestLevel => CandyShape.All.Count;

    public override bool InDanger => CameraMoving.Ins!.isReady && Varek_GameController_TachKeo.isEnd;

    public static Vector2 OnScreen(Node node) => Camera.Main!.WorldToScreen(node.Position).XY;

    public override bool Begin(Hand hand)
    {
        var choice = ChooseBox.ins!;
        if (choice._canClick && !choice.boxChecked && IsDue())
        {
            // The remainder wraps levels round the entries: with 4 of them, level 5 takes index 1.
            var tin = DataManager.ins!.GetLevel(Minigame) % ChooseBox.Entries.Count;
            hand.Tap(OnScreen(choice.box[ChooseBox.Entries[tin].Target]));
        }
        return choice.boxChecked;
    }

    public override void Play(Hand hand)
    {
        if (!CameraMoving.Ins!.isReady || !CountDownv2.isCounting)
            return;
        // Each tap lands beside the piece, turned 137.5 degrees from the last: 0, 137.5, 275, then
        // 412.5, which is 52.5.
        if (TachKeo_LoadSkin.Ins!.gamecontroller.vien is [var piece, ..] && IsDue())
            hand.Tap(OnScreen(piece) + Vector3.AtYaw(137.5f * taps++).XZ * AimPixels);
    }

    /// <summary>
    /// A true answer also claims the slot, so callers ask last; asked before the other conditions,
    /// it would waste a turn.
    /// </summary>
    bool IsDue()
    {
        if (Clock.Time < nextTap)
            return false;
        nextTap = Clock.Time + SecondsPerTap;
        return true;
    }
}
