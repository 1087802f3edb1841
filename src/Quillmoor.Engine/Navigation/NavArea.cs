namespace Quillmoor.Engine;

/// <summary>
/// Level ground, at its node's height, on which the middle of an agent may be. It moves with its node and
/// goes when that is switched off; areas that touch at the same height are one.
/// </summary>
public sealed class NavArea : Component
{
    public required NavShape Shape { get; init; }

    /// <summary>Cut out of the ground. An agent's middle goes right up to their edges.</summary>
    public NavShape[] Holes { get; init; } = [];

    protected override void OnEnable() => Navigation.Areas.Add(this);

    protected override void OnDisable() => Navigation.Areas.Remove(this);
}
