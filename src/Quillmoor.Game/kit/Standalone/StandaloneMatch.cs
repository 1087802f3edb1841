namespace Quillmoor.Game;

/// <summary>
/// The way out of a stand-alone match. It is decided once, whatever happens after; a moment later the scene's result
/// card offers Again and Home. A second chance goes through the shell's revive screen, and declining it loses.
/// </summary>
public sealed class StandaloneMatch : Component
{
    /// <summary>The match of the scene now loaded; null in any other scene.</summary>
    public static StandaloneMatch? ins
    {
        get => field.Live;
        private set;
    }

    public required ResultCard Card { get; init; }

    /// <summary>Real seconds between the decision and the card, so that the win or lose pose is seen.</summary>
    const float CardDelay = 1.6f;

    /// <summary>Null while the match is undecided.</summary>
    public bool? Won { get; private set; }

    public bool IsOver => Won is not null;

    /// <summary>Raised once, as the match is decided.</summary>
    public event Action<bool>? Decided;

    protected override void OnCreate() => ins = this;

    /// <summary>Decides the match, unless it was decided before; says whether this call did.</summary>
    public bool End(bool won, IReadOnlyList<Standing>? standings = null)
    {
        if (IsOver)
            return false;
        Won = won;
        Decided?.Invoke(won);
        Tween.Call(this, CardDelay, () => Card.Show(won, standings ?? []));
        return true;
    }

    /// <summary>
    /// Offers the revive screen; <paramref name="revive"/> runs after its ad. Declining, a failed ad or the end of its
    /// countdown loses, with the standings as they are then.
    /// </summary>
    public void OfferRevive(Action revive, Func<IReadOnlyList<Standing>>? standings = null)
    {
        if (IsOver)
            return;
        GameManager.ins!.OfferRevive(
            () =>
            {
                if (!IsOver)
                    revive();
            },
            () => End(false, standings?.Invoke())
        );
    }

    /// <summary>Plays the scene again from its start.</summary>
    public static void Again()
    {
        SoundManager.PlayClickUI();
        GameManager.ins!.isPause = false;
        GameManager.ins!.LoadMinigameBack();
        Scene.Load(Scene.Current.Name);
    }

    /// <summary>Back to the home screen, as the home button of any minigame goes.</summary>
    public static void Home() => GameManager.ins!.LeaveMinigame();
}
