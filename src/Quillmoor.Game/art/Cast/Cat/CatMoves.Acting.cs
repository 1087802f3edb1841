/*
 * Poses a cat for the moves it makes on the spot, each method writing joint turns, shifts and
 * scales for a time t that runs from 0 to 1 over the move. The methods keep no state, so the same
 * t gives the same values. A joint that a move does not set keeps what the pose held before the
 * call. Greet and Whack build on this by calling Idle first and then replacing parts of it, so
 * that call has to stay ahead of their own settings.
 */
using static Quillmoor.Engine.Motion;
using static Quillmoor.Game.CatPose;

namespace Quillmoor.Game;

// On the spot: waiting, freezing, throwing, losing and winning.
public static partial class CatMoves
{
    static void Idle(CatPose cat, float t)
    {
        // The waves here run a whole number of times, once or twice, as t goes from 0 to 1, so the
        // end meets the start when the move repeats. The small offsets keep head, arms and tail
        // from moving in step with the breath.
        var breath = Wave(2 * t);
        cat.Hips.Scale = Stretch(0.022f * breath);
        cat.Body.Turn.Z = 2 * Wave(t);
        cat.Head.Turn = new(-2 + 2 * Wave(2 * t - 0.15f), 6 * Wave(t + 0.1f), 4 * Wave(t - 0.12f));
        // Two twitches, one straight after the other.
        cat.Ears.Turn.X = -12 * (Pulse(t, 0.6f, 0.66f) + Pulse(t, 0.66f, 0.72f));
        cat.Arms(8, 30 + 4 * Wave(2 * t - 0.15f));
        cat.Legs(0, 3);
        cat.Tail.Turn = new(0, 6 + 14 * Wave(2 * t), 12 + 12 * Wave(2 * t + 0.2f));
        cat.Cape.Turn.X = 3 + 3 * breath;
    }

    static void Greet(CatPose cat, float t)
    {
        Idle(cat, t);
        // Goes up in the first 0.15, holds, and comes down from 0.85. At 0 the arm is back at 8
        // and 30, the middle of its idle position, so the wave blends in and out.
        var up = Rise(t, 0, 0.15f) - Rise(t, 0.85f, 1);
        cat.Body.Turn.Z = 8 * up;
        cat.Head.Turn.Z = 10 * up;
        // Fully raised, the paw swings 15 degrees to either side of 30 + 88 = 118.
        cat.Arm(Right, 8 - 8 * up, 30 + up * (88 + 15 * Wave(4 * t)), 1 + 0.45f * up, inward: 20 * up);
    }

    /// <summary>Caught mid-stride and trying hard not to wobble.</summary>
    static void Statue(CatPose cat, int pose, float t)
    {
        // Any number other than 0 to 7 gives the last pose.
        switch (pose)
        {
            case 0: // Star.
                cat.Arms(0, 112, 1.35f);
                cat.Legs(0, 32, -0.03f);
                break;
            case 1: // Flamingo.
                cat.Hips.Turn.Z = 13;
                cat.Arms(0, 88, 1.25f);
                cat.Leg(Left, 0, -10);
                cat.Leg(Right, 30, 70, 0.05f);
                break;
            case 2: // Tiptoe.
                cat.Hips.Turn.X = 14;
                cat.Head.Turn = new(-10, 35, 0);
                cat.Arms(80, 10, 1.1f);
                cat.Leg(Right, 75, 10, 0.08f);
                break;
            case 3: // Disco.
                cat.Body.Turn.Z = 14;
                cat.Head.Turn = new(-12, 22, 8);
                cat.Arm(Right, 0, 125, 1.6f);
                cat.Arm(Left, 0, 50);
                cat.Legs(0, 18);
                break;
            case 4: // Cower.
                cat.Hips.Scale = Stretch(-0.2f);
                cat.Head.Turn.X = 10;
                cat.Ears.Turn.X = -22;
                cat.Arms(104, 0, 1.35f, 12);
                break;
            case 5: // Aeroplane.
                cat.Hips.Turn.X = 10;
                cat.Body.Turn.X = 38;
                // Takes back 40 of the 48 degrees that hips and body lean forward, so the cat
                // looks ahead and not at the floor.
                cat.Head.Turn.X = -40;
                cat.Arms(0, 90, 1.4f);
                cat.Leg(Left, -85, 12, 0.08f);
                break;
            case 6: // Salute.
                cat.Hips.Scale = Stretch(0.08f);
                cat.Head.Turn = new(-10, 0, -8);
                cat.Arm(Right, 0, 135, 1.45f, inward: 42);
                cat.Arm(Left, 0, 14);
                break;
            case 7: // Sit.
                cat.Hips.Move.Y = -0.19f;
                cat.Body.Turn.X = -10;
                cat.Head.Turn.Z = 14;
                cat.Arms(-25, 42, 1.2f);
                cat.Legs(86, 28);
                break;
            default: // Lean away.
                cat.Hips.Turn = new(-10, 0, -16);
                cat.Head.Turn = new(0, -30, -8);
                cat.Arm(Left, 20, 105, 1.3f);
                cat.Arm(Right, 85, -20, 1.3f);
                cat.Leg(Left, 30, 45, 0.04f);
                break;
        }
        // Added and not assigned, because some poses have already tilted the hips and would lose
        // their balance point.
        cat.Hips.Turn.Z += 0.8f * Wave(3 * t);
        // Even poses hold the tail to one side and odd ones to the other.
        cat.Tail.Turn.Z = (pose % 2 == 0 ? 28 : -28) + 4 * Wave(2 * t);
    }

