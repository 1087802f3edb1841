/*
 * Fills the ring with seats and bots from SimplePool and hands them back. Seats are children of
 * the inner circle and move with it, while bots hang under their own parent. SpawnHorses empties
 * its list first, but SpawnBots only adds, so DestroyAllBots has to come before a second spawn.
 */
namespace Quillmoor.Game.Minigames.Roundabout;

// The seats and the bots, which belong to the pool and are only listed here.
public sealed partial class Carousel_LevelManager
{
    const float innerRadius = 5;
    const float horsePhase = 0;
    const int botCount = 14;
    const float radius = 10;
    const int BotsThatNeverSit = 2;

    /// <summary>The bots' parent.</summary>
    public required Node pool { get; init; }

    public List<Horse> listHorse { get; } = [];
    public List<Carousel_BotControl> listBots { get; } = [];

    /// <summary>The first seat in the list that is this near the player; not always the nearest.</summary>
    public (Horse? Near, bool Found) CheckDistanceHorse(float checkRadius)
    {
        foreach (var horse in listHorse)
            if (Vector3.Distance(horse.Node.Position, player.Node.Position) < checkRadius)
                return (horse, true);
        return (null, false);
    }

    public void SpawnBots()
    {
        for (var i = 0; i < botCount; i++)
        {
            // The 14 bots stand evenly on the circle, each facing along it.
            var (outward, along) = OnCircle(i * MathF.Tau / botCount);
            var place = OuberCircle.Node.Position + outward * radius;
            var bot = SimplePool.Spawn<Carousel_BotControl>(PoolType.Minion_3, place, along)!;
            bot.OnInit();
            listBots.Add(bot);
            bot.Node.SetParent(pool);
        }
        // Must follow OnInit, which clears the flag. The first two of the 14 never sit, which
        // leaves 12 to race for seats.
        for (var i = 0; i < listBots.Count; i++)
            listBots[i].cantHourse = i < BotsThatNeverSit;
    }

    public void SpawnHorses()
    {
        listHorse.Clear();
        var floor = innerCircle.Node;
        for (var i = 0; i < horseCount; i++)
        {
            var (outward, along) = OnCircle(horsePhase + i * MathF.Tau / horseCount);
            // Worked out in the floor's own space, so the seats fit the circle however far it has
            // turned.
            var place = floor.ToWorld(outward * innerRadius);
            var horse = SimplePool.Spawn<Horse>(PoolType.Minion_1, place, floor.Rotation * along)!;
            horse.Node.SetParent(floor);
            horse.OnInit();
            horse.PopIn();
            listHorse.Add(horse);
        }
    }

    public void EnablHorseCollider() => listHorse.ForEach(horse => horse.TurnCollider(true));

    public void DisablHorseCollider() => listHorse.ForEach(horse => horse.TurnCollider(false));

    public void OffTweenHorse() => listHorse.ForEach(horse => horse.OffTween());

    public void DestroyAllHorses()
    {
        // Loops over a copy, because each seat removes itself from the list when its pop ends.
        // Until then it is still listed. The sixth seat waits 0.2 seconds.
        foreach (var (i, horse) in listHorse.ToArray().Index())
        {
            horse.isOccupied = false;
            horse.PopOut(delay: i * 0.04f, despawnAfter: true, onComplete: () => listHorse.Remove(horse));
        }
    }

    public void DestroyAllBots()
    {
        // A bot already in the pool is skipped, so that it is not handed back twice.
        foreach (var bot in listBots.Where(bot => !bot.InPool))
        {
            bot.OnDespawn();
            SimplePool.Despawn(bot);
        }
        listBots.Clear();
    }

    public void PrepareBotsForNextRound()
    {
        // Each bot is tested just before its own reset, which clears isSat. Seatless bots that
        // could have sat are passed over.
        foreach (var bot in listBots.Where(bot => bot.cantHourse || IsBotSafe(bot)))
        {
            bot.ResetForNextRound();
            bot.Node.SetParent(pool);
        }
    }

    /// <summary>Does nothing: each bot chooses its own way.</summary>
    public void CaseMoveRandom() { }

    static (Vector3 Outward, Quaternion Along) OnCircle(float radians)
    {
        var (sin, cos) = MathF.SinCos(radians);
        // Angle 0 gives (1, 0, 0) outward and a look toward (0, 0, 1); a quarter turn gives (0, 0,
        // 1) and (-1, 0, 0).
        return (new(cos, 0, sin), Quaternion.Look(new(-sin, 0, cos)));
    }
}
