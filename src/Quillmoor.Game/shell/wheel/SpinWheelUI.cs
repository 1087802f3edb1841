namespace Quillmoor.Game;

/// <summary>A bare wheel screen with no cooldown and no way back. No screen id leads to it.</summary>
public sealed class SpinWheelUI : UICanvas
{
    public required PickerWheel picker { get; init; }

    public void SpinWheel() => picker.StartSpin();

    public void BackBtn() { }
}
