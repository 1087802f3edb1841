/*
 * Moves the camera either by a damped follow in OnLateFrame or by a timed glide run as a routine.
 * The follow waits while a glide is active, so the two do not fight over the pose. EnterMiniGame
 * switches the follow off and glides to a station's view; ExitMiniGame glides back behind the
 * squad and switches it on again only if the relay is moving by then. A new glide first stops the
 * one before.
 */
namespace Quillmoor.Game.Minigames.Relay;

/// <summary>Follows the squad from behind, and glides to each station's view and back.</summary>
public sealed class Legg_Camera : Component
{
    public static Legg_Camera? Ins
    {
        get => field.Live;
        private set;
    }

    /// <summary>
    /// SmoothDamp's memory from one frame to the next; it must not be shared with another motion.
    /// </summary>
    Vector3 positionVelocity;
    Routine? currentTransition;

    public required Node target { get; init; }
    public float distance { get; init; } = 6;
    public float height { get; init; } = 2;
    public float positionSmoothTime { get; init; } = 0.12f;
    public float rotationSmoothSpeed { get; init; } = 8;

    /// <summary>The follow is on.</summary>
    public bool lockRotation { get; set; } = true;

    /// <summary>Suspends the follow.</summary>
    public bool tranSCamLose { get; set; }

    /// <summary>Place and angles of the card, throw and paper views.</summary>
    public required Vector3 posCamMiniGame1 { get; init; }
    public required Vector3 quaCamMiniGame1 { get; init; }
    public required Vector3 posCamMiniGame2 { get; init; }
    public required Vector3 quaCamMiniGam2 { get; init; }
    public required Vector3 posCamMiniGame3 { get; init; }
    public required Vector3 quaCamMiniGam3 { get; init; }

    public bool isTransitioning => currentTransition is { IsActive: true };

    /// <summary>
    /// Worked out at each read, so it moves with the target: by default 6 behind it and 2 above.
    /// </summary>
    Vector3 FollowPoint => target.Position - target.Forward * distance + Vector3.Up * height;

    public void EnterMiniGame(int miniIndex, float duration)
    {
        StopCurrentTransition();
        lockRotation = false;
        var (position, rotation) = GetMiniPreset(miniIndex);
        currentTransition = Run(GlideTo(position, rotation, duration));
    }

    public void ExitMiniGame(float duration)
    {
        StopCurrentTransition();
        currentTransition = Run(GlideBack(duration));
    }

    /// <summary>
    /// Stations count from 1 here, while slots count from 0. Any other index gives the present
    /// pose, so a glide there stays put.
    /// </summary>
    public (Vector3 Position, Quaternion Rotation) GetMiniPreset(int index) =>
        index switch
        {
            1 => (posCamMiniGame1, Quaternion.Euler(quaCamMiniGame1)),
            2 => (posCamMiniGame2, Quaternion.Euler(quaCamMiniGam2)),
            3 => (posCamMiniGame3, Quaternion.Euler(quaCamMiniGam3)),
            _ => (Node.Position, Node.Rotation),
        };

    public void StopCurrentTransition()
    {
        currentTransition?.Stop();
        currentTransition = null;
    }

    protected override void OnCreate()
    {
        Ins = this;
        // A share of 1 puts the camera straight into the follow view, without a glide at the
        // start.
        CloseOnFollowView(1);
    }

    protected override void OnLateFrame()
    {
        if (tranSCamLose || !lockRotation || isTransitioning)
            return;
        Node.Position = Vector3.SmoothDamp(
            Node.Position,
            FollowPoint,
            ref positionVelocity,
            positionSmoothTime,
            Clock.Delta
        );
        // Turns by a share of what is left: at 60 frames a second, 8 / 60 or about 0.13 of it each
        // frame.
        Node.Rotation = Quaternion.Slerp(Node.Rotation, LookFrom(Node.Position), rotationSmoothSpeed * Clock.Delta);
    }

    /// <summary>
    /// Eases in and out: a quarter of the time gives about 0.16 of the way. The clamp catches the
    /// last frame's overshoot.
    /// </summary>
    static float Progress(float t, float duration) => Maths.SmoothStep(Maths.Clamp01(t / Math.Max(duration, 0.0001f)));

    Quaternion LookFrom(Vector3 place) => Quaternion.Look(target.Position + Vector3.Up * (height / 2) - place);

    /// <summary>
    /// Works from the present pose, so repeated calls add up: shares of 0.1 and then 0.2 leave 0.9
    /// * 0.8 = 0.72 of the way.
    /// </summary>
    void CloseOnFollowView(float share) =>
        Node.SetPose(
            Vector3.Lerp(Node.Position, FollowPoint, share),
            Quaternion.Slerp(Node.Rotation, LookFrom(FollowPoint), share)
        );

    IEnumerator<Wait> GlideTo(Vector3 position, Quaternion rotation, float duration)
    {
        var (from, fromRotation) = (Node.Position, Node.Rotation);
        for (var t = 0f; t < duration; )
        {
            var share = Progress(t += Clock.Delta, duration);
            Node.SetPose(Vector3.Lerp(from, position, share), Quaternion.Slerp(fromRotation, rotation, share));
            yield return Wait.Frame;
        }
        // With a duration of zero the loop is skipped, and this sets the view at once.
        Node.SetPose(position, rotation);
    }

    // From wherever it is each frame, because the squad runs on long before the glide is over.
    IEnumerator<Wait> GlideBack(float duration)
    {
        for (var t = 0f; t < duration; )
        {
            CloseOnFollowView(Progress(t += Clock.Delta, duration));
            yield return Wait.Frame;
        }
        CloseOnFollowView(1);
        // Time may run out during the glide; the state is then Stop, and the follow has to stay
        // off.
        if (Legg_GameManager.Ins!.gameState == GameMini3State.Move)
            lockRotation = true;
    }
}
