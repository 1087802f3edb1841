namespace Quillmoor.Game.Minigames.PerfectMatch;

/// <summary>A rival cat that wanders from tile to tile, then makes for a tile with the picture on the TV.</summary>
public sealed class PerfectMatch_Bot : Component
{
    public const float ReachSquared = 1.4f;

    /// <summary>One wrong tile in this many becomes a choice.</summary>
    public const int WrongChance = 17;

    /// <summary>A bot that has fallen but lies on the board this long is counted out all the same.</summary>
    public const float OutAfter = 2.5f;

    const float Acceleration = 30;
    const float HeadLean = 1.2f;

    public required SoundObject soundObject { get; init; }
    public required Body botRigidbody { get; init; }
    public required Collider botCollider { get; init; }
    public required Node BodyNode { get; init; }

    public bool died { get; private set; }

    /// <summary>It has dropped off its tile and hangs loose from here on.</summary>
    public bool hasFallen { get; private set; }
    public PlayerSkinManager skinManager { get; private set; } = null!;
    public PerfectMatch_CopyMotion cm { get; private set; } = null!;
    public bool[] options { get; private set; } = [];
    public Vector3 targetPosition { get; private set; }
    public bool mustChooseCard { get; set; } = true;

    /// <summary>Whether it walks: our stand-in for a navigation agent on an open board.</summary>
    public bool agent { get; private set; } = true;
    public float speed { get; private set; }

    float fallenFor;

    static PerfectMatch_GameManager Match => PerfectMatch_GameManager.ins!;

    public void Dress(int skin) => (skinManager, cm) = Dressing.Dress(BodyNode, botRigidbody, skin, isUser: false);

    protected override void OnStart()
    {
        options = new bool[Match.planes.Length];
        ChooseRandomTarget();
        speed = PerfectMatch_LevelManager.ins!.speed;
    }

    public void ChooseRandomTarget()
    {
        var tile = Match.planes[Chance.Range(0, Match.planes.Length)].Node.Parent!;
        targetPosition = tile.TruePosition with { Y = 0 };
    }

    public void ChooseCard()
    {
        Array.Clear(options);
        for (var i = 0; i < options.Length; i++)
            options[i] = Match.planesAlive[i] || Chance.Range(0, WrongChance) == 0;
        if (!options.Contains(true))
            return;
        int pick;
        do pick = Chance.Range(0, options.Length);
        while (!options[pick]);
        targetPosition = Match.planes[pick].Node.Parent!.TruePosition with { Y = 0 };
    }

    protected override void OnFrame()
    {
        if (died)
            return;
        var hip = cm.HipHeight;
        if (!hasFallen && hip is < 0 and > -2)
            Fall();
        if (hip < PerfectMatch_Player.OutBelow || hasFallen && (fallenFor += Clock.Delta) > OutAfter)
        {
            Die();
            return;
        }
        if (hasFallen)
            return;
        if (mustChooseCard && Match.demNguocBaGiay)
        {
            ChooseCard();
            mustChooseCard = false;
        }
        var animator = skinManager.Animator();
        if (IsThere)
        {
            animator.SetBool("isRun", false);
            soundObject.Pause();
        }
        else
        {
            animator.SetBool("isRun", true);
            soundObject.UnPause();
        }
    }

    protected override void OnStep()
    {
        if (died || hasFallen || !agent)
            return;
        var way = (targetPosition - Node.TruePosition).Flat;
        var wish = IsThere ? Vector3.Zero : way.Normalized * speed;
        var flat = botRigidbody.Velocity.Flat;
        flat += (wish - flat).NoLongerThan(Acceleration * Clock.Delta);
        botRigidbody.Velocity = flat + Vector3.Up * botRigidbody.Velocity.Y;
        if (wish != Vector3.Zero)
        {
            BodyNode.Rotation = Quaternion.TurnTowards(BodyNode.Rotation, Quaternion.Look(wish), 720 * Clock.Delta);
            cm.Head.AddForce(-wish.Normalized * HeadLean);
        }
    }

    bool IsThere => (targetPosition - Node.TruePosition).Flat.LengthSquared() < ReachSquared;

    /// <summary>Off its tile: the ragdoll lets go of the root and tumbles.</summary>
    void Fall()
    {
        hasFallen = true;
        cm.LetGo();
        soundObject.UnPause();
        soundObject.PlayIfOn(Chance.Range(1, 4));
        botRigidbody.IsKinematic = true;
        botCollider.IsTrigger = true;
        agent = false;
        skinManager.Animator().SetBool("isFall", true);
        Run(OffAnim());
    }

    void Die()
    {
        if (!hasFallen)
            Fall();
        botRigidbody.IsKinematic = true;
        skinManager.Animator().SetBool("isRun", false);
        soundObject.Pause();
        Match.UpdateCharacterAmount();
        agent = false;
        Node.RemoveAfter(2.5f);
        died = true;
        Match.UpdateSoBotConSong(this);
    }

    IEnumerator<Wait> OffAnim()
    {
        yield return Cache.GetWFS(0.4f);
        cm.Enabled = false;
    }

    /// <summary>Makes it celebrate in its animated pose, at the end of a match that it saw through.</summary>
    public void Win()
    {
        if (died || hasFallen)
            return;
        agent = false;
        botRigidbody.Velocity = Vector3.Zero;
        skinManager.Animator().SetBool("isRun", false);
        skinManager.Animator().SetBool("isWin", true);
        soundObject.Pause();
        cm.Freeze();
        botRigidbody.IsKinematic = true;
    }
}
