/*
 * The carrying moves play a whole ordinary move and then let Hug overwrite both arms, so the body
 * keeps its rhythm while the chicken stays held; Kick poses its limbs from timed keys.
 */
using static Quillmoor.Engine.Motion;
using static Quillmoor.Game.CatPose;

namespace Quillmoor.Game;

// The farmyard's moves: a chicken hugged to the chest, and a kick.
public static partial class CatMoves
{
    static void Carry(CatPose cat, float t)
    {
        Idle(cat, t);
        Hug(cat);
    }

    static void CarryRun(CatPose cat, float t)
    {
        Run(cat, t);
        Hug(cat);
    }

    static void CarryHop(CatPose cat, float t)
    {
        Jump(cat, t);
        Hug(cat);
    }

    static void Hug(CatPose cat)
    {
        cat.Arm(Right, 70, 20, 0.9f, 40);
        cat.Arm(Left, 70, 20, 0.9f, 40);
    }

    static void Kick(CatPose cat, float t)
    {
        // Pairs of time and angle: the leg draws back 40 degrees by 0.18, then reaches 95 at 0.4,
        // just as the hips lean back 16.
        var swing = Through(t, 0, 0, 0.18f, -40, 0.4f, 95, 0.7f, 80, 1, 0);
        cat.Hips.Turn.X = Through(t, 0, 0, 0.18f, 8, 0.4f, -16, 1, 0);
        cat.Body.Turn.Y = Through(t, 0, 0, 0.4f, -14, 1, 0);
        cat.Leg(Right, swing, 6, 0.05f);
        cat.Leg(Left, -10, 4);
        cat.Arm(Right, -30, 60);
        cat.Arm(Left, 40, 60);
        cat.Tail.Turn.X = Through(t, 0, 0, 0.4f, -40, 1, 0);
    }
}
