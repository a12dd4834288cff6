/*
 * Files each round patch in a grid under the one bucket that holds its centre, and remembers the
 * widest radius taken so far. IsClear uses both to test only the patches near enough to matter.
 * Take updates both without testing, and TryTake calls it only once IsClear has passed.
 */
namespace Canterbrook.Art.Scenery.Land;

/// <summary>Round patches of ground already taken, so that two things are never planted in each other.</summary>
public sealed class Occupancy
{
    private const float BucketSize = 6;

    private readonly Dictionary<(int, int), List<(Vector2 Centre, float Radius)>> buckets = [];
    private float widest;

    public bool IsClear(Vector2 centre, float radius)
    {
        // A patch is filed by its centre alone, so the search stretches by the widest radius to
        // find a big one centred buckets away. With radius 1 and widest 5 at X 7, it covers X 1 to
        // 13, buckets 0 to 2.
        float reach = radius + widest;
        (int lowX, int lowZ) = BucketOf(centre - new Vector2(reach));
        (int highX, int highZ) = BucketOf(centre + new Vector2(reach));
        for (int x = lowX; x <= highX; x++)
        {
            for (int z = lowZ; z <= highZ; z++)
            {
                if (!buckets.TryGetValue((x, z), out var taken))
                    continue;

                foreach ((Vector2 other, float otherRadius) in taken)
                {
                    // Strictly less, so patches may touch: radii 1 and 2 clash at 2.9 metres but
                    // not at 3.
                    if (Vector2.Distance(centre, other) < radius + otherRadius)
                        return false;
                }
            }
        }

        return true;
    }

    public void Take(Vector2 centre, float radius)
    {
        widest = MathF.Max(widest, radius);
        (int, int) bucket = BucketOf(centre);
        if (!buckets.TryGetValue(bucket, out var taken))
            buckets[bucket] = taken = [];

        taken.Add((centre, radius));
    }

    /// <summary>Takes the patch if it is clear, and says whether it was.</summary>
    public bool TryTake(Vector2 centre, float radius)
    {
        if (!IsClear(centre, radius))
            return false;

        Take(centre, radius);
        return true;
    }

    private static (int, int) BucketOf(Vector2 point) =>
        ((int)MathF.Floor(point.X / BucketSize), (int)MathF.Floor(point.Y / BucketSize));
}
