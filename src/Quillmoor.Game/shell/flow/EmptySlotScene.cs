namespace Quillmoor.Game;

/// <summary>Stands in for a minigame whose scene is not in the build, so that the player is never stranded.</summary>
public static class EmptySlotScene
{
    public const string Name = "Empty slot";

    [Scene(Name)]
    static void Build(Scene scene)
    {
        var hud = scene.AddCanvas("HUD");
        hud.AddBackdrop();
        hud.AddIcon(Skins.Portrait(0), 560).At(0, 150);
        hud.AddHeadline("Coming soon!", 110).At(0, -220);
        hud.AddHomeButton(() => GameManager.ins.LeaveMinigame());
    }
}
