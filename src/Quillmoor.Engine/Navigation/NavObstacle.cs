namespace Quillmoor.Engine;

/// <summary>A solid thing, free to move, that agents keep their radius away from. An agent ignores one that it carries.</summary>
public sealed class NavObstacle : Component
{
    public required NavShape Shape { get; init; }

    /// <summary>Whether paths lead around it and sampling avoids it. If not, agents only slip past when they get there.</summary>
    public bool Carves { get; set; } = true;

    protected override void OnEnable() => Navigation.Obstacles.Add(this);

    protected override void OnDisable() => Navigation.Obstacles.Remove(this);
}
