/*
 * Spawns two parallel rows of markers, left edge first, then moves its own node back along the
 * course. Each spawned row of floats gathers its children on creation, and on start runs a
 * coroutine that sets their tops bobbing in turn.
 */
namespace Quillmoor.Game.Minigames.KayakRace;

/// <summary>Lines both edges of the course with floating markers.</summary>
public sealed class BubbleGenerator : Component
{
    public required Template bubbleFloat { get; init; }
    public int bubbleNumber { get; init; }
    public float distanceX { get; init; } = 8;
    public float distanceZ { get; init; } = 1;

    protected override void OnStart()
    {
        for (var i = 0; i < bubbleNumber; i++)
            bubbleFloat.Spawn(Node, at: Node.Position + new Vector3(-distanceX, 0.15f, distanceZ * i));
        for (var i = 0; i < bubbleNumber; i++)
            bubbleFloat.Spawn(Node, at: Node.Position + new Vector3(distanceX, 0.15f, distanceZ * i));
        // Must follow both loops, since they measure each marker's place from Node.Position.
        Node.Position += new Vector3(0, 0, -10);
    }
}

/// <summary>A row of floats whose tops bob one after another.</summary>
public sealed class BubbleFloat : Component
{
    public List<Node> lstBubble { get; } = [];

    protected override void OnCreate() => lstBubble.AddRange(Node.Children);

    protected override void OnStart() => Float();

    public void Float() => Run(Bob());

    IEnumerator<Wait> Bob()
    {
        foreach (var bubble in lstBubble)
        {
            if (bubble.Children.FirstOrDefault() is { } top)
            {
                // Clears the earlier bob, so calling Float again does not stack a second tween on
                // the same top.
                top.StopTweens();
                top.MoveLocalTo(Axis.Y, 0.15f, 1).Linear().BackAndForth();
            }
            // A float without a top still takes its 0.25 s turn.
            yield return Cache.GetWFS(0.25f);
        }
    }
}
