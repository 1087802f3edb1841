namespace Quillmoor.Engine;

/// <summary>One agent's way to its destination, kept up to date as either of them and the ground move.</summary>
sealed class NavRoute
{
    /// <summary>A search is costly, so a winding way is looked over no more often than this.</summary>
    const float LookPause = 0.3f;

    /// <summary>The next corner is the last in the list.</summary>
    readonly List<Vector2> corners = new(16);
    Vector2 searchedFor;
    float nextLook;

    public bool Exists => corners.Count > 0;

    /// <summary>Whether it leads all the way, rather than as near as one can get.</summary>
    public bool IsComplete { get; private set; }

    public Vector2 Next => corners[^1];

    public void Clear() => corners.Clear();

    public float LengthFrom(Vector2 position)
    {
        var length = 0f;
        for (var i = corners.Count - 1; i >= 0; position = corners[i--])
            length += Vector2.Distance(position, corners[i]);
        return length;
    }

    public void Update(NavGround ground, Vector2 position, Vector2 destination)
    {
        var goal = ground.Nearest(destination, float.MaxValue) ?? position;
        if (ground.IsClear(position, goal))
        {
            corners.Clear();
            corners.Add(goal);
            IsComplete = true;
            return;
        }

        while (corners.Count > 1 && (Vector2.Distance(position, Next) < 0.1f || ground.IsClear(position, corners[^2])))
            corners.RemoveAt(corners.Count - 1);

        var drift = Exists ? Vector2.Distance(goal, searchedFor) : float.MaxValue;
        if (drift < 1.5f && Clock.Time < nextLook)
            return;
        if (drift > 0.01f || !IsComplete || IsBlocked(ground, position))
            (IsComplete, searchedFor) = (Navigation.Paths.Find(ground, position, goal, corners), goal);
        nextLook = Clock.Time + (IsComplete ? LookPause : 4 * LookPause);
    }

    bool IsBlocked(NavGround ground, Vector2 position)
    {
        for (var i = corners.Count - 1; i >= 0; position = corners[i--])
            if (!ground.IsClear(position, corners[i]))
                return true;
        return false;
    }
}
