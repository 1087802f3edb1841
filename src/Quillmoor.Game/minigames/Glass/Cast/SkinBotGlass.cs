namespace Quillmoor.Game.Minigames.GlassGame3;

/// <summary>Dresses a bot or an onlooker in any skin.</summary>
public sealed class SkinBotGlass : SkinWearer
{
    /// <summary>It celebrates from the start.</summary>
    public bool isWin { get; init; }

    protected override void OnCreate()
    {
        WearRandom();
        if (isWin)
            ChangeAnim(Constant.ANIM_WIN);
    }
}
