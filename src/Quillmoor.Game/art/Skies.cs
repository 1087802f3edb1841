namespace Quillmoor.Game;

/// <summary>Light, sky and fog for each time of day. Every call gives a fresh one, to change freely.</summary>
public static class Skies
{
    public static Atmosphere Noon =>
        Lit(pitch: 48, yaw: 42, sun: 0xFFF3DA, ambient: 0xB2AEF0, zenith: 0x3FA2F7, horizon: 0xD3F1FF, fog: (55, 300));

    /// <summary>High above the ground, in sherbet light.</summary>
    public static Atmosphere Morning =>
        Lit(pitch: 48, yaw: -48, sun: 0xFFF0DC, ambient: 0xBDB2EA, zenith: 0x6FB4FA, horizon: 0xFFE3EE, fog: (40, 200));

    public static Atmosphere Sunset =>
        Lit(pitch: 33, yaw: 50, sun: 0xFFDDB0, ambient: 0xB99BD6, zenith: 0x7C68D6, horizon: 0xFFBD8C, fog: (40, 220));

    public static Atmosphere Dusk =>
        Lit(pitch: 42, yaw: -50, sun: 0xF7C4C8, ambient: 0x8577D2, zenith: 0x33307F, horizon: 0xD985B8, fog: (30, 160));

    public static Atmosphere Night =>
        Lit(pitch: 52, yaw: -45, sun: 0xBDB8FF, ambient: 0x6260C0, zenith: 0x141548, horizon: 0x3B3F8F, fog: (25, 130));

    public static Atmosphere Storm =>
        Lit(pitch: 58, yaw: 30, sun: 0xD5EBE6, ambient: 0x7596B4, zenith: 0x25486B, horizon: 0x74ADB3, fog: (25, 150));

    /// <summary>A lamplit hall whose far walls are lost in violet.</summary>
    public static Atmosphere Indoors =>
        Lit(pitch: 64, yaw: 26, sun: 0xFFE9D0, ambient: 0xA592DB, zenith: 0x2F1D66, horizon: 0x7650BD, fog: (30, 130));

    /// <summary>A stage under warm lamps, its far walls lost in a rosy haze.</summary>
    public static Atmosphere Studio =>
        Lit(pitch: 58, yaw: -28, sun: 0xFFEBD2, ambient: 0xC6A6E4, zenith: 0x5B3FA6, horizon: 0xF49AC0, fog: (55, 150));

    /// <summary>Lit from below by lava.</summary>
    public static Atmosphere Volcano =>
        Lit(pitch: 55, yaw: 30, sun: 0xFFE0BC, ambient: 0xB8789A, zenith: 0x361745, horizon: 0xD4523F, fog: (25, 130));

    static Atmosphere Lit(float pitch, float yaw, int sun, int ambient, int zenith, int horizon, Interval fog) =>
        new()
        {
            SunDirection = Quaternion.Euler(pitch, yaw, 0) * Vector3.Forward,
            Sun = Color.Hex(sun),
            Ambient = Color.Hex(ambient),
            Zenith = Color.Hex(zenith),
            Horizon = Color.Hex(horizon),
            FogStart = fog.Min,
            FogEnd = fog.Max,
        };
}
