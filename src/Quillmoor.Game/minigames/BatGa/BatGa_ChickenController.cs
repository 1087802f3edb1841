namespace Quillmoor.Game.Minigames.ChickenCatch;

/// <summary>One chicken: it mills about the centre, runs from whoever comes near, and walks back home from a pen.</summary>
public sealed class BatGa_ChickenController : Component
{
    public enum ChickenState
    {
        Free,
        IsHolded,
        Run,
        Panic,
        IsOutSide,
        None,
    }

    /// <summary>How close another body may come before the chicken is held back from it.</summary>
    public const float Radius = 0.35f;

    public Vector3 chickenDestination { get; set; }
    public int chickenHolderID { get; set; } = -1;
    public int chickenOwnerID { get; set; } = -1;
    public BatGa_CharacterMain? OwnerScript { get; set; }
    public float forceImpactDistance { get; set; } = 5;
    public myArea standingArea { get; set; } = myArea.Center_area;
    public ChickenState chickenState { get; set; } = ChickenState.Free;
    public float smooth { get; set; } = 0.1f;
    public float chickenSpeed { get; set; } = 12;
    public Vector3 lastVelocity { get; private set; }
    public required SoundObject ChickenSound { get; init; }
    public bool isPlayingChickenSound { get; private set; }

    /// <summary>Whether it can be caught: off while it is carried.</summary>
    public bool chickenSphereCollider { get; set; } = true;

    /// <summary>The felt body that flaps and bobs; the node itself keeps to the ground.</summary>
    public Node? Body { get; init; }

    public Node chickenTransform => Node;
    public Vector3 velocity { get; set; }

    float flap;

    static BatGa_GameManager Match => BatGa_GameManager.ins!;

    protected override void OnStart() => (standingArea, chickenState) = (myArea.Center_area, ChickenState.Free);

    protected override void OnFrame()
    {
        if (BatGa_GameManager.ins is not { } match)
            return;
        UpdateStandingArea();
        if (match.gameState != Bat_Ga_GameState.Started)
        {
            velocity = Vector3.Zero;
            return;
        }
        flap = 0.35f;
        if (chickenHolderID != -1)
        {
            // Hugged in front of the carrier, facing the way it runs.
            Node.LocalPosition = Vector3.Zero;
            Node.LocalRotation = Quaternion.Identity;
            chickenState = ChickenState.IsHolded;
            return;
        }
        ChickenMove();
        var step = Node.Position + velocity * Clock.Delta;
        Node.Position = Pens.Slide(Node.Position, step with { Y = 0 }, Radius);
        if (chickenState == ChickenState.Run)
        {
            var x = Math.Clamp(Node.Position.X, -8, 8);
            var reach = MathF.Sqrt(MathF.Max(0, 64 - x * x));
            Node.Position = new Vector3(x, 0, Math.Clamp(Node.Position.Z, -reach, reach));
        }
    }

    protected override void OnAnimate()
    {
        if (Body is null)
            return;
        // Flapping while the match runs, faster when it flees; standing still otherwise.
        var speed = velocity.Length();
        var t = Clock.Time * (8 + speed * 1.5f) + Node.Position.X;
        var fuss = BatGa_GameManager.ins?.gameState == Bat_Ga_GameState.Started ? 1 : 0.3f;
        Body.LocalPosition = new(0, MathF.Abs(MathF.Sin(t)) * 0.08f * fuss * (speed > 0.5f ? 1.5f : 0.6f), 0);
        Body.LocalRotation = Quaternion.Euler(new Vector3(MathF.Sin(t * 0.5f) * 6 * fuss, 0, MathF.Sin(t) * 5 * fuss));
        flap = MathF.Max(0, flap - Clock.Delta);
    }

    public void UpdateStandingArea() => standingArea = Pens.AreaOf(Node.Position, standingArea);

    /// <summary>
    /// Which state the bodies put it in. The nearest danger decides: a body closer than 4 panics it, one closer than
    /// the flee radius makes it run, and nobody near leaves it calm.
    /// </summary>
    public void CheckState()
    {
        if (chickenState is ChickenState.IsHolded or ChickenState.None)
            return;
        var place = Node.Position.Flat;
        var nearest = float.MaxValue;
        foreach (var body in Match.characterPos)
            nearest = MathF.Min(nearest, Vector3.Distance(body.Position.Flat, place));
        if (place.Length() < 3)
            chickenState = nearest < forceImpactDistance ? ChickenState.Run : ChickenState.Free;
        else if (standingArea == myArea.Center_area)
            chickenState = StateFor(nearest, forceImpactDistance);
        else
            chickenState = ChickenState.IsOutSide;
    }

    /// <summary>The state of a chicken in the centre whose nearest body is <paramref name="distance"/> away.</summary>
    public static ChickenState StateFor(float distance, float fleeRadius = 5) =>
        distance < 4 ? ChickenState.Panic
        : distance < fleeRadius ? ChickenState.Run
        : ChickenState.Free;

