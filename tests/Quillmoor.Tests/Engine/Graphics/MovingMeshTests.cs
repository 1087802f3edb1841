namespace Quillmoor.Tests;

public class MovingMeshTests
{
    [Fact]
    public void Normals_follow_the_points_as_they_move()
    {
        // Two triangles of a unit square in the x-z plane, facing up, and a point that no triangle uses.
        var data = new MeshData(
            [new(0, 0, 0), new(1, 0, 1), new(1, 0, 0), new(0, 0, 1), new(5, 5, 5)],
            new Vector3[5],
            [0, 1, 2, 0, 3, 1]
        );
        data.RecomputeNormals();
        Assert.All(data.Normals, normal => Assert.Equal(Vector3.UnitY, normal));

        // Tilt the square about z: its normals lean with it.
        for (var i = 0; i < 4; i++)
            data.Positions[i] = data.Positions[i] with { Y = data.Positions[i].X };
        data.RecomputeNormals();
        var leaning = Vector3.Normalize(new Vector3(-1, 1, 0));
        for (var i = 0; i < 4; i++)
            Assert.True(Vector3.Distance(leaning, data.Normals[i]) < 1e-4f, $"{data.Normals[i]}");
    }
}
