/*
 * Tells a search that passes from one witness to the next and ends in a carrying job. Write
 * declares seven steps, numbered from 0 by the order of the steps.Step calls, and then a guidance
 * for each number. The guidances do more than point the way: they also put Francis and the boxes
 * into the state their step needs. Francis's walk and the carrying job are shared objects, which
 * the step conditions read and the guidances change. A step added or moved means renumbering the
 * guidances, the Due call and LoadingStep together.
 */
using Canterbrook.Game.World.Carrying;
using Canterbrook.Scenes.OpenWorld.Valley;
using Canterbrook.Scenes.Story.Actors;
using Canterbrook.Scenes.Story.Carrying;
using Canterbrook.Scenes.Story.Cast;
using Canterbrook.Scenes.Story.Valley;
using Parlance;
using static Parlance.StoryActs;
using static Parlance.StoryTests;
using static Parlance.StoryWords;
using QuestData = Parlance.QuestData;

namespace Canterbrook.Scenes.Story.Quests;

/// <summary>
/// Pride, Henry's grey stallion, is gone from his field: his tracks, Francis who saw more than he says, old Walt at
/// the pond, and Tim at the market, who talks once his boxes are loaded.
/// </summary>
internal static class PrideMissingQuest
{
    // The step of loading Tim's boxes, counted from 0.
    private const int LoadingStep = 5;

