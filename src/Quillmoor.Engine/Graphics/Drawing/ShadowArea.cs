namespace Quillmoor.Engine;

/// <summary>A square of the world, as the sun sees it, inside which shadows are worked out.</summary>
public readonly struct ShadowArea
{
    readonly Vector3 centre;
    readonly Vector3 across;
    readonly Vector3 up;

    /// <summary>Lies around a point, but moves only by whole texels, so that the edges of shadows do not crawl.</summary>
    public ShadowArea(Vector3 around, float radius, float halfDepth, Vector3 light, int texels)
    {
        var sun = Quaternion.Look(light);
        (across, up) = (sun * Vector3.Right, sun * Vector3.Up);
        Radius = radius;
        Texel = 2 * radius / texels;
        centre = sun * (Vector3.Round(Quaternion.Conjugate(sun) * around / Texel) * Texel);
        Projection =
            Matrix4x4.CreateLookToLeftHanded(centre, light, up)
            * Matrix4x4.CreateScale(1 / radius, 1 / radius, 1 / halfDepth);
    }

    public float Radius { get; }

    /// <summary>The width of a texel, in the world.</summary>
    public float Texel { get; }

    /// <summary>From the world to -1..1 on all three axes.</summary>
    public Matrix4x4 Projection { get; }

    public bool Touches(in Bounds bounds) => Offset(bounds, -1) < Radius;

    /// <summary>Whether the box lies well inside, clear of the rim where the next area takes over.</summary>
    public bool Holds(in Bounds bounds) => Offset(bounds, 1) < Radius * 0.95f;

    // How far from the centre the nearest (-1) or the farthest (1) side of a box lies.
    float Offset(in Bounds bounds, int side) =>
        Math.Max(
            Math.Abs(Vector3.Dot(bounds.Centre - centre, across)) + side * bounds.Reach(across),
            Math.Abs(Vector3.Dot(bounds.Centre - centre, up)) + side * bounds.Reach(up)
        );
}
