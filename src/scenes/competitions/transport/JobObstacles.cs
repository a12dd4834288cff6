using Canterbrook.Art.Scenery.Buildings.Town;
using Canterbrook.Platform.Physics;

namespace Canterbrook.Scenes.Competitions.Transport;

/// <summary>
/// What stands in the lanes from the fourth job on, more in each: barrels, crates and milk churns left at the lane's
/// edge on its straight stretches, alternately left and right. A horse on the lane's middle passes them; its wider cart clips them, so a good
/// driver keeps to the other side.
/// </summary>
public static class JobObstacles
{
    /// <summary>Metres from the lane's middle to an obstacle's, and its radius as a solid.</summary>
    public const float Offset = 1.25f;
    public const float Radius = 0.42f;

    /// <summary>Where each of a job's obstacles stands, in the order the cart meets them.</summary>
    public static IReadOnlyList<Vector2> For(int level)
    {
        JobRoute route = JobRoutes.All[level - 1];
        int count = Math.Max(0, (level - 3) * 2);
        List<Vector2> spots = [];
        for (int i = 0; i < count; i++)
        {
            // Spread over the way on from the loading point, and over the approach for later jobs, clear of the gates.
            bool onwards = i % 3 != 2 || level < 7;
            Curve leg = onwards ? route.Onwards : route.Approach;
            float share = (i + 1f) / (count + 1);
            float along = float.Lerp(40, leg.Length - 40, share);
            if (IsBend(leg, along))
                continue;

            spots.Add(leg.Beside(along, (i % 2 == 0 ? 1 : -1) * Offset));
        }

        return spots;
    }

    /// <summary>Whether the lane turns there, where nothing is left in the way: it would stand in the cart's cut.</summary>
    private static bool IsBend(Curve leg, float along) =>
        MathF.Abs(Angles.Difference(leg.YawAt(MathF.Max(0, along - 18)), leg.YawAt(MathF.Min(leg.Length, along + 18)))) > 12;

    /// <summary>Puts a job's obstacles into its level object, each a solid post the size of a barrel.</summary>
    public static void AddTo(SceneObject job, int level, HeightField heights)
    {
        Model[] looks = [MarketGoods.Barrel(level).Model, MarketGoods.CrateOf(Produce.Cabbages, level).Model, LoadShapes.MilkCan()];
        IReadOnlyList<Vector2> spots = For(level);
        for (int i = 0; i < spots.Count; i++)
        {
            SceneObject obstacle = job.AddChild($"Obstacle {i + 1}", spots[i].AtHeight(heights.HeightAt(spots[i])), i * 47);
            obstacle.Add(new ModelView { Model = looks[i % looks.Length] });
            obstacle.Add(new Collider(Shape.Cylinder(new Vector3(0, 0.5f, 0), Radius, 1)));
        }
    }
}
