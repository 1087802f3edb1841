namespace Quillmoor.Game.Minigames.Whale;

/// <summary>Slides the picture of its node's material, and so of everything that shares it.</summary>
public sealed class ScrollingUVs_Layers : Component
{
    public Vector2 uvAnimationRate { get; set; } = new(1, 0);
    public Vector2 uvOffset { get; private set; }

    protected override void OnLateFrame()
    {
        uvOffset += uvAnimationRate * Clock.Delta;
        if (Node.Get<Visual>() is { Enabled: true } visual)
            visual.Material.Offset = uvOffset;
    }
}
