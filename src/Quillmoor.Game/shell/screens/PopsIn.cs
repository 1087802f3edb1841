namespace Quillmoor.Game;

/// <summary>Makes a widget spring into place each time it is shown, also while the game is paused.</summary>
public sealed class PopsIn : Component
{
    /// <summary>Seconds of real time that it stays unseen first, so that a row of them can arrive one by one.</summary>
    public float Delay { get; init; }

    protected override void OnEnable()
    {
        var pop = Node.PopIn();
        if (Delay <= 0)
            return;
        Node.LocalScale = Vector3.Zero;
        pop.Delayed(Delay);
    }
}
