/*
 * Sets up a round's level and breaks its floor away. SetUpArena takes the arena from the map,
 * gives the player and the bots the same spinner, then lets setUpLv pick the saws. The speeds and
 * the bots' skill are looked up last, since their row comes from the layout number that setUpLv
 * stores. DropFloor later runs beside the round, warning of one part at a time and then dropping
 * it, with an event at each step.
 */
namespace Quillmoor.Game.Minigames.Spinner;

// What a level is played on: its saws, their speed, and the floor that breaks away.
public sealed partial class BurnStile_GameManager
{
    const int Layouts = 8;
    const int FallingParts = 9;

    public required BurnStile_Map map2 { get; init; }
    public required Material dangerMaterial { get; init; }

    /// <summary>The arm of a scene that starts without <see cref="isMap2"/>.</summary>
    public BurnStile_Spinner? map1spinner { get; init; }
    public bool isMap2 { get; set; } = true;

    public Node[] randomPos { get; private set; } = [];
    public Node[] parts { get; private set; } = [];

    /// <summary>For each of <see cref="parts"/>, the points that stand on it.</summary>
    public Node[][] pointsInPart { get; private set; } = [];
    public bool noDropMap { get; private set; }

    /// <summary>The layout's number, 1 to 8.</summary>
    public int intRealLv { get; private set; }

    /// <summary>How long a part's warning lasts, in ticks of the clock.</summary>
    public float timeXut { get; private set; }

    public event Action<Node>? PartWarned;
    public event Action<Node>? PartDropped;

    public void setUpLv(int lvIndex)
    {
        // Levels repeat the eight layouts: level 8 gives 8, level 9 gives (9 - 1) % 8 + 1 = 1, and
        // anything below 1 counts as 1.
        intRealLv = (Math.Max(lvIndex, 1) - 1) % Layouts + 1;
        isMap2 = true;
        // Only layouts 3 and 5 can drop the floor, and the flag, once set, stays set.
        noDropMap |= intRealLv is not (3 or 5);
        map2.isCua2 = intRealLv != 2;
        switch (intRealLv)
        {
            case 1:
                ShowBlades(1);
                map2.spinner.endSpeed = 1.1f;
                break;
            case 2:
                map2.LamNhoCua1();
                map2.ActiveSaw();
                break;
            case 3:
                ShowBlades(1);
                break;
            case 4 or 7:
                ShowBlades(5);
                break;
            case 5:
                ShowBlades(2);
                break;
            case 6:
                map2.numOfCua = 2;
                map2.modePlay2WoodSaw();
                map2.LamNhoCua1();
                break;
            case 8:
                ShowBlades(4);
                break;
        }

        void ShowBlades(int set)
        {
            map2.numOfCua = set;
            map2.SetActiveCuaNum();
        }
    }

    public void SetupIntellForBots(string realLv)
    {
        if (BurnStile_speedSetup.ins!.RowFor(realLv) is not { } row)
            return;
        foreach (var bot in bots)
            bot.SetUpIntellForBot(row.botIntell);
    }

    void SetUpArena(int level)
    {
        // Goes by the raw level, not the layout, so a repeated layout can have shorter warnings:
        // up to level 7 they last 5.1 * 0.9 = 4.59 s, from level 16 on 2.6 * 0.9 = 2.34 s.
        timeXut = level switch
        {
            <= 7 => 5.1f,
            <= 15 => 3.1f,
            _ => 2.6f,
        };
        if (isMap2)
        {
            (parts, pointsInPart, randomPos) = (map2.parts, map2.pointIntPart, map2.randomPos);
            map2.Node.Active = true;
            map2.ActiveSaw();
        }
        else
            map2.Node.Remove();
        Player.spinner = isMap2 ? map2.spinner : map1spinner;
        foreach (var bot in bots)
            bot.spinner = Player.spinner;

        setUpLv(level);
        var row = $"{intRealLv + 1}";
        BurnStile_Spinner.ins!.SetupSpeed(row);
        BurnStile_Spinner2.ins?.SetupSpeed(row);
        SetupIntellForBots(row);
    }

    IEnumerator<Wait> DropFloor()
    {
        // BasaltRing makes ten parts, so the last in the order of falling is left standing.
        for (var i = 0; i < FallingParts; i++)
        {
            yield return Cache.GetWFS(Tick);
            while (isEndGame)
                yield return Wait.Frame;
            Warn(parts[i], pointsInPart[i]);

            yield return Cache.GetWFS(Tick * timeXut);
            while (isEndGame)
                yield return Wait.Frame;
            Drop(parts[i]);
        }
    }

    void Warn(Node part, Node[] points)
    {
        PlaySound(SpinnerSound.Warning);
        var slab = part.Children[0];
        slab.Shake(new Vector3(0.015f), 5, perSecond: 50);
        slab.Get<Visual>()!.Material = dangerMaterial;
        // A bot bound for one of these points finds it inactive and draws a new target.
        foreach (var point in points)
            point.Active = false;
        PartWarned?.Invoke(part);
    }

    void Drop(Node part)
    {
        // The part stops being solid and walkable at once, while it is still sinking; it is
        // removed halfway through its one-second move.
        part.Get<Collider>()!.Enabled = part.Get<NavArea>()!.Enabled = false;
        PlaySound(SpinnerSound.Drop);
        GameManager.ins!.Vibrate(50, onIOS: 15);
        part.MoveBy(Vector3.Down * 5, 1);
        part.RemoveAfter(0.5f);
        PartDropped?.Invoke(part);
    }
}
