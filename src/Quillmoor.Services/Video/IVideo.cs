namespace Quillmoor.Services;

/// <summary>The device's video playback.</summary>
public interface IVideo
{
    /// <summary>A player that lives on a node, and stops when that is switched off.</summary>
    IVideoPlayer CreatePlayer(VideoClip clip, Node host);
}
