/*
 * Teaches the basics of riding as a chain of seven steps, from tacking up to a second talk with
 * Elena. Write declares the steps and then a guidance for each, matched by position from 0. Most
 * conditions are read from the shared Glue object or from world.PoleCount, which other code
 * updates while the player acts. Only the first step changes the profile: its act runs TackUp,
 * which equips the horse and saves it.
 */
using Canterbrook.Game.Profile;
using Canterbrook.Scenes.OpenWorld.Valley;
using Canterbrook.Scenes.Story.Actors;
using Canterbrook.Scenes.Story.Valley;
using Parlance;
using static Parlance.StoryActs;
using static Parlance.StoryTests;
using static Parlance.StoryWords;
using QuestData = Parlance.QuestData;

namespace Canterbrook.Scenes.Story.Quests;

/// <summary>
/// Henry sends the player to Elena at the riding school: tack up, mount, ride over, learn to whistle the horse
/// back, and clear the four poles in her paddock.
/// </summary>
internal static class SaddlingUpQuest
{
    /// <summary>
    /// The poles are passed in because their training is started from the guidance of step 5, not
    /// from the step itself. The order of the steps.Step calls fixes the numbers used by Due and by
    /// the guidances, so they must be changed together.
    /// </summary>
    public static void Write(StoryWorld world, PaddockTraining poles)
    {
        QuestData quest = ValleyQuests.SaddlingUpForTrust;
        ActorData henry = world.Cast.Henry.Data, elena = world.Cast.Elena.Data, me = world.Cast.Player;
        SceneObject henryMarker = world.MarkerOver(world.Cast.Henry.Body, "Henry");
        SceneObject elenaMarker = world.MarkerOver(world.Cast.Elena.Body, "Elena");
        SceneObject horse = world.Party.Horse.Object;
        SceneObject horseMarker = world.MarkerOver(horse, "Hazel");
        (SceneObject paddock, SceneObject paddockMarker) = world.Spot("Paddock", world.Cast.At(ValleyMap.Paddock, -2, 29));
        // Holds within 12 of the paddock spot; step 2 waits on it.
        PlayerNear atPaddock = new(paddock, 12);

        QuestSteps steps = world.Quest(quest).Begin(OnTalk(henry), IsCompleted(ValleyQuests.Arrival),
            henry.Says("Now then. Elena at the riding school has been asking after you."),
            henry.Asks("She'll want to see you ride before she trusts you with her ponies.",
                Answer("I'll make her proud."),
                Answer("What's Elena like?")),
            henry.Says("Sharp as a tack and twice as kind. Tack Hazel up first: saddle and bridle, mind."));

        // Waits for the tack button, offered within 2.8 of the horse while step 0 is due. The
        // calls run in order: the button goes off first, then the tack is taken from the cart,
        // then TackUp writes it to the profile.
        NarrativeEvent tack = steps.Step("Tack up Hazel", WhenAsked(),
            Holds(world.Glue.s_TackButton), Holds(world.Offer(world.Glue.tackButton!, horse, 2.8f, StoryWorld.Due(quest, 0))),
            Act(Call(() => world.Glue.DisableInteract(world.Glue.tackButton!), world.Glue.TakeFromCart, TackUp))).Steps[^1];
        world.KeepOffering(tack);
        // A horse without the customization component gets no such watcher, and the quest runs on
        // without it.
        if (horse.Get<ApplyHorseCustomization>() is { } look)
            world.Scene.Add("Hazel's tack").Add(new BareUntilTackedUp { Saddling = quest, Mount = world.Party.Horse.Mount, Look = look });

        // The condition is the Glue's own mounted action, so the step follows the state of riding
        // and not a key press.
        steps.Step("Get in the saddle (F)", Whenever(), Holds(world.Glue.mountedAction));
        steps.Step("Ride to Elena's paddock", Whenever(), Holds(atPaddock));
        steps.Step("Talk to Elena", OnTalk(elena),
            elena.Says("So you're Henry's new hand. He says you have a steady seat."),
            me.Says("I hope so. Hazel does most of the work."),
            elena.Asks("First lesson: a horse that won't come when called is no partner at all. Hop down and whistle her over.",
                Answer("Hop down?"),
                Answer("Watch this.")),
            elena.Says("Get off, walk away a few steps, then whistle. H, if you've forgotten how."));
        // Only the call itself is tested. Getting off and walking away are asked for in the text
        // but are not checked here.
        steps.Step("Get off, walk away, and whistle Hazel (H)", Whenever(), Holds(new Holding(() => world.Glue.callingHorse)));
        // Completes through the same PoleCount object whose numbers the guidance of step 5
        // displays, so the count on screen and the condition cannot disagree.
        steps.Step("Jump the four poles in the paddock", Whenever(), Holds(world.PoleCount));
        steps.Step("Talk to Elena", OnTalk(elena),
            elena.Says("Four clean poles! Hazel trusts you, and I think I do too."),
            elena.Says("Come back when you want to ride in a real show. There's one every week at the arena."));

        world.Guide.Guide(quest, StoryGuide.BeforeStart, new Guidance("Talk to Henry", henryMarker));
        world.Guide.Guide(quest, 0, new Guidance("Tack up Hazel", horseMarker));
        world.Guide.Guide(quest, 1, new Guidance("Get in the saddle (F)", horseMarker));
        world.Guide.Guide(quest, 2, new Guidance("Ride to Elena's paddock", paddockMarker));
        world.Guide.Guide(quest, 3, new Guidance("Talk to Elena", elenaMarker));
        // No marker is given, since this task has no place to go to.
        world.Guide.Guide(quest, 4, new Guidance("Get off, walk away, and whistle Hazel (H)"));
        // Passing poles.Start here ties the training to the guidance, so it can begin again when
        // the story resumes at this step. The count is a lambda so that it reads the current
        // numbers each time.
        world.Guide.Guide(quest, 5, new Guidance("Jump the four poles in the paddock", null, poles.Start,
            () => (world.PoleCount.jumpedPoles, world.PoleCount.targetPoles)));
        world.Guide.Guide(quest, 6, new Guidance("Talk to Elena", elenaMarker));
    }

    /// <summary>
    /// The first saddle and bridle go on the profile's horse, so that the next save keeps them; she wears them as
    /// the step's count moves on.
    /// </summary>
    private static void TackUp()
    {
        // Needs both a manager and a selected horse; with either missing, nothing is equipped and
        // nothing is saved.
        if (HorseManager.instance is { playerdata.SelectedHorse: { } ridden } horses)
        {
            // Max raises an id of 0 to 1 but leaves a 3 at 3, so better tack already equipped is
            // not replaced and running this twice does no harm.
            ridden.equippedSaddleId = Math.Max(ridden.equippedSaddleId, 1);
            ridden.equippedBridleId = Math.Max(ridden.equippedBridleId, 1);
            // Comes after both ids are set, so that one save holds saddle and bridle together.
            horses.SaveHorses();
        }
    }
}
