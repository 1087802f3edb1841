/*
 * Runs the crowd game's characters in a simulated stage and checks how they move, pose, push, hide
 * in tents, carry shields, die and come back. The first test loads the whole crowd scene and
 * steers by touch; the others dress single characters on a bare floor and set their fields
 * directly. Time passes only through the stage's Frame, Run and drag calls, so the seconds given
 * there decide which phase of a push, a death or a sound the assertions see. Poses and moves are
 * requested through Ask and read back from the animator's parameters.
 */
using Quillmoor.Game.UIToolkit.Crowd;
using static Quillmoor.Tests.Playground;

namespace Quillmoor.Tests;

public sealed class CrowdKitTests : IDisposable
{
    readonly Stage stage = new();

    /// <summary>
    /// xUnit constructs the class anew for each test, so the stage and the floor are fresh every
    /// time. The stage field is initialised before this body runs, so it already exists when the
    /// floor is laid.
    /// </summary>
    public CrowdKitTests() => Floor();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void The_stick_runs_the_player_to_the_edge_of_the_clear_view_and_no_further()
    {
        Scene.Load(CrowdKitScene.Name);
        stage.Frame();
        // Alone on the mat, so that no bot knocks it over on the way.
        for (var bot = 1; bot <= 4; bot++)
            World.FindNamed($"Bot {bot}")!.Active = false;
        var pilot = World.Find<CrowdPilot>()!;
        var player = pilot.Player.Node;
        var middle = new Vector2(540, 960);
        // The directions come in opposite pairs or turns, so a run starts where the last one ended
        // instead of in the middle. The diagonals are not normalised: (1, 1) drags the finger 300
        // pixels along both axes, about 424 in all.
        foreach (var way in (Vector2[])[new(0, 1), new(1, 0), new(0, -1), new(-1, 0), new(1, 1), new(-1, -1)])
        {
            var from = player.Position;
            stage.Press(middle);
            stage.DragTo(middle + way * 300, 0.1f);
            // Twenty quarters hold the stick for five seconds, and the view is checked after each,
            // so a brief excursion past the edge is caught as well as a wrong resting place.
            for (var quarter = 0; quarter < 20; quarter++)
            {
                stage.Run(0.25f);
                // Feet and a point 2.8 above them must both be in view, otherwise a player whose
                // head is cut off at the top edge would pass.
                var (feet, head) = (player.Position, player.Position + new Vector3(0, 2.8f, 0));
                Assert.True(pilot.View!.Shows([feet, head]), $"Running {way}, the player left the view at {feet}.");
            }
            stage.Release();
            stage.Run(0.2f);
            // Without a minimum distance, a player that ignored the stick would pass the view
            // checks by standing still.
            Assert.True(Vector3.Distance(from, player.Position) > 1.5f, $"Running {way}, the player hardly moved.");
            Assert.True(pilot.Player.isCanControl);
        }
    }

    [Fact]
    public void Poses_take_turns_from_the_list_but_never_follow_the_in_game_idle()
    {
        var cat = Character<MyPlayer>(new(0, 0, 0), [4, 7]);
        Ask(cat, Ani_State.Idle_InGame);
        Ask(cat, Ani_State.Pose_InGame);
        // The pose request right after Idle_InGame is refused: the applied move stays Idle_InGame
        // and the pose parameter keeps its starting 0, so no entry of the list is used up.
        Assert.Equal(((int)Ani_State.Idle_InGame, 0f), (cat.ani_Apply, Pose(cat)));

        List<float> sent = [];
        // Asking for the pose twice in a row moves the list on only once: the value is 4 here, not
        // 7. An Idle in between lets the next request take 7, and the one after that wraps round
        // to 4.
        foreach (var move in (Ani_State[])[Ani_State.Idle, Ani_State.Pose_InGame, Ani_State.Pose_InGame])
            Ask(cat, move);
        sent.Add(Pose(cat));
        foreach (var move in (Ani_State[])[Ani_State.Idle, Ani_State.Pose_InGame])
            Ask(cat, move);
        sent.Add(Pose(cat));
        stage.Run(0.5f);
        // The state's number is one below the pose value, so pose 7 plays pose_6.
        Assert.Equal("pose_6", cat.animator.State);
        foreach (var move in (Ani_State[])[Ani_State.Idle, Ani_State.Pose_InGame])
            Ask(cat, move);
        sent.Add(Pose(cat));
        Assert.Equal([4f, 7f, 4f], sent);
        Assert.Empty(Animator.UnknownNames);
    }

