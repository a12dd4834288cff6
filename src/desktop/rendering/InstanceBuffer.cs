using Silk.NET.OpenGL;

namespace Canterbrook.Desktop.Rendering;

/// <summary>A chunk's <see cref="SceneryInstance"/>s on the graphics card, read once per instance by the shaders.</summary>
public sealed unsafe class InstanceBuffer : IDisposable
{
    /// <summary>The first of the six attribute slots that an instance takes, after those of <see cref="PackedVertex"/>.</summary>
    public const uint FirstSlot = 8;

    private readonly GL gl;
    private readonly uint buffer;

    public InstanceBuffer(GL gl, ReadOnlySpan<SceneryInstance> instances)
    {
        this.gl = gl;
        buffer = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, instances, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, 0);
    }

    /// <summary>Points the bound vertex array's instance slots at this buffer, from instance <paramref name="first"/> on.</summary>
    public void Point(int first)
    {
        uint stride = (uint)SceneryInstance.Size;
        nint start = first * SceneryInstance.Size;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);

        // The matrix's four rows, then the tint, then the spray's scale.
        for (uint row = 0; row < 4; row++)
            Slot(FirstSlot + row, 4, start + (nint)(row * 16));

        Slot(FirstSlot + 4, 4, start + 64);
        Slot(FirstSlot + 5, 1, start + 80);

        void Slot(uint slot, int size, nint offset)
        {
            gl.EnableVertexAttribArray(slot);
            gl.VertexAttribPointer(slot, size, VertexAttribPointerType.Float, false, stride, (void*)offset);
            gl.VertexAttribDivisor(slot, 1);
        }
    }

    public void Dispose() => gl.DeleteBuffer(buffer);
}
