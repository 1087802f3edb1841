namespace Quillmoor.Game.UIToolkit.Crowd;

/// <summary>The crowd's player: the one character with a way back from death.</summary>
public sealed class MyPlayer : PlayerBase
{
    public bool isRebornByAds;
    public float localEulerAnglesY;

    protected override void OnCreate()
    {
        myPlayer = this;
        idChar = 0;
        isCanControl = false;
    }

    public void Reborn()
    {
        Revive();
        isRebornByAds = true;
    }
}
