/*
 * Leads a learner through panels, each step waiting for the input it teaches. The first path goes
 * from the joystick to the jump button to both at once; the second starts at
 * ActiveTutSwitchControl and goes by a click and a drag. Both end at tutAUR, whose OK button
 * stores keyTutorial and ends the lesson. MoveOn makes the timed change from one panel to the
 * next.
 */
namespace Quillmoor.Game.Minigames.GlassGame3;

/// <summary>The first lesson of the walk mode: walk, jump, then both at once.</summary>
public sealed class ManageCanvasTutorial : Component
{
    public required Node tutJoystick { get; init; }
    public required Node tutBtJump { get; init; }
    public required Node tutUseBoth { get; init; }
    public required Node tutSwitchControl { get; init; }
    public required Node tutSwipeToJump { get; init; }

    /// <summary>The closing panel.</summary>
    public required Node tutAUR { get; init; }
    public required Button btJump { get; init; }
    public required Button btOK { get; init; }
    public required Button btSwitchControl { get; init; }

    protected override void OnStart()
    {
        btOK.Clicked += HideTutAUR;
        // The presence of the key alone marks the lesson as done. OK is wired before this check,
        // so it works either way.
        if (Prefs.Has(GlassGameSetting.keyTutorial))
            return;
        Log.Error("listen hide joystick");
        GlassGameHandle.OnDragJoy += ActiveHideTutJoyStick;
        btJump.Pressed += ActiveHideTutBtJump;
    }

    public void HideTutAUR()
    {
        SoundManager.PlayClickUI();
        Prefs.SetString(GlassGameSetting.keyTutorial, "glassTutComplete");
        GlassGameHandle.Instance!.EndLesson();
        Node.Active = false;
    }

    public void ActiveTutSwitchControl()
    {
        btSwitchControl.Node.Active = tutSwitchControl.Active = true;
        btSwitchControl.Clicked += ActiveTutSwipeToRun;
    }

    void ActiveHideTutJoyStick()
    {
        Log.Error("+++++++++++++++++++++++");
        // Unhooked at once, or each further drag would start another MoveOn.
        GlassGameHandle.OnDragJoy -= ActiveHideTutJoyStick;
        Run(MoveOn(1.5f, tutJoystick, tutBtJump));
    }

    void ActiveHideTutBtJump()
    {
        // A jump before its panel is up does not count, and the handler stays hooked for a later
        // one. The panel stays up for 1.5 seconds after the press that counts, so unhooking is
        // what stops a second TeachBoth.
        if (!tutBtJump.Active)
            return;
        btJump.Pressed -= ActiveHideTutBtJump;
        Run(TeachBoth());
    }

    void ActiveTutSwipeToRun()
    {
        btSwitchControl.Clicked -= ActiveTutSwipeToRun;
        tutSwitchControl.Active = btJump.Node.Active = false;
        tutSwipeToJump.Active = true;
        GlassGameHandle.OnDragJoy += ActiveHideTutSwipeToRun;
    }

    void ActiveHideTutSwipeToRun()
    {
        GlassGameHandle.OnDragJoy -= ActiveHideTutSwipeToRun;
        Run(MoveOn(3.5f, tutSwipeToJump, tutAUR));
    }

    IEnumerator<Wait> TeachBoth()
    {
        // Each move is waited for, so the closing panel comes about 1.5 + 3.5 = 5 seconds after
        // the jump.
        yield return Run(MoveOn(1.5f, tutBtJump, tutUseBoth));
        yield return Run(MoveOn(3.5f, tutUseBoth, tutAUR));
    }

    static IEnumerator<Wait> MoveOn(float seconds, Node done, Node next)
    {
        yield return Cache.GetWFS(seconds);
        done.Active = false;
        yield return Wait.Frame;
        next.Active = true;
        SoundManager.Play(Sounds.Correct);
    }
}
