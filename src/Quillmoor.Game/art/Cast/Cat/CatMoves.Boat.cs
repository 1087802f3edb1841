using static Quillmoor.Engine.Motion;
using static Quillmoor.Game.CatPose;

namespace Quillmoor.Game;

// Sitting in a boat: holding the paddle across, and pulling it through the water.
public static partial class CatMoves
{
    static void Seated(CatPose cat, float t)
    {
        cat.Hips.Move.Y = -0.32f;
        cat.Hips.Turn.X = 4 * Wave(t);
        cat.Head.Turn = new(-4 + 3 * Wave(t - 0.2f), 0, 4 * Wave(t));
        cat.Legs(80, 8);
        cat.Arm(Left, 70, 18, 1.2f);
        cat.Arm(Right, 70, 18, 1.2f);
        cat.Tail.Turn.Z = 18 * Wave(t);
    }

    /// <summary>One pull: lean forward, dig in, heave back.</summary>
    static void Stroke(CatPose cat, float t)
    {
        var heave = Through(t, 0, 0, 0.35f, 1, 1, 0);
        cat.Hips.Move.Y = -0.32f;
        cat.Hips.Turn.X = 14 - 22 * heave;
        cat.Head.Turn = new(-8 + 10 * heave, 0, 6 * heave);
        cat.Ears.Turn.X = -10 * heave;
        cat.Legs(80, 8);
        cat.Arm(Left, 95 - 45 * heave, 24, 1.3f);
        cat.Arm(Right, 95 - 45 * heave, 24, 1.3f);
        cat.Tail.Turn.Z = 25 * heave;
    }
}
