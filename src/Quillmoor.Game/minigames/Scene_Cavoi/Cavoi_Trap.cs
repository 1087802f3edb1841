namespace Quillmoor.Game.Minigames.Whale;

/// <summary>A box that drifts ever faster toward the whale, and slows whoever it touches.</summary>
public sealed class Cavoi_Trap : Component
{
    const float RushZ = 10;
    const float GoneZ = 25.5f;

    /// <summary>Nearer to a wall than this, a box that is hit keeps its course.</summary>
    const float TumbleWithin = 3.2f;

    public required Body trap_rb { get; init; }
    public required SoundObject soundObject { get; init; }

    /// <summary>How far above the channel's bed its middle floats.</summary>
    public required float Height { get; init; }

    public string tagTrap { get; set; } = "";
    public bool isWillDestroy { get; private set; }
    public bool isPlayedSound { get; private set; }

    /// <summary>Its drift, without the suction.</summary>
    public float tocDoTroi { get; private set; } = 8;

    static Cavoi_GameManager Match => Cavoi_GameManager.ins!;

    public void StartSpawn()
    {
        Node.Angles = new Vector3(0, Chance.Range(0, 360), 0);
        Node.LocalScale = new Vector3(Cavoi_GameManager.Level == 1 ? 0.8f : 1);
        trap_rb.AngularVelocity = Vector3.Zero;
        isWillDestroy = false;
        tocDoTroi = Chance.Range(Match.cavoi_Level.minSpeed, Match.cavoi_Level.maxSpeed);
    }

    protected override void OnFrame()
    {
        if (isWillDestroy)
            return;
        var z = Node.Position.Z;
        if (z >= GoneZ)
        {
            isWillDestroy = true;
            Effects.Crumbs.Fire(Node.Position, Palette.Wood, scale: 1.6f);
            Timer.Schedule(this, 1, () => FallGuys_ObjectPooling.ins!.EnQueueObj(tagTrap, Node));
            return;
        }
        tocDoTroi += Clock.Delta * (z < RushZ ? 0.5f : 7);
        trap_rb.Velocity = Vector3.Forward * (tocDoTroi + Match.powSpeedBox);
    }

    protected override void OnContactBegin(Contact contact)
    {
        var other = contact.Other.Node;
        if (other.Layer != Channel.CatLayer)
            return;
        if (!isPlayedSound && !Match.isEndGame && SoundManager.SoundIsOn)
            soundObject.PlaySound(0);
        isPlayedSound = true;

        if (other.Get<Cavoi_Bot>() is { } bot)
            Run(bot.changeSpeed(true));
        else
            other.Get<Cavoi_Player>()?.changeSpeed(true);
        if (MathF.Abs(Node.Position.X) < TumbleWithin)
            trap_rb.Locks = AxisLocks.None;
    }

    // This also comes as the box is hidden, too late for it to start a routine.
    protected override void OnContactEnd(Contact contact)
    {
        contact.Other.Node.Get<Cavoi_Bot>()?.RestoreSpeed();
        contact.Other.Node.Get<Cavoi_Player>()?.changeSpeed(false);
    }
}
