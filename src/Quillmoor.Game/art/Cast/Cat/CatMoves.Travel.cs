/*
 * Turns a time t into whole-body poses for moving about. Run, Fall and Ride are cycles built from
 * waves, while Jump and BellyFlop follow keys from 0 to 1 and end in a settled pose. Scamper calls
 * Run and then changes its result. Other moves build on Run and Jump too, so a change to either
 * also shows in the carrying moves.
 */
using static Quillmoor.Engine.Motion;
using static Quillmoor.Game.CatPose;

namespace Quillmoor.Game;

// Getting about: running, jumping, falling and riding.
public static partial class CatMoves
{
    static void Run(CatPose cat, float t)
    {
        var stride = Wave(t);
        var bounce = Hop(2 * t);
        cat.Hips.Move.Y = 0.13f * bounce;
        cat.Hips.Turn = new(9, 0, 4 * stride);
        // A bounce of 0 squashes the figure by 0.07 and a bounce of 1 stretches it by 0.05, so it
        // looks heavy at the bottom of each step.
        cat.Hips.Scale = Stretch(0.12f * bounce - 0.07f);
        cat.Body.Turn = new(6, 13 * stride, 0);
        cat.Head.Turn = new(-12 + 4 * Wave(2 * t - 0.1f), -9 * stride, -5 * Wave(t - 0.1f));
        cat.Ears.Turn.X = 3 + 7 * Wave(2 * t - 0.2f);
        // Max cuts off the negative half of the wave, so the foot is raised for part of the stride
        // and never pushed below its joint.
        cat.Leg(Right, 62 * stride, 3, 0.07f * MathF.Max(0, Wave(t + 0.25f)));
        cat.Leg(Left, -62 * stride, 3, 0.07f * MathF.Max(0, Wave(t - 0.25f)));
        // Each arm swings against the leg on its own side, about a middle 10 degrees forward.
        cat.Arm(Right, 10 - 70 * stride, 38);
        cat.Arm(Left, 10 + 70 * stride, 38);
        cat.Tail.Turn = new(4 + 9 * Wave(2 * t - 0.3f), -30 + 34 * Wave(t - 0.2f), -10);
        cat.Cape.Turn = new(34 + 10 * Wave(2 * t - 0.3f), 0, 7 * Wave(t - 0.2f));
    }

    /// <summary>The run of the arenas: quicker, with the arms out for balance.</summary>
    static void Scamper(CatPose cat, float t)
    {
        Run(cat, t);
        // Scales the roll Run has just written, from 4 degrees to 7.2, so Run must come first; the
        // arms below replace Run's outright.
        cat.Hips.Turn.Z *= 1.8f;
        cat.Arm(Right, -40 * Wave(t), 72 + 12 * Wave(2 * t), 1.1f, -20 * Wave(t));
        cat.Arm(Left, 40 * Wave(t), 72 + 12 * Wave(2 * t), 1.1f, 20 * Wave(t));
    }

    /// <summary>The minigame supplies the height; this is the spring, the tuck and the landing.</summary>
    static void Jump(CatPose cat, float t)
    {
        var tuck = Pulse(t, 0.15f, 0.8f);
        // Pairs of time and stretch: crouched at 0, longest at 0.14 on take-off, squashed again at
        // 0.86 on landing, and back to normal at 1.
        cat.Hips.Scale = Stretch(Through(t, 0, -0.2f, 0.14f, 0.24f, 0.45f, -0.04f, 0.72f, 0.12f, 0.86f, -0.22f, 1, 0));
        cat.Hips.Turn.X = Through(t, 0, 10, 0.2f, -8, 0.6f, 10, 1, 0);
        cat.Head.Turn.X = Through(t, 0, 6, 0.2f, -16, 0.7f, 6, 1, 0);
        cat.Ears.Turn.X = Through(t, 0, 0, 0.15f, -20, 0.7f, 8, 0.9f, -8, 1, 0);
        // The pulse begins before 0, so the arms are already lengthened on the first frame; they
        // are back to normal length by 0.95.
        cat.Arms(0, Through(t, 0, 20, 0.18f, 128, 0.55f, 100, 0.75f, 118, 1, 28), 1 + 0.35f * Pulse(t, -0.3f, 0.95f));
        cat.Leg(Right, 70 * tuck, 24 * tuck, 0.1f * tuck);
        cat.Leg(Left, -55 * tuck, 24 * tuck, 0.08f * tuck);
        cat.Tail.Turn.X = Through(t, 0, 0, 0.2f, -55, 0.7f, 10, 1, 0);
        cat.Cape.Turn.X = 60 * Pulse(t, 0.2f, 1);
    }

