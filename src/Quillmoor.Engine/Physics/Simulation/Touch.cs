namespace Quillmoor.Engine;

/// <summary>Two colliders that touch or overlap, from the step they meet to the step they part.</summary>
sealed class Touch
{
    public ColliderEntry A = null!,
        B = null!;

    /// <summary>The bodies they belonged to when they met, which hear of the end as they heard of the beginning.</summary>
    public Body? BodyA,
        BodyB;
    public bool IsTrigger;

    /// <summary>Whether the hooks have been told that it began.</summary>
    public bool HasBegun;
    public bool IsOver;

    /// <summary>Set before a step when one side has moved, and cleared when the two are found still touching.</summary>
    public bool IsInDoubt;
    public Vector3 Point;

    /// <summary>From B toward A.</summary>
    public Vector3 Normal;
    public float Speed;

    public long Key => KeyOf(A, B);

    public static long KeyOf(ColliderEntry a, ColliderEntry b) => (long)a.Id << 32 | (uint)b.Id;
}
