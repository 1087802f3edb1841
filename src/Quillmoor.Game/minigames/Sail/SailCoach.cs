namespace Quillmoor.Game.Minigames.Sailing;

/// <summary>
/// A tap keeps a sail up for only half a second, which nobody guesses from a bare mast: when the player's boat has
/// gone without a sail for a moment in the race, a line says how to keep them up.
/// </summary>
public sealed class SailCoach : Component
{
    /// <summary>How long the mast stays bare before the line shows.</summary>
    const float BareFor = 0.8f;

    const float ShownFor = 1.8f;

    /// <summary>The least time between two showings, so that it reminds rather than nags.</summary>
    const float Between = 6;

    public required PlayerController boat { get; init; }
    public required Node line { get; init; }

    float bare;
    float sinceShown = Between;

    protected override void OnFrame()
    {
        if (Sail_GameManager.Ins is not { isPause: false } || StandaloneMatch.ins?.IsOver == true)
        {
            line.Active = false;
            return;
        }
        sinceShown += Clock.Delta;
        var sailing = boat.anim_sL.isUp || boat.anim_sR.isUp;
        bare = sailing || boat.isDead || boat.finished || !boat.canControl ? 0 : bare + Clock.Delta;
        if (bare >= BareFor && sinceShown >= Between)
        {
            line.Active = true;
            sinceShown = 0;
        }
        else if (line.Active && sinceShown >= ShownFor)
            line.Active = false;
    }
}
