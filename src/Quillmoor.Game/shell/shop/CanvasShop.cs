/*
 * Runs the skin shop on top of the player's record, the cards and the showroom. Pressing a card
 * leads to Choose, which previews the skin through Highlight and writes it to the record only if
 * it is owned; Btn_unlockMoney buys the card last pressed. Highlight reads ownership from the
 * record, so the record must be changed before it is called. Opening shows the showroom, and
 * closing hides it and returns the home camera to rest.
 */
namespace Quillmoor.Game;

/// <summary>The skin shop, at home or over a minigame: try a skin on, wear it, or buy it.</summary>
public sealed class CanvasShop : UICanvas
{
    public const int AdReward = 3000;

    static readonly (Vector3 Position, Vector3 Angles) HomeCloseUp = (new(0, 0.11f, 6.65f), new(10, 180, 0));

    /// <summary>
    /// The price last tested against the purse, kept so that an ad's reward can be tested against
    /// it without another press of the card.
    /// </summary>
    int priceCache;

    /// <summary>The card last pressed.</summary>
    public int select_id { get; private set; }

    public required IReadOnlyList<CardSkin> cardSkins { get; init; }
    public required ScrollView list { get; init; }
    public required Button obj_buttonMoney { get; init; }
    public required Node obj_buttonAds { get; init; }
    public required Node objEQui { get; init; }
    public required Text txt_gold { get; init; }
    public required Text txt_skinName { get; init; }
    public required Text txtPrice { get; init; }
    public required Text enought { get; init; }
    public required Node verdictTag { get; init; }

    static CanvasMainMenu? canvasMainMenu => UIManager.ins!.Existing<CanvasMainMenu>(UIID.UICMainMenu);

    public override void Open()
    {
        MoveHomeCamera(HomeCloseUp);
        // Must come before Highlight, which reaches the showroom through ins and would show no
        // model if there were none.
        ShopSuporter.Show().shopCam.Enabled = true;
        canvasMainMenu?.obj_buttonSetting.Active = false;
        base.Open();

        // A count-up left from an earlier visit would otherwise go on overwriting the figure set
        // here.
        txt_gold.StopTweens();
        txt_gold.Show($"{Record.gold:N0}");
        foreach (var card in cardSkins)
        {
            if (Record.skinStatus[card.id])
                card.Unlock();
            else
                card.Lock();
        }
        // Comes after the loop because Lock and Unlock each switch the "Wearing" plate off;
        // Highlight then sets it for the skin in use.
        Highlight(cardSkins[Record.idSkin]);
        // The grid is laid out first, so that Reveal scrolls to where the card really lies.
        list.Content.Node.Get<GridLayout>()!.Arrange();
        list.Reveal(cardSkins[Record.idSkin].Node);

        GameManager.SceneMinigame?.ShopToggled(open: true);
        AdsManager.Ins!.canvasWaiting.Active = false;
        AdsNativeManager.Ins!.ShowNativeCollap2();
    }

    public override void Close()
    {
        canvasMainMenu?.obj_buttonSetting.Active = true;
        MoveHomeCamera(HomeManager.CameraRest);
        GameManager.SceneMinigame?.ShopToggled(open: false);
        base.Close();
        canvasMainMenu?.SetupChar();
        // Disabling the showroom also switches its camera off, brings back the scene's fog if it
        // had any, and 0.1 seconds later tells the home menu which skin is worn.
        ShopSuporter.Hide();
    }

    /// <summary>Shows a card's skin, and puts it on if it is the player's.</summary>
    public void Choose(CardSkin card)
    {
        SoundManager.PlayEfxSound(SoundManager.ins!.soundClickCard);
        select_id = card.id;
        RefreshgoldPrice(card.price);
        if (Record.skinStatus[card.id])
            Record.idSkin = card.id;
        else
            FirebaseManager.Ins!.ads_reward_offer("rw_unlock_skin_shop", "scene_shop");
        Highlight(card);
        GameManager.ins!.RefreshSkin();
    }

    public void ActiveSkin(int id)
    {
        ShopSuporter.ins?.ActiveSkin(id);
        txt_skinName.Value = Skins.All[id].Name;
    }

    public void showEquid(bool show) => objEQui.Active = show;

    public void UnselectAll()
    {
        foreach (var card in cardSkins)
            card.obj_select.Active = false;
    }

    /// <summary>
    /// With 2,500 gold and a price of 3,000 the button is dead and the verdict red; an ad's 3,000
    /// makes 5,500, and the same test then passes. A price equal to the purse counts as affordable.
    /// </summary>
    public void RefreshgoldPrice(int price)
    {
        priceCache = price;
        txtPrice.Show($"{price:N0}");
        var affordable = obj_buttonMoney.Interactable = Record.gold >= price;
        (enought.Value, enought.Color) = affordable ? ("Enough", Color.Green) : ("Not enough", Color.Red);
    }

    public void Btn_unlockMoney()
    {
        SoundManager.PlayClickUI();
        var card = cardSkins[select_id];
        // Tested again on the press itself, so that an owned skin is not paid for twice and the
        // purse cannot go below zero here.
        if (Record.gold < card.price || Record.skinStatus[card.id])
            return;
        Record.idSkin = card.id;
        Record.skinStatus[card.id] = true;
        card.Unlock();
        Highlight(card);
        ChangeGold(-card.price, "buy_skin", countSeconds: 0.4f);
        GameManager.ins!.RefreshSkin();

        SoundManager.PlayEfxSound(SoundManager.ins!.rewardClaim);
        ShopSuporter.ins?.Celebrate();
    }

    public void Btn_unlockAds()
    {
        SoundManager.PlayClickUI();
        AdsManager.Ins!.ShowRewardedAd("add_monmey_in_shop", PayForAd, null, "rw_add_money_in_shop", "scene_shop");
    }

    static void MoveHomeCamera((Vector3 Position, Vector3 Angles) pose)
    {
        if (HomeManager.ins?.cameraTrans is not { } camera)
            return;
        // Closing within 0.4 seconds of opening would otherwise leave two moves pulling the camera
        // to different poses.
        camera.StopTweens();
        camera.MoveLocalTo(pose.Position, 0.4f);
        camera.TurnLocalTo(pose.Angles, 0.4f);
    }

    /// <summary>
    /// Keeps one frame lit, and shows either the "Wearing" plate or the two buttons with their
    /// verdict, never both.
    /// </summary>
    void Highlight(CardSkin card)
    {
        UnselectAll();
        card.obj_select.Active = true;
        ActiveSkin(card.id);
        var owned = Record.skinStatus[card.id];
        showEquid(owned);
        obj_buttonMoney.Node.Active = obj_buttonAds.Active = verdictTag.Active = !owned;
    }

    void PayForAd()
    {
        ChangeGold(AdReward, "reward_money", countSeconds: 0.8f);
        RefreshgoldPrice(priceCache);
        SoundManager.Play(Sounds.Coin);
    }

    // The pre-start panel keeps its own purse up to date.
    void ChangeGold(int amount, string reason, float countSeconds)
    {
        // Read before the change, so that the figure counts from the old sum to the new one.
        var before = Record.gold;
        GameManager.ins!.ChangeMoney(amount, reason, "scene_shop");
        txt_gold.CountUp(before, Record.gold, countSeconds).OnRealTime();
        canvasMainMenu?.txt_gold.Show($"{Record.gold:N0}");
    }
}
