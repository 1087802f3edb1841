namespace Quillmoor.Playtest;

public enum Outcome
{
    Victory,
    Fail,
    Timeout,

    /// <summary>Both result screens opened, which no match may do.</summary>
    TwoResults,

    /// <summary>The monkey got home afterwards.</summary>
    Home,
    Stuck,
}

/// <summary>One match of the current minigame, which must not have been started yet, to its result screen.</summary>
public sealed class Match(Driver game)
{
    readonly Pilot pilot = Pilot.For(GameManager.ins!.currentMinigame);
    readonly Hand hand = new();
    bool started = GameManager.ins!.currentMinigame == Minigame.GameMove;
    bool begun;

    /// <summary>Starts the match and then does nothing. It can be switched in mid-match.</summary>
    public bool Idle { get; set; }

    public bool TakesBooster { get; set; }

    public bool TakesRevives { get; set; }

    /// <summary>Hears of each moment that is worth a picture.</summary>
    public Action<string>? Moment { get; init; }

    public int Revives { get; private set; }

    /// <summary>Whether the last frame was one of play, with no shared screen or ad in the way.</summary>
    public bool InPlay { get; private set; }

    bool HasResult => game.IsOpen(UIID.UICVictory) || game.IsOpen(UIID.UICFail);

    /// <summary>Plays to the result screen, and a moment longer to see that no second one follows.</summary>
    public Outcome Play(float seconds = 400)
    {
        if (!PlayUntil(() => HasResult, seconds))
            return Outcome.Timeout;

        var (won, lost) = (false, false);
        game.TryPlayUntil(
            () => (won |= game.IsOpen(UIID.UICVictory)) & (lost |= game.IsOpen(UIID.UICFail)),
            seconds: 4.5f
        );
        Moment?.Invoke("result");
        return won && lost ? Outcome.TwoResults
            : won ? Outcome.Victory
            : Outcome.Fail;
    }

    /// <summary>Plays until the condition holds, and says whether it did in time. The match can be played on afterwards.</summary>
    public bool PlayUntil(Func<bool> condition, float seconds = 400)
    {
        var end = game.Seconds + seconds;
        while (!condition() && game.Seconds < end)
            Advance();
        InPlay = false;
        hand.Lift();
        return game.Seconds < end;
    }

    void Advance()
    {
        InPlay = false;
        if (App.IsHeld || game.IsLoading)
            WaitOut();
        else if (game.IsOpen(UIID.UICRevive))
            AnswerRevive();
        else if (game.IsOpen(UIID.UICGamePlay))
            PressStart();
        else if (started)
            Fly();
        else
            WaitOut();
    }

    void WaitOut()
    {
        hand.Lift();
        if (!game.TryDismissAd())
            game.Frame();
    }

    void PressStart()
    {
        game.Play(0.6f);
        Moment?.Invoke("start");
        if (TakesBooster && game.TryTap("Booster"))
            game.TryPlayUntil(() => !game.IsOpen(UIID.UICGamePlay), 20);
        if (game.IsOpen(UIID.UICGamePlay))
            game.Tap("Start");
        started = true;
    }

    void AnswerRevive()
    {
        hand.Lift();
        game.Play(0.6f);
        Moment?.Invoke("revive");
        var watched = game.Record.rw_watched;
        game.Tap(TakesRevives ? "Revive" : "No thanks");
        game.PlayUntil(() => !game.IsOpen(UIID.UICRevive));
        Revives += game.Record.rw_watched - watched;
    }

    void Fly()
    {
        if (!begun)
            begun = pilot.Begin(hand);
        else if (Idle)
            hand.Release();
        else
            pilot.Play(hand);
        hand.Advance();

        InPlay = begun;
        game.Frame();
        if (begun)
            Moment?.Invoke(pilot.InDanger ? "danger" : "play");
    }
}
