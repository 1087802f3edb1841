using static Quillmoor.Game.Sticker;

namespace Quillmoor.Game.Minigames.CandyCutting;

/// <summary>A figure pressed into a candy, drawn as SVG path data around the middle of a 100 x 100 grid.</summary>
/// <param name="Pieces">How many pieces its outline breaks into.</param>
/// <param name="Band">How wide they are, in hundredths of a world unit.</param>
/// <param name="Face">Where its face is piped, and how large.</param>
/// <param name="Icing">Lines piped on it.</param>
public sealed record CandyShape(string Name, int Pieces, float Band, string Edge, Vector3 Face, string Icing)
{
    /// <summary>From the easiest to the hardest: ever more pieces, ever narrower, in ever tighter corners.</summary>
    public static readonly IReadOnlyList<CandyShape> All =
    [
        new(
            "Egg",
            8,
            23,
            "M50 8C71 8 85 40 85 60C85 81 69 92 50 92C31 92 15 81 15 60C15 40 29 8 50 8Z",
            new(50, 62, 1.2f),
            "M27 40L35 32L42 40L50 32L58 40L65 32L73 40"
        ),
        new(
            "Heart",
            10,
            22,
            "M50 29C60 8 91 14 91 41C91 62 66 78 50 93C34 78 9 62 9 41C9 14 40 8 50 29Z",
            new(50, 51, 1.2f),
            "M18 38Q19 27 30 25"
        ),
        new(
            "House",
            12,
            20,
            "M50 5L94 48H81V84H19V48H6Z",
            new(50, 62, 1.1f),
            "M26 46Q32 52 38 46Q44 52 50 46Q56 52 62 46Q68 52 74 46" + Circle(50, 30, 6)
        ),
        new(
            "Cat",
            14,
            19,
            "M17 13L39 27Q50 24 61 27L83 13L85 45C98 74 74 88 50 88C26 88 2 74 15 45Z",
            new(50, 58, 1.2f),
            "M17 62L26 64M19 72L27 69M83 62L74 64M81 72L73 69M43 33V41M50 32V43M57 33V41M23 24L24 35M77 24L76 35"
        ),
        new(
            "Toadstool",
            16,
            18,
            "M6 52C6 22 30 8 50 8C70 8 94 22 94 52Q94 59 66 59L71 83Q71 92 50 92Q29 92 29 83L34 59Q6 59 6 52Z",
            new(50, 71, 0.75f),
            Circle(27, 40, 7) + Circle(50, 25, 8) + Circle(73, 40, 7) + Circle(50, 47, 3)
        ),
        new(
            "Fish",
            18,
            17,
            "M3 50Q12 28 32 25Q42 9 60 13Q55 21 57 29Q67 34 72 43Q80 28 94 27Q87 50 94 73Q80 72 72 57C56 82 16 84 3 50Z",
            new(28, 51, 0.85f),
            "M50 38Q57 44 50 50Q57 56 50 62M60 44Q66 50 60 56"
        ),
        new(
            "Moon",
            20,
            16,
            "M70 8C30 -4 4 24 4 52C4 94 66 112 93 68C56 84 26 38 70 8Z",
            new(27, 55, 0.85f),
            Circle(30, 27, 4) + Circle(48, 82, 4) + Circle(64, 84, 1.5f)
        ),
        new(
            "Crown",
            22,
            15,
            "M7 26L31 47L50 10L69 47L93 26L82 81Q50 90 18 81Z",
            new(50, 58, 0.95f),
            "M25 75Q50 82 75 75M50 28L54 36L50 43L46 36Z"
        ),
        new(
            "Rocket",
            24,
            14,
            "M50 0Q73 20 68 56L85 72V88L62 77H59L50 100L41 77H38L15 88V72L32 56Q27 20 50 0Z",
            new(50, 55, 0.75f),
            Circle(50, 31, 8) + "M39 70H61"
        ),
        new(
            "Butterfly",
            27,
            13.5f,
            "M50 24Q56 24 56 35C70 6 96 12 93 33Q91 49 73 54C94 68 78 98 56 73Q54 86 50 86Q46 86 44 73C22 98 6 68 27 54Q9 49 7 33C4 12 30 6 44 35Q44 24 50 24Z",
            new(50, 52, 0.8f),
            Circle(77, 32, 7) + Circle(23, 32, 7) + Circle(70, 70, 4) + Circle(30, 70, 4)
        ),
        new(
            "Snowflake",
            30,
            13,
            Around(6, (-30, 22), (-11, 28), (-19, 39), (-7, 38), (0, 50), (7, 38), (19, 39), (11, 28)),
            new(50, 49, 0.8f),
            string.Concat(Enumerable.Range(0, 6).Select(arm => $"M{Polar(60 * arm, 24)}L{Polar(60 * arm, 39)}"))
        ),
    ];
}
