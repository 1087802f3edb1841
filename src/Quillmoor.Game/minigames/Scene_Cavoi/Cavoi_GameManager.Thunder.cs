/*
 * Times the storm and gives each strike its flashes and thunder. OnFrame counts up to a random
 * wait and then runs thunderLight, which flickers directLight through tweens while Rumble plays
 * the sound. FixLight leaves directLight alone and sets the other three lights for an offer.
 */
namespace Quillmoor.Game.Minigames.Whale;

// Lightning, and the thunder that follows it.
public sealed partial class Cavoi_GameManager
{
    float timer;
    float random_time = 2;

    public required StormLight directLight { get; init; }
    public required StormLight light1 { get; init; }
    public required StormLight light2 { get; init; }
    public required Node light3 { get; init; }
    public required SoundObject soundTunder { get; init; }

    /// <summary>The shop is open, and the storm holds its breath.</summary>
    public bool isStopShowShop { get; private set; }

    protected override void OnFrame()
    {
        // Time is added only after the first test, so the count stops when the game ends. An open
        // shop doesn't stop it: a strike that falls due is dropped, and a new wait of 5 to 10
        // seconds begins.
        if (isEndGame || (timer += Clock.Delta) <= random_time)
            return;
        (timer, random_time) = (0, Chance.Range(5f, 10f));
        if (!isStopShowShop)
            Run(thunderLight());
    }

    public IEnumerator<Wait> thunderLight()
    {
        var flashes = Chance.Range(2, 5);
        soundTunder.listDataSound![0]!.volume = SoundManager.SoundIsOn ? 1 : 0;
        Rumble(after: 0);
        if (flashes >= 3 && Chance.OneIn(2))
            Rumble(after: 0.1f);

        for (var left = flashes; left > 0; left--)
        {
            var peak = Chance.Range(3, 3.5f);
            Flash(0, peak, 0.02f);
            yield return Cache.GetWFS(0.04f);
            // Only the last flash fades slowly, over 0.2 to 0.8 seconds, and its tween runs on
            // after this routine has ended.
            Flash(peak, StormLight.Calm, left > 1 ? Chance.Range(0.02f, 0.07f) : Chance.Range(0.2f, 0.8f));
            yield return Cache.GetWFS(0.04f);
        }
    }

    /// <summary>Lights the scene brightly for an offer, or as the storm has it.</summary>
    public void FixLight(bool showOffer)
    {
        if (showOffer)
            light1.color = light2.color = Color.White;
        (light1.intensity, light2.intensity) = showOffer ? (0.6f, 0.6f) : (0, StormLight.Calm);
        light3.Active = showOffer;
    }

    void Flash(float from, float to, float seconds) =>
        Tween.Value(this, from, to, seconds, value => directLight.intensity = value);

    /// <summary>The nearer the strike, the louder and the sooner.</summary>
    void Rumble(float after)
    {
        // At 0.7 the thunder comes at once with a volume of 0.49; at 0.3 it comes 0.36 seconds
        // later with 0.21.
        var nearness = Chance.Range(0.3f, 0.7f);
        if (!isEndGame)
            soundTunder.PlaySoundOneShot(
                0,
                delay: (0.7f - nearness) * 0.9f + after,
                volumnScale: nearness * 0.7f,
                followNewVolum: true
            );
    }
}
