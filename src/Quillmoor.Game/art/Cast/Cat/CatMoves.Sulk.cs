using static Quillmoor.Engine.Motion;
using static Quillmoor.Game.CatPose;

namespace Quillmoor.Game;

public static partial class CatMoves
{
    /// <summary>Slumped, ears flat and head hung, with a heavy sigh now and then and a scuff of one foot.</summary>
    static void Sulk(CatPose cat, float t)
    {
        var sigh = Pulse(t, 0.1f, 0.6f);
        cat.Hips.Scale = Stretch(-0.05f - 0.04f * sigh);
        cat.Body.Turn = new(14 + 6 * sigh, 0, 3 * Wave(t));
        cat.Head.Turn = new(28 + 8 * sigh, -10 * Wave(t), 6);
        cat.Ears.Turn.X = 38;
        cat.Arms(4, 8 + 3 * sigh, 1.08f, inward: 10);
        cat.Leg(Right, 10 * Pulse(t, 0.65f, 0.95f), 4);
        cat.Leg(Left, 0, 4);
        cat.Tail.Turn = new(0, 4, -25);
        cat.Cape.Turn.X = -4;
    }
}
