namespace Quillmoor.Game.Sea;

/// <summary>
/// Foam that a boat leaves: a V of white water behind it and a curl at its bow, both as long as the boat is fast. It
/// reads the boat's own motion, so a bounce, a stun or a stop show at once.
/// </summary>
public sealed class Wake : Component
{
    /// <summary>Forward speed, in units a second, at which the trail is at its longest.</summary>
    public float FullSpeed { get; init; } = 5;

    Node trail = null!;
    Node bow = null!;
    Visual trailPaint = null!;
    Visual bowPaint = null!;
    Vector3 last;
    float speed;

    public float Speed => speed;

    // Two thin lines of foam that spread behind the stern, and a few flecks between them.
    static readonly Model Trail = new(
        Shape.Mesh(s =>
            s.Mirrored(() =>
            {
                for (var i = 0; i < 12; i++)
                {
                    var along = i / 11f;
                    var (x, z) = (0.3f + 1.1f * along, -0.1f - 3.6f * along);
                    s.Disc(0.16f - 0.08f * along, Palette.White, at: (x, 0.005f * i, z), scale: (1, 1, 3), segments: 8);
                    if (i % 3 == 1)
                        s.Disc(
                            0.07f,
                            Palette.Tint(Palette.Sky, 0.6f),
                            at: (x * 0.4f, 0, z - 0.2f),
                            scale: (1, 1, 2),
                            segments: 6
                        );
                }
            })
        ),
        Material.Unlit
    );

    static readonly Model Curl = new(
        Shape.Mesh(s =>
        {
            s.Ring(0.35f, 0.62f, 0, Palette.White, scale: (1.2f, 1, 0.8f), segments: 16, from: -60, sweep: 120);
            s.Disc(0.3f, Palette.Tint(Palette.Sky, 0.6f), at: (0, -0.01f, 0.15f), scale: (1.4f, 1, 0.6f), segments: 10);
        }),
        Material.Unlit
    );

    /// <summary>Adds a wake to <paramref name="boat"/>, whose stern and bow are at these z in its own space.</summary>
    public static Wake AttachTo(Node boat, float stern, float bowZ, float height, float fullSpeed, float width = 1)
    {
        var wake = boat.With(new Wake { FullSpeed = fullSpeed });
        wake.trail = boat.Add("Wake", Trail, at: new(0, height, stern));
        wake.bow = boat.Add("Bow wave", Curl, at: new(0, height, bowZ), scale: width);
        (wake.trailPaint, wake.bowPaint) = (wake.trail.Get<Visual>()!, wake.bow.Get<Visual>()!);
        wake.trailPaint.CastsShadow = wake.bowPaint.CastsShadow = false;
        wake.trail.LocalScale = new Vector3(width, 1, 0.05f);
        return wake;
    }

    protected override void OnStart() => last = Node.Position;

    protected override void OnAnimate()
    {
        var step = Clock.Delta;
        if (step <= 0)
            return;
        var now = Node.Position;
        var moved = Vector3.Dot(now - last, Node.Forward) / step;
        last = now;
        speed += (MathF.Max(0, moved) - speed) * Maths.Clamp01(step * 5);
        var share = Maths.Clamp01(speed / FullSpeed);
        var width = bow.LocalScale.X;
        trail.LocalScale = new Vector3(width * (0.7f + 0.3f * share), 1, 0.05f + 0.95f * share);
        // Faded in as the boat gathers way, then opaque, which costs less to draw than blended foam.
        trailPaint.Tint = new Color(1, 1, 1, Maths.Clamp01(share * 3));
        bowPaint.Tint = new Color(1, 1, 1, Maths.Clamp01(share * 2.5f));
        // Boats level with the water, so the foam keeps to its surface as the hull rocks.
        trail.Active = bow.Active = share > 0.04f;
    }
}
