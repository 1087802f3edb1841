namespace Quillmoor.Game.Minigames.PerfectMatch;

/// <summary>
/// Makes a character's ragdoll follow its animated skeleton on powered joints, hanging from the character's root. Off,
/// the ragdoll keeps only its tone and flops; frozen, it takes the animated pose exactly.
/// </summary>
public sealed class PerfectMatch_CopyMotion : Component
{
    /// <summary>Joint torque for each unit of mass: enough to carry a cat's head upright through a sprint.</summary>
    public const float Strength = 160;

    public required Ragdoll Ragdoll { get; init; }

    /// <summary>What the ragdoll hangs from while it follows.</summary>
    public required Body Root { get; init; }

    public bool doNotSync { get; set; }
    public bool copyLocalPosition { get; private set; }
    public bool copyLocalRotation { get; private set; }

    /// <summary>The head, which runs and shoves push.</summary>
    public Body Head => Ragdoll.Bodies[1];

    public Body Hip => Ragdoll.Bodies[0];

    /// <summary>Where the hips' middle is, which says whether the character has dropped.</summary>
    public float HipHeight => Hip.Node.ToWorld(Vector3.Up * 0.54f).Y;

    protected override void OnCreate() => (Ragdoll.Carrier, Ragdoll.IsLimp) = (Root, true);

    protected override void OnDisable()
    {
        if (!copyLocalRotation)
            Ragdoll.Drive = 0;
    }

    protected override void OnStep()
    {
        if (!copyLocalRotation)
            Ragdoll.Drive = doNotSync ? 0 : Strength;
    }

    /// <summary>How far a bone has moved from its anchor, as a joint target.</summary>
    public static Vector3 GetTargetPosition(Vector3 current, Vector3 anchor) => anchor - current;

    /// <summary>How far a bone has turned from its anchor, as a joint target.</summary>
    public static Quaternion GetTargetRotation(Quaternion current, Quaternion anchor) =>
        Quaternion.Inverse(current) * anchor;

    /// <summary>Takes the animated pose exactly: the pieces stop being simulated.</summary>
    public void Freeze()
    {
        (copyLocalPosition, copyLocalRotation) = (true, true);
        Ragdoll.IsLimp = false;
    }

    /// <summary>Lets go of the root, so that the ragdoll goes its own way.</summary>
    public void LetGo() => Ragdoll.Carrier = null;
}
