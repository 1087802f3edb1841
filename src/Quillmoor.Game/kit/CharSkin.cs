namespace Quillmoor.Game;

/// <summary>The root of a skin, naming the parts of the model that the game needs.</summary>
public sealed class CharSkin : Component
{
    /// <summary>Free for a minigame to turn, move and scale: no clip touches it.</summary>
    public Node _transform => Node;
    public required Animator _animator { get; init; }

    /// <summary>Disabled until a character switches it on.</summary>
    public required Outline _outline { get; init; }
    public int numAnimPose => CatMoves.PoseCount;

    /// <summary>The arrow over the player's own character; hidden at first.</summary>
    public required Node obj_mark { get; init; }

    /// <summary>In the right paw.</summary>
    public required Node weaponTrans { get; init; }

    /// <summary>The first child of <see cref="weaponTrans"/>: an empty node that shows where a held weapon sits.</summary>
    public required Node knife { get; init; }
    public required CatLook Look { get; init; }
}
