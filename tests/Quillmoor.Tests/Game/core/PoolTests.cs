/*
 * Tests three pools: SimplePool for units, ParticlePool for effects and FallGuys_ObjectPooling for
 * copies kept under a tag. The first two are reached through static calls while their copies are
 * nodes in a scene, so each test opens its own Stage and looks for the copies in the World. Pawn
 * provides units from a template and BuildUnit from a resource.
 */
namespace Quillmoor.Tests;

public sealed class PoolTests
{
    static readonly Template<Unit> Pawn = new("Pawn", root => root.With(new Unit()));

    [Fact]
    public void A_unit_given_back_twice_is_handed_out_once_and_a_stranger_is_removed()
    {
        using var stage = new Stage();
        var unit = SimplePool.Spawn(Pawn);
        Assert.Equal("Pool/Pawn/Pawn", Assert.Single(World.FindAll<Unit>(includeInactive: true)).Node.ToString());

        SimplePool.Despawn(unit);
        // The second return must not store the unit again, or the next two spawns would both hand
        // out the same one.
        SimplePool.Despawn(unit);
        Assert.Same(unit, SimplePool.Spawn(Pawn));
        Assert.NotSame(unit, SimplePool.Spawn(Pawn));

        // This unit is spawned by the template and not by the pool, so Despawn has no pool to put
        // it in and removes it; the check comes a frame later.
        var stranger = Pawn.Spawn();
        SimplePool.Despawn(stranger);
        stage.Frame();
        Assert.True(stranger.IsRemoved);
    }

    [Fact]
    public void A_clamped_pool_takes_back_its_oldest_unit()
    {
        using var stage = new Stage();
        var holder = Scene.Current.Add("Holder");
        // The first entry has no template and only logs the error checked below; the second must
        // still be set up after it.
        holder.With(
            new PoolControler { Pool = [new(holder, null, 1), new(holder, Pawn, 3, collect: true, clamp: true)] }
        );

        // ToList makes the three spawns happen here. The third makes the clamped pool take back
        // the first unit, which leaves the last two active.
        var units = Enumerable.Range(0, 3).Select(_ => SimplePool.Spawn<Unit>(PoolType.Minion_1)!).ToList();

        Assert.Equal([false, true, true], units.Select(unit => unit.Node.Active));
        Assert.Contains("Error: Holder : IS EMPTY!!!", stage.Logged);
        SimplePool.CollectAll();
        // Without includeInactive only active units are found, so an empty result means that all
        // were switched off.
        Assert.Empty(World.FindAll<Unit>());
    }

    [Fact]
    public void Pools_go_on_working_after_their_scene_has_gone()
    {
        using var stage = new Stage(1, typeof(PoolTests).Assembly);
        var spare = Spawn();
        Spawn();
        // One unit is back in the pool and the other still in use when the scene goes, so the pool
        // is tried with both kinds of leftover.
        SimplePool.Despawn(spare);
        ParticlePool.Play(Effects.Dust, Vector3.Zero, Quaternion.Identity);
        Scene.Load(Scene.Current.Name);
        stage.Frame();

        var fresh = Spawn();
        ParticlePool.Play(Effects.Dust, Vector3.Zero, Quaternion.Identity);

        // The search includes inactive units, so this also shows that the two old ones went with
        // their scene.
        Assert.Same(fresh, Assert.Single(World.FindAll<Unit>(includeInactive: true)));
        Assert.Equal(Vector3.One, fresh.tf.Position);
        Assert.Contains(World.FindAll<Particles>(), effect => effect.IsPlaying);

        static Unit Spawn() => SimplePool.Spawn<Unit>(PoolType.Minion_4, Vector3.One, Quaternion.Identity)!;
    }

    [Fact]
    public void The_particle_pool_starts_at_its_second_copy_and_grows_only_when_all_are_busy()
    {
        using var stage = new Stage();
        Play(1);
        var copies = World.FindNamed("VFX_Dust")!.Children;
        // One call sets copy 1 playing and leaves copy 0 idle, so the search for a free copy
        // begins after the first.
        Assert.Equal([1], Enumerable.Range(0, 10).Where(i => copies[i].Get<Particles>()!.IsPlaying));

        // With the one before, eleven effects are now playing at once, which takes an eleventh
        // copy.
        Play(10);
        Assert.Equal(11, copies.Count);
        // After a second the effects are over, so eleven more plays find free copies and the count
        // stays the same.
        stage.Run(1);
        Play(11);
        Assert.Equal(11, copies.Count);

        static void Play(int times)
        {
            for (var i = 0; i < times; i++)
                ParticlePool.Play(Effects.Dust, Vector3.Zero, Quaternion.Identity);
        }
    }

    [Fact]
    public void The_tagged_pool_grows_when_empty_and_hands_copies_out_in_the_order_they_came_back()
    {
        using var stage = new Stage();
        var pool = Scene.Current.Add("Pool").With(new FallGuys_ObjectPooling { pools = [new("enemy", Pawn, 2)] });
        stage.Frame();
        Assert.Equal([false, false], pool.Node.Children.Select(copy => copy.Active));

        // Two copies are ready, so the third call has to make one. The third and then the first
        // are given back, which leaves only the middle one active.
        var taken = Enumerable.Range(0, 3).Select(_ => pool.SpawnFromPool("enemy")).ToList();
        pool.EnQueueObj("enemy", taken[2]);
        pool.EnQueueObj("enemy", taken[0]);

        Assert.Equal([false, true, false], pool.Node.Children.Select(copy => copy.Active));
        // First in, first out: the third copy was returned first and comes out first.
        Assert.Equal([taken[2], taken[0]], [pool.SpawnFromPool("enemy"), pool.SpawnFromPool("enemy")]);
    }

    /// <summary>
    /// Gives the scene test a unit of type Minion_4, which it spawns without setting up a
    /// PoolControler.
    /// </summary>
    [Resource("Pools/Test unit")]
    static void BuildUnit(Node root) => root.With(new Unit { poolType = PoolType.Minion_4 });

    sealed class Unit : GameUnit
    {
        public override void OnInit() { }

        public override void OnDespawn() { }
    }
}
