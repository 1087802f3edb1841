/*
 * Reports keys as held, steps a frame and reads both axes, then releases them and expects zero.
 */
namespace Quillmoor.Tests;

public sealed class AxesTests : IDisposable
{
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Opposite keys cancel out, and arrows mix with letters: Up with D gives (1, 1), not shortened
    /// to length 1.
    /// </summary>
    [Theory]
    [InlineData(new[] { Key.Right }, 1, 0)]
    [InlineData(new[] { Key.A }, -1, 0)]
    [InlineData(new[] { Key.Left, Key.Right }, 0, 0)]
    [InlineData(new[] { Key.Up, Key.D }, 1, 1)]
    [InlineData(new[] { Key.S }, 0, -1)]
    public void The_axes_read_the_arrows_and_the_letter_keys(Key[] held, float horizontal, float vertical)
    {
        foreach (var key in held)
            Keys.Report(key, isHeld: true);
        stage.Frame();
        Assert.Equal((horizontal, vertical), (Axes.Horizontal, Axes.Vertical));
        foreach (var key in held)
            Keys.Report(key, isHeld: false);
        stage.Frame();
        Assert.Equal((0f, 0f), (Axes.Horizontal, Axes.Vertical));
    }
}
