/*
 * Waits for the first drag, takes the drag hint away 3.5 seconds later and shows the closing panel
 * half a second after that; HideTutAUR then stores keyTutorial and ends the lesson.
 */
namespace Quillmoor.Game.Minigames.GlassGame3;

/// <summary>The lesson that follows the first choice of jumping by a swipe.</summary>
public sealed class ManageCanvasTutorial2 : Component
{
    public required Node tutDrag { get; init; }

    /// <summary>The closing panel.</summary>
    public required Node canvasAur { get; init; }

    protected override void OnStart() => GlassGameHandle.OnDragJoy += DelayHideTutDrag;

    public void HideTutAUR()
    {
        SoundManager.PlayClickUI();
        Prefs.SetString(GlassGameSetting.keyTutorial, "done");
        GlassGameHandle.Instance!.EndLesson();
        canvasAur.Active = Node.Active = false;
    }

    void DelayHideTutDrag()
    {
        // Only the first drag counts; without this, later drags would start Finish again.
        GlassGameHandle.OnDragJoy -= DelayHideTutDrag;
        Run(Finish());
    }

    IEnumerator<Wait> Finish()
    {
        yield return Cache.GetWFS(3.5f);
        tutDrag.Active = false;
        yield return Cache.GetWFS(0.5f);
        canvasAur.Active = true;
    }
}
