namespace Canterbrook.Desktop.Rendering;

/// <summary>What the last frame cost to draw, for the benchmark and the playtest.</summary>
public sealed class FrameStatistics
{
    /// <summary>Triangles drawn in colour, backdrop included.</summary>
    public int Triangles { get; set; }

    public int DrawCalls { get; set; }

    /// <summary>Triangles drawn into the sun's depth maps; still ones only in frames that redrew them.</summary>
    public int ShadowTriangles { get; set; }

    /// <summary>Whether the still shadows were drawn anew this frame.</summary>
    public bool RedrewStillShadows { get; set; }

    public void Clear()
    {
        (Triangles, DrawCalls, ShadowTriangles) = (0, 0, 0);
        RedrewStillShadows = false;
    }
}