    [Fact]
    public void A_character_without_poses_strikes_none_and_can_still_die()
    {
        var cat = Character<AIPlayer>(new(0, 0, 0), []);
        Ask(cat, Ani_State.Idle);
        Ask(cat, Ani_State.Pose_InGame);
        // With an empty list there is no entry to take, so the parameter stays 0 and the request
        // must not throw.
        Assert.Equal(0, Pose(cat));

        cat.Dead();
        stage.Run(0.5f);
        Assert.True(cat.m_Ragdoll.IsLimp);
        Assert.Equal(CrowdLiterals.LayerCharacterNoPlay, cat.Node.Layer);
    }

    [Fact]
    public void Steps_go_quiet_half_a_second_after_a_run_unless_it_sets_off_again()
    {
        var cat = Character<AIPlayer>(new(0, 0, 0), [1]);
        var steps = cat.audio_Run.audioSource;
        Ask(cat, Ani_State.Run);
        Ask(cat, Ani_State.Idle_InGame);
        stage.Run(0.2f);
        // Running again 0.2 s into the half-second wait has to cancel the pending silence. The
        // check comes 0.8 s after the idle, when an uncancelled wait would have switched the sound
        // off.
        Ask(cat, Ani_State.Run);
        stage.Run(0.6f);
        Assert.True(steps.Enabled);

        Ask(cat, Ani_State.Idle_InGame);
        // The samples fall at 0.4 s and 0.6 s after the idle, on either side of the half second.
        stage.Run(0.4f);
        Assert.True(steps.Enabled);
        stage.Run(0.2f);
        Assert.False(steps.Enabled);
        Assert.Equal(0, cat.timeMove);
    }

    [Fact]
    public void A_character_stays_hidden_until_it_has_left_every_tent_and_the_dead_stay_out_of_play()
    {
        CrowdCast.AddTent(Scene.Current.Add("Tents"), new(0, 0, 10), Palette.Teal);
        CrowdCast.AddTent(Scene.Current.Add("Tents"), new(0, 0, 11.5f), Palette.Orange);
        var cat = Character<AIPlayer>(new(0, 0, 0), [1]);
        // Kinematic keeps physics from moving the body, so the positions set by hand below alone
        // decide which tents it touches.
        cat.rigid.IsKinematic = true;

        (float Z, int Inside, int Layer)[] walk =
        [
            (10.5f, 2, CrowdLiterals.LayerCharacterNoPlay),
            (9, 1, CrowdLiterals.LayerCharacterNoPlay),
            (4, 0, CrowdLiterals.LayerCharacter),
        ];
        // The tents stand at 10 and 11.5. At 10.5 the character is inside both, at 9 only in the
        // nearer one, at 4 in neither. The count has to fall to 0 before the layer changes back;
        // leaving one of two overlapping tents is not enough.
        foreach (var (z, inside, layer) in walk)
        {
            cat.Node.Position = new(0, 0, z);
            stage.Run(0.1f);
            Assert.Equal((inside, layer), (cat.amountWeed, cat.Node.Layer));
        }

        cat.Node.Position = new(0, 0, 10);
        stage.Run(0.1f);
        // Dying inside a tent separates the two effects: walking out still brings the count to 0,
        // but the layer must not return to the playable one.
        cat.Dead();
        cat.Node.Position = new(0, 0, 4);
        stage.Run(0.1f);
        Assert.Equal((0, CrowdLiterals.LayerCharacterNoPlay), (cat.amountWeed, cat.Node.Layer));
    }

