using Quillmoor.Game.Minigames.Arena;

namespace Quillmoor.Game.Minigames.Dodge;

/// <summary>Strolls from cell to cell, and runs for a safe one when a gate opens.</summary>
public sealed class BongBauDuc_Bot : ArenaBot
{
    float timeToRun = 5;
    float timeRunRandom;

    public required Template<Particles> collisionEff { get; init; }
    public required Template<Particles> dieEff { get; init; }
    public required NavAgent agent { get; init; }
    public required Body botRidig { get; init; }

    public BongBauDuc_BotThongMinh botThongMinh { get; set; } = BongBauDuc_BotThongMinh.normal;
    public Vector3 targetPoint { get; private set; }

    static BongBauDuc_GameManager Match => BongBauDuc_GameManager.ins!;
    bool IsEasy => botThongMinh == BongBauDuc_BotThongMinh.easy;

    protected override void OnStart()
    {
        base.OnStart();
        // Made now, the limp pieces and the bonk cost nothing in the frame in which a monster tosses the cat.
        _ = CatRagdoll.Of(_charSkin);
        collisionEff.Prepare(2);
        targetPoint = Node.Position;
        timeRunRandom = Chance.Range(0.8f, 1.2f);
    }

    protected override void OnFrame()
    {
        if (!Match.isStartGame || Match.isEndGame || isDie)
            return;
        timeToRun += Clock.Delta;
        if (Vector3.DistanceSquared(Node.Position, targetPoint) > 0.5f)
        {
            ChangeAnim(Constant.ANIM_RUN1);
            return;
        }
        if (timeToRun > timeRunRandom)
        {
            (timeToRun, timeRunRandom) = (0, Chance.Range(0.8f, 1.2f));
            RunRandom();
        }
        ChangeAnim(Constant.ANIM_IDLE);
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (isDie || !contact.IsByMonster())
            return;
        isDie = true;
        Match.FeelHit();
        agent.Enabled = false;
        Knockout.Toss(this, botRidig, 600, contact.Normal);
        collisionEff.Fire(contact.Point, seconds: 0.3f, vanishes: true);
        Run(BotDie());
    }

    public void SetUpBotIntell(BongBauDuc_BotThongMinh value) => botThongMinh = value;

    public void RunRandom()
    {
        if (!isDie)
            HeadForNearestCell(atLeast: 1, careless: IsEasy);
    }

    public IEnumerator<Wait> FindLocationToRun()
    {
        var timeDelayRun = IsEasy ? Chance.Range(0.3f, 0.8f) : 0.3f;
        yield return Wait.Seconds(timeDelayRun + Match.timeDelayFish);
        if (!isDie)
            HeadForNearestCell(atLeast: 0, careless: false);
    }

    public IEnumerator<Wait> BotWin()
    {
        yield return Wait.Seconds(Chance.Range(0, 0.3f));
        if (isDie)
            yield break;
        agent.IsStopped = true;
        Node.TurnTo(new Vector3(0, 180, 0), 0.3f);
        ChangeAnim(Constant.ANIM_WIN);
    }

    /// <param name="atLeast">The least squared distance.</param>
    /// <param name="careless">Whether it overlooks one danger mark in three.</param>
    void HeadForNearestCell(float atLeast, bool careless)
    {
        var best = 100f;
        for (var i = 0; i < Match.locations.Length; i++)
        {
            if (!Match.locationAlive[i] && !(careless && Chance.OneIn(3)))
                continue;
            var distance = Vector3.DistanceSquared(Node.Position, Match.locations[i]);
            if (distance >= atLeast && distance < best)
                (best, targetPoint) = (distance, Match.locations[i].Flat);
        }
        agent.SetDestination(targetPoint);
    }

    IEnumerator<Wait> BotDie()
    {
        Match.UpdateCharacterAmount();
        Match.botLenght--;
        yield return Cache.GetWFS(0.7f);
        // It has played out within the second and puts itself away for the next one; removing it would lose it.
        dieEff.Fire(_charSkin.Node.Children[0].Position);
        Node.Active = false;
    }
}
