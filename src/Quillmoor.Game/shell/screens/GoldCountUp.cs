namespace Quillmoor.Game;

/// <summary>Lets a balance run to its new value.</summary>
public static class GoldCountUp
{
    /// <summary>Counts with thousands separators, in place of any count still running on this text.</summary>
    public static Tween DoFloatGold(this Text text, int from, int to, float seconds = 0.8f)
    {
        text.StopTweens();
        return Tween
            .Value(text, 0, 1, seconds, share => text.Show($"{Math.Round(double.Lerp(from, to, share)):N0}"))
            .OnRealTime();
    }
}
