using Canterbrook.Art.People;
using Canterbrook.Art.People.Posing;
using Canterbrook.Game.World.Cheats;
using Canterbrook.Platform.Physics;
using Canterbrook.Scenes;
using Canterbrook.Scenes.OpenWorld;
using Parlance;
using static Parlance.StoryActs;
using static Parlance.StoryWords;

namespace Canterbrook.Playtests.Cheats;

/// <summary>
/// The valley as the game builds it, with a small story of its own: Francis waits by the main lane north of the
/// bridge as the person of a quest, and the code button is given at once, as the mine's note would give it.
/// </summary>
public static class CheatsRehearsal
{
    /// <summary>Beside the lane north of the bridge, facing across it.</summary>
    public static readonly Vector2 FrancisAt = new(14, -52);
    public const float FrancisYaw = -90;

    /// <summary>The game's scenes, the valley carrying the small story.</summary>
    public static IReadOnlyList<SceneDefinition> Scenes { get; } =
        [.. SceneList.All.Select(scene => scene.Name == OpenWorldScene.Name ? new SceneDefinition(scene.Name, Build) : scene)];

    private static void Build(Scene scene)
    {
        OpenWorldScene.Build(scene);
        SceneObject francis = Person(scene, "Francis", PersonLook.Townsfolk(5));
        StoryBuilder story = new(scene.Add("Codes story"));
        story.Event("codes-given", AtStart(), Act(Call(
            () => CheatcodeManager.instance!.SetCurrentQuestPerson(francis),
            () => CheatcodeManager.instance!.inGameCheatButton?.IsShown = true)));
    }

    private static SceneObject Person(Scene scene, string name, PersonLook look)
    {
        SceneObject person = scene.Add(name, new Vector3(FrancisAt.X, 0, FrancisAt.Y), FrancisYaw);
        person.Layer = Layer.Characters;
        PersonAnimator animator = person.Add(new PersonAnimator(look.Build));
        person.Add(new ModelView { Model = PersonModels.For(look), Pose = animator.Pose });
        person.Add(new StandOnGround());
        return person;
    }
}

/// <summary>Sets its object's feet on the ground under it once the ground is there.</summary>
internal sealed class StandOnGround : Component
{
    protected override void OnFirstFrame()
    {
        Vector3 above = Owner.Position with { Y = 200 };
        if (PhysicsWorld.RayCast(above, -Vector3.UnitY, 400, Layer.Ground, out Hit ground))
            Owner.Position = ground.Point;
    }
}
