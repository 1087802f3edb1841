/*
 * Drops coins into a pile and stores their positions and angles as JSON text in Prefs. Poured and
 * loaded coins both go through AddCoin into moneys, the list that Save writes out and Delete
 * empties. Two routines pour: PourFreely runs until Space is pressed again, while Pour runs for a
 * set time and saves by itself. A stored pile stays out of the scene until Load is called or L is
 * pressed.
 */
namespace Quillmoor.Game;

/// <summary>A pile of coins that is kept between runs. Keys: Space pours, S saves, L loads, A logs, D deletes.</summary>
public sealed class PiggyBankControl : Component
{
    const string StoredPile = "Money";
    const float FreeSpawnInterval = 0.2f;

    Routine? freeSpawn;

    public static PiggyBankControl? instance
    {
        get => field.Live;
        private set;
    }

    public required Template Money_Model { get; init; }

    /// <summary>Where coins appear, and their parent.</summary>
    public required Node pos_init { get; init; }

    /// <summary>
    /// The pile as last saved or read; null before that and after Delete.
    /// </summary>
    public MoneyInPiggyBank? mipbs { get; private set; }

    public List<Node> moneys { get; } = [];

    /// <summary>
    /// Covers the free pour alone; a pour begun by SpawnMoney does not count.
    /// </summary>
    public bool isRun => freeSpawn is { IsActive: true };

    /// <summary>Pours coins for a while, then saves: once at the end and once more when they have settled.</summary>
    public void SpawnMoney(float timeSpawn, float interval) => Run(Pour(timeSpawn, interval));

    public void Save()
    {
        mipbs = new([.. moneys.Select(coin => new Money_Data(coin.Position, coin.Angles))]);
        Prefs.SetString(StoredPile, mipbs.ToJson());
    }

    /// <summary>Adds the stored coins to those that are already there.</summary>
    public void Load()
    {
        foreach (var coin in ReadStored())
            AddCoin(coin.pos, coin.euler);
    }

    public void Delete()
    {
        Prefs.SetString(StoredPile, "");
        mipbs = null;
        moneys.ForEach(coin => coin.Remove());
        moneys.Clear();
    }

    /// <summary>
    /// Counts the stored coins, not those in the scene, and refreshes mipbs on the way.
    /// </summary>
    public int Money_Count() => ReadStored().Length;

    protected override void OnCreate() => instance = this;

    protected override void OnFrame()
    {
        if (Keys.Pressed(Key.Space))
        {
            if (isRun)
                freeSpawn!.Stop();
            else
                freeSpawn = Run(PourFreely());
        }
        if (Keys.Pressed(Key.S))
        {
            Save();
            Log.Info("save data");
        }
        if (Keys.Pressed(Key.L))
        {
            Load();
            Log.Info("Load & init");
        }
        if (Keys.Pressed(Key.A))
            Log.Info(Prefs.GetString(StoredPile));
        if (Keys.Pressed(Key.D))
        {
            Delete();
            Log.Info("delete data");
        }
    }

    /// <summary>
    /// Text that gives no pile yields an empty array and leaves mipbs as it was.
    /// </summary>
    Money_Data[] ReadStored() =>
        MoneyInPiggyBank.FromJson(Prefs.GetString(StoredPile)) is { } stored ? (mipbs = stored).moneys : [];

    IEnumerator<Wait> PourFreely()
    {
        while (true)
        {
            DropCoin();
            yield return Cache.GetWFS(FreeSpawnInterval);
        }
    }

    IEnumerator<Wait> Pour(float timeSpawn, float interval)
    {
        yield return Wait.Seconds(0.3f);
        // A time of 1 and an interval of 0.25 drop 4 coins; the interval must be above 0 for the
        // loop to end.
        for (var left = timeSpawn; left > 0; left -= interval)
        {
            DropCoin();
            yield return Wait.Seconds(interval);
        }
        Save();
        yield return Wait.Seconds(3);
        Save();
    }

    void DropCoin() =>
        AddCoin(pos_init.Position, new(Chance.Range(0, 360), Chance.Range(0, 360), Chance.Range(0, 360)));

    void AddCoin(Vector3 position, Vector3 angles)
    {
        var coin = Money_Model.Spawn(at: position, rotation: Quaternion.Euler(angles));
        coin.SetParent(pos_init);
        moneys.Add(coin);
    }
}
