namespace Canterbrook.Art.Scenery.Land;

/// <summary>
/// The darkening round the foot of everything that stands on the ground, so that it sits in the land and not on it.
/// Gathered while props are placed, then read, from several threads, while the ground is built.
/// </summary>
public sealed class GroundShade
{
    /// <summary>Metres across a bucket of the lookup grid.</summary>
    private const float BucketSize = 8;

    private readonly Dictionary<(int, int), List<Contact>> buckets = [];

    /// <summary>Ground no brighter than this under open sky, however much is heaped round it.</summary>
    public float Darkest { get; init; } = 0.3f;

    public void Add(Plot footprint, float reach, float depth)
    {
        Contact contact = new(footprint, reach, depth);
        float extent = footprint.Reach + reach;
        (int lowX, int lowZ) = BucketOf(footprint.Centre - new Vector2(extent));
        (int highX, int highZ) = BucketOf(footprint.Centre + new Vector2(extent));
        for (int x = lowX; x <= highX; x++)
        {
            for (int z = lowZ; z <= highZ; z++)
            {
                if (!buckets.TryGetValue((x, z), out List<Contact>? list))
                    buckets[(x, z)] = list = [];

                list.Add(contact);
            }
        }
    }

    public void Add(Prop prop, Vector2 position, float yaw, float scale = 1)
    {
        if (prop.Footprint.Size != Vector2.Zero)
            Add(prop.Footprint.Placed(position, yaw, scale), prop.ShadeReach * scale, prop.ShadeDepth);
    }

    /// <summary>From 1 under open sky down to <see cref="Darkest"/>.</summary>
    public float OpenAt(Vector2 point)
    {
        if (!buckets.TryGetValue(BucketOf(point), out List<Contact>? list))
            return 1;

        float open = 1;
        foreach (Contact contact in list)
            open *= 1 - contact.Depth * Blend.Smooth(contact.Reach, 0, MathF.Max(0, contact.Footprint.Distance(point)));

        return MathF.Max(open, Darkest);
    }

    private static (int, int) BucketOf(Vector2 point) =>
        ((int)MathF.Floor(point.X / BucketSize), (int)MathF.Floor(point.Y / BucketSize));

    private readonly record struct Contact(Plot Footprint, float Reach, float Depth);
}
