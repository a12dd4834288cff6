/*
 * Assembles the open world from its parts: the valley, the riding party and its display, the
 * quests and their cast, the hub with its pages, and the story. Build is one pass in order of
 * need, each step taking objects that earlier ones returned, so a step can't be moved above those
 * whose results it uses.
 */
using Canterbrook.Art.Horses;
using Canterbrook.Art.Horses.Coats;
using Canterbrook.Art.People;
using Canterbrook.Game.World;
using Canterbrook.Game.World.Quests;
using Canterbrook.Scenes.OpenWorld.Hub;
using Canterbrook.Scenes.OpenWorld.Inventory;
using Canterbrook.Scenes.OpenWorld.Stables;
using Canterbrook.Scenes.OpenWorld.Valley;
using Canterbrook.Scenes.Riding;
using Canterbrook.Scenes.Story.Actors;
using Canterbrook.Scenes.Story.Carrying;
using Canterbrook.Scenes.Story.Cast;
using Canterbrook.Scenes.Story.Cheats;
using Canterbrook.Scenes.Story.Pickups;
using Canterbrook.Scenes.Story.Valley;

namespace Canterbrook.Scenes.OpenWorld;

/// <summary>The valley, where the player starts on foot in the farmyard beside their horse.</summary>
public static class OpenWorldScene
{
    public const string Name = "OpenWorld";

    public static void Build(Scene scene)
    {
        ValleyScenery valley = ValleyScenery.Build(scene);
        scene.AddComponent(new ScreenEffects());

        RidingParty party = RidingParty.Build(scene, valley.Start, valley.StartYaw, HorseLook.Riding(Coat.Bay), PersonLook.Player);
        RidingHud hud = RidingHud.AddTo(scene, party);
        // The display's object is both the holder of this component and the controls it names.
        // QuestManager.instance is looked up only on the first frame, so the quests may be added
        // after it.
        hud.Owner.Add(new ControlsForTheStory { Controls = hud.Owner });
        QuestManager quests = StorySetup.AddTo(scene, party, valley);
        ValleyCast cast = ValleyStory.Cast(scene, valley, party);
        QuestActors actors = QuestActors.AddTo(scene, party, valley, quests);
        CarryPieces carrying = CarryJobs.AddTo(scene, party, hud, valley.Heights);

        // The hub starts the world on riding, with its music, and opens the others' pages by its gates.
        MenuManager hub = HubSetup.AddTo(scene, party);
        // The feed and stable pages call back to the hub, so it has to exist before them. The hub
        // needs their pages in turn, which is why Join is a separate step once both are made.
        FeedPages feed = FeedSetup.AddTo(scene, _ => hub.CheckBack());
        StableSetup stable = StableSetup.AddTo(scene, party, hub.CheckBack);
        PickupPieces pickups = ValleyPickups.AddTo(scene, valley.Heights, quests, hub);
        HubSetup.Join(hub, stable.Stable, stable.HorsePage, stable.CharacterPage, feed.InventoryPanel, feed.DailyRewardPage);
        CheatPieces cheats = CheatsSetup.AddTo(scene, party, hud, stable);
        // The story comes last because it takes the actors, carrying, pickups and cheats made
        // above.
        ValleyStory.Write(scene, party, valley, quests, cast, new StoryPieces(actors, carrying, pickups, cheats, valley.Heights));
    }
}
