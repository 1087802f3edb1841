/*
 * Builds one card of six label-and-value rows over a check that the caller makes and passes in.
 * The rows only ask the check and the stored preferences for their values: each holds a closure
 * that its readout calls again every frame, so a verdict or a measured time appears without the
 * page being rebuilt.
 */
using System.Globalization;

namespace Quillmoor.Game.Workshop;

/// <summary>The network-time check, at work on this installation.</summary>
static class ClockPage
{
    public static void Build(Node page, TimeFromToGoogle check)
    {
        var card = page.AddBenchCard(
            "Network time",
            980,
            "Once for each installation, the device's clock is judged by a web page's date."
        );
        string[] labels = ["Address", "Verdict", "Device ahead by", "Web time", "Now()", "UtcNow()"];
        // Paired with the labels by index, so the two arrays must keep the same length and order.
        Func<string>[] values =
        [
            () => check.Address?.AbsoluteUri ?? "none set, so nothing is sent",
            () => Verdict(check),
            () =>
                Prefs.Has(TimeFromToGoogle.DefferKey)
                    ? $"{Prefs.GetFloat(TimeFromToGoogle.DefferKey):0.0} s"
                    : "not measured",
            () => check.hasTimeGoogle ? Stamp(check.TimeGoogle()) : "not read in this run",
            () => Stamp(check.Now()),
            () => Stamp(TimeFromToGoogle.UtcNow()),
        ];
        for (int i = 0; i < labels.Length; i++)
        {
            var row = card.AddTray(880, 100).At(Anchor.Top, 0, -290 - i * 112);
            row.AddNote(labels[i], 300, 36).At(Anchor.Left, 170, 0).Alignment = Anchor.Left;
            var value = values[i];
            row.AddReadout(value, 540, 36).At(Anchor.Right, -290, 0).Alignment = Anchor.Right;
        }
    }

    /// <summary>
    /// A running check hides any stored verdict. Stored values other than 1 and 2 read as
    /// undecided.
    /// </summary>
    static string Verdict(TimeFromToGoogle check) =>
        check.IsChecking
            ? "asking…"
            : Prefs.GetInt(TimeFromToGoogle.IsUsingUbiasedTimeKey) switch
            {
                1 => "trusted: the clocks agree",
                2 => "not trusted: the clocks differ",
                _ => "undecided",
            };

    /// <summary>
    /// The invariant culture keeps digits, calendar and separators the same whatever the device's
    /// language.
    /// </summary>
    static string Stamp(DateTime time) => time.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
}
