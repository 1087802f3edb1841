namespace Quillmoor.Game.Minigames.ChickenCatch;

/// <summary>What the player and the bots share: hopping fences, catching and dropping chickens, kicks and knock-downs.</summary>
public abstract class BatGa_CharacterMain : Component
{
    /// <summary>How close a chicken must come to be grabbed.</summary>
    public const float CatchReach = 1.1f;

    /// <summary>How close a fence may come to a character's middle.</summary>
    public const float BodyRadius = 0.4f;

    static readonly string[] Resets =
    [
        "Idle",
        "Jump",
        "Run",
        "Win",
        "StandUp",
        "Die",
        "HoldAndRun",
        "Lose",
        "HoldAndJump",
        "IdleAndHold",
    ];

    static int nextID = 1;

    public Node characterTransform => Node;
    public int myID { get; } = nextID++;
    public int _Score { get; set; }
    public BatGa_ChickenController? holdingChicken { get; set; }
    public required PlayerSkinManager skinManager { get; init; }
    public CharacterAnimState currentState { get; set; } = CharacterAnimState.None;
    public CharacterAnimState lastAnimState { get; private set; } = CharacterAnimState.None;
    public myArea myArea { get; set; }
    public bool enableRaycast { get; set; } = true;
    public bool isInsideMyArea { get; private set; }
    public bool IsDead { get; set; }
    public FenceRun? hit { get; private set; }
    public Node? _characterMark { get; set; }
    public bool beableToCatch { get; set; } = true;
    public required string Name { get; init; }
    public required SoundObject Voice { get; init; }
    public Node? Dust { get; init; }

    /// <summary>In the air over a fence, or flung by a kick: the hop moves the body, not the legs.</summary>
    public bool IsHopping { get; private set; }

    /// <summary>A kick holds the pose and the lunge until it is done, whatever the legs would do.</summary>
    public bool IsKicking { get; private set; }

    protected static BatGa_GameManager Match => BatGa_GameManager.ins!;

    protected static bool Started => BatGa_GameManager.ins?.gameState == Bat_Ga_GameState.Started;

    /// <summary>Switches the animation, once for each change.</summary>
    public void SetAnim(CharacterAnimState s)
    {
        if (s == lastAnimState)
            return;
        if (skinManager.curSkin?.animator is { } animator)
        {
            foreach (var name in Resets)
                animator.ResetTrigger(name);
            animator.SetTrigger(s.ToString());
        }
        lastAnimState = s;
    }

    /// <summary>A pose asked for by walking or standing, which a kick in progress keeps off.</summary>
    protected void MoveAnim(CharacterAnimState s)
    {
        if (!IsKicking)
            SetAnim(s);
    }

    protected CharacterAnimState Carrying(CharacterAnimState holding, CharacterAnimState empty) =>
        holdingChicken is null ? empty : holding;

    public void CheckInsideMyArea() => isInsideMyArea = Pens.InPen(Node.Position, myArea);

    /// <summary>Looks a little ahead and hops the first inner fence there.</summary>
    public void Jump()
    {
        CheckInsideMyArea();
        if (!enableRaycast || IsHopping || Pens.FenceAhead(Node.Position, Node.Forward, 0.6f) is not { } fence)
            return;
        // Where fences meet, the straight hop may be cut short by the next fence: it sets off a little aside instead,
        // or not at all, rather than hop on the spot for ever.
        if (Pens.HopLanding(Node.Position, AdjustJumpDirection(), fence) is not { } landing)
            return;
        hit = fence;
        enableRaycast = false;
        currentState = CharacterAnimState.Jump;
        SetAnim(Carrying(CharacterAnimState.HoldAndJump, CharacterAnimState.Jump));
        Run(TurnToIdle());
        Voice.PlayIfOn(0);
        IsHopping = true;
        Node.JumpTo(landing with { Y = 0 }, 4, 1)
            .Then(() =>
            {
                IsHopping = false;
                enableRaycast = true;
                Voice.PlayIfOn(1);
                Dust?.Get<Particles>()?.Play();
                CheckInsideMyArea();
                if (holdingChicken is { } chicken)
                {
                    chicken.UpdateStandingArea();
                    if (isInsideMyArea)
                        ReleaseChicken();
                }
                Match.ScoreUpdate();
            });
    }

