namespace Canterbrook.Art.Scenery.Wild;

/// <summary>
/// A humped bridge of grey stone that carries a lane along Z over a river that runs along X: two round arches on
/// a pier with cutwaters, a cobbled deck between low parapets, and a post at each corner. Its ends meet the ground
/// at Z = ±<see cref="Length"/>/2, where the lane runs on.
/// </summary>
public static class Bridge
{
    /// <summary>Metres from one end of the deck to the other.</summary>
    public const float Length = 20;

    /// <summary>Metres from the ground at its ends to the top of the deck at its middle.</summary>
    public const float DeckHeight = 2.2f;

    /// <summary>Metres of cobbles between the parapets.</summary>
    public const float LaneWidth = 4;

    /// <summary>Metres of water between the abutments: the river it is made for is a little narrower.</summary>
    public const float Span = 2 * ArchEnd;

    /// <summary>The parapets' height above the deck, in metres.</summary>
    public const float ParapetHeight = 0.75f;

    internal const float Wall = 0.4f;
    internal const float HalfWidth = LaneWidth / 2 + Wall;

    // Each arch springs from the pier's face at PierHalf to the abutment at ArchEnd, ArchRise above its springing.
    internal const float PierHalf = 0.6f;
    internal const float ArchEnd = 5.2f;
    internal const float Springing = -0.7f;
    internal const float ArchRise = 1.7f;

    /// <summary>Where the walls and pier stop, under the river bed and the banks.</summary>
    internal const float Foot = -1.3f;

    /// <summary>The top of the deck at <paramref name="z"/> metres along it: a smooth hump, level at both ends.</summary>
    public static float DeckHeightAt(float z)
    {
        float share = Math.Clamp(z / (Length / 2), -1, 1);
        return DeckHeight * 0.5f * (1 + MathF.Cos(share * MathF.PI));
    }

    /// <summary>The underside of the stone at <paramref name="z"/>: the curve of an arch, or the foot of the walls.</summary>
    internal static float UndersideAt(float z)
    {
        float along = MathF.Abs(z);
        if (along <= PierHalf || along >= ArchEnd)
            return Foot;

        float half = (ArchEnd - PierHalf) / 2;
        float share = (along - PierHalf - half) / half;
        return Springing + ArchRise * MathF.Sqrt(MathF.Max(0, 1 - share * share));
    }

    public static Prop Make()
    {
        Model model = new(SceneryMaterials.Model(BridgeMasonry.Build, 60, float.PositiveInfinity).Levels) { KeepsDetail = true };
        return new Prop(model)
        {
            Footprint = new Plot(Vector2.Zero, new Vector2(HalfWidth * 2 + 0.4f, Length + 0.6f), 0, 0.2f),
            ShadeReach = 1.2f,
            ShadeDepth = 0.45f,
            Solids = [.. Solids()],
        };
    }

    /// <summary>
    /// The deck as a run of tilted floors whose tops follow the hump to within a few centimetres. Over the banks
    /// they reach down into the ground, so that nothing slips under the low ends; over the arches they are a slab.
    /// </summary>
    private static IEnumerable<PropSolid> Solids()
    {
        const int Pieces = 16;
        for (int i = 0; i < Pieces; i++)
        {
            float from = (i / (float)Pieces - 0.5f) * Length;
            float to = ((i + 1) / (float)Pieces - 0.5f) * Length;
            Vector3 start = new(0, DeckHeightAt(from), from);
            Vector3 end = new(0, DeckHeightAt(to), to);
            float middle = (from + to) / 2;
            float thickness = MathF.Abs(middle) > ArchEnd ? DeckHeightAt(middle) - Foot : 0.5f;
            yield return Slab(start, end, LaneWidth + Wall * 2, thickness) with { IsFloor = true };

            foreach (int side in (int[])[-1, 1])
            {
                Vector3 across = Vector3.UnitX * side * (LaneWidth + Wall) / 2;
                Vector3 lift = Vector3.UnitY * (ParapetHeight + 0.1f);
                yield return Slab(start + across + lift, end + across + lift, Wall, ParapetHeight + 0.1f);
            }
        }

        yield return PropSolid.Box(new Vector3(0, Foot, 0), new Vector3(HalfWidth * 2 + 1.6f, DeckHeight - 0.4f - Foot, PierHalf * 2));
    }

    /// <summary>
    /// A box whose top face runs from <paramref name="start"/> to <paramref name="end"/>, tilted about X, and a little
    /// beyond each, so that neighbours overlap and leave no wedge of a gap beneath their joint.
    /// </summary>
    private static PropSolid Slab(Vector3 start, Vector3 end, float width, float thickness)
    {
        Vector3 along = end - start;
        float pitch = MathF.Atan2(along.Y, along.Z);
        Quaternion tilt = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -pitch);
        Vector3 down = Vector3.Transform(-Vector3.UnitY, tilt);
        return new PropSolid((start + end) / 2 + down * thickness / 2, new Vector3(width, thickness, along.Length() + 0.3f), tilt);
    }
}
