namespace Quillmoor.Playtest;

/// <summary>Plays one minigame. It may read anything in the scene, but acts only through a <see cref="Hand"/>.</summary>
public abstract class Pilot
{
    static readonly Type[] All = [.. typeof(Pilot).Assembly.GetTypes().Where(type => type.BaseType == typeof(Pilot))];

    /// <summary>The minigame it plays; None for a scene that is no minigame of the table.</summary>
    public virtual Minigame Minigame => Minigame.None;

    /// <summary>The scene it plays, by which it is found.</summary>
    public virtual string Scene => Minigame.ToString();

    /// <summary>The level from which the minigame gets no harder.</summary>
    public virtual int HardestLevel => 1;

    /// <summary>Whether the player is in trouble just now, which is worth a picture.</summary>
    public virtual bool InDanger => false;

    public static Pilot For(Minigame minigame) => For(minigame.ToString());

    public static Pilot For(string scene) => Find(scene) ?? throw new UsageException($"{scene} has no pilot");

    public static Pilot? Find(string scene) => Every().FirstOrDefault(pilot => pilot.Scene == scene);

    /// <summary>The cycle's in its order, then the knife arena's, then the stand-alone scenes' by name.</summary>
    public static IEnumerable<Pilot> Every() =>
        All.Select(type => (Pilot)Activator.CreateInstance(type)!)
            .OrderBy(pilot => (uint)pilot.Minigame)
            .ThenBy(pilot => pilot.Scene, StringComparer.Ordinal);

    /// <summary>Whether its scene is a stand-alone one, which ends on its own result card.</summary>
    public bool IsStandalone => StandaloneScene.Named(Scene) is not null;

    /// <summary>
    /// Whether the match starts only with the player's own first move, so that an idle player never starts it: the
    /// scene waits, and an idle run ends after this many seconds with no result. Null where an idle player begins.
    /// </summary>
    public virtual float? IdleNeverStartsFor => null;

    /// <summary>
    /// Does what the match needs, beyond the pre-start panel, in order to begin. Called each frame until it returns true.
    /// </summary>
    public virtual bool Begin(Hand hand) => true;

    /// <summary>Called each frame of a match that is meant to be won.</summary>
    public abstract void Play(Hand hand);
}
