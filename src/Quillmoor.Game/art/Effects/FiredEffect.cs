namespace Quillmoor.Game;

/// <summary>
/// A fired copy of an effect. Once it has played out it switches itself off and waits among the spares of its
/// effect, so that an effect fired again and again costs its nodes and particles only once.
/// </summary>
sealed class FiredEffect : Component
{
    static Dictionary<Template<Particles>, Stack<FiredEffect>> spares = [];

    public required Template<Particles> Template { get; init; }

    public required Particles Effect { get; init; }

    /// <summary>The copy's own scale and tint, which each play multiplies or replaces.</summary>
    public required Vector3 Scale { get; init; }

    public required Color Tint { get; init; }

    public float StopsAt { get; set; }

    /// <summary>Whether its particles go with it when it stops, rather than playing out.</summary>
    public bool Vanishes { get; set; }

    public static FiredEffect? Spare(Template<Particles> effect)
    {
        if (!spares.TryGetValue(effect, out var waiting))
            return null;
        // A spare goes with its scene.
        while (waiting.TryPop(out var spare))
            if (spare.Live is { } live)
                return live;
        return null;
    }

    /// <summary>Makes spares ahead, while the scene loads, so that the first plays of many at once cost nothing.</summary>
    public static void Prepare(Template<Particles> effect, int copies)
    {
        if (!spares.TryGetValue(effect, out var waiting))
            spares[effect] = waiting = new();
        // Those of a scene that has gone would be skipped by Spare.
        if (waiting.Any(spare => spare.Live is null))
            spares[effect] = waiting = new(waiting.Where(spare => spare.Live is not null).Reverse());
        while (waiting.Count < copies)
            waiting.Push(Spawn(effect));
    }

    public static FiredEffect Spawn(Template<Particles> effect)
    {
        var copy = effect.Spawn();
        copy.Node.Active = false;
        return copy.Node.With(
            new FiredEffect
            {
                Template = effect,
                Effect = copy,
                Scale = copy.Node.LocalScale,
                Tint = copy.Tint,
            }
        );
    }

    protected override void OnLateFrame()
    {
        if (Clock.Time >= StopsAt)
            Effect.Stop(clear: Vanishes);
        if (Effect.IsPlaying)
            return;
        Node.Active = false;
        if (!spares.TryGetValue(Template, out var waiting))
            spares[Template] = waiting = new();
        waiting.Push(this);
    }
}
