namespace Quillmoor.Engine;

/// <summary>Finds the vertices of a mesh that lie in one place and differ only in normal or colour.</summary>
static class Welding
{
    const float CellsAcross = 20_000;

    /// <summary>The distinct places, and for each vertex which of them it lies in.</summary>
    public static (Vector3[] Points, int[] PointOf) Weld(Vector3[] positions)
    {
        var cell = Math.Max(Bounds.Around(positions).HalfSize.Length() / CellsAcross, 1e-9f);
        Dictionary<Vector3, int> known = new(positions.Length);
        List<Vector3> points = [];
        var pointOf = new int[positions.Length];
        for (var i = 0; i < positions.Length; i++)
        {
            var place = Vector3.Round(positions[i] / cell);
            if (known.TryAdd(place, points.Count))
                points.Add(positions[i]);
            pointOf[i] = known[place];
        }
        return ([.. points], pointOf);
    }

    /// <summary>The same triangles with one vertex to a place, so that they can swell without cracking.</summary>
    public static MeshData Hull(MeshData mesh)
    {
        var (points, pointOf) = Weld(mesh.Positions);
        var normals = new Vector3[points.Length];
        for (var i = 0; i < pointOf.Length; i++)
            normals[pointOf[i]] += mesh.Normals[i];
        for (var i = 0; i < normals.Length; i++)
            normals[i] = normals[i].Normalized;
        return new MeshData(points, normals, Array.ConvertAll(mesh.Indices, index => pointOf[index]));
    }
}
