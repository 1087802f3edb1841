namespace Quillmoor.Game;

/// <summary>The scene's showroom, where the shop presents a skin. A scene gets one the first time that it is needed.</summary>
public sealed class ShopSuporter : Component
{
    bool hasFog;

    /// <summary>Reads as absent through <c>Live</c> until this scene has needed it.</summary>
    public static ShopSuporter? ins
    {
        get => field.Live;
        private set;
    }

    /// <summary>True while the shop or a skin popup is open.</summary>
    public static bool IsShowing => ins is { Node.Active: true };

    /// <summary>Films the showroom for the shop; off while only a popup is open.</summary>
    public required Camera shopCam { get; init; }

    /// <summary>Puts a skin's model on the stage.</summary>
    public required Func<int, CharSkin> Present { get; init; }
    public required Action ThrowConfetti { get; init; }
    public CharSkin? Model { get; private set; }
    public int ShownSkin { get; private set; } = -1;

    public static ShopSuporter Show()
    {
        var showroom = ins ?? Showroom.Template.Spawn();
        showroom.Node.Active = true;
        return showroom;
    }

    public static void Hide() => ins?.Node.Active = false;

    /// <summary>For a minigame's own shop button. The shop covers the minigame's controls while it is open.</summary>
    public static void Btn_openShop() => UIManager.ins!.OpenUI(UIID.UICShop);

    public void ActiveSkin(int id)
    {
        if (id == ShownSkin)
            return;
        Model?.Node.Hidden().Remove();
        (Model, ShownSkin) = (Present(id), id);
    }

    public void Celebrate()
    {
        Model?._animator.Play("Dance");
        ThrowConfetti();
    }

    protected override void OnCreate() => ins = this;

    protected override void OnEnable()
    {
        ActiveSkin(DataManager.ins!.playerData.idSkin);
        hasFog = Scene.Current.Atmosphere.Fog;
        Scene.Current.Atmosphere.Fog = false;
    }

    protected override void OnDisable()
    {
        ShownSkin = -1;
        shopCam.Enabled = false;
        if (hasFog)
            Scene.Current.Atmosphere.Fog = true;
        Timer.Schedule(GameManager.ins, 0.1f, TellHomeMenu);
    }

    static void TellHomeMenu() =>
        UIManager.ins!.Existing<CanvasMainMenu>(UIID.UICMainMenu)?.mainmenu_SkinId = DataManager.ins!.playerData.idSkin;
}