    [Fact]
    public void A_carried_shield_takes_one_blow_and_the_next_one_kills()
    {
        var cat = Character<MyPlayer>(new(0, 0, 0), [2]);
        cat.isCanControl = true;
        var shield = CrowdCast.AddShield(Scene.Current.Add("Props"), new(0, 0, 0));
        stage.Run(0.1f);
        Assert.Same(shield, cat.obj_Dummy);
        Assert.Same(cat.tran_Spine1, shield.Parent);

        // The flag is set by hand so that the test can see the shield's blow clear it along with
        // sparing the character.
        cat.isWillBeKill = true;
        cat.Dead();
        Assert.Equal(
            (false, false, false, true),
            (cat.IsDead, cat.isWillBeKill, shield.Active, cat.effectBlood.Active)
        );
        stage.Run(0.5f);
        // A further call half a second after the blow still does not kill. Half a second later the
        // shield's reference is gone, and only then does Dead take effect.
        cat.Dead();
        Assert.False(cat.IsDead);
        stage.Run(0.5f);
        Assert.Null(cat.obj_Dummy);

        cat.Dead();
        stage.Run(0.3f);
        Assert.Equal(
            (true, true, false, false),
            (cat.IsDead, cat.m_Ragdoll.IsLimp, cat.isCanControl, cat.myCollider.Enabled)
        );
        Assert.Equal(CrowdLiterals.LayerCharacterNoPlay, cat.Node.Layer);
        Assert.False(cat.appliesRootMotion);

        // Reborn has to undo what the death changed: limpness, lost control, the layer and root
        // motion. The turning node must also be back at its local origin, where a ragdoll could
        // have left it displaced.
        cat.Reborn();
        stage.Run(1);
        Assert.Equal(
            (false, false, true, true),
            (cat.IsDead, cat.m_Ragdoll.IsLimp, cat.isCanControl, cat.isRebornByAds)
        );
        Assert.Equal((CrowdLiterals.LayerCharacter, true), (cat.Node.Layer, cat.appliesRootMotion));
        Assert.Equal(Vector3.Zero, cat.tran_Rotate.LocalPosition);
    }

    [Fact]
    public void A_push_lands_only_on_one_still_touching_after_three_tenths_and_a_second_contact_starts_nothing()
    {
        var pusher = Character<AIPlayer>(new(0, 0, 0), [1]);
        var near = Character<AIPlayer>(new(0, 0, 1.2f), [1]);
        var passing = Character<AIPlayer>(new(3, 0, 1.2f), [1]);
        // Kinematic bodies stay where they are put, so contact depends on the given positions
        // only: near stands within the pusher's reach at 1.2, passing starts 3 to the side.
        foreach (var cat in (PlayerBase[])[pusher, near, passing])
            cat.rigid.IsKinematic = true;
        stage.Run(0.1f);
        // The attack has begun but the push itself has not: isAniAttack goes up at contact, and
        // isPushing is still down 0.1 s later.
        Assert.Equal((true, false), (pusher.isAniAttack, pusher.isPushing));
        Assert.True(pusher.animator.GetBool(nameof(Ani_State.Push_Player_Other)));

        // The passer-by touches the hitbox in the middle of the push and is gone again before its window opens.
        passing.Node.Position = new(0.3f, 0, 1.2f);
        stage.Run(0.05f);
        passing.Node.Position = new(3, 0, 1.2f);
        // The time now reaches 0.35 s, just past the three tenths. Near is still touching and
        // falls; passing touched only from 0.1 s to 0.15 s and must stay upright.
        stage.Run(0.2f);
        Assert.Equal((true, false), (near.m_Ragdoll.IsLimp, passing.m_Ragdoll.IsLimp));
        Assert.False(near.isCanControl);
        stage.Run(0.1f);
        Assert.Equal((false, false), (pusher.isAniAttack, pusher.isPushing));
        Assert.False(pusher.animator.GetBool(nameof(Ani_State.Push_Player_Other)));
    }

    [Fact]
    public void A_hitbox_never_pushes_its_own_character()
    {
        var cat = Character<AIPlayer>(new(0, 0, 0), [1]);
        // Its own body reaches into its hitbox, as a fat character's would.
        cat.myCollider.Radius = 1.2f;
        // Half a second is longer than the three tenths a push needs, so a hit on itself would
        // have landed by now.
        stage.Run(0.5f);
        Assert.Equal(
            (false, false, false),
            (cat.isAniAttack, cat.m_Ragdoll.IsLimp, cat.colliderAttack.playerTarget is not null)
        );
    }

    [Fact]
    public void A_push_cut_short_by_switching_the_character_off_leaves_no_flags_behind()
    {
        var pusher = Character<AIPlayer>(new(0, 0, 0), [1]);
        var target = Character<AIPlayer>(new(0, 0, 1.2f), [1]);
        pusher.rigid.IsKinematic = target.rigid.IsKinematic = true;
        stage.Run(0.1f);
        Assert.True(pusher.isAniAttack);

        // Switching the node off in the middle of a push stops it before it can lower its own
        // flags, so they have to be cleared by the switch. A flag left up would block the next
        // attack.
        pusher.Node.Active = false;
        stage.Run(0.5f);
        pusher.Node.Active = true;
        Assert.Equal((false, false), (pusher.isAniAttack, pusher.isPushing));
        Assert.False(pusher.animator.GetBool(nameof(Ani_State.Push_Player_Other)));

        // The same touch is new after the switch, and pushes again.
        stage.Run(0.5f);
        Assert.True(target.m_Ragdoll.IsLimp);
    }

