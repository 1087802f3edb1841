namespace Quillmoor.Game.Minigames.Spinner;

/// <summary>Whom the saws can hit.</summary>
public static class SpinnerLayers
{
    public const int Cat = Constant.LAYER_CHARACTER;
    public const int Shielded = 17;

    /// <summary>From a revive on, the saws lie on these two, which pass through the shielded.</summary>
    public const int SparingSaw = 8,
        SparingArm = 24;

    public static void Apply()
    {
        Physics.IgnoreLayers(Shielded, SparingSaw);
        Physics.IgnoreLayers(Shielded, SparingArm);
    }
}
