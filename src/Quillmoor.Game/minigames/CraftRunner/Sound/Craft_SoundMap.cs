namespace Quillmoor.Game.Minigames.ObstacleRace;

/// <summary>Keeps a course's sources in step with the sound setting, which can be switched while the course stands.</summary>
public sealed class Craft_SoundMap : Component
{
    public required AudioSource[] audioSources { get; init; }

    protected override void OnStart() => FollowSetting();

    protected override void OnFrame() => FollowSetting();

    void FollowSetting()
    {
        foreach (var source in audioSources)
            source.Volume = SoundManager.SoundIsOn ? 1 : 0;
    }
}
