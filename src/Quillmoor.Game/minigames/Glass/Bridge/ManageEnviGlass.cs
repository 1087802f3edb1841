namespace Quillmoor.Game.Minigames.GlassGame3;

/// <summary>Keeps everyone off the bridge until play starts.</summary>
public sealed class ManageEnviGlass : GlassSingleton<ManageEnviGlass>
{
    public required Node border { get; init; }

    protected override void OnStart() => GlassGameHandle.OnGlassGameStart += DeactiveBorder;

    public void DeactiveBorder() => border.Active = false;
}
