/*
 * Turns a level's grid of launch times into coroutines, one for each cell. A cell's column picks
 * an entry of Launchers, whose order must therefore match the level's columns, and that entry
 * fixes the side and index for Launch. Launch waits, opens the gate, places a pooled monster and
 * has its lane marked as dangerous.
 */
namespace Quillmoor.Game.Minigames.Dodge;

// When each lane sends its monster. A is the far side, B the left and C the right.
public sealed partial class BongBauDuc_GameManager
{
    /// <summary>A gate opens this long before its monster is placed.</summary>
    public const float GateLead = 0.3f;

    /// <summary>One for each column of a <see cref="BongBauDuc_Level"/>.</summary>
    // csharpier-ignore
    public Func<float, IEnumerator<Wait>>[] Launchers => field ??=
    [
        SpawnA1, SpawnA2, SpawnA3, SpawnA4, SpawnA5,
        SpawnB1, SpawnB2, SpawnB3, SpawnB4, SpawnB5,
        SpawnC1, SpawnC2, SpawnC3, SpawnC4, SpawnC5,
    ];

    public void StartSpawnFishFollowFile()
    {
        // The cells begin as false, which the bots read as danger, so all are made safe before a
        // lane can threaten any.
        Array.Fill(locationAlive, true);
        // Takes index 1, or index 0 when there is a single level; the remainder needs at least
        // one.
        var grid = levels[1 % levels.Length];
        for (var row = 0; row < grid.Rows; row++)
        for (var lane = 0; lane < Math.Min(grid.Columns, BongBauDuc_Level.Lanes); lane++)
            Run(Launchers[lane](grid[lane, row]));
    }

    public IEnumerator<Wait> SpawnA1(float t) => Launch(FishDirection.up, 0, t);

    public IEnumerator<Wait> SpawnA2(float t) => Launch(FishDirection.up, 1, t);

    public IEnumerator<Wait> SpawnA3(float t) => Launch(FishDirection.up, 2, t);

    public IEnumerator<Wait> SpawnA4(float t) => Launch(FishDirection.up, 3, t);

    public IEnumerator<Wait> SpawnA5(float t) => Launch(FishDirection.up, 4, t);

    public IEnumerator<Wait> SpawnB1(float t) => Launch(FishDirection.left, 0, t);

    public IEnumerator<Wait> SpawnB2(float t) => Launch(FishDirection.left, 1, t);

    public IEnumerator<Wait> SpawnB3(float t) => Launch(FishDirection.left, 2, t);

    public IEnumerator<Wait> SpawnB4(float t) => Launch(FishDirection.left, 3, t);

    public IEnumerator<Wait> SpawnB5(float t) => Launch(FishDirection.left, 4, t);

    public IEnumerator<Wait> SpawnC1(float t) => Launch(FishDirection.right, 0, t);

    public IEnumerator<Wait> SpawnC2(float t) => Launch(FishDirection.right, 1, t);

    public IEnumerator<Wait> SpawnC3(float t) => Launch(FishDirection.right, 2, t);

    public IEnumerator<Wait> SpawnC4(float t) => Launch(FishDirection.right, 3, t);

    public IEnumerator<Wait> SpawnC5(float t) => Launch(FishDirection.right, 4, t);

    /// <summary>Sends a monster down a lane <paramref name="t"/> seconds from now; never, if that is negative.</summary>
    IEnumerator<Wait> Launch(FishDirection from, int index, float t)
    {
        if (t < 0)
            yield break;
        // The gate's lead comes out of the wait, so t is the moment of placement: for t = 2 the
        // gate opens at 1.7, the monster appears at 2 and it dashes WindUp seconds later.
        yield return Cache.GetWFS(t - GateLead);
        if (isEndGame)
            yield break;

        var (points, gates) = from switch
        {
            FishDirection.up => (up_Points, up_gates),
            FishDirection.left => (left_Points, left_gates),
            _ => (right_Points, right_gates),
        };
        gates[index].Action();
        yield return Cache.GetWFS(GateLead);

        var fish = FallGuys_ObjectPooling.ins!.SpawnFromPool(BongBauDuc_Fish.PoolTag).Get<BongBauDuc_Fish>()!;
        (fish.startPoint, fish.direction) = (points[index], from);
        // RunNow poses the monster from startPoint and direction, so both must be set first.
        fish.RunNow();
        // Far-side lanes are columns and the others rows: index 2 marks cells 2, 7, 12, 17 and 22
        // from the far side, but 10 to 14 from the left or right.
        Run(FindLiveLocation2(from == FishDirection.up ? 0 : 1, index));
    }
}
