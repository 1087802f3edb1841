namespace Quillmoor.Playtest;

/// <summary>Plays one minigame. It may read anything in the scene, but acts only through a <see cref="Hand"/>.</summary>
public abstract class Pilot
{
    static readonly Type[] All = [.. typeof(Pilot).Assembly.GetTypes().Where(type => type.BaseType == typeof(Pilot))];

    public abstract Minigame Minigame { get; }

    /// <summary>The level from which the minigame gets no harder.</summary>
    public virtual int HardestLevel => 1;

    /// <summary>Whether the player is in trouble just now, which is worth a picture.</summary>
    public virtual bool InDanger => false;

    public static Pilot For(Minigame minigame) =>
        Every().FirstOrDefault(pilot => pilot.Minigame == minigame)
        ?? throw new UsageException($"{minigame} has no pilot");

    public static IEnumerable<Pilot> Every() =>
        All.Select(type => (Pilot)Activator.CreateInstance(type)!).OrderBy(pilot => (uint)pilot.Minigame);

    /// <summary>
    /// Does what the match needs, beyond the pre-start panel, in order to begin. Called each frame until it returns true.
    /// </summary>
    public virtual bool Begin(Hand hand) => true;

    /// <summary>Called each frame of a match that is meant to be won.</summary>
    public abstract void Play(Hand hand);
}
