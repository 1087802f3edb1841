namespace Quillmoor.Game;

/// <summary>A bulb on the wheel's rim.</summary>
public sealed record SpinLight(Node imgLight, Node imgOff)
{
    public void Show(bool isShow) => (imgLight.Active, imgOff.Active) = (isShow, !isShow);
}
