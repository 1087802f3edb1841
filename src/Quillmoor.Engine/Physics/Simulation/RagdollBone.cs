namespace Quillmoor.Engine;

/// <summary>A node that both a ragdoll and an animation want to pose. The animation runs on, and is overruled.</summary>
sealed class RagdollBone(Node node)
{
    readonly Vector3 restScale = node.LocalScale;
    Placement animated,
        held,
        shown;

    public Node Node => node;

    /// <summary>The local turn that the animation last gave it, whoever holds it now.</summary>
    public Quaternion AnimatedRotation => animated.Rotation;

    Placement Now
    {
        get => new(node.LocalPosition, node.LocalRotation, node.LocalScale);
        set => (node.LocalPosition, node.LocalRotation, node.LocalScale) = value;
    }

    public void TakeOver()
    {
        animated = Now;
        // Frozen in a squash, it would shear every piece that turns beneath it.
        node.LocalScale = restScale;
    }

    /// <summary>Notes the pose that the simulation has left it in, and with <paramref name="hold"/> makes that the one to show.</summary>
    public void BeforeAnimation(bool hold)
    {
        shown = Now;
        if (hold)
            held = shown;
    }

    /// <summary>Shows the held pose at 0 and the animated one at 1.</summary>
    public void Show(float blend)
    {
        // An animation writes only what changes, so the rest is remembered.
        var now = Now;
        animated = new(
            now.Position == shown.Position ? animated.Position : now.Position,
            now.Rotation == shown.Rotation ? animated.Rotation : now.Rotation,
            now.Scale == shown.Scale ? animated.Scale : now.Scale
        );
        Now = shown =
            blend == 0 ? held
            : blend == 1 ? animated
            : new(
                Vector3.Lerp(held.Position, animated.Position, blend),
                Quaternion.Slerp(held.Rotation, animated.Rotation, blend),
                Vector3.Lerp(held.Scale, animated.Scale, blend)
            );
    }

    readonly record struct Placement(Vector3 Position, Quaternion Rotation, Vector3 Scale);
}
