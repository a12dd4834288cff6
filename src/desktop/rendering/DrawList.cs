using System.Runtime.InteropServices;
using Canterbrook.Platform.Animation;

namespace Canterbrook.Desktop.Rendering;

/// <summary>One range of triangles to draw with one material.</summary>
public struct DrawItem
{
    public GpuMesh Mesh;
    public int FirstIndex;
    public int IndexCount;
    public Material Material;

    /// <summary>From the mesh's space to the world; the identity for merged scenery.</summary>
    public Matrix4x4 ToWorld;

    public Pose? Pose;

    /// <summary>For repeated scenery: whose instances to draw the mesh for, from which, and how many (0: not instanced).</summary>
    public InstanceBuffer? Instances;
    public int FirstInstance;
    public int InstanceCount;

    public Colour Tint;
    public float SprayScale;

    /// <summary>The model's own slide of its pictures, in repeats.</summary>
    public Vector2 TextureOffset;

    /// <summary>Metres from the camera, for sorting.</summary>
    public float Distance;

    public readonly bool IsSkinned => Pose is not null;
    public readonly bool IsInstanced => InstanceCount > 0;
}

/// <summary>The draws of one pass for each surface, reused from frame to frame so that nothing is allocated.</summary>
public sealed class DrawList
{
    // Sorting a span with a kept delegate allocates nothing; a list with a comparer makes a delegate each time.
    private static readonly Comparison<DrawItem> NearFirst = static (a, b) =>
        a.IsSkinned != b.IsSkinned ? a.IsSkinned.CompareTo(b.IsSkinned) : a.Distance.CompareTo(b.Distance);

    private static readonly Comparison<DrawItem> FarFirst = static (a, b) => b.Distance.CompareTo(a.Distance);

    private readonly List<DrawItem>[] bySurface = [.. Enum.GetValues<Surface>().Select(_ => new List<DrawItem>())];

    public List<DrawItem> this[Surface surface] => bySurface[(int)surface];

    public bool IsEmpty
    {
        get
        {
            foreach (List<DrawItem> items in bySurface)
            {
                if (items.Count > 0)
                    return false;
            }

            return true;
        }
    }

    public void Clear()
    {
        foreach (List<DrawItem> items in bySurface)
            items.Clear();
    }

    public void Add(in DrawItem item) => bySurface[(int)item.Material.Surface].Add(item);

    /// <summary>Opaque surfaces near to far, so that hidden pixels fail the depth test early; blended ones far to near.</summary>
    public void Sort()
    {
        for (int i = 0; i < bySurface.Length; i++)
            CollectionsMarshal.AsSpan(bySurface[i]).Sort((Surface)i == Surface.Unlit ? FarFirst : NearFirst);
    }
}
