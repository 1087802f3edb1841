/*
 * Steers one rival. While isMove is set, a step carries it along its heading and then turns it to
 * its current spot; in between, the frame's look ahead may swap that spot for another. A hazard, a
 * kill volume or sinking below -0.5 leads to Die, which marks the bot and raises Out. The next
 * step sees the mark and starts I_Fall, and once the bot is deep enough its node is switched off.
 * Sut_Dat_BotManager sets isMove and isWin.
 */
namespace Quillmoor.Game.Minigames.SutDat;

/// <summary>A rival cat that wanders from spot to spot and turns away from a hole that it sees just ahead.</summary>
public sealed class Sut_Dat_BotBehaviour : Component
{
    const float EyeHeight = 2;
    const float Sight = 3;
    const float GoneBelow = -30;

    /// <summary>
    /// Points 45 degrees down. From EyeHeight 2 a ray of length 3 goes 3 / √2, about 2.12, both
    /// ahead and down, so it ends just under the brick faces at height 0.
    /// </summary>
    static readonly Vector3 Gaze = Vector3.Normalize(new Vector3(0, -1, 1));

    string? playing;

    public required float speed { get; init; }
    public bool isMove { get; set; }
    public Vector3 randomPos { get; private set; }
    public required PlayerSkinManager Skins { get; init; }
    public Animator animator => Skins.curSkin!.animator;
    public bool isDead { get; private set; }
    public bool isWin { get; set; }
    public bool isHitBySnowBall { get; private set; }
    public required SoundObject Audio_Run { get; init; }
    public required SoundObject Audio_Fall { get; init; }
    public required SoundObject Audio_HitBySnowBall { get; init; }
    public required Body Body { get; init; }
    public required CapsuleCollider Shape { get; init; }
    public Sut_Dat_GameController controller { get; private set; } = null!;

    /// <summary>The fall has begun: once, however many steps it stays out.</summary>
    public bool IsFalling { get; private set; }

    public event Action<Sut_Dat_BotBehaviour>? Out;

    protected override void OnCreate()
    {
        // Must come before RandomSpot, which reads the map's bounds from the controller.
        controller = Sut_Dat_GameController.instance!;
        randomPos = RandomSpot();
    }

    protected override void OnStart() => Audio_Run.Disable();

    protected override void OnStep()
    {
        // Tested before isWin, so a winner that a snowball hits still falls.
        if (isDead)
        {
            if (!IsFalling)
                Run(I_Fall());
            if (Node.Position.Y < GoneBelow)
                Node.Active = false;
            return;
        }
        if (isWin)
            return;
        if (isMove)
        {
            Node.Position = Node.TruePosition + Node.Forward * speed * Clock.Delta;
            MoveToRandomPos(randomPos);
            Play("Run");
            // Nothing whole underfoot: it drops, as the player does.
            if (Body.IsKinematic && !HasGround())
                Body.IsKinematic = false;
        }
        // The distance counts height as well; it can shrink to 0.5 because RandomSpot gives the
        // spot the bot's own height.
        if (Vector3.Distance(Node.Position, randomPos) < 0.5f)
            randomPos = RandomSpot();
    }

    protected override void OnFrame()
    {
        if (isDead)
            return;
        var eye = Node.Position + Vector3.Up * EyeHeight;
        if (
            Physics.CastRay(eye, Node.Rotation * Gaze, Sight) is { } seen
            && seen.Node.Tag is Tags.Hole or Tags.Obstacle
        )
            randomPos = RandomSpot();
        if (Node.Position.Y < 0 - 0.5f)
            Die();
    }

    protected override void OnTriggerBegin(Collider other)
    {
        // && binds before ||: a dead bot ignores every touch, a winner every touch but a hazard's.
        if (isDead || isWin && other.Node.Tag != Tags.Hazard)
            return;
        if (other.Node.Tag == Tags.Hazard)
        {
            // Set before Die, so that a listener to Out can already tell a hit from a drop.
            isHitBySnowBall = true;
            Die();
            Play("Dead");
            Audio_HitBySnowBall.PlayIfOn(0);
        }
        else if (other.Node.Tag == Tags.KillVolume)
        {
            Die();
            if (!isHitBySnowBall)
                Audio_Fall.PlayIfOn(0);
        }
    }

    /// <summary>Turns to face the spot, level.</summary>
    public void MoveToRandomPos(Vector3 randomPos)
    {
        // The limit is a squared length, 0.001 in distance; nearer than that there is no usable
        // direction, and the old heading stays.
        if ((randomPos - Node.Position).Flat is var way && way.LengthSquared() > 1e-6f)
            Node.Rotation = Quaternion.Look(way);
    }

    public void Dance() => Play("Dance_Win");

    public IEnumerator<Wait> I_Fall()
    {
        IsFalling = true;
        // As a trigger the capsule no longer rests on the bricks. A bot that was hit stays
        // kinematic through the wait and then drops; one that lost its ground is dropping already.
        Shape.IsTrigger = true;
        yield return Cache.GetWFS(1);
        Body.IsKinematic = false;
    }

    void Die()
    {
        if (isDead)
            return;
        isDead = true;
        Out?.Invoke(this);
    }

    void Play(string state)
    {
        if (state == playing)
            return;
        playing = state;
        animator.CrossFade(state, 0.12f);
    }

    bool HasGround()
    {
        // The sphere spans from 0.3 below the origin to 0.1 above it. A broken brick is both
        // retagged and made a trigger, so it does not count as ground.
        foreach (var under in Physics.OverlapSphere(Node.Position + Vector3.Down * 0.1f, 0.2f, triggers: false))
            if (under.Node.Tag == Tags.WholeBrick)
                return true;
        return false;
    }

    Vector3 RandomSpot() =>
        new(
            Chance.Range(controller.minX, controller.maxX),
            Node.Position.Y,
            Chance.Range(controller.minZ, controller.maxZ)
        );
}