    public Vector3 AdjustJumpDirection() => Pens.HopDirection(Node.Position, Node.Forward);

    IEnumerator<Wait> TurnToIdle()
    {
        yield return Cache.GetWFS(0.8666667f);
        if (Match.IsEnding)
            yield break;
        SetAnim(Carrying(CharacterAnimState.IdleAndHold, CharacterAnimState.Idle));
        currentState = CharacterAnimState.Run;
    }

    /// <summary>Grabs a chicken that it touches, when every rule allows it.</summary>
    protected void TryCatch()
    {
        if (holdingChicken is not null || isInsideMyArea || currentState != CharacterAnimState.Run)
            return;
        if (!beableToCatch || IsDead || IsHopping)
            return;
        var place = Node.Position.Flat;
        foreach (var chicken in Match.chickenList)
            if (
                chicken.chickenHolderID == -1
                && chicken.chickenSphereCollider
                && Vector3.DistanceSquared(chicken.Node.Position.Flat, place) < CatchReach * CatchReach
            )
            {
                Catch(chicken);
                return;
            }
    }

    public void Catch(BatGa_ChickenController chicken)
    {
        holdingChicken = chicken;
        chicken.chickenHolderID = myID;
        chicken.chickenState = BatGa_ChickenController.ChickenState.IsHolded;
        chicken.velocity = Vector3.Zero;
        chicken.Node.SetParent(skinManager.curSkin?.chickenHolder ?? Node, keepWorldPose: false);
        chicken.Node.LocalPosition = Vector3.Zero;
        chicken.Node.LocalRotation = Quaternion.Identity;
        chicken.chickenSphereCollider = false;
        chicken.ChickenSound.PlayIfOn(Chance.Range(2, 6));
        Caught(chicken);
    }

    protected virtual void Caught(BatGa_ChickenController chicken) { }

    /// <summary>Sets its chicken down where it stands, as its owner.</summary>
    public virtual void ReleaseChicken()
    {
        if (holdingChicken is not { } chicken)
            return;
        chicken.chickenSphereCollider = true;
        chicken.OwnerScript = this;
        chicken.chickenHolderID = -1;
        chicken.chickenOwnerID = myID;
        chicken.chickenState = BatGa_ChickenController.ChickenState.Free;
        PutDown(chicken);
        holdingChicken = null;
        SetAnim(CharacterAnimState.Idle);
        Match.ScoreUpdate();
    }

    /// <summary>Drops its chicken loose, with no owner, as a knock-down does.</summary>
    public void DropLoose()
    {
        if (holdingChicken is not { } chicken)
            return;
        chicken.chickenSphereCollider = true;
        chicken.OwnerScript = null;
        chicken.chickenHolderID = chicken.chickenOwnerID = -1;
        chicken.chickenState = BatGa_ChickenController.ChickenState.Free;
        PutDown(chicken);
        holdingChicken = null;
        Match.ScoreUpdate();
    }

    void PutDown(BatGa_ChickenController chicken)
    {
        chicken.Node.SetParent(Match.chickenParent, keepWorldPose: true);
        // Where it is, on the ground, upright, and on this side of any fence.
        var place = chicken.Node.Position with
        {
            Y = 0,
        };
        chicken.Node.Position = Pens.Slide(Node.Position with { Y = 0 }, place, BatGa_ChickenController.Radius);
        chicken.Node.Rotation = Quaternion.Euler(new Vector3(0, Node.Forward.Yaw, 0));
        chicken.UpdateStandingArea();
    }

    /// <summary>The player's attack: knocks down the first rival within reach ahead, or kicks at the air.</summary>
    public void UltiAttack()
    {
        if (holdingChicken is not null || IsKicking || IsDead)
            return;
        var list = Match.characterList;
        for (var i = 0; i < list.Length; i++)
        {
            var other = list[i];
            if (other == this || !InReach(other))
                continue;
            if (other.IsDead)
                break;
            Run(PlayAttack(i));
            return;
        }
        Run(PlayKick());
    }

