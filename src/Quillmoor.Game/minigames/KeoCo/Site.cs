namespace Quillmoor.Game.Minigames.TugOfWar;

/// <summary>The measures of the site, chosen so that each of the camera's fixed views has its subject in the frame.</summary>
public static class Site
{
    public const float DeckHeight = 11;
    public const float FloorHeight = -10.5f;
    public const float HalfGap = 4;
    public const float DeckWidth = 3.6f;
    public const float DeckLength = 25;

    /// <summary>From the middle to the round stage that ends each deck.</summary>
    public const float StageOffset = 25.3f;

    /// <summary>The stage stands a little to one side, in the middle of the winning view.</summary>
    public const float StageShift = 0.9f;

    /// <summary>Above the deck.</summary>
    public const float RopeHeight = 0.68f;

    /// <summary>From the blade to where the losers dangle.</summary>
    public const float RollerOffset = 1.1f;

    public const int DeckLayer = 8;

    /// <summary>The middle of the gap, level with the decks.</summary>
    public static readonly Vector3 Middle = new(1.75f, DeckHeight, G8_MatchManager.startDistZ);

    /// <summary>The spot of the floor that the low view looks at.</summary>
    public static readonly Vector3 Pit = new(-0.6f, FloorHeight, 18.7f);

    /// <summary>The spot of the player's deck that the winning view looks at.</summary>
    public static readonly Vector3 Podium = Middle - new Vector3(StageShift, 0, StageOffset);

    public static readonly Color Ours = Palette.Blue;
    public static readonly Color Theirs = Palette.Red;
}
