namespace Quillmoor.Services;

/// <summary>Plays the pictures of one clip; the sound is the caller's.</summary>
public interface IVideoPlayer
{
    /// <summary>Raised each time the clip reaches its end, looping or not.</summary>
    event Action? Ended;

    Picture Frame { get; }
    bool IsPrepared { get; }
    bool IsPlaying { get; }
    bool Loop { get; set; }

    /// <summary>Seconds into the clip.</summary>
    float Time { get; }

    void Prepare();

    /// <summary>Starts or resumes, as soon as it is prepared.</summary>
    void Play();

    void Pause();

    /// <summary>Rewinds and lets go of whatever was prepared.</summary>
    void Stop();
}
