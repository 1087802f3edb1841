namespace Quillmoor.Game;

/// <summary>Plays one of a few named movements of its node, one at a time.</summary>
public sealed class ClipPlayer : Component
{
    Tween? playing;

    public Dictionary<string, Func<Node, Tween>> Clips { get; } = [];

    public void Play(string clip)
    {
        playing?.Stop();
        playing = Clips[clip](Node);
    }
}
