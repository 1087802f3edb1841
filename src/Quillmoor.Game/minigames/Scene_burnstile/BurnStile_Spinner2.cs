namespace Quillmoor.Game.Minigames.Spinner;

/// <summary>The top arm, which catches only those who jump.</summary>
public sealed class BurnStile_Spinner2 : SpinningArm
{
    public static BurnStile_Spinner2? ins
    {
        get => field.Live;
        private set;
    }

    protected override void OnCreate() => ins = this;

    protected override float SpeedIn(BurnStile_speedSetup.levelBT row) => row.speedOfTopSaw;
}
