namespace Quillmoor.Game.Sea;

/// <summary>One layer of the sea's swell.</summary>
/// <param name="alternate">Rolls in place, as a cosine of the noise, rather than drifting with <paramref name="speed"/>.</param>
public readonly record struct Octave(Vector2 speed, Vector2 scale, float height, bool alternate = false);