    public static void Write(StoryWorld world, StoryPieces pieces)
    {
        QuestData quest = ValleyQuests.SearchForPrideBegins;
        FrancisWalk walk = pieces.Actors.Francis;
        CarryPieces boxes = pieces.Carrying;
        ActorData henry = world.Cast.Henry.Data, walt = world.Cast.Walt.Data, tim = world.Cast.Tim.Data;
        ActorData francis = world.Cast.Francis, me = world.Cast.Player;
        // Francis's body comes from his walk and not from the cast, so it is paired here with the
        // actor data that the talk trigger of step 1 waits for.
        ValleyCast.Speaks(walk.Walker, francis);
        SceneObject henryMarker = world.MarkerOver(world.Cast.Henry.Body, "Henry");
        SceneObject waltMarker = world.MarkerOver(world.Cast.Walt.Body, "Old Walt");
        SceneObject timMarker = world.MarkerOver(world.Cast.Tim.Body, "Tim");
        SceneObject francisMarker = world.MarkerOver(walk.Walker, "Francis");
        (SceneObject tracks, SceneObject tracksMarker) = world.Spot("Tracks", world.Cast.At(ValleyMap.HorseField, 0, -17));
        // The box number counts only while the job is one of boxes; during any other kind of
        // carrying this gives 0 instead of that job's number.
        int Loaded() => boxes.Job.carryType == CarryType.Boxes ? boxes.Job.currentBox : 0;
        // Remembers the boxes loaded so that the job can be taken up again through kept.Kept.
        // IsCounting limits it to the loading step of this active quest; otherwise the 0 from
        // Loaded outside the job could be taken for progress.
        KeptCount kept = world.Scene.Add("Boxes loaded").Add(new KeptCount
        {
            Key = "boxes-loaded",
            IsCounting = () => quest.IsActive() && StoryGuide.StepOf(quest) == LoadingStep,
            Count = Loaded,
            Save = world.Save.SavePlayerData,
        });

        QuestSteps steps = world.Quest(quest).Begin(OnTalk(henry), IsCompleted(ValleyQuests.HoofbeatsOfFriendship),
            henry.Says("Rowan. Pride's gone."),
            henry.Asks("My grey, my old stallion. His field gate's hanging open and he's nowhere.",
                Answer("Could he have wandered off?"),
                Answer("Someone took him?")),
            henry.Says("Pride never wandered a step in his life. Somebody led him. Look at the tracks by the gate."));

        // The button is offered within 2.5 of the tracks while step 0 is due. It is switched off
        // before Rowan speaks, and Steps[^1] hands the event just added to KeepOffering.
        NarrativeEvent look = steps.Step("Look at the tracks by the field gate", WhenAsked(),
            Holds(world.Glue.s_InteractButton), Holds(world.Offer(world.Glue.interactButton!, tracks, 2.5f, StoryWorld.Due(quest, 0))),
            Act(Call(() => world.Glue.DisableInteract(world.Glue.interactButton!))),
            me.Says("A horse, and boots beside it, heading up the lane to the village."),
            me.Says("And Francis is in the square. He's always about at odd hours.")).Steps[^1];
        world.KeepOffering(look);
        steps.Step("Talk to Francis in the village square", OnTalk(francis),
            francis.Says("Horse? What horse? I've seen no horse."),
            me.Says("A grey stallion. Last night."),
            francis.Says("Can't stop. Places to be, you understand. Places."));
        // Ends when the walk reports Francis stopped. Step 1's guidance sets this same flag to
        // hold him in the square, and a flag still true here would end the step at once.
        steps.Step("Follow Francis, not too close", Whenever(), Holds(new Holding(() => walk.Francis.isStoppedByNPC)));
        // The call comes last in the list, so Francis's walk is told to move on only after Walt
        // has spoken.
        steps.Step("Ask Old Walt at the pond", OnTalk(walt),
            walt.Says("Francis? Sat here an hour telling me nothing. The fish were more talkative."),
            walt.Asks("A grey, you say? Aye. Saw one go by in the dark, with a rider pulling hard.",
                Answer("Which way?"),
                Answer("Did you see the rider?")),
            walt.Says("Towards the market. Ask young Tim at the loading yard. Nothing moves there without Tim seeing."),
            Act(Call(walk.OnIntoTheWoods)));
        steps.Step("Find Tim at the market's loading yard", OnTalk(tim),
            tim.Says("A grey? Might've. Might not. Busy, aren't I?"),
            tim.Asks("Six boxes to load and the cart goes at noon. Help me and I'll remember better.",
                Answer("Deal."),
                Answer("You drive a hard bargain.")),
            tim.Says("Boxes by the gate, onto the cart. On foot, mind."));
        // Six is repeated in the guidance's count and in the spoken lines, so these change
        // together.
        steps.Step("Load Tim's six boxes", Whenever(), Holds(new Holding(() => Loaded() >= 6)));
        steps.Step("Talk to Tim", OnTalk(tim),
            tim.Says("Now I remember. A man sold a grey's saddle here at first light. Shifty type."),
            tim.Says("He rode for the woods. James at the village knows those woods, but he'll want paying."),
            me.Says("Then I'll pay him."));

        world.Guide.Guide(quest, StoryGuide.BeforeStart, new Guidance("Talk to Henry", henryMarker));
        world.Guide.Guide(quest, 0, new Guidance("Look at the tracks by the field gate", tracksMarker));
        // Starts the walk and then holds Francis, so that he stays put to be talked to.
        world.Guide.Guide(quest, 1, new Guidance("Talk to Francis in the village square", francisMarker, () =>
        {
            walk.Start();
            walk.Francis.isStoppedByNPC = true;
        }));
        // Start is called here as well, since the story may resume at this step without passing
        // through the guidance before it. The path to the pond is set afterwards.
        world.Guide.Guide(quest, 2, new Guidance("Follow Francis, not too close", francisMarker, () =>
        {
            walk.Start();
            walk.Francis.SetPath(walk.ToThePond);
        }));
        world.Guide.Guide(quest, 3, new Guidance("Ask Old Walt at the pond", waltMarker));
        world.Guide.Guide(quest, 4, new Guidance("Find Tim at the market's loading yard", timMarker));
        // Begins from the kept number, so a player who had loaded 4 boxes goes on from 4. The
        // job's own counter is hidden after BeginBoxes because the guidance already shows the
        // count out of six.
        world.Guide.Guide(quest, LoadingStep, new Guidance("Load Tim's six boxes", null, () =>
        {
            boxes.Starts.BeginBoxes(kept.Kept);
            boxes.Starts.BoxCounter.IsShown = false;
        }, () => (Loaded(), 6)));
        // This position is LoadingStep plus one. The cart is shown loaded from here on, without
        // needing the job to have been done in this session.
        world.Guide.Guide(quest, 6, new Guidance("Talk to Tim", timMarker, boxes.Starts.ShowBoxesLoaded));
        // Once the quest is over, Francis is out of the scene and the loaded boxes remain.
        world.Guide.After(quest, () =>
        {
            walk.Walker.Hide();
            boxes.Starts.ShowBoxesLoaded();
        });
    }
}
