namespace Quillmoor.Game;

/// <summary>One video of the gallery: its player, its sound, and the two icons of its thumbnail.</summary>
public sealed record VideoTrack(IVideoPlayer videoPlayer, AudioSource audioSource, Node playIcon, Node loadingIcon)
{
    public void ShowLoading(bool loading) => (playIcon.Active, loadingIcon.Active) = (!loading, loading);

    public void Stop()
    {
        videoPlayer.Stop();
        audioSource.Stop();
        ShowLoading(false);
    }
}
