namespace Quillmoor.Services;

/// <summary>A film that is acted out each time it is watched.</summary>
/// <param name="Stage">Builds the set and a camera under a node, and returns what poses them for a moment of the film.</param>
public sealed record VideoClip(string Title, float Length, Func<Node, Action<float>> Stage);
