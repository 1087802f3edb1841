namespace Quillmoor.Game.Minigames.ChickenCatch;

/// <summary>A rival: it goes for the nearest chicken it may take, brings it home, raids the player's pen now and then.</summary>
public sealed class BatGa_BotController : BatGa_CharacterMain
{
    /// <summary>How fast it turns to the way it is sent, in degrees a second.</summary>
    const float TurnSpeed = 540;

    public int allowToAttackRate { get; init; }
    public Vector3 botDestination { get; set; }
    public int desireChickenIndex { get; set; } = -1;
    public Node botTransform => Node;
    public int RandomAttackNum { get; private set; }
    public bool isAttacked { get; set; }
    public bool isAllowToAttack { get; set; }
    public float minDelayTime { get; set; } = 1;
    public float maxDelayTime { get; set; } = 2;
    public float chickenStealRate { get; set; }

    /// <summary>The agent's speed, in units a second.</summary>
    public float speed { get; set; } = 4;

    /// <summary>Where the agent walks to; it stands when it has none.</summary>
    public Vector3? agentDestination { get; private set; }

    protected override void OnStart()
    {
        enableRaycast = true;
        (isAttacked, isAllowToAttack) = (false, false);
        botDestination = Vector3.Zero;
        Run(RandomAttack());
    }

    IEnumerator<Wait> RandomAttack()
    {
        RandomAttackNum = Chance.Range(100, 200);
        if (RandomAttackNum < allowToAttackRate)
            (isAttacked, isAllowToAttack) = (false, true);
        yield return Cache.GetWFS(5);
    }

    protected override void OnFrame()
    {
        if (BatGa_GameManager.ins is not { } match)
            return;
        if (match.gameState == Bat_Ga_GameState.Endgame)
        {
            agentDestination = null;
            return;
        }
        if (match.gameState != Bat_Ga_GameState.Started)
            return;
        if (IsDead)
            agentDestination = Node.Position;
        else if (!isAllowToAttack || isAttacked || !TryAttack())
            BotMove();
        if (IsDead)
            return;
        Walk();
        Jump();
        TryCatch();
    }

    bool TryAttack()
    {
        var list = Match.characterList;
        for (var i = 0; i < list.Length; i++)
            if (list[i] != this && InReach(list[i]) && !list[i].IsDead)
            {
                Run(PlayAttack(i));
                isAttacked = true;
                return true;
            }
        return false;
    }

    void Walk()
    {
        if (IsHopping || IsKicking || agentDestination is not { } goal)
            return;
        var way = (Pens.Route(Node.Position, goal) - Node.Position).Flat;
        var length = way.Length();
        if (length < 0.1f)
            return;
        TurnToward(way, TurnSpeed);
        // Straight on once it faces the way, so that the look ahead meets the fence it walks into.
        var facing = Vector3.Angle(Node.Forward.Flat, way) < 60 ? 1 : 0.35f;
        Step(way / length * MathF.Min(length, speed * facing * Clock.Delta));
    }

    public void BotMove()
    {
        var chickens = Match.chickenList;
        if (holdingChicken is null)
        {
            if (desireChickenIndex is >= 0 and var index && index < chickens.Count && MayChase(chickens[index]))
            {
                agentDestination = chickens[index].Node.Position;
                MoveAnim(CharacterAnimState.Run);
                return;
            }
            botDestination = Vector3.Zero;
            desireChickenIndex = -1;
            var r = Chance.Range(0, 100);
            var playerPen = Match.characterList[0].myArea;
            var nearest = float.MaxValue;
            for (var i = 0; i < chickens.Count; i++)
            {
                var chicken = chickens[i];
                var inPlayersPen = chicken.standingArea == playerPen && Match.characterList[0] != this;
                if (Match.allowToStealChicken && inPlayersPen && r < chickenStealRate && MayChase(chicken))
                {
                    (botDestination, desireChickenIndex) = (chicken.Node.Position, i);
                    break;
                }
                // Kept out of the player's pen only where stealing is off; a failed roll leaves it to the ordinary choice.
                if (inPlayersPen && !Match.allowToStealChicken)
                    continue;
                var distance = Vector3.Distance(chicken.Node.Position, Node.Position);
                // The nearest that it may take; one in its own pen it could never catch.
                if (distance < 100 && distance < nearest && MayChase(chicken))
                    (nearest, desireChickenIndex, botDestination) = (distance, i, chicken.Node.Position);
            }
            agentDestination = botDestination;
            MoveAnim(CharacterAnimState.Run);
            return;
        }
        var drop = Match.areaList[(int)myArea];
        CheckInsideMyArea();
        // Home without a hop (a lunge or a push over the line): it still drops the chicken.
        if (isInsideMyArea && !IsHopping)
        {
            desireChickenIndex = -1;
            ReleaseChicken();
            return;
        }
        if (Vector3.Distance(Node.Position.Flat, drop) > 0.3f)
        {
            botDestination = drop;
            agentDestination = drop;
            if (Vector3.Distance(Node.Position.Flat, drop) < 1)
                desireChickenIndex = -1;
            MoveAnim(CharacterAnimState.HoldAndRun);
        }
    }

    bool MayChase(BatGa_ChickenController chicken) =>
        chicken.chickenHolderID == -1 && chicken.chickenOwnerID != myID && chicken.standingArea != myArea;

    public override void ReleaseChicken()
    {
        var delivered = holdingChicken is not null && isInsideMyArea && !IsDead;
        base.ReleaseChicken();
        if (delivered && beableToCatch)
            Run(AllowToCatch());
    }

    /// <summary>A breather after a delivery, before it may catch again.</summary>
    IEnumerator<Wait> AllowToCatch()
    {
        beableToCatch = false;
        yield return Cache.GetWFS(Chance.Range(minDelayTime, maxDelayTime));
        beableToCatch = true;
    }

    public void SetBeAbleToCatch(bool value) => beableToCatch = value;
}
