using System.Runtime.CompilerServices;
using Quillmoor.Game.Minigames.RedLight;

namespace Quillmoor.Game;

public static partial class Cache
{
    // Weak, so that the runners of past races can be collected.
    static ConditionalWeakTable<Collider, Character?> m_Character = [];

    /// <summary>The runner that a collider belongs to, if any, as it was when first asked.</summary>
    public static Character? GetCharacter(Collider collider) =>
        m_Character.GetValue(collider, static collider => collider.Node.Get<Character>());
}
