namespace Quillmoor.Game;

/// <summary>One skin as data: its colours and the pieces it adds to the rig. A colour left out is bare fur.</summary>
public sealed class Outfit(string name, Color fur, params Piece[] pieces)
{
    public string Name => name;
    public Color Fur => fur;
    public IReadOnlyList<Piece> Pieces => pieces;

    public Color Muzzle { get; init; } = Palette.Cream;
    public Color Nose { get; init; } = Color.Hex(0xF2608A);
    public bool Whiskers { get; init; } = true;
    public Color? Hood { get; init; }
    public Color? HoodRim { get; init; }
    public Coat? Suit { get; init; }
    public Color? Sleeves { get; init; }
    public Color? Paws { get; init; }
    public Color? Trousers { get; init; }
    public Color? Boots { get; init; }

    /// <summary>To the top of the hat: where the marker floats and what a portrait must fit.</summary>
    public float Height { get; init; } = CatRig.Height;

    public CatMeshes Crowd => field ??= new(this, fine: false);
    public CatMeshes CloseUp => field ??= new(this, fine: true);
}
