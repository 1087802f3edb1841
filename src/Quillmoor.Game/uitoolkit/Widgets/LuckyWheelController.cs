using Quillmoor.Game.UIHelper.UI.Animation;

namespace Quillmoor.Game.UIHelper.UI.LuckyWheel;

/// <summary>A wheel of eight sectors under a ticking arrow; a spin always ends clear of a sector's edge.</summary>
public sealed class LuckyWheelController : Component
{
    public const float DISTANCE_ARROW_IMPACT = 16;
    public const int ANGLE_PER_ITEM = 45;

    const float ArrowLift = 65;
    const float SpinSeconds = 10;
    const float NudgeSeconds = 2;
    const int BackwardTurns = 6;

    public Node Wheel = null!;
    public Node Arrow = null!;
    public Curve rotateCurve = new(new(0, 0), new(1, 1));

    /// <summary>Whether a spin is under way; another is refused until it ends.</summary>
    public bool IsSpinning { get; private set; }

    float Z => Maths.Repeat(Wheel.LocalAngles.Z, 360);

    protected override void OnEnable()
    {
        if (!IsSpinning)
            Wheel.LocalAngles = new(0, 0, Chance.Range(0, 360));
    }

    /// <summary>The sector whose edge has just passed the arrow, or -1.</summary>
    public int GetPoint()
    {
        var z = Z;
        for (int k = 0; k < 8; k++)
            if (ANGLE_PER_ITEM * k <= z && z < ANGLE_PER_ITEM * k + DISTANCE_ARROW_IMPACT)
                return k;
        return -1;
    }

    public int GetIndexReward() => (int)Z / ANGLE_PER_ITEM;

    public int GetRandomAngleReward(int indexReward) =>
        Chance.Range(ANGLE_PER_ITEM * indexReward + 1, ANGLE_PER_ITEM * indexReward + ANGLE_PER_ITEM);

    /// <summary>Spins to land in the sector; false, and nothing happens, while a spin is under way.</summary>
    public bool OnSpin(int indexReward, Action<int>? onComplete)
    {
        if (IsSpinning)
            return false;
        IsSpinning = true;
        var angle = GetRandomAngleReward(indexReward);
        Turn(SpinSeconds, rotateCurve, angle - 360 * BackwardTurns)
            .onComplete(() =>
            {
                var z = Z;
                var edge = ANGLE_PER_ITEM * indexReward;
                if (edge < z && z < edge + DISTANCE_ARROW_IMPACT)
                    Turn(NudgeSeconds, PresetCurves.InOutEase, edge + DISTANCE_ARROW_IMPACT)
                        .onComplete(() => Finish(indexReward, onComplete));
                else
                    Finish(indexReward, onComplete);
            });
        return true;
    }

    // After the tweens, so that the arrow answers the angle the wheel has in this frame.
    protected override void OnAnimate()
    {
        var sector = GetPoint();
        if (sector >= 0)
            Arrow.LocalAngles = new(0, 0, ArrowLift * (1 - (Z - ANGLE_PER_ITEM * sector) / DISTANCE_ARROW_IMPACT));
        else
            Arrow.LocalRotation = Quaternion.Normalize(Quaternion.Lerp(Arrow.Rotation, Quaternion.Identity, 0.25f));
    }

    AnimationUIBase Turn(float seconds, Curve curve, float toZ) =>
        new AnimationUIRotate(0, seconds, curve, new(0, 0, toZ)) { m_transform = Wheel }
            .OwnedBy(this)
            .Play();

    void Finish(int indexReward, Action<int>? onComplete)
    {
        IsSpinning = false;
        onComplete?.Invoke(indexReward);
    }
}