    static void Fall(CatPose cat, float t)
    {
        cat.Hips.Scale = Stretch(0.1f);
        cat.Hips.Turn = new(-18, 0, 9 * Wave(t));
        cat.Head.Turn = new(-10, 14 * Wave(t + 0.2f), 0);
        cat.Ears.Scale.Y = 1.08f;
        // Forward and outward swings are a quarter wave apart, so the paws circle instead of
        // sawing to and fro.
        cat.Arm(Right, 35 * Wave(2 * t), 112 + 22 * Wave(2 * t + 0.25f), 1.35f);
        cat.Arm(Left, -35 * Wave(2 * t), 112 - 22 * Wave(2 * t + 0.25f), 1.35f);
        cat.Leg(Right, 25 + 50 * Wave(2 * t), 28);
        cat.Leg(Left, 25 - 50 * Wave(2 * t), 28);
        cat.Tail.Turn = new(5, 0, 35 * Wave(t));
        cat.Cape.Turn.X = 95 + 10 * Wave(2 * t);
    }

    /// <summary>The end of a long fall: flat on the belly, spread out like a rug.</summary>
    static void BellyFlop(CatPose cat, float t)
    {
        var flat = Through(t, 0, 0.1f, 0.14f, 0.55f, 0.4f, -0.08f, 0.65f, 0.3f, 1, 0.2f);
        var rebound = Pulse(t, 0.15f, 0.65f);
        cat.Hips.Turn.X = 86;
        // The body thins as it flattens, so its height drops too: at a flat of 0.55 it is 0.135
        // before any rebound. The shift in z brings the toppled body back over the origin.
        cat.Hips.Move = new(0, 0.3f * (1 - flat) + 0.3f * rebound, -0.85f);
        // The hips are tipped 86 degrees, so their own z is nearly upright. A flat of 0.55 leaves
        // 0.45 of the thickness and widens the cat to 1.275.
        cat.Hips.Scale = new(1 + flat / 2, 1 + flat / 6, 1 - flat);
        cat.Head.Turn.X = -62;
        cat.Arms(25, 100, 1.3f);
        cat.Legs(20 - 50 * rebound, 40);
        cat.Tail.Turn = new(-30 + 30 * rebound, 0, 45 * Rise(t, 0.5f, 1));
    }

    /// <summary>Astride, with the seat at the origin.</summary>
    static void Ride(CatPose cat, float t)
    {
        cat.Hips.Move.Y = -0.2f + 0.05f * Hop(2 * t);
        cat.Hips.Turn.X = 6 * Wave(2 * t);
        cat.Head.Turn = new(-6 + 5 * Wave(2 * t - 0.2f), 0, 7 * Wave(t));
        cat.Legs(58 + 10 * Wave(2 * t), 42);
        // One paw stays in front to hold on while the other is flung up for balance.
        cat.Arm(Left, 75, 0, 1.15f, 20);
        cat.Arm(Right, 10, 112 + 16 * Wave(2 * t), 1.35f);
        cat.Tail.Turn.Z = 25 * Wave(t);
        cat.Cape.Turn.X = 25 + 8 * Wave(2 * t);
    }
}
