namespace Quillmoor.Services;

/// <summary>The device's vibration motor.</summary>
public interface IVibration
{
    void Vibrate(int milliseconds);
}
