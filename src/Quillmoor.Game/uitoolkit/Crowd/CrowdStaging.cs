namespace Quillmoor.Game.UIToolkit.Crowd;

/// <summary>Steers the crowd's player by the stick, while it may be steered, and never out of the camera's clear view.</summary>
public sealed class CrowdPilot : Component
{
    const float Speed = 5;

    // How far ahead a step is judged, so that the player stops at the edge rather than past it.
    const float Lookahead = 0.1f;

    // Around the feet and up to the top of the head, with room for the badge over it.
    static readonly Vector3[] Outline =
    [
        new(-0.8f, 0, -0.8f),
        new(0.8f, 0, -0.8f),
        new(-0.8f, 3.2f, 0.8f),
        new(0.8f, 3.2f, 0.8f),
    ];

    public required MyPlayer Player { get; init; }
    public required Joystick Stick { get; init; }

    /// <summary>Where the player must stay to be seen; null lets it run anywhere.</summary>
    public ClearView? View { get; init; }

    bool moving;

    // The scene's play starts at once: the player wakes without control, as it would before a match.
    protected override void OnStart() => Player.isCanControl = true;

    protected override void OnStep()
    {
        var stick = Stick.Direction;
        var wants = Player.isCanControl && stick.Length() > 0.1f;
        if (wants)
        {
            var heading = new Vector3(stick.X, 0, stick.Y).Normalized;
            Player.rigid.Velocity = Kept(heading * Speed) + Vector3.Up * Player.rigid.Velocity.Y;
            Player.tran_Rotate.Rotation = Quaternion.Look(heading);
        }
        else if (moving && !Player.rigid.IsKinematic)
            Player.rigid.Velocity = Vector3.Up * Player.rigid.Velocity.Y;
        if (wants == moving || Player.IsDead)
            return;
        moving = wants;
        Player.ani = (int)(moving ? Ani_State.Run : Ani_State.Idle);
        Player.ReloadAnimation();
    }

    /// <summary>
    /// The run, or the part of it along one axis, that keeps the player in view; a player pushed out of view may
    /// still run back in.
    /// </summary>
    Vector3 Kept(Vector3 run)
    {
        if (View is null)
            return run;
        var now = Overshoot(Vector3.Zero);
        foreach (var tried in (Vector3[])[run, new(run.X, 0, 0), new(0, 0, run.Z)])
            if (Overshoot(tried * Lookahead) is var then && (then <= 0 || then < now))
                return tried;
        return Vector3.Zero;
    }

    float Overshoot(Vector3 shift)
    {
        Span<Vector3> points = stackalloc Vector3[Outline.Length];
        for (var i = 0; i < points.Length; i++)
            points[i] = Player.Node.Position + shift + Outline[i];
        return View!.Overshoot(points);
    }
}

/// <summary>Sends a bot on short dashes to and fro, and stands it up again a while after it has been pushed over.</summary>
public sealed class BotDrill : Component
{
    public required AIPlayer Bot { get; init; }
    public required float Pause { get; init; }

    protected override void OnStart() => Run(Drill());

    IEnumerator<Wait> Drill()
    {
        while (true)
        {
            yield return Wait.Seconds(Pause);
            if (!Bot.isCanControl)
            {
                yield return Wait.Seconds(2.5f);
                StandUp();
                continue;
            }
            Bot.ani = (int)Ani_State.Run;
            Bot.ReloadAnimation();
            for (var left = 0.3f; left > 0 && Bot.isCanControl; left -= Clock.StepLength)
            {
                yield return Wait.Step;
                Bot.Move();
            }
            if (!Bot.rigid.IsKinematic)
                Bot.rigid.Velocity = Vector3.Zero;
            Bot.ani = (int)Ani_State.Idle_InGame;
            Bot.ReloadAnimation();
            Bot.tran_Rotate.Turn(new(0, 180, 0));
        }
    }

    void StandUp()
    {
        Bot.rigid.IsKinematic = false;
        Bot.myCollider.Enabled = true;
        Bot.colliderAttack.collider.Enabled = true;
        Bot.m_Ragdoll.BlendBack();
        Bot.isCanControl = true;
    }
}

/// <summary>Says over a character what the kit makes of it: hidden, shielded, down or dead.</summary>
public sealed class StateBadge : Component
{
    public required PlayerBase Character { get; init; }
    public required Text Label { get; init; }

    protected override void OnLateFrame()
    {
        Label.Value = Character switch
        {
            { IsDead: true } => "Dead",
            { m_Ragdoll.IsLimp: true } => "Knocked over",
            _ when Character.Node.Layer == CrowdLiterals.LayerCharacterNoPlay => $"Hidden ({Character.amountWeed})",
            { obj_Dummy: not null } => "Shielded",
            _ => "",
        };
    }
}
