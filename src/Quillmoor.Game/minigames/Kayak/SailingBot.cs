using Quillmoor.Game.Sea;

namespace Quillmoor.Game.Minigames.KayakRace;

/// <summary>A bot's kayak: it strokes both sides on open water and away from the nearest obstacle ahead.</summary>
public sealed class SailingBot : KayakBoat
{
    /// <summary>Straight enough, in degrees, that a bot on open water leaves its heading alone.</summary>
    public const float Straight = 4;

    public override float speed { get; set; } = 0.5f;
    public override float steerSpeed { get; set; } = 1;
    public override float maximumSpeed => 0.15f;
    public override float ellasticForce => 50;

    public int layerMask { get; init; } = Physics.UsualLayers;
    public Collider? nearestCol { get; private set; }
    public float disMin { get; private set; }
    public bool isLeft { get; private set; }
    public bool isRight { get; private set; }
    public bool canMove { get; set; }

    protected override void OnCreate()
    {
        steeringLerpTime = 1;
        maximumAngle = 40;
    }

    protected override void OnFrame() => Balance();

    protected override void OnStep()
    {
        base.OnStep();
        // Held, stunned, sinking or over the line, a bot neither steers nor rows.
        if (!canMove || isDie)
            return;
        DetectObstacle();
        if (nearestCol.Live is { } near && MathF.Abs(near.Node.Position.X - Node.Position.X) < 20)
        {
            var dx = near.Node.Position.X - Node.Position.X;
            if (dx > 0)
                Side(right: true);
            else if (dx < 0 || maximumAngle - Yaw < 10)
                Side(right: false);
        }
        else
            isLeft = isRight = false;

        // One stroke at a time: a new one every step would only restart the same pull.
        if (!strokeInFlight)
        {
            if (!isLeft && !isRight)
                // Open water: both sides together drive it straight, trimmed back to the course's heading.
                RowboatBoth(() =>
                    Yaw switch
                    {
                        > Straight => -1,
                        < -Straight => 1,
                        _ => 0,
                    }
                );
            else if (isRight)
                RowboatRight();
            else
                RowboatLeft();
        }
        BoatController();
    }

    void Side(bool right)
    {
        var inUse = right ? isLeft : isRight;
        if (inUse && !changeDir)
        {
            changeDir = true;
            steeringLerpTime *= 4;
            Tween.Call(this, 0.5f, ResetDirection);
        }
        (isRight, isLeft) = (right, !right);
    }

    /// <summary>The nearest obstacle ahead and within reach; none once every obstacle is behind.</summary>
    public void DetectObstacle()
    {
        disMin = 10;
        nearestCol = null;
        // Turned the way the camera looks, but level: a box pitched with it would miss the water ahead.
        var camera = Quaternion.Euler(0, Camera.Main?.Node.Angles.Y ?? 0, 0);
        var hits = Physics.OverlapBox(
            Node.Position + Vector3.UnitZ,
            new Vector3(16, 2, 10),
            camera,
            layerMask,
            triggers: false
        );
        foreach (var hit in hits)
        {
            if (hit.Node.Position.Z < Node.Position.Z || hit.Node.Tag is not ("B" or "Bomb"))
                continue;
            var distance = Vector3.Distance(hit.Node.Position, Node.Position);
            if (distance < disMin)
                (disMin, nearestCol) = (distance, hit);
        }
    }

    public void ResetDirection()
    {
        changeDir = false;
        steeringLerpTime = 1;
        steerSpeed = 1;
    }

    public void ResetDizzy()
    {
        collide = false;
        canMove = true;
        StopAll();
    }

    public void SetupEnemy() => canMove = true;

    protected override void OnContactBegin(Contact contact)
    {
        if (collide || isDie)
            return;
        switch (contact.Node.Tag)
        {
            case "B" or "out":
                canMove = false;
                collide = true;
                movementInput = 0;
                Tween.Call(this, freezeTime, ResetDizzy);
                Bounce(
                    contact,
                    contact.Node.Tag == "B" ? ellasticForce : 100,
                    contact.Node.Tag == "B" ? new(0, 0, -1) : new(1, 0, 0)
                );
                break;
            case "Bomb":
                Explode();
                Tween.Call(this, 4, () => Node.Remove());
                break;
        }
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Node.Tag != "Victory" || isDie)
            return;
        canMove = false;
        Finish();
        SailingGameManager.ins?.SetLose();
    }
}
