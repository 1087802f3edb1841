namespace Quillmoor.Game;

/// <summary>Answers a pause panel's settings button, by doing nothing.</summary>
public sealed class Pause_BtnScripts : Component
{
    public void Btn_Settings() { }
}
