/*
 * Sends attribution events through Platform.Attribution. Each public method fixes an event name
 * and its parameters, and Send passes them on at once; nothing is stored or filtered here. Values
 * travel as text, so numbers go through Text first.
 */
using System.Globalization;

namespace Quillmoor.Game;

/// <summary>The attribution events. Unlike analytics they are sent in every build.</summary>
public static class AppsflyerEventRegister
{
    public static void af_inters_ad_eligible() => Send("af_inters_ad_eligible");

    public static void af_inters_api_called() => Send("af_inters_api_called");

    public static void af_inters_displayed() => Send("af_inters_displayed");

    public static void af_rewarded_ad_eligible() => Send("af_rewarded_ad_eligible");

    public static void af_rewarded_api_called() => Send("af_rewarded_api_called");

    public static void af_rewarded_displayed() => Send("af_rewarded_displayed");

    public static void af_rewarded_ad_completed() => Send("af_rewarded_ad_completed");

    /// <summary>
    /// The flag is sent as bool.ToString writes it, "True" or "False" with a capital.
    /// </summary>
    public static void af_Tutorial_Completion(string tutId, bool isComplete) =>
        Send("af_tutorial_completion", ("af_success", isComplete.ToString()), ("af_tutorial_id", tutId));

    /// <summary>
    /// Shares its event name with the two methods below; of the three, only this one sends
    /// af_score.
    /// </summary>
    public static void af_Level_Achived(int level, int score) =>
        Send("af_level_achieved", ("af_level", Text(level)), ("af_score", Text(score)));

    // This one and the next go out under the level event's name, where receivers look for them.
    public static void af_achievement_unlocked(string content_id, int af_level) =>
        Send("af_level_achieved", ("content_id", content_id), ("af_level", Text(af_level)));

    /// <summary>
    /// The revenue is sent exactly as the caller formatted it; only the quantity is turned into
    /// text here.
    /// </summary>
    public static void af_Purchase(string af_revenue, string af_currency, int af_quantity, string af_content_id) =>
        Send(
            "af_level_achieved",
            ("af_revenue", af_revenue),
            ("af_currency", af_currency),
            ("af_quantity", Text(af_quantity)),
            ("af_content_id", af_content_id)
        );

    /// <summary>
    /// The invariant culture keeps the text the same whatever the device's language, including the
    /// minus sign.
    /// </summary>
    static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);

    static void Send(string name, params (string, string)[] values) => Platform.Attribution.SendEvent(name, values);
}
