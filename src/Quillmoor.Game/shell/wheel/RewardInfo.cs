namespace Quillmoor.Game;

public enum RewardType
{
    Money,
    Skin,
}

public enum AmountType
{
    Fixed,
    Random,
}

/// <summary>The kind of a prize. The wheel pays <see cref="SpinItem.Amount"/>, whatever the amounts here say.</summary>
public sealed record RewardInfo(RewardType rewardType, int fixedAmount)
{
    public AmountType amountType { get; init; }
    public int minAmount { get; init; }
    public int maxAmount { get; init; }
    public int amount => fixedAmount;
}
