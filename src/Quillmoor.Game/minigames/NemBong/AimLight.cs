namespace Quillmoor.Game.Minigames.BallThrow;

/// <summary>A crate's button is bright while its crab is up and dim while it is shut, and wears a star while it pays triple.</summary>
sealed class AimLight : Component
{
    public required NemBong_Goal Goal { get; init; }
    public required CanvasGroup Group { get; init; }
    public required Node Star { get; init; }

    protected override void OnFrame()
    {
        var open = Goal.stateBox == State.Open;
        Group.Alpha = Maths.MoveTowards(Group.Alpha, open ? 1 : 0.55f, 6 * Clock.Delta);
        Star.Active = open && Goal.isX3;
    }
}

/// <summary>A tap on a crate itself throws at it, as its button does.</summary>
sealed class CrateTaps : Component
{
    /// <summary>How far from a crate, on screen, a tap still counts as aimed at it.</summary>
    const float Reach = 190;

    public required Camera Lens { get; init; }
    public required IReadOnlyList<NemBong_Goal> Goals { get; init; }
    public required Action<BoxName> Aim { get; init; }

    public void Tapped()
    {
        var at = Pointer.PressPosition;
        var nearest = Goals
            .Select(goal => (goal, screen: Lens.WorldToScreen(goal.Node.Position + Vector3.Up * 0.6f)))
            .OrderBy(pair => Vector2.Distance(pair.screen.XY, at))
            .First();
        if (Vector2.Distance(nearest.screen.XY, at) < Reach)
            Aim(nearest.goal.id);
    }
}
