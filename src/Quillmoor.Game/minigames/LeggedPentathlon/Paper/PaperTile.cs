namespace Quillmoor.Game.Minigames.Relay;

/// <summary>A folded paper tile that remembers its place and can flip over.</summary>
public abstract class PaperTile : Component
{
    public Body? rb { get; init; }
    public float popUpDistance { get; init; } = 0.35f;
    public float popUpTime { get; init; } = 0.12f;
    public float rotateTime { get; init; } = 0.7f;
    public float fallBackTime { get; init; } = 0.25f;

    protected Vector3 _startLocalPos { get; private set; }
    protected Vector3 _startLocalEuler { get; private set; }

    /// <summary>Not left to its own hooks, since a reset may come before its station was ever shown.</summary>
    public void CaptureStart() => (_startLocalPos, _startLocalEuler) = (Node.LocalPosition, Node.LocalAngles);

    protected void Flip()
    {
        Node.StopTweens();
        rb?.IsKinematic = true;
        var height = Node.LocalPosition.Y;
        var flip = new Sequence(Node)
            .Add(Node.MoveLocalTo(Axis.Y, height + popUpDistance, popUpTime))
            .Add(Node.SpinBy(new Vector3(0, 0, 180), rotateTime));
        if (rb is null)
            flip.Add(Node.MoveLocalTo(Axis.Y, height, fallBackTime).Eased(Ease.InQuad));
        else
            flip.Call(() => SendDown(0.5f));
    }

    /// <summary>Hands it to the simulation, falling and still turning.</summary>
    protected void SendDown(float speed)
    {
        if (rb is null)
            return;
        rb.IsKinematic = false;
        rb.Velocity = Vector3.Down * speed;
        rb.AngularVelocity = Node.Forward * (MathF.PI / Math.Max(rotateTime, 0.0001f));
    }
}
