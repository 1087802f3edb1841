/*
 * Builds the boot scene: the managers first, then the fairground with three cats, and last the
 * canvas. AddScreen lays out the loading bar, the age question and the skin offer, and passes them
 * to LoadingScreen, which switches them on in turn. The question, the offer and the two side cats
 * start hidden. LineUp sets the order both on the stage and among the cards, so the two must be
 * read from it alike.
 */
using static Quillmoor.Game.Palette;

namespace Quillmoor.Game;

/// <summary>The first scene: every manager, and the title over the fairground while the game loads.</summary>
public static class BootScene
{
    const float OfferSpacing = 345;

    /// <summary>The skins on offer from left to right; the free one keeps the middle.</summary>
    static readonly int[] LineUp = [1, 0, 2];

    [Scene(Launcher.BootScene)]
    static void Build(Scene scene)
    {
        ShellLayer.AddTo(scene);
        AdsLayer.AddTo(scene);
        scene
            .Add(nameof(Darkroom))
            .With(
                new Darkroom([
                    .. ShopLayout.SlowPictures,
                    .. WheelLayout.SlowPictures,
                    LittleWorld.Photograph,
                    Postcard.AfterHours.Photograph,
                ])
            );

        Fairground.AddTo(scene);
        var eye = scene.Add("Camera", at: new(0, 2.1f, 10.8f), turn: new(6, 180, 0));
        var mascot = AddCat(scene.Add("Mascot"), skin: 0, x: 0);
        mascot._animator.Play("Dance");
        eye.With(new Camera { FieldOfView = 45, Subject = mascot.Node });
        var rivals = scene.Add("Skins on offer").Hidden();
        // The camera is turned by 180 degrees, so positive X lies on the left of the picture:
        // LineUp[0] stands there, as its card does.
        AddCat(rivals, LineUp[0], x: 1.6f)._animator.Play("Wave");
        AddCat(rivals, LineUp[2], x: -1.6f)._animator.Play("Wave");

        AddScreen(scene.AddCanvas("Boot screen"), rivals);
    }

    static CharSkin AddCat(Node parent, int skin, float x) =>
        Fairground.AddStar(parent, skin, at: new(x, Fairground.PodiumHeight, 0));

    static void AddScreen(Node canvas, Node rivals)
    {
        Logo.AddTo(canvas).At(Anchor.Top, 0, -210);

        var loading = canvas.AddRect("Loading", 800, 200).At(Anchor.Bottom, 0, 360);
        var bar = loading.AddBar(800, 84, Gold).At(0, -40);
        var caption = loading.AddLabel("Loading", 60).At(0, 56);

        var question = canvas
            .AddPopup("How old are you?", 900, 480)
            .Named("Age question")
            .At(Anchor.Bottom, 0, 540)
            .Hidden();
        question.With(new PopsIn());
        var age = question.AddWell(280, 150).At(0, 50).AddLabel("", 110, Yellow);
        // The buttons look up LoadingScreen.ins only when pressed, since the component is not made
        // until the end of this method.
        question
            .AddRoundButton("Younger", Icons.Minus, () => LoadingScreen.ins!.Btn_giamTuoi(), size: 136)
            .At(-250, 50);
        question.AddRoundButton("Older", Icons.Plus, () => LoadingScreen.ins!.Btn_tangTuoi(), size: 136).At(250, 50);
        var confirm = question
            .AddButton("OK", Green, () => LoadingScreen.ins!.Btn_oke(), width: 400, height: 130)
            .At(0, -112);

        var offer = canvas.AddRect("Skin offer").Hidden();
        offer.AddRibbon("Choose your hero!", 920).At(Anchor.Bottom, 0, 690).Node.With(new PopsIn());
        // ToList makes AddOffer run once per skin; left lazy, the two button lists below would
        // each build the cards anew. The free skin's card is built too, then dropped here, as it
        // has no unlock button. Skin 1 and then skin 2 remain, the order by which LoadingScreen
        // indexes its lists. Places 0, 1 and 2 give an X of -345, 0 and 345.
        var cards = LineUp
            .Select((skin, place) => (Skin: skin, Buttons: AddOffer(offer, skin, (place - 1) * OfferSpacing)))
            .Where(card => card.Skin != 0)
            .ToList();

        canvas.With(
            new LoadingScreen
            {
                loadingBar = loading,
                imgProgress = bar,
                txt_loading = caption,
                obj_uiHoiTuoi = question,
                txt_tuoi = age,
                buttonOke = confirm,
                skinOffer = [offer, rivals],
                obj_buttonAds = [.. cards.Select(card => card.Buttons.Unlock!)],
                obj_buttonSelect = [.. cards.Select(card => card.Buttons.Select)],
                ads = NativeAdCards.AddTo(canvas, longHeight: 160),
            }
        );
    }

    static (Node Select, Node? Unlock) AddOffer(Node offer, int skin, float x)
    {
        var card = offer.AddCard("Offer", 330, 270).At(Anchor.Bottom, x, 450).Node;
        card.With(new PopsIn());
        card.AddParagraph(Skins.All[skin].Name, 290, 70, 46).At(0, 76);
        var select = card.AddButton("Select", Green, () => LoadingScreen.ins!.Btn_Select(skin), width: 284, height: 130)
            .At(0, -36);
        if (skin == 0)
            return (select.Node, null);
        // An offer is numbered one below its skin, so skin 2 asks for offer 1, and LoadingScreen
        // adds the 1 back when it records the unlocked skin.
        var unlock = card.AddAdButton("Get", () => LoadingScreen.ins!.Btn_unlock(skin - 1), 284, 130).At(0, -36);
        // Both buttons lie in the same spot, so the select button stays hidden until an unlock
        // takes the other away.
        return (select.Named($"Select {skin}").Node.Hidden(), unlock.Named($"Unlock {skin}").Node);
    }
}
