namespace Quillmoor.Game;

/// <summary>The cat's bones by name, and limb angles in the words an animator would use.</summary>
public readonly ref struct CatPose(Span<BonePose> bones)
{
    public const int Left = -1,
        Right = 1;

    readonly Span<BonePose> bones = bones;

    /// <summary>The whole figure, pivoting on the ground between its feet.</summary>
    public ref BonePose Hips => ref bones[0];
    public ref BonePose Body => ref bones[1];
    public ref BonePose Head => ref bones[2];
    public ref BonePose Ears => ref bones[3];
    public ref BonePose Tail => ref bones[4];
    public ref BonePose Cape => ref bones[5];

    /// <summary>Swings an arm from hanging, in degrees; <paramref name="reach"/> lengthens it, cartoon fashion.</summary>
    public void Arm(int side, float forward, float outward, float reach = 1, float inward = 0)
    {
        ref var arm = ref bones[side == Left ? 6 : 7];
        arm.Turn = new(-forward, -side * inward, side * outward);
        arm.Scale.Y = reach;
    }

    public void Arms(float forward, float outward, float reach = 1, float inward = 0)
    {
        Arm(Left, forward, outward, reach, inward);
        Arm(Right, forward, outward, reach, inward);
    }

    public void Leg(int side, float forward, float outward = 0, float lift = 0)
    {
        ref var leg = ref bones[side == Left ? 8 : 9];
        leg.Turn = new(-forward, 0, side * outward);
        leg.Move.Y = lift;
    }

    public void Legs(float forward, float outward = 0, float lift = 0)
    {
        Leg(Left, forward, outward, lift);
        Leg(Right, forward, outward, lift);
    }
}
