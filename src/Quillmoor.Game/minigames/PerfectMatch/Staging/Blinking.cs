namespace Quillmoor.Game.Minigames.PerfectMatch;

/// <summary>Lamps that chase: every other one is lit, and they swap at each beat.</summary>
public sealed class Blinking : Component
{
    public float Every { get; init; } = 0.3f;

    float since;
    bool odd;

    protected override void OnFrame()
    {
        if ((since += Clock.Delta) < Every)
            return;
        (since, odd) = (0, !odd);
        var lamps = Node.Children;
        for (var i = 0; i < lamps.Count; i++)
            lamps[i].Active = (i % 2 == 1) == odd;
    }
}
