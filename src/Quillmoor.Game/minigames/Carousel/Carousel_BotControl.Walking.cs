/*
 * Moves the bot over the floor through its NavAgent. ParkAgent takes position and rotation away
 * from the agent so that other code can place the bot, and ReleaseAgent gives them back. Each
 * roaming frame calls Wander for a destination and then KeepToRing to correct the place reached.
 */
namespace Quillmoor.Game.Minigames.Roundabout;

// The bot's agent, and where it goes when it has no seat in mind.
public sealed partial class Carousel_BotControl
{
    const float wanderRadius = 10;
    const float wanderTimer = 3;

    /// <summary>Seconds since it last chose where to wander.</summary>
    float timer;

    public required NavAgent agent { get; init; }

    /// <summary>Halts the agent and takes the bot out of its hands.</summary>
    public void ParkAgent()
    {
        StopAgent();
        agent.Velocity = Vector3.Zero;
        agent.DrivesPosition = agent.DrivesRotation = false;
    }

    public void ReleaseAgent()
    {
        agent.DrivesPosition = agent.DrivesRotation = true;
        // The agent is first moved to where the node now stands, and it starts again only if that
        // succeeds.
        if (agent.Warp(Node.Position))
            agent.IsStopped = false;
    }

    public bool TryPutAgentBackOnNavMesh()
    {
        if (Navigation.Sample(Node.Position, 3) is not { } ground)
            return false;
        // The agent is off while the node moves, so that it starts afresh from the new ground.
        agent.Enabled = false;
        Node.Position = ground;
        agent.Enabled = true;
        return agent.IsOnGround;
    }

    /// <summary>A place on the side of the ring that the camera looks toward.</summary>
    public Vector3 GetRandomFrontOfCameraPoint()
    {
        var forward = Camera.Main?.Node.Forward.Flat ?? Vector3.Zero;
        // A camera looking almost straight down has no usable flat direction, so the yaw falls
        // back to 0.
        var yaw = forward.LengthSquared() < 0.001f ? 0 : forward.Yaw;
        for (var tries = 0; tries < 8; tries++)
        {
            var offset = Vector3.AtYaw(yaw + Chance.Range(-60f, 60f)) * Chance.Range(innerRadius, outerRadius);
            if (Navigation.Sample(Rounds.OuberCircle.Node.Position + offset, 2) is { } ground)
                return ground;
        }
        return RandomNavSphere(Node.Position, wanderRadius);
    }

    public static Vector3 RandomNavSphere(Vector3 origin, float dist) =>
        Navigation.Sample(origin + Chance.InsideSphere * dist, dist) ?? origin;

    void StopAgent()
    {
        agent.ClearPath();
        (agent.IsStopped, isMovingToHorse) = (true, false);
    }

    void Wander()
    {
        timer += Clock.Delta;
        // A bot on its way to a seat keeps its path. Others choose anew after three seconds, or
        // sooner when less than 0.5 remains.
        if (isMovingToHorse || (timer < wanderTimer && agent.RemainingDistance >= 0.5f))
            return;
        agent.Speed = speed;
        agent.SetDestination(cantHourse ? GetRandomFrontOfCameraPoint() : RandomNavSphere(Node.Position, wanderRadius));
        timer = 0;
    }

    void KeepToRing()
    {
        var place = Node.Position;
        // Distance is measured from the world's origin: (12, 0, 0) is pulled in to (10, 0, 0), and
        // (3, 0, 0) is pushed out to (5, 0, 0).
        if (place.Length() is var distance and (< innerRadius or > outerRadius))
            Node.Position = place.Normalized * Math.Clamp(distance, innerRadius, outerRadius);
    }
}
