namespace Quillmoor.Engine;

/// <summary>One corner of a quad. In a picture v runs up from its bottom edge.</summary>
public readonly record struct UICorner(Vector2 Position, Vector2 Uv, Color Color);

/// <summary>Four corners in screen pixels and what to fill them with.</summary>
public struct UIQuad
{
    public UICorner A,
        B,
        C,
        D;

    /// <summary>Null for plain colour and for letters.</summary>
    public Picture? Picture;

    /// <summary>The upright box around the corners, and the part of the screen they may touch.</summary>
    public Area Bounds,
        Clip;

    /// <summary>How much colour is drained, 0 to 1: the look of a disabled control.</summary>
    public float Greyness;

    /// <summary>For a letter from the <see cref="GlyphAtlas"/>: the field's value at its edge, and the screen pixels from value 0 to 1.</summary>
    public float Edge,
        Sharpness;

    public readonly bool IsLetter => Sharpness > 0;
}