    /// <summary>The paw passes the shoulder 0.23 s in, when the knife arena lets go of the knife.</summary>
    static void Throw(CatPose cat, float t)
    {
        // The numbers after t are pairs of a time and a value: wound back to -1 at 0.26, swung
        // through to 1 at 0.44, and then eased to rest. The throwing arm below uses the same
        // times, so change both together, and with them the moment of release.
        var swing = Through(t, 0, 0, 0.26f, -1, 0.44f, 1, 0.7f, 0.9f, 1, 0);
        cat.Hips.Turn = new(13 * swing, -22 * swing, 0);
        cat.Hips.Scale = Stretch(-0.08f * swing);
        cat.Body.Turn = new(8 * swing, -22 * swing, 0);
        cat.Head.Turn = new(-14 * swing, 34 * swing, 0);
        cat.Arm(
            Right,
            Through(t, 0, 20, 0.26f, 205, 0.44f, 85, 0.7f, 60, 1, 8),
            42 - 25 * MathF.Max(0, swing),
            1 + 0.55f * MathF.Abs(swing)
        );
        cat.Arm(Left, -55 * swing, 40);
        // This leg moves the same way for the wind-up and the swing, while the other one trails
        // only during the forward swing.
        cat.Leg(Left, 32 * MathF.Abs(swing), 6);
        cat.Leg(Right, -40 * MathF.Max(0, swing), 6);
        cat.Tail.Turn.Z = 35 * swing;
    }

    /// <summary>A jolt, a topple and a bounce, ending on the back with the paws in the air.</summary>
    static void Die(CatPose cat, float t)
    {
        // The topple, from which most of the final pose is scaled; at 1 the cat lies on its back.
        var down = Rise(t, 0.12f, 0.52f);
        // The first arc is the jolt into the air, and the second, much lower, the bounce after
        // landing.
        var height = 0.5f * Pulse(t, 0, 0.55f) + 0.13f * Pulse(t, 0.55f, 0.85f);
        // Askew, or the camera behind would see nothing but the top of a head.
        cat.Hips.Turn = new(-82 * down, 60 * down, 0);
        cat.Hips.Move = new(0.6f * down, height + 0.24f * down, 0.35f * down);
        var splat = 0.3f * Pulse(t, 0.46f, 0.68f);
        // The stretch starts before 0, so the jolt already shows in the first frame. On impact the
        // splat widens the cat to 1.15 and flattens its depth to 0.7, depth being the upright
        // direction once it lies down.
        cat.Hips.Scale = Stretch(0.22f * Pulse(t, -0.1f, 0.35f)) * new Vector3(1 + splat / 2, 1, 1 - splat);
        cat.Head.Turn = new(8 * down, 30 * Rise(t, 0.6f, 1), 0);
        cat.Arms(Through(t, 0, 0, 0.5f, 60, 1, -10), Through(t, 0, 60, 0.15f, 120, 1, 88), 1.25f);
        cat.Leg(Left, Through(t, 0, 0, 0.55f, 85, 1, 15), 28);
        cat.Leg(Right, Through(t, 0, 0, 0.6f, 95, 1, 55), 24);
        cat.Tail.Turn = new(0, 50 * down, 35 * down);
        cat.Cape.Turn.X = -10 * down;
    }

