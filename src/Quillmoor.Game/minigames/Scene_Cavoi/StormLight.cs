namespace Quillmoor.Game.Minigames.Whale;

/// <summary>One of the lights that <see cref="Storm"/> mixes into the scene's.</summary>
public sealed class StormLight
{
    /// <summary>The intensity between two flashes.</summary>
    public const float Calm = 0.3f;

    public Color color { get; set; } = Color.White;
    public float intensity { get; set; } = Calm;
}
