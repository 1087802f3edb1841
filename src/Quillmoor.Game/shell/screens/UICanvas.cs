namespace Quillmoor.Game;

/// <summary>A shared screen, on the root of its template. Open it through <see cref="UIManager.OpenUI"/>.</summary>
public class UICanvas : Component
{
    public UIID UI_ID { get; internal set; }

    /// <summary>Closing removes the screen instead of keeping it for the next time.</summary>
    public bool IsDestroyOnClose { get; init; }

    protected static PlayerData Record => DataManager.ins!.playerData;

    /// <summary>Runs before every <see cref="Open"/>.</summary>
    public virtual void Setup()
    {
        UIManager.ins!.AddBackUI(this);
        UIManager.ins!.PushBackAction(this, BackKey);
    }

    /// <summary>Runs each frame in which the back key is held while this screen is the top one.</summary>
    public virtual void BackKey() { }

    public virtual void Open()
    {
        Node.Active = true;
        Node.MoveToFront();
    }

    public virtual void Close()
    {
        UIManager.ins!.RemoveBackUI(this);
        Node.Active = false;
        if (!IsDestroyOnClose)
            return;
        // Forgotten at once, or opening it again within this frame would show the doomed copy.
        UIManager.ins!.UICanvas.Remove(UI_ID);
        Node.Remove();
    }
}
