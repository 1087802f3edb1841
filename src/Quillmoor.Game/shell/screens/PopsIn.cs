namespace Quillmoor.Game;

/// <summary>Makes a widget spring into place each time it is shown, also while the game is paused.</summary>
public sealed class PopsIn : Component
{
    protected override void OnEnable() => Node.PopIn();
}
