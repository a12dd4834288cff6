/*
 * Registers the quest twice over: QuestSteps gets the conditions and dialogue that move the story
 * on, while world.Guide gets the card text, marker, scene set-up and progress count for the same
 * steps. Write makes the markers, the spawner and the local count first, because both
 * registrations capture them. The chase is counted by the field itself, whereas the gathering is
 * the feed held now less a figure kept in NarrativeData. Arrive prepares the scene for the three
 * steps after the chase.
 */
using Canterbrook.Game.Profile;
using Canterbrook.Game.World.Pickups;
using Canterbrook.Scenes.OpenWorld.Valley;
using Canterbrook.Scenes.Story.Actors;
using Canterbrook.Scenes.Story.Cast;
using Canterbrook.Scenes.Story.Pickups;
using Canterbrook.Scenes.Story.Valley;
using Parlance;
using static Parlance.StoryActs;
using static Parlance.StoryTests;
using static Parlance.StoryWords;
using QuestData = Parlance.QuestData;

namespace Canterbrook.Scenes.Story.Quests;

/// <summary>Bob sends the player to Jones, whose fields the wild boars are eating bare: drive them out, then gather what's left.</summary>
internal static class BoarsQuest
{
    /// <summary>
    /// Key of the feed count taken as Jones finishes asking, which Gathered subtracts. A starting
    /// count stored under an old name would not be found after a rename.
    /// </summary>
    private const string GatheredFrom = "produce-before";
    private const int ToGather = 6;

    /// <summary>
    /// The kinds handed to the spawner, and nothing more: Held adds up the whole inventory, so
    /// other feed gained during the step counts too.
    /// </summary>
    private static readonly CollectableItems[] Produce =
    [
        CollectableItems.Carrot, CollectableItems.Pumpkin, CollectableItems.Beetroot, CollectableItems.Cucumber,
        CollectableItems.Watermelon, CollectableItems.Celery,
    ];

