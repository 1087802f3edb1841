/*
 * Describes each course as a list of calls on a Causeway, which lays a stretch at its far end with
 * every call, so the order of the lines is the order of the road. Fenced, Open and Planks return
 * the stretch, and the trap calls chained onto it put their traps there. Leap and Rest return
 * nothing, since they keep their ground clear. Course wraps such a list in a Template, and nothing
 * is laid until that template is built.
 */
namespace Quillmoor.Game.Minigames.ObstacleRace;

/// <summary>The five courses, each told stretch by stretch from start to finish.</summary>
public static class Courses
{
    /// <summary>
    /// Multipliers for x, which is negative on the left of the road.
    /// </summary>
    const int Left = -1;
    const int Right = 1;

    /// <summary>Level n runs entry n, round and round, so the hardest comes first.</summary>
    public static readonly IReadOnlyList<Template> All =
    [
        Course("Lantern Leap", () => Skies.Dusk, Color.Hex(0x62E0FF), LanternLeap),
        Course("Daisy Dash", () => Skies.Noon, Palette.Lime, DaisyDash),
        Course("Sherbet Sprint", () => Skies.Morning, Palette.Mint, SherbetSprint),
        Course(
            "Mallet Mile",
            () => Skies.Sunset with { Nadir = Palette.Pink },
            Palette.Lilac.Lighter(0.25f),
            MalletMile
        ),
        Course("Candyfloss Crossing", () => Skies.Noon, Palette.Rose, CandyflossCrossing),
    ];

    /// <summary>
    /// Takes the sky as a function, so it is read when the course is built and not when the table
    /// is made. The order inside matters: Start lays the ground that the course continues from, and
    /// Finish measures the abyss by the road's full length and collects the audio sources under the
    /// root, so traps must be down before it runs.
    /// </summary>
    static Template Course(string name, Func<Atmosphere> sky, Color lawn, Action<Causeway> lay) =>
        new(
            name,
            root =>
            {
                // The with expression changes a copy, so the shared sky keeps its own fog.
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
        road.Fenced();
        road.Fenced().Saw(-2.7f);
        // A leap takes 12 of run-up, 5.6 of gap and 12 of resting ground, 29.6 in all, and so
        // brings its own checkpoint before the next trap.
        road.Leap();
        road.Fenced().Hammer(Left);
        road.Fenced().Puncher(Right);
        road.Fenced().Saw(0);
        road.Leap();
        road.Fenced().Pendulum(period: 4.4f);
        road.Fenced().Drum(2.7f);
        road.Leap();
        road.Fenced().SlidingSaw(speed: 2);
    }

    // Bots cannot time a moving trap. Those come late in each course, so that the player has company for most of it.
    static void SherbetSprint(Causeway road)
    {
        road.Fenced().Saw(0);
        road.Fenced().Drum(-2.7f).Drum(2.7f);
        road.Leap();
        road.Open().Puncher(Left);
        road.Fenced().Hammer(Left);
        road.Planks();
        // The side pads are centred at x = ±2.67 and the footbridges before them at ±2.6, so a
        // runner who holds a straight line off a bridge meets a pad.
        road.Leap(Pads.Sides);
        road.Open().Pendulum(period: 4);
        road.Fenced().SlidingDrum(speed: 3);
        road.Fenced().Hammer(Left).Hammer(Right, phase: 0.5f);
        road.Leap();
        road.Fenced().Hammer(Left).Saw(2.9f);
        road.Open().SlidingSaw(speed: 3.6f);
    }

    static void MalletMile(Causeway road)
    {
        road.Fenced().Hammer(Left);
        road.Fenced().Hammer(Right);
        road.Open().Puncher(Right);
        road.Leap(Pads.Sides);
        road.Planks();
        road.Fenced().Saw(-0.4f).Saw(2.7f);
        road.Open().Hammer(Right).Drum(-2.9f);
        // Needed because no leap comes between the traps before and after it to supply a
        // checkpoint.
        road.Rest();
        road.Open().Pendulum(period: 3.6f);
        road.Open().Hammer(Left, phase: 0.25f).Hammer(Right, phase: 0.75f);
        road.Leap();
        road.Open().SlidingDrum(speed: 3.6f);
        road.Open().Puncher(Left).Puncher(Right, phase: 0.5f);
        // Both mallets get the same phase here, unlike the earlier pair with 0.25 and 0.75.
        road.Fenced().Hammer(Left).Hammer(Right);
    }

    static void CandyflossCrossing(Causeway road)
    {
        road.Open().Drum(0);
        road.Planks();
        road.Leap(Pads.Sides);
        road.Open().Puncher(Left).Puncher(Right, phase: 0.5f);
        road.Fenced().Drum(-2.7f).Drum(0.3f);
        road.Leap();
        // The resting stretch of the leap before keeps the two gaps apart.
        road.Leap(Pads.Sides);
        road.Planks().Pendulum(period: 3.6f);
        road.Open().Hammer(Left).Hammer(Right, phase: 0.5f);
        road.Open().SlidingDrum(speed: 4.4f);
        road.Rest();
        road.Open().SlidingSaw(speed: 4.6f);
        road.Planks().Puncher(Right);
        // Each saw has its own part of the road, bounded at -1.2 and 1.2, and the unequal speeds
        // keep changing how the two line up.
        road.Open().SlidingSaw(speed: 3, to: -1.2f).SlidingSaw(speed: 3.6f, from: 1.2f);
    }

    static void LanternLeap(Causeway road)
    {
        road.Open().Saw(0);
        road.Open().Puncher(Left).Puncher(Right, phase: 0.5f);
        road.Planks();
        road.Leap(Pads.Sides);
        road.Open().Hammer(Right);
        road.Open().SlidingSaw(speed: 5.4f);
        road.Leap();
        road.Planks().Pendulum(period: 3);
        road.Open().SlidingDrum(speed: 5.2f);
        road.Planks().Hammer(Left).Hammer(Right, phase: 0.5f);
        road.Open().SlidingSaw(speed: 3.4f, to: -1.2f).SlidingSaw(speed: 4.2f, from: 1.2f);
        road.Rest();
        road.Open().Saw(-2.7f).Saw(0.3f);
        road.Open().Drum(-0.3f).Drum(2.7f);
        // A single pad covers x from -1.33 to 1.33, with no fence beside it. The drum at -0.3 on
        // the stretch before stands nearly in line with it, so the runner must go round and then
        // return to the middle.
        road.Leap(Pads.Middle);
    }
}
