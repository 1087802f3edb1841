namespace Quillmoor.Game.UIToolkit.Loading;

/// <summary>Sends figures walking along paths, once, for good, or one after another. Nothing starts it.</summary>
public sealed class Loading2_Controller : Component
{
    public Template minion = null!;

    /// <summary>A figure that walks the path once and is gone.</summary>
    public Node Spawn(Vector3 startPos, Vector3[] path, float duration, Node? parent)
    {
        var figure = Place(startPos, parent);
        figure.MoveThrough(path, duration).Then(figure.Remove);
        return figure;
    }

    /// <summary>A figure that walks the path again and again, from the local place given.</summary>
    public Node SpawnInPos(Vector3 startPos, Vector3[] path, float duration, Node? parent, Vector3 posInit)
    {
        var figure = Place(startPos, parent);
        figure.MoveThrough(path, duration).Repeat();
        figure.LocalPosition = posInit;
        return figure;
    }

    /// <summary>A figure under the parent, at a place of the world.</summary>
    Node Place(Vector3 startPos, Node? parent)
    {
        var figure = minion.Spawn(parent);
        figure.Position = startPos;
        return figure;
    }

    public IEnumerator<Wait> I_Spawn(Vector3 startPos, Vector3[] path, float duration, float interval, Node? parent)
    {
        while (true)
        {
            Spawn(startPos, path, duration, parent);
            yield return Wait.Seconds(interval);
        }
    }

    /// <summary>Hurries the game on for a moment. The shell sets the time scale again on its next frame.</summary>
    public IEnumerator<Wait> I_setTime()
    {
        Clock.Scale = 100;
        yield return Wait.Seconds(0.5f);
        Clock.Scale = 1;
    }
}

/// <summary>Holds a figure, a path and a count, and does nothing with them.</summary>
public sealed class Loading2_PathManager : Component
{
    public Template? minion;
    public Node? path;
    public int count;
}
