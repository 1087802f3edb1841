namespace Quillmoor.Game;

/// <summary>
/// The game's particle effects, sized for a cat who stands at their origin.
/// <c>Effects.Dust.Fire(place)</c> plays one once; <c>Effects.Shield.AttachTo(node)</c> gives a hidden one to switch on.
/// </summary>
public static partial class Effects
{
    /// <summary>
    /// Plays a copy that puts itself away afterwards, to be played again by the next call for the same effect. One
    /// that would go on for ever is stopped after <paramref name="seconds"/>; one that <paramref name="vanishes"/> is
    /// then gone at once, as if it had been removed, and is still put away for the next call.
    /// </summary>
    public static Particles Fire(
        this Template<Particles> effect,
        Vector3 at,
        Color? tint = null,
        float scale = 1,
        float seconds = 2,
        bool vanishes = false
    )
    {
        var fired = FiredEffect.Spare(effect) ?? FiredEffect.Spawn(effect);
        var copy = fired.Effect;
        // Whoever had it last may have asked for its removal; that was for the play that is over.
        copy.Node.StopTweens();
        copy.Node.Position = at;
        copy.Node.LocalScale = fired.Scale * scale;
        copy.Tint = tint ?? fired.Tint;
        (fired.StopsAt, fired.Vanishes) = (Clock.Time + seconds, vanishes);
        copy.Node.Active = true;
        return copy;
    }

    /// <summary>
    /// Makes <paramref name="copies"/> copies for <see cref="Fire"/> while the scene loads, for an effect of which that
    /// many can play at once: otherwise each first play of one makes its copy in the frame that shows it.
    /// </summary>
    public static void Prepare(this Template<Particles> effect, int copies) => FiredEffect.Prepare(effect, copies);

    /// <summary>Adds a copy that plays whenever its node is switched on; it starts switched off unless <paramref name="shown"/>.</summary>
    public static Particles AttachTo(
        this Template<Particles> effect,
        Node parent,
        Vector3 at = default,
        Color? tint = null,
        float scale = 1,
        bool shown = false
    )
    {
        var copy = Styled(effect.Spawn(parent, at), tint, scale);
        copy.Node.Active = shown;
        return copy;
    }

    /// <summary>An effect of several emitters, each at some height above its origin.</summary>
    public static Template<Particles> Layered(string name, params (float Height, ParticleStyle Style)[] layers) =>
        new(
            name,
            root =>
            {
                foreach (var (height, style) in layers)
                    root.Add("Layer", at: Vector3.Up * height).With(new Particles { Style = style });
                return root.With(new Particles { Style = ParticleStyle.Nothing });
            }
        );

    static Particles Styled(Particles effect, Color? tint, float scale)
    {
        effect.Node.LocalScale *= scale;
        if (tint is { } color)
            effect.Tint = color;
        return effect;
    }
}
