/*
 * Thins meshes with the Simplifier and checks that shape, facing and coloured area survive. Thin
 * wraps the calls in their required order, constructing, thinning and then taking the result,
 * while Triangles and AreaOf turn index data into corners and areas for the checks.
 */
namespace Quillmoor.Tests;

public sealed class SimplifierTests
{
    [Fact]
    public void A_ball_loses_most_of_its_triangles_and_stays_round_and_right_side_out()
    {
        var ball = Shape.Build(s => s.Ball(1, Color.White, segments: 48));

        var thin = Thin(ball, 0.03f);

        Assert.InRange(thin.Indices.Length, 1, ball.Indices.Length / 4);
        foreach (var (a, b, c, _) in Triangles(thin))
        {
            // Flat triangles cut inside the unit ball, so their centres may sink a little below 1
            // but not rise above it.
            Assert.InRange(((a + b + c) / 3).Length(), 0.9f, 1);
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), a) > 0);
        }
    }

    [Fact]
    public void Patterns_and_flat_pieces_with_two_sides_keep_their_area()
    {
        // The second disc is mirrored in y and lies exactly on the first, facing the other way.
        // Green therefore counts twice, and losing either side would halve it.
        var flat = Shape.Build(s =>
        {
            s.Chequer(8, 8, 1, Color.Red, Color.White);
            s.Disc(1, Color.Green, at: (0, 2, 0));
            s.Disc(1, Color.Green, at: (0, 2, 0), scale: (1, -1, 1));
        });

        var thin = Thin(flat, 0.02f);

        foreach (var color in new[] { Color.Red, Color.White, Color.Green })
            Assert.Equal(AreaOf(flat, color), AreaOf(thin, color), 0.1f);
    }

    static MeshData Thin(MeshData mesh, float tolerance)
    {
        var simplifier = new Simplifier(mesh);
        simplifier.Thin(tolerance);
        return simplifier.Result();
    }

    static float AreaOf(MeshData mesh, Color color) =>
        Triangles(mesh).Where(t => t.Color == color).Sum(t => Vector3.Cross(t.B - t.A, t.C - t.A).Length() / 2);

    /// <summary>
    /// The first corner's colour stands for the triangle, which holds only while no triangle spans
    /// two colours.
    /// </summary>
    static IEnumerable<(Vector3 A, Vector3 B, Vector3 C, Color Color)> Triangles(MeshData mesh) =>
        mesh
            .Indices.Chunk(3)
            .Select(t => (mesh.Positions[t[0]], mesh.Positions[t[1]], mesh.Positions[t[2]], mesh.Colors![t[0]]));
}
