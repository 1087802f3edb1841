namespace Quillmoor.Game;

/// <summary>One prize of the wheel. <paramref name="percent"/> is a weight: they need not add up to 100.</summary>
public sealed record SpinItem(int id, Picture icon, int Amount, RewardInfo spinReward, float percent)
{
    public bool IsSkin => spinReward.rewardType == RewardType.Skin;
}
