/*
 * Builds the table of states that drives a cat: each state pairs a clip with the names that call
 * it, and rules over flags and numbers choose between states. Build lists the states, adds the
 * statue poses, passes the machine through WithCrowdMoves and then appends its own rules. Loop,
 * Once and Running turn a pose function into a clip by wrapping the raw bones in a CatPose. CatRig
 * hands the finished machine to the animator of each cat it builds.
 */
namespace Quillmoor.Game;

/// <summary>The one state machine that answers everything a minigame asks of a character.</summary>
public static partial class CatMoves
{
    /// <summary>
    /// Sets both the number of pose states and the wrap of the crowd's pose numbers: 1 asks for
    /// pose_0, 9 for pose_8, and 10 comes round to pose_0 again.
    /// </summary>
    public const int PoseCount = 9;

    /// <summary>
    /// Built once and shared by the cats, so nothing that belongs to a single cat may be kept in it
    /// or in its pose functions.
    /// </summary>
    public static readonly StateMachine Machine = Build();

    /// <summary>
    /// CatPose is a ref struct, which a lambda can't capture nor a class keep in a field, so a pose
    /// function receives it afresh and must finish with it within the call.
    /// </summary>
    delegate void CatPoser(CatPose cat, float t);

    /// <summary>
    /// Rules rank by order, the crowd's ahead of those added here. Names after a rule's target
    /// limit the states it may leave: only Stroke falls back to Seated when "cheo" drops. Move is
    /// among the sources of its own two rules so that they still match while the cat runs;
    /// otherwise the closing rule would send it back to Idle.
    /// </summary>
    static StateMachine Build()
    {
        // Case matters in the bracketed names: "jump" belongs to Jump, which goes on to Idle, but
        // "Jump" belongs to Chicken hop, which goes on to Chicken idle. Event times are fractions
        // of the clip, as 0.95 would lie past the end of a throw lasting 0.85 seconds.
        var machine = new StateMachine()
            .State("Idle", Loop(3.2f, Idle), ["idle"], fade: 0.18f)
            .State("Run", Running(0.46f, Run), ["run"])
            .State("Scamper", Running(0.4f, Scamper), ["runkth"])
            .State("Move", Running(0.46f, Run))
            .State("Jump", Once(0.85f, Jump), ["jump"], then: "Idle", fade: 0.04f)
            .State("Fall", Loop(0.5f, Fall), ["fall"])
            .State("Land", Once(0.7f, BellyFlop), ["fall_end", "fallEnd"], fade: 0.03f)
            .State("Ride", Loop(1.3f, Ride), ["ride"])
            .State("Attack", Once(0.62f, Throw), ["attack"], then: "Idle", fade: 0.04f)
            .State("Die", Once(0.9f, Die), ["die", "gotShot"], fade: 0.04f)
            .State("Win", Loop(1.3f, Win), ["win", "goal"])
            .State("Dance", Loop(1.8f, Dance), ["dance", "dancing"], fade: 0.2f)
            .State("Wave", Once(1.6f, Greet), ["wave"], then: "Idle", fade: 0.2f)
            .State("Pull", Loop(0.9f, Pull), fade: 0.2f)
            .State("Step", Loop(0.55f, Dragged), fade: 0.2f)
            .State("Slip", Loop(0.6f, Slip))
            .State("Hang", Loop(1.4f, Hang), ["hang"])
            .State("Whack", Once(0.4f, Whack), ["dapBua"], then: "Idle", fade: 0.03f)
            .State("Sulk", Loop(2.4f, Sulk), fade: 0.25f)
            .State(
                "ThrowBall",
                Once(0.85f, Throw) with
                {
                    Events = [(0.02f, "OnStartThrow"), (0.45f, "OnThrow"), (0.95f, "OnEndThrow")],
                },
                ["throwBall"],
                then: "Idle",
                fade: 0.03f
            )
            .State("Lose", Loop(2.6f, Sulk), ["lose"], fade: 0.25f)
            .State("Chicken idle", Loop(3.2f, Idle), ["Idle", "StandUp"], fade: 0.18f)
            .State("Chicken run", Running(0.42f, Run), ["Run"])
            .State("Chicken hop", Once(0.85f, Jump), ["Jump"], then: "Chicken idle", fade: 0.04f)
            .State("Chicken win", Loop(1.3f, Win), ["Win"])
            .State("Chicken lose", Loop(2.4f, Sulk), ["Lose"], fade: 0.25f)
            .State("Knocked down", Once(0.9f, Die), ["Die"], fade: 0.04f)
            .State("Kick", Once(0.7f, Kick), ["Kick"], fade: 0.04f)
            .State("Carry", Loop(3.2f, Carry), ["IdleAndHold"], fade: 0.18f)
            .State("Carry run", Running(0.42f, CarryRun), ["HoldAndRun"])
            .State("Carry hop", Once(0.85f, CarryHop), ["HoldAndJump"], then: "Carry", fade: 0.04f)
            .State("Idle_InGame", Loop(3.2f, Idle), fade: 0.18f)
            .State("Dead", Once(0.9f, Die), fade: 0.04f)
            .State("Dance_Win", Loop(1.8f, Dance), fade: 0.2f)
            .State("Seated", Loop(2.2f, Seated), ["sitBoat"], fade: 0.15f)
            .State("Stroke", Loop(0.4f, Stroke), fade: 0.06f);
        for (var i = 0; i < PoseCount; i++)
        {
            // The lambda below runs long after the loop has ended. It needs its own copy, since a
            // captured i would read 9 for every statue.
            var pose = i;
            machine.State($"pose_{i}", Loop(1.4f, (cat, t) => Statue(cat, pose, t)), [$"pose_{i}"], fade: 0.1f);
        }

        // The tug of war only ever raises its flags, so the later stage of a match outranks the earlier.
        return WithCrowdMoves(machine)
            .Parameters("Die", "Fall", "Dance", "Win", "Slip", "Step", "Start", "speed")
            .Parameters("IsIdle", "IsDead", "IsAttack", "IsWin", "IsDance", "IsUlti")
            .Parameters("actions", "cheo")
            .Parameters("isRun", "isFall", "isWin", "isDie")
            .When(a => a.GetBool("isDie"), "Die")
            .When(a => a.GetBool("cheo"), "Stroke")
            .When(a => !a.GetBool("cheo"), "Seated", "Stroke")
            .When(a => a.GetBool("Die"), "Die")
            .When(a => a.GetBool("Fall"), "Fall")
            .When(a => a.GetBool("isFall"), "Fall")
            .When(a => a.GetBool("isWin"), "Win")
            .When(a => a.GetBool("Dance"), "Dance")
            .When(a => a.GetBool("Win"), "Win")
            .When(a => a.GetBool("Slip"), "Slip")
            .When(a => a.GetBool("Step"), "Step")
            .When(a => a.GetBool("Start"), "Pull")
            .When(a => a.GetFloat("actions") == 2, "Win")
            .When(a => a.GetFloat("actions") == 1, "Sulk")
            .When(_ => true, "Idle", "Pull", "Step", "Slip")
            .When(a => a.GetBool("isRun"), "Move", "Idle", "Move")
            .When(a => a.GetFloat("speed") > 0.1f, "Move", "Idle", "Move")
            .When(_ => true, "Idle", "Move");
    }

    /// <summary>
    /// The pose function sees progress through the clip, not seconds, so changing the length
    /// changes only the speed.
    /// </summary>
    static AnimationClip Loop(float seconds, CatPoser pose) =>
        AnimationClip.Loop(seconds, (bones, t) => pose(new(bones), t));

    static AnimationClip Once(float seconds, CatPoser pose) =>
        AnimationClip.Once(seconds, (bones, t) => pose(new(bones), t));

    /// <summary>
    /// Adds the two footfalls, half a cycle apart to match legs that swing in opposition. As
    /// fractions they suit a run of any length.
    /// </summary>
    static AnimationClip Running(float seconds, CatPoser pose) =>
        Loop(seconds, pose) with
        {
            Events = [(0.02f, "FootL"), (0.52f, "FootR")],
        };
}
