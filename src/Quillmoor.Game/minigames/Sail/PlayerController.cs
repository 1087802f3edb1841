using Quillmoor.Game.Sea;

namespace Quillmoor.Game.Minigames.Sailing;

/// <summary>
/// A sailboat, the player's or an enemy's. A raised sail turns it and drives it, both together drive it straight and
/// faster, and with neither it slows and drifts back a little.
/// </summary>
public sealed class PlayerController : Component
{
    /// <summary>The last boat made.</summary>
    public static PlayerController? Ins
    {
        get => field.Live;
        private set;
    }

    public bool isPlayer { get; init; }
    public required Sail anim_sL { get; init; }
    public required Sail anim_sR { get; init; }
    public required Body rig { get; init; }
    public required SkinWearer anim { get; init; }

    public bool isCanMove { get; set; } = true;
    public Vector3 moveDirection { get; private set; }
    public Vector3 impact { get; private set; }
    public bool isDead { get; private set; }
    public int Hp { get; private set; } = 1;
    public float speed { get; init; } = 4;
    public float angleLimited { get; init; } = 10;
    public float speedRotate { get; init; } = 5;
    public float spd { get; set; }
    public float spdRot { get; set; }
    public bool isLeft { get; set; }
    public bool isRight { get; set; }
    public bool clickLeft { get; private set; }
    public bool clickRight { get; private set; }
    public int stage { get; private set; } = -2;
    public int oldStage { get; private set; } = -2;
    public bool canControl { get; private set; }
    public float timeControl { get; private set; } = -1;
    public int layerMask { get; init; } = Physics.UsualLayers;
    public Collider? nearestCol { get; private set; }
    public float disMin { get; private set; }
    public int enemyStage { get; private set; }
    public string Name { get; init; } = "";

    /// <summary>Whether it has crossed the finish.</summary>
    public bool finished { get; private set; }

    /// <summary>How far back a boat without sails drifts at most: as fast as a bounce sends it.</summary>
    public float DriftLimit => -0.25f * speed;

    /// <summary>How far an enemy turns away from an obstacle at most.</summary>
    public const float DodgeAngle = 30;

    /// <summary>How near its line, in x, an obstacle has to be for an enemy to turn from it.</summary>
    public float dodgeWidth { get; init; } = 20;

    /// <summary>The water's edge each side of the course's middle.</summary>
    public float courseHalfWidth { get; init; } = float.PositiveInfinity;

    /// <summary>Its heading, taken into (−180, 180].</summary>
    public float Yaw => Maths.DeltaAngle(0, Node.Angles.Y);

    Routine? ani,
        ani_Apply;

    protected override void OnCreate() => Ins = this;

    protected override void OnStart()
    {
        if (isPlayer)
            SetupInit();
        else
            SetupInitEnemy();
    }

    public void SetupInit()
    {
        isLeft = isRight = false;
        spd = spdRot = 0;
        stage = oldStage = -2;
        canControl = true;
    }

    public void SetupInitEnemy()
    {
        SetupInit();
        enemyStage = 0;
        timeControl = -1;
        Run(LookAhead());
    }

    IEnumerator<Wait> LookAhead()
    {
        while (true)
        {
            UpdateHits();
            yield return Cache.GetWFS(1);
        }
    }

    protected override void OnFrame()
    {
        if (isDead || Sail_GameManager.Ins?.isPause != false)
            return;
        if (isPlayer && canControl)
        {
            if (isCanMove && HalfScreenTaps.Pressed() is { } left)
            {
                if (left)
                    SetMoveRight();
                else
                    SetMoveLeft();
            }
            if (Keys.Pressed(Key.Right))
                SetMoveLeft();
            if (Keys.Pressed(Key.Left))
                SetMoveRight();
        }
        else if (!isPlayer && canControl)
            Steer();
        if (!isLeft && !isRight && canControl)
        {
            spd = float.Lerp(spd, 0, Maths.Clamp01(Clock.Delta * 0.005f));
            spdRot = float.Lerp(spdRot, 0, Maths.Clamp01(Clock.Delta * 0.5f));
        }
        SetMove();
        timeControl -= Clock.Delta;
    }

    /// <summary>
    /// An enemy keeps to the course's heading and turns away from what lies ahead. A sail already called is left to run
    /// its course rather than called again each frame.
    /// </summary>
    void Steer()
    {
        // Turned well away already, it comes back to the heading before dodging any further.
        switch (MathF.Abs(Yaw) > DodgeAngle ? 0 : enemyStage)
        {
            case 1:
                Call(right: true);
                break;
            case -1:
                Call(right: false);
                break;
            default:
                var h = Node.Angles.Y;
                // Turned left (past 180) the left sail brings it back; turned right, the right sail.
                if (h > 180 && h < 359)
                    Call(right: false);
                else if (h > 1 && h < 180)
                    Call(right: true);
                else
                {
                    Call(right: false);
                    Call(right: true);
                }
                break;
        }
    }

    void Call(bool right)
    {
        if (right ? !clickRight : !clickLeft)
        {
            if (right)
                SetMoveRight();
            else
                SetMoveLeft();
        }
    }

    /// <summary>Raises the right sail for half a second; called again, the half second starts over.</summary>
    public void SetMoveRight()
    {
        anim_sR.CallSail();
        ani?.Stop();
        ani = Run(Command(anim_sR, right: true));
    }

