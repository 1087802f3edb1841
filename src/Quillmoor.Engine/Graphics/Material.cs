namespace Quillmoor.Engine;

public enum Blend
{
    Opaque,
    Transparent,
    Additive,
}

/// <summary>How a surface answers light. Things that share a mesh and a material are drawn together.</summary>
public sealed class Material
{
    /// <summary>Painted wood: the mesh's own colours, lit.</summary>
    public static readonly Material Default = new();

    /// <summary>The mesh's own colours, whatever the light.</summary>
    public static readonly Material Unlit = new() { Glow = 1 };

    public Color Color { get; init; } = Color.White;

    public Picture? Picture { get; init; }

    public Blend Blend { get; init; }

    /// <summary>0 is lit by the scene; 1 shines in its own colour whatever the light.</summary>
    public float Glow { get; init; }

    /// <summary>How brightly the sun glints on it: 0 for felt, 1 for tin or candy.</summary>
    public float Gloss { get; init; }

    /// <summary>How far the picture slides each game second.</summary>
    public Vector2 Scroll { get; init; }

    /// <summary>How far the picture is shifted besides, for a slide whose pace changes.</summary>
    public Vector2 Offset { get; set; }

    public bool TwoSided { get; init; }
}
