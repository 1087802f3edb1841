namespace Quillmoor.Game;

/// <summary>Gives a node its sounds in one line.</summary>
public static class SoundStaging
{
    extension(Node node)
    {
        /// <summary>A sound player with a source of its own: <c>bot.WithSounds(Sounds.Fall, Sounds.Splash)</c>.</summary>
        public SoundObject WithSounds(params Data_Sound?[] records) =>
            node.With(new SoundObject { listDataSound = records, audioSource = node.With(new AudioSource()) });

        /// <summary>
        /// A loop, such as footsteps, that sounds between <see cref="SoundObject.Enable"/> and
        /// <see cref="SoundObject.Disable"/>. It starts switched off.
        /// </summary>
        public SoundObject WithSoundLoop(AudioClip clip)
        {
            var player = node.WithSounds(new Data_Sound { clip = clip, isLoop = true });
            player.Disable();
            player.audioSource.PlayOnEnable = true;
            return player;
        }

        /// <summary>The scene's own music.</summary>
        public BackgroundMusic WithMusic(AudioClip piece) =>
            node.With(new BackgroundMusic { audioSource = node.With(new AudioSource { Clip = piece, Loop = true }) });
    }

    /// <summary>Lets a player fade with distance, to nothing at <paramref name="range"/> from the camera.</summary>
    public static SoundObject HeardWithin(this SoundObject player, float range)
    {
        player.audioSource.Range = range;
        return player;
    }
}
