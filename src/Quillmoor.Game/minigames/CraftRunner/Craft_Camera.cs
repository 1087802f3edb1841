/*
 * Holds a pose local to its parent, then eases to another. Set_Start snaps to the start pose and
 * turns easing off; Set_Play, called by Craft_GameManager.Game_Finish, only changes the target,
 * and OnLateFrame covers the distance over the next frames. CameraBoom also reads isComplete, and
 * drops its sideways lag once it is true.
 */
namespace Quillmoor.Game.Minigames.ObstacleRace;

/// <summary>Rides on its parent through the race, and swoops down to the winner at the finish.</summary>
public sealed class Craft_Camera : Component
{
    public static Craft_Camera? Instance
    {
        get => field.Live;
        private set;
    }

    public float speed { get; init; } = 4;
    public Vector3 posCur { get; private set; }
    public Vector3 rotCur { get; private set; }
    public Vector3 posPlay { get; init; } = new(0, -6.4f, 5);
    public Vector3 rotPlay { get; init; } = new(24, 0, 0);
    public Vector3 posStart { get; init; }
    public Vector3 rotStart { get; init; } = new(24, 0, 0);

    /// <summary>Whether it eases toward its target.</summary>
    public bool isComplete { get; private set; }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => Set_Start();

    protected override void OnLateFrame()
    {
        if (!isComplete)
            return;
        // At 60 frames a second, a speed of 4 covers about 7% of the remaining way per frame; the
        // clamp stops frames over 0.25 seconds from overshooting.
        var share = Maths.Clamp01(Clock.Delta * speed);
        if (Vector3.DistanceSquared(Node.LocalPosition, posCur) >= 1e-10f)
            Node.LocalPosition = Vector3.Lerp(Node.LocalPosition, posCur, share);
        Node.LocalAngles = Vector3.Lerp(Node.LocalAngles, rotCur, share);
    }

    public void Set_Start()
    {
        (posCur, rotCur, isComplete) = (posStart, rotStart, false);
        (Node.LocalPosition, Node.LocalAngles) = (posCur, rotCur);
    }

    public void Set_Play() => (posCur, rotCur, isComplete) = (posPlay, rotPlay, true);
}
