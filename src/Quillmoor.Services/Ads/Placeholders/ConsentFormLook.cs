/*
 * Lays a card over a shade that lets the game show through, and leads both buttons to Answer,
 * which passes true or false to the caller.
 */
using static Quillmoor.Services.PlaceholderArt;

namespace Quillmoor.Services;

/// <summary>The placeholder consent form: one question, and two answers of equal weight.</summary>
static class ConsentFormLook
{
    const string Explanation =
        "May the ads in this game be chosen to suit you? For now they are only placeholders, and they collect nothing about you.";

    public static void Show(Action<bool> answered)
    {
        var root = AddOverlay("Consent form", AdLayers.Consent);
        root.AddImage("Shade", colour: Ink).Blocking().Alpha = 0.65f;
        var card = root.AddRounded("Card", Paper, 56).Sized(900, 820).Node;
        card.AddImage("Icon", Icon).Sized(160, 160).At(Anchor.Top, 0, -135);
        card.AddWords("Your ad choices", 68, Ink).At(Anchor.Top, 0, -290);
        card.AddWords(Explanation, 40, Faint).Sized(780, 240).At(Anchor.Top, 0, -475).Wrap = true;
        // Both buttons are 380 wide with centres 205 either side of the middle, which leaves a gap
        // of 30 between them.
        card.AddPill("Refuse consent", "No thanks", Blue, Paper, () => Answer(false))
            .Sized(380, 130)
            .At(Anchor.Bottom, -205, 120);
        card.AddPill("Give consent", "Allow", Blue, Paper, () => Answer(true))
            .Sized(380, 130)
            .At(Anchor.Bottom, 205, 120);

        void Answer(bool agreed)
        {
            // The form goes first, so that it is off the screen before the callback runs and
            // perhaps opens something else.
            root.Active = false;
            root.Remove();
            answered(agreed);
        }
    }
}
