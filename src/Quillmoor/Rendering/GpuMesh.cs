using System.Buffers;
using Silk.NET.OpenGL;

namespace Quillmoor.Desktop;

/// <summary>A mesh on the graphics card, laid out as Common.glsl expects.</summary>
/// <remarks>
/// Every mesh has the same layout, one vertex after another with colour and texture coordinates always present. A
/// software rasteriser compiles its vertex fetching for each layout it meets, which costs a frame when it happens in
/// play; with one layout that is done once, behind the first loading screen.
/// </remarks>
sealed unsafe class GpuMesh(GL gl, Mesh mesh) : IDisposable
{
    public const uint FirstInstanceInput = 4;

    // Position, normal, colour and texture coordinates.
    const int FloatsPerVertex = 3 + 3 + 4 + 2;
    const int Stride = FloatsPerVertex * sizeof(float);

    readonly uint layout = gl.GenVertexArray();
    readonly uint vertices = gl.GenBuffer();
    readonly uint indices = gl.GenBuffer();
    int version = -1;

    /// <summary>Makes it the mesh to draw, first catching up with any change.</summary>
    public void Bind()
    {
        gl.BindVertexArray(layout);
        if (version == mesh.Version)
            return;

        var data = mesh.Data;
        var usage = mesh.Version > 0 ? BufferUsageARB.StreamDraw : BufferUsageARB.StaticDraw;
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, data.Indices, usage);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        var count = data.Positions.Length * FloatsPerVertex;
        var packed = ArrayPool<float>.Shared.Rent(count);
        try
        {
            Pack(data, packed);
            gl.BufferData<float>(BufferTargetARB.ArrayBuffer, packed.AsSpan(0, count), usage);
        }
        finally
        {
            ArrayPool<float>.Shared.Return(packed);
        }
        gl.FeedFloats(0, 3, Stride, 0);
        gl.FeedFloats(1, 3, Stride, 3 * sizeof(float));
        gl.FeedFloats(2, 4, Stride, 6 * sizeof(float));
        gl.FeedFloats(3, 2, Stride, 10 * sizeof(float));
        version = mesh.Version;
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }

    // Without colours a mesh is white, and without texture coordinates they are zero.
    static void Pack(MeshData data, Span<float> into)
    {
        var (colors, uvs) = (data.Colors, data.Uvs);
        for (var i = 0; i < data.Positions.Length; i++)
        {
            var vertex = into.Slice(i * FloatsPerVertex, FloatsPerVertex);
            var (position, normal) = (data.Positions[i], data.Normals[i]);
            var color = colors is not null && i < colors.Length ? colors[i] : Color.White;
            var uv = uvs is not null && i < uvs.Length ? uvs[i] : Vector2.Zero;
            (vertex[0], vertex[1], vertex[2]) = (position.X, position.Y, position.Z);
            (vertex[3], vertex[4], vertex[5]) = (normal.X, normal.Y, normal.Z);
            (vertex[6], vertex[7], vertex[8], vertex[9]) = (color.R, color.G, color.B, color.A);
            (vertex[10], vertex[11]) = (uv.X, uv.Y);
        }
    }
}
