namespace Quillmoor.Game;

/// <summary>The one state machine that answers everything a minigame asks of a character.</summary>
public static partial class CatMoves
{
    public const int PoseCount = 9;

    public static readonly StateMachine Machine = Build();

    delegate void CatPoser(CatPose cat, float t);

    static StateMachine Build()
    {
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
            .State("Dance", Loop(1.8f, Dance), ["dance"], fade: 0.2f)
            .State("Wave", Once(1.6f, Greet), ["wave"], then: "Idle", fade: 0.2f)
            .State("Pull", Loop(0.9f, Pull), fade: 0.2f)
            .State("Step", Loop(0.55f, Dragged), fade: 0.2f)
            .State("Slip", Loop(0.6f, Slip))
            .State("Hang", Loop(1.4f, Hang), ["hang"])
            .State("Idle_InGame", Loop(3.2f, Idle), fade: 0.18f)
            .State("Dead", Once(0.9f, Die), fade: 0.04f)
            .State("Dance_Win", Loop(1.8f, Dance), fade: 0.2f);
        for (var i = 0; i < PoseCount; i++)
        {
            var pose = i;
            machine.State($"pose_{i}", Loop(1.4f, (cat, t) => Statue(cat, pose, t)), [$"pose_{i}"], fade: 0.1f);
        }

        // The tug of war only ever raises its flags, so the later stage of a match outranks the earlier.
        return machine
            .Parameters("Die", "Fall", "Dance", "Win", "Slip", "Step", "Start", "speed")
            .Parameters("IsIdle", "IsDead", "IsAttack", "IsWin", "IsDance", "IsUlti")
            .When(a => a.GetBool("Die"), "Die")
            .When(a => a.GetBool("Fall"), "Fall")
            .When(a => a.GetBool("Dance"), "Dance")
            .When(a => a.GetBool("Win"), "Win")
            .When(a => a.GetBool("Slip"), "Slip")
            .When(a => a.GetBool("Step"), "Step")
            .When(a => a.GetBool("Start"), "Pull")
            .When(_ => true, "Idle", "Pull", "Step", "Slip")
            .When(a => a.GetFloat("speed") > 0.1f, "Move", "Idle", "Move")
            .When(_ => true, "Idle", "Move");
    }

    static AnimationClip Loop(float seconds, CatPoser pose) =>
        AnimationClip.Loop(seconds, (bones, t) => pose(new(bones), t));

    static AnimationClip Once(float seconds, CatPoser pose) =>
        AnimationClip.Once(seconds, (bones, t) => pose(new(bones), t));

    static AnimationClip Running(float seconds, CatPoser pose) =>
        Loop(seconds, pose) with
        {
            Events = [(0.02f, "FootL"), (0.52f, "FootR")],
        };
}