    public void SetMoveLeft()
    {
        anim_sL.CallSail();
        ani_Apply?.Stop();
        ani_Apply = Run(Command(anim_sL, right: false));
    }

    IEnumerator<Wait> Command(Sail sail, bool right)
    {
        SetClick(right, true);
        yield return Cache.GetWFS(0.5f);
        SetClick(right, false);
        sail.Stop();
    }

    void SetClick(bool right, bool on)
    {
        if (right)
            clickRight = on;
        else
            clickLeft = on;
    }

    public void SetMove()
    {
        var dt = Clock.Delta;
        moveDirection = Vector3.UnitZ * spd;
        if (isLeft || isRight)
        {
            if (spd >= 0 && spd <= speed * 0.5f)
                spd = speed;
            (stage, spdRot) = (isLeft, isRight) switch
            {
                (true, true) => (0, 0f),
                (true, false) => (-1, -speedRotate),
                _ => (1, speedRotate),
            };
        }
        else
            stage = -2;
        if (stage != oldStage)
        {
            oldStage = stage;
            // The new turn keeps its own sign.
            if (Hp >= 1)
                spdRot = speedRotate * (stage is 1 or -1 ? stage : 0);
        }
        if (isCanMove)
        {
            var yaw = Node.Angles.Y + dt * spdRot;
            Node.Rotation = Quaternion.Euler(0, yaw, 0);
            Node.Position += Node.Rotation * moveDirection * dt;
            if (Node.LocalPosition.Y > 0)
                Node.LocalPosition = Node.LocalPosition with { Y = 0 };
            if (MathF.Abs(Node.Position.X) > courseHalfWidth)
                Node.Position = Node.Position with
                {
                    X = Math.Clamp(Node.Position.X, -courseHalfWidth, courseHalfWidth),
                };
        }
        switch (stage)
        {
            case -2:
                spd = MathF.Max(DriftLimit, spd - 2 * dt);
                break;
            case 1 or -1:
                if (MathF.Abs(spdRot) <= speedRotate)
                    spdRot += dt * (stage == 1 ? 50 : -80);
                if (spd <= speed)
                    spd += 2.5f * dt;
                break;
            default:
                if (spd <= 2 * speed)
                    spd += 5 * dt;
                break;
        }
    }

    /// <summary>Once a second: the nearest obstacle ahead, and the way to turn from it; none once all are behind.</summary>
    public void UpdateHits()
    {
        disMin = 10000;
        nearestCol = null;
        // Turned the way the camera looks, but level: a box pitched with it would miss the water ahead.
        var turn = Quaternion.Euler(0, Camera.Main?.Node.Angles.Y ?? 0, 0);
        var hits = Physics.OverlapBox(
            Node.Position + new Vector3(0, 0, 25),
            new Vector3(40, 2, 100),
            turn,
            layerMask,
            triggers: false
        );
        foreach (var hit in hits)
        {
            if (hit.Node.Tag is not ("B" or "Bomb") || hit.Node.Position.Z < Node.Position.Z)
                continue;
            var distance = Vector3.Distance(hit.Node.Position, Node.Position);
            if (distance < disMin)
                (disMin, nearestCol) = (distance, hit);
        }
        if (nearestCol is { } near && MathF.Abs(near.Node.Position.X - Node.Position.X) < dodgeWidth && disMin < 30)
        {
            timeControl = 3;
            spd /= 2;
            // Away from it: an obstacle to the right calls the right sail, which turns the boat left.
            enemyStage = near.Node.Position.X > Node.Position.X ? 1 : -1;
        }
        else
            enemyStage = 0;
    }

    public void SetDie()
    {
        Hp = 0;
        isDead = true;
        anim.ChangeAnim("die");
    }

    public void AddImpact(Vector3 direction, float force)
    {
        direction = Vector3.Normalize(direction);
        if (direction.Y < 0)
            direction.Y = -direction.Y;
        impact += Vector3.Normalize(direction) * force / 3;
    }

    public void ReloadAnimation() { }

    protected override void OnContactBegin(Contact contact) => Touched(contact.Node);

    protected override void OnTriggerBegin(Collider other) => Touched(other.Node);

    void Touched(Node other)
    {
        if (isDead || finished)
            return;
        switch (other.Tag)
        {
            case "B":
                spd = -0.25f * speed;
                // Turned left it is sent round to the right, and the other way about.
                spdRot = Yaw < 0 ? speedRotate : -speedRotate;
                canControl = false;
                Timer.Schedule(this, 0.05f, () => canControl = true);
                SoundManager.Play(Sounds.Bump, 0.7f);
                Effects.Splash.Fire(Node.Position + Node.Forward * 1.4f, scale: 0.6f);
                break;
            case "Bomb":
                canControl = false;
                spd = -speed;
                spdRot = speedRotate * (other.Position.X > Node.Position.X ? 3 : -3);
                SetDie();
                SoundManager.Play(Sounds.Thunder);
                Effects.Smoke.Fire(Node.Position + new Vector3(0, 1, 0));
                Effects.Splash.Fire(Node.Position, scale: 1.4f);
                Node.MoveBy(new Vector3(0, -1.6f, 0), 2.5f);
                Sail_GameManager.Ins?.Bombed(this);
                break;
            case "Victory":
                canControl = false;
                finished = true;
                Sail_GameManager.Ins?.Finished(this);
                break;
        }
    }
}
