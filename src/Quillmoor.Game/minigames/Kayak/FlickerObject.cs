using Quillmoor.Game.Sea;

namespace Quillmoor.Game.Minigames.KayakRace;

/// <summary>Makes a spun-out boat fade in and out, passes it through everything meanwhile, and sets it back straight.</summary>
public sealed class FlickerObject : Component
{
    /// <summary>The layer of things that touch nothing while they blink.</summary>
    public const int Ghost = 26;

    public required Node[] noInteractObjects { get; init; }
    public required Node[] flickeringObjs { get; init; }
    public float flickeringTime { get; init; } = 2;
    public float alpha { get; private set; } = 1;
    public int changeC { get; private set; } = -1;
    public bool isFlickering { get; private set; }

    /// <summary>What a boat put back on the course keeps clear of, 5 units each way.</summary>
    public Func<IEnumerable<Node>> hazards { get; init; } = () => [];

    // Every mesh of the blinking objects, the hull's and the rowers' alike, found when the scene starts.
    readonly List<Visual> faded = [];

    protected override void OnStart()
    {
        foreach (var obj in flickeringObjs)
            faded.AddRange(obj.GetAllInChildren<Visual>(includeInactive: true));
    }

    protected override void OnFrame()
    {
        if (!isFlickering)
            return;
        if (alpha >= 0.8f)
            changeC = -1;
        if (alpha <= 0.1f)
            changeC = 1;
        alpha += Clock.Delta * 3 * changeC;
        Fade(alpha);
    }

    void Fade(float to)
    {
        foreach (var visual in faded)
            visual.Tint = visual.Tint with { A = to };
    }

    public void StartFlickering() => Run(IE_Flicker());

    public IEnumerator<Wait> IE_Flicker()
    {
        isFlickering = true;
        foreach (var obj in noInteractObjects)
            obj.Layer = Ghost;
        yield return Wait.Seconds(flickeringTime * 0.5f);
        var boat = Node;
        boat.LocalAngles = Vector3.Zero;
        var z = boat.Position.Z;
        if (hazards().Any(hazard => MathF.Abs(hazard.Position.Z - z) < 5))
            z -= 5;
        boat.Position = new Vector3(0, boat.Position.Y, z);
        yield return Wait.Seconds(flickeringTime);
        alpha = 1;
        Fade(alpha);
        isFlickering = false;
        foreach (var obj in noInteractObjects)
            obj.Layer = 0;
    }
}
