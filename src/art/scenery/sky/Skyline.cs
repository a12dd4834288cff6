namespace Canterbrook.Art.Scenery.Sky;

/// <summary>
/// Mountains and three ranges of hills all the way round, painted far to near. Each range is paler and bluer than the
/// one in front, and the nearest has the fog's own colour at its foot, so the land melts into it at the far clip.
/// Light is baked into the colours from the sun's bearing, with no facets: soft flanks, gullies and snow.
/// </summary>
public sealed class Skyline(Vector3 toSun, Colour fog)
{
    private static readonly Colour PeakLit = Colour.Hex(0xCBBFCB);
    private static readonly Colour PeakShade = Colour.Hex(0x93A5CE);
    private static readonly Colour SnowLit = Colour.Hex(0xFFF3E4);
    private static readonly Colour SnowShade = Colour.Hex(0xC0CCEC);
    private static readonly Colour PeakHaze = Colour.Hex(0xD6DADF);

    private readonly float sunBearing = Angles.YawOf(toSun);

    /// <summary>Bearing in degrees where the highest peaks gather.</summary>
    public float HighBearing { get; init; }

    /// <summary>Degrees above the horizon of the highest peak.</summary>
    public float HighestPeak { get; init; } = 11;

    public int Seed { get; init; } = 7;

    public IReadOnlyList<ModelPiece> Build()
    {
        MeshBuilder mesh = new();
        Peak[] peaks = PeaksRound();
        Mountains(mesh, peaks);
        Range(mesh, new RangeShape(5.2f, 2.4f, 9, 1), Colour.Hex(0xA3BCC6), Colour.Hex(0x88A8C8), Colour.Hex(0xC0D2D2), 0);
        Range(mesh, new RangeShape(3.9f, 2.2f, 12, 2), Colour.Hex(0xA6C2AE), Colour.Hex(0x7EA8B4), Colour.Hex(0xBBD2C8), 0.3f);
        Range(mesh, new RangeShape(2.6f, 2.0f, 15, 3), Colour.Hex(0xABC696), Colour.Hex(0x79A79E), fog, 0.45f);
        return mesh.ToPieces(SceneryMaterials.For);
    }

    private Peak[] PeaksRound()
    {
        Random random = new(Seed);
        List<Peak> peaks = [];
        for (float bearing = random.Between(0, 9); bearing < 360; bearing += random.Between(10, 19))
        {
            float nearHigh = Blend.Smooth(80, 15, MathF.Abs(Angles.Difference(bearing, HighBearing)));
            float height = float.Lerp(5, HighestPeak, nearHigh * random.Between(0.55f, 1)) * random.Between(0.8f, 1.05f);
            peaks.Add(new Peak(bearing, height, height * random.Between(1.5f, 2.2f)));

            // Lesser summits crowd the shoulders of each peak, so that no two ridges are alike.
            for (int i = 0; i < 3; i++)
            {
                float off = random.Spread(1) * height * 1.4f;
                float lesser = height * random.Between(0.5f, 0.82f);
                peaks.Add(new Peak(bearing + off, lesser, lesser * random.Between(1.1f, 1.8f)));
            }
        }

        return [.. peaks];
    }

    private static float Crest(Peak[] peaks, float bearing)
    {
        float crest = 4 + SkyDirections.LayeredAround(bearing, 40, 11) * 1.5f;
        float rugged = 1 + (Blend.Smooth(0.25f, 0.75f, SkyDirections.LayeredAround(bearing, 220, 5)) - 0.5f) * 0.16f;
        foreach (Peak peak in peaks)
        {
            float off = MathF.Abs(Angles.Difference(peak.Bearing, bearing)) / peak.Width;
            float shoulder = MathF.Max(0, 1 - off);
            crest = MathF.Max(crest, peak.Height * MathF.Pow(shoulder, 1.25f) * rugged);
        }

        return crest;
    }

