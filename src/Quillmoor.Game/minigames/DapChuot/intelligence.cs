namespace Quillmoor.Game.Minigames.WhackAMole;

// The scene's own name for its skills, kept as its designers wrote it.
#pragma warning disable CS8981
/// <summary>How quickly a bot strikes once its mole is up.</summary>
public enum intelligence
{
    superEasy = 0,
    easy = 1,
    medium = 2,
    hard = 3,
    superHard = 4,
    none = 5,
}
#pragma warning restore CS8981

public static class Intelligences
{
    /// <summary>Seconds after the pop within which the bot's swing is drawn.</summary>
    public static (float timeSta, float timeEnd) WindowOf(intelligence skill) =>
        skill switch
        {
            intelligence.superEasy => (0.6f, 1.1f),
            intelligence.easy => (0.4f, 0.95f),
            intelligence.medium => (0.2f, 0.8f),
            intelligence.hard => (0.05f, 0.6f),
            intelligence.superHard => (0.05f, 0.4f),
            _ => (0.05f, 0.95f),
        };

    public static bool IsSkill(int value) => value is >= 0 and <= 4;

    /// <summary>
    /// One step easier for a player who keeps losing. Only a real skill steps down: <c>none</c> is the highest value but
    /// no skill at all, and stepping it down would make its bot a super-hard one.
    /// </summary>
    public static int Eased(int skill) => skill is > 0 and <= 4 ? skill - 1 : skill;
}
