/*
 * Turns tapping into requests for the rope. In each frame of a match the gauge's place is compared
 * with the band between two markers; Inside asks G8_MatchManager for a pull and Outside for an
 * enemy step, and the rope takes the step when its flags allow. Meanwhile IE_ChangeZone keeps
 * moving the markers to new random places. Markers are measured from -460 to 460 and the gauge
 * from 0 to 100, so marker places go through Normalized before they are compared.
 */
namespace Quillmoor.Game.Minigames.TugOfWar;

/// <summary>The power gauge: taps raise it, it drains by itself, and the team pulls while it is inside the band.</summary>
public sealed class G8_InputController : Component
{
    /// <summary>The markers run from minus this to this.</summary>
    public const float maxTop = 460;

    const float mean = 75;
    const float minTop = -310;
    const float threshold = 150;

    static readonly Color safe = new(0, 1, 0);
    static readonly Color unSafe = new(1, 0, 0);

    public static G8_InputController? Ins
    {
        get => field.Live;
        private set;
    }

    /// <summary>
    /// True while IE_ChangeZone is running. It keeps a second run from starting and has OnFrame
    /// follow the markers as they slide.
    /// </summary>
    bool canChangeZone;
    bool switchDistance = true;
    float currentTop;
    float currentBot;

    public required SoundObject soundController { get; init; }
    public required Slider statusSlider { get; init; }
    public required Image fill { get; init; }
    public required UIRect handle { get; init; }
    public required UIRect topZone { get; init; }
    public required UIRect botZone { get; init; }
    public required Template rippleEffect { get; init; }
    public required Node canvas_trans { get; init; }

    public float minZoneDistance { get; set; } = 250;
    public float maxZoneDistance { get; set; } = 400;
    public float timeChangeZone { get; set; } = 3.25f;
    /// <summary>
    /// Added per tap, whereas decreaseSpeed is lost per second: with 12 and 40, about 3.3 taps a
    /// second hold the gauge level.
    /// </summary>
    public float increaseSpeed { get; set; } = 12;
    public float decreaseSpeed { get; set; } = 40;

    public bool InSafeZone { get; private set; }
    public bool notTap { get; private set; } = true;
    public float handlePos { get; private set; }

    /// <summary>The band on the gauge's own scale.</summary>
    public float normalizedTop { get; private set; }
    public float normalizedBot { get; private set; }

    /// <summary>Where the markers go next.</summary>
    public float randTop { get; private set; }
    public float randBot { get; private set; }

    static G8_MatchManager matchManager => G8_MatchManager.Ins!;
    static G8_GameManager gameManager => G8_GameManager.Ins!;

    protected override void OnCreate()
    {
        Ins = this;
        // Enough for the quickest tapping, made before the match so that no tap pays for one.
        rippleEffect.Prebuild(4);
    }

    protected override void OnStart()
    {
        // Normalized multiplies by Max, so this has to be set before NormalizedZone.
        statusSlider.Max = 100;
        statusSlider.Value = 40;
        NormalizedZone();
        // Asks for the enemy's first step, which the rope takes as soon as the match is under way.
        // After it, neither side can be rearmed until the player's first pull has finished.
        matchManager.IsPulled = true;
        NoteMarkers();
    }

    protected override void OnFrame()
    {
        if (!gameManager.IsUnderWay)
            return;
        // Read before this frame's tap and drain, so a tap is judged by where the gauge stood
        // before the tap raised it.
        handlePos = handle.AnchorMin.Y * 100;
        if (normalizedBot < handlePos && handlePos < normalizedTop)
            Inside();
        else
            Outside();

        if (canChangeZone)
            NormalizedZone();
        else
            Run(IE_ChangeZone());

        if (Pointer.Pressed)
            Tap();
        statusSlider.Value -= decreaseSpeed * Clock.Delta;
    }

    /// <summary>A marker's place on the gauge's scale.</summary>
    public float Normalized(float markerY) => (markerY + maxTop) * statusSlider.Max / (2 * maxTop);

