namespace Quillmoor.Game;

/// <summary>Removes its node, or only switches it off, a while after it was switched on.</summary>
public sealed class DestroyObj : Component
{
    public required float lifeTime { get; init; }

    public bool isDisable { get; init; }

    protected override void OnEnable()
    {
        if (isDisable)
            Timer.Schedule(this, lifeTime, () => Node.Active = false);
        else
            Node.RemoveAfter(lifeTime);
    }
}
