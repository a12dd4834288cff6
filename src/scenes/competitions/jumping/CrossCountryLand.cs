using Canterbrook.Art.Scenery;
using Canterbrook.Art.Scenery.Land;
using Canterbrook.Scenes.OpenWorld;

namespace Canterbrook.Scenes.Competitions.Jumping;

/// <summary>
/// The cross-country park: rolling meadow round the loop, a wood that the track runs through by a cleared ride, a
/// pond beside the track and a shallow splash where the track fords its outflow, and parkland trees beyond.
/// </summary>
public static class CrossCountryLand
{
    // Metres: the splash's reach and depth, the pond's size, and the ride cleared through the wood.
    private const float SplashRadius = 11;
    private const float SplashDepth = 0.3f;
    private const float PondRadius = 22;
    private const float Ride = 9;

    private static readonly Vector2 SplashAt = CrossCountryCourses.Loop.At(CrossCountryCourses.Splash);
    // Off the track's outer side, with the splash in its outflow.
    private static readonly Vector2 Pond = CrossCountryCourses.Loop.Beside(CrossCountryCourses.Splash + 8, -36);

    public static EventGround Build(Scene scene, CountryProps props, out SceneObject land)
    {
        CurveField track = new([CrossCountryCourses.Loop], new Vector2(-300), new Vector2(600), 1, 40);
        EventGround ground = new(300, HeightAt, _ => 99, point => track.Distance(point) * 0.8f)
        {
            Growth = point => Blend.Smooth(1.2f, 3, track.Distance(point)),
        };
        ground.Heights.WaterLevelAt = point => Water(point) ? Rolling(SplashAt) - 0.05f : float.NegativeInfinity;
        Plant(ground, props, track);
        IReadOnlyList<Placement> water = new WaterSurface(ground.Heights).Build(
            Vector2.Min(SplashAt, Pond) - new Vector2(PondRadius + 6), Vector2.Max(SplashAt, Pond) + new Vector2(PondRadius + 6));
        land = ground.Lay(scene, "Cross-country park", [], props, water);
        return ground;
    }

    private static bool Water(Vector2 point) =>
        Vector2.Distance(point, SplashAt) < SplashRadius + 3 || Vector2.Distance(point, Pond) < PondRadius + 4;

    private static float HeightAt(Vector2 point)
    {
        float land = Rolling(point);
        float level = Rolling(SplashAt);
        land = float.Lerp(land, level - SplashDepth, Blend.Smooth(SplashRadius + 4, SplashRadius - 2, Vector2.Distance(point, SplashAt)));
        return float.Lerp(land, level - 1.4f, Blend.Smooth(PondRadius + 6, PondRadius - 6, Vector2.Distance(point, Pond)));
    }

    /// <summary>A gentle swell, rising into low hills far out.</summary>
    private static float Rolling(Vector2 point) =>
        (Noise.Layered(point * 0.007f, 3, 12) - 0.5f) * 7 + Blend.Smooth(200, 290, point.Length()) * 18;

    private static void Plant(EventGround ground, CountryProps props, CurveField track)
    {
        Random random = new(29);
        (float from, float to) = CrossCountryCourses.Wood;
        for (int i = 0; i < 900; i++)
        {
            Vector2 at = new(random.Between(-280, 280f), random.Between(-280, 280f));
            float off = track.Distance(at);
            CurveOffset place = CrossCountryCourses.Loop.Locate(at);
            bool inWood = place.Along > from && place.Along < to && off < 55;
            if (off < (inWood ? Ride : 18) || Water(at) || (!inWood && random.Chance(0.75f)))
                continue;

            Prop[] kind = inWood ? (random.Chance(0.5f) ? props.Oaks : props.Pines) : random.Chance(0.6f) ? props.Oaks : props.Birches;
            ground.Planting.Plant(kind[random.Next(kind.Length)], at, random.Between(0, 360f), random.Between(0.85f, 1.2f), room: inWood ? 4 : 7);
        }

        for (int i = 0; i < 120; i++)
        {
            float along = random.Between(0, CrossCountryCourses.Loop.Length);
            Vector2 at = CrossCountryCourses.Loop.Beside(along, random.Chance(0.5f) ? random.Between(7, 14f) : -random.Between(7, 14f));
            if (!Water(at))
                ground.Planting.Plant(props.Bushes[random.Next(props.Bushes.Length)], at, random.Between(0, 360f), random.Between(0.8f, 1.2f), room: 3);
        }
    }
}
