using System.Runtime.CompilerServices;

namespace Quillmoor.Tests;

/// <summary>Waits in wall time for what a worker or a server does.</summary>
public static class Eventually
{
    public static void True(
        Func<bool> condition,
        Stage? running = null,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    ) =>
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    running?.Frame();
                    return condition();
                },
                TimeSpan.FromSeconds(15)
            ),
            what
        );
}
