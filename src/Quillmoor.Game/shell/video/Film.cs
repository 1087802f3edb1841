namespace Quillmoor.Game;

/// <summary>A clip of the gallery with its sound track.</summary>
public sealed record Film(VideoClip Clip, AudioClip Sound)
{
    /// <summary>Its thumbnail: a moment from the first seconds.</summary>
    public Picture Still { get; } = new(432, 540) { Stage = set => Clip.Stage(set)(2) };
}
