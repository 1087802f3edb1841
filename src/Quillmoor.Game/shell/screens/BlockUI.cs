namespace Quillmoor.Game;

/// <summary>Swallows every press while a reward is being paid. It keeps no count: one <see cref="UnBlock"/> ends all blocks.</summary>
public sealed class BlockUI : Component
{
    public static BlockUI? ins
    {
        get => field.Live;
        private set;
    }

    public required Node blockUIobj { get; init; }
    public bool IsBlocking => blockUIobj.Active;

    public void Block() => blockUIobj.Active = true;

    public void UnBlock() => blockUIobj.Active = false;

    protected override void OnCreate()
    {
        ins = this;
        Node.Persist();
    }
}
