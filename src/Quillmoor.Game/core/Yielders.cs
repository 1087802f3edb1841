namespace Quillmoor.Game;

/// <summary>Shared waits, kept apart from those of <see cref="Cache"/>.</summary>
public static class Yielders
{
    static Dictionary<float, Wait> _timeInterval = new(100);

    public static Wait EndOfFrame => Wait.EndOfFrame;

    public static Wait NextStep => Wait.Step;

    public static Wait Get(float duration) =>
        _timeInterval.TryGetValue(duration, out var wait) ? wait : _timeInterval[duration] = Wait.Seconds(duration);
}
