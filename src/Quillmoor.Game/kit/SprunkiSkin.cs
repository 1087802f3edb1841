namespace Quillmoor.Game;

/// <summary>One of the bodies that a <see cref="PlayerSkinManager"/> switches between.</summary>
public sealed class SprunkiSkin : Component
{
    public required Animator animator { get; init; }

    /// <summary>Where a caught chicken is held.</summary>
    public Node? chickenHolder { get; init; }

    /// <summary>The head, which hits push and knock back.</summary>
    public Body? dauNhanVat { get; init; }
    public Node? hipTransform { get; init; }
    public Node? hammer { get; init; }
}
