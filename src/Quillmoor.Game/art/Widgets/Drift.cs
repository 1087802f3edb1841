namespace Quillmoor.Game;

/// <summary>Slides a tiled image along, also while the game is paused.</summary>
public sealed class Drift : Component
{
    public required Image Paper { get; init; }

    protected override void OnAnimate() => Paper.TileOffset += new Vector2(22, 22) * Clock.FrameLength;
}
