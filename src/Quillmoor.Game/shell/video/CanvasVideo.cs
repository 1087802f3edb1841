/*
 * Runs the video gallery: a list of thumbnails and one shared player that the chosen track is
 * shown on. `PlayVideo_Btn` resets all tracks and starts the `Play` routine, which reveals the
 * player only once the film runs. The film's end and the back button both go through `Back_Btn`,
 * which hides the player and resets again. `Close` starts `GoHome`, which keeps the gallery open
 * until the home scene has loaded.
 */
namespace Quillmoor.Game;

/// <summary>A gallery of short films. One plays once and returns to the list; closing the gallery goes home.</summary>
public sealed class CanvasVideo : UICanvas
{
    static readonly Color rawImageStartColor = Palette.Ink;
    static readonly Color rawImagePlayVideoColor = Color.White;

    Routine? playing,
        leaving;

    public required IReadOnlyList<VideoTrack> Tracks { get; init; }
    public required Node thumbnailListGob { get; init; }
    public required Node videoPlayerGob { get; init; }
    public required Image rawImage { get; init; }

    /// <summary>Both only fade, so they can be pressed while the film runs.</summary>
    public required CanvasGroup btnPlayIMG { get; init; }
    public required CanvasGroup backBtnIMG { get; init; }

    public bool _isPlayingVideo { get; private set; }
    public int _playingVideoIndex { get; private set; }
    public VideoTrack Chosen => Tracks[_playingVideoIndex];

    public override void Setup()
    {
        videoPlayerGob.Active = _isPlayingVideo = false;
        thumbnailListGob.Active = true;
        base.Setup();
    }

    public override void Close()
    {
        // A second press while the home scene is loading must not start another load.
        if (!IsRunning || leaving is { IsActive: true })
            return;
        // `Play` pauses the music channel, so this starts the home music again; if no film was
        // played and music is still running, the call does nothing.
        SoundManager.PlayMusicBg(SoundManager.ins!.bgMusic);
        _Reset();
        leaving = Run(GoHome());
    }

    public void PlayVideo_Btn(int index)
    {
        // Also cancels a film that is still being prepared, so two `Play` routines never compete
        // for the shared image.
        _Reset();
        _playingVideoIndex = index;
        Chosen.ShowLoading(true);
        playing = Run(Play(Chosen.videoPlayer, Chosen.audioSource));
    }

    public void StartStopVideo_Btn()
    {
        _isPlayingVideo = !_isPlayingVideo;
        if (_isPlayingVideo)
        {
            Chosen.videoPlayer.Play();
            Chosen.audioSource.Resume();
        }
        else
        {
            Chosen.videoPlayer.Pause();
            Chosen.audioSource.Pause();
        }
        btnPlayIMG.Alpha = backBtnIMG.Alpha = _isPlayingVideo ? 0 : 1;
    }

    public void Back_Btn(bool isByUser)
    {
        if (isByUser)
            SoundManager.PlayClickUI();
        videoPlayerGob.Active = false;
        _Reset();
    }

    public void _Reset()
    {
        // Left waiting, the routine would bring up the player after the reset.
        playing?.Stop();
        _isPlayingVideo = false;
        foreach (var track in Tracks)
            track.Stop();
    }

    protected override void OnCreate()
    {
        foreach (var track in Tracks)
            track.videoPlayer.Ended += () => Back_Btn(isByUser: false);
    }

    IEnumerator<Wait> Play(IVideoPlayer video, AudioSource sound)
    {
        SoundManager.StopMusicBg();
        rawImage.Color = rawImageStartColor;
        video.Prepare();
        yield return Wait.Until(() => video.IsPrepared);

        (rawImage.Color, rawImage.Picture) = (rawImagePlayVideoColor, video.Frame);
        video.Play();
        sound.Mute = !Record.isMusic;
        sound.Play();
        btnPlayIMG.Alpha = backBtnIMG.Alpha = 0;
        yield return Wait.Until(() => video.IsPlaying);

        // The flag and the player node switch on together, so the first tap on the picture finds
        // the flag true and pauses.
        videoPlayerGob.Active = _isPlayingVideo = true;
        AdsManager.Ins!.HideMREC();
    }

    IEnumerator<Wait> GoHome()
    {
        GameManager.ins!.currentMinigame = Minigame.None;
        var home = Scene.LoadInBackground(Constant.SCENE_HOME);
        AdsManager.Ins!.ShowBanner(true, true);
        yield return Wait.Until(() => home.IsDone);
        AdsManager.Ins!.HideMREC();
        UIManager.ins!.OpenUI(UIID.UICMainMenu);
        base.Close();
    }
}
