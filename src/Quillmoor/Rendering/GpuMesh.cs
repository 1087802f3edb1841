using Silk.NET.OpenGL;

namespace Quillmoor.Desktop;

/// <summary>A mesh on the graphics card, laid out as Common.glsl expects.</summary>
sealed unsafe class GpuMesh(GL gl, Mesh mesh) : IDisposable
{
    public const uint ColorInput = 2;
    public const uint FirstInstanceInput = 4;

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
        var stride =
            2 * sizeof(Vector3) + (data.Colors is null ? 0 : sizeof(Color)) + (data.Uvs is null ? 0 : sizeof(Vector2));
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, data.Indices, usage);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(data.Positions.Length * stride), null, usage);
        var offset = 0;
        Append(0, data.Positions, ref offset);
        Append(1, data.Normals, ref offset);
        Append(ColorInput, data.Colors, ref offset);
        Append(3, data.Uvs, ref offset);
        version = mesh.Version;
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }

    void Append<T>(uint input, T[]? values, ref int offset)
        where T : unmanaged
    {
        if (values is null)
        {
            gl.DisableVertexAttribArray(input);
            return;
        }
        gl.BufferSubData<T>(BufferTargetARB.ArrayBuffer, offset, values);
        gl.FeedFloats(input, sizeof(T) / sizeof(float), sizeof(T), offset);
        offset += values.Length * sizeof(T);
    }
}
