/*
 * Draws a polyline by stretching, turning and moving one shared six-sided prism for each pair of
 * neighbouring points, so points, width and colour can change without any geometry being rebuilt.
 */
namespace Quillmoor.Engine;

/// <summary>A round cord through points: a laser, a rope, a path.</summary>
public sealed class Line : Drawable
{
    const int Sides = 6;

    static readonly Mesh Segment = new(BuildSegment);

    public Vector3[] Points { get; set; } = [Vector3.Zero, Vector3.Zero];

    public float Width { get; set; } = 0.1f;

    public Color Color { get; set; } = Color.White;

    public Material Material { get; set; } = Material.Unlit;

    public override void Draw(DrawList list)
    {
        for (var i = 1; i < Points.Length; i++)
        {
            var (from, to) = (Points[i - 1], Points[i]);
            // Equal neighbours give no direction to look along.
            if (from == to)
                continue;
            var placement =
                Matrix4x4.CreateScale(Width, Width, Vector3.Distance(from, to))
                * Matrix4x4.CreateFromQuaternion(Quaternion.Look(to - from));
            // Set after the product, so that scale and rotation leave it alone; the prism starts
            // at z = 0 and so reaches from this point to the next.
            placement.Translation = from;
            list.Add(Segment, Material, placement, Color);
        }
    }

    // A closed prism, one unit across, from z = 0 to z = 1.
    static MeshData BuildSegment()
    {
        var normals = new Vector3[2 * Sides];
        var positions = new Vector3[2 * Sides];
        List<int> indices = [];
        for (var side = 0; side < Sides; side++)
        {
            // Even indices lie at z = 0, odd ones at z = 1. The remainder closes the ring: side 5
            // gets 12 % 12 = 0.
            var (near, next) = (2 * side, 2 * (side + 1) % (2 * Sides));
            var angle = 360f * side / Sides;
            normals[near] = normals[near + 1] = new Vector3(Maths.Cos(angle), Maths.Sin(angle), 0);
            positions[near] = normals[near] / 2;
            positions[near + 1] = positions[near] + Vector3.Forward;
            indices.AddRange(near, next, near + 1, next, next + 1, near + 1);
            // Fans both caps from vertices 0 and 1; the two sides that touch those would add only
            // empty triangles.
            if (near != 0 && next != 0)
                indices.AddRange(0, next, near, 1, near + 1, next + 1);
        }
        return new MeshData(positions, normals, [.. indices]);
    }
}
