namespace Quillmoor.Game.Minigames.Whale;

/// <summary>The spray of a step through the water, shown for a moment.</summary>
public sealed class PawSplash : Component
{
    const float Seconds = 0.2f;

    float hideAt;

    public required Particles Spray { get; init; }

    public void Show()
    {
        hideAt = Clock.Time + Seconds;
        if (Node.Active)
            Spray.Play();
        Node.Active = true;
    }

    protected override void OnFrame() => Node.Active = Clock.Time < hideAt;
}
