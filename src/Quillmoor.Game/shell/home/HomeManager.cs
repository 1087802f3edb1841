namespace Quillmoor.Game;

/// <summary>The home scene: it opens the menu and puts the player's cat on the podium.</summary>
public sealed class HomeManager : Component
{
    /// <summary>Where a cat stands on the podium, in the space of the skins' parent.</summary>
    public static readonly Vector3 Spot = new(0, 0, -3.68f);

    /// <summary>The camera's local pose at rest.</summary>
    public static readonly (Vector3 Position, Vector3 Angles) CameraRest = (new(0, 1, 7), new(-4, 180, 0));

    /// <summary>Reads as absent through <c>Live</c> in any other scene.</summary>
    public static HomeManager? ins
    {
        get => field.Live;
        private set;
    }

    /// <summary>One cat for each skin id.</summary>
    public required IReadOnlyList<CharSkin> skins { get; init; }
    public required Camera mainCam { get; init; }
    public Node cameraTrans => mainCam.Node;

    public void ActiveSkin(int id)
    {
        for (var i = 0; i < skins.Count; i++)
            skins[i].Node.Active = i == id;
    }

    protected override void OnCreate() => ins = this;

    protected override void OnStart()
    {
        FirebaseManager.Ins!.Check_EndLoading();
        UIManager.ins!.OpenUI(UIID.UICMainMenu);
        SoundManager.PlayMusicBg(SoundManager.ins!.bgMusic);
        ActiveSkin(DataManager.ins!.playerData.idSkin);
    }
}
