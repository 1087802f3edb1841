namespace Quillmoor.Game;

/// <summary>Builds one piece of a cat in a given outfit.</summary>
public sealed class CatSculptor(Shape shape, bool fine, Xyz surface, Outfit outfit) : Sculptor(shape, fine, surface)
{
    public Outfit Outfit => outfit;
}
