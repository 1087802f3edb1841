/*
 * Runs the store review and the rate popup as two separate coroutines. One requests a ticket,
 * launches the store's form with it and closes the popup; the other opens the popup and holds back
 * the victory screen until a stored key appears.
 */
namespace Quillmoor.Game;

// Asking the player for a store review.
public sealed partial class GameManager
{
    public void RequestReviews()
    {
        Log.Info("RequestReviews");
        Run(Review());
    }

    /// <summary>Puts the rate popup before the victory screen.</summary>
    public void OpenUIReview() => Run(RateThenCelebrate());

    static IEnumerator<Wait> Review()
    {
        Log.Info("ieRequestReviews");
        var store = Platform.Review;
        Log.Info("0");
        var ticket = store.RequestTicket();
        yield return Wait.Until(() => ticket.IsCompleted);
        Log.Info("1");
        // A refusal ends the routine here, before the form and with the rate popup still open.
        if (ticket.Result.Error is { } refusal)
        {
            Log.Info($"2: {refusal}");
            yield break;
        }

        var form = store.Launch(ticket.Result.Ticket);
        yield return Wait.Until(() => form.IsCompleted);
        Log.Info("3");
        if (form.Result.Error is { } failure)
        {
            Log.Info($"4: {failure}");
            yield break;
        }
        Log.Info("5");
        UIManager.ins!.CloseUI(UIID.UICRate);
    }

    static IEnumerator<Wait> RateThenCelebrate()
    {
        UIManager.ins!.OpenUI(UIID.UICBlockRaycast);
        yield return Wait.Seconds(1);
        UIManager.ins!.CloseUI(UIID.UICBlockRaycast);
        UIManager.ins!.OpenUI(UIID.UICRate);
        // Only the key's presence counts, not its value; if it is already stored, victory follows
        // at once.
        yield return Wait.Until(() => Prefs.Has("DoneReview"));
        UIManager.ins!.OpenUI(UIID.UICVictory);
    }
}
