/*
 * Runs a game of pairs. OnInitt lays the cards out, a tap in OnFrame becomes a ray and then
 * HandleCardClick, and the second pick starts ResolveSelection, which turns both cards back or
 * removes them. Removed cards are inactive, and CheckWin takes a table without active cards as the
 * win, then closes the station.
 */
namespace Quillmoor.Game.Minigames.Relay;

/// <summary>The first station: turn the cards two at a time until every pair is found.</summary>
public sealed class Mini1_CardManager : Station
{
    const int LastHintedLevel = 3;

    public static Mini1_CardManager? Ins
    {
        get => field.Live;
        private set;
    }

    readonly List<StartTRS> _startTRS = [];

    public required List<Mini1_Card> listCard { get; init; }
    public required List<Particles> listMi1 { get; init; }
    public Mini1_Card? firstSelected { get; private set; }
    public Mini1_Card? secondSelected { get; private set; }
    public bool isResolving { get; private set; }
    public bool isFinish { get; private set; }
    public Action? OnWin { get; set; }

    public void OnInitt(bool shuffle, bool showHintPair)
    {
        // Recorded only at the first opening, before any shuffle; a later record would take
        // shuffled places for the original ones.
        if (_startTRS.Count == 0)
            _startTRS.AddRange(listCard.Select(card => StartTRS.Of(card.Node)));
        ResetAllCard();
        if (shuffle)
            ShufflePositions();
        if (showHintPair && Legg_GameManager.Level <= LastHintedLevel)
            HintOneMatchingPair();
    }

    public void HandleCardClick(Mini1_Card? card)
    {
        // The pattern also fails on null, which stands for a hit on something that is no card.
        // Requiring isTrue to be false keeps a card from being paired with itself.
        if (isResolving || card is not { Node.Active: true, isTrue: false, isFlipping: false })
            return;
        card.isTrue = true;
        card.ShowFront();
        if (firstSelected is null)
            firstSelected = card;
        else
            Run(ResolveSelection(firstSelected, secondSelected = card));
    }

    public void ResetMiniGameCard()
    {
        Log.Info("Reset MiniGame Card");
        // Comes before the layout, because Initt zeroes the angles that the layout then restores.
        ResetAllCard();
        ResetToOriginalLayout();
    }

    public void ResetToOriginalLayout() => LayOut(_startTRS);

    /// <summary>
    /// CheckWin refuses once time is up, so a last pair removed too late is counted here, after a
    /// revive.
    /// </summary>
    public override void Resume() => CheckWin();

    public void CheckWin()
    {
        if (IsTimeUp || isFinish || listCard.Exists(card => card.Node.Active))
            return;
        Log.Info("Mini1_Card: WIN!");
        isFinish = true;
        Close(Legg_LevelManager.Ins!.MiniGame1, listMi1, new(Pause: 0, Glide: 3, FoldDelay: 0, Fold: 0.7f));
        OnWin?.Invoke();
    }

    protected override void OnCreate() => Ins = this;

    protected override void OnFrame()
    {
        if (IsTapped && Physics.CastRay(Camera.Main!.ScreenToRay(Pointer.Position), triggers: false) is { } hit)
            HandleCardClick(hit.Collider.Node.Get<Mini1_Card>());
    }

    static void ScaleDownAndDisable(Node card, float duration)
    {
        card.ScaleTo(0, duration).Linear().Then(() => card.Hidden());
        Effects.Bonk.Fire(card.Position + Vector3.Up * 0.3f, scale: 0.8f);
    }

    void ResetAllCard()
    {
        // A ResolveSelection still waiting would otherwise turn or remove cards of the new round.
        StopRoutines();
        listCard.ForEach(card => card.Initt());
        ClearSelection();
        isFinish = false;
    }

    void ClearSelection() => (firstSelected, secondSelected, isResolving) = (null, null, false);

    void ShufflePositions()
    {
        // Shuffles a copy, so the recorded order survives.
        List<StartTRS> places = [.. _startTRS];
        Chance.Shuffle(places);
        LayOut(places);
    }

    /// <summary>
    /// Pairs cards and places by index. Before the first opening no places are recorded, so nothing
    /// moves.
    /// </summary>
    void LayOut(List<StartTRS> places)
    {
        foreach (var (card, place) in listCard.Zip(places))
            place.ApplyTo(card.Node);
    }

    void HintOneMatchingPair()
    {
        var pairs = listCard.GroupBy(card => card.id).Where(alike => alike.Count() > 1).ToList();
        if (pairs.Count == 0)
            return;
        foreach (var card in Chance.Pick(pairs).Take(2))
            card.ShowHint();
    }

    IEnumerator<Wait> ResolveSelection(Mini1_Card first, Mini1_Card second)
    {
        isResolving = true;
        // Must outlast the 0.4 s flip, because ShowBack does nothing while a card is turning.
        yield return Cache.GetWFS(0.7f);
        if (first.id != second.id)
        {
            first.ShowBack();
            second.ShowBack();
            first.isTrue = second.isTrue = false;
            ClearSelection();
            yield break;
        }
        SoundManager.Play(Sounds.Correct);
        ScaleDownAndDisable(first.Node, 0.3f);
        ScaleDownAndDisable(second.Node, 0.3f);
        // Slightly longer than the 0.3 s shrink, so both cards are inactive when CheckWin looks.
        yield return Cache.GetWFS(0.35f);
        ClearSelection();
        CheckWin();
    }
}
