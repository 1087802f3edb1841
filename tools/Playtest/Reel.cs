namespace Quillmoor.Playtest;

/// <summary>Numbered pictures along a run: at each change of moment, and every few seconds while it lasts.</summary>
public sealed class Reel(Album album, Stage stage, float every = 2.5f)
{
    const float ShortestGap = 0.8f;

    int count;
    string lastMoment = "";
    float lastSeconds = float.MinValue;

    public void Note(string moment)
    {
        var gap =
            moment == lastMoment || moment == "play" ? every
            : moment == "danger" ? ShortestGap
            : 0;
        if (stage.Seconds - lastSeconds < gap)
            return;
        (lastMoment, lastSeconds) = (moment, stage.Seconds);
        album.Shoot($"{++count:000}-{Scene.Current.Name}-{moment}");
    }
}
