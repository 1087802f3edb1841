/*
 * Queues key reports and applies them once per frame to two bit masks, one bit per key: what is
 * held, and what changed in this frame.
 */
namespace Quillmoor.Engine;

/// <summary>The keys that a game can ask about.</summary>
public enum Key
{
    Escape,
    Space,
    Left,
    Right,
    Up,
    Down,
    A,
    D,
    L,
    S,
    W,
    F,
    G,
}

/// <summary>The keyboard. A press lasts at least one frame.</summary>
public static class Keys
{
    static Queue<(Key Key, bool Held)> changes = new();
    static int held;
    static int changed;

    public static bool Held(Key key) => (held & Bit(key)) != 0;

    public static bool Pressed(Key key) => (held & changed & Bit(key)) != 0;

    public static void Report(Key key, bool isHeld) => changes.Enqueue((key, isHeld));

    internal static void Advance()
    {
        changed = 0;
        // Stops at a key's second change, keeping the order: down and up queued together take two
        // frames.
        while (changes.TryPeek(out var next) && (changed & Bit(next.Key)) == 0)
        {
            changes.Dequeue();
            // A repeated report is dropped without counting as a change.
            if (Held(next.Key) == next.Held)
                continue;
            held ^= Bit(next.Key);
            changed |= Bit(next.Key);
        }
    }

    static int Bit(Key key) => 1 << (int)key;
}
