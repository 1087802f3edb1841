namespace Quillmoor.Services;

/// <summary>A desktop has no motor, so the requests are only recorded.</summary>
public sealed class RecordedVibration : IVibration
{
    public int Requests { get; private set; }

    public int LastMilliseconds { get; private set; }

    public void Vibrate(int milliseconds)
    {
        Requests++;
        LastMilliseconds = milliseconds;
        Log.Info($"Vibration of {milliseconds} ms");
    }
}
