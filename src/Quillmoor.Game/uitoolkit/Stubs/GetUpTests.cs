namespace Quillmoor.Game.UIToolkit.Stubs;

/// <summary>F lets the figure go limp and G blends it back into its animation.</summary>
public class Runner_GEN_TEST : Component
{
    public Ragdoll m_Ragdoll = null!;
    public Animator m_Animator = null!;

    protected override void OnFrame()
    {
        if (Keys.Pressed(Key.F))
            m_Ragdoll.Start();
        if (Keys.Pressed(Key.G))
            m_Ragdoll.BlendBack();
    }
}

/// <summary>The same keys; getting up from a fall, it plays a get-up and faces the way the body lay.</summary>
public abstract class GetUpTest : Runner_GEN_TEST
{
    public Node OrientTransform = null!;

    protected override void OnStart() => m_Ragdoll.BlendingBack += GetUp;

    protected override void OnRemove() => m_Ragdoll.BlendingBack -= GetUp;

    /// <summary>Called as the figure starts back from lying wholly limp.</summary>
    protected abstract void GetUp();

    protected void Face(Vector3 direction)
    {
        var flat = direction with { Y = 0 };
        if (flat != Vector3.Zero)
            Node.Rotation = Quaternion.Look(flat);
    }
}

/// <summary>Gets up one way only, facing where the body's front pointed.</summary>
public sealed class HORSE_GEN_TEST : GetUpTest
{
    protected override void GetUp()
    {
        // Read before the cross-fade, which poses the body at once.
        var lay = OrientTransform.Forward;
        m_Animator.CrossFade("HorseGetUp", 0);
        Face(lay);
    }
}

/// <summary>Gets up from the back or from the front, whichever it lies on.</summary>
public sealed class SWAT_GEN_TEST : GetUpTest
{
    protected override void GetUp()
    {
        var (forward, up) = (OrientTransform.Forward, OrientTransform.Up);
        var onBack = forward.Y > 0;
        m_Animator.CrossFade(onBack ? "GetUpFrontGen" : "GetUpBackGen", 0);
        Face(onBack ? -up : up);
    }
}
