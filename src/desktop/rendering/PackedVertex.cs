using System.Runtime.InteropServices;

namespace Canterbrook.Desktop.Rendering;

/// <summary>One vertex as the shaders read it: 56 bytes, skinned or not.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
public readonly record struct PackedVertex(
    Vector3 Position, Vector3 Normal, uint Colour, float Open, Vector2 Uv, Vector2 Extra, uint Bones, uint Weights)
{
    public static readonly int Size = Marshal.SizeOf<PackedVertex>();

    /// <param name="tint">Multiplies the colour, as a placement's tint does.</param>
    public static PackedVertex From(in Vertex vertex, BoneWeights? skin = null, Colour? tint = null)
    {
        Colour colour = tint is Colour multiply ? vertex.Colour * multiply : vertex.Colour;
        uint bones = 0;
        uint weights = 0;
        if (skin is BoneWeights carried)
        {
            bones = (uint)(carried.A | carried.B << 8 | carried.C << 16 | carried.D << 24);
            weights = Pack(carried.Weights);
        }

        return new PackedVertex(
            vertex.Position, vertex.Normal, Pack(colour.Rgba), vertex.Open, vertex.Uv, vertex.Extra, bones, weights);
    }

    /// <summary>Four channels from 0 to 1 as bytes, the first in the lowest.</summary>
    public static uint Pack(Vector4 channels)
    {
        Vector4 bytes = Vector4.Clamp(channels, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }

    /// <summary>Carried to the world by <paramref name="toWorld"/>; normals stay of length 1.</summary>
    public PackedVertex Moved(in Matrix4x4 toWorld) => this with
    {
        Position = Vector3.Transform(Position, toWorld),
        Normal = Vector3.TransformNormal(Normal, toWorld).Unit(),
    };
}
