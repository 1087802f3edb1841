namespace Quillmoor.Game;

/// <summary>The shared screens. Each is built by the resource "UI/" followed by its member's name.</summary>
public enum UIID
{
    UICGamePlay,
    UICBlockRaycast,
    UICMainMenu,
    UICSetting,
    UICFail,
    UICVictory,
    UICRevive,
    UICLoading2,
    UICShop,
    UICWinAll,
    UICRate,
    UICVideo,
    UICCheckInternet,
    UICUnLockChar,
    UICLoadingBack,
    UICSpinWheel,
    UICNewSkin,
    UICCheat,
}
