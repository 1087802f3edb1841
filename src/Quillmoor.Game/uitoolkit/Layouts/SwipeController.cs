/*
 * Keeps the page number, counted from 1, in step with the content's target place: Next and
 * Previous change both by one page, then MoveTile slides the content there and UpdateDots relights
 * the dots. A finished drag goes through Next or Previous too, or through MoveTile alone when the
 * page stays the same. tileStep must be the offset that brings the following page into view.
 */
namespace Quillmoor.Game.UIHelper.UI;

/// <summary>Turns a horizontal scroll view into whole pages, with a lit dot for the page shown.</summary>
public sealed class SwipeController : Component, IDraggable
{
    public int maxPage;
    public Vector3 tileStep;
    public UIRect tilePageRect = null!;
    public Ease ease = Ease.OutCubic;
    public float time = 0.5f;
    public Vector3 targetPos;
    public float dragThreshould;
    public int currentTile;
    public bool canDrag = true;
    public Node?[]? dotsLight;
    public Node?[]? dotsOff;

    Tween? move;

    protected override void OnStart()
    {
        currentTile = 1;
        dragThreshould = Screen.Width / 15;
        if (Node.Get<ScrollView>() is { } view)
        {
            view.Horizontal = canDrag;
            // The page move alone carries the content once a finger lets go; coasting would pull against it.
            view.Inertia = false;
        }
        UpdateDots();
    }

    public void Next()
    {
        if (currentTile >= maxPage)
            return;
        currentTile++;
        // Added to the last target, not to where the content is now, so a page change made during
        // a move still lands on a whole page.
        targetPos += tileStep;
        MoveTile();
        UpdateDots();
    }

    public void Previous()
    {
        if (currentTile <= 1)
            return;
        currentTile--;
        targetPos -= tileStep;
        MoveTile();
        UpdateDots();
    }

    public void MoveTile()
    {
        move?.Stop();
        Node.Get<ScrollView>()?.Stop();
        move = tilePageRect.MoveAnchoredTo(Engine.Axis.X, targetPos.X, time).Eased(ease).Then(UpdateDots);
    }

    public void UpdateDots()
    {
        var count = Math.Max(dotsLight?.Length ?? 0, dotsOff?.Length ?? 0);
        if (count == 0)
            return;
        var shown = Math.Min(count, maxPage);
        // The inner Max keeps the upper bound at 0 when maxPage is 0, since Math.Clamp throws if
        // the upper bound is below the lower. Page 2 of 3 lights index 1; with five dots, the last
        // two show neither form.
        var lit = Math.Clamp(currentTile - 1, 0, Math.Max(0, shown - 1));
        for (int i = 0; i < count; i++)
        {
            Show(dotsLight, i, i < shown && i == lit);
            Show(dotsOff, i, i < shown && i != lit);
        }
    }

    public void UpdateArrowButton() { }

    void IDraggable.OnEndDrag(PointerEvent pointer)
    {
        var page = currentTile;
        var swipe = pointer.Position.X - pointer.PressPosition.X;
        if (MathF.Abs(swipe) > dragThreshould)
        {
            if (swipe > 0)
                Previous();
            else
                Next();
        }
        // A short swipe, or one past the first or last page, brings the page back.
        if (currentTile == page)
            MoveTile();
    }

    static void Show(Node?[]? dots, int index, bool shown)
    {
        if (dots is not null && index < dots.Length && dots[index] is { } dot)
            dot.Active = shown;
    }
}
