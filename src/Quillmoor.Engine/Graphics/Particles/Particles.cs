namespace Quillmoor.Engine;

/// <summary>
/// Throws out particles on game time. Playing or stopping it does the same to the emitters beneath it, so several make
/// one effect. It never draws on <see cref="Chance"/>.
/// </summary>
public sealed class Particles : Drawable
{
    // Effects come and go by the dozen, each with a ring of its own: a removed one leaves its ring to the next of the
    // same size, so that playing an effect allocates no ring once the scene has shown it.
    const int SpareRingsOfASize = 32;
    static readonly Dictionary<int, Stack<Particle[]>> SpareRings = [];

    Particle[] ring = [];
    int next;
    uint serial;
    bool emitting;
    bool burstIsDue;
    double startsAt;
    int streamed;
    double lastDeath;
    Vector3 lastPosition;

    /// <remarks>The ring comes with the style, so that an effect made while its scene loads has it before it first plays.</remarks>
    public required ParticleStyle Style
    {
        get;
        init
        {
            field = value;
            if (value.Burst > 0 || value.Rate > 0)
                ring = RentRing(RingLength(value));
        }
    }

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Removes its node once the whole effect has played out.</summary>
    public bool RemoveWhenDone { get; set; }

    /// <summary>Multiplies the colours of the particles born from now on, here and in the emitters directly beneath.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Whether it or an emitter beneath it still has particles to come or in the air.</summary>
    public bool IsPlaying => AnyIsPlaying(Node);

    /// <summary>Starts again from the beginning; particles in the air fly on.</summary>
    public void Play() => ForEach(Node, static emitter => emitter.Begin());

    public void Stop(bool clear = false)
    {
        ForEach(Node, static emitter => emitter.emitting = false);
        if (clear)
            ForEach(Node, static emitter => emitter.Clear());
    }

    public override void Draw(DrawList list)
    {
        if (Clock.ExactTime >= lastDeath)
            return;
        var (position, rotation, scale) = (Node.Position, Node.Rotation, Node.WorldScale.X);
        foreach (ref readonly var born in ring.AsSpan())
        {
            var age = (float)(Clock.ExactTime - born.Birth);
            if (born.Scale == 0 || age >= born.Life(Style))
                continue;
            var particle = Style.Local ? born with { Origin = position, Rotation = rotation, Scale = scale } : born;
            var pose = particle.PoseAt(age, Style, list.View.Rotation);
            list.Add(Style.Model.Mesh, Style.Model.Material, pose, particle.ColorAt(age, Style));
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        emitting = false;
        Clear();
    }

    // Late, so that an effect which is switched on and then moved comes out at its new place.
    protected override void OnLateFrame()
    {
        if (emitting && Clock.ExactTime >= startsAt)
            Emit();
        if (RemoveWhenDone && !IsPlaying)
            Node.Remove();
    }

    void Begin()
    {
        if (!IsRunning)
            return;
        (emitting, burstIsDue, streamed) = (true, true, 0);
        startsAt = Clock.ExactTime + Style.Delay - (Style.Prewarm ? Style.Life.Max : 0);
    }

    void Emit()
    {
        var position = Node.Position;
        if (burstIsDue)
        {
            (burstIsDue, lastPosition) = (false, position);
            for (var i = 0; i < Style.Burst; i++)
                Bear(startsAt, position);
        }

        var elapsed = Clock.ExactTime - startsAt;
        var due = (int)Math.Ceiling(Math.Min(elapsed, Style.Duration) * Style.Rate);
        for (; streamed < due; streamed++)
        {
            // Spread along the way that the emitter came, so that a fast one leaves an even wake.
            var birth = startsAt + streamed / (double)Style.Rate;
            var lateness = Maths.Clamp01((float)(Clock.ExactTime - birth) / Clock.FrameLength);
            Bear(birth, Vector3.Lerp(position, lastPosition, lateness));
        }
        lastPosition = position;
        emitting = Style.Rate > 0 && elapsed < Style.Duration;
    }

    void Bear(double birth, Vector3 origin)
    {
        // Room for two bursts lets an effect be played again while its last one is still in the air.
        if (ring.Length == 0)
            ring = RentRing(RingLength(Style));
        var seed = BitOperations.Crc32C((uint)Id * 0x9E3779B9, ++serial);
        var tint = Tint * (Node.Parent?.Get<Particles>()?.Tint ?? Color.White);
        ring[next] = new Particle(birth, seed, origin, Node.Rotation, Node.WorldScale.X, tint);
        lastDeath = Math.Max(lastDeath, birth + ring[next].Life(Style));
        next = (next + 1) % ring.Length;
    }

    void Clear()
    {
        Array.Clear(ring);
        lastDeath = 0;
    }

    protected override void OnRemove()
    {
        if (ring.Length == 0)
            return;
        if (!SpareRings.TryGetValue(ring.Length, out var spares))
            SpareRings[ring.Length] = spares = new();
        if (spares.Count < SpareRingsOfASize)
        {
            Array.Clear(ring);
            spares.Push(ring);
        }
        ring = [];
    }

    static int RingLength(ParticleStyle style) => 2 * style.Burst + (int)(style.Rate * style.Life.Max) + 2;

    static Particle[] RentRing(int length) =>
        SpareRings.TryGetValue(length, out var spares) && spares.TryPop(out var spare) ? spare : new Particle[length];

    static bool AnyIsPlaying(Node node)
    {
        if (node.Get<Particles>() is { } emitter && (emitter.emitting || Clock.ExactTime < emitter.lastDeath))
            return true;
        for (var i = 0; i < node.Children.Count; i++)
            if (AnyIsPlaying(node.Children[i]))
                return true;
        return false;
    }

    static void ForEach(Node node, Action<Particles> act)
    {
        if (node.Get<Particles>() is { } emitter)
            act(emitter);
        for (var i = 0; i < node.Children.Count; i++)
            ForEach(node.Children[i], act);
    }
}
