/*
 * Reads the samples of the clips listed by SoundsCommand and checks their loudness and their ends.
 * The samples are awaited together first, then FlawOf judges each clip and returns null or a
 * phrase that goes into the failure message.
 */
namespace Quillmoor.Tests;

public class ClipTests
{
    [Fact]
    public async Task Every_clip_is_heard_stays_below_full_scale_and_has_no_step_at_its_ends()
    {
        var clips = SoundsCommand.AllClips.ToList();
        // Once this has finished, FlawOf can read Samples.Result without blocking.
        await Task.WhenAll(clips.Select(found => found.Clip.Samples));

        Assert.Contains(clips, found => found.Clip == Music.Home);
        Assert.All(clips, found => Assert.True(FlawOf(found.Clip) is null, $"{found.Name} {FlawOf(found.Clip)}"));
    }

    static string? FlawOf(AudioClip clip)
    {
        var (samples, stride) = (clip.Samples.Result, clip.Channels);
        var peak = 0;
        // The cast to int matters: Math.Abs on the short -32768 would throw an overflow.
        foreach (var sample in samples)
            peak = Math.Max(peak, Math.Abs((int)sample));
        // In whole numbers the peak must lie from 1092 to 29490.
        if (peak is < short.MaxValue / 30 or > short.MaxValue * 9 / 10)
            return $"peaks at {peak}";
        if (!clip.Seamless)
            return Math.Abs(samples[0]) + Math.Abs(samples[^1]) > 100 ? "starts or ends with a click" : null;

        // Channels are interleaved, so samples one stride apart belong to the same channel. The
        // clip needs at least 400 + stride samples.
        var usualStep = Enumerable.Range(1, 400).Max(back => Math.Abs(samples[^back] - samples[^(back + stride)]));
        // Pairs each channel's first sample with its last: in stereo, 0 with ^2 and 1 with ^1.
        var join = Enumerable
            .Range(0, stride)
            .Max(channel => Math.Abs(samples[channel] - samples[^(stride - channel)]));
        // With a usual step of 100, a join of up to 180 passes.
        return join > usualStep * 1.5 + 30 ? $"steps by {join} at its join" : null;
    }
}
