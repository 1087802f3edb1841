/*
 * Builds the moving traps of a stretch out of models, trigger colliders, a motion component and
 * sounds. Saws and drums turn through a SpinningTrap, with their sound repeated on a separate
 * timer. The hammer, puncher and pendulum are driven by a TrapCycle, which calls Struck once per
 * cycle to play the sound at the blow. The deadly parts carry a DieBox trigger, while the
 * puncher's glove only pushes. The trap methods return the stretch, so calls can be chained.
 */
namespace Quillmoor.Game.Minigames.ObstacleRace;

/// <summary>Stands traps across the middle of a stretch. Their triggers are a little smaller than they look.</summary>
static class TrapStaging
{
    /// <summary>
    /// Sliding traps run from -Travel to +Travel around the stretch's centre line unless told
    /// otherwise.
    /// </summary>
    const float Travel = 2.6f;
    /// <summary>
    /// The pendulum's cloud hangs 1.3 higher than this, so at its lowest the ball's centre is 1.3
    /// up and its trigger of radius 1 clears the ground by 0.3.
    /// </summary>
    public const float RopeLength = 13;

    // Rest, draw back, strike, linger, return.
    static readonly Curve Strike = Curve.Linear(
        (0, 0),
        (0.4f, 0),
        (0.58f, -0.16f),
        (0.63f, -0.16f),
        (0.7f, 1),
        (0.82f, 1),
        (1, 0)
    );
    /// <summary>
    /// Starts and ends at -1, so the loop has no jump; with a turn of 21 degrees the rope goes from
    /// -21 to +21 and back.
    /// </summary>
    static readonly Curve Swing = new(new(0, -1), new(0.5f, 1), new(1, -1));

    extension(Node stretch)
    {
        // Move stays false here, so the blade spins in place at x.
        public Node Saw(float x)
        {
            stretch.AddDetour(x, 1.4f);
            stretch.Add("Slot", TrapModels.ShortSlot, at: new(x, 0, 0)).Unshadowed();
            stretch.With(new Craft_TrapSaw { Trans_Rotate = AddBlade(stretch, x, out var voice) });
            Every(2.1f, voice, voice.Node.With(new SoundActive { saw = voice }).playSaw);
            return stretch;
        }

        // The blade starts at a random point between the two ends and SpinningTrap turns it round
        // once it has passed one, so from must lie below to. The speed is in units per second.
        public Node SlidingSaw(float speed, float from = -Travel, float to = Travel)
        {
            stretch.Add("Slot", TrapModels.LongSlot).Unshadowed();
            var blade = AddBlade(stretch, Chance.Range(from, to), out var voice);
            stretch.With(
                new Craft_TrapSaw
                {
                    Trans_Rotate = blade,
                    Move = true,
                    OffsetMin = from,
                    OffsetMax = to,
                    speed = speed,
                }
            );
            Every(1.6f, voice, blade.With(new SoundActive { dynSaw = voice }).playDynSaw);
            return stretch;
        }

        public Node Drum(float x)
        {
            stretch.AddDetour(x, 1.4f);
            stretch.With(new Craft_TrapCy { Trans_Rotate = AddDrum(stretch, x) });
            return stretch;
        }

        public Node SlidingDrum(float speed)
        {
            stretch.Add("Slot", TrapModels.LongSlot).Unshadowed();
            var drum = AddDrum(stretch, Chance.Range(-Travel, Travel));
            stretch.With(
                new Craft_TrapCy
                {
                    Trans_Rotate = drum,
                    Move = true,
                    OffsetMin = -Travel,
                    OffsetMax = Travel,
                    speed = speed,
                }
            );
            return stretch;
        }

        /// <summary>A mallet that flattens its side of the road.</summary>
        public Node Hammer(int side, float phase = 0)
        {
            stretch.AddDetour(side * 2.1f, 1.5f, z: -1.5f);
            // A side of 1 puts the post at x = 4.7 turned by 180 degrees, and -1 at x = -4.7
            // unturned, so local +x leads over the road from both. Other values of side would
            // break this.
            var post = AddPost(stretch, "Hammer", TrapModels.HammerPost, side, 4.7f);
            var target = post.Add("Target", TrapModels.Target, at: new(TrapModels.HammerReach, 0, 0)).Unshadowed();
            // The arm rests upright with its head HammerReach above the pivot; the full turn of
            // -90 degrees lays it along +x, which brings the head down over the target.
            var arm = post.Add("Arm", TrapModels.Mallet, at: new(0, 1.05f, 0));
            arm.Add("Head", at: new(0, TrapModels.HammerReach, 0), turn: new(0, 0, 90))
                .WithTrigger(RaceTags.DieBox, new CylinderCollider { Radius = 1.2f, Height = 1.9f });
            var sound = post.With(new SoundActive { hammer = Voice(post, Sounds.Slam) });
            arm.With(
                new TrapCycle
                {
                    Stroke = Strike,
                    Turn = new(0, 0, -90),
                    Period = 2.4f,
                    Phase = phase,
                    Blow = 0.7f,
                    Warning = target.Get<Visual>(),
                    Struck = () =>
                    {
                        sound.playHammer();
                        Effects.Dust.Fire(target.Position, scale: 2.2f);
                    },
                }
            );
            return stretch;
        }

