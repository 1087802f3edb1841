/*
 * Builds the consent popup's node tree in code. Build, registered under Path, makes a general and
 * a Californian panel through AddPanel and hands their nodes, toggles and scroll contents to a new
 * CDPR_CCPA on the root. Both panels start hidden, and that component's ChoosePanel decides which
 * one to show.
 */
namespace Quillmoor.Game;

/// <summary>Stages <see cref="CDPR_CCPA"/>. Spawn the template and call its <see cref="CDPR_CCPA.Setup"/>.</summary>
public static class ConsentPopup
{
    public const string Path = "Ads/CDPR_CCPA";

    const string GeneralText =
        "This game is free because it shows ads. If you agree, we and our ad partners may use your device's "
        + "advertising id and how you play to choose ads for you. If not, you see ads that are the same for everyone.";

    const string CaliforniaText =
        "California law lets you say no to the sale or sharing of your personal information. If you agree, your "
        + "device's advertising id may be shared with our ad partners. If not, you see ads that are the same for everyone.";

    [Resource(Path)]
    static void Build(Node root)
    {
        // Holds both panels, and CDPR_CCPA.Answer hides the root's first child, so nothing else
        // should be put under the root ahead of it.
        var popup = root.AsCanvas(AdLayers.Consent).AddRect("Popup");
        var general = AddPanel(popup, "Your privacy", GeneralText);
        var california = AddPanel(popup, "Your rights", CaliforniaText);
        root.With(
            new CDPR_CCPA
            {
                GDPR = general.Panel,
                CCPA = california.Panel,
                toggleAgeGDPR = general.Age,
                toggleAgeCCPA = california.Age,
                transContentGDPR = general.Content,
                transContentCCPA = california.Content,
            }
        );
    }

    static (Node Panel, Toggle Age, UIRect Content) AddPanel(Node popup, string title, string text)
    {
        // The dim and the box both sit inside this page, so switching the page's Active flag shows
        // or hides them together.
        var page = popup.AddRect(title).Hidden();
        page.AddDim();
        var panel = page.AddPopup(title, 940, 1120, Palette.Blue);

        // The margins leave 940 - 70 - 70 = 800 by 1120 - 500 - 120 = 500, the size given to the
        // content and the paragraph below. Change these numbers together.
        var scroll = panel.AddScrollView("Text").Stretch(70, 500, 70, 120);
        scroll.Content.Size = new Vector2(800, 500);
        scroll.Content.Node.AddParagraph(text, 800, 500, 42);

        var row = panel.AddWell(800, 140).At(Anchor.Bottom, 0, 430);
        row.AddParagraph("I am 16 or older", 480, 100, 46).At(-130, 0);
        var age = row.AddToggle("Age").At(270, 0);

        // The component is created after the panels, so the handlers look up Ins when pressed, not
        // while building.
        panel
            .AddButton("No thanks", Palette.Blue, () => CDPR_CCPA.Ins!.BtnNoThanks(), width: 390)
            .At(Anchor.Bottom, -205, 250);
        // With centres 410 apart and widths of 390, the two buttons keep a gap of 20.
        panel
            .AddButton("Agree", Palette.Green, () => CDPR_CCPA.Ins!.Btn_Agree(), width: 390)
            .At(Anchor.Bottom, 205, 250);
        // Hidden when no policy page is set, since Btn_Ruler2 would then do nothing.
        panel
            .AddTextButton("Privacy policy", () => CDPR_CCPA.Ins!.Btn_Ruler2(), size: 44)
            .At(Anchor.Bottom, 0, 115)
            .Node.Active = Platform.Settings.PrivacyPolicyUrl is not null;
        return (page, age, scroll.Content);
    }
}
