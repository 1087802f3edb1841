using static Quillmoor.Engine.Motion;
using static Quillmoor.Game.CatPose;

namespace Quillmoor.Game;

// The crowd characters drive the cat by flags and pose numbers, and the ragdoll tests raise it from the ground.
public static partial class CatMoves
{
    /// <summary>The flags by which a crowd character asks for a move.</summary>
    public static readonly string[] CrowdFlags =
    [
        "Idle",
        "Run",
        "Dead",
        "Attack",
        "Ulti",
        "Walk_Up",
        "Idle_InGame",
        "Push_Player_Other",
        "Idle_Army",
        "Attack_Army_Pistol",
        "Attack_Army_AK",
    ];

    /// <summary>The numbers of the pose to strike; 0 strikes none.</summary>
    public static readonly string[] CrowdPoses = ["Pose_InGame", "Pose_InHome"];

    static StateMachine WithCrowdMoves(StateMachine machine)
    {
        machine
            .State("Walk", Running(0.7f, Walk))
            .State("HorseGetUp", Once(1.2f, (cat, t) => GetUp(cat, t, 1)), then: "Idle", fade: 0.05f)
            .State("GetUpFrontGen", Once(1.1f, (cat, t) => GetUp(cat, t, 1)), then: "Idle", fade: 0.05f)
            .State("GetUpBackGen", Once(1.1f, (cat, t) => GetUp(cat, t, -1)), then: "Idle", fade: 0.05f)
            .Parameters(CrowdFlags)
            .Parameters(CrowdPoses)
            .When(a => a.GetBool("Dead"), "Die")
            .When(a => a.GetBool("Push_Player_Other"), "Attack");
        foreach (var flag in (string[])["Attack", "Ulti", "Attack_Army_Pistol", "Attack_Army_AK"])
            machine.When(a => a.GetBool(flag), "Attack");
        machine.When(a => a.GetBool("Run"), "Run").When(a => a.GetBool("Walk_Up"), "Walk");
        foreach (var poses in CrowdPoses)
            for (var i = 0; i < PoseCount; i++)
            {
                var pose = i;
                machine.When(
                    a => (int)a.GetFloat(poses) is > 0 and var asked && (asked - 1) % PoseCount == pose,
                    $"pose_{i}"
                );
            }
        return machine;
    }

    /// <summary>An easy stroll: the run's swing, held back.</summary>
    static void Walk(CatPose cat, float t)
    {
        var stride = Wave(t);
        cat.Hips.Move.Y = 0.05f * Hop(2 * t);
        cat.Hips.Turn = new(3, 0, 3 * stride);
        cat.Head.Turn = new(-4, -5 * stride, 0);
        cat.Leg(Right, 34 * stride, 3);
        cat.Leg(Left, -34 * stride, 3);
        cat.Arm(Right, -30 * stride, 14);
        cat.Arm(Left, 30 * stride, 14);
        cat.Tail.Turn = new(4, -20 + 20 * Wave(t - 0.2f), -10);
    }

    /// <summary>From the belly (side 1) or the back (side -1) onto the feet, with a push of the paws.</summary>
    static void GetUp(CatPose cat, float t, float side)
    {
        var up = Rise(t, 0.3f, 0.95f);
        var push = Pulse(t, 0.05f, 0.7f);
        var lying = 1 - up;
        cat.Hips.Turn.X = side * 84 * lying;
        cat.Hips.Move = new(0, -0.45f * lying + 0.08f * Pulse(t, 0.7f, 1), -side * 0.45f * lying);
        cat.Head.Turn.X = -side * 45 * lying;
        cat.Arms(side * (20 + 70 * push) * lying, 30 + 40 * push, 1.25f);
        cat.Legs(side * 60 * Pulse(t, 0.2f, 0.9f), 20 * lying);
        cat.Tail.Turn.Z = 30 * Wave(t);
    }
}
