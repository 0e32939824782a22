/*
 * Uploads a mesh once to static buffers and draws many instances of it in one call. The
 * constructor turns the faces into shared vertices and indices, and records in a vertex array how
 * attributes 0 to 2 read a vertex and 3 to 6 an instance. Draw refills the instance buffer, so
 * each call replaces the instances of the last.
 */
using System.Runtime.InteropServices;
using static Vantorel.Desktop.Drawing.MeshVertices;

namespace Vantorel.Desktop.Drawing;

/// <summary>The graphics card's copy of a mesh.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    const uint FirstInstanceAttribute = 3;
    const uint InstanceAttributes = 4;

    readonly GL gl;
    readonly uint layout;
    readonly uint vertices;
    readonly uint indices;
    readonly uint instances;
    readonly uint indexCount;

    public GpuMesh(GL gl, Mesh mesh)
    {
        var data = new MeshVertices(mesh.Faces);
        (this.gl, layout, indexCount) = (gl, gl.GenVertexArray(), (uint)data.Indices.Count);
        // Bound first, because it records the index buffer and the attributes that follow.
        gl.BindVertexArray(layout);
        indices = CreateBuffer(BufferTargetARB.ElementArrayBuffer, data.Indices);
        vertices = CreateBuffer(BufferTargetARB.ArrayBuffer, data.Vertices);
        // An attribute keeps the array buffer bound at this moment, so these three must come
        // before the instance buffer takes over that binding.
        Describe<Vertex>(0, 3, VertexAttribPointerType.Float, 0);
        // A signed byte of 127 reaches the shader as 1, which undoes the scale used when the
        // vertices were packed.
        Describe<Vertex>(1, 4, VertexAttribPointerType.Byte, sizeof(Vector3));
        Describe<Vertex>(2, 4, VertexAttribPointerType.UnsignedByte, sizeof(Vector3) + sizeof(uint));

        instances = CreateBuffer<Instance>(BufferTargetARB.ArrayBuffer, []);
        for (var i = 0u; i < InstanceAttributes; i++)
        {
            // With i = 2, attribute 5 reads from byte 32, which is RowZ; the order must match the
            // fields of Instance.
            Describe<Instance>(FirstInstanceAttribute + i, 4, VertexAttribPointerType.Float, (int)i * sizeof(Vector4));
            gl.VertexAttribDivisor(FirstInstanceAttribute + i, 1);
        }
    }

    public void Draw(ReadOnlySpan<Instance> shown)
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instances);
        gl.BufferData(BufferTargetARB.ArrayBuffer, shown, BufferUsageARB.StreamDraw);
        // As an index buffer is bound, the null means an offset of 0 into it.
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles,
            indexCount,
            DrawElementsType.UnsignedInt,
            null,
            (uint)shown.Length
        );
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffers([vertices, indices, instances]);
    }

    uint CreateBuffer<T>(BufferTargetARB target, List<T> contents)
        where T : unmanaged
    {
        var buffer = gl.GenBuffer();
        gl.BindBuffer(target, buffer);
        gl.BufferData<T>(target, CollectionsMarshal.AsSpan(contents), BufferUsageARB.StaticDraw);
        return buffer;
    }

    void Describe<T>(uint attribute, int parts, VertexAttribPointerType type, int offset)
        where T : unmanaged
    {
        gl.EnableVertexAttribArray(attribute);
        gl.VertexAttribPointer(attribute, parts, type, normalized: true, (uint)sizeof(T), (void*)offset);
    }
}
