namespace Quillmoor.Game.Minigames.ObstacleRace;

/// <summary>Stretches a spring, one unit long along x, to reach a moving part.</summary>
public sealed class Concertina : Component
{
    public required Node Spring { get; init; }
    public required Node End { get; init; }

    protected override void OnAnimate() => Spring.LocalScale = new(End.LocalPosition.X, 1, 1);
}
