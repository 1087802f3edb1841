namespace Quillmoor.Game.Minigames.Dodge;

// The fifteen lanes: when each sends its monster, and which cells that makes dangerous.
public sealed partial class BongBauDuc_GameManager
{
    public const int Side = 5;

    /// <summary>A gate opens this long before its monster is placed.</summary>
    public const float GateLead = 0.3f;

    /// <summary>The share of its dash after which a monster has left the lawn behind.</summary>
    const float CrossingShare = 0.48f;

    // Counted, so that the first of two crossing lanes to clear does not call their shared cell safe.
    readonly int[] threats = new int[Side * Side];

    public required Node[] up_Points { get; init; }
    public required Node[] right_Points { get; init; }
    public required Node[] left_Points { get; init; }
    public required BongBauDuc_lightAndGate[] up_gates { get; init; }
    public required BongBauDuc_lightAndGate[] right_gates { get; init; }
    public required BongBauDuc_lightAndGate[] left_gates { get; init; }

    /// <summary>The cells' middles, row by row.</summary>
    public required Vector3[] locations { get; init; }

    /// <summary>Which cells are safe.</summary>
    public bool[] locationAlive { get; } = new bool[Side * Side];

    /// <summary>The seconds that a dash takes.</summary>
    public required float fishSpeed { get; init; }

    /// <summary>Extra seconds of warning before a dash, which the bots waste.</summary>
    public required float timeDelayFish { get; set; }

    /// <summary>From a monster's being placed to its dash.</summary>
    public float WindUp => timeDelayFish + 1;

    public void StartSpawnFishFollowFile()
    {
        Array.Fill(locationAlive, true);
        var grid = levels[1 % levels.Length];
        for (var row = 0; row < grid.Rows; row++)
        for (var lane = 0; lane < Math.Min(grid.Columns, BongBauDuc_Level.Lanes); lane++)
            Run(Spawn(lane, grid[lane, row]));
    }

    /// <summary>Sends a monster down a lane <paramref name="t"/> seconds from now; never, if that is negative.</summary>
    /// <param name="lane">A column of a <see cref="BongBauDuc_Level"/>.</param>
    public IEnumerator<Wait> Spawn(int lane, float t)
    {
        if (t < 0)
            yield break;
        yield return Cache.GetWFS(t - GateLead);
        if (isEndGame)
            yield break;

        var (points, gates, from) = (lane / Side) switch
        {
            0 => (up_Points, up_gates, FishDirection.up),
            1 => (left_Points, left_gates, FishDirection.left),
            _ => (right_Points, right_gates, FishDirection.right),
        };
        var index = lane % Side;
        gates[index].Action();
        yield return Cache.GetWFS(GateLead);

        var fish = FallGuys_ObjectPooling.ins.SpawnFromPool(BongBauDuc_Fish.PoolTag).Get<BongBauDuc_Fish>()!;
        (fish.startPoint, fish.direction) = (points[index], from);
        fish.RunNow();
        Run(FindLiveLocation2(from == FishDirection.up ? 0 : 1, index));
    }

    /// <summary>Marks a column (direction 0) or a row as dangerous until its monster has passed.</summary>
    public IEnumerator<Wait> FindLiveLocation2(int direction, int index)
    {
        Threaten(direction, index, +1);
        FindLocationForBots();
        yield return Cache.GetWFS(WindUp + fishSpeed * CrossingShare);
        Threaten(direction, index, -1);
    }

    public void FindLocationForBots()
    {
        foreach (var bot in bots)
            if (!bot.isDie)
                Run(bot.FindLocationToRun());
    }

    void Threaten(int direction, int index, int change)
    {
        for (var along = 0; along < Side; along++)
        {
            var cell = direction == 0 ? along * Side + index : index * Side + along;
            threats[cell] += change;
            locationAlive[cell] = threats[cell] == 0;
        }
    }
}
