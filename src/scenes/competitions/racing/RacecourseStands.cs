using Canterbrook.Art.Scenery;
using Canterbrook.Platform.Physics;
using Canterbrook.Scenes.OpenWorld.Valley.Life;

namespace Canterbrook.Scenes.Competitions.Racing;

/// <summary>
/// What gathers round the finish: the grandstand full of people, more at the rail, bunting from pole to pole along
/// the run-in, the winning post, and on a country course its brush hurdles.
/// </summary>
public static class RacecourseStands
{
    // Metres out from the outer rail to the stand's front, and people in it and at the rail.
    private const float StandOut = 5;
    private const int Seated = 26, AtRail = 10;

    public static void Add(SceneObject root, StillScenery scenery, RaceCourse course, RacecourseLand land)
    {
        Random random = new(5);
        SceneObject crowd = root.AddChild("Crowd");

        // The stand faces the track: its +Z looks back across the rails at the run-in.
        float along = course.StandAlong;
        Vector2 front = course.At(along, course.HalfWidth + StandOut);
        float yaw = course.YawAt(along) - 90;
        float floor = land.Heights.HeightAt(front);
        Matrix4x4 stand = Matrix4x4.CreateRotationY(yaw * Angles.ToRadians) * Matrix4x4.CreateTranslation(front.AtHeight(floor));
        scenery.Place(new Placement(RaceStructures.Grandstand(), stand, Colour.White));
        SceneObject solid = root.AddChild("Grandstand", front.AtHeight(floor), yaw);
        float depth = RaceStructures.Tiers * RaceStructures.TierDepth;
        solid.Add(new Collider(Shape.Box(new Vector3(0, 3, -depth / 2), new Vector3(RaceStructures.StandLength, 6, depth))));

        for (int i = 0; i < Seated; i++)
        {
            int tier = random.Next(RaceStructures.Tiers);
            Vector3 seat = Vector3.Transform(RaceStructures.Seat(tier, random.Spread(RaceStructures.StandLength / 2 - 1.5f)), stand);
            Townsperson.Body(crowd, 300 + i, seat, yaw + random.Spread(15));
        }

        for (int i = 0; i < AtRail; i++)
        {
            Vector2 spot = course.At(course.FinishAlong - 70 + i * 7 + random.Spread(1.5f), course.HalfWidth + 1.4f + random.Between(0, 1.2f));
            Townsperson.Body(crowd, 400 + i, spot.AtHeight(land.Heights.HeightAt(spot)), course.YawAt(along) - 90 + random.Spread(25));
        }

        Bunting(root, scenery, course, land);
        Vector2 post = course.At(course.FinishAlong, -course.HalfWidth - 0.7f);
        scenery.Place(RaceStructures.WinningPost(), post.AtHeight(land.Heights.HeightAt(post)));
        Hurdles(root, scenery, course, land);
    }

    /// <summary>Poles along the outer rail of the run-in, flags strung between them, and along the stand's roof.</summary>
    private static void Bunting(SceneObject root, StillScenery scenery, RaceCourse course, RacecourseLand land)
    {
        MeshBuilder poles = new();
        int seed = 0;
        Vector3? last = null;
        for (float along = course.FinishAlong - 120; along <= course.FinishAlong + 30; along += 12)
        {
            Vector2 at = course.At(along, course.HalfWidth + 0.9f);
            Vector3 foot = at.AtHeight(land.Heights.HeightAt(at));
            poles.Beam(foot, foot + new Vector3(0, 4.2f, 0), 0.1f, 0.1f, Palette.Trim);
            Vector3 top = foot + new Vector3(0, 4.1f, 0);
            if (last is { } previous)
                RaceStructures.Bunting(poles, previous, top, 0.5f, seed++);

            last = top;
        }

        scenery.Place(new Model([new DetailLevel(150, poles.ToPieces(SceneryMaterials.For)), new DetailLevel(float.PositiveInfinity, [])]));
    }

    /// <summary>Each hurdle: the brush across the track, found by a rider's jump, and the line that costs a stride if it is run through.</summary>
    private static void Hurdles(SceneObject root, StillScenery scenery, RaceCourse course, RacecourseLand land)
    {
        foreach (float along in course.Hurdles)
        {
            Vector2 at = course.At(along);
            float yaw = course.YawAt(along);
            Vector3 foot = at.AtHeight(land.Heights.HeightAt(at));
            scenery.Place(RaceStructures.Hurdle(course.Width), foot, yaw);
            SceneObject hurdle = root.AddChild("Hurdle", foot, yaw);
            hurdle.Layer = Layer.Loose;
            hurdle.Tag = HurdleKnock.Tag;
            hurdle.Add(new Collider(Shape.Box(new Vector3(0, 0.5f, 0), new Vector3(course.Width, 1, 0.6f))));
            SceneObject brush = root.AddChild("Hurdle brush", foot, yaw);
            brush.Tag = HurdleKnock.Tag;
            brush.Layer = Layer.Sensors;
            brush.Add(new Collider(Shape.Box(new Vector3(0, 0.4f, 0), new Vector3(course.Width, 0.8f, 0.6f))) { IsTrigger = true });
        }
    }
}
