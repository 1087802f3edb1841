using Silk.NET.OpenGL;

namespace Quillmoor.Desktop;

/// <summary>Sends triangles to whichever shader is in use.</summary>
sealed unsafe class Geometry(GL gl)
{
    readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(gl, mesh), framesKept: 300);
    readonly uint instances = gl.GenBuffer();
    readonly uint nothing = gl.GenVertexArray();

    /// <summary>Readies a queue, whose batches can then be drawn one by one.</summary>
    public void Load(DrawQueue queue)
    {
        if (queue.Instances.IsEmpty)
            return;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instances);
        gl.BufferData(BufferTargetARB.ArrayBuffer, queue.Instances, BufferUsageARB.StreamDraw);
    }

    public void Draw(in Batch batch)
    {
        meshes[batch.Mesh].Bind();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instances);
        for (var row = 0; row < sizeof(Instance) / sizeof(Vector4); row++)
        {
            var offset = batch.First * sizeof(Instance) + row * sizeof(Vector4);
            gl.FeedFloats(GpuMesh.FirstInstanceInput + (uint)row, 4, sizeof(Instance), offset, perInstance: true);
        }
        if (batch.Mesh.Data.Colors is null)
            gl.VertexAttrib4(GpuMesh.ColorInput, 1f, 1f, 1f, 1f);
        gl.Switch(EnableCap.CullFace, !batch.Material.TwoSided);
        gl.FrontFace(batch.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        var count = (uint)batch.Mesh.Data.Indices.Length;
        gl.DrawElementsInstanced(PrimitiveType.Triangles, count, DrawElementsType.UnsignedInt, null, (uint)batch.Count);
    }

    public void DrawAll(DrawQueue queue)
    {
        Load(queue);
        foreach (ref readonly var batch in queue.Batches)
            Draw(batch);
    }

    /// <summary>Draws one triangle over the whole viewport.</summary>
    public void Cover()
    {
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(nothing);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void EndFrame() => meshes.EndFrame();
}
