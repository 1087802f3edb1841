namespace Quillmoor.Game.Minigames.SutDat;

/// <summary>Waits for the first press, which starts the match; on the very first visit it also explains the game.</summary>
public sealed class Sut_Dat_PopupTutorial : Component
{
    public const string FirstTimeKey = "SutDatFirstTime";

    public required Node txtInfo { get; init; }
    public Node? btnReady { get; init; }
    public bool oneTime { get; private set; }

    protected override void OnCreate()
    {
        var visited = Prefs.GetString(FirstTimeKey, "");
        Log.Info(visited);
        if (visited != "")
            return;
        txtInfo.Active = true;
        Prefs.SetString(FirstTimeKey, "1");
    }

    protected override void OnFrame()
    {
        if (oneTime || !Pointer.Pressed || UIRaycast.IsPointerOverUI)
            return;
        Click_On_BtnStart();
    }

    public void Click_On_BtnStart()
    {
        if (oneTime)
            return;
        oneTime = true;
        Sut_Dat_GameController.instance!.START();
        Node.Remove();
    }
}
