/*
 * Blends the scene's light, sky, clouds and current anew in each late frame from three inputs: the
 * three StormLights, the Clearing share and the match's powSpeedBox. WhaleScene gives the lights
 * to the game manager and tweens Clearing after a win; this component only reads them.
 */
namespace Quillmoor.Game.Minigames.Whale;

/// <summary>The weather: it lights the scene, shows the bolts, hurries the water in a suction and clears for a win.</summary>
public sealed class Storm : Component
{
    static readonly Atmosphere Fair = Skies.Noon;
    static readonly Atmosphere Dark = Sky;
    static readonly Color RainCloud = Color.Hex(0x56709E);

    int strikes;

    /// <summary>
    /// Builds a fresh copy on each read. The scene's copy is overwritten every frame, while Dark
    /// must keep the unmixed colours to blend from.
    /// </summary>
    public static Atmosphere Sky =>
        Skies.Storm with
        {
            SunDirection = Quaternion.Euler(42, 24, 0) * Vector3.Forward,
            Zenith = Color.Hex(0x1A2F5E),
            Horizon = Color.Hex(0x4C8AA0),
            FogStart = 42,
            FogEnd = 170,
        };

    public StormLight Lightning { get; } = new();
    public StormLight SunFill { get; } = new() { intensity = 0 };
    public StormLight SkyFill { get; } = new();

    /// <summary>They take turns.</summary>
    public required Node[] Bolts { get; init; }
    public required List<Visual> Clouds { get; init; }
    public required ScrollingUVs_Layers Current { get; init; }

    /// <summary>0 in the storm, 1 when it has blown over.</summary>
    public float Clearing { get; set; }

    protected override void OnLateFrame()
    {
        // Calm gives 0 and 3.5 gives 1, so an intensity of 1.9 is a flash of 0.5.
        var flash = Maths.InverseLerp(StormLight.Calm, 3.5f, Lightning.intensity);
        var air = Scene.Current.Atmosphere;
        air.Sun = Color.Lerp(Lit(Dark.Sun, Fair.Sun, 0.8f * flash), SunFill.color, SunFill.intensity);
        air.Ambient = Color.Lerp(
            Lit(Dark.Ambient, Fair.Ambient, 0.4f * flash),
            SkyFill.color,
            0.4f * SkyFill.intensity
        );
        air.Zenith = Lit(Dark.Zenith, Fair.Zenith, 0.3f * flash);
        air.Horizon = Lit(Dark.Horizon, Fair.Horizon, 0.45f * flash);

        foreach (var cloud in Clouds)
            cloud.Tint = Lit(RainCloud, Color.White, 0.7f * flash);

        // Hides the faded bolt and moves the count on, so the next flash lights the other one.
        if (Bolts[strikes % Bolts.Length].Active && flash < 0.1f)
            Bolts[strikes++ % Bolts.Length].Active = false;
        Bolts[strikes % Bolts.Length].Active = flash >= 0.1f;

        var match = Cavoi_GameManager.ins!;
        Current.uvAnimationRate = Harbour.Flow((3 + match.powSpeedBox) * (1 - 0.85f * Clearing));
    }

    Color Lit(Color stormy, Color fair, float flash) =>
        Color.Lerp(Color.Lerp(stormy, fair, Clearing), Lightning.color, flash);
}
