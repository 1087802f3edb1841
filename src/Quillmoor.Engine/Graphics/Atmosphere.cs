namespace Quillmoor.Engine;

/// <summary>A scene's light, sky and fog.</summary>
public sealed record Atmosphere
{
    /// <summary>The way the sunlight travels.</summary>
    public Vector3 SunDirection { get; set; } = new Vector3(0.45f, -0.8f, 0.4f).Normalized;

    public Color Sun { get; set; } = Color.Hex(0xFFF1D6);

    /// <summary>The light that falls from the sky on what the sun does not reach.</summary>
    public Color Ambient { get; set; } = Color.Hex(0x9DAFDD);

    public Color Zenith { get; set; } = Color.Hex(0x4FA9F5);

    /// <summary>The sky at eye level, and so the colour of the fog.</summary>
    public Color Horizon { get; set; } = Color.Hex(0xD5F0FF);

    /// <summary>The sky straight down, for places with no ground. Unless set, a paler <see cref="Zenith"/>.</summary>
    public Color? Nadir { get; set; }

    /// <summary>Whether far things melt into the sky behind them.</summary>
    public bool Fog { get; set; } = true;

    public float FogStart { get; set; } = 60;

    public float FogEnd { get; set; } = 260;
}
