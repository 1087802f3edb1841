/*
 * Moves one bot to the nearer start post and then along the chain of rows by scripted hops.
 * OnFrame drives both stages, and does nothing before the start, during a fall, after the game is
 * over or once the goal is chosen. Each hop asks GetNextGround for a landing point, and the
 * trigger callback moves nextGlass on to the row after the one touched, so progress depends on
 * those callbacks. A fragile panel or the fall zone leads to ActiveRevive, which waits and then
 * sends the bot back to walk to its post again.
 */
namespace Quillmoor.Game.Minigames.GlassGame3;

/// <summary>A rival who guesses its way across, and so shows everyone which panels hold. After a fall it tries again.</summary>
public sealed class ManageBotGlass : Component
{
    const int FallSound = 0;
    const int GlassSound = 1;
    const int WaterSound = 2;

    Animator BotAnimator = null!;
    Node startPoint = null!;
    Vector3 startPost;
    Vector3 vectorJump;
    float originSpeed;
    float delayJump;
    bool isGameOver;
    /// <summary>
    /// Off from the player's fall until the revival. It silences the bot and also hides the effects
    /// of its falling through a panel.
    /// </summary>
    bool canSound = true;

    public required Body rigBody { get; init; }
    public required SoundObject objSound { get; init; }

    /// <summary>Sets its walk, and then, cut by a chance share, how often it hops.</summary>
    public required float unitMoveSpeed { get; set; }

    /// <summary>Seconds between hops at a speed of 100.</summary>
    public float baseRate { get; init; } = 1;
    public required float jumpStartVelocityY { get; init; }
    public required float jumpDuration { get; init; }
    public float ForceMulti { get; init; } = 150;
    public float jumpForce { get; init; } = 2;

    /// <summary>Where it goes after its last hop, from where that ends, to leave room for the next one across.</summary>
    public Vector3 StepAside { get; init; }

    /// <summary>
    /// The row or platform that the next hop aims for.
    /// </summary>
    public Node nextGlass { get; private set; } = null!;
    public bool isGameStart { get; private set; }

    /// <summary>It has reached its start post and is hopping along the bridge.</summary>
    public bool canJump { get; private set; }
    public bool isGoal { get; private set; }
    public bool isDeath { get; private set; }

    /// <summary>
    /// With a baseRate of 1, a speed of 100 gives a hop each second and a speed of 50 one every two
    /// seconds.
    /// </summary>
    float jumpRate => baseRate / (unitMoveSpeed / 100);

    protected override void OnStart()
    {
        (originSpeed, startPost) = (unitMoveSpeed, Node.LocalPosition);
        BotAnimator = Node.GetInChildren<Animator>()!;
        nextGlass = GenGlass.Instance!.groundStart;
        var posts = World.FindTagged(GlassGameSetting.StartPostTag);
        // Needs at least two tagged posts; any beyond the first two are ignored.
        startPoint = DistanceTo(posts[0]) < DistanceTo(posts[1]) ? posts[0] : posts[1];

        GlassGameHandle.OnGlassGameStart += OnGameStart;
        GlassGameHandle.OnPlayerReviveComplete += SetupSoundOn;
        GlassGameHandle.OnPlayerFall += SetupSoundOff;
        GlassGameHandle.OnGoal += OnPlayerGotGoal;
        GlassGameHandle.OnGameOver += OnGameOver;
        // Kept hidden by the tutorial, it has missed the start.
        if (GlassGameHandle.Instance!.canStartGame)
            OnGameStart();
    }

    protected override void OnFrame()
    {
        if (isGameOver || isDeath || !isGameStart || isGoal)
            return;
        if (!canJump)
            WalkToPost();
        else if ((delayJump += Clock.Delta) > jumpRate)
        {
            delayJump = 0;
            BotAnimator.SetTrigger(Constant.ANIM_JUMP);
            // GetNextGround runs before the hop begins and may set isGoal, which JumpToDirect
            // reads once the hop has ended.
            Run(JumpToDirect(GetNextGround()));
        }
    }

    protected override void OnTriggerBegin(Collider other)
    {
        var touched = other.Node;
        if (touched.IsPanel)
            nextGlass = touched.Row?.nextGround ?? nextGlass;
        // A bot that is already falling must not start a second revival.
        if (isDeath)
            return;
        // The fragile panel's collider is a trigger, so this tells it from the safe one, which
        // merely moves nextGlass on.
        if (touched.IsPanel && other.IsTrigger)
            FallThrough(touched.Row!);
        else if (touched.Name.Contains(GlassGameSetting.FallZone))
        {
            GlassEffects.Show(GlassEffects.fxFail, Node.Position, 1.5f);
            Run(ActiveRevive());
        }
    }

    protected override void OnContactBegin(Contact contact)
    {
        rigBody.Velocity = Vector3.Zero;
        var touched = contact.Other.Node;
        if (touched.IsPanel)
        {
            // From now on bots take this row's safe panel instead of guessing.
            touched.Row?.isPerfect = false;
            touched.Row?.Bear();
            // A bot still walking to its post makes no landing sound.
            if (!canJump)
                return;
            Sound(GlassSound);
            GlassEffects.Chime.Fire(Node.Position);
        }
        else if (touched.IsWater)
        {
            BotAnimator.SetTrigger("fallEnd");
            Sound(WaterSound);
            GlassEffects.Show(GlassEffects.fxWater, contact.Point, 1.5f);
        }
    }

