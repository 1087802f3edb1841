using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Engine;

/// <summary>
/// A surface of triangles, solid from both sides; meant for hundreds of them, not for a detailed model.
/// As a trigger or on a body that falls it counts as its convex hull.
/// </summary>
public sealed class MeshCollider : ConvexCollider
{
    readonly int[] indices;

    [SetsRequiredMembers]
    public MeshCollider(Vector3[] corners, int[] indices) => (Points, this.indices) = (corners, indices);

    /// <summary>This makes the mesh even where nothing is drawn, so give it a plain one.</summary>
    [SetsRequiredMembers]
    public MeshCollider(Mesh mesh)
        : this(mesh.Data.Positions, mesh.Data.Indices) { }

    internal override void Gather(in Convex whole, in Extent bounds, List<Convex> pieces)
    {
        if (IsTrigger || Entry.IsDynamic)
        {
            pieces.Add(whole);
            return;
        }
        var local = Extent
            .Around(default, bounds.Size / 2)
            .Placed(whole.ToLocal(bounds.Center), Quaternion.Conjugate(whole.Rotation));
        for (int i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = Corners(i, whole.Half);
            if (local.Overlaps(Extent.Of([a, b, c])))
                pieces.Add(Convex.Triangle(ToWorld(whole, a), ToWorld(whole, b), ToWorld(whole, c)));
        }
    }

    internal override bool Cast(
        in Convex whole,
        Vector3 origin,
        Vector3 direction,
        out float distance,
        out Vector3 normal
    )
    {
        (origin, direction) = (whole.ToLocal(origin), whole.Unturn(direction));
        (distance, normal) = (float.MaxValue, default);
        for (int i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = Corners(i, whole.Half);
            if (
                RayTests.CastAtTriangle(a, b, c, origin, direction, out float along, out var facing)
                && along < distance
            )
                (distance, normal) = (along, Vector3.Transform(facing, whole.Rotation));
        }
        return distance < float.MaxValue;
    }

    (Vector3, Vector3, Vector3) Corners(int first, Vector3 scale) =>
        (Points[indices[first]] * scale, Points[indices[first + 1]] * scale, Points[indices[first + 2]] * scale);

    static Vector3 ToWorld(in Convex whole, Vector3 corner) =>
        whole.Position + Vector3.Transform(corner, whole.Rotation);
}
