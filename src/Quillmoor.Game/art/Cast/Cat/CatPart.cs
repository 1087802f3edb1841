namespace Quillmoor.Game;

/// <summary>The rigid pieces of the rig that a skin can add to.</summary>
public enum CatPart
{
    /// <summary>Built about the middle of the belly.</summary>
    Body,

    /// <summary>Built about the middle of the head.</summary>
    Head,

    /// <summary>Whatever bobs on top of the head; built about the middle of the head.</summary>
    Ears,

    /// <summary>Built about its root.</summary>
    Tail,

    /// <summary>Whatever flaps on the back; built about the nape.</summary>
    Cape,
}
