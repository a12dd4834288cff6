/*
 * Leads from Henry to the stable page and then to Bob's yard, where a carrying job shared through
 * CarryPieces does the loading. Placed turns that job's state into one number, which serves the
 * step's test, the card and a KeptCount that lets loading resume where it stopped. The guide's
 * set-ups start the job during the loading step and show the loaded cart afterwards.
 */
using Canterbrook.Game.World;
using Canterbrook.Scenes.OpenWorld.Valley;
using Canterbrook.Scenes.Story.Carrying;
using Canterbrook.Scenes.Story.Valley;
using Parlance;
using static Parlance.StoryTests;
using static Parlance.StoryWords;
using QuestData = Parlance.QuestData;

namespace Canterbrook.Scenes.Story.Quests;

/// <summary>A look round the stable's tack and horses, then Bob's hay: six stacks onto his cart on foot before the rain.</summary>
internal static class HayQuest
{
    // The step of loading Bob's hay, counted from 0.
    private const int LoadingStep = 3;

    public static void Write(StoryWorld world, CarryPieces hay)
    {
        QuestData quest = ValleyQuests.HayBeforeTheRain;
        ActorData henry = world.Cast.Henry.Data, bob = world.Cast.Bob.Data, me = world.Cast.Player;
        SceneObject henryMarker = world.MarkerOver(world.Cast.Henry.Body, "Henry");
        SceneObject bobMarker = world.MarkerOver(world.Cast.Bob.Body, "Bob");
        (SceneObject yard, SceneObject yardMarker) = world.Spot("Hay yard", world.Cast.At(ValleyMap.HayYard, 0, 0));
        // The same job can carry other things, and its hay count means nothing then, so a job of
        // another kind reads as all 6 stacks placed.
        int Placed() => hay.Job.carryType == Game.World.Carrying.CarryType.Haystacks ? hay.Job.currentHayStack : 6;
        // Counting is limited to the loading step, since outside it Placed may give 6 merely
        // because the job is carrying something else.
        KeptCount kept = world.Scene.Add("Hay loaded").Add(new KeptCount
        {
            Key = "hay-loaded",
            IsCounting = () => quest.IsActive() && StoryGuide.StepOf(quest) == LoadingStep,
            Count = Placed,
            Save = world.Save.SavePlayerData,
        });

        QuestSteps steps = world.Quest(quest).Begin(OnTalk(henry), IsCompleted(ValleyQuests.SaddlingUpForTrust),
            henry.Says("Elena's been singing your praises all the way down the lane. Well done."),
            henry.Says("Hazel will want better tack one day. Have a look round the stable: press Tab and open the Stable."),
            me.Says("I'll take a look."),
            henry.Says("Then ride over to Bob's hay yard. He's been muttering about rain since breakfast."));

        // Without a menu manager or a horse page the pattern doesn't match, so the step simply
        // keeps waiting.
        steps.Step("Open the stable in the hub (Tab)", Whenever(),
            Holds(new Holding(() => MenuManager.instance?.HorsePage is { IsActive: true })));
        steps.Step("Ride to Bob's hay yard", Whenever(), Holds(new PlayerNear(yard, 22)));
        steps.Step("Talk to Bob", OnTalk(bob),
            bob.Says("Rain by nightfall. Feel it in my knees."),
            bob.Asks("Six stacks, on the cart, before it comes. My back won't do it. Yours will?",
                Answer("Leave it to me."),
                Answer("Do I get paid?")),
            bob.Says("Off the horse, then. You can't carry hay in the saddle."));
        // Compares with the same Placed that the card shows, so the step ends when the card
        // reaches 6 of 6.
        steps.Step("Load the six hay stacks onto Bob's cart", Whenever(), Holds(new Holding(() => Placed() >= 6)));
        steps.Step("Talk to Bob", OnTalk(bob),
            bob.Says("Six. Dry as a biscuit. And there's the first drop now."),
            me.Says("Just in time."),
            bob.Says("You'll do. Here, for your trouble."));

        world.Guide.Guide(quest, StoryGuide.BeforeStart, new Guidance("Talk to Henry", henryMarker));
        world.Guide.Guide(quest, 0, new Guidance("Open the stable in the hub (Tab)"));
        world.Guide.Guide(quest, 1, new Guidance("Ride to Bob's hay yard", yardMarker));
        world.Guide.Guide(quest, 2, new Guidance("Talk to Bob", bobMarker));
        // Loading starts from the kept number, so a player who left after 4 stacks has 2 to go.
        // The marker is null because the work moves between hay and cart.
        world.Guide.Guide(quest, LoadingStep, new Guidance("Load the six hay stacks onto Bob's cart", null, () =>
        {
            // Comes before the counter is hidden, so that starting the job can't bring the counter
            // back.
            hay.Starts.BeginHay(kept.Kept);

            // The card keeps the count.
            hay.Starts.HayCounter.IsShown = false;
        }, () => (Placed(), 6)));
        // This step shares its title with step 2, and only the number tells them apart. The loaded
        // cart is shown here and again after the quest, so that a later visit finds the hay in
        // place.
        world.Guide.Guide(quest, 4, new Guidance("Talk to Bob", bobMarker, hay.Starts.ShowHayLoaded));
        world.Guide.After(quest, hay.Starts.ShowHayLoaded);
    }
}
