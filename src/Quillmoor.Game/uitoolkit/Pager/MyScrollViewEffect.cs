using Quillmoor.Game.UIHelper.UI.Animation;

namespace Quillmoor.Game.UIHelper.UI;

/// <summary>Takes a cell out of its pager: it fades, and the others slide into place.</summary>
public sealed class MyScrollViewEffect : Component
{
    const float FadeSeconds = 0.5f;
    const float SlideSeconds = 0.5f;
    const float SettleSeconds = 0.2f;

    public MyScrollView myScroll = null!;

    // A removal whose fade has ended; a routine stops while the view is switched off, so it is taken up again when
    // the view comes back, rather than leaving a faded cell in the middle for good.
    readonly List<Removal> pending = [];

    sealed class Removal(Node cell, Action? done)
    {
        public Node Cell => cell;
        public Action? Done => done;
        public Routine? Steps;
    }

    protected override void OnCreate() => myScroll = Node.Get<MyScrollView>()!;

    protected override void OnEnable()
    {
        foreach (var removal in pending)
            if (removal.Steps is not { IsActive: true })
                removal.Steps = Run(Remove(removal));
    }

    public void RemoveIndex(int indexItem, Action? done)
    {
        if (indexItem < 0 || indexItem >= myScroll.cells.Count || myScroll.cells[indexItem] is not { } cell)
            return;
        cell.Node.Group.DOCrossAlpha(PresetCurves.InEase, FadeSeconds, 1, 0)
            .onComplete(() =>
            {
                var removal = new Removal(cell.Node, done);
                pending.Add(removal);
                removal.Steps = Run(Remove(removal));
            });
    }

    IEnumerator<Wait> Remove(Removal removal)
    {
        if (!removal.Cell.IsRemoved)
            removal.Cell.Remove();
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
        pending.Remove(removal);
        removal.Done?.Invoke();
    }
}
