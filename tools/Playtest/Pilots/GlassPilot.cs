/*
 * Plays through a queue of timed hand acts: PlanWalk turns the player's place and the next panel
 * into one drag, and FollowPlan carries out its steps one by one with a pause after each. Begin
 * and Play both let that queue run dry before they decide anything new, so a drag is not cut short
 * halfway. When the game offers the two buttons, Hop taps one directly and uses only the pause.
 */
using Quillmoor.Game.Minigames.GlassGame3;

namespace Quillmoor.Playtest;

/// <summary>Takes the safe panel of each row: by the two buttons, or on foot with whichever control is chosen.</summary>
public sealed class GlassPilot : Pilot
{
    const float Pull = 150;

    readonly Queue<(Action<Hand> Act, float Seconds)> plan = new();
    float restUntil;

    public override Minigame Minigame => Minigame.Glass;

    public override int HardestLevel => 6;

    public override bool InDanger => !Player.canFX || ManageUIGlass.Instance!.IsTimeUp;

    static ManagePlayerGlass Player => ManagePlayerGlass.Instance!;
    static GlassGameHandle Hub => GlassGameHandle.Instance!;

    /// <summary>Goes through the lesson, if there is one.</summary>
    public override bool Begin(Hand hand)
    {
        // Steps left over from the lesson are finished first, so the match does not begin with the
        // finger still down.
        if (!Hub.InLesson)
            return !FollowPlan(hand);
        if (FollowPlan(hand))
            return false;
        if (hand.Tap("OK"))
        {
            Rest(0.3f);
            return false;
        }
        // Too short a pull to walk anywhere.
        PlanDrag(Hand.Rest, Vector3.Back, (20, 0.3f));
        plan.Enqueue((hand => hand.Tap("Jump"), 1.2f));
        return false;
    }

    public override void Play(Hand hand)
    {
        if (FollowPlan(hand) || !Hub.canStartGame || Player.nextGlass == GenGlass.Instance!.groundStart)
            return;
        if (!Player.canFX || Player.isGoal)
            hand.Release();
        else if (Hub.isNewGamePlay)
            Hop(hand);
        else if (Player.isOnGround)
            PlanWalk();
    }

    bool FollowPlan(Hand hand)
    {
        // True means the hand is busy, either resting or having just acted; false comes only when
        // the rest is over and the queue is empty.
        if (Clock.Time < restUntil)
            return true;
        if (!plan.TryDequeue(out var next))
            return false;
        next.Act(hand);
        Rest(next.Seconds);
        return true;
    }

    void Hop(Hand hand)
    {
        // A platform without panels gives null here, which counts as left.
        var right = Player.nextGlass.Get<ManageGlassObj>()?.isGlass1 == true;
        if (Player is { isOnGround: true, IsHopping: false } && hand.Tap(right ? "Right" : "Left"))
            Rest(0.4f);
    }

    void PlanWalk()
    {
        var here = Player.Node.Position.Flat;
        var target = (Player.nextGlass.Get<ManageGlassObj>()?.SafePanel ?? Player.nextGlass.Children[0]).Position;
        if (Player.nextGlass.IsGoalPlatform)
            target.X = here.X;

        // The near inner corner of the next panel is a short jump from the far inner corner of this one.
        var onDeck = Player.nextGlass == GenGlass.Instance!.groundStart.Get<ManageGlassObj>()!.nextGround;
        // Opposite signs of X mean the next panel is across the middle: from -1.2 to 1.2 the
        // product is -1.44. The goal platform took over the player's own X above, so it never
        // counts as a change.
        var changesSide = !onDeck && target.X * here.X < 0;
        var side = MathF.Sign(changesSide ? here.X : target.X);
        var takeOff = new Vector3(side * (changesSide ? 1.1f : 1.65f), 0, target.Z - 3.5f);

        // Walks to the take-off point first, unless the player is within 0.45 of it or already 0.3
        // past it in Z.
        if (here.Z < takeOff.Z + 0.3f && (takeOff - here).Length() > 0.45f)
            Stroll(takeOff - here);
        else if (!changesSide)
            Stroll(Vector3.Forward * (target.Z - 0.3f - here.Z));
        else if (Player.isNewControl)
            Swipe(target - here);
        else
            Leap(target - here);
    }

    void Stroll(Vector3 way) => PlanDrag(Hand.Rest, way, (Pull, way.Length() / (Player.moveSpeed * 1.15f)));

    void Leap(Vector3 way) => PlanDrag(Player.buttonJump.Rect.ScreenArea.Centre, way, (Pull, 0.95f));

    // The jump starts the drag afresh, so steering in the air takes a further pull.
    void Swipe(Vector3 way) => PlanDrag(new Vector2(540, 400), way, (620, 0.03f), (720, 0.5f));

    void PlanDrag(Vector2 from, Vector3 way, params (float Pixels, float Seconds)[] pulls)
    {
        plan.Enqueue((hand => hand.Press(from), 0.03f));
        foreach (var (pixels, seconds) in pulls)
            plan.Enqueue((hand => hand.MoveTo(from + Vector2.Normalize(way.XZ) * pixels), seconds));
        // Waits out the reaction time and 0.1 s more, so the finger is really up before the next
        // walk is planned from where the player stands.
        plan.Enqueue((hand => hand.Release(), Hand.Reaction + 0.1f));
    }

    void Rest(float seconds) => restUntil = Clock.Time + seconds;
}
