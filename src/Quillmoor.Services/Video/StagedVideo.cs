namespace Quillmoor.Services;

/// <summary>Video without files: each clip is acted out before a camera.</summary>
public sealed class StagedVideo : IVideo
{
    public IVideoPlayer CreatePlayer(VideoClip clip, Node host) => host.With(new StagedVideoPlayer { Clip = clip });
}
