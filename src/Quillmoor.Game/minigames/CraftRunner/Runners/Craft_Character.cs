namespace Quillmoor.Game.Minigames.ObstacleRace;

/// <summary>A bot: it runs flat out, veers from deadly parts ahead and straightens up at the edge of the road.</summary>
public class Craft_Character : Runner
{
    /// <summary>The layer of the bots, which they look through.</summary>
    public const int Layer = 8;

    /// <summary>How far from the middle of the road a bot straightens up.</summary>
    public const float OuterLane = 2.8f;

    const float Sight = 9;

    /// <summary>At its feet. Its own node is at its waist, from where it looks ahead.</summary>
    public required Node? groundCheck { get; init; }

    public required int groundMask { get; init; }
    public required AudioSource au_Die { get; init; }
    public required AudioSource au_Fall { get; init; }

    public RayHit? hit { get; private set; }
    public Vector3 _direction { get; private set; }
    public bool isFalled { get; private set; }

    /// <summary>The last steering step, in degrees.</summary>
    public float moveLeft { get; private set; }

    protected override Node SkinParent => groundCheck ?? Node;

    protected override void OnStart()
    {
        WearRandom();
        (_direction, speed, isCanMove) = (Node.Forward, Chance.Range(9f, 15f), true);
    }

    protected override void OnStep()
    {
        if (groundCheck is not null)
            isInGround = Physics.TouchesSphere(groundCheck.Position, 0.4f, groundMask);
        if (isInGround && velocity.Y < 0)
            (_isJump, velocity.Y) = (false, 0);
        if (_isDead || !Race.isGamePlaying || !isCanMove)
            return;

        CheckFoward();
        Show(Craft_Ani_State.Run);
        controller.SimpleMove(_direction * speed);
        Fall(gravity);
        GiveWayToImpact();

        if (isInGround || isFalled || !IsBelowCourse)
            return;
        isFalled = true;
        if (SoundManager.SoundIsOn)
            au_Fall.Play();
    }

    protected override void OnTriggerBegin(Collider other)
    {
        switch (other.Node.Tag)
        {
            case RaceTags.JumpBox:
                Jump();
                break;
            case RaceTags.DieBox:
                SetDied();
                break;
            case RaceTags.Finish:
                Celebrate();
                break;
        }
    }

    public void CheckFoward()
    {
        var seenBefore = hit?.Collider;
        hit = Physics.CastRay(Node.Position, Node.Forward, Sight, ~Physics.Mask(Layer));
        if (hit is not { Node: var seen, Collider: var collider })
            return;
        // Once for each sighting: a line a step from every bot would drown the log.
        var isNews = collider != seenBefore;
        if (seen.Tag == RaceTags.JumpBox)
        {
            if (isNews)
                Log.Info("see jumpbox");
        }
        else if (seen.Tag == RaceTags.DieBox)
        {
            if (isNews)
                Log.Info("see DieBox");
            moveLeft = seen.Position.X > 0 ? -1 : 1;
            tran_Rotate.Turn(new Vector3(0, moveLeft, 0));
            _direction = tran_Rotate.Forward;
        }
        else if (MathF.Abs(Node.Position.X) >= OuterLane)
        {
            tran_Rotate.Rotation = Quaternion.Identity;
            _direction = tran_Rotate.Forward;
        }
    }

    public override void Jump()
    {
        Log.Info("enemy jump");
        base.Jump();
    }

    public void SetDied()
    {
        if (_isDead)
            return;
        Run(ie_turnoff());
        if (!IsBelowCourse)
            Effects.Splat.Fire(tran_Rotate.Position, scale: 0.6f);
        KnockOut();
        if (!SoundManager.SoundIsOn)
            return;
        au_StepFoot.Enabled = false;
        au_Die.Play();
    }

    public IEnumerator<Wait> ie_turnoff()
    {
        controller.Enabled = false;
        yield return Cache.GetWFS(1);
        controller.Enabled = false;
    }
}
