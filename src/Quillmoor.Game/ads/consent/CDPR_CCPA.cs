/*
 * Shows one of two consent panels, chosen by the player's region, and stores the answer. Setup
 * runs ChoosePanel, which starts DetectRegion beside itself, waits for it or for three seconds,
 * and shows a panel only if Prefs holds no earlier answer. The two answer buttons end in Answer,
 * which saves the choice and hides the popup. Read isAgree only once isComplete is true.
 */
using System.Text.Json;

namespace Quillmoor.Game;

/// <summary>A privacy-consent popup, with a panel of its own for players in California.</summary>
public sealed class CDPR_CCPA : Component
{
    const string AnswerKey = "CDPR/CCPA";

    public static CDPR_CCPA? Ins
    {
        get => field.Live;
        private set;
    }

    public bool isComplete;
    public bool isAgree;
    public bool isCalifornia;

    /// <summary>The age toggle of the panel in use.</summary>
    public Toggle? toggleAge;

    bool _isDetectCountryDone;

    public required Node GDPR { get; init; }
    public required Node CCPA { get; init; }
    public required Toggle toggleAgeGDPR { get; init; }
    public required Toggle toggleAgeCCPA { get; init; }
    public required UIRect transContentGDPR { get; init; }
    public required UIRect transContentCCPA { get; init; }

    public void Setup() => Run(ChoosePanel());

    public void Btn_Agree() => Answer(true);

    public void BtnNoThanks() => Answer(false);

    public void Btn_Ruler2()
    {
        if (Platform.Settings.PrivacyPolicyUrl is { } page)
            Platform.Browser.Open(page);
    }

    protected override void OnCreate() => Ins = this;

    IEnumerator<Wait> ChoosePanel()
    {
        // Cleared first, so that a repeated Setup waits for its own look-up.
        isComplete = _isDetectCountryDone = false;
        // Far past the top, from where each text springs back to its first line.
        transContentGDPR.AnchoredPosition = transContentCCPA.AnchoredPosition = new Vector2(0, -1000);
        // Started separately, not awaited, so the timer can end the wait while the request is
        // still open.
        Run(DetectRegion());
        var gaveUp = false;
        Timer.Schedule(
            this,
            3,
            () =>
            {
                Log.Warning("Detech location lau qua");
                gaveUp = true;
            }
        );
        // After a timeout isCalifornia keeps its present value, which is false on a new component,
        // so the general panel is used.
        yield return Wait.Until(() => _isDetectCountryDone || gaveUp);

        Prefs.SetInt("IsCalifornia", isCalifornia ? 1 : 0);
        toggleAge = isCalifornia ? toggleAgeCCPA : toggleAgeGDPR;
        // A stored answer of either kind settles the matter and both panels stay hidden; otherwise
        // exactly one of the two tests below is true.
        isComplete = Prefs.Has(AnswerKey);
        if (isComplete)
            isAgree = Prefs.GetInt(AnswerKey) == 1;
        GDPR.Active = !isComplete && !isCalifornia;
        CCPA.Active = !isComplete && isCalifornia;
    }

    IEnumerator<Wait> DetectRegion()
    {
        var request = Platform.Country.LookUpRegion();
        yield return request.Done;
        // A failed request counts as a result, outside California, so the player need not sit out
        // the timer.
        if (!request.Reply.Succeeded)
        {
            Log.Info(request.Reply.Error!);
            (isCalifornia, _isDetectCountryDone) = (false, true);
        }
        else if (RegionName(request.Reply.Body) is { } region)
        {
            (isCalifornia, _isDetectCountryDone) = (region.Contains("California", StringComparison.Ordinal), true);
        }
        else
        {
            // The done flag stays false here, so ChoosePanel moves on when its three seconds are
            // up.
            Log.Error("The geolocation reply names no region.");
        }
    }

    /// <summary>
    /// Gives null for text that is not JSON, a root that is not an object, or a regionName that is
    /// missing, null or not text; the JSON calls throw InvalidOperationException for values of the
    /// wrong kind.
    /// </summary>
    static string? RegionName(string reply)
    {
        try
        {
            using var json = JsonDocument.Parse(reply);
            return json.RootElement.TryGetProperty("regionName", out var name) ? name.GetString() : null;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    void Answer(bool agreed)
    {
        isAgree = agreed;
        Prefs.SetInt(AnswerKey, agreed ? 1 : 0);
        isComplete = true;
        // Relies on the first child holding both panels; this component's own node stays active.
        Node.Children[0].Active = false;
    }
}
