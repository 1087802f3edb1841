namespace Quillmoor.Engine;

/// <summary>Puts poses on nodes, easing out of whatever pose was showing when a blend began.</summary>
sealed class Skeleton
{
    readonly Node[] bones;
    readonly BonePose[] sample;
    readonly Placement[] rest,
        shown,
        blendFrom;

    public Skeleton(Node[] bones)
    {
        this.bones = bones;
        sample = new BonePose[bones.Length];
        rest = [.. bones.Select(bone => new Placement(bone.LocalPosition, bone.LocalRotation, bone.LocalScale))];
        shown = [.. rest];
        blendFrom = [.. rest];
    }

    /// <summary>Starting from what is on screen means that a blend cut short by another never jumps.</summary>
    public void BeginBlend() => shown.CopyTo(blendFrom, 0);

    public void Show(AnimationClip clip, float t, float weight)
    {
        sample.AsSpan().Fill(BonePose.Rest);
        clip.Pose(sample, t);
        for (var i = 0; i < bones.Length; i++)
        {
            var to = new Placement(
                rest[i].Position + sample[i].Move,
                rest[i].Rotation * Quaternion.Euler(sample[i].Turn),
                rest[i].Scale * sample[i].Scale
            );
            if (weight < 1)
                to = new(
                    Vector3.Lerp(blendFrom[i].Position, to.Position, weight),
                    Quaternion.Lerp(blendFrom[i].Rotation, to.Rotation, weight),
                    Vector3.Lerp(blendFrom[i].Scale, to.Scale, weight)
                );

            // Only what changed is written, so a channel that no clip uses stays free for a tween.
            if (to.Position != shown[i].Position)
                bones[i].LocalPosition = to.Position;
            if (to.Rotation != shown[i].Rotation)
                bones[i].LocalRotation = to.Rotation;
            if (to.Scale != shown[i].Scale)
                bones[i].LocalScale = to.Scale;
            shown[i] = to;
        }
    }

    readonly record struct Placement(Vector3 Position, Quaternion Rotation, Vector3 Scale);
}
