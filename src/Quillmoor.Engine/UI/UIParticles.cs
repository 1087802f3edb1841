/*
 * Throws short-lived pictures from random points in the node's rectangle, then moves, ages and
 * draws them until their life runs out. Throw rolls one particle from the ranges in the
 * properties; Play calls it Burst times, and OnLateFrame calls it as often as Rate asks.
 * OnLateFrame then steps the shared list, which Draw only reads, working out size and flutter
 * afresh from each particle's age. Disabling the component empties the list.
 */
namespace Quillmoor.Engine;

/// <summary>Small pictures thrown from anywhere in the node's rectangle, on real time: sparkles, confetti.</summary>
public sealed class UIParticles : Graphic
{
    struct Particle
    {
        public Vector2 Position,
            Velocity;
        public float Age,
            Life,
            Size,
            Angle,
            Spin;
        public Color Colour;
    }

    readonly List<Particle> particles = [];

    // Its own dice: decoration must not change the run.
    readonly Random dice = new(7);
    /// <summary>
    /// The part of a particle carried from frame to frame. At Rate 20 and 0.02 seconds a frame it
    /// goes 0.4, 0.8, 1.2, then throws one and keeps 0.2.
    /// </summary>
    float owed;

    public Picture? Picture { get; set; }
    /// <summary>
    /// Needs at least one colour: Throw picks an entry by index and fails on an empty list.
    /// </summary>
    public IReadOnlyList<Color> Colours { get; set; } = [Color.White];

    /// <summary>How many <see cref="Play"/> throws.</summary>
    public int Burst { get; set; } = 20;

    /// <summary>How many are thrown a second, without being asked.</summary>
    public float Rate { get; set; }
    public bool PlayOnEnable { get; set; }
    public (float Min, float Max) Life { get; set; } = (0.5f, 0.9f);
    public (float Min, float Max) Speed { get; set; } = (200, 600);
    public (float Min, float Max) Size { get; set; } = (30, 60);

    /// <summary>Degrees anticlockwise from the right.</summary>
    public (float Min, float Max) Direction { get; set; } = (0, 360);
    public float Gravity { get; set; }
    public float Drag { get; set; } = 2;

    /// <summary>The fastest turning, in degrees a second.</summary>
    public float Spin { get; set; } = 180;

    /// <summary>Whether they turn over like scraps of paper.</summary>
    public bool Flutter { get; set; }

    public void Play()
    {
        for (int i = 0; i < Burst; i++)
            Throw();
    }

    public void Clear() => particles.Clear();

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Clear();

    protected override void OnLateFrame()
    {
        float dt = Clock.FrameLength;
        for (owed += Rate * dt; owed >= 1; owed--)
            Throw();
        // Runs backwards because RemoveAt shifts only later entries, which are already done. Each
        // particle is a struct copy, so a survivor must be written back or its step is lost.
        for (int i = particles.Count - 1; i >= 0; i--)
        {
            var p = particles[i];
            p.Age += dt;
            // Drag grows with speed, so a falling particle levels off near Gravity / Drag: 600 and
            // 2 give 300 units a second.
            p.Velocity += (new Vector2(0, -Gravity) - p.Velocity * Drag) * dt;
            p.Position += p.Velocity * dt;
            p.Angle += p.Spin * dt;
            if (p.Age < p.Life)
                particles[i] = p;
            else
                particles.RemoveAt(i);
        }
    }

    protected internal override void Draw(UIDrawList list, Area area)
    {
        var toScreen = list.Transform;
        foreach (var p in particles)
        {
            // Grows to full size in the first 0.08 seconds and shrinks to nothing over the last
            // 35% of its life. With Life 0.5, age 0.04 gives half size.
            float size = p.Size * MathF.Min(1, MathF.Min(p.Age / 0.08f, (1 - p.Age / p.Life) / 0.35f));
            // A negative cosine turns the picture over; adding Spin shifts the phase, so particles
            // do not flutter in step.
            float height = Flutter ? size * MathF.Cos(p.Age * 7 + p.Spin) : size;
            list.Transform =
                Matrix3x2.CreateRotation(float.DegreesToRadians(p.Angle))
                * Matrix3x2.CreateTranslation(p.Position)
                * toScreen;
            var colour = p.Colour with { A = p.Colour.A * Color.A };
            list.Add(Picture, Area.Around(Vector2.Zero, new(size, height)), Area.Unit, colour, colour);
        }
        list.Transform = toScreen;
    }

    void Throw()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Roll(Direction)));
        particles.Add(
            new Particle
            {
                Position = Node.Rect.Area.At(new(dice.NextSingle(), dice.NextSingle())),
                Velocity = new Vector2(cos, sin) * Roll(Speed),
                Life = Roll(Life),
                Size = Roll(Size),
                Angle = Spin > 0 ? Roll((0, 360)) : 0,
                Spin = Roll((-Spin, Spin)),
                Colour = Colours[dice.Next(Colours.Count)],
            }
        );
    }

    float Roll((float Min, float Max) range) => float.Lerp(range.Min, range.Max, dice.NextSingle());
}
