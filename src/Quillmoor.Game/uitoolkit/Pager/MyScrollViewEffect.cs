using Quillmoor.Game.UIHelper.UI.Animation;

namespace Quillmoor.Game.UIHelper.UI;

/// <summary>Takes a cell out of its pager: it fades, and the others slide into place.</summary>
public sealed class MyScrollViewEffect : Component
{
    const float FadeSeconds = 0.5f;
    const float SlideSeconds = 0.5f;
    const float SettleSeconds = 0.2f;

    public MyScrollView myScroll = null!;

    protected override void OnCreate() => myScroll = Node.Get<MyScrollView>()!;

    public void RemoveIndex(int indexItem, Action? done)
    {
        if (indexItem < 0 || indexItem >= myScroll.cells.Count || myScroll.cells[indexItem] is not { } cell)
            return;
        cell.Node.Group.DOCrossAlpha(PresetCurves.InEase, FadeSeconds, 1, 0)
            .onComplete(() => Run(Remove(cell.Node, done)));
    }

    IEnumerator<Wait> Remove(Node cell, Action? done)
    {
        cell.Remove();
        yield return Wait.EndOfFrame;
        // Removals are done once the frame's last routines have run, so the count is right from the next frame.
        yield return Wait.Frame;
        myScroll.RefreshView();
        for (int j = 0; j < myScroll.cells.Count; j++)
            if (myScroll.cells[j] is { } left)
                left.Node.Rect.DOMove(
                    PresetCurves.Linear,
                    SlideSeconds,
                    left.Node.Rect.AnchoredPosition,
                    myScroll.listPosition[j] * myScroll.fillOrigin
                );
        yield return Wait.Seconds(SlideSeconds + SettleSeconds);
        done?.Invoke();
    }
}
