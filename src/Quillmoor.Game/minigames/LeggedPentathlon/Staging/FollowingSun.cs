namespace Quillmoor.Game.Minigames.Relay;

/// <summary>Keeps the sun over the squad's shoulder; a fixed one would leave half the lap, and its stalls, in shade.</summary>
sealed class FollowingSun : Component
{
    public required Node Runner { get; init; }

    protected override void OnLateFrame() =>
        Scene.Current.Atmosphere.SunDirection = Quaternion.Euler(52, Runner.Forward.Yaw + 44, 0) * Vector3.Forward;
}
