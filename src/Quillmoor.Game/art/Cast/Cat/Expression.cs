namespace Quillmoor.Game;

/// <summary>What a cat's eyes and mouth are doing.</summary>
public enum Expression
{
    Content,
    Blink,
    Eager,
    Joy,
    Fright,
    Strain,
    Dazed,
}
