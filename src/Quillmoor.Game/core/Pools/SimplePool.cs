namespace Quillmoor.Game;

/// <summary>Keeps units for reuse, a pool for each template. Pools outlive scenes; their units do not.</summary>
public static partial class SimplePool
{
    static Dictionary<Template, Pool> poolInstanceID = [];
    static Dictionary<int, Pool> pools = [];
    static Dictionary<PoolType, Template?> poolTypes = [];
    static List<Template>? gameUnitResources;
    static Node? root;

    static Node Root => root = root.Live ?? World.Find<PoolControler>()?.Node ?? new Node("Pool");

    public static bool IsHasPool(Template template) => poolInstanceID.ContainsKey(template);

    /// <summary>Makes the template's pool if it has none, and sees that this many units are waiting in it.</summary>
    public static void Preload(Template? template, int quantity, Node parent, bool collect = false, bool clamp = false)
    {
        if (template is null || TypeOf(template) is not { } type)
        {
            Log.Error($"{parent.Name} : IS EMPTY!!!");
            return;
        }
        poolTypes.TryAdd(type, template);
        if (!poolInstanceID.TryGetValue(template, out var pool))
            pool = poolInstanceID[template] = new Pool(template, parent, collect, clamp, quantity);

        var units = new GameUnit[quantity];
        for (var i = 0; i < quantity; i++)
            units[i] = pool.Spawn();
        Array.ForEach(units, Despawn);
    }

    public static GameUnit Spawn(Template template)
    {
        if (!IsHasPool(template))
            Preload(template, 1, Root.Add(template.Name), collect: true);
        return poolInstanceID[template].Spawn();
    }

    public static GameUnit Spawn(Template template, Vector3 position, Quaternion rotation)
    {
        var unit = Spawn(template);
        unit.tf.SetPose(position, rotation);
        return unit;
    }

    public static T? Spawn<T>(Template template)
        where T : GameUnit => Spawn(template) as T;

    public static T? Spawn<T>(Template template, Vector3 position, Quaternion rotation)
        where T : GameUnit => Spawn(template, position, rotation) as T;

    public static T? Spawn<T>(PoolType type)
        where T : GameUnit => Spawn<T>(Required(type));

    public static T? Spawn<T>(PoolType type, Vector3 position, Quaternion rotation)
        where T : GameUnit => Spawn<T>(Required(type), position, rotation);

    /// <summary>Gives a unit back to its pool; one that no pool made is removed.</summary>
    public static void Despawn(GameUnit unit)
    {
        if (!unit.Node.Active)
            return;
        if (pools.TryGetValue(unit.Id, out var pool))
            pool.Despawn(unit);
        else
            unit.Node.Remove();
    }

    public static void Collect(Template template) => poolInstanceID.GetValueOrDefault(template)?.Collect();

    public static void CollectAll()
    {
        foreach (var pool in poolInstanceID.Values)
            pool.Collect();
    }

    /// <summary>Removes the spare units of this unit's pool.</summary>
    public static void Release(GameUnit unit)
    {
        if (pools.Remove(unit.Id, out var pool))
            pool.Release();
        else
            unit.RemoveNow();
    }

    /// <summary>The template preloaded for the type, or else the first of that type in the resource folder "Pools".</summary>
    public static Template? GetGameUnitByType(PoolType type)
    {
        gameUnitResources ??= Resources.LoadAll("Pools");
        return poolTypes.GetValueOrDefault(type) ?? (poolTypes[type] = FindResource(type));
    }

    static Template? FindResource(PoolType type) => gameUnitResources!.Find(template => TypeOf(template) == type);

    static Template Required(PoolType type) =>
        GetGameUnitByType(type) ?? throw new ArgumentException($"No template has the pool type {type}.", nameof(type));

    // A template is only a recipe, so a sample is built to be looked at; under a hidden node it never comes to life.
    static PoolType? TypeOf(Template template)
    {
        var shelf = new Node("Sample").Hidden();
        var type = template.Spawn(shelf).Get<GameUnit>()?.poolType;
        shelf.RemoveNow();
        return type;
    }
}
