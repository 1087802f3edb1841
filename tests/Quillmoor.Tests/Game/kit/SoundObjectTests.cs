/*
 * Tests the sound players that WithSounds and WithSoundLoop put on a node: which record is played
 * and how, delayed shots, a footstep loop and playing on activation. They are judged by the state
 * of their audioSource, and time moves only with the stage.
 */
namespace Quillmoor.Tests;

public sealed class SoundObjectTests : IDisposable
{
    /// <summary>
    /// Fields are set in the order they are written, so the stage exists before the node is added
    /// to the current scene. Keep them in this order.
    /// </summary>
    readonly Stage stage = new();
    readonly Node node = Scene.Current.Add("Bot");

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// A pitch of -1 means the record's own, here 1.2, and 0.8 replaces it. The ids after that meet
    /// a record without a clip, an empty entry, and places past and before the list; a null pitch
    /// means that nothing plays.
    /// </summary>
    [Theory]
    [InlineData(0, -1, 1.2f)]
    [InlineData(0, 0.8f, 0.8f)]
    [InlineData(1, -1, null)]
    [InlineData(2, -1, null)]
    [InlineData(3, -1, null)]
    [InlineData(-1, -1, null)]
    public void A_record_plays_at_full_volume_and_a_missing_one_is_skipped(int id, float pitch, float? heardPitch)
    {
        var player = node.WithSounds(
            new Data_Sound
            {
                clip = Sounds.Fall,
                pitch = 1.2f,
                volume = 0.3f,
            },
            new Data_Sound(),
            null
        );

        player.PlaySound(id, pitch);

        var source = player.audioSource;
        Assert.Equal(heardPitch, source.IsPlaying ? source.Pitch : null);
        // The record asks for a volume of 0.3, but the source stays at 1.
        Assert.Equal(1, source.Volume);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_delayed_one_shot_plays_unless_its_node_was_switched_off(bool staysOn)
    {
        var player = node.WithSounds(Sounds.Fall);
        player.PlaySoundOneShot(0, delay: 0.5f);
        stage.Run(0.4f);
        Assert.False(player.audioSource.IsPlaying);

        // Switching the node off drops the waiting shot, and switching it on again does not bring
        // it back. When staysOn is true, neither line changes anything.
        node.Active = staysOn;
        node.Active = true;
        stage.Run(0.2f);

        Assert.Equal(staysOn, player.audioSource.IsPlaying);
    }

    [Fact]
    public void Footsteps_run_on_while_enabled_every_frame_and_stop_when_disabled()
    {
        var steps = node.WithSoundLoop(Sounds.FootstepsLoop);
        Assert.False(steps.audioSource.IsPlaying);

        for (var frame = 0; frame < 90; frame++)
        {
            // Enabling a loop that is already running must not restart it, or its time would stay
            // near 0 and never reach 0.5.
            steps.Enable();
            stage.Frame();
        }
        Assert.Equal(0.5f, steps.audioSource.Time, 0.02f);

        steps.Disable();
        Assert.False(steps.audioSource.IsPlaying);
    }

    [Fact]
    public void Play_on_activate_plays_at_every_activation()
    {
        // The node is hidden first so that the flag is set before its first activation.
        var player = node.Hidden().WithSounds(Sounds.Pop);
        player.playOnActivate = true;
        for (var time = 0; time < 2; time++)
        {
            node.Active = true;
            Assert.True(player.audioSource.IsPlaying);
            // Switching off makes the next pass a real activation, so the sound has to start a
            // second time.
            node.Active = false;
        }
    }
}
