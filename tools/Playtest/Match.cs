namespace Quillmoor.Playtest;

public enum Outcome
{
    Victory,
    Fail,
    Timeout,

    /// <summary>An idle player never made the first move that starts the match, so it stood waiting, as it should.</summary>
    NeverStarted,

    /// <summary>Both result screens opened, which no match may do.</summary>
    TwoResults,

    /// <summary>The monkey got home afterwards.</summary>
    Home,
    Stuck,
}

/// <summary>
/// One match of the current scene, which must not have been started yet, to its result: the shell's result screen, or
/// the result card of a stand-alone scene.
/// </summary>
public sealed class Match(Driver game)
{
    readonly Pilot pilot = Pilot.For(SceneOfMatch());
    readonly Hand hand = new();

    // Where no pre-start panel comes, the pilot's own beginning starts the match.
    bool started = MinigameTable.Of(GameManager.ins!.currentMinigame)?.Prestart is null or Prestart.OwnPanel;
    bool begun;
    const int HintFrames = 6;
    const int StartFrames = 5;
    int framesFlown;
    bool startSeen;
    int hintFrames = -1;
    const int EndFrames = 45;
    int framesDecided;

    /// <summary>Starts the match and then does nothing. It can be switched in mid-match.</summary>
    public bool Idle { get; set; }

    public bool TakesBooster { get; set; }

    public bool TakesRevives { get; set; }

    /// <summary>Hears of each moment that is worth a picture.</summary>
    public Action<string>? Moment { get; init; }

    public int Revives { get; private set; }

    /// <summary>Whether the last frame was one of play, with no shared screen or ad in the way.</summary>
    public bool InPlay { get; private set; }

    bool HasResult => IsWon || IsLost;

    static ResultCard? Card => StandaloneMatch.ins?.Card;

    bool IsWon => game.IsOpen(UIID.UICVictory) || Card is { IsShown: true } && StandaloneMatch.ins!.Won == true;

    bool IsLost => game.IsOpen(UIID.UICFail) || Card is { IsShown: true } && StandaloneMatch.ins!.Won == false;

    // Without a pre-start panel, the start is the scene as it comes into view: a few frames in, once what its start
    // builds has been made and placed.
    void NoteTheStart()
    {
        if (startSeen || ++framesFlown < StartFrames)
            return;
        startSeen = true;
        Moment?.Invoke("start");
    }

    // A pilot passes the start hint within a fraction of a second, so its picture is taken as soon as the hand has
    // had a few frames to come into view, and only once.
    void NoteTheHint()
    {
        if (Moment is null || hintFrames == int.MaxValue)
            return;
        var shown = World.Nodes.Any(node => node.Name == "Start hint" && node.ActiveInWorld);
        hintFrames = shown ? hintFrames + 1 : -1;
        if (hintFrames < HintFrames)
            return;
        hintFrames = int.MaxValue;
        Moment("hint");
    }

    // A stand-alone match shows its decision on its own for a moment before the card comes; the picture is of that.
    void NoteTheEnd()
    {
        if (Moment is null || framesDecided > EndFrames || StandaloneMatch.ins is not { IsOver: true })
            return;
        if (++framesDecided > EndFrames)
            Moment("end");
    }

    // The minigame's scene may still be loading; a stand-alone scene is the one in view.
    static string SceneOfMatch() =>
        GameManager.ins!.currentMinigame is var minigame && minigame != Minigame.None
            ? minigame.ToString()
            : Scene.Current.Name;

    /// <summary>Plays to the result screen, and a moment longer to see that no second one follows.</summary>
    public Outcome Play(float seconds = 400)
    {
        // A match that nobody starts may not end: its time passes with no result at all.
        if (Idle && pilot.IdleNeverStartsFor is { } wait)
        {
            if (!PlayUntil(() => HasResult, wait))
                return Outcome.NeverStarted;
        }
        else if (!PlayUntil(() => HasResult, seconds))
            return Outcome.Timeout;

        var (won, lost) = (false, false);
        game.TryPlayUntil(() => (won |= IsWon) & (lost |= IsLost), seconds: 4.5f);
        Moment?.Invoke("result");
        return won && lost || Card?.Shown > 1 ? Outcome.TwoResults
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
        startSeen = true;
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
        var answer = TakesRevives ? "Revive" : "No thanks";
        // Without an ad to show, the revive button waits and the offer runs out by itself.
        game.TryPlayUntil(() => game.Find(answer) is not null || !game.IsOpen(UIID.UICRevive), 20);
        if (game.IsOpen(UIID.UICRevive))
            game.Tap(answer);
        game.PlayUntil(() => !game.IsOpen(UIID.UICRevive));
        Revives += game.Record.rw_watched - watched;
    }

    void Fly()
    {
        if (Idle && pilot.IdleNeverStartsFor is not null)
            hand.Release();
        else if (!begun)
            begun = pilot.Begin(hand);
        else if (Idle)
            hand.Release();
        else
            pilot.Play(hand);
        hand.Advance();

        InPlay = begun;
        game.Frame();
        NoteTheStart();
        NoteTheHint();
        NoteTheEnd();
        if (begun && framesDecided == 0)
            Moment?.Invoke(pilot.InDanger ? "danger" : "play");
    }
}
