/*
 * Steps particle emitters on a simulated Stage and judges them by what reaches the renderer.
 * Watched sets up the stage and its camera, Emit adds an emitter with a given style, and Drawn
 * gathers the frame into the shared draw list and reads the particle positions back from it.
 * Because Drawn looks through Camera.Main, a test has to call Watched before it. The remaining
 * checks cover the reuse of fired copies and memory allocated on the current thread.
 */
namespace Quillmoor.Tests;

public sealed class ParticleTests
{
    /// <summary>
    /// One box makes one drawn instance per particle, which lets the tests count particles by
    /// counting instances.
    /// </summary>
    static readonly ParticleStyle Beads = new() { Model = Shape.Mesh(s => s.Box(1, Color.White)), SizeOverLife = null };

    readonly DrawList list = new(shadowTexels: 256, pixelTolerance: 0);

    /// <summary>
    /// After one second without drag, y = 10 * 1 - 10 * 1 / 2 = 5. With drag 2 the speed is 15 *
    /// e^(-2t) - 5, so y = 7.5 * (1 - e^-2) - 5, about 1.485. Only the local particle follows its
    /// node to x = 3.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0, 5)]
    [InlineData(0, true, 3, 5)]
    [InlineData(2, false, 0, 1.485f)]
    public void A_particle_flies_by_gravity_and_drag_in_the_space_it_was_given(float drag, bool local, float x, float y)
    {
        using var stage = Watched();
        var emitter = Emit(
            Beads with
            {
                Burst = 1,
                Spread = 0,
                Speed = 10,
                Gravity = 10,
                Drag = drag,
                Local = local,
                Life = 2,
            }
        );
        // The burst has to leave while the node is still at the origin; moving the node afterwards
        // is what tells local space from world space.
        stage.Frame();
        emitter.Node.Position = new(3, 0, 0);

        // One frame has already passed, so this brings the particle's age to one second.
        stage.Run(1 - Clock.FrameLength);

        Near.Equal(new(x, y, 0), Assert.Single(Drawn()), within: 0.01f);
    }

    [Fact]
    public void A_stopped_stream_plays_until_its_last_particle_is_gone_and_starts_afresh_when_shown_again()
    {
        using var stage = Watched();
        var emitter = Emit(Beads with { Rate = 10, Life = 1 });
        // At 10 births a second and a life of 1, ten are alive at once. The odd 0.05 is half the
        // gap between births and keeps the count off a boundary.
        stage.Run(3.05f);
        Assert.Equal(10, Drawn().Count);

        emitter.Stop();
        stage.Run(0.5f);
        Assert.Equal((5, true), (Drawn().Count, emitter.IsPlaying));
        stage.Run(0.5f);
        Assert.Equal((0, false), (Drawn().Count, emitter.IsPlaying));

        // Hiding and showing is the restart: a single particle after one frame means no old ones
        // return and no missed births are made up.
        emitter.Node.Active = false;
        emitter.Node.Active = true;
        stage.Frame();
        Assert.Single(Drawn());
    }

    [Fact]
    public void Every_fired_effect_shows_and_then_puts_itself_away_without_drawing_on_chance()
    {
        // The first value drawn in an untouched stage. Getting the same value after the effects
        // have played shows that they took nothing from Chance, provided a new Stage restarts it.
        float expected;
        using (new Stage())
            expected = Chance.Value;

        using var stage = Watched();
        // Reads the public fields by reflection, so a Template<Particles> added to Effects is
        // tested without a change here.
        foreach (
            var effect in typeof(Effects)
                .GetFields()
                .Select(field => field.GetValue(null))
                .OfType<Template<Particles>>()
        )
        {
            var copy = effect.Fire(Vector3.Zero);
            stage.Run(0.2f);
            Assert.True(Drawn().Count > 0, $"{effect.Name} shows nothing");
            // Waiting until the copy is inactive also keeps its particles out of the next effect's
            // count.
            stage.RunUntil(() => !copy.Node.Active, seconds: 7);
        }
        Assert.Equal(expected, Chance.Value);
    }

    [Fact]
    public void An_effect_fired_again_plays_its_spare_copy_afresh_and_allocates_nothing()
    {
        using var stage = Watched();
        // The colour and scale differ from the defaults so that the later check can tell whether
        // reuse resets them.
        var first = Effects.Dust.Fire(Vector3.Zero, Palette.Lilac, scale: 2);
        first.Node.RemoveAfter(5);
        stage.RunUntil(() => !first.Node.Active, seconds: 7);
        // Once more, for the lists that grow the first time a copy comes back.
        Effects.Dust.Fire(Vector3.Zero);
        stage.Run(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        var again = Effects.Dust.Fire(new(3, 0, 0));
        stage.Run(0.2f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // The same copy, at its new place, with its own size and colour again, and out of reach of the old removal.
        Assert.Same(first, again);
        Assert.Equal(
            (new Vector3(3, 0, 0), Vector3.One, Color.White),
            (again.Node.Position, again.Node.LocalScale, again.Tint)
        );
        Assert.True(Drawn().Count > 0);
        // Five more seconds pass the moment at which the removal asked for on the first use would
        // have fallen due.
        stage.Run(5);
        Assert.False(again.IsRemoved);

        // Two at once are two copies.
        var (one, other) = (Effects.Dust.Fire(Vector3.Zero), Effects.Dust.Fire(Vector3.Zero));
        Assert.NotSame(one, other);
    }

    [Fact]
    public void A_fired_copy_that_vanishes_is_gone_at_its_time_and_comes_back_for_the_next_call()
    {
        using var stage = Watched();
        var bonk = Effects.Bonk.Fire(Vector3.Zero, seconds: 0.3f, vanishes: true);
        stage.Run(0.2f);
        Assert.True(Drawn().Count > 0);
        // This makes 0.35 seconds in all, just past the 0.3 the copy was given.
        stage.Run(0.15f);

        Assert.Empty(Drawn());
        Assert.False(bonk.Node.Active);
        Assert.Same(bonk, Effects.Bonk.Fire(Vector3.Zero));
    }

    [Fact]
    public void A_stream_and_a_trail_allocate_nothing_once_they_run()
    {
        using var stage = Watched();
        var emitter = Emit(Beads with { Rate = 60, Speed = 2, Facing = Facing.Stretched });
        emitter.Node.With(new Trail());
        long before = 0;
        for (var frame = 0; frame < 240; frame++)
        {
            // The first 180 frames let buffers grow to their working size; only the last 60 are
            // measured.
            if (frame == 180)
                before = GC.GetAllocatedBytesForCurrentThread();
            emitter.Node.Position = Vector3.AtYaw(5 * frame);
            stage.Frame();
            // Gathering is measured too. Drawn would not do here, since it allocates arrays and a
            // list itself.
            list.Gather(Camera.Main!, 540, 960);
        }
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    static Stage Watched()
    {
        var stage = new Stage();
        Scene.Current.Add("Camera", at: new(0, 0, -40)).With(new Camera());
        return stage;
    }

    static Particles Emit(ParticleStyle style) => Scene.Current.Add("Emitter").With(new Particles { Style = style });

    /// <summary>
    /// Takes the W parts of an instance's three rows, which hold its position. Solid and
    /// transparent instances are joined because an effect may draw as either.
    /// </summary>
    List<Vector3> Drawn()
    {
        list.Gather(Camera.Main!, 540, 960);
        return
        [
            .. list
                .Solids.Instances.ToArray()
                .Concat(list.Transparents.Instances.ToArray())
                .Select(copy => new Vector3(copy.X.W, copy.Y.W, copy.Z.W)),
        ];
    }
}
