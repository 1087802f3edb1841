/*
 * Checks the shared music channel and the shared effects channel, and a scene node that carries
 * its own music. The test framework creates the class anew for each test, so each begins in a
 * freshly arrived game with the home music already running.
 */
namespace Quillmoor.Tests;

public sealed class SoundManagerTests : IDisposable
{
    readonly Driver game = Driver.Arrive(new Setup());

    static AudioSource MusicChannel => SoundManager.ins!.backgroundSound;
    static AudioSource Effects => SoundManager.ins!.efxSound;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Other_music_starts_only_after_a_stop_and_then_from_its_beginning()
    {
        // While a piece is playing, this request is ignored: the home music keeps its clip and its
        // position. The same call after a stop starts the new clip at zero.
        SoundManager.PlayMusicBg(SoundManager.ins!.bgMusic2);
        Assert.Equal((Music.Home, true), (MusicChannel.Clip, MusicChannel.Time > 0));

        SoundManager.StopMusicBg();
        SoundManager.PlayMusicBg(SoundManager.ins!.bgMusic2);
        Assert.Equal((Music.Tiptoe, 0, true), (MusicChannel.Clip, MusicChannel.Time, MusicChannel.IsPlaying));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Each_setting_silences_only_its_own_channel(bool sound, bool music)
    {
        (game.Record.isSound, game.Record.isMusic) = (sound, music);
        // The home music was already running when the settings changed, so both channels are
        // emptied first and only the calls below can be heard.
        SoundManager.StopMusicBg();
        SoundManager.StopAllEfxSound();

        SoundManager.PlayClickUI();
        SoundManager.PlayEfxSound(SoundManager.ins!.win);
        SoundManager.PlayMusicBg(SoundManager.ins!.bgMusic);
        var own = Scene.Current.Add("Music").WithMusic(Music.LavaRing).audioSource;

        Assert.Equal((sound, music, music), (Effects.IsPlaying, MusicChannel.IsPlaying, own.Volume > 0));
    }

    [Fact]
    public void A_fade_to_another_piece_ends_with_that_piece_playing()
    {
        SoundManager.ChangeSound(SoundManager.ins!.bgMusic3, time: 2);
        game.Run(0.5f);
        Assert.InRange(MusicChannel.Volume, 0.2f, 0.35f);

        game.Run(3);
        Assert.Equal(
            (Music.Parade, true, Music.Volume),
            (MusicChannel.Clip, MusicChannel.IsPlaying, MusicChannel.Volume)
        );
    }

    [Fact]
    public void The_wheel_ticks_by_its_curve_for_three_and_a_half_seconds()
    {
        var ticks = 0;
        SoundManager.PlaySpinSound(Curve.Linear((0, 1), (1, 1)));
        for (var frame = 0; frame < 300; frame++)
        {
            // Stopping the effect after each look makes one tick count once, however many frames
            // its sound would last. The loop runs on past the end so that late ticks would show.
            ticks += Effects.IsPlaying ? 1 : 0;
            SoundManager.StopAllEfxSound();
            game.Frame();
        }
        Assert.Equal(18, ticks);
    }
}