    /// <summary>Draws the next band near the present one.</summary>
    public void RandomZone(bool isSwitch)
    {
        // Each marker is drawn within 150 of its present place, cut to the chosen range. A top at
        // 370 gives 220 to 460 in the high range, but in the low one, which ends at 75, both
        // limits become 75 and so does the result.
        var (top, bottom) = Ranges(low: isSwitch);
        (randTop, randBot) = (Near(currentTop, top), Near(currentBot, bottom));

        static float Near(float y, Interval range) =>
            Chance.Range(
                Math.Clamp(y - threshold, range.Min, range.Max),
                Math.Clamp(y + threshold, range.Min, range.Max)
            );
    }

    /// <summary>
    /// Low puts the top in -310 to 75 and the bottom in -460 to -75; high puts them in 75 to 460
    /// and -75 to 310. Either way the gap between them can be anything from -235 to 535.
    /// </summary>
    static (Interval Top, Interval Bottom) Ranges(bool low) =>
        low ? ((minTop, mean), (-maxTop, -mean)) : ((mean, maxTop), (-mean, -minTop));

    void NormalizedZone() =>
        (normalizedTop, normalizedBot) = (
            Normalized(topZone.AnchoredPosition.Y),
            Normalized(botZone.AnchoredPosition.Y)
        );

    void NoteMarkers() => (currentTop, currentBot) = (topZone.AnchoredPosition.Y, botZone.AnchoredPosition.Y);

    void Inside()
    {
        // Only the crossing into the band changes the colour and swaps the requests; RearmPull
        // below runs on each frame inside and acts once both sides' steps are done.
        if (!InSafeZone)
        {
            InSafeZone = true;
            fill.Color = Color.Lerp(safe, unSafe, 0.1f);
            if (!matchManager.Pulled)
                (matchManager.IsPulled, matchManager.Pulled, gameManager.effectRedLightBlur.Active) = (
                    false,
                    true,
                    false
                );
        }
        matchManager.RearmPull();
    }

    void Outside()
    {
        if (InSafeZone)
        {
            InSafeZone = false;
            fill.Color = Color.Lerp(unSafe, safe, 0.1f);
            if (!matchManager.IsPulled)
                (matchManager.IsPulled, matchManager.Pulled, gameManager.effectRedLightBlur.Active) = (
                    true,
                    false,
                    true
                );
        }
        matchManager.RearmEnemy();
    }

    void Tap()
    {
        if (notTap)
            (notTap, matchManager.isPulledDistance) = (false, matchManager.isPulledTmp);
        if (InSafeZone)
        {
            gameManager.CheckPushText();
            // This starts a waiting pull early. With none waiting, no step would set the flag again and the rope would stall.
            if (matchManager.Pulled)
                matchManager.CanPull = false;
        }
        statusSlider.Value += increaseSpeed;
        // The note climbs with the gauge, so the rhythm can be kept by ear.
        soundController.PlayIfOn(0, pitch: 0.8f + statusSlider.Value / 130);
        rippleEffect.Spawn(canvas_trans).Rect.AnchoredPosition = canvas_trans.Rect.ToLocal(Pointer.Position);
    }

    IEnumerator<Wait> IE_ChangeZone()
    {
        canChangeZone = true;
        DrawZone(low: switchDistance);
        // Redraws until the gap lies strictly between the two distances. The loop never yields, so
        // those distances must leave room within -235 to 535, or the frame would not end.
        while (randTop - randBot <= minZoneDistance || randTop - randBot >= maxZoneDistance)
            DrawZone(low: !switchDistance);
        switchDistance = !switchDistance;

        yield return Cache.GetWFS(timeChangeZone);
        // Both markers slide for the same half second, so waiting for the bottom one covers both.
        // A new band thus settles every timeChangeZone plus 0.5 seconds.
        topZone.MoveAnchoredTo(Axis.Y, randTop, 0.5f);
        yield return botZone.MoveAnchoredTo(Axis.Y, randBot, 0.5f);
        canChangeZone = false;
        NoteMarkers();
    }

    void DrawZone(bool low)
    {
        var (top, bottom) = Ranges(low);
        (randTop, randBot) = (Chance.Range(top.Min, top.Max), Chance.Range(bottom.Min, bottom.Max));
    }
}
