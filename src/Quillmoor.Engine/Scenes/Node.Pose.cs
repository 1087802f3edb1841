/*
 * Keeps a node's pose as local position, rotation and scale, and derives its world matrix,
 * rotation and scale from them on demand. Setting a local value marks the node and its branch
 * stale through Invalidate; the next world read runs Freshen, which climbs to the parent as far as
 * needed. World setters convert into the parent's space and store only local values.
 */
namespace Quillmoor.Engine;

public sealed partial class Node
{
    Matrix4x4 worldMatrix;
    Quaternion worldRotation;
    Vector3 worldScale;
    /// <summary>
    /// While this is set, the whole branch beneath is stale too, since a child freshens its parent
    /// along with itself. Invalidate relies on that to stop early.
    /// </summary>
    bool stale = true;

    /// <summary>
    /// Raised when its world pose changes, by its own move or an ancestor's; then not again until that pose has been
    /// read. Listeners only take note: the hierarchy is still being told.
    /// </summary>
    public event Action? Moved;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Vector3.One;

    /// <summary>Pitch, yaw and roll in degrees; they read back in 0..360.</summary>
    public Vector3 LocalAngles
    {
        get => LocalRotation.Angles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        // A stale root still goes through WorldMatrix, though the result equals LocalPosition:
        // that clears the flag, without which its next move would not raise Moved.
        get => Parent is null && !stale ? LocalPosition : WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Freshen();
            return worldRotation;
        }
        // World rotation is parent times local, so the parent's inverse goes in front; for a unit
        // quaternion the conjugate is that inverse.
        set =>
            LocalRotation = Quaternion.Normalize(
                Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value
            );
    }

    public Vector3 Angles
    {
        get => Rotation.Angles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>Exact unless a turned node lies under an unevenly scaled one.</summary>
    public Vector3 WorldScale
    {
        get
        {
            Freshen();
            return worldScale;
        }
    }

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            Freshen();
            return ref worldMatrix;
        }
    }

    public Vector3 Forward => Rotation * Vector3.UnitZ;

    public Vector3 Right => Rotation * Vector3.UnitX;

    public Vector3 Up => Rotation * Vector3.UnitY;

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public void LookAt(Vector3 point) => Rotation = Quaternion.Look(point - Position);

    /// <summary>Turns it about its own axes.</summary>
    public void Turn(Vector3 angles) => LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.Euler(angles));

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>
    /// A parent scaled to zero on some axis has no inverse, so setting Position beneath it gives a
    /// LocalPosition of zero.
    /// </summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    void Invalidate()
    {
        if (stale)
            return;
        stale = true;
        // Listeners of a child run inside this loop, so one that adds or removes a sibling makes
        // the enumeration throw.
        foreach (var child in children)
            child.Invalidate();
        Moved?.Invoke();
    }

    void Freshen()
    {
        if (!stale)
            return;
        stale = false;
        worldMatrix = Matrix4x4.CreateFromQuaternion(LocalRotation);
        // Scaling the rows stretches along the node's own axes, before the turn.
        worldMatrix.X *= LocalScale.X;
        worldMatrix.Y *= LocalScale.Y;
        worldMatrix.Z *= LocalScale.Z;
        worldMatrix.Translation = LocalPosition;
        (worldRotation, worldScale) = (LocalRotation, LocalScale);
        if (Parent is null)
            return;
        // Reading the property freshens the parent, so it must precede the direct reads of its
        // fields below.
        worldMatrix *= Parent.WorldMatrix;
        worldRotation = Parent.worldRotation * LocalRotation;
        // Multiplies axis by axis, ignoring turns: under a parent scaled (2, 1, 1), an unscaled
        // child turned 90 degrees about Y is stretched along its own Z but reports 2 on X.
        worldScale *= Parent.worldScale;
    }
}
