using Quillmoor.Game.Sea;

namespace Quillmoor.Game.Minigames.KayakRace;

/// <summary>
/// What the player's kayak and a bot's share: strokes that push and turn, the bounce off a flag or the course edge, the
/// bomb, and the slow sink that follows it.
/// </summary>
public abstract class KayakBoat : Component
{
    public const string CHEO_ANIMATION = "cheo";
    public const float positionToAddForceOffset = 1;
    public const float freezeTime = 0.5f;

    public required FloatingObject floatingObject { get; init; }
    public required Body rb { get; init; }
    public Vector3 boatCenter { get; init; } = new(0, -0.3f, 0);
    public Node? boat { get; private set; }

    public abstract float speed { get; set; }
    public abstract float steerSpeed { get; set; }
    public abstract float maximumSpeed { get; }
    public abstract float ellasticForce { get; }

    public float movementInput { get; set; }
    public float movementFactor { get; set; }
    public float movingLerpTime { get; set; } = 1;
    public float steeringInput { get; set; }
    public float steerFactor { get; set; }
    public float steeringLerpTime { get; set; }
    public float maximumAngle { get; set; }

    public bool isDie { get; protected set; }
    public bool collide { get; protected set; }
    public bool changeDir { get; protected set; }

    /// <summary>Whether it has crossed the line; a boat stunned on it still finishes.</summary>
    public bool finished { get; protected set; }

    public required Node[] jumpPos { get; init; }
    public required PlayerDie[] left_players { get; init; }
    public required PlayerDie[] right_players { get; init; }

    public string Name { get; init; } = "";

    /// <summary>Raised as it crosses the line.</summary>
    public event Action<KayakBoat>? Finished;

    /// <summary>The boat's yaw, taken into (−180, 180].</summary>
    public float Yaw => Maths.DeltaAngle(0, Node.LocalAngles.Y);

    protected void Balance()
    {
        boat ??= Node.Find("Boat") ?? Node.Add("Boat");
        boat.LocalPosition = boatCenter;
        rb.CenterOfMass = boatCenter;
    }

    // A stroke on one side pulls the boat round toward the other, a moment after the paddle dips.
    public void RowboatLeft() => Run(IE_PaddleEnd(isLeft: true));

    public void RowboatRight() => Run(IE_PaddleEnd(isLeft: false));

    /// <summary>One stroke on a side, from the paddles' dip to the pull that turns the boat.</summary>
    public IEnumerator<Wait> IE_PaddleEnd(bool isLeft) =>
        isLeft ? Stroke(right_players, () => 1) : Stroke(left_players, () => -1);

    /// <summary>Both sides at once push it on without turning it; <paramref name="steer"/> may trim the heading.</summary>
    protected void RowboatBoth(Func<float> steer) => Run(Stroke([.. left_players, .. right_players], steer));

    /// <summary>Whether a stroke is between its dip and its pull.</summary>
    protected bool strokeInFlight { get; private set; }

    IEnumerator<Wait> Stroke(PlayerDie[] rowers, Func<float> steer)
    {
        strokeInFlight = true;
        foreach (var rower in rowers)
            rower.anim?.SetBool(CHEO_ANIMATION, true);
        yield return Wait.Seconds(0.2f);
        strokeInFlight = false;
        if (isDie)
            yield break;
        steeringInput = steer();
        foreach (var rower in rowers)
            rower.anim?.SetBool(CHEO_ANIMATION, false);
        if (movementInput < 1)
            movementInput = 0.5f;
        Stroked();
    }

    protected virtual void Stroked() { }

    public void BoatController()
    {
        movementFactor += (movementInput - movementFactor) * Maths.Clamp01(Clock.Delta * movingLerpTime);
        movementFactor = MathF.Min(movementFactor, maximumSpeed);
        steerFactor += (steeringInput * movementInput - steerFactor) * Maths.Clamp01(Clock.Delta * steeringLerpTime);
        if (collide || isDie)
            return;
        Node.Position += Node.Forward * (speed * movementFactor);
        var a = Maths.DeltaAngle(0, Node.LocalAngles.Y + steerFactor * steerSpeed);
        if (MathF.Abs(a) < maximumAngle)
            Node.Turn(new Vector3(0, steerSpeed * steerFactor, 0));
    }

    public void AddMovement() => movementInput = 0.5f;

    public void AddSteering(bool left) => steeringInput = left ? 1 : -1;

    protected void StopAll() => movementInput = movementFactor = steeringInput = steerFactor = 0;

    protected override void OnStep()
    {
        if (!isDie)
            return;
        // Going under: its own water sinks away beneath it, and it rolls over.
        if (floatingObject.waterLevel > -1)
        {
            floatingObject.waterLevel -= 0.2f * Clock.Delta;
            rb.AddTorque(new Vector3(0, 0, -0.1f), ForceMode.Impulse);
        }
    }

    /// <summary>
    /// Pushes it away from what it hit. The contact's normal comes out of the other collider, so this is already the
    /// way back; a mirror of it would push the boat on into the flag.
    /// </summary>
    public static Vector3 BounceDirection(Vector3 normal)
    {
        var flat = new Vector3(normal.X, 0, normal.Z);
        return flat.LengthSquared() < 1e-8f ? Vector3.UnitZ * -1 : Vector3.Normalize(flat);
    }

    protected void Bounce(Contact contact, float force, Vector3 offset)
    {
        var r = BounceDirection(contact.Normal);
        rb.AddForceAt(r * force * (movementFactor / maximumSpeed), contact.Point + offset);
        movementFactor = 0;
        steeringLerpTime *= 4;
        SoundManager.Play(Sounds.Bump, 0.7f);
        Effects.Splash.Fire(contact.Point, scale: 0.6f);
    }

    protected void Explode()
    {
        collide = true;
        StopAll();
        for (var k = 0; k < left_players.Length; k++)
            left_players[k].Thrown(jumpPos[k]);
        for (var k = 0; k < right_players.Length; k++)
            right_players[k].Thrown(jumpPos[k + 3]);
        rb.Locks = AxisLocks.None;
        rb.AddExplosion(400, Node.Position, 50, 1000);
        isDie = true;
        SoundManager.Play(Sounds.Thunder);
        Effects.Smoke.Fire(Node.Position + new Vector3(0, 1, 0));
        Effects.Splash.Fire(Node.Position, scale: 1.4f);
    }

    protected void Finish()
    {
        if (finished)
            return;
        finished = true;
        Finished?.Invoke(this);
    }
}
