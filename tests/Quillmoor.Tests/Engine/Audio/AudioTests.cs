/*
 * Checks audio sources and the mixer by reading the mixed samples instead of playing them. Tests
 * that listen put a fresh Mixer in Mixer.Current, start sources in the current scene, and pull
 * sound with Listen, which moves playback on by the time asked for. Stage frames and mixed sound
 * advance separately, so a test steps both where a change has to pass from a source to the mixer.
 */
namespace Quillmoor.Tests;

public sealed class AudioTests : IDisposable
{
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// A one-second clip takes 60 frames; pitch 2 halves that, and a delay of half a second adds
    /// 30. The clock is stopped, and the two paused seconds must not count.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 60)]
    [InlineData(2, 0, 30)]
    [InlineData(1, 0.5f, 90)]
    public void Unheard_it_keeps_real_time_and_makes_no_samples(float pitch, float delay, int frames)
    {
        var made = false;
        var source = Source(
            new AudioClip(
                "Never",
                1,
                () =>
                {
                    made = true;
                    return [];
                }
            )
        );
        source.Pitch = pitch;
        Clock.Scale = 0;
        source.Play(delay);
        source.Pause();
        stage.Run(2);
        source.Resume();

        var start = stage.Frames;
        stage.RunUntil(() => !source.IsPlaying);

        Assert.Equal((frames, false), (stage.Frames - start, made));
    }

    [Fact]
    public async Task A_first_play_waits_for_its_samples_and_is_heard_whole()
    {
        using var ready = new ManualResetEventSlim();
        // The recipe blocks until the test opens the gate, so the first second of listening must
        // be silent. Should the gate stay shut for five seconds, the clip comes out empty and the
        // last check fails.
        var clip = new AudioClip("Slow", 0.1f, () => ready.Wait(5000) ? Level(0.1f, 0.5f) : []);
        Mixer.Current = new();
        Source().PlayOneShot(clip);
        stage.Run(1);
        Assert.All(Listen(1), sample => Assert.Equal(0, sample));

        ready.Set();
        await clip.Samples;

        Assert.Equal(AudioClip.FramesIn(0.1), Listen(1).Count(sample => sample > 0));
    }

    [Theory]
    [InlineData("pause")]
    [InlineData("mute")]
    [InlineData("hold")]
    [InlineData("background")]
    [InlineData("stop")]
    [InlineData("remove")]
    [InlineData("walk away")]
    public void A_loop_falls_silent_without_a_click(string how)
    {
        Mixer.Current = new();
        Scene.Current.Add("Camera").With(new Camera());
        var source = Source(Steady(0.5f));
        (source.Loop, source.Range) = (true, 20);
        source.Play();
        var heard = Listen(0.35f);
        Assert.Equal(0.5f, heard[^1], 0.001f);

        Action silence = how switch
        {
            "pause" => source.Pause,
            "mute" => () => source.Mute = true,
            "hold" => () => App.Hold(() => { }),
            "background" => () => stage.App.SetBackground(true),
            "stop" => source.Stop,
            "remove" => source.Node.Remove,
            _ => () => source.Node.Position = new(0, 0, 21),
        };
        silence();
        // Lets the change reach the mixer before the next samples are drawn.
        stage.Frame();
        heard = [.. heard, .. Listen(0.05f)];

        Assert.Equal(0, heard[^1]);
        // No two neighbouring samples may differ by 0.02 or more. Cutting straight from 0.5 to 0
        // would be a step of 0.5, heard as a click.
        Assert.True(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max() < 0.02f);
    }

    [Fact]
    public void A_crowd_neither_piles_up_one_clip_nor_clips_the_mix()
    {
        Mixer.Current = new();
        var cry = Steady(0.1f);
        for (var bot = 0; bot < 20; bot++)
            Source().PlayOneShot(cry);
        // Twenty cries at 0.1 would add up to 2; only two cries' worth may be heard.
        Assert.Equal(0.2f, Listen(0.2f).Max(), 0.001f);

        for (var bot = 0; bot < 20; bot++)
            Source().PlayOneShot(Steady(0.9f));
        Assert.InRange(Listen(0.2f).Max(), 0.7f, 0.99f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_clip_plays_from_the_place_set_before_or_during_its_play(bool whilePlaying)
    {
        Mixer.Current = new();
        var source = Source(Halves());
        if (whilePlaying)
        {
            source.Play();
            Listen(0.1f);
        }
        source.Time = 0.6f;
        if (!whilePlaying)
            source.Play();

        Assert.Equal(0.6f, source.Time, 0.001f);
        // The loud half, if a little held down after the jump by the limiter.
        Assert.InRange(Listen(0.05f)[^1], 0.6f, 0.81f);
        // A place past the end is pulled back to the clip's length of 1 second.
        source.Time = 5;
        Assert.Equal(1, source.Time, 0.001f);
    }

    static AudioSource Source(AudioClip? clip = null) =>
        Scene.Current.Add("Source").With(new AudioSource { Clip = clip });

    static float[] Level(float seconds, float level) => [.. Enumerable.Repeat(level, AudioClip.FramesIn(seconds))];

    /// <summary>Quiet for half a second, then loud.</summary>
    static AudioClip Halves()
    {
        var clip = new AudioClip("Two halves", 1, () => [.. Level(0.5f, 0.2f), .. Level(0.5f, 0.8f)]);
        // Waits for the samples, since a clip that is not ready is mixed as silence.
        clip.Samples.Wait();
        return clip;
    }

    static AudioClip Steady(float level)
    {
        var clip = new AudioClip("Steady", 0.1f, () => Level(0.1f, level));
        clip.Samples.Wait();
        return clip;
    }

    /// <summary>What the left ear hears next.</summary>
    static float[] Listen(float seconds)
    {
        var stereo = new float[AudioClip.FramesIn(seconds) * 2];
        Mixer.Current!.Mix(stereo);
        // Left and right alternate, so the even places are the left ear.
        return [.. stereo.Where((_, index) => index % 2 == 0)];
    }
}
