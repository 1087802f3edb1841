namespace Quillmoor.Game.Minigames.PerfectMatch;

/// <summary>Picks the board, the pace and the rivals by the level, and places them.</summary>
public sealed class PerfectMatch_LevelManager : Component
{
    /// <summary>No two cats start closer than this, nor any closer to the player.</summary>
    public const float StartApart = 1.5f;

    public static PerfectMatch_LevelManager? ins
    {
        get => field.Live;
        private set;
    }

    public required Template<PerfectMatch_Bot> botPrefab { get; init; }
    public required Template<PerfectMatch_GameManager> level3x3 { get; init; }
    public required Template<PerfectMatch_GameManager> level4x4 { get; init; }

    /// <summary>Which camera the revive uses: 2 frames the small board, 3 the large.</summary>
    public int levelIndex { get; set; }
    public required Text levelText { get; init; }
    public required Text numCharacterText { get; init; }
    public required Node miniGameInfo { get; init; }
    public int speed { get; private set; }

    /// <summary>Where the player stands at the start, on the small board and on the large one.</summary>
    public required (Vector3 Small, Vector3 Large) PlayerStarts { get; init; }

    public Vector3 PlayerStart { get; private set; }

    public static readonly IReadOnlyList<LevelSetup> Levels =
    [
        new(Large: false, Speed: 7, Bots: 9),
        new(Large: false, Speed: 7, Bots: 10),
        new(Large: true, Speed: 8, Bots: 12),
        new(Large: true, Speed: 8, Bots: 16),
    ];

    public static readonly LevelSetup Beyond = new(Large: true, Speed: 7, Bots: 16);

    public static LevelSetup For(int level) => level >= 0 && level < Levels.Count ? Levels[level] : Beyond;

    protected override void OnCreate() => ins = this;

    protected override void OnStart()
    {
        var level = DataManager.ins!.GetLevel(Minigame.KeoCo);
        var setup = For(level);
        levelText.Show($"Level {level}");
        levelIndex = setup.Large ? 3 : 2;
        speed = setup.Speed;
        PerfectMatch_PlayerControll.ins!.moveSpeed = speed;
        // In the middle of the board, with tiles all round, not at an edge where a crowd would tip it off.
        PlayerStart = setup.Large ? PlayerStarts.Large : PlayerStarts.Small;
        PerfectMatch_PlayerControll.ins.Node.Position = PlayerStart;
        var match = (setup.Large ? level4x4 : level3x3).Spawn(at: Vector3.Zero);
        var skins = SkinRig.RivalSkins(setup.Bots);
        match.bots =
        [
            .. StartPlaces(setup)
                .Select(
                    (place, i) =>
                    {
                        var bot = botPrefab.Spawn(at: place);
                        bot.Dress(skins[i]);
                        return bot;
                    }
                ),
        ];
    }

    /// <summary>Whole-numbered places in the level's range, none inside another cat.</summary>
    public List<Vector3> StartPlaces(LevelSetup setup)
    {
        var (x, z) = setup.Large ? ((-8, 7), (-2, 14)) : ((-6, 5), (-2, 9));
        List<Vector3> free =
        [
            .. from i in Enumerable.Range(x.Item1, x.Item2 - x.Item1 + 1)
            from j in Enumerable.Range(z.Item1, z.Item2 - z.Item1 + 1)
            select new Vector3(i, 0, j),
        ];
        List<Vector3> taken = [];
        while (taken.Count < setup.Bots && free.Count > 0)
        {
            var place = free[Chance.Range(0, free.Count)];
            free.RemoveAll(other => Vector3.Distance(other, place) < StartApart);
            if (Vector3.Distance(place, PlayerStart with { Y = 0 }) >= StartApart)
                taken.Add(place);
        }
        return taken;
    }
}

/// <summary>What a level plays on.</summary>
public sealed record LevelSetup(bool Large, int Speed, int Bots);