    public static void Write(StoryWorld world, StoryPieces pieces)
    {
        QuestData quest = ValleyQuests.HoofbeatsOfFriendship;
        BoarField field = pieces.Actors.Boars;
        ActorData bob = world.Cast.Bob.Data, jones = world.Cast.Jones, me = world.Cast.Player;
        // Bob's body comes from the cast, but Jones's comes from the field, so it has to be tied
        // here to the actor whose talks the steps wait for.
        ValleyCast.Speaks(field.Jones.Owner, jones);
        SceneObject bobMarker = world.MarkerOver(world.Cast.Bob.Body, "Bob");
        SceneObject jonesMarker = world.MarkerOver(field.Jones.Owner, "Jones");
        (SceneObject gate, SceneObject gateMarker) = world.Spot("Crop field", world.Cast.At(ValleyMap.CropField, 0, -18));
        SceneObject boarMarker = world.MarkerOver(field.NextBoar, "Boar");
        // What the boars dragged out through the gate, scattered on the grass when the gathering begins.
        Vector2 scatter = ValleyMap.CropField.Local(0, -29);
        // The centre lies 29 out where the gate spot lies 18, so with a radius of 6 the nearest
        // piece falls about 5 beyond the gate spot, clear of the gateway.
        SceneObject crops = world.Scene.Add("Jones's produce", scatter.AtHeight(pieces.Heights.HeightAt(scatter)));
        RandomSpawner spawner = crops.Add(new RandomSpawner
        {
            collectiblePrefabs = [.. Produce.Select(kind => ValleyPickups.Pickup(world.Glue, kind))],
            spawnCenters = [crops],
            numberOfCollectiblesPerCenter = 9,
            spawnRadius = 6,
        });
        // With 4 feed held when Jones asked and 10 now, this gives 6. It falls again if feed is
        // used meanwhile, and goes below zero if less is held than at the start.
        int Gathered() => Held() - NarrativeData.Get().GetCustomInt(GatheredFrom);

        QuestSteps steps = world.Quest(quest).Begin(OnTalk(bob), IsCompleted(ValleyQuests.HayBeforeTheRain),
            bob.Says("Jones over the way's in a state. Boars in his turnips, five of them."),
            bob.Asks("Take your horse. A boar won't stand up to a horse at the gallop.",
                Answer("I'm on my way."),
                Answer("Five boars? On my own?")),
            bob.Says("Ride at them and they'll run. They'll jump his gateway to get clear."));

        steps.Step("Ride to Jones's crop field", Whenever(), Holds(new PlayerNear(gate, 20)));
        steps.Step("Chase the five boars out of the field", Whenever(), Holds(new Holding(() => field.Chase.chasedAnimals >= 5)));
        // The starting count is taken as the talk's last act, before the gathering step begins to
        // compare against it. Measured from 0 instead, a player who already carried 10 feed would
        // have finished at once.
        steps.Step("Talk to Jones", OnTalk(jones),
            jones.Says("Oh! Oh, thank goodness. Five of them, in my turnips, since dawn!"),
            me.Says("They won't be back in a hurry."),
            jones.Asks("They dragged half my crop out through the gate as they went. Would you gather it? I can't bend like I used to.",
                Answer("Of course."),
                Answer("Will there be pie?")),
            jones.Says("Six good pieces, that's all I ask. On foot, mind, or you'll squash the rest."),
            Act(Call(() => NarrativeData.Get().SetCustomInt(GatheredFrom, Held()))));
        steps.Step("Gather six pieces of produce by the gate", Whenever(), Holds(new Holding(() => Gathered() >= ToGather)));
        steps.Step("Bring the produce to Jones", OnTalk(jones),
            jones.Says("Six! You're a marvel. Keep them for your horse, and take this for yourself."),
            me.Says("Mind the boars, Jones."),
            jones.Says("I'll mend that gateway tonight. Goodbye, and thank you!"),
            Act(Call(field.Jones.SendJonesAway)));

        // The numbers below are the positions of the Step calls above, counted from 0, and the
        // texts repeat theirs. Adding or moving a step means renumbering these entries.
        world.Guide.Guide(quest, StoryGuide.BeforeStart, new Guidance("Talk to Bob", bobMarker));
        world.Guide.Guide(quest, 0, new Guidance("Ride to Jones's crop field", gateMarker, field.Start));
        world.Guide.Guide(quest, 1, new Guidance("Chase the five boars out of the field", boarMarker, field.Start, () => (field.Chase.chasedAnimals, 5)));
        world.Guide.Guide(quest, 2, new Guidance("Talk to Jones", jonesMarker, () => Arrive(field)));
        // The pickups are not saved, so the set-up scatters a new lot, while pieces already in the
        // inventory still count. The card's figure is clamped to stay between 0 and 6; the step's
        // own test uses the raw one.
        world.Guide.Guide(quest, 3, new Guidance("Gather six pieces of produce by the gate", gateMarker, () =>
        {
            Arrive(field);
            spawner.SpawnCollectibles();
        }, () => (Math.Clamp(Gathered(), 0, ToGather), ToGather)));
        world.Guide.Guide(quest, 4, new Guidance("Bring the produce to Jones", jonesMarker, () => Arrive(field)));
        world.Guide.After(quest, () =>
        {
            field.Root.Hide();
            field.Jones.Owner.Hide();
        });
    }

    /// <summary>Jones at his gateway, the boars long gone.</summary>
    private static void Arrive(BoarField field)
    {
        // Boars chased in this visit run off by themselves; on a later visit they are long gone.
        if (field.Chase.chasedAnimals < 5)
            field.Root.Hide();

        // Jones is shown after the field's root may have been hidden, so he has to stand outside
        // that root to be seen.
        field.Jones.Owner.Show();
        field.Jones.StandAtStartPosUnlessOnTheWay();
    }

    /// <summary>
    /// Feed held in all, the count the gathering goes by: the inventory is saved, the pickups are not. A plain loop,
    /// since the gathering step asks every frame.
    /// </summary>
    private static int Held()
    {
        int held = 0;
        if (Inventory.instance is { } inventory)
        {
            // Adds amounts, not entries: a stack of 3 carrots and one of 2 pumpkins make 5.
            // Without an inventory the total stays 0.
            foreach (Item item in inventory.items)
                held += item.amount;
        }

        return held;
    }
}
