namespace Quillmoor.Engine;

/// <summary>A thing that lives in the world and can be removed from it: a node or a component.</summary>
public abstract class Entity
{
    static int lastId;

    /// <summary>Grows in order of making, so it gives a repeatable order.</summary>
    public int Id { get; } = ++lastId;

    /// <summary>Turns true at the end of the frame in which <see cref="Remove"/> was called.</summary>
    public bool IsRemoved { get; internal set; }

    /// <summary>Removes it at the end of the frame.</summary>
    public void Remove() => World.RemoveLater(this);

    /// <summary>Removes it after some game time.</summary>
    public void RemoveAfter(float seconds) => Tween.Call(this, seconds, Remove).OnGameTime();

    /// <summary>Removes it without waiting for the end of the frame.</summary>
    public abstract void RemoveNow();

    /// <summary>Ends the tweens it owns, where they stand or at their ends.</summary>
    public void StopTweens(bool complete = false) => Tween.StopAll(this, complete);
}

public static class EntityExtensions
{
    extension<T>(T? entity)
        where T : Entity
    {
        /// <summary>The thing itself, or null once it has been removed.</summary>
        public T? Live => entity is { IsRemoved: false } ? entity : null;
    }
}
