namespace Quillmoor.Game;

/// <summary>Something a skin adds to one part of the rig: ears, a hat, a marking.</summary>
public readonly record struct Piece(CatPart Part, Action<CatSculptor> Build)
{
    /// <summary>A piece built for the right side and mirrored to the left.</summary>
    public static Piece Pair(CatPart part, Action<CatSculptor> build) =>
        new(part, s => s.Shape.Mirrored(() => build(s)));
}