    /// <summary>Scales the point itself, so the bridge has to lie around the world's origin.</summary>
    public static Vector3 ConverToRandomAround(Vector3 origin) =>
        origin * new Vector3(Chance.Range(0.8f, 1.15f), 1, Chance.Range(0.98f, 1.03f));

    public void OnPlayerRivive()
    {
        // Clearing canJump sends it back through WalkToPost before it hops again.
        isDeath = canJump = isGoal = false;
        nextGlass = GenGlass.Instance!.groundStart;
        BotAnimator.Play("Idle");
        BotAnimator.SetFloat("speed", isGameStart && !isGameOver ? 5 : 0);
        // WalkToPost cuts the speed on each arrival, so without this the cuts would multiply from
        // fall to fall.
        unitMoveSpeed = originSpeed;
        Node.LocalPosition = startPost;
        Effects.Poof.Fire(Node.Position);
    }

    /// <summary>
    /// A hop by physics, unlike the scripted JumpToDirect. Until CalculateVectorJump has run,
    /// vectorJump is zero and the push goes forward without any lift.
    /// </summary>
    public void Jump()
    {
        BotAnimator.SetTrigger(Constant.ANIM_JUMP);
        BotAnimator.SetFloat("speed", 0);
        rigBody.AddForceAt((Node.Forward + vectorJump) * ForceMulti, Node.Position);
    }

    public void CalculateVectorJump() => vectorJump = Vector3.Up * jumpForce;

    void OnGameStart()
    {
        isGameStart = true;
        BotAnimator.SetFloat("speed", unitMoveSpeed);
    }

    void OnPlayerGotGoal()
    {
        BotAnimator.SetFloat("speed", 0);
        if (!isDeath)
            BotAnimator.Play("Idle");
        // Halts OnFrame for good. A bot that is down still gets up later, but then stays idle at
        // its start place.
        isGameStart = false;
    }

    void OnGameOver() => isGameOver = true;

    void SetupSoundOff() => canSound = false;

    void SetupSoundOn() => canSound = true;

    void WalkToPost()
    {
        if (DistanceTo(startPoint) > 0.5f)
        {
            // A speed of 60 walks 4 units a second.
            Node.Position = Vector3.MoveTowards(Node.Position, startPoint.Position, unitMoveSpeed / 15 * Clock.Delta);
            return;
        }
        BotAnimator.SetFloat("speed", 0);
        canJump = true;
        // A start speed of 100 becomes 15 to 80, which at a baseRate of 1 means 1.25 to about 6.7
        // seconds between hops.
        unitMoveSpeed *= Chance.Range(0.15f, 0.8f);
    }

    Vector3 GetNextGround()
    {
        var first = true;
        // On an untouched row it is a near-even guess. On a row given away, isGlass1 marks the
        // first panel as fragile, so the bot takes the second, and the other way round. Ground
        // without a ManageGlassObj is the goal, and choosing it ends the hopping.
        if (nextGlass.Get<ManageGlassObj>() is { } row)
            first = row.isPerfect ? Chance.Range(0, 100) >= 51 : !row.isGlass1;
        else
        {
            (canJump, isGoal) = (false, true);
            BotAnimator.SetTrigger("goal");
        }
        // A panel at x 1 and z 20 gives a landing between x 0.8 and 1.15 and z 19.6 and 20.6, so
        // the spread along the bridge grows with distance.
        return ConverToRandomAround(ManageGlassObj.LandingOn(nextGlass, first));
    }

    IEnumerator<Wait> JumpToDirect(Vector3 target)
    {
        // Waits for the landing, since the step aside starts from where the hop ends.
        yield return Run(HopArc.Fly(Node, target, jumpStartVelocityY, jumpDuration));
        if (!isGoal)
            yield break;
        Node.MoveBy(StepAside, 0.6f);
        Node.TurnLocalTo(new Vector3(0, 180, 0), 0.6f);
    }

    void FallThrough(ManageGlassObj row)
    {
        if (canSound)
        {
            GlassEffects.Show(GlassEffects.fxFail, Node.Position, 1.5f);
            GlassEffects.Show(GlassEffects.fxBrokeGlass, Node.Position, 3.5f, Node.Rotation);
        }
        Sound(FallSound);
        Run(ActiveRevive());
        row.Break();
    }

    IEnumerator<Wait> ActiveRevive()
    {
        BotAnimator.SetTrigger(Constant.ANIM_FALL);
        isDeath = true;
        // Comes to between 3.85 and 8.75 seconds, so that bots return at different times.
        yield return Wait.Seconds(Chance.Range(1.1f, 2.5f) * 3.5f);
        OnPlayerRivive();
    }

    void Sound(int record)
    {
        if (canSound)
            objSound.PlayIfOn(record);
    }

    float DistanceTo(Node post) => Vector3.Distance(Node.Position, post.Position);
}
