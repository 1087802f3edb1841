namespace Quillmoor.Game.Minigames.Dodge;

// The fifteen lanes: where they lie, and which cells their monsters make dangerous.
public sealed partial class BongBauDuc_GameManager
{
    public const int Side = 5;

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