        /// <summary>A boxing glove that knocks runners toward the other side.</summary>
        public Node Puncher(int side, float phase = 0)
        {
            var post = AddPost(stretch, "Puncher", TrapModels.PunchBox, side, 5.4f);
            var glove = post.Add("Glove", TrapModels.Glove, at: new(1.2f, 1, 0));
            glove.With(new BoxCollider { Size = new(1.8f, 1.6f, 1.8f), IsTrigger = true });
            glove.With(new Craft_PushTrap { dir = Vector3.Left * side, force = 45 });
            // Spring and glove share the post as parent, because the spring's length is read from
            // the glove's local x. That runs from about 0.66 drawn back to 4.6 at full reach, so
            // it stays positive.
            post.With(new Concertina { Spring = post.Add("Spring", TrapModels.Spring, at: Vector3.Up), End = glove });
            glove.With(
                new TrapCycle
                {
                    Stroke = Strike,
                    Slide = new(3.4f, 0, 0),
                    Period = 1.9f,
                    Phase = phase,
                    Blow = 0.65f,
                    Warning = post.Add("Arrows", TrapModels.Arrows).Unshadowed().Get<Visual>(),
                    Struck = post.With(new SoundActive { push = Voice(post, Sounds.Piston) }).playPush,
                }
            );
            return stretch;
        }

        /// <summary>A spiked ball swung from a cloud above the camera, so that no gantry blocks the view.</summary>
        public Node Pendulum(float period)
        {
            var hook = stretch.Add("Pendulum", Props.Cloud(), at: new(0, RopeLength + 1.3f, 0)).Unshadowed();
            var rope = hook.Add("Rope", TrapModels.Rope);
            var ball = rope.Add("Ball", TrapModels.SpikedBall, at: Vector3.Down * RopeLength);
            ball.WithTrigger(RaceTags.DieBox, new SphereCollider { Radius = 1 });
            // The cycle sits on the rope, not the ball, so that the turn is about the cloud and
            // carries the ball along.
            rope.With(
                new TrapCycle
                {
                    Stroke = Swing,
                    Turn = new(0, 0, 21),
                    Period = period,
                    Phase = Chance.Value,
                    Blow = 0.2f,
                    Struck = ball.With(new SoundActive { leftRight = Voice(ball, Sounds.Whoosh) }).playLeftRight,
                }
            );
            return stretch;
        }
    }

    /// <summary>
    /// Hands back the voice as well, since the fixed and the sliding saw play different sounds at
    /// different intervals.
    /// </summary>
    static Node AddBlade(Node stretch, float x, out AudioSource voice)
    {
        var blade = stretch.Add("Saw", TrapModels.Blade, at: new(x, 0.6f, 0));
        // The quarter turn about x lays the cylinder's axis along z, so the thin trigger lines up
        // with the blade's face.
        blade
            .Add("Teeth", turn: new(90, 0, 0))
            .WithTrigger(RaceTags.DieBox, new CylinderCollider { Radius = 1, Height = 0.25f });
        voice = Voice(blade, Sounds.Saw);
        return blade;
    }

    static Node AddDrum(Node stretch, float x)
    {
        var drum = stretch.Add("Drum", TrapModels.Drum, at: new(x, 0, 0));
        drum.WithTrigger(
            RaceTags.DieBox,
            new CylinderCollider
            {
                Radius = 0.9f,
                Height = 2.6f,
                Center = new(0, 1.3f, 0),
            }
        );
        // Both kinds of drum share this sound, so it is started here and not by the callers.
        Every(1, drum, drum.With(new SoundActive { cyc = Voice(drum, Sounds.Whirl) }).PlayCyc);
        return drum;
    }

    /// <summary>Beside the road, with its own +x pointing across it.</summary>
    static Node AddPost(Node stretch, string name, Mesh mesh, int side, float distance) =>
        stretch.Add(name, mesh, at: new(side * distance, 0, 0), turn: new(0, 90 + 90 * side, 0));

    static AudioSource Voice(Node node, AudioClip clip) => node.With(new AudioSource { Clip = clip, Range = 32 });

    /// <summary>
    /// Pauses before it calls, so the first sound comes only after the given seconds.
    /// </summary>
    static void Every(float seconds, Entity owner, Action call) =>
        new Sequence(owner).Pause(seconds).Call(call).Repeat();
}
