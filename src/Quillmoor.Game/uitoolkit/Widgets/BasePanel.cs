using Quillmoor.Game.UIHelper.UI.Animation;

namespace Quillmoor.Game.UIHelper.UI.Home;

/// <summary>A panel that springs up from below and drops away again.</summary>
public abstract class BasePanel
{
    const float Seconds = 0.35f;
    static readonly Vector2 Below = new(0, -600);
    static readonly Vector3 Tiny = new(0.00001f);

    /// <summary>The panel's node, set by the concrete panel.</summary>
    public Node Panel = null!;

    protected BasePanel(Node root) { }

    /// <summary>The name of the panel's template.</summary>
    public abstract string TemplateName();

    public abstract void SetActive();

    public abstract void SetDeactive();

    // The motion under way: a new show or hide stops it, so that the last call wins and an earlier hide's
    // completion cannot switch off a panel shown since.
    AnimationUIBase? scaling;
    AnimationUIBase? moving;

    public virtual void onVisible()
    {
        StopMotion();
        scaling = Panel.Rect.DOScale(PresetCurves.InBounce, Seconds, Tiny, Vector3.One);
        moving = Panel.Rect.DOMove(PresetCurves.OutBounce, Seconds, Below, Vector2.Zero);
    }

    public virtual void onInvisible(Action? complete)
    {
        StopMotion();
        scaling = Panel
            .Rect.DOScale(PresetCurves.InMiddleBounce, Seconds, Vector3.One, Vector3.Zero)
            .onComplete(complete);
        moving = Panel.Rect.DOMove(PresetCurves.InMiddleBounce, Seconds, Vector2.Zero, Below);
    }

    void StopMotion()
    {
        scaling?.Stop();
        moving?.Stop();
    }

    public void ResetPanelAnchored()
    {
        Panel.Rect.AnchoredPosition = Vector2.Zero;
        Panel.LocalScale = Vector3.One;
    }
}
