namespace Quillmoor.Game;

/// <summary>Makes a widget fade in each time it is shown, also while the game is paused.</summary>
public sealed class FadesIn : Component
{
    protected override void OnEnable()
    {
        Node.StopTweens();
        Node.Group.Alpha = 0;
        Node.Group.FadeTo(1, 0.4f).OnRealTime();
    }
}
