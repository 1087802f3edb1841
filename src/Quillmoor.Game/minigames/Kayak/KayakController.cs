/*
 * Turns taps into strokes and collisions into stuns, spins, an explosion or a win. OnFrame reads
 * the tap, starts a stroke in the base class and then moves the boat, while OnStep lets the inputs
 * die away between taps. Contacts switch off canMove, canControl or both, and delayed calls switch
 * them back on; a tap counts only while both are true.
 */
using Quillmoor.Game.Sea;

namespace Quillmoor.Game.Minigames.KayakRace;

/// <summary>The player's kayak: a tap on a half of the screen strokes on that side.</summary>
public sealed class KayakController : KayakBoat
{
    /// <summary>
    /// The boat created last takes this over, so a revived boat replaces the first one here.
    /// </summary>
    public static KayakController? ins
    {
        get => field.Live;
        private set;
    }

    public override float speed { get; set; } = 1;
    public override float steerSpeed { get; set; } = 2;
    /// <summary>
    /// Caps movementFactor, which chases an input of 0.5 after a stroke. Bounce divides by it, so
    /// it must not be zero.
    /// </summary>
    public override float maximumSpeed => 0.1f;
    public override float ellasticForce => 80;

    public required FlickerObject flickerObject { get; init; }
    public required Node arrow { get; init; }
    public Node? floaterLeft { get; init; }
    public Node? floaterRight { get; init; }

    public bool canMove { get; set; }
    public bool canControl { get; set; }
    public bool isRevived { get; init; }
    public bool isLeft { get; private set; }

    /// <summary>Strokes since the start, for the sound of each.</summary>
    public int strokes { get; private set; }

    /// <summary>
    /// Carries a tap from OnFrame to the next OnStep, which then skips its decay once and clears
    /// the flag.
    /// </summary>
    bool pressedThisStep;

    protected override void OnCreate()
    {
        ins = this;
        steeringLerpTime = 1.25f;
        maximumAngle = 50;
        canMove = canControl = isRevived;
        Log.Info("khóc oe oe");
    }

    protected override void OnFrame()
    {
        BalanceBoat();
        if (canControl && canMove && HalfScreenTaps.Pressed() is { } left)
        {
            pressedThisStep = true;
            if (left)
                RowboatLeft();
            else
                RowboatRight();
            if (left != isLeft)
            {
                isLeft = left;
                changeDir = true;
                // Changing sides makes the steering answer faster, 1.25 becoming 5, until
                // ResetDirection restores it half a second after the release. isLeft starts false,
                // so a first tap on the left counts as a change.
                steeringLerpTime *= 4;
            }
        }
        if (Pointer.Released && changeDir)
        {
            changeDir = false;
            Tween.Call(this, 0.5f, ResetDirection);
        }
        BoatController();
    }

    protected override void Stroked()
    {
        strokes++;
        SoundManager.Play(Sounds.Splash, 0.35f);
    }

    protected override void OnStep()
    {
        base.OnStep();
        if (!pressedThisStep)
        {
            // Movement of 0.5 fades to zero in 0.375 s, while full steering takes 5 s, so the boat
            // goes on turning long after its push is spent.
            var step = Clock.Delta;
            if (movementInput > 0)
                movementInput = MathF.Max(0, movementInput - step / 0.75f);
            if (steeringInput is >= -1 and < 0)
                steeringInput = MathF.Min(0, steeringInput + step / 5);
            else if (steeringInput is > 0 and <= 1)
                steeringInput = MathF.Max(0, steeringInput - step / 5);
        }
        pressedThisStep = false;
    }

    /// <summary>Puts the hull at the boat's centre and the centre of mass there.</summary>
    public void BalanceBoat() => Balance();

    public void ResetDirection()
    {
        steeringLerpTime = 1.25f;
        steerSpeed = 2;
    }

    public void ResetDizzy()
    {
        collide = false;
        canControl = true;
        StopAll();
    }

    public void ResetFlicker() => canMove = canControl = true;

    /// <summary>Spun out: it blinks, is set straight on the course, and goes on.</summary>
    public void ResetRotation()
    {
        // Stun's own ResetDizzy turns canControl back on after 0.5 s, but canMove stays false
        // until the delayed call below, so taps are ignored until then.
        canMove = canControl = false;
        StopAll();
        flickerObject.StartFlickering();
        SoundManager.Play(Sounds.Whirl);
        Tween.Call(
            this,
            flickerObject.flickeringTime,
            () =>
            {
                ResetDizzy();
                ResetFlicker();
            }
        );
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (collide || isDie)
            return;
        switch (contact.Node.Tag)
        {
            case "B":
                // Our contacts come one point at a time.
                Log.Info("Points colliding: 1");
                // Stun leaves movementFactor alone because Bounce scales its force by it before
                // zeroing it: at 0.05 of the 0.1 maximum, a flag pushes with 80 × 0.5 = 40.
                Stun();
                Bounce(contact, ellasticForce, new Vector3(0, 0, -1));
                if (MathF.Abs(Yaw) > maximumAngle)
                    ResetRotation();
                break;
            case "out":
                Stun();
                Bounce(contact, 100, new Vector3(1, 0, 0));
                break;
            case "Bomb":
                arrow.Active = false;
                canMove = canControl = false;
                Explode();
                SailingGameManager.ins?.PlayerBombed(this);
                break;
        }
    }

    void Stun()
    {
        canControl = false;
        collide = true;
        movementInput = 0;
        Tween.Call(this, freezeTime, ResetDizzy);
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Node.Tag != "Victory" || isDie)
            return;
        canMove = canControl = false;
        Finish();
        SailingGameManager.ins?.SetWin();
    }
}