    [Theory]
    [InlineData(3, 855)]
    [InlineData(8, 855)]
    [InlineData(5, 1000)]
    public void A_bot_runs_faster_for_about_a_second_and_tops_out_by_its_build(int idChar, float top)
    {
        var bot = Character<AIPlayer>(new(0, 0, 0), [1]);
        bot.idChar = idChar;
        List<float> speeds = [];
        bot.Node.With(
            new EachStep(() =>
            {
                bot.Move();
                // The velocity holds the speed multiplied by the step length, so dividing by that
                // length gives back the speed figure, such as 855.
                speeds.Add(bot.rigid.Velocity.Length() / Clock.StepLength);
            })
        );
        stage.Run(1.5f);
        // The first sample already contains one step of gain. Build 5 starts at 340 and gains 560
        // a second, giving 340 + 11.2 = 351.2; the other two start at 285 and gain 470, giving
        // 294.4.
        Assert.Equal(idChar == 5 ? 340 + 560 * 0.02f : 285 + 470 * 0.02f, speeds[0], 0.5f);
        Assert.Equal(top, speeds[^1], 0.5f);
        // The index of the first sample at top speed times the step length is the time taken.
        // Build 5 needs (1000 - 340) / 560, about 1.18 s, and the others (855 - 285) / 470, about
        // 1.21 s.
        var reached = speeds.FindIndex(speed => speed >= top - 0.5f) * Clock.StepLength;
        Assert.Equal(idChar == 5 ? 660 / 560f : 570 / 470f, reached, 0.03f);
        Assert.Equal(bot.tran_Rotate.Forward, bot.moveDirection);
    }

    [Fact]
    public void The_extras_apply_their_moves_when_they_wake_and_when_they_are_switched_on()
    {
        var poser = Skins.All[0].Spawn(Scene.Current.Add("Poser"));
        var home = poser.Node.Parent!.With(
            new AIPlayer_Home
            {
                animator = poser._animator,
                idPose = 3,
                ani = (int)Ani_State.Pose_InHome,
            }
        );
        var soldier = Skins.All[1].Spawn(Scene.Current.Add("Soldier"));
        var army = soldier.Node.Parent!.With(
            new Army { animator = soldier._animator, ani = (int)Ani_State.Attack_Army_AK }
        );
        var own = Scene.Current.Add("Own").With(new MyPlayer_Home { idChar = 5 });
        stage.Run(0.5f);
        Assert.Equal((1, 3f), (home.idChar, poser._animator.GetFloat(nameof(Ani_State.Pose_InHome))));
        Assert.Equal("pose_2", poser._animator.State);
        Assert.Equal(
            (false, false, true),
            (
                Flag(soldier, Ani_State.Idle_Army),
                Flag(soldier, Ani_State.Attack_Army_Pistol),
                Flag(soldier, Ani_State.Attack_Army_AK)
            )
        );
        Assert.Equal("Attack", soldier._animator.State);
        // The 5 given at creation does not survive waking; the component replaces it with 0.
        Assert.Equal(0, own.idChar);

        // The new move is applied by the switching off and on, and no frame runs before the check,
        // so it must happen within the activation itself. The old attack flag has to go down at
        // the same time.
        army.ani = (int)Ani_State.Idle_Army;
        army.Node.Active = false;
        army.Node.Active = true;
        Assert.Equal((true, false), (Flag(soldier, Ani_State.Idle_Army), Flag(soldier, Ani_State.Attack_Army_AK)));
        Assert.Empty(Animator.UnknownNames);

        static bool Flag(CharSkin skin, Ani_State flag) => skin._animator.GetBool(flag.ToString());
    }

    static T Character<T>(Vector3 at, int[] poses)
        where T : PlayerBase, new() => CrowdCast.Dress<T>(Scene.Current.Add(typeof(T).Name, at: at), 0, poses);

    static void Ask(PlayerBase character, Ani_State move)
    {
        // Setting ani only states the wish. ReloadAnimation decides whether it is applied, so a
        // refused move leaves ani and ani_Apply different.
        character.ani = (int)move;
        character.ReloadAnimation();
    }

    static float Pose(PlayerBase character) => character.animator.GetFloat(nameof(Ani_State.Pose_InGame));

    sealed class EachStep(Action step) : Component
    {
        /// <summary>
        /// Sampling in the step callback gives one speed per simulation step, which the conversion
        /// from index to seconds relies on.
        /// </summary>
        protected override void OnStep() => step();
    }
}
