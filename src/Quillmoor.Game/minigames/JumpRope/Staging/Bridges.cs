namespace Quillmoor.Game.Minigames.Skipping;

/// <summary>The eight bridges. Every jump is as long as the next, so a bridge is a row of landings one hop apart.</summary>
public static class Bridges
{
    public const float Hop = 2.6f;
    public const float Width = 2.8f;

    /// <summary>The x of the bridge's middle, between the player's lane and the bots'.</summary>
    public const float Middle = -0.9f;

    /// <summary>The length of a landing with a gap before and after it.</summary>
    public const float Short = 1.8f;

    /// <summary>A letter a landing: = planks, x chimes, r raft, b blocks, d drum, o domino, f flower.</summary>
    public static readonly IReadOnlyList<string> All =
    [
        "=======",
        "===rr===",
        "xxxxxxxxx",
        "=bbb==bbb=",
        "ddd=ddd=ddd",
        "oooorrrroooo",
        "=fffffrfffff=",
        "rbdofxxfodbrfd",
    ];

    /// <summary>Where the last jump lands, on the far bank.</summary>
    public static Vector3 EndOf(string plan) => Vector3.Forward * ((plan.Length + 1) * Hop);

    public static Node Build(Node parent, string plan)
    {
        var bridge = parent.Add("Bridge");
        for (var i = 0; i < plan.Length; i++)
        {
            var place = new Vector3(Middle, 0, (i + 1) * Hop);
            var look = bridge.Add("Landing", Landings.Of(plan[i], i), place);
            AddFloor(bridge, place, Width, plan[i] is '=' or 'x' ? Hop : Short).With(new Springy { Look = look });
        }
        return bridge;
    }

    /// <summary>Ground to stand on, with the middle of its top at the given place.</summary>
    public static Node AddFloor(Node parent, Vector3 top, float width, float length)
    {
        var floor = parent.Add("Floor", at: top + Vector3.Down / 2);
        floor.Layer = RopeTags.GroundLayer;
        return floor.With(new BoxCollider { Size = new(width, 1, length), Friction = 1 }).Node;
    }
}
