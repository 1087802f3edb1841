namespace Quillmoor.Engine;

/// <summary>The rules of the simulated world. Each scene starts from the defaults and sets its own as it is built.</summary>
public static partial class Physics
{
    /// <summary>The layer that queries pass over unless they ask for it.</summary>
    public const int IgnoreRaysLayer = 2;

    public const int AllLayers = ~0;
    public const int UsualLayers = ~(1 << IgnoreRaysLayer);

    static readonly Vector3 EarthGravity = new(0, -9.81f, 0);
    static Simulation? simulation;

    public static Vector3 Gravity { get; set; } = EarthGravity;

    internal static Simulation Simulation => simulation ??= App.Own(new Simulation());

    /// <summary>The mask of these layers, for a query.</summary>
    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
            mask |= 1 << layer;
        return mask;
    }

    /// <summary>Lets two layers pass through each other, with neither contacts nor triggers, until the scene ends.</summary>
    public static void IgnoreLayers(int first, int second, bool ignore = true)
    {
        var ignored = Simulation.IgnoredLayers;
        ignored[first] = ignore ? ignored[first] | 1 << second : ignored[first] & ~(1 << second);
        ignored[second] = ignore ? ignored[second] | 1 << first : ignored[second] & ~(1 << first);
        Simulation.Colliders.ReconsiderAll();
    }

    internal static void Step() => simulation?.Step();

    internal static void RestoreDefaults()
    {
        Gravity = EarthGravity;
        if (simulation != null)
            Array.Clear(simulation.IgnoredLayers);
    }
}