    public void ChickenMove()
    {
        CheckState();
        Node.Position = Node.Position with { Y = 0 };
        switch (chickenState)
        {
            case ChickenState.Run or ChickenState.Panic or ChickenState.IsOutSide:
            {
                // Clucks as it runs, squawks as it panics.
                if (!isPlayingChickenSound)
                    Run(PlayChickenSound(chickenState == ChickenState.Panic ? Chance.Range(2, 6) : Chance.Range(0, 2)));
                var flee = Flee();
                if (chickenState == ChickenState.IsOutSide)
                    velocity = (flee.Normalized + (-Node.Position.Flat).Normalized).Normalized * (chickenSpeed / 3);
                else if (chickenState == ChickenState.Panic)
                {
                    PlayPanicState(flee.Normalized);
                }
                else
                {
                    // Held inside the circle of 8 once it has stepped (below), not by a pull fast enough to undo the
                    // step: that would carry on into the next dash and fling the chicken through the fences.
                    velocity = Vector3.Lerp(velocity, flee.Normalized * chickenSpeed, 1 / 8f);
                }
                break;
            }
            case ChickenState.Free:
            {
                velocity = Vector3.Lerp(velocity, Vector3.Zero, 1 / 8f);
                var spread = Vector3.Zero;
                foreach (var other in Match.chickenList)
                {
                    var away = (Node.Position - other.Node.Position).Flat;
                    var distance = away.Length();
                    if (other != this && distance > 0.1f)
                        spread += away / distance / distance;
                }
                // Nearer neighbours weigh more in the direction, but the walk is always a third of its pace.
                if (spread != Vector3.Zero)
                    velocity = spread.Normalized * (chickenSpeed / 3);
                break;
            }
        }
        lastVelocity = velocity;
        ChickenTurn(velocity);
    }

    Vector3 Flee()
    {
        var flee = Vector3.Zero;
        foreach (var body in Match.characterPos)
        {
            var away = (Node.Position - body.Position).Flat;
            var distance = away.Length();
            if (distance < forceImpactDistance && distance > 1e-3f)
                flee += away.Normalized / distance;
        }
        return flee;
    }

    /// <summary>A dash that sweeps round to one side over half a second.</summary>
    public void PlayPanicState(Vector3 force)
    {
        var r = Chance.Range(0, 100);
        var (from, to) = r >= 51 ? (45f, 180f) : (-45f, -180f);
        chickenState = ChickenState.None;
        Tween
            .Value(
                this,
                from,
                to,
                0.5f,
                angle =>
                {
                    var turned = Quaternion.Euler(new Vector3(0, angle, 0)) * force;
                    velocity = Vector3.Lerp(velocity, turned.Normalized * 2 * chickenSpeed, 0.01f);
                }
            )
            .Linear()
            .Then(() => chickenState = ChickenState.Run);
    }

    /// <summary>Turns to face the way it goes, the short way round, by at most 600° a second.</summary>
    public void ChickenTurn(Vector3 moveDirection)
    {
        if (moveDirection.Flat.LengthSquared() < 1e-4f)
            return;
        var yaw = NextYaw(Node.Forward.Yaw, moveDirection.Yaw, Node.Position.Flat.Length(), Clock.Delta);
        Node.Rotation = Quaternion.Euler(new Vector3(0, yaw, 0));
    }

    /// <summary>The heading after one step of turning, in degrees; near the ring it turns only part of the way.</summary>
    public static float NextYaw(float current, float wanted, float distanceFromMiddle, float seconds)
    {
        current = Maths.Repeat(current, 360);
        var delta = Maths.DeltaAngle(current, wanted);
        if (distanceFromMiddle is > 8 and < 9)
            delta *= 0.3f;
        delta = Math.Clamp(delta, -10, 10);
        var turn = Math.Clamp(delta, -600 * seconds, 600 * seconds);
        return Maths.Repeat(current + turn, 360);
    }

    /// <summary>Clucks now and then; a request while one is due or sounding is let go.</summary>
    public IEnumerator<Wait> PlayChickenSound(int id)
    {
        if (isPlayingChickenSound || Match.gameState != Bat_Ga_GameState.Started)
            yield break;
        isPlayingChickenSound = true;
        yield return Cache.GetWFS(Chance.Range(0f, 10));
        id = Math.Clamp(id, 0, 5);
        if (Match.gameState == Bat_Ga_GameState.Started)
            ChickenSound.PlaySoundOneShot(id, delay: 0.5f);
        yield return allowToPlaySound();
        isPlayingChickenSound = false;
    }

    public Wait allowToPlaySound() => Cache.GetWFS(Chance.Range(1f, 15));

    public static Vector2 ConvertToVector2(Vector3 v) => new(v.X, v.Z);

    public static Vector3 ConvertToVector3(Vector2 v) => new(v.X, 0, v.Y);

    public static float CheckAngle(Vector3 a, Vector3 b) => BatGa_CharacterMain.CheckAngle(a, b);
}