    private void Mountains(MeshBuilder mesh, Peak[] peaks)
    {
        const int Rows = 8;
        const float Step = 0.6f;
        int columns = (int)(360 / Step);
        float[] crests = [.. Enumerable.Range(0, columns + 1).Select(column => Crest(peaks, column * Step))];
        mesh.Sheet(columns, Rows, (column, row) =>
        {
            float bearing = column * Step;
            float crest = crests[column];
            float depth = MathF.Pow(row / (float)Rows, 1.4f);
            float elevation = float.Lerp(crest, -2, depth);
            float slope = (crests[(column + 1) % columns] - crests[(column + columns - 1) % columns]) / (2 * Step);

            // Gullies run down from the crest: streaks across the bearing that grow with depth.
            float streak = Blend.Smooth(0.2f, 0.8f, SkyDirections.LayeredAround(bearing + elevation * 0.5f, 160, 9));
            float gully = (streak - 0.5f) * 3 * Blend.Smooth(0, 0.25f, depth);
            float sideways = MathF.Sin(Angles.Difference(bearing, sunBearing) * Angles.ToRadians);
            float facing = -MathF.Cos(Angles.Difference(bearing, sunBearing) * Angles.ToRadians) * 0.35f - (slope + gully) * sideways * 0.9f;
            float sunny = Blend.Smooth(-0.45f, 0.55f, facing);

            // Snow lies on the upper slopes and reaches further down the gullies.
            float snowLine = crest * 0.8f + (SkyDirections.Around(bearing, 300, 3) - 0.5f) * 1.4f - MathF.Max(gully, 0) * 1.2f;
            bool isSnow = crest > 7 && elevation > snowLine;
            Colour colour = isSnow ? Colour.Mix(SnowShade, SnowLit, sunny) : Colour.Mix(PeakShade, PeakLit, sunny);
            colour = Colour.Mix(colour, PeakHaze, Blend.Smooth(crest * 0.55f, -0.5f, elevation) * 0.6f);
            return Painted(bearing, elevation, colour);
        }, Surface.Unlit);
    }

    /// <param name="woods">How tall the trees on its crest stand, in degrees; 0 for bare hills.</param>
    private void Range(MeshBuilder mesh, RangeShape shape, Colour lit, Colour shade, Colour foot, float woods)
    {
        const float Step = 1;
        Random random = new(Seed + shape.Seed);
        for (float bearing = 0; woods > 0 && bearing < 360; bearing += random.Between(0.35f, 0.8f))
        {
            float stand = Blend.Smooth(0.35f, 0.55f, SkyDirections.Around(bearing, 24, shape.Seed + 20));
            float top = woods * random.Between(0.6f, 1.3f) * stand;
            if (top > 0.05f)
                Crown(mesh, bearing, shape.CrestAt(bearing) - 0.15f, top, Colour.Mix(shade, lit, random.Between(0, 0.3f)), random.Chance(0.35f));
        }

        int columns = (int)(360 / Step);
        mesh.Sheet(columns, 3, (column, row) =>
        {
            float bearing = column * Step;
            float crest = shape.CrestAt(bearing);
            float rising = shape.CrestAt(bearing + 1) - shape.CrestAt(bearing - 1);
            float sideways = MathF.Sin(Angles.Difference(bearing, sunBearing) * Angles.ToRadians);
            float facing = -MathF.Cos(Angles.Difference(bearing, sunBearing) * Angles.ToRadians) * 0.3f - rising * sideways * 2.5f;
            Colour colour = Colour.Mix(shade, lit, Blend.Smooth(-0.5f, 0.5f, facing));
            float elevation = row == 3 ? -8 : crest * (1 - row * 0.3f);
            return Painted(bearing, elevation, Colour.Mix(colour, foot, Blend.Smooth(0.3f, 2, row)));
        }, Surface.Unlit);
    }

    // A tree seen from miles off: a rounded crown, or the point of a pine.
    private static void Crown(MeshBuilder mesh, float bearing, float foot, float height, Colour colour, bool isPine)
    {
        float half = height * (isPine ? 0.3f : 0.55f);
        if (isPine)
        {
            mesh.Triangle(Painted(bearing - half, foot, colour), Painted(bearing + half, foot, colour), Painted(bearing, foot + height, colour), Surface.Unlit);
            return;
        }

        Span<Vertex> rim = stackalloc Vertex[7];
        for (int i = 0; i < rim.Length; i++)
        {
            float angle = i * MathF.PI / (rim.Length - 1);
            rim[i] = Painted(bearing + MathF.Cos(angle) * half, foot + MathF.Sin(angle) * height, colour);
        }

        mesh.Fan(rim, Surface.Unlit);
    }

    private static Vertex Painted(float bearing, float elevation, Colour colour)
    {
        Vector3 at = SkyDirections.Towards(bearing, elevation);
        return new Vertex(at, -at.Unit(), colour);
    }

    private readonly record struct Peak(float Bearing, float Height, float Width);

    /// <summary>A rolling crest: lowest at <paramref name="Low"/> degrees, up to <paramref name="Rise"/> more.</summary>
    private readonly record struct RangeShape(float Low, float Rise, float Features, int Seed)
    {
        public float CrestAt(float bearing) => Low + Rise * Blend.Smooth(0.3f, 0.7f, SkyDirections.LayeredAround(bearing, Features, Seed));
    }
}
