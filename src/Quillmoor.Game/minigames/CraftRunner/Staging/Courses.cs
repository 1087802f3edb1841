namespace Quillmoor.Game.Minigames.ObstacleRace;

/// <summary>The five courses, each told stretch by stretch from start to finish.</summary>
public static class Courses
{
    const int Left = -1;
    const int Right = 1;

    /// <summary>Level n runs entry n, round and round, so the hardest comes first.</summary>
    public static readonly IReadOnlyList<Template> All =
    [
        Course("Lantern Leap", () => Skies.Dusk, Palette.Lilac, LanternLeap),
        Course("Daisy Dash", () => Skies.Noon, Palette.Lime, DaisyDash),
        Course("Sherbet Sprint", () => Skies.Morning, Palette.Mint, SherbetSprint),
        Course("Mallet Mile", () => Skies.Sunset, Palette.Sand, MalletMile),
        Course("Candyfloss Crossing", () => Skies.Noon, Palette.Rose, CandyflossCrossing),
    ];

    static Template Course(string name, Func<Atmosphere> sky, Color lawn, Action<Causeway> lay) =>
        new(
            name,
            root =>
            {
                Scene.Current.Atmosphere = sky() with { FogStart = 55, FogEnd = 190 };
                var road = new Causeway(root, lawn);
                road.Start();
                lay(road);
                road.Finish();
            }
        );

    // Fenced all the way, and one new thing at a time.
    static void DaisyDash(Causeway road)
    {
        road.Fenced().Drum(0);
        road.Fenced().Saw(-2.7f).Saw(2.7f);
        road.Leap();
        road.Fenced().SlidingSaw(speed: 2);
        road.Fenced().Hammer(Left);
        road.Fenced().Puncher(Right);
        road.Leap();
        road.Fenced().Drum(-2.6f);
        road.Fenced().Pendulum(period: 4.4f);
        road.Fenced().Hammer(Right);
        road.Leap();
        road.Fenced().SlidingSaw(speed: 2.6f);
    }

    static void SherbetSprint(Causeway road)
    {
        road.Fenced().SlidingSaw(speed: 3);
        road.Fenced().Drum(-2.7f).Drum(2.7f);
        road.Open().Pendulum(period: 3.8f);
        road.Leap();
        road.Fenced().Hammer(Left).Saw(2.9f);
        road.Open().Puncher(Left);
        road.Fenced().SlidingDrum(speed: 3);
        road.Leap(Pads.Sides);
        road.Planks();
        road.Fenced().Saw(0);
        road.Fenced().Hammer(Left).Hammer(Right, phase: 0.5f);
        road.Leap();
        road.Open().SlidingSaw(speed: 3.6f);
    }

    static void MalletMile(Causeway road)
    {
        road.Fenced().Hammer(Left).Hammer(Right, phase: 0.5f);
        road.Open().SlidingDrum(speed: 3.6f);
        road.Open().Puncher(Right);
        road.Leap(Pads.Sides);
        road.Open().Hammer(Right).Drum(-2.9f);
        road.Fenced().Saw(-0.4f).Saw(2.7f);
        road.Open().Pendulum(period: 3.2f);
        road.Rest();
        road.Planks();
        road.Open().Hammer(Left, phase: 0.25f).Hammer(Right, phase: 0.75f);
        road.Leap();
        road.Fenced().SlidingSaw(speed: 2.4f, to: -1.2f).SlidingSaw(speed: 2.9f, from: 1.2f);
        road.Open().Puncher(Left).Puncher(Right, phase: 0.5f);
        road.Fenced().Hammer(Left).Hammer(Right);
    }

    static void CandyflossCrossing(Causeway road)
    {
        road.Open().Pendulum(period: 3);
        road.Planks();
        road.Open().SlidingSaw(speed: 4.6f);
        road.Leap(Pads.Sides);
        road.Open().Puncher(Left).Puncher(Right, phase: 0.5f);
        road.Fenced().Drum(-2.7f).Drum(0.3f);
        road.Planks().Pendulum(period: 3.6f);
        road.Leap();
        road.Leap(Pads.Sides);
        road.Open().Hammer(Left).Hammer(Right, phase: 0.5f);
        road.Open().SlidingDrum(speed: 4.4f);
        road.Rest();
        road.Planks().Puncher(Right);
        road.Open().SlidingSaw(speed: 3, to: -1.2f).SlidingSaw(speed: 3.6f, from: 1.2f);
    }

    static void LanternLeap(Causeway road)
    {
        road.Open().SlidingSaw(speed: 5.4f);
        road.Open().Hammer(Left).Hammer(Right, phase: 0.5f);
        road.Planks().Pendulum(period: 2.8f);
        road.Leap(Pads.Sides);
        road.Open().Saw(-2.7f).Saw(0.3f);
        road.Open().Drum(-0.3f).Drum(2.7f);
        road.Open().Puncher(Left).Puncher(Right, phase: 0.5f);
        road.Leap();
        road.Open().SlidingDrum(speed: 5.2f);
        road.Planks().Hammer(Left).Hammer(Right, phase: 0.5f);
        road.Open().SlidingSaw(speed: 3.4f, to: -1.2f).SlidingSaw(speed: 4.2f, from: 1.2f);
        road.Rest();
        road.Open().Pendulum(period: 2.4f);
        road.Open().Hammer(Left).Hammer(Right);
        road.Leap(Pads.Middle);
    }
}
