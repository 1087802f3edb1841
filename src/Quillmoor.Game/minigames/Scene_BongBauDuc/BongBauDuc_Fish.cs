namespace Quillmoor.Game.Minigames.Dodge;

/// <summary>The side that a monster comes from.</summary>
public enum FishDirection
{
    right,
    up,
    left,
}

/// <summary>A monster: it steps up to its gate, winds up, and charges straight across the lawn.</summary>
public sealed class BongBauDuc_Fish : Component
{
    public const string Tag = "BBD_fish";
    public const string PoolTag = "enemy";
    public const float DashLength = 15;

    public required Template<Particles> dieEff { get; init; }
    public required Animator Animator { get; init; }

    /// <summary>Kicked up while it charges.</summary>
    public required Node Dust { get; init; }

    /// <summary>Where it waits; its scale makes the monster as wide as the lane.</summary>
    public Node startPoint { get; set; } = null!;
    public FishDirection direction { get; set; }

    static BongBauDuc_GameManager Match => BongBauDuc_GameManager.ins!;

    public void RunNow()
    {
        var (outward, yaw) = direction switch
        {
            FishDirection.up => (Vector3.Forward, 180),
            FishDirection.right => (Vector3.Right, -90),
            _ => (Vector3.Left, 90),
        };
        Node.SetPose(startPoint.Position + 3 * outward, Quaternion.Euler(-90, yaw, 0));
        Node.LocalScale = startPoint.LocalScale;
        Run(Charge(outward));
    }

    protected override void OnFrame()
    {
        if (Match.isEndGame)
            Vanish();
    }

    IEnumerator<Wait> Charge(Vector3 outward)
    {
        Node.MoveTo(startPoint.Position, 0.3f);
        Animator.SetTrigger("run");
        yield return Cache.GetWFS(Match.WindUp);

        Dust.Active = true;
        Match.PlaySound(3);
        Node.MoveTo(startPoint.Position - DashLength * outward, Match.fishSpeed);
        yield return Cache.GetWFS(direction == FishDirection.up ? 1.3f : 1.5f);
        Vanish();
    }

    void Vanish()
    {
        // It has played out within the second and puts itself away for the next one; removing it would lose it.
        dieEff.Fire(Node.Position, scale: 0.7f);
        // It may be taken from the pool again before its dash would have ended.
        Node.StopTweens();
        Dust.Active = false;
        FallGuys_ObjectPooling.ins!.EnQueueObj(PoolTag, Node);
    }
}
