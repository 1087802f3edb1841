using Silk.NET.OpenGL;

namespace Quillmoor.Desktop;

/// <summary>Sends triangles to whichever shader is in use.</summary>
sealed unsafe class Geometry(GL gl, Quality quality)
{
    /// <summary>
    /// A software rasteriser sets triangles up on this thread and fills them on others, but only once it is flushed.
    /// Handing them over in portions keeps both busy.
    /// </summary>
    readonly int trianglesPerFlush = quality == Quality.Low ? 5000 : int.MaxValue;
    readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(gl, mesh), framesKept: 300);
    readonly uint instances = gl.GenBuffer();
    readonly uint nothing = gl.GenVertexArray();
    long unflushed;

    public int MeshCount => meshes.Count;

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
        gl.Switch(EnableCap.CullFace, !batch.Material.TwoSided);
        gl.FrontFace(batch.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);

        var triangles = batch.Mesh.Data.Indices.Length / 3;
        var portion = Math.Clamp(trianglesPerFlush / triangles, 1, batch.Count);
        for (var done = 0; done < batch.Count; done += portion)
            DrawCopies(triangles, batch.First + done, Math.Min(portion, batch.Count - done));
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

    public void Touch(Mesh mesh) => meshes.Touch(mesh);

    public void DropUnusedSince(int frame) => meshes.DropUnusedSince(frame);

    public int MeshesMade => meshes.Made;

    public void DropMeshesMadeAfter(int mark) => meshes.DropMadeAfter(mark);

    /// <summary>Says how many meshes were let go for going undrawn.</summary>
    public int EndFrame() => meshes.EndFrame();

    void DrawCopies(int triangles, int first, int count)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instances);
        for (var row = 0; row < sizeof(Instance) / sizeof(Vector4); row++)
        {
            var offset = first * sizeof(Instance) + row * sizeof(Vector4);
            gl.FeedFloats(GpuMesh.FirstInstanceInput + (uint)row, 4, sizeof(Instance), offset, perInstance: true);
        }
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles,
            3 * (uint)triangles,
            DrawElementsType.UnsignedInt,
            null,
            (uint)count
        );
        unflushed += triangles * count;
        if (unflushed < trianglesPerFlush)
            return;
        unflushed = 0;
        gl.Flush();
    }
}
