namespace Quillmoor.Engine;

/// <summary>
/// Puts a node between its last two step poses for the length of a frame, so that cameras follow what is
/// shown, and puts it back before the next step. Whatever the game sets meanwhile is kept.
/// </summary>
sealed class StepSmoothing
{
    /// <summary>A longer move in one step is a jump to another place, and is shown as one.</summary>
    const float LongestGlide = 2;

    const float Rounding = 1e-4f;

    static List<StepSmoothing> all = [];

    readonly Node node;
    Node? parent;
    int timesSwitchedOff;
    Vector3 from,
        to,
        shown;

    /// <summary>The axes along which the game moved it in the last frame. It will again, and must start from the truth.</summary>
    Vector3 drivenAxes;
    Quaternion fromRotation,
        toRotation,
        shownRotation;

    StepSmoothing(Node node)
    {
        this.node = node;
        Anchor();
    }

    public bool IsShowing { get; private set; }

    /// <summary>
    /// Axis by axis, so that a body which the game walks along the ground in every frame still falls at full speed.
    /// </summary>
    public Vector3 TruePosition => Vector3.ConditionalSelect(UntouchedAxes, to, node.LocalPosition);

    Vector3 UntouchedAxes =>
        node.Parent == parent
            ? Vector3.AndNot(
                Vector3.LessThan(Vector3.Abs(node.LocalPosition - shown), new(Rounding)),
                Vector3.Equals(shown, to)
            )
            : default;

    public static StepSmoothing Start(Node node)
    {
        all.Add(new(node));
        return all[^1];
    }

    public static void RestoreAll()
    {
        all.RemoveAll(static smoothing => smoothing.node.IsRemoved);
        foreach (var smoothing in all)
            smoothing.Restore();
    }

    public static void BeginStep()
    {
        foreach (var smoothing in all)
            smoothing.Anchor();
    }

    public static void ShowAll()
    {
        foreach (var smoothing in all)
            smoothing.Show(Clock.StepBlend);
    }

    void Anchor() =>
        (from, fromRotation, parent, timesSwitchedOff) = (
            node.LocalPosition,
            node.LocalRotation,
            node.Parent,
            node.TimesSwitchedOff
        );

    void Restore()
    {
        drivenAxes = Vector3.GreaterThan(Vector3.Abs(node.LocalPosition - shown), new(Rounding));
        if (!IsShowing)
        {
            Anchor();
            return;
        }
        IsShowing = false;
        var position = TruePosition;
        from = Vector3.ConditionalSelect(UntouchedAxes, from, position);
        if (position != node.LocalPosition)
            node.LocalPosition = position;

        if (node.Parent != parent || node.LocalRotation != shownRotation)
            fromRotation = node.LocalRotation;
        else if (shownRotation != toRotation)
            node.LocalRotation = toRotation;
    }

    void Show(float blend)
    {
        (to, toRotation) = (node.LocalPosition, node.LocalRotation);
        if (
            node.Parent != parent
            || node.TimesSwitchedOff != timesSwitchedOff
            || Vector3.Distance(from, to) > LongestGlide
        )
            Anchor();
        from = Vector3.ConditionalSelect(drivenAxes, to, from);
        (shown, shownRotation) = (from + (to - from) * blend, toRotation);
        IsShowing = from != to || fromRotation != toRotation;
        if (from != to)
            node.LocalPosition = shown;
        if (fromRotation != toRotation)
            node.LocalRotation = shownRotation = Quaternion.Lerp(fromRotation, toRotation, blend);
    }
}
