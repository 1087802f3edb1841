namespace Quillmoor.Game;

/// <summary>How long to leave an ad network alone after a failed load.</summary>
static class AdRetry
{
    /// <summary>2, 4, 8 and then always 16 seconds.</summary>
    public static float DelayAfter(int failures) => 1 << Math.Min(4, failures);
}
