/*
 * Folds the local positions and rotations of the active nodes into one running CRC-32C whenever
 * the frame count divides by 30, so that order and exact float bits count and ToString can be
 * compared between runs.
 */
namespace Quillmoor.Playtest;

/// <summary>A fingerprint of where everything was, twice a second, along a run.</summary>
public sealed class WorldHash
{
    uint hash;

    public WorldHash(Stage stage) =>
        stage.FrameDone += () =>
        {
            if (stage.Frames % 30 == 0)
                Take(World.Roots);
        };

    public override string ToString() => $"{hash:x8}";

    void Take(IReadOnlyList<Node> nodes)
    {
        foreach (var node in nodes)
        {
            // An inactive node hides its whole subtree, because the recursion below is skipped
            // too.
            if (!node.Active)
                continue;
            for (var axis = 0; axis < 3; axis++)
            {
                hash = BitOperations.Crc32C(hash, BitConverter.SingleToUInt32Bits(node.LocalPosition[axis]));
                hash = BitOperations.Crc32C(hash, BitConverter.SingleToUInt32Bits(node.LocalRotation[axis]));
            }
            Take(node.Children);
        }
    }
}
