/*
 * Poses the stages of a tug of war, from heaving and losing ground to slipping and hanging. Each
 * method works only from t and writes straight to the bones it is given. Grip places both paws for
 * Pull and Dragged; Slip and Hang set the arms one by one, since a single paw holds on there.
 */
using static Quillmoor.Engine.Motion;
using static Quillmoor.Game.CatPose;

namespace Quillmoor.Game;

// On a rope that runs along z through the paws, about 0.6 above the ground.
public static partial class CatMoves
{
    static void Pull(CatPose cat, float t)
    {
        var heave = Through(t, 0, 0, 0.3f, 1, 0.55f, 0.9f, 1, 0);
        // The lean goes from 17 to 34 degrees as Grip's angle drops from 68 to 50, so the arms
        // stay about 85 degrees forward overall. Change one and the other must follow.
        cat.Hips.Turn.X = -17 - 17 * heave;
        cat.Hips.Move = new(0, 0.02f, 0.18f);
        cat.Hips.Scale = Stretch(-0.07f + 0.07f * heave);
        cat.Head.Turn = new(12 - 6 * heave, 0, 3 * heave * Wave(6 * t));
        cat.Ears.Turn.X = -14 * heave;
        cat.Leg(Left, 26, 8);
        cat.Leg(Right, -38 - 12 * heave, 10, 0.03f);
        Grip(cat, 68 - 18 * heave, 1.45f - 0.15f * heave);
        cat.Tail.Turn = new(35, 0, 20 * Wave(2 * t));
    }

    /// <summary>Losing ground in small unwilling steps.</summary>
    static void Dragged(CatPose cat, float t)
    {
        cat.Hips.Turn = new(8, 0, 5 * Wave(t));
        cat.Hips.Move.Y = 0.05f * Hop(2 * t);
        cat.Body.Turn.X = 10;
        cat.Head.Turn.X = -24;
        cat.Leg(Left, 18 + 38 * Wave(t), 8);
        cat.Leg(Right, 18 - 38 * Wave(t), 8);
        Grip(cat, 98, 1.55f);
        cat.Tail.Turn = new(-35, 0, 12 * Wave(2 * t));
        cat.Cape.Turn.X = 15;
    }

    static void Slip(CatPose cat, float t)
    {
        cat.Hips.Turn = new(-42, 0, 6 * Wave(t));
        // Moving the feet forward makes up for the chest swinging back with the 42 degree lean.
        cat.Hips.Move = new(0, 0.02f + 0.05f * Hop(2 * t), 0.4f);
        cat.Head.Turn = new(18, 12 * Wave(t), 0);
        cat.Leg(Left, 60 + 32 * Wave(2 * t), 18);
        cat.Leg(Right, 60 - 32 * Wave(2 * t), 18);
        cat.Arm(Right, 70, 0, 1.45f);
        cat.Arm(Left, 30 * Wave(2 * t), 110, 1.3f);
        cat.Tail.Turn = new(55, 20, 0);
    }

    /// <summary>Dangling by one paw.</summary>
    static void Hang(CatPose cat, float t)
    {
        cat.Hips.Turn.Z = 22 + 5 * Wave(t);
        cat.Hips.Move.X = 0.1f * Wave(t);
        cat.Hips.Scale = Stretch(0.08f);
        cat.Head.Turn = new(14, 0, 14);
        // With the hips' roll of 22 added, the arm stands about 168 degrees from hanging, nearly
        // straight up.
        cat.Arm(Right, 0, 146, 2.2f);
        cat.Arm(Left, 0, 55 + 25 * Wave(3 * t));
        cat.Leg(Left, 35 * Wave(3 * t), 20);
        cat.Leg(Right, -35 * Wave(3 * t), -10);
        cat.Tail.Turn = new(-70, 0, 20 * Wave(t));
    }

    static void Grip(CatPose cat, float forward, float reach)
    {
        // The left paw reaches 0.3 farther, so the two hold the rope at different points along z.
        cat.Arm(Left, forward, 0, reach, 24);
        cat.Arm(Right, forward, 0, reach - 0.3f, 30);
    }
}
