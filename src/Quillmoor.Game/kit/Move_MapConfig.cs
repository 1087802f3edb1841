namespace Quillmoor.Game;

/// <summary>An arena's places, shuffled anew for each match.</summary>
public sealed class Move_MapConfig : Component
{
    public static Move_MapConfig? Ins
    {
        get => field.Live;
        private set;
    }

    /// <summary>Its children are where the bots start.</summary>
    public required Node Node_Start { get; init; }

    /// <summary>Its children are the bots' waypoints.</summary>
    public required Node Node_AI { get; init; }

    /// <summary>Its children are where the player may start.</summary>
    public required Node Node_Player { get; init; }

    public List<Node> List_Start { get; } = [];
    public List<Node> List_AI { get; } = [];
    public List<Node> List_PlayerStart { get; } = [];

    protected override void OnCreate()
    {
        Ins = this;
        RandomNode();
    }

    public void RandomNode()
    {
        Shuffle(Node_Start, List_Start);
        Shuffle(Node_AI, List_AI);
        Shuffle(Node_Player, List_PlayerStart);
    }

    static void Shuffle(Node parent, List<Node> places)
    {
        var count = parent.Children.Count;
        for (var i = 0; i < count; i++)
            parent.Children[i].SiblingIndex = Chance.Range(0, count);
        places.Clear();
        places.AddRange(parent.Children);
    }
}
