namespace Quillmoor.Game;

/// <summary>Brings a minigame's HUD in whenever it is shown.</summary>
public sealed class MinigameInfoAnim : Component
{
    public const string Clip = "ShowGameInfo";

    public required ClipPlayer animation { get; init; }

    protected override void OnEnable() => animation.Play(Clip);
}
