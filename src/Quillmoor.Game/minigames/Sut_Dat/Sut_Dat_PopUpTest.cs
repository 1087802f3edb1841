namespace Quillmoor.Game.Minigames.SutDat;

/// <summary>A tester's level picker: button a plays level a - 1 of the floor collapse.</summary>
public sealed class Sut_Dat_PopUpTest : Component
{
    /// <summary>The floor collapse's place in the build.</summary>
    public const int SceneIndex = 4;

    public void Click_On_Btn_SS(int a)
    {
        GameManager.ins!.levelMinigame = a - 1;
        DataManager.ins!.SaveData();
        Scene.Load(SceneIndex);
    }
}
