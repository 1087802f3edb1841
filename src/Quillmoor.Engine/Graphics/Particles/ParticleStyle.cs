namespace Quillmoor.Engine;

/// <summary>Which way a particle's mesh is turned.</summary>
public enum Facing
{
    /// <summary>Its xy plane faces the camera; it spins about the line of sight.</summary>
    Camera,

    /// <summary>As <see cref="Camera"/>, with its y axis drawn out along its flight.</summary>
    Stretched,

    /// <summary>Tumbles about an axis of its own.</summary>
    Tumbling,

    /// <summary>Stands as its emitter does, and spins about y.</summary>
    Upright,
}

/// <summary>What <see cref="Particles"/> throws out and how it flies. Lengths grow with the emitter's scale.</summary>
public sealed record ParticleStyle
{
    /// <summary>A round glow, one unit across, that fades toward its rim.</summary>
    public static readonly Model SoftDot = new(
        Shape.Mesh(s =>
            s.Lathe(
                [new(0.5f, 0), new(0.22f, 0), new(0, 0)],
                Coat.By(point => Color.White.WithAlpha(Maths.Clamp01(1.4f - 2.8f * point.Length()))),
                turn: (-90, 0, 0),
                segments: 8
            )
        ),
        new Material { Blend = Blend.Transparent, Glow = 1 }
    );

    /// <summary>Pops up at once and shrinks away.</summary>
    public static readonly Curve PopAndShrink = Curve.Linear((0, 0.4f), (0.12f, 1), (0.6f, 0.85f), (1, 0));

    /// <summary>Stays whole until near the end.</summary>
    public static readonly Curve LateFade = Curve.Linear((0, 1), (0.75f, 1), (1, 0));

    /// <summary>Grows fast, then ever more slowly.</summary>
    public static readonly Curve Swell = Curve.Linear((0, 0.15f), (0.25f, 0.65f), (0.55f, 0.9f), (1, 1));

    public static readonly Curve Fade = Curve.Linear((0, 1), (0.4f, 0.8f), (1, 0));

    /// <summary>Comes from nothing and goes back to it.</summary>
    public static readonly Curve Blink = Curve.Linear((0, 0), (0.35f, 1), (1, 0));

    /// <summary>For an emitter that only leads the ones beneath it.</summary>
    public static readonly ParticleStyle Nothing = new();

    public Model Model { get; init; } = SoftDot;

    public Facing Facing { get; init; }

    /// <summary>How many fly out at once when it starts.</summary>
    public int Burst { get; init; }

    /// <summary>How many follow each second.</summary>
    public float Rate { get; init; }

    /// <summary>How long <see cref="Rate"/> goes on.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public float Delay { get; init; }

    /// <summary>Starts as if it had been running for a while.</summary>
    public bool Prewarm { get; init; }

    /// <summary>Particles move, turn and fall in the emitter's space instead of staying behind in the world.</summary>
    public bool Local { get; init; }

    /// <summary>Particles are born anywhere in a box of this size around the emitter.</summary>
    public Vector3 Box { get; init; }

    /// <summary>Particles are born this far along the way that they fly; with a level <see cref="Spread"/>, on a ring.</summary>
    public Interval Radius { get; init; }

    /// <summary>Degrees off the emitter's up: (0, 20) is a fountain, 90 a level ring, (0, 180) every way.</summary>
    public Interval Spread { get; init; } = (0, 180);

    public Interval Speed { get; init; }

    public Interval Life { get; init; } = 1;

    /// <summary>Pulls down; a negative one lifts.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of its speed that the air takes each second.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second by which the whole cloud turns about the emitter's up.</summary>
    public float Swirl { get; init; }

    /// <summary>How far each flutters from side to side.</summary>
    public float Sway { get; init; }

    /// <summary>Degrees a second, either way round. Without any, particles are born unturned.</summary>
    public Interval Spin { get; init; }

    /// <summary>The seconds of flight that a <see cref="Facing.Stretched"/> particle covers.</summary>
    public float Stretch { get; init; } = 0.06f;

    public Interval Size { get; init; } = 0.2f;

    public Curve? SizeOverLife { get; init; } = PopAndShrink;

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    public Color? EndColor { get; init; }

    public Curve? AlphaOverLife { get; init; }
}
