namespace Quillmoor.Game.Sea;

/// <summary>
/// A square grid of water whose heights are summed from noise octaves each frame. It is only seen: what floats uses a
/// flat water level of its own.
/// </summary>
public sealed class Waves : Component
{
    public int Dimension { get; init; } = 10;
    public float UVScale { get; init; } = 2;
    public Octave[] Octaves { get; init; } = [];

    /// <summary>Where the grid's corner stands.</summary>
    public Vector3 Place { get; init; } = new(70, 0, 100);

    public Material Material { get; init; } = Material.Default;

    /// <summary>A colour for each point of the grid by where it lies in the world: shallows, lanes, the deep.</summary>
    public Func<Vector3, Color>? Shading { get; init; }

    public Mesh Mesh { get; private set; } = null!;
    public Visual MeshFilter { get; private set; } = null!;

    MeshData data = MeshData.Empty;

    public int index(int x, int z) => x * (Dimension + 1) + z;

    public int index(float x, float z) => index((int)x, (int)z);

    // Made as the scene is born, so that the very first frame drawn shows the swell.
    protected override void OnCreate()
    {
        Node.Position = Place;
        var verts = GenerateVerts();
        data = new MeshData(
            verts,
            new Vector3[(Dimension + 1) * (Dimension + 1)],
            GenerateTries(),
            Shading is { } shading ? [.. verts.Select(vert => shading(Node.ToWorld(vert)))] : null,
            GenerateUVs()
        );
        data.RecomputeNormals();
        Mesh = new Mesh(() => data);
        Mesh.Data = data;
        MeshFilter = Node.With(
            new Visual
            {
                Mesh = Mesh,
                Material = Material,
                CastsShadow = false,
            }
        );
        Node.Position = Place;
        Shape();
    }

    public Vector3[] GenerateVerts()
    {
        var verts = new Vector3[(Dimension + 1) * (Dimension + 1)];
        for (var x = 0; x <= Dimension; x++)
        for (var z = 0; z <= Dimension; z++)
            verts[index(x, z)] = new Vector3(x, 0, z);
        return verts;
    }

    /// <summary>Six entries a cell from the cell's own index on; the entries past the last cell stay 0.</summary>
    public int[] GenerateTries()
    {
        var tries = new int[(Dimension + 1) * (Dimension + 1) * 6];
        for (var x = 0; x < Dimension; x++)
        for (var z = 0; z < Dimension; z++)
        {
            var at = index(x, z) * 6;
            tries[at] = index(x, z);
            tries[at + 1] = index(x + 1, z + 1);
            tries[at + 2] = index(x + 1, z);
            tries[at + 3] = index(x, z);
            tries[at + 4] = index(x, z + 1);
            tries[at + 5] = index(x + 1, z + 1);
        }
        return tries;
    }

    /// <summary>The picture runs forward and back, so that its seams never show.</summary>
    public Vector2[] GenerateUVs()
    {
        var uvs = new Vector2[(Dimension + 1) * (Dimension + 1)];
        for (var x = 0; x <= Dimension; x++)
        for (var z = 0; z <= Dimension; z++)
            uvs[index(x, z)] = new(Mirrored(x / UVScale), Mirrored(z / UVScale));
        return uvs;
    }

    static float Mirrored(float t)
    {
        var m = t % 2;
        return m > 1 ? 2 - m : m;
    }

    protected override void OnFrame() => Shape();

    void Shape()
    {
        var (verts, t, d) = (data.Positions, Clock.Time, (float)Dimension);
        for (var x = 0; x <= Dimension; x++)
        for (var z = 0; z <= Dimension; z++)
        {
            var y = 0f;
            foreach (var octave in Octaves)
                y += octave.alternate
                    ? MathF.Cos(
                        2 * MathF.PI * Perlin.Noise(x * octave.scale.X / d, z * octave.scale.Y / d)
                            + octave.speed.Length() * t
                    ) * octave.height
                    : (
                        Perlin.Noise(
                            (x * octave.scale.X + t * octave.speed.X) / d,
                            (z * octave.scale.Y + t * octave.speed.Y) / d
                        ) - 0.5f
                    ) * octave.height;
            verts[index(x, z)] = new Vector3(x, y, z);
        }
        data.RecomputeNormals();
        Mesh.Data = data;
    }

    /// <summary>The swell's height under a point of the world, from the four grid points around it.</summary>
    public float GetHeight(Vector3 position)
    {
        var scale = Node.WorldScale;
        var lx = (position.X - Node.Position.X) / scale.X;
        var lz = (position.Z - Node.Position.Z) / scale.Z;
        var x0 = Math.Clamp((int)MathF.Floor(lx), 0, Dimension);
        var x1 = Math.Clamp((int)MathF.Ceiling(lx), 0, Dimension);
        var z0 = Math.Clamp((int)MathF.Floor(lz), 0, Dimension);
        var z1 = Math.Clamp((int)MathF.Ceiling(lz), 0, Dimension);
        var here = new Vector2(lx, lz);
        var d1 = Vector2.Distance(here, new(x0, z0));
        var d2 = Vector2.Distance(here, new(x0, z1));
        var d3 = Vector2.Distance(here, new(x1, z0));
        var d4 = Vector2.Distance(here, new(x1, z1));
        var max = MathF.Max(MathF.Max(d1, d2), MathF.Max(d3, d4 + float.Epsilon));
        var (w1, w2, w3, w4) = (max - d1, max - d2, max - d3, max - d4);
        var h = data.Positions;
        return (w1 * h[index(x0, z0)].Y + w2 * h[index(x0, z1)].Y + w3 * h[index(x1, z0)].Y + w4 * h[index(x1, z1)].Y)
            * scale.Y
            / (w1 + w2 + w3 + w4 + float.Epsilon);
    }
}
