/*
 * Leads the player from choosing stars to a thank-you and out. Open clears the last choice and
 * lets the Later button appear after a delay. One to three stars, OK and Later all go to Close,
 * which does not close yet: it shows the thanks and schedules Leave, which does. Four or five
 * stars ask for a review instead.
 */
namespace Quillmoor.Game;

/// <summary>Asks for one to five stars. More than three lead on to the store's review form.</summary>
public sealed class Popup_Rate : UICanvas
{
    /// <summary>
    /// Kept so that choosing a star or closing can stop the button from appearing late.
    /// </summary>
    Routine? offerLater;

    /// <summary>The stars chosen; -1 before any.</summary>
    public int idStarRate { get; private set; } = -1;

    public required IReadOnlyList<Card_Star> listStar { get; init; }
    public required Button btnSure { get; init; }
    public required Node obj_BtnLater { get; init; }
    public required Node thanks_txt { get; init; }

    /// <summary>What makes way for the thank-you.</summary>
    public required IReadOnlyList<Node> hideObject { get; init; }

    public override void Open()
    {
        AppOpenAdsManager.Instance!.showingRate = true;
        base.Open();
        StopRoutines();
        for (var i = 0; i < listStar.Count; i++)
            listStar[i].idCard = i;
        Thank(false);
        Choose(-1);
        // Opening wipes the stored rating, and in this class only BtnOk writes a new one.
        Record.starRate = 0;
        DataManager.ins!.SaveData();
        offerLater = Run(OfferLater());
    }

    /// <summary>Says thank you, and goes two seconds later.</summary>
    public override void Close()
    {
        // The visible thank-you doubles as the sign that closing has begun, so a second call
        // cannot schedule another Leave.
        if (thanks_txt.Active)
            return;
        offerLater?.Stop();
        Thank(true);
        Timer.Schedule(this, 2, Leave);
    }

    public void BtnStar(Card_Star card)
    {
        // Cards count from 0 and stars from 1: the third card has idCard 2, gives 3 stars and
        // lights cards 0, 1 and 2.
        Choose(card.idCard + 1);
        offerLater?.Stop();
        if (idStarRate > 3)
            GameManager.ins!.RequestReviews();
        else
            Close();
    }

    public void BtnOk()
    {
        Record.starRate = idStarRate;
        DataManager.ins!.SaveData();
        Close();
    }

    public void BtnClose() => Close();

    void Choose(int stars)
    {
        idStarRate = stars;
        btnSure.Interactable = stars > 0;
        foreach (var star in listStar)
            star.obj_StarOn.Active = star.idCard < stars;
    }

    void Thank(bool thanking)
    {
        thanks_txt.Active = thanking;
        // Hidden either way: on opening until OfferLater shows it, and during the thanks for good.
        obj_BtnLater.Active = false;
        foreach (var part in hideObject)
            part.Active = !thanking;
    }

    IEnumerator<Wait> OfferLater()
    {
        yield return Wait.Seconds(1.5f);
        obj_BtnLater.Active = true;
    }

    void Leave()
    {
        Prefs.SetInt("DoneReview", 1);
        AppOpenAdsManager.Instance!.showingRate = false;
        AdsManager.Ins!.HideMREC();
        // The override would only return at its guard, so the real closing has to go through the
        // base.
        base.Close();
    }
}