    protected bool InReach(BatGa_CharacterMain other)
    {
        var toward = (other.Node.Position - Node.Position).Flat;
        return toward.Length() < BatGa_Constants.attackRange && Vector3.Angle(Node.Forward.Flat, toward) < 45;
    }

    /// <summary>Knocks character <paramref name="i"/> down: it drops what it carries, flies back, and gets up later.</summary>
    public IEnumerator<Wait> PlayAttack(int i)
    {
        var victim = Match.characterList[i];
        Run(PlayKick());
        victim.SetAnim(CharacterAnimState.Die);
        victim.IsDead = true;
        victim.DropLoose();
        victim.Voice.PlayIfOn(2);
        Match.Bonk(victim.Node.Position);
        yield return Cache.GetWFS(0.35f);
        var flung = Pens.Clip(victim.Node.Position, victim.Node.Position + 5 * Node.Forward.Flat.Normalized);
        // A hop cut short by the blow leaves the look-ahead on, as its landing would have.
        victim.Node.StopTweens();
        victim.enableRaycast = true;
        victim.IsHopping = true;
        victim.Node.JumpTo(flung with { Y = 0 }, 3, 0.7f).Then(() => victim.IsHopping = false);
        yield return Cache.GetWFS(1);
        // The poses of the end outrank what the knock-down still had to do.
        if (Match.IsEnding)
            yield break;
        SetAnim(Carrying(CharacterAnimState.IdleAndHold, CharacterAnimState.Idle));
        yield return Cache.GetWFS(2);
        if (Match.IsEnding)
            yield break;
        victim.IsDead = false;
        victim.SetAnim(CharacterAnimState.Idle);
    }

    public IEnumerator<Wait> PlayKick()
    {
        IsKicking = true;
        SetAnim(CharacterAnimState.Kick);
        Voice.PlayIfOn(3);
        yield return Cache.GetWFS(0.125f);
        var lunge = Pens.Clip(Node.Position, Node.Position + 3 * Node.Forward.Flat.Normalized);
        if (!IsHopping)
            Node.MoveTo(lunge with { Y = 0 }, 0.7f);
        yield return Cache.GetWFS(0.575f);
        IsKicking = false;
        if (!Match.IsEnding)
            SetAnim(CharacterAnimState.Idle);
    }

    /// <summary>Hops another character over to a point, as a knock-back would.</summary>
    public void OnHit(BatGa_CharacterMain other, Vector3 attackerDir) =>
        other.Node.JumpTo(Pens.Clip(other.Node.Position, attackerDir) with { Y = 0 }, 3, 0.7f);

    /// <summary>Signed degrees from one heading to another; negative toward the left.</summary>
    public static float CheckAngle(Vector3 first, Vector3 second)
    {
        var angle = Vector3.Angle(first.Flat, second.Flat);
        var left = Quaternion.Euler(new Vector3(0, -90, 0)) * first.Flat;
        return Vector3.Angle(left, second.Flat) < 90 ? -angle : angle;
    }

    /// <summary>Sets the character down for the end: it stops, and shows whether it still holds a chicken.</summary>
    public void SetDownForTheEnd()
    {
        IsDead = true;
        ReleaseChicken();
    }

    /// <summary>Turns toward a heading by at most <paramref name="degreesPerSecond"/>.</summary>
    protected void TurnToward(Vector3 way, float degreesPerSecond)
    {
        if (way.Flat.LengthSquared() < 1e-6f)
            return;
        var current = Node.Forward.Yaw;
        var turn = Math.Clamp(
            Maths.DeltaAngle(current, way.Yaw),
            -degreesPerSecond * Clock.Delta,
            degreesPerSecond * Clock.Delta
        );
        Node.Rotation = Quaternion.Euler(new Vector3(0, current + turn, 0));
    }

    /// <summary>One step along the ground, held back by the fences.</summary>
    protected void Step(Vector3 stride) =>
        Node.Position = Pens.Slide(Node.Position, (Node.Position + stride) with { Y = 0 }, BodyRadius);
}
