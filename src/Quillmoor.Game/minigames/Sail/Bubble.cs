namespace Quillmoor.Game.Minigames.Sailing;

/// <summary>A floating ball that a push sets rolling.</summary>
public sealed class Bubble : Component
{
    public required Body body { get; init; }

    public void Trigger(float force, Vector3 direction) => body.AddForce(direction * force);
}

/// <summary>A place and a turn for the camera.</summary>
public sealed record CameraPoint(Vector3 Pos, Vector3 Rot);
