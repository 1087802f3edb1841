namespace Quillmoor.Game.Minigames.Spinner;

/// <summary>The bottom arm, to be jumped over.</summary>
public sealed class BurnStile_Spinner : SpinningArm
{
    public static BurnStile_Spinner? ins
    {
        get => field.Live;
        private set;
    }

    /// <summary>The reference point of the opposite saw.</summary>
    public required Node diemTinhGoc2 { get; init; }

    protected override void OnCreate() => ins = this;

    protected override float SpeedIn(BurnStile_speedSetup.levelBT row) => row.speedOfBottomSaw;
}
