namespace Quillmoor.Game;

/// <summary>Opens, closes and keeps the shared screens.</summary>
public sealed class UIManager : Component
{
    readonly Dictionary<UICanvas, Action> BackActionEvents = [];
    readonly List<UICanvas> backCanvas = [];

    public static UIManager? ins
    {
        get => field.Live;
        private set;
    }

    /// <summary>Every screen is made under this node.</summary>
    public required Node CanvasParentTF { get; init; }

    public required CanvasGroup canvasGroup { get; init; }
    public required Node obj_btn_hideUI { get; init; }

    /// <summary>The screens made so far, open or not.</summary>
    public Dictionary<UIID, UICanvas> UICanvas { get; } = [];

    public UICanvas? BackTopUI => backCanvas.Count > 0 ? backCanvas[^1] : null;

    /// <summary>The screen, made from its template if need be, but not opened.</summary>
    public UICanvas GetUI(UIID id) => Made(id) ?? (UICanvas[id] = Make(id));

    public T? GetUI<T>(UIID id)
        where T : UICanvas => GetUI(id) as T;

    /// <summary>The screen if it has been made, showing or not.</summary>
    public T? Existing<T>(UIID id)
        where T : UICanvas => Made(id) as T;

    public UICanvas OpenUI(UIID id)
    {
        var screen = GetUI(id);
        screen.Setup();
        screen.Open();
        return screen;
    }

    public T? OpenUI<T>(UIID id)
        where T : UICanvas => OpenUI(id) as T;

    public void CloseUI(UIID id) => Made(id)?.Close();

    /// <summary>Closes a screen only if it is showing, for screens whose closing does more than hide them.</summary>
    public void CloseIfOpen(UIID id)
    {
        if (IsOpenedUI(id))
            CloseUI(id);
    }

    /// <summary>Whether the screen has been made, showing or not.</summary>
    public bool IsOpened(UIID id) => Made(id) is not null;

    /// <summary>Whether the screen is showing.</summary>
    public bool IsOpenedUI(UIID id) => Made(id) is { Node.ActiveInWorld: true };

    public void AddBackUI(UICanvas screen)
    {
        if (!backCanvas.Contains(screen))
            backCanvas.Add(screen);
    }

    public void RemoveBackUI(UICanvas screen) => backCanvas.Remove(screen);

    public void PushBackAction(UICanvas screen, Action action) => BackActionEvents.TryAdd(screen, action);

    public void ClearBackKey() => backCanvas.Clear();

    /// <summary>Makes all UI invisible for a recording, or visible again. It can still be pressed.</summary>
    public void HideUI()
    {
        var alpha = canvasGroup.Alpha > 0.5f ? 0 : 1;
        foreach (var canvas in World.FindAll<Canvas>())
            canvas.Node.Group.Alpha = alpha;
        foreach (var group in World.FindAll<CanvasGroup>())
            group.Alpha = alpha;
    }

    protected override void OnCreate()
    {
        ins = this;
        Node.Persist();
    }

    protected override void OnStart() => obj_btn_hideUI.Active = AdsManager.Ins!.isMkt;

    protected override void OnLateFrame()
    {
        if (Keys.Held(Key.Escape) && BackTopUI.Live is { } top)
            BackActionEvents.GetValueOrDefault(top)?.Invoke();
    }

    UICanvas? Made(UIID id) => UICanvas.GetValueOrDefault(id).Live;

    // Switched off before it comes to life, so that its hooks first run when it is opened.
    UICanvas Make(UIID id) =>
        World.Build(() =>
        {
            var root = Resources.Load($"UI/{id}").Spawn(CanvasParentTF).Hidden();
            var screen =
                root.Get<UICanvas>() ?? throw new InvalidOperationException($"The root of UI/{id} carries no screen.");
            screen.UI_ID = id;
            return screen;
        });
}
