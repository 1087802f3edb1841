/*
 * Runs one routine from StartGame that, at random pauses taken from the level's row, sends a big
 * box down, and one time in three a small one ahead of it. Launch takes each box from the pool and
 * resets it. The routine stops after 60 turns, at the match's end or once the clock reads below 2.
 */
using System.Globalization;

namespace Quillmoor.Game.Minigames.Whale;

/// <summary>Sets boxes adrift at its own z. The pool knows them by number, the big ones first.</summary>
public sealed class Cavoi_TrapSpawner : Component
{
    const int Turns = 60;
    const float BigReach = 3.6f;
    const float SmallReach = 3.8f;

    public static Cavoi_TrapSpawner? ins
    {
        get => field.Live;
        private set;
    }

    /// <summary>The last is kept from the first level, and from the channel's very edges.</summary>
    public required Template<Cavoi_Trap>[] trapPrefab { get; init; }
    public required Template<Cavoi_Trap>[] smallTrapPrefab { get; init; }

    static Cavoi_GameManager Match => Cavoi_GameManager.ins!;

    public static string TagOf(int number) => number.ToString(CultureInfo.InvariantCulture);

    protected override void OnCreate() => ins = this;

    public void StartGame() => Run(SpawnTrap());

    public Cavoi_Trap Launch(int number, float x)
    {
        var tag = TagOf(number);
        var box = FallGuys_ObjectPooling.ins!.SpawnFromPool(tag).Get<Cavoi_Trap>()!;
        box.Node.Position = new Vector3(x, box.Height + 0.01f, Node.Position.Z);
        // The box gives itself back to the pool under this tag, so it must be the one it was drawn
        // by.
        box.tagTrap = tag;
        box.StartSpawn();
        return box;
    }

    IEnumerator<Wait> SpawnTrap()
    {
        var last = trapPrefab.Length - 1;
        for (var turn = 0; turn < Turns && !Match.isEndGame && Match.timeInGame >= 2; turn++)
        {
            // The upper bound is left out: with four big boxes the first level draws 0 to 2, later
            // ones 0 to 3. Math.Max keeps the range from being empty when there is just one.
            var big = Chance.Range(0, Cavoi_GameManager.Level <= 1 ? Math.Max(last, 1) : last + 1);
            var pause = Chance.Range(Match.cavoi_Level.min, Match.cavoi_Level.max);
            yield return Wait.Seconds(Match.mode_pow_cavoi ? 0.8f * pause : pause);
            if (Match.isEndGame)
                yield break;

            if (Chance.OneIn(3))
            {
                // Small numbers follow the big ones: after four big boxes, the first small one is
                // 4.
                var small = trapPrefab.Length + Chance.Range(0, smallTrapPrefab.Length);
                Launch(small, Chance.Range(-SmallReach, SmallReach));
                yield return Wait.Seconds(Chance.Range(0, 0.3f));
            }
            if (Match.isEndGame)
                yield break;
            var edge = Chance.OneIn(2) ? -BigReach : BigReach;
            Launch(big, Chance.OneIn(4) && big != last ? edge : Chance.Range(-BigReach, BigReach));
        }
    }
}
