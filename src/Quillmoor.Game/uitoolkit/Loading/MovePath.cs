namespace Quillmoor.Game.UIToolkit.Loading;

/// <summary>The five long paths a walking figure can loop once it has come in.</summary>
public enum e_path
{
    path1,
    path2,
    path3,
    path4,
    pathBox,
}

/// <summary>A figure that walks its own way in, then loops one of the long paths for good.</summary>
public sealed class MovePath : Component
{
    /// <summary>The figure on the box leans back like this as it rides.</summary>
    const float BoxTilt = -10;

    public e_path id;

    /// <summary>The way in, in the parent's space.</summary>
    public Vector3[] path = [];
    public float spdMove;
    public Vector3 start_pos1,
        start_pos2,
        start_pos3,
        start_pos4,
        start_pos_box;
    public Vector3[] fullPath1 = [],
        fullPath2 = [],
        fullPath3 = [],
        fullPath4 = [],
        fullPathBox = [];

    /// <summary>The share of the path ahead that the figure looks toward.</summary>
    public float lookat;

    protected override void OnCreate()
    {
        spdMove = 1.5f;
        lookat = 0.035f;
        Move();
    }

    public void Move() => Node.MoveThrough(path, DistancePath() / spdMove, local: true, lookAhead: lookat).Then(Loop);

    void Loop()
    {
        var (start, fullPath) = Chosen();
        Node.Position = start;
        Node.MoveThrough(fullPath, DistanceFullPath(start, fullPath) / spdMove, lookAhead: lookat).Repeat();
    }

    (Vector3 Start, Vector3[] Path) Chosen() =>
        id switch
        {
            e_path.path1 => (start_pos1, fullPath1),
            e_path.path2 => (start_pos2, fullPath2),
            e_path.path3 => (start_pos3, fullPath3),
            e_path.path4 => (start_pos4, fullPath4),
            _ => (start_pos_box, fullPathBox),
        };

    /// <summary>
    /// The length of the way in from where the figure stands. The way is in its parent's space, so the figure's
    /// place is taken in that space too.
    /// </summary>
    public float DistancePath() => DistanceFullPath(Node.LocalPosition, path);

    public float DistanceFullPath(Vector3 startPos, Vector3[] fullPath) =>
        fullPath.Length == 0 ? 0 : Vector3.Distance(startPos, fullPath[0]) + Polyline.LengthOf(fullPath);

    // After the walk has turned it, so that only its heading is left.
    protected override void OnLateFrame()
    {
        if (id != e_path.pathBox)
        {
            Node.LocalRotation = Quaternion.Euler(0, Node.LocalRotation.Angles.Y, 0);
            return;
        }
        var angles = Node.Rotation.Angles;
        Node.Rotation = Quaternion.Euler(angles.X, angles.Y, BoxTilt);
    }
}
