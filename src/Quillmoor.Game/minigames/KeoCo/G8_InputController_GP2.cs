/*
 * Moves the handle to and fro in OnFrame and judges each press by how far the handle is from the
 * middle. A press over the green asks G8_MatchManager for a pull, any other for an enemy step.
 * SetSafeZone must have run first, since the limit is zero until then and no press would count.
 */
namespace Quillmoor.Game.Minigames.TugOfWar;

/// <summary>The other way to pull: a handle sweeps to and fro, and a tap counts while it is over the green.</summary>
public sealed class G8_InputController_GP2 : Component
{
    public const string Zoom = "canZoom";

    public static G8_InputController_GP2? Ins
    {
        get => field.Live;
        private set;
    }

    float greenZoneLimit;
    float handleSpeed = 2;
    bool reachMax;
    bool canMoveHandle = true;
    bool notTap = true;

    public required SoundObject soundController { get; init; }
    public required UIRect greenSafeZone { get; init; }
    public required Slider statusSlider { get; init; }
    public required UIRect handle { get; init; }
    public required Animator handleAnim { get; init; }

    static G8_MatchManager matchManager => G8_MatchManager.Ins!;
    static G8_GameManager gameManager => G8_GameManager.Ins!;

    protected override void OnCreate() => Ins = this;

    protected override void OnFrame()
    {
        if (!gameManager.IsUnderWay)
            return;
        var handlePos = handle.AnchorMin.X * 100;
        if (canMoveHandle)
        {
            statusSlider.Value += reachMax ? -handleSpeed : handleSpeed;
            // True on the way back: it turns on at Max and off again at 0. With a speed of 2 per
            // frame and a Max of 100, each way takes 50 frames.
            reachMax = reachMax ? statusSlider.Value > 0 : statusSlider.Value >= statusSlider.Max;
        }
        if (!notTap)
            matchManager.IsPulled = true;
        if (Pointer.Pressed)
            Tap(inGreen: MathF.Abs(handlePos - 50) < greenZoneLimit);
    }

    /// <summary>Only the green zone counts, whatever widths the other two are given.</summary>
    public void SetSafeZone(float greenWidth, float yellowWidth, float boostWidth, float speed)
    {
        greenSafeZone.Size = greenSafeZone.Size with { X = greenWidth };
        handleSpeed = speed;
        // Half the green's width, turned from a track 400 wide on each side into 50 units of the
        // handle's scale. A width of 325 gives about 20.3, so places from 29.7 to 70.3 count.
        greenZoneLimit = greenWidth * 0.5f * 50 / 400;
    }

    /// <summary>
    /// Undoes what the team's falls have changed in its pull.
    /// </summary>
    public void ResetPullDistance() => matchManager.pulledDistance = matchManager.defaultPullValue;

    void Tap(bool inGreen)
    {
        soundController.PlayIfOn(0);
        if (notTap)
            (notTap, matchManager.isPulledDistance) = (false, matchManager.isPulledTmp);
        if (!inGreen)
        {
            matchManager.IsPulled = true;
            // Blinks only if an enemy step was really asked for, not while either side's step is
            // unfinished.
            if (matchManager.RearmEnemy())
                gameManager.BlinkRedEffect();
            return;
        }
        Run(ImageResizing());
        Run(ResetMoveHandle());
        gameManager.CheckPushText();
        // Before the first pull CanPull is still false, so Pulled alone starts it. Later pulls
        // also need RearmPull to clear CanPull.
        matchManager.Pulled = true;
        matchManager.RearmPull();
    }

    IEnumerator<Wait> ImageResizing()
    {
        handleAnim.SetBool(Zoom, true);
        yield return Cache.GetWFS(0.05f);
        handleAnim.SetBool(Zoom, false);
    }

    IEnumerator<Wait> ResetMoveHandle()
    {
        canMoveHandle = false;
        yield return Cache.GetWFS(0.005f);
        canMoveHandle = true;
    }
}
