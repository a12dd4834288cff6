using Canterbrook.Game.Competitions.Jumping;
using Canterbrook.Game.Profile;
using Canterbrook.Scenes.OpenWorld;
using Canterbrook.Scenes.OpenWorld.Hub;

namespace Canterbrook.Scenes.Competitions.Jumping;

/// <summary>Show jumping: ten courses in the show ground's arena, from five low fences to twelve against the clock.</summary>
public static class ShowJumpingScene
{
    public const string Name = "ShowJumping";

    public static readonly JumpEvent Event = new(
        "Show Jumping", HorseEventType.ShowJumping, Named(ShowJumpingCourses.All, LevelTable.ShowJumping), FirstWindow: 1 / 3f, LastWindow: 0.2f,
        PlanLow: -ShowJumpingArena.Half, PlanHigh: ShowJumpingArena.Half,
        Overview: new Vector3(-64, 15, 30), OverviewLooksAt: new Vector3(-4, 0, -12), LevelTable.ShowJumping);

    /// <summary>Each course under its name in the hub's list.</summary>
    public static CourseLayout[] Named(IReadOnlyList<CourseLayout> courses, IReadOnlyList<LevelEntry> table) =>
        [.. courses.Select((course, i) => course with { Name = table[i].Name })];

    public static void Build(Scene scene)
    {
        // The profile is read when its owner is created, before any other part of the scene starts.
        scene.Add("Profile").Add(new LoadAllSaveData());
        CountryProps props = new();
        scene.BuildProgress = 0.3f;
        (EventGround ground, Action seatTheCrowd) = ShowJumpingArena.Build(scene, props);
        scene.BuildProgress = 0.8f;

        // Along the north line's combinations the follow camera swings wide, to show the strides between them.
        JumpEventScene.Build(scene, Event, ground.GroundAt, [(new Vector3(0, 1.5f, 21), new Vector3(34, 3, 8), new Vector3(2.2f, 2.8f, 0), 1.2f)]);
        seatTheCrowd();
        scene.BuildProgress = 1;
    }
}
