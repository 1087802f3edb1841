namespace Quillmoor.Game.Minigames.TugOfWar;

/// <summary>One of the dangling losers: it drops when the blade is down.</summary>
public sealed class G8_CharacterFall : Faller
{
    public bool canScream { get; init; }
    public SoundObject? soundController { get; init; }

    /// <summary>How it sails off, so that each lands in a place of its own.</summary>
    public required Vector3 Drift { get; init; }

    public bool canFall => HasLetGo;

    protected override void OnFrame()
    {
        if (canFall || !G8_Guillotine.Ins!.finishGuillotine)
            return;
        LetGo(Drift);
        if (canScream)
            soundController?.PlayIfOn(0);
    }
}
