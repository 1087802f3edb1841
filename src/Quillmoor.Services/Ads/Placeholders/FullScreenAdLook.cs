/*
 * Draws the ad and notes the player's wish to leave, but has no clock and ends nothing itself. The
 * constructor builds the nodes and sets them to second zero. PlaceholderFullScreenAd then calls
 * ShowAt with the seconds gone by, reads Dismissed after it, and calls Remove once the ad is over.
 */
using static Quillmoor.Services.PlaceholderArt;

namespace Quillmoor.Services;

/// <summary>What a full-screen placeholder shows: a picture, a countdown and the way out.</summary>
sealed class FullScreenAdLook
{
    readonly bool rewarded;
    readonly float length;
    readonly Node root;
    readonly Node card;
    readonly Node exit;
    readonly Image bar;
    readonly Text countdown;

    public FullScreenAdLook(bool rewarded, float length)
    {
        (this.rewarded, this.length) = (rewarded, length);
        root = AddOverlay("Full-screen ad", AdLayers.FullScreen);
        root.AddImage("Backdrop", colour: Color.Hex(0x3A4C9C)).Blocking().LowerColor = Color.Hex(0x1B2247);
        root.AddAdMark(76).At(Anchor.TopLeft, 120, -125);

        card = root.AddRounded("Card", Paper, 56).Sized(900, 920).At(0, 110).Node;
        card.AddImage("Picture", Landscape).Sized(828, 552).At(Anchor.Top, 0, -312);
        card.AddWords("Placeholder ad", 84, Ink).At(0, -240);
        card.AddWords("A real ad would play here.", 46, Faint).At(0, -340);

        var track = root.AddRounded("Track", Color.Hex(0x141A38), 16).Sized(760, 32).At(0, -460).Node;
        bar = track.AddRounded("Bar", Amber, 16);
        countdown = root.AddWords("", 52, Mist).At(0, -560);

        // Skipping loses the reward, so that button stays out of the way; closing costs nothing and is close at hand.
        exit = rewarded
            ? root.AddPill("Skip ad", "Skip", Mist, Ink, Dismiss).Sized(240, 120).At(Anchor.TopRight, -180, -125)
            : root.AddPill("Close ad", "Close", Paper, Ink, Dismiss).Sized(520, 140).At(0, -610);
        ShowAt(0);
    }

    public bool Dismissed { get; private set; }

    public void ShowAt(float seconds)
    {
        // Falls from 1 to 0 over the first 0.3 seconds; cubed, it moves the card from 20 to 110,
        // fast at first and then gently. At 0.15 seconds it is 0.5, and the card stands at 98.75.
        var rise = 1 - MathF.Min(1, seconds / 0.3f);
        card.At(0, 110 - 90 * rise * rise * rise);
        bar.Fill = seconds / length;
        // Rounding up keeps 1 on show until the full length has passed: with a length of 3, 2.5
        // seconds give 1 and 3 seconds give 0.
        var left = (int)MathF.Ceiling(length - seconds);
        exit.Active = rewarded || left <= 0;
        countdown.Node.Active = left > 0;
        countdown.Show($"{(rewarded ? "Reward" : "Close")} in {left}");
    }

    public void Remove() => root.RemoveNow();

    void Dismiss() => Dismissed = true;
}
