/*
 * Spawn takes the spare that has waited longest, or creates a unit, and Despawn queues it again.
 * With m_collect, units handed out are also listed in active, oldest first, which Collect and the
 * clamp work from. Create enters each unit in the pools table shared with the rest of SimplePool,
 * which is how SimplePool.Despawn finds its pool.
 */
namespace Quillmoor.Game;

public static partial class SimplePool
{
    /// <summary>The units of one template.</summary>
    sealed class Pool(Template template, Node m_sRoot, bool m_collect, bool m_clamp, int m_Amount)
    {
        readonly Queue<GameUnit> inactive = [];
        readonly List<GameUnit> active = [];

        public GameUnit Spawn()
        {
            var unit = TakeSpare() ?? Create();
            if (m_collect)
            {
                active.RemoveAll(static used => Forget(used));
                active.Add(unit);
            }
            // The new unit is already counted: with an amount of 3, the third one sends the oldest
            // back and two stay out. The floor of 2 keeps the new unit from being active[0]
            // itself.
            if (m_clamp && active.Count >= Math.Max(m_Amount, 2))
                Despawn(active[0]);
            unit.Node.Active = true;
            return unit;
        }

        public void Despawn(GameUnit unit)
        {
            active.Remove(unit);
            inactive.Enqueue(unit);
            unit.Node.Active = false;
        }

        public void Collect()
        {
            while (active.Count > 0)
                Despawn(active[0]);
        }

        public void Release()
        {
            while (TakeSpare() is { } unit)
            {
                // Must come before Forget, which drops the record only of a unit already removed.
                unit.Node.RemoveNow();
                Forget(unit);
            }
        }

        GameUnit? TakeSpare()
        {
            while (inactive.TryDequeue(out var unit))
                if (!Forget(unit))
                    return unit;
            return null;
        }

        GameUnit Create()
        {
            var unit = template.Spawn(m_sRoot.Live).Get<GameUnit>()!;
            pools[unit.Id] = this;
            return unit;
        }

        /// <summary>Drops the record of a unit that has been removed, and says whether it had been.</summary>
        static bool Forget(GameUnit unit)
        {
            if (unit.IsRemoved)
                pools.Remove(unit.Id);
            return unit.IsRemoved;
        }
    }
}
