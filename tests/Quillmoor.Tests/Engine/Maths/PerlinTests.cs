/*
 * Samples Perlin.Noise along a slanted line and checks its range, its smoothness, its value on
 * whole points and its repetition.
 */
namespace Quillmoor.Tests;

public class PerlinTests
{
    [Fact]
    public void Noise_stays_within_0_and_1_is_a_half_on_whole_points_and_changes_smoothly()
    {
        var (lowest, highest, widestStep) = (1f, 0f, 0f);
        for (var i = 0; i < 4000; i++)
        {
            // The uneven steps cross many cells at varying offsets, from negative coordinates into
            // positive ones.
            var (x, y) = (i * 0.0137f - 20, i * 0.0291f - 50);
            var value = Perlin.Noise(x, y);
            (lowest, highest) = (MathF.Min(lowest, value), MathF.Max(highest, value));
            widestStep = MathF.Max(widestStep, MathF.Abs(Perlin.Noise(x + 0.001f, y) - value));
        }
        // The extremes must also spread widely, so a constant 0.5 would fail.
        Assert.InRange(lowest, 0, 0.35f);
        Assert.InRange(highest, 0.65f, 1);
        Assert.InRange(widestStep, 0, 0.01f);
        Assert.Equal(0.5f, Perlin.Noise(3, -7), 4);
        // The pattern repeats every 256 units on both axes.
        Assert.Equal(Perlin.Noise(1.3f, 2.7f), Perlin.Noise(1.3f + 256, 2.7f - 256), 4);
    }
}
