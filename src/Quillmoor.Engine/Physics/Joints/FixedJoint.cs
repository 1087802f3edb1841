/*
 * Locks relative rotation; the pivot that Joint adds already stops sliding.
 */
using Jitter2.Dynamics.Constraints;

namespace Quillmoor.Engine;

/// <summary>Welds two bodies together.</summary>
public sealed class FixedJoint : Joint
{
    private protected override void Constrain() => Add<FixedAngle>().Initialize();
}
