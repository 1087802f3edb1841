/*
 * Builds the home menu's nodes and wires them to CanvasMainMenu, which fills in the texts and
 * picks the play button when it opens. Build makes the tray first, then the counters and buttons,
 * and adds the menu last, once all that it requires exists. The catalogue gets factories instead
 * of cards: CatalogueList calls them as it needs cells, keeps what they return and arranges it.
 */
using static Quillmoor.Game.Palette;

namespace Quillmoor.Game;

/// <summary>How the home menu looks: the podium shows through its upper half, the catalogue fills the lower.</summary>
public static class MainMenuLayout
{
    const float TrayHeight = 800;
    /// <summary>
    /// The centre line of the play row. Its button is 170 high, so at 908 it ends 23 above the
    /// tray.
    /// </summary>
    const float PlayLine = TrayHeight + 108;
    const float ListInset = 12;
    const float AwningDrop = 28;

    /// <summary>
    /// Goes by a card's place and not by its minigame, since cards are reused; place 8 is yellow
    /// again.
    /// </summary>
    static readonly Color[] CardColours = [Yellow, Sky, Coral, Lime, Pink, Orange, Lilac, Mint];

    static readonly Picture Awning = new(
        180,
        72,
        canvas =>
        {
            // One tile holds two scallops of 90, red and cream. The ink overhangs each by 2, so
            // the line between them is 4 wide, and the halves cut off at the tile's two edges join
            // into the same 4 when it repeats.
            for (var left = 0; left < 180; left += 90)
            {
                var cloth = left == 0 ? Red : Cream;
                canvas.Box(left - 2, -30, left + 92, 71, 40, Ink);
                canvas.Box(left + 2, -30, left + 88, 65, 36, Shade(cloth, 0.3f), cloth);
            }
            // Drawn last, to cover the scallops' rounded upper corners; it overshoots both sides
            // so that no end shows in the repeat.
            canvas.Box(-10, 0, 190, 30, 0, Ink);
            canvas.Box(-10, 6, 190, 25, 0, Yellow, Gold);
        }
    );

    [Resource("UI/UICMainMenu")]
    static void Build(Node root)
    {
        // The click handlers capture the variable, not its value, so they may be made before the
        // menu is. It must be set before anyone can click.
        CanvasMainMenu menu = null!;
        root.Stretch();
        var catalogue = AddCatalogue(root);
        var day = root.AddCounter("Day", Icons.Star, "", 290).At(Anchor.TopLeft, 180, -100);
        day.Node.AddLabel("Day", 50).At(Anchor.Left, 150, 1);
        // The left margin of 200 starts the number clear of the star and the word.
        day.Margins = new(200, 2, 22, 0);
        var purse = root.AddCoinCounter();
        var cheat = root.AddRoundButton("Cheat", Icons.Bulb, () => menu.showCheat(), Slate)
            .At(Anchor.TopLeft, 95, -250);

        root.AddRoundButton("Previous skin", Icons.ArrowLeft, () => menu.OnClick_BackSkin(), Orange)
            .At(Anchor.Bottom, -380, 1340);
        root.AddRoundButton("Next skin", Icons.ArrowRight, () => menu.OnClick_NextSkin(), Orange)
            .At(Anchor.Bottom, 380, 1340);
        var skinName = root.AddLabel("", 52).At(Anchor.Bottom, 0, PlayLine + 165);
        skinName.Node.With(new PopOnChange { Text = skinName });

        root.AddRoundButton("Shop", Icons.Shop, () => menu.Btn_openShop(), Pink, 156).At(Anchor.Bottom, -405, PlayLine);
        var settings = root.AddRoundButton("Settings", Icons.Gear, () => menu.Btn_openSetting(), Purple, 156)
            .At(Anchor.Bottom, 405, PlayLine);
        // Both play buttons fill this one place and ShowSkin leaves just one of them active, so
        // what is attached here serves either.
        var plays = root.AddRect("Play buttons", 540, 170).At(Anchor.Bottom, 0, PlayLine).With(new Beckon()).Node;

        menu = root.With(
            new CanvasMainMenu
            {
                txt_gold = purse,
                txt_day = day,
                txt_skinName = skinName,
                btnCheat = cheat.Node,
                obj_buttonSetting = settings.Node,
                play_Btn = plays.AddButton("Play", Green, () => menu.Btn_play(), Icons.Play, 540, 170).Node,
                play_ads_Btn = plays.AddAdButton("Play", () => menu.Btn_play(), 540, 170).Node,
                catalogue = catalogue,
            }
        );
    }

    static CatalogueList AddCatalogue(Node root)
    {
        var tray = root.AddRect("Catalogue", Screen.Width, TrayHeight).At(Anchor.Bottom, 0, TrayHeight / 2);
        tray.AddBackdrop(Purple, Plum);
        var list = tray.AddScrollView("List").Stretch(0, 0, 0, ListInset);
        // Added after the list, so that it draws over the cards scrolling beneath.
        var awning = tray.AddImage("Awning", Awning).Sized(Screen.Width, Awning.Height).At(Anchor.Top, 0, -AwningDrop);
        awning.Fit = ImageFit.Tile;

        var content = list.Content.Node;
        return content.With(
            new CatalogueList
            {
                HiddenTop = AwningDrop + Awning.Height / 2f - ListInset,
                itemMiniGamePb = place => AddCard(content, list.Rect, CardColours[place % CardColours.Length]),
                adCell = () => AddAdCell(content),
            }
        );
    }

    static MiniGameItemUI AddCard(Node content, UIRect view, Color colour)
    {
        // Takes no click handler yet: OnInitt sets it, along with the title, level and poster,
        // each time the card is filled.
        var button = content.AddCardButton("Card", CardShape.Width, CardShape.Height, colour, null);
        var card = button.Node;
        var photo = card.AddPhoto(null, colour);
        var title = card.AddLabel("", 38);
        (title.Wrap, title.LineSpacing) = (true, 1.05f);
        var plate = card.AddPlate(150, 46, Ink.WithAlpha(0.8f));
        var level = plate.Node.AddText("", 30).Stretch(10, 2, 10, 0);
        var hot = card.AddBadge("HOT", size: 60).At(Anchor.TopRight, -48, -16).Node;
        hot.LocalAngles = new Vector3(0, 0, -10);
        card.With(
                new CardShape
                {
                    Photo = photo.Rect,
                    Title = title,
                    Level = plate.Rect,
                }
            )
            .LayUpright();
        // The frame gets the scroll view's rectangle as its window. The content's would hold every
        // card, and posters out of sight would be hung too.
        return card.With(
            new MiniGameItemUI
            {
                icon = photo.Node.With(new PosterFrame { Image = photo, View = view }),
                textMiniGame = title,
                levelIndex = level,
                imgHot = hot,
                btnPlay = button,
            }
        );
    }

    static NativeAdHolder AddAdCell(Node content)
    {
        // As wide as three cards and their two gaps, 3 * 328 + 2 * 22 = 1028, so an ad takes a row
        // to itself.
        var ad = content.AddNativeAd("Ad", 1028, 150);
        // Marks the place while there is no ad to fill it.
        var hollow = ad.Node.AddPlate(1028, 150, Ink.WithAlpha(0.25f)).Node;
        hollow.AddIcon(Icons.CatHead, 90).Alpha = 0.35f;
        // Sent behind the ad's other children, so that a filled ad covers it.
        hollow.SiblingIndex = 0;
        return ad;
    }
}