    /// <summary>Two leaps for joy, one paw up and then the other.</summary>
    static void Win(CatPose cat, float t)
    {
        // Runs from 0 to 1 twice. The leap fills the first three quarters of each beat, and the
        // rest is spent on the ground.
        var beat = 2 * t % 1;
        var air = beat < 0.75f ? Hop(beat / 0.75f) : 0;
        // The wave changes sign halfway through the move, so the second leap leans the opposite
        // way to the first.
        var side = Wave(t) * air;
        cat.Hips.Move.Y = 0.5f * air;
        cat.Hips.Turn = new(0, 14 * side, 7 * side);
        // The squash begins at 0.72, just before the landing at 0.75, and is over by the next
        // leap.
        cat.Hips.Scale = Stretch(0.13f * air - 0.22f * Pulse(beat, 0.72f, 1));
        cat.Head.Turn = new(-14 * air, 0, 7 * side);
        cat.Ears.Turn.X = 10 * Wave(beat + 0.4f);
        cat.Arm(Right, 0, 70 + 48 * air + 10 * side, 1 + 0.5f * air, inward: 18);
        cat.Arm(Left, 0, 70 + 48 * air - 10 * side, 1 + 0.5f * air, inward: 18);
        cat.Legs(-20 * air, 30 * air);
        cat.Tail.Turn.Z = 35 * Wave(4 * t);
        cat.Cape.Turn.X = 45 * Pulse(beat, 0.3f, 1);
    }

    /// <summary>Three hip swings and a twirl.</summary>
    static void Dance(CatPose cat, float t)
    {
        var twirl = Pulse(t, 0.68f, 1);
        // Fades out as the twirl builds, so that the cat does not swing its hips while it spins.
        var sway = Wave(2 * t) * (1 - twirl);
        cat.Hips.Move = new(0.16f * sway, 0.07f * Hop(4 * t) + 0.2f * twirl, 0);
        // A full turn ends facing the way it began, so the move can repeat without a jump.
        cat.Hips.Turn = new(0, 360 * Rise(t, 0.7f, 1), -8 * sway);
        cat.Hips.Scale = Stretch(0.12f * Hop(4 * t) - 0.08f);
        cat.Body.Turn.Z = 22 * sway;
        cat.Head.Turn.Z = -6 * sway;
        cat.Arm(Right, 15, 80 + 45 * sway, 1.35f);
        cat.Arm(Left, 15, 80 - 45 * sway, 1.35f);
        // Only one leg goes out at a time, depending on the sign of the sway.
        cat.Leg(Right, 0, 8 + 42 * MathF.Max(0, -sway));
        cat.Leg(Left, 0, 8 + 42 * MathF.Max(0, sway));
        cat.Tail.Turn.Z = -40 * sway;
        cat.Cape.Turn.X = 8 + 55 * twirl;
    }

    /// <summary>A hammer raised over the head and brought down in front, landing halfway through.</summary>
    static void Whack(CatPose cat, float t)
    {
        var lean = Through(t, 0, 0, 0.3f, -1, 0.5f, 1, 1, 0);
        // Legs and cape stay as Idle leaves them; the lines below overwrite most of the rest.
        Idle(cat, t);
        cat.Hips.Turn.X = 10 * lean;
        cat.Hips.Scale = Stretch(0.1f * lean - 0.12f * Pulse(t, 0.45f, 0.7f));
        cat.Body.Turn = new(14 * lean, -10 * lean, 0);
        cat.Head.Turn = new(-8 * lean + 6, 0, 0);
        // The arm is at its highest at 0.3 and comes down at 0.5, at the same times as the lean,
        // and stays low for a moment before it returns to where it began.
        cat.Arm(Right, Through(t, 0, 25, 0.3f, 200, 0.5f, 95, 0.75f, 100, 1, 25), 18, 1 + 0.3f * Pulse(t, 0.3f, 0.6f));
        cat.Arm(Left, -30 * lean, 35);
        cat.Ears.Turn.X = -20 * Pulse(t, 0.4f, 0.8f);
        cat.Tail.Turn.Z = 30 * lean;
    }
}
