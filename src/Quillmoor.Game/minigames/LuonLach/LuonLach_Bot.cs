namespace Quillmoor.Game.Minigames.Walls;

/// <summary>Walks to a cell it has picked for the coming wall, as well as its wits allow.</summary>
public sealed class LuonLach_Bot : Component
{
    /// <summary>Squared: how near a hole must be for a hard bot to go for it.</summary>
    const float HardReach = 7;

    public required NavAgent agent { get; init; }
    public required Template<Particles> dieEffect { get; init; }
    public required PlayerSkinManager skinManager { get; init; }
    public Vector3 targetLocation { get; private set; }
    public bool isDie { get; set; }
    public List<Vector3> locations { get; private set; } = [];
    public int intelligence { get; set; }
    public Vector3 collid_Pos { get; private set; }

    /// <summary>The ragdoll's pieces, which touch nothing and follow the animation until a knock-out.</summary>
    public IReadOnlyList<Collider> colliders => CatRagdoll.Of(Skin).Colliders;

    public IReadOnlyList<Body> rigidbodies => CatRagdoll.Of(Skin).Bodies;

    /// <summary>How many of its searches found no cell, and left it where it was.</summary>
    public int Skipped { get; private set; }

    LuonLachBotIntelligence Wits => (LuonLachBotIntelligence)intelligence;
    Animator Anim => skinManager.curSkin!.animator;
    CharSkin Skin => skinManager.curSkin!.Node.Get<CharSkin>()!;

    static LuonLach_GameManager Match => LuonLach_GameManager.ins!;

    protected override void OnStart()
    {
        targetLocation = Node.Position;
        _ = CatRagdoll.Of(Skin);
    }

    protected override void OnFrame()
    {
        if (isDie || !Match.isStartGame || Match.isEndGame)
            return;
        Anim.SetBool("isRun", Vector3.DistanceSquared(Node.Position, targetLocation) > 0.6f);
    }

    public void setUpBotIntell(int value) => intelligence = value;

    /// <summary>Picks a cell for the coming wall among the first four rows and heads there.</summary>
    public IEnumerator<Wait> FindTatgetLocation()
    {
        locations = [];
        var wall = Match.currentTrap.Live;
        for (var cell = 0; cell < 20; cell++)
        {
            var place = Match.locations[cell];
            if (wall is not null && wall.IsHole(cell))
            {
                if (Wits != LuonLachBotIntelligence.hard || Vector3.DistanceSquared(Node.Position, place) < HardReach)
                    locations.Add(place);
            }
            else if (
                Wits == LuonLachBotIntelligence.medium && Chance.Range(0, 17) == 5
                || Wits == LuonLachBotIntelligence.easy && Chance.Range(0, 10) == 5
            )
                locations.Add(place);
        }
        // Nothing to go for: its legs are taken for good, and it stands where it is for the rest of the match.
        if (locations.Count == 0 || wall is null)
        {
            Skipped++;
            agent.Enabled = false;
            targetLocation = Node.Position;
            yield break;
        }
        ShuffleLocations();
        targetLocation = new Vector3(locations[0].X, 0, locations[0].Z + Chance.Range(0.1f, 0.6f));
        yield return Wait.Seconds(0.1f);
        if (!isDie && agent.Enabled)
            agent.SetDestination(targetLocation);
    }

    public void ShuffleLocations()
    {
        for (var i = 0; i < locations.Count; i++)
        {
            var other = Chance.Range(0, locations.Count);
            (locations[i], locations[other]) = (locations[other], locations[i]);
        }
    }

    protected override void OnTriggerBegin(Collider other)
    {
        // After the end too: a rival dancing on a solid cell still goes down.
        if (isDie || other.Node.Tag != LuonLach_Trap.Tag)
            return;
        Anim.SetBool("isRun", false);
        Anim.SetBool("isDie", true);
        isDie = true;
        collid_Pos = Node.TruePosition + Vector3.Up;
        Run(Die());
    }

    public IEnumerator<Wait> Die()
    {
        // Its agent would otherwise go on walking, and drag the limp body after it.
        agent.Enabled = false;
        Node.Layer = WallLayers.Fallen;
        CatRagdoll.Of(Skin).Fling(new Vector3(0, -1, -2), new Vector3(-6, 0, 0));
        Skin.Look.Held = Expression.Dazed;
        // It has played out within the second and puts itself away for the next one; removing it would lose it.
        dieEffect.Fire(collid_Pos);
        yield return Wait.Seconds(0.5f);
        Effects.Poof.Fire(Node.Position + Vector3.Up * 0.4f, scale: 0.6f);
        Node.Active = false;
        Match.UpdateCharacterNumber();
    }

    public IEnumerator<Wait> Win()
    {
        agent.Enabled = false;
        yield return Wait.Seconds(Chance.Range(0, 0.7f));
        if (!isDie)
            Anim.SetBool("isWin", true);
    }

    public void Event_Footstep() { }
}
