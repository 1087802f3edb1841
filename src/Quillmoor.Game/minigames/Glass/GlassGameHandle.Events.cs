/*
 * Holds the static events that join the hub, the player and the HUD, and empties them when the hub
 * is removed. Static fields outlive the scene, so without that a later bridge would call listeners
 * from the earlier one.
 */
namespace Quillmoor.Game.Minigames.GlassGame3;

// Everything on the bridge talks through these. Listeners are heard in the order in which they were added.
public sealed partial class GlassGameHandle
{
    public static Action? OnGlassGameStart;
    public static Action<Node>? OnGlassBroke;
    public static Action? OnGoal;
    public static Action? OnPlayerFall;
    public static Action? OnOverLimitTimeStay;
    public static Action? OnGameOver;
    public static Action? OnPlayerReviveComplete;
    public static Action? OnTriggerLight;
    public static Action? On1stTouch;
    public static Action<int>? OnCurrentGroundChange;
    public static Action? OnDragJoy;
    public static Action? On10secLeft;
    public static Action? OnSettingClose;
    public static Action? OnHintAllGlass;

    /// <summary>
    /// An event added above must be cleared here too, as its listeners need not remove themselves.
    /// </summary>
    protected override void OnRemove()
    {
        base.OnRemove();
        OnGlassGameStart = OnGoal = OnPlayerFall = OnOverLimitTimeStay = OnGameOver = OnPlayerReviveComplete = null;
        OnTriggerLight = On1stTouch = OnDragJoy = On10secLeft = OnSettingClose = OnHintAllGlass = null;
        OnGlassBroke = null;
        OnCurrentGroundChange = null;
    }
}
