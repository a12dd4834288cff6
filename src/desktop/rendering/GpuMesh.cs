/*
 * Copies packed vertices and indices into static buffers once, then draws ranges of them as
 * triangles. Of converts a platform mesh and hands the result to the constructor, which records
 * buffers and attribute layout in a vertex array. A caller must call Bind before Draw or
 * DrawInstanced, since neither binds the array itself. Every step except the packing needs the GL
 * context to be current.
 */
using Silk.NET.OpenGL;

namespace Canterbrook.Desktop.Rendering;

/// <summary>A vertex array with its vertex and index buffers, in the layout of <see cref="PackedVertex"/>.</summary>
public sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL gl;
    private readonly uint array;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;

    public GpuMesh(GL gl, ReadOnlySpan<PackedVertex> vertices, ReadOnlySpan<uint> indices)
    {
        this.gl = gl;
        IndexCount = indices.Length;
        array = gl.GenVertexArray();
        gl.BindVertexArray(array);
        vertexBuffer = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StaticDraw);
        indexBuffer = gl.GenBuffer();
        // The vertex array remembers this binding, so it must be made while the array is bound;
        // Bind alone then brings the indices back.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);

        // Each attribute pointer captures the buffer bound to ArrayBuffer at the time of the call,
        // so the vertex buffer must still be bound here.
        DescribeLayout(gl);
        gl.BindVertexArray(0);
    }

    /// <summary>
    /// Counts indices, not triangles: a quad of two triangles gives 6.
    /// </summary>
    public int IndexCount { get; }

    /// <summary>Packs a platform mesh as it is, in its own space.</summary>
    public static GpuMesh Of(GL gl, Mesh mesh)
    {
        PackedVertex[] vertices = new PackedVertex[mesh.Vertices.Length];
        // Without a skin, From gets null and leaves bones and weights at zero. A skin is read by
        // vertex index, so it must reach as far as the vertices do.
        for (int i = 0; i < vertices.Length; i++)
            vertices[i] = PackedVertex.From(mesh.Vertices[i], mesh.Skin?[i]);

        uint[] indices = new uint[mesh.Indices.Length];
        for (int i = 0; i < indices.Length; i++)
            indices[i] = (uint)mesh.Indices[i];

        return new GpuMesh(gl, vertices, indices);
    }

    /// <summary>Tells the bound vertex array how the bound buffer holds <see cref="PackedVertex"/>.</summary>
    public static void DescribeLayout(GL gl)
    {
        // The offsets below repeat the field order of PackedVertex by hand: the last field starts
        // at 52 and takes 4 bytes, giving 56. Changing a field there means changing the offsets
        // here.
        uint stride = (uint)PackedVertex.Size;
        Float(0, 3, VertexAttribPointerType.Float, false, 0);
        Float(1, 3, VertexAttribPointerType.Float, false, 12);
        // Normalised, so a colour byte of 255 reaches the shader as 1.0.
        Float(2, 4, VertexAttribPointerType.UnsignedByte, true, 24);
        Float(3, 1, VertexAttribPointerType.Float, false, 28);
        Float(4, 2, VertexAttribPointerType.Float, false, 32);
        Float(5, 2, VertexAttribPointerType.Float, false, 40);
        gl.EnableVertexAttribArray(6);
        // The integer form keeps bone numbers whole: byte 3 arrives as 3, not as a float.
        gl.VertexAttribIPointer(6, 4, VertexAttribIType.UnsignedByte, stride, (void*)48);
        Float(7, 4, VertexAttribPointerType.UnsignedByte, true, 52);

        void Float(uint slot, int size, VertexAttribPointerType type, bool normalised, int offset)
        {
            gl.EnableVertexAttribArray(slot);
            gl.VertexAttribPointer(slot, size, type, normalised, stride, (void*)offset);
        }
    }

    public void Bind() => gl.BindVertexArray(array);

    /// <summary>Draws a range of the indices of the bound mesh.</summary>
    public void Draw(int firstIndex, int indexCount) =>
        gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(uint)));

    /// <summary>Draws the bound mesh's indices once for each of <paramref name="instanceCount"/> instances.</summary>
    public void DrawInstanced(int firstIndex, int indexCount, int instanceCount) =>
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(uint)), (uint)instanceCount);

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }
}
