using Canterbrook.Game.World.Quests;
using Canterbrook.Scenes.OpenWorld.Valley;
using Canterbrook.Scenes.Riding;

namespace Canterbrook.Scenes.Story.Actors;

/// <summary>
/// Everything in the valley that the quests set moving: the paddock's pole training, the boars in Jones's field and
/// Jones, Francis's walk, the thieves' camp and Pride with the way home. All of it waits, hidden or idle, until the
/// story starts it through the handles here.
/// </summary>
public sealed record QuestActors(PaddockTraining Poles, BoarField Boars, FrancisWalk Francis, HideoutWatch Hideout, PrideAndWayHome Pride)
{
    public static QuestActors AddTo(Scene scene, RidingParty party, ValleyScenery valley, QuestManager quests)
    {
        SceneObject root = scene.Add("Quest actors");

        // The field's own boars would root on beside the five the story brings, so they keep away.
        foreach (SceneObject animal in valley.Places.Animals?.Animals ?? [])
        {
            if (animal.Name.StartsWith("Boar", StringComparison.Ordinal))
                animal.Hide();
        }

        return new QuestActors(
            PaddockTraining.Build(root, party, valley, quests),
            BoarField.Build(root, party, valley),
            FrancisWalk.Build(root, valley),
            HideoutWatch.Build(root, valley),
            PrideAndWayHome.Build(root, valley));
    }
}
