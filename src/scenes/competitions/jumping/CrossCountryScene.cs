using Canterbrook.Game.Competitions.Jumping;
using Canterbrook.Game.Profile;
using Canterbrook.Scenes.OpenWorld;
using Canterbrook.Scenes.OpenWorld.Hub;

namespace Canterbrook.Scenes.Competitions.Jumping;

/// <summary>Cross-country: six courses round the park's loop through meadow, wood and water, from eight fences to sixteen.</summary>
public static class CrossCountryScene
{
    public const string Name = "CrossCountry";

    public static readonly JumpEvent Event = new(
        "Cross-Country", HorseEventType.CrossCountry, ShowJumpingScene.Named(CrossCountryCourses.All, LevelTable.CrossCountry),
        FirstWindow: 1 / 3f, LastWindow: 0.22f, PlanLow: new Vector2(-150, -125), PlanHigh: new Vector2(150, 135),
        Overview: Above(-22, 16), OverviewLooksAt: Above(45, 0), LevelTable.CrossCountry);

    public static void Build(Scene scene)
    {
        scene.Add("Profile").Add(new LoadAllSaveData());
        CountryProps props = new();
        scene.BuildProgress = 0.3f;
        EventGround ground = CrossCountryLand.Build(scene, props, out SceneObject park);
        scene.BuildProgress = 0.8f;

        // Under the trees the follow camera comes in low and close, under the branches.
        Vector2 wood = CrossCountryCourses.Loop.At((CrossCountryCourses.Wood.From + CrossCountryCourses.Wood.To) / 2);
        float woodLength = CrossCountryCourses.Wood.To - CrossCountryCourses.Wood.From;
        JumpDirector director = JumpEventScene.Build(scene, Event, ground.GroundAt,
            [(wood.AtHeight(ground.GroundAt(wood) + 1.5f), new Vector3(woodLength * 0.7f, 6, woodLength * 0.7f), new Vector3(0.4f, 1.7f, 0), 0.3f)]);
        if (director is CrossCountryManager manager)
            manager.allObjectsInHorseSet = [park, .. manager.Levels];

        scene.BuildProgress = 1;
    }

    // A point beside the loop near the start, at a height over the ground there.
    private static Vector3 Above(float along, float height)
    {
        Vector2 at = CrossCountryCourses.Loop.Beside(along < 0 ? CrossCountryCourses.Loop.Length + along : along, along < 0 ? 18 : 0);
        return at.AtHeight(height + 2);
    }
}
