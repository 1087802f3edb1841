namespace Quillmoor.Game.Minigames.ObstacleRace;

/// <summary>Unseen triggers that nobody can touch, for the bots' one thin ray to steer by.</summary>
static class BotSigns
{
    public const int Layer = 11;

    /// <summary>A bot at the edge straightens up only while it sees something harmless. These stand behind the traps, to hide none.</summary>
    public static void AddKerbs(this Node stretch)
    {
        foreach (var z in (float[])[2, 4])
        foreach (var side in (int[])[-1, 1])
            AddSign(stretch, "Kerb", side * (Craft_Character.OuterLane + 1.5f), 3, z, nodeX: 0);
    }

    /// <summary>Warns of a trap early and with room to spare: inward from one at the edge, outward from one near the middle.</summary>
    public static void AddDetour(this Node stretch, float x, float reach, float z = -1)
    {
        if (MathF.Abs(x) > 1.5f)
        {
            AddSign(stretch, "Detour", x + MathF.Sign(x), 2 * reach + 2, z, nodeX: x).Tag = RaceTags.DieBox;
            return;
        }
        // A bot turns away from the side of the road that the sign's node is on, wherever its box may be.
        foreach (var side in (int[])[-1, 1])
            AddSign(stretch, "Detour", x + side * reach / 2, reach, z, nodeX: x == 0 ? -side : -x).Tag =
                RaceTags.DieBox;
    }

    static Node AddSign(Node stretch, string name, float x, float width, float z, float nodeX)
    {
        var sign = stretch.Add(name, at: new(nodeX, 1, z));
        sign.Layer = Layer;
        sign.With(
            new BoxCollider
            {
                Size = new(width, 2, 0.1f),
                Center = new(x - nodeX, 0, 0),
                IsTrigger = true,
            }
        );
        return sign;
    }
}
