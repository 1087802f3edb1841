/*
 * Plays a small state machine on a single bone and checks its state, progress, pose and events.
 * Each test gives orders to the animator, lets the Stage run for some seconds, then looks at the
 * result. The clips hold a fixed x offset, so the bone's x shows how far a blend has come.
 */
namespace Quillmoor.Tests;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// Rest, Walk and Drop stay until another order comes; Hop plays for one second and passes on
    /// to Rest. The rate of Walk is scaled by the float "pace".
    /// </summary>
    static readonly StateMachine Machine = new StateMachine()
        .State("Rest", AnimationClip.Still, ["rest"], fade: 0.5f)
        .State("Walk", At(1) with { Events = [(0, "Left"), (0.5f, "Right")] }, ["walk"], fade: 0.5f, rate: "pace")
        .State("Hop", At(2) with { Loops = false }, ["hop"], then: "Rest")
        .State("Drop", At(-1) with { Loops = false }, ["drop"]);

    readonly Stage stage = new();
    readonly Node bone;
    readonly Animator animator;

    public AnimatorTests()
    {
        bone = Scene.Current.Add("Bone", at: Vector3.Up);
        animator = bone.With(new Animator(Machine, bone));
    }

    public void Dispose() => stage.Dispose();

    static AnimationClip At(float x) => AnimationClip.Loop(1, (bones, _) => bones[0].Move.X = x);

    /// <summary>
    /// A plain word sets a trigger, "-" takes one back and "=" plays a state directly. In "walk
    /// drop -drop" the withdrawn order leaves Walk standing; in "drop hop" Hop wins and has ended
    /// in Rest before the three seconds are up.
    /// </summary>
    [Theory]
    [InlineData("walk drop", "Drop")]
    [InlineData("drop walk", "Walk")]
    [InlineData("walk drop walk", "Walk")]
    [InlineData("walk drop -drop", "Walk")]
    [InlineData("drop hop", "Rest")]
    [InlineData("drop =Walk", "Walk")]
    [InlineData("=Walk drop", "Drop")]
    public void The_last_order_of_a_frame_stands_and_none_fires_later(string orders, string state)
    {
        foreach (var order in orders.Split(' '))
            if (order[0] == '-')
                animator.ResetTrigger(order[1..]);
            else if (order[0] == '=')
                animator.Play(order[1..]);
            else
                animator.SetTrigger(order);
        stage.Run(3);
        Assert.Equal(state, animator.State);
    }

    /// <summary>
    /// The second order comes at 0.5. Hop starts over and reaches 0.25, while Drop and Walk carry
    /// on to 0.75, though Drop does not loop either.
    /// </summary>
    [Theory]
    [InlineData("hop", 0.25f)]
    [InlineData("drop", 0.75f)]
    [InlineData("walk", 0.75f)]
    public void Only_a_passing_move_starts_over_when_asked_again(string trigger, float progress)
    {
        animator.SetTrigger(trigger);
        stage.Run(0.5f);
        animator.SetTrigger(trigger);
        stage.Run(0.25f);
        Assert.Equal(progress, animator.Progress, 0.001f);
    }

    [Fact]
    public void A_blend_that_is_cut_short_goes_on_from_where_it_was()
    {
        animator.SetTrigger("walk");
        stage.Run(0.25f);
        // Halfway through the half-second fade to x = 1. The y of 1 is the bone's own resting
        // place.
        Near.Equal(new(0.5f, 1, 0), bone.LocalPosition);
        animator.SetTrigger("rest");
        // One frame after the new order the bone must still be close by; a blend starting from the
        // full Walk pose would jump to x = 1.
        stage.Frame();
        Near.Equal(new(0.5f, 1, 0), bone.LocalPosition, within: 0.01f);
        stage.Run(0.5f);
        Near.Equal(Vector3.Up, bone.LocalPosition);
    }

    [Fact]
    public void Events_fire_once_a_lap_at_the_playing_speed_and_not_in_a_pause()
    {
        List<string> heard = [];
        animator.Event += heard.Add;
        animator.Speed = 0.5f;
        // Half speed times a pace of 4 is two laps a second, so 0.9 seconds cover 1.8 laps: Left
        // at 0 and 1, Right at 0.5 and 1.5.
        animator.SetFloat("pace", 4);
        animator.SetTrigger("walk");
        stage.Run(0.9f);
        Clock.Scale = 0;
        stage.Run(2);
        Assert.Equal(["Left", "Right", "Left", "Right"], heard);
    }

    [Fact]
    public void An_unknown_name_changes_nothing_and_is_reported_once()
    {
        animator.SetTrigger("walk");
        for (var i = 0; i < 2; i++)
        {
            animator.SetTrigger("fly");
            animator.SetBool("Winged", true);
            animator.Play("Soar");
            stage.Frame();
        }
        Assert.Equal("Walk", animator.State);
        Assert.Equal(["fly", "Winged", "Soar"], Animator.UnknownNames);
        Assert.Single(stage.Logged, line => line.Contains("\"fly\""));
    }
}
