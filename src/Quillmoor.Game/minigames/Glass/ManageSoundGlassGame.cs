/*
 * Swaps the clip on one shared audio source as the match goes on, so the latest call decides which
 * clip is set. Breaking glass and reaching the goal arrive through hub events hooked in OnStart,
 * while the other clips are set by direct calls, such as PlaySoundStart from ManageUIGlass.
 */
namespace Quillmoor.Game.Minigames.GlassGame3;

/// <summary>Puts the clip for each turn of the match on its audio source. It starts no playback itself.</summary>
public sealed class ManageSoundGlassGame : GlassSingleton<ManageSoundGlassGame>
{
    public required AudioSource audioSource { get; init; }
    public required AudioClip audioStartGame { get; init; }
    public required AudioClip audioPlayerGotShoot { get; init; }
    public required AudioClip audioCollisionToGlass { get; init; }
    public required AudioClip audioCollisionToFloor { get; init; }
    public required AudioClip audioBrokeGlass { get; init; }
    public required AudioClip audioBrokeAllGlass { get; init; }

    protected override void OnStart()
    {
        GlassGameHandle.OnGlassBroke += PlaySoundOnGlassBroke;
        GlassGameHandle.OnGoal += PlaySoundOnAllGlassBroke;
    }

    public void PlaySoundStart() => audioSource.Clip = audioStartGame;

    /// <summary>
    /// The node is there to fit OnGlassBroke, which hands one over; the clip is the same for any
    /// pane.
    /// </summary>
    public void PlaySoundOnGlassBroke(Node tranf) => audioSource.Clip = audioBrokeGlass;

    public void PlaySoundOnAllGlassBroke() => audioSource.Clip = audioBrokeAllGlass;

    public void PlaySoundOnGlass() => audioSource.Clip = audioCollisionToGlass;

    public void PlaySoundOnFloor() => audioSource.Clip = audioCollisionToFloor;

    public void PlaySoundOnPlayerGotShot() => audioSource.Clip = audioPlayerGotShoot;
}
