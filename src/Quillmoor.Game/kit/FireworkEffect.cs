/*
 * Switches the volleys off at the start, then the first on at once and the second after 0.6
 * seconds of game time, so the array needs at least two entries.
 */
namespace Quillmoor.Game;

/// <summary>Sets off the two volleys of the win firework.</summary>
public sealed class FireworkEffect : Component
{
    public required Node[] effectFirework { get; init; }

    public required SoundObject fireworkSound { get; init; }

    protected override void OnStart()
    {
        foreach (var volley in effectFirework)
            volley.Active = false;
        effectFirework[0].Active = true;
        if (SoundManager.SoundIsOn)
            fireworkSound.PlaySound(0);
        else
            fireworkSound.Pause();
        Timer.Schedule(this, 0.6f, () => effectFirework[1].Active = true);
    }
}
