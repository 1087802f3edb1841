namespace Quillmoor.Game;

/// <summary>The wheel's prizes, clockwise from the top.</summary>
public sealed class DataSpin
{
    public List<SpinItem> dataList { get; init; } = [];

    public float TotalWeight => dataList.Sum(item => item.percent);

    /// <summary>A spin is worth about a won match and a half; one in ten gives a skin.</summary>
    public static DataSpin Shipped() =>
        new()
        {
            dataList =
            [
                new(0, WheelArt.MysterySkin, 1, new(RewardType.Skin, 1), percent: 10),
                Coins(1, WheelArt.Coins(1), 100, percent: 26),
                Coins(2, WheelArt.Coins(5), 500, percent: 14),
                Coins(3, WheelArt.Coins(2), 200, percent: 25),
                Coins(4, WheelArt.Coins(6), 1000, percent: 5),
                Coins(5, WheelArt.Coins(3), 300, percent: 20),
            ],
        };

    public SpinItem? GetDataByID(int idItem) => dataList.Find(item => item.id == idItem);

    /// <summary>The index of the prize that a roll from 0 to <see cref="TotalWeight"/> falls on.</summary>
    public int IndexAt(float roll)
    {
        var sum = 0f;
        for (var i = 0; i < dataList.Count; i++)
            if ((sum += dataList[i].percent) >= roll)
                return i;
        return 0;
    }

    static SpinItem Coins(int id, Picture icon, int amount, float percent) =>
        new(id, icon, amount, new(RewardType.Money, amount), percent);
}
