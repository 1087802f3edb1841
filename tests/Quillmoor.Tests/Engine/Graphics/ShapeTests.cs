/*
 * Builds meshes from Shape calls and checks their geometry by measurement instead of against
 * stored vertices. The Solids table pairs a builder with the volume worked out by formula, and one
 * theory runs through its names. The other tests cover nested placement, two-sided cutouts under
 * the Simplifier, and colour bands.
 */
namespace Quillmoor.Tests;

public sealed class ShapeTests
{
    const float Pi = MathF.PI;
    static readonly Color Red = new(1, 0, 0);
    static readonly Color Blue = new(0, 0, 1);
    /// <summary>
    /// A 3 by 3 square less a 1 by 2 notch, so its area is 7: volume 14 at depth 2 and 7 at depth
    /// 1. The notch makes it concave, which a simple fan of triangles could not fill.
    /// </summary>
    static readonly Vector2[] Horseshoe =
    [
        new(0, 0),
        new(0, 3),
        new(1, 3),
        new(1, 1),
        new(2, 1),
        new(2, 3),
        new(3, 3),
        new(3, 0),
    ];

    /// <summary>
    /// Volumes are those of the ideal solids; small bevels and flat facets must fit in the test's 2
    /// percent. The box of side 2 rounded by 5 is expected to be a ball of radius 1, so the
    /// rounding has to be limited to half the side. The ring sector is a quarter of pi * (9 - 1) *
    /// 1 = 2 pi, and the mirrored boxes are two of 2 * 2 * 2 = 16.
    /// </summary>
    static readonly Dictionary<string, (Action<Shape> Build, float Volume)> Solids = new()
    {
        ["box"] = (s => s.Box((1, 2, 3), Red), 6),
        ["striped box"] = (s => s.Box((1, 2, 3), Coat.Stripes(Red, Blue, 5)), 6),
        ["bevelled box"] = (s => s.RoundedBox((1, 2, 3), 0.02f, Red), 6),
        ["fully rounded box"] = (s => s.RoundedBox(2, 5, Red, segments: 12), 4 * Pi / 3),
        ["banded ellipsoid"] = (s => s.Ball(1, Coat.Bands(Red, Blue, 7), scale: (1, 2, 3), segments: 48), 8 * Pi),
        ["cylinder"] = (s => s.Cylinder(1, 2, Coat.Wedges(Red, Blue, 10), segments: 48, bevel: 0.02f), 2 * Pi),
        ["cone"] = (s => s.Cone(1, 3, Red, segments: 48), Pi),
        ["capsule"] = (s => s.Capsule(1, 4, Red, segments: 48), 2 * Pi + 4 * Pi / 3),
        ["half torus"] = (s => s.Torus(2, 1, Red, segments: 48, sides: 48, sweep: 180), 2 * Pi * Pi),
        ["ring sector"] = (s => s.Ring(1, 3, 1, Red, segments: 48, from: 20, sweep: -90), 2 * Pi),
        ["prism"] = (s => s.Prism(6, 1, 2, Red, bevel: 0.02f), 3 * MathF.Sqrt(3)),
        ["concave extrusion"] = (s => s.Extrude(Horseshoe, 2, Red, bevel: 0.02f), 14),
        ["concave slab"] = (s => s.Slab(Horseshoe, 1, Red), 7),
        ["tube"] = (
            s => s.Tube([(0, 0, 0), (0, 2, 0), (0, 4, 0)], 1, Coat.Bands(Red, Blue, 3), segments: 48, smooth: 3),
            4 * Pi
        ),
        ["mirrored copies"] = (
            s => s.Mirrored(() => s.Add(Shape.Mesh(m => m.Box(1, Red)), at: (3, 0, 0), scale: 2)),
            16
        ),
    };

    /// <summary>
    /// Only the keys travel as test data; the test looks the builder up again by name.
    /// </summary>
    public static TheoryData<string> Names => [.. Solids.Keys];

    // Away from the origin, the signed volume comes out right only if the surface is closed and wound outward.
    [Theory]
    [MemberData(nameof(Names))]
    public void Solids_are_closed_and_face_outward(string name)
    {
        var (build, expected) = Solids[name];
        var mesh = Shape.Build(s =>
        {
            using (s.Place(at: (5, 6, 7), turn: (10, 20, 30)))
                build(s);
        });

        var volume = 0f;
        foreach (var face in mesh.Indices.Chunk(3))
        {
            var (a, b, c) = (mesh.Positions[face[0]], mesh.Positions[face[1]], mesh.Positions[face[2]]);
            var facing = Vector3.Cross(b - a, c - a);
            // Signed volume of the tetrahedron between the origin and this triangle. Over a closed
            // surface the parts outside the solid cancel, while a hole or a flipped face leaves an
            // error that grows with distance from the origin.
            volume += Vector3.Dot(a, facing) / 6;
            // The stored normals must also lie on the side that the winding faces, or lighting and
            // culling would disagree.
            Assert.All(face, corner => Assert.True(Vector3.Dot(facing, mesh.Normals[corner]) > 0));
        }
        Assert.InRange(volume, expected * 0.98f, expected * 1.02f);
    }

    [Fact]
    public void Nested_places_apply_from_the_inside_out_and_end_with_their_scope()
    {
        var mesh = Shape.Build(s =>
        {
            // The point (0, 0, 1) is scaled to (0, 0, 2), turned to (2, 0, 0) and then moved to
            // (2, 1, 0). The patch is tiny, so any of its corners can stand for its centre.
            using (s.Place(at: (0, 1, 0), turn: (0, 90, 0), scale: 2))
                s.Ground(0.001f, 0.001f, Red, at: (0, 0, 1));
            s.Ground(0.001f, 0.001f, Red, at: (0, 0, 1));
        });

        Assert.True(Vector3.Distance(new(2, 1, 0), mesh.Positions[0]) < 0.01f);
        Assert.True(Vector3.Distance(new(0, 0, 1), mesh.Positions[^1]) < 0.01f);
    }

    [Fact]
    public void A_cutout_keeps_both_faces_when_it_is_thinned()
    {
        var thinned = new Simplifier(Shape.Build(s => s.Cutout(Outlines.Polygon(3, 1), Red)));

        thinned.Thin(tolerance: 0.05f);

        // One triangle for the front and one for the back. They share the same place, so a
        // simplifier that took them for duplicates would leave a single side.
        Assert.Equal(2, thinned.Triangles);
    }

    [Fact]
    public void Bands_change_colour_at_crisp_even_heights()
    {
        // Four units high and centred at 2, the cone runs from 0 to 4, which makes a band exactly
        // one unit tall.
        var mesh = Shape.Build(s => s.Cone(1, 4, Coat.Bands(Red, Blue, 4), at: (0, 2, 0)));

        foreach (var face in mesh.Indices.Chunk(3))
        {
            // A triangle that stays in one band has its mean height there, so dropping the
            // fraction gives the band's number.
            var band = (int)face.Average(corner => mesh.Positions[corner].Y);
            Assert.All(face, corner => Assert.Equal(band % 2 == 0 ? Red : Blue, mesh.Colors![corner]));
            Assert.All(face, corner => Assert.InRange(mesh.Positions[corner].Y, band - 0.01f, band + 1.01f));
        }
    }
}
