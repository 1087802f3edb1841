/*
 * Keeps a list of template copies and poses them on the lanes of a Map, each facing the centre.
 * SpawnAll may be called again at will, as it reuses the copies it has; ClearAll either hides them
 * for that or removes them.
 */
namespace Quillmoor.Game.Minigames.Relay;

/// <summary>Lays copies of a template out on a ring's lanes, for a scene that is being built.</summary>
public sealed class Tool_CreatePlayerPos : Component
{
    public Map? circleLanes { get; set; }
    public Template? template { get; set; }
    /// <summary>
    /// Held to at least 1, which also keeps AngleOf from dividing by zero.
    /// </summary>
    public int spawnCount
    {
        get;
        set => field = Math.Max(value, 1);
    } = 5;

    /// <summary>All abreast at <see cref="baseAngleDeg"/>, instead of spread round the ring.</summary>
    public bool spawnAligned { get; set; } = true;
    public bool randomAngle { get; set; }
    public float baseAngleDeg { get; set; }
    public float verticalOffset { get; set; }
    public Node? parentForSpawns { get; set; }

    /// <summary>Clearing only hides the copies, to be used again.</summary>
    public bool useSimplePool { get; set; } = true;
    public List<Node> spawned { get; } = [];

    public void SpawnAll()
    {
        if (circleLanes is null || template is null)
        {
            Log.Warning(
                circleLanes is null
                    ? "[LaneSpawner] circleLanes chưa được gán!"
                    : "[LaneSpawner] There is no template to copy."
            );
            return;
        }
        // Adds only the copies that are lacking.
        while (spawned.Count < spawnCount)
        {
            var copy = template.Spawn(parentForSpawns ?? Node);
            copy.Name = $"{template.Name}_spawned_{spawned.Count}";
            spawned.Add(copy);
        }
        for (var i = 0; i < spawnCount; i++)
        {
            // Lanes are dealt out in turn: with five lanes, copy 7 goes on lane 2.
            var place = circleLanes.GetPositionOnLane(i % circleLanes.laneCount, AngleOf(i));
            // The facing is taken before the lift, so verticalOffset does not tilt the copies.
            spawned[i].SetPose(place + Vector3.Up * verticalOffset, Quaternion.Look(circleLanes.Centre - place));
            spawned[i].Active = true;
        }
    }

    public void SpawnAlignedAt(float angleDeg)
    {
        (baseAngleDeg, spawnAligned) = (angleDeg, true);
        SpawnAll();
    }

    public void ClearAll()
    {
        if (useSimplePool)
        {
            spawned.ForEach(copy => copy.Active = false);
            return;
        }
        for (var i = spawned.Count - 1; i >= 0; i--)
            spawned[i].RemoveNow();
        spawned.Clear();
    }

    /// <summary>
    /// Aligned wins over random. Spread evenly, five copies from a base of 10 degrees put index 2
    /// at 72 * 2 + 10 = 154. Random angles are drawn afresh at each SpawnAll.
    /// </summary>
    float AngleOf(int index) =>
        spawnAligned ? baseAngleDeg
        : randomAngle ? Chance.Range(0f, 360f)
        : 360f / spawnCount * index + baseAngleDeg;
}
