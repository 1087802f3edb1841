/*
 * Builds the shop's template from widgets and wires them into CanvasShop. Build lays out the list,
 * the showroom's film and the counter, then creates the screen component with a card from AddCard
 * for every skin. Nothing here decides what is shown: the buy, ad and "Wearing" parts are all
 * built, and CanvasShop switches them afterwards.
 */
using static Quillmoor.Game.Palette;

namespace Quillmoor.Game;

/// <summary>How the shop looks: the showroom above, the shelf of cards below, and the counter between them.</summary>
public static class ShopLayout
{
    const float WindowHeight = 1000;
    /// <summary>
    /// Measured from the bottom, 16 above the window's lower edge: a screen 1,920 high gives 1,920
    /// - 1,000 + 16 = 936.
    /// </summary>
    const float CounterLine = Screen.Height - WindowHeight + 16;

    static readonly Color[] CardColours = [Yellow, Sky, Lime, Pink, Mint, Orange, Coral];

    /// <summary>Made during the boot, so that the shop opens without a hitch.</summary>
    public static IEnumerable<Picture> SlowPictures =>
        [
            .. Enumerable.Range(0, Skins.All.Count).Select(Skins.Portrait),
            .. CardColours.Append(Lilac).Append(Wood).Select(WidgetArt.Card),
            Showroom.Rehearsal,
            Showroom.Film,
        ];

    [Resource("UI/UICShop")]
    static void Build(Node root)
    {
        // Filled in at the end of the method. The button handlers capture the variable and read it
        // when pressed, so they may be made before the screen exists.
        CanvasShop shop = null!;
        root.Stretch().AddBackdrop(Purple, Plum);
        var list = root.AddScrollGrid(238, 262, spacing: 22).Stretch(0, 0, 0, WindowHeight + 88);
        // Space at the two ends of the list: one clears the banner ad with 10 to spare, the other
        // keeps the first row off the counter.
        list.Content.Node.Get<GridLayout>()!.Padding = new(0, Widgets.BannerHeight + 10, 0, 44);
        root.AddImage("Showroom", Showroom.Film)
            .Sized(Screen.Width, WindowHeight)
            .At(Anchor.Top, 0, -WindowHeight / 2)
            .Opaque = true;
        root.AddRoundButton("Close", Icons.ArrowLeft, Leave).At(Anchor.TopLeft, 95, -100);
        var purse = root.AddCoinCounter();

        // The extra 160 of width runs past the screen's sides, hiding the card's ends. It blocks
        // the pointer so that a press on bare wood does not reach the list behind.
        var counter = root.AddCard("Counter", Screen.Width + 160, 248, Wood)
            .At(Anchor.Bottom, 0, CounterLine)
            .Blocking()
            .Node;
        var name = counter.AddLabel("", 68).At(Anchor.Top, 0, 44);
        name.Node.With(new PopOnChange { Text = name });
        var buy = counter.AddButton("Buy", Green, () => shop.Btn_unlockMoney(), Icons.Coin, 470, 140).At(-255, 36);
        var verdict = counter.AddPlate(330, 56, Cream).At(-255, -66).Node;
        // A fine line only: enough for the green to show on cream, not so much as to muddy the red.
        var enough = verdict.AddText("", 42).At(0, 2);
        (enough.Outline, enough.OutlineColor) = (0.04f, Ink);
        var ad = counter.AddAdButton("Free coins", () => shop.Btn_unlockAds(), 470, 140).At(255, 36);
        ad.Label.Show($"+{CanvasShop.AdReward:N0}");
        // Overlaps the place of the two buttons, which works because CanvasShop shows it only
        // while they are hidden.
        var worn = counter.AddPlate(470, 112, Brown, radius: 56).At(0, 8).Node;
        var wearing = worn.AddLabel("Wearing", 60).Stretch(20);
        worn.With(new IconBesideText { Icon = worn.AddIcon(Icons.Check, 84).Rect, Text = wearing });

        // The cards must stay in the order of their ids, because CanvasShop uses a skin's id as
        // the index into cardSkins.
        shop = root.With(
            new CanvasShop
            {
                cardSkins = [.. Enumerable.Range(0, Skins.All.Count).Select(id => AddCard(list, id))],
                list = list,
                obj_buttonMoney = buy,
                obj_buttonAds = ad.Node,
                objEQui = worn,
                txt_gold = purse,
                txt_skinName = name,
                txtPrice = buy.Label,
                enought = enough,
                verdictTag = verdict,
            }
        );

        void Leave()
        {
            SoundManager.PlayClickUI();
            shop.Close();
        }
    }

    static CardSkin AddCard(ScrollView list, int id)
    {
        var button = list.Content.Node.AddRect($"Skin {id}", 238, 262).With(new Button { Squeeze = 0.04f });
        var node = button.Node;
        // The selection frame goes in before the slab and so lies behind it. Being 262 by 282
        // against 238 by 262, and one unit lower, it shows as a rim of 12 at the sides, 9 above
        // and 11 below.
        var frame = node.AddPlate(262, 282, White, radius: 56).At(0, -1).Node;
        var slab = node.AddCard("Slab", 238, 262);
        var avatar = node.AddIcon(null, 226).At(0, 12);

        var tag = node.AddRect("Locked");
        tag.AddIcon(Icons.Padlock, 70).At(Anchor.TopRight, -42, -44);
        var price = tag.AddCounter("Price", Icons.Coin, "", 186, 54).At(Anchor.Bottom, 0, 52);

        // The seven colours repeat by remainder, so skin 7 is yellow like skin 0. A locked card is
        // lilac whatever its id.
        var card = node.With(
            new CardSkin
            {
                id = id,
                obj_select = frame,
                img_avatar = avatar.Node.With(
                    new PosterFrame
                    {
                        Image = avatar,
                        View = list.Rect,
                        Poster = Skins.Portrait(id),
                    }
                ),
                img_bg = slab,
                unlock_sprite = WidgetArt.Card(CardColours[id % CardColours.Length]),
                lock_sprite = WidgetArt.Card(Lilac),
                img_lock = tag,
            }
        );
        price.Show($"{card.price:N0}");
        button.Clicked = card.Btn_click;
        return card;
    }
}
