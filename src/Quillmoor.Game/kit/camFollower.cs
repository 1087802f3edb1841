namespace Quillmoor.Game;

/// <summary>A camera rig that eases to one of two poses.</summary>
public sealed class camFollower : Component
{
    const float TallestPlainScreen = 1.7888889f;

    public static camFollower? Instance
    {
        get => field.Live;
        private set;
    }

    public required Camera _camera { get; init; }
    public float angle_1 { get; init; }
    public Vector3 localPosition_1 { get; init; }
    public float angle_2 { get; init; }
    public Vector3 localPosition_2 { get; init; }

    public Node thisTrans
    {
        get => field ?? Node;
        init;
    }

    /// <summary>0 at rest; 1 or 2 while easing to that pose.</summary>
    public int state { get; set; }

    /// <summary>How much further back the camera stands, so that a tall screen still shows the same width.</summary>
    public static float PullBack(Vector2 screen) => 1 + 0.4f * MathF.Max(0, screen.Y / screen.X - TallestPlainScreen);

    protected override void OnCreate() => (Instance, state) = (this, 1);

    protected override void OnStart() => _camera.Node.LocalPosition *= PullBack(Screen.Size);

    protected override void OnLateFrame()
    {
        if (state is not (1 or 2))
            return;
        var (position, tilt) = state == 1 ? (localPosition_1, angle_1) : (localPosition_2, angle_2);
        var from = thisTrans.LocalPosition;
        if (Vector3.DistanceSquared(from, position) < 1e-10f)
        {
            state = 0;
            return;
        }
        var share = Maths.Clamp01(20 * Clock.Delta);
        var angles = thisTrans.LocalAngles;
        var next = from + (position - from) * share;
        // Far from the origin a float cannot take the last tiny steps, and the rig would never come to rest.
        thisTrans.LocalPosition = next == from && share > 0 ? position : next;
        // The short way round: a rig that looks up reads its tilt back as nearly 360.
        thisTrans.LocalAngles = angles with
        {
            X = Maths.LerpAngle(angles.X, tilt, share),
        };
    }
}
