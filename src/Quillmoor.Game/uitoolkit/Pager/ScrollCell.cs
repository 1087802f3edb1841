namespace Quillmoor.Game.UIHelper.UI;

/// <summary>A cell of the pager. It hears each frame how centred it is: 1 in the middle, 0 two cells away.</summary>
public abstract class ScrollCell : Component
{
    public Action<float>? updateCellMethods;

    // What the pager last bound to the cell's button, so that a new layout replaces it rather than adding to it.
    internal Action? boundStage;

    /// <summary>Prepares the cell's own animation; runs once, when the cell is made.</summary>
    public abstract void SetAnimation();

    public void UpdateState(float normalizeTime) => updateCellMethods?.Invoke(normalizeTime);

    /// <summary>The cell's button: on its own node, or the first one inside it, as a card's face often is.</summary>
    public Button? Button => Node.GetInChildren<Button>(includeInactive: true);

    /// <summary>Binds an action to the cell's button, once however often it is bound.</summary>
    public void SetAction(Action action)
    {
        if (Button is not { } button)
        {
            Log.Warning($"{Node.Name} has no button to press");
            return;
        }
        button.Clicked -= action;
        button.Clicked += action;
    }

    protected override void OnCreate() => SetAnimation();
}
