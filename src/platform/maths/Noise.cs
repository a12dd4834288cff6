using System.Runtime.CompilerServices;

namespace Canterbrook.Platform.Maths;

/// <summary>Smooth, repeatable noise from 0 to 1, with features about one unit apart.</summary>
public static class Noise
{
    // Building a scene calls these millions of times within its first second, before tiered compilation would
    // have optimised them; marking them saves about half the build of a scene started cold.

    /// <summary>An unrelated number for each whole-numbered point.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Hash(int x, int y = 0, int z = 0)
    {
        uint bits = (uint)x * 0x9E3779B1 ^ (uint)y * 0x85EBCA77 ^ (uint)z * 0xC2B2AE3D;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6D + 0x68E31DA4;
        bits = (bits ^ bits >> 12) * 0x297A2D39;
        return ((bits ^ bits >> 15) >> 8) / (float)(1 << 24);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float At(float x, float y = 0, int seed = 0)
    {
        (int column, float across) = Cell(x);
        (int row, float up) = Cell(y);
        float below = float.Lerp(Hash(column, row, seed), Hash(column + 1, row, seed), across);
        float above = float.Lerp(Hash(column, row + 1, seed), Hash(column + 1, row + 1, seed), across);
        return float.Lerp(below, above, up);
    }

    public static float At(Vector3 point)
    {
        (int slice, float along) = Cell(point.Z);
        return float.Lerp(At(point.X, point.Y, slice), At(point.X, point.Y, slice + 1), along);
    }

    /// <summary>Several sizes of noise together, each half the size and strength of the last.</summary>
    public static float Layered(Vector2 point, int layers = 3, int seed = 0)
    {
        float sum = 0;
        float total = 0;
        for (int layer = 0; layer < layers; layer++)
        {
            float frequency = 1 << layer;
            sum += At(point.X * frequency, point.Y * frequency, seed + layer * 31) / frequency;
            total += 1 / frequency;
        }

        return sum / total;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static (int Index, float Eased) Cell(float position)
    {
        float floor = MathF.Floor(position);
        float within = position - floor;
        return ((int)floor, within * within * (3 - 2 * within));
    }
}
