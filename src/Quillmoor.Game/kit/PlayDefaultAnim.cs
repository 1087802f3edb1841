namespace Quillmoor.Game;

/// <summary>Plays one state whenever its object becomes active.</summary>
public sealed class PlayDefaultAnim : Component
{
    public required Animator anim { get; init; }
    public required string animDefault { get; init; }

    protected override void OnEnable() => anim.Play(animDefault);
}
