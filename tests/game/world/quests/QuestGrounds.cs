/*
 * Builds the world the quest tests run in: ground, party and story engine first, then the loaded
 * quests, then the manager that is handed the party's parts, and last the buttons wired to that
 * manager. Tests reach the pieces through the properties and use Complete to bring the story to a
 * given count. The constructor asks for no frames, so a test runs some itself before it looks for
 * results.
 */
using Canterbrook.Art.Horses;
using Canterbrook.Art.Horses.Coats;
using Canterbrook.Art.People;
using Canterbrook.Game.World.Quests;
using Canterbrook.Scenes.Riding;
using Canterbrook.Scenes.Story.Valley;
using Canterbrook.Tests.Platform.Physics;
using Parlance;
using QuestData = Parlance.QuestData;

namespace Canterbrook.Tests.Game.World.Quests;

/// <summary>
/// Flat ground with the player and their horse, the story engine with three quests, and the quest glue joined to
/// them as the valley joins it, with its interact buttons.
/// </summary>
internal sealed class QuestGrounds
{
    public QuestGrounds(TestGame game)
    {
        Scenery.Ground(game.Scene, size: 200);
        Party = RidingParty.Build(game.Scene, Vector3.Zero, 0, HorseLook.Riding(Coat.Bay), PersonLook.Player);
        game.Add(new NarrativeManager());
        // The alias above makes QuestData the story engine's quest here, not the record of saved
        // places that goes by the same name in QuestManagerTests.
        Quests = [.. Enumerable.Range(1, 3).Select(n => new QuestData { quest_id = $"q{n}", title = $"Quest {n}", sort_order = n })];
        foreach (QuestData quest in Quests)
            QuestData.Load(quest);

        Manager = game.Scene.Add("Quests").Add(new QuestManager
        {
            player = Party.Player.Object,
            rider = Party.Player.Animal,
            riderScript = Party.Player.Rider,
            playerHorse = Party.Horse.Animal,
            horse = Party.Horse.Animal,
            aiHorse = Party.Horse.Driver,
            mountScript = Party.Horse.Mount,
            safeGround = stored => StorySetup.SafeGround(stored, new Vector3(5, 0, 5)),
        });
        InteractButtons.AddTo(game.Scene, Manager);
    }

    public RidingParty Party { get; }
    public QuestManager Manager { get; }
    public QuestData[] Quests { get; }

    public void Complete(int count)
    {
        // Goes from q1 upwards and begins each quest before completing it; a count above three
        // stops at the last.
        foreach (QuestData quest in Quests.Take(count))
        {
            quest.Begin();
            quest.Complete();
        }
    }
}
