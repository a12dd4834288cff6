using Canterbrook.Art.Scenery.Textures;

namespace Canterbrook.Art.Scenery.Sky;

/// <summary>One fair-weather cloud: where it hangs, how wide it is in degrees, which of the four shapes, how opaque.</summary>
public readonly record struct Cloud(float Bearing, float Elevation, float Width, int Shape, float Opacity = 0.9f);

/// <summary>Clouds on gently curved cards round the sky, and the faint streaks that the sky draws above them.</summary>
public static class Clouds
{
    private static readonly Lazy<Material> CloudMaterial = new(() =>
        new Material(Surface.Unlit) { Texture = CloudSheet.Paint(), TwoSided = true });

    private static readonly Lazy<Texture> WispTile = new(() =>
        Texture.Paint(128, 128, place => new Colour(TilingNoise.Layered(place, 4), 0, 0)));

    /// <summary>Tiling noise for the sky's high streaks.</summary>
    public static Texture Wisps => WispTile.Value;

    public static IReadOnlyList<ModelPiece> Build(IEnumerable<Cloud> clouds)
    {
        MeshBuilder mesh = new();
        foreach (Cloud cloud in clouds)
        {
            Vector2 sheet = new(cloud.Shape % 2, cloud.Shape / 2);
            mesh.Sheet(4, 1, (column, row) =>
            {
                float across = column / 4f;
                float bearing = cloud.Bearing + (across - 0.5f) * cloud.Width;
                Vector3 at = SkyDirections.Towards(bearing, cloud.Elevation + row * cloud.Width * 0.44f);
                Vector2 uv = (sheet + new Vector2(float.Lerp(0.005f, 0.995f, across), float.Lerp(0.01f, 0.99f, row))) / 2;
                return new Vertex(at, -at.Unit(), Colour.White.WithOpacity(cloud.Opacity), 1, uv);
            }, Surface.Unlit);
        }

        return [.. mesh.ToPieces(_ => CloudMaterial.Value)];
    }

    /// <summary>A calm sky: a few clouds low on every side, none overhead.</summary>
    public static IEnumerable<Cloud> Scattered(int seed, int count = 14)
    {
        Random random = new(seed);
        float bearing = random.Yaw();
        for (int i = 0; i < count; i++)
        {
            bearing += 360f / count * random.Between(0.6f, 1.4f);
            bool isHigh = random.Chance(0.3f);
            float elevation = isHigh ? random.Between(11, 17) : random.Between(4.5f, 9);
            float width = isHigh ? random.Between(8, 13) : random.Between(17, 27);
            yield return new Cloud(bearing, elevation, width, random.Next(4), isHigh ? 0.8f : 0.9f);
        }
    }
}
